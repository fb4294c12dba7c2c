/*
 * Times how long an actor has stood on an empty cell and creates a bomb there when the time is up.
 * AttackControl creates it in Start, calls Update at the end of its own frame step and drops it in
 * DeInit. OnMove, raised by the actor's move events, and Update share bStand and starttime, and
 * either can restart the count.
 */
namespace Mirvex;

/// <summary>In the bomb challenge, lays a bomb on the cell where its actor has stood long enough.</summary>
public sealed class AttackCtrl_Bomber
{
    const string MarkerPath = "Game/Bomber/groundlight";
    const string BarPath = "Game/Bomber/bomb_progress";
    const int Bomb = 3033;
    const int BombAttack = 20;
    const float BarDrop = 50;

    EntityBase m_Entity = null!;
    float updatetime;
    float starttime;
    bool bStand;

    // Only the player's hero has these.
    Node? groundlight;
    ProgressCtrl? progress;

    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        entity.OnMoveEvent += OnMove;
        (updatetime, starttime) = (GameLogic.Hold.BattleData.Challenge_BomberTime(), Updater.AliveTime);
        if (!entity.IsSelf)
            return;
        groundlight = Assets.Require<Template>(MarkerPath).Instantiate();
        var bar = Assets.Require<Template>(BarPath).Instantiate();
        bar.SetParentNormal(GameNode.m_InGame);
        progress = bar.Require<ProgressCtrl>();
        bar.Active = false;
    }

    public void Update()
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        var cell = map.GetWorldPosition(map.GetRoomXY(m_Entity.position));
        groundlight?.Position = cell;
        var filling = bStand && map.Bomber_is_empty(m_Entity.position);
        progress?.Node.Active = filling;
        if (!filling)
        {
            // While the actor moves or the cell is not empty, the count is held at zero.
            starttime = Updater.AliveTime;
            return;
        }
        var fill = float.Clamp01((Updater.AliveTime - starttime) / updatetime);
        progress?.Value = fill;
        progress?.Node.Position = Utils.World2Screen(cell) - Vector3.UnitY * BarDrop;
        if (fill < 1)
            return;
        // Steps by the full time to keep the overshoot: with 2 s counted from 10, a bomb at 12.03
        // leaves starttime at 12.
        starttime += updatetime;
        CreateBomb(cell);
    }

    public void DeInit()
    {
        m_Entity.OnMoveEvent -= OnMove;
        groundlight?.Destroy();
        progress?.Node.Destroy();
        (groundlight, progress) = (null, null);
    }

    /// <summary>
    /// bStand starts out false, so no count runs before a first stop is reported. An attack that
    /// halts a held stick raises no event, and bStand stays false until the stick is let go.
    /// </summary>
    void OnMove(bool moving) => (bStand, starttime) = (!moving, Updater.AliveTime);

    static void CreateBomb(Vector3 cell)
    {
        var bomb = GameLogic.Release.Bullet.CreateBullet(null, Bomb, cell, 0);
        bomb.SetTarget(null, 1);
        bomb.mBulletTransmit.SetAttack(BombAttack);
    }

    [Template(MarkerPath)]
    static Node BuildMarker() => GroundMarkers.Decal("hero", 0.5f);

    [Template(BarPath)]
    static Node BuildBar() => Kit.Bar(out _, Tone.Main, height: 20).Sized(80, 20);
}
