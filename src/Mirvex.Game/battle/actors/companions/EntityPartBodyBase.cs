namespace Mirvex;

/// <summary>An invincible helper that an actor conjures, and that lasts until its time or its room is over.</summary>
public class EntityPartBodyBase : EntityCallBase
{
    /// <summary>Raised once, with the character id, when it goes.</summary>
    public Action<int>? OnRemoveEvent;

    /// <summary>It goes because the room is left, and so without a puff.</summary>
    public bool bGotoRoomRemove;

    float? endTime;

    /// <summary>How many of a kind one actor can have.</summary>
    public static int MostAlive(int characterId) => characterId == 1801 ? 10 : 8;

    public void SetAliveTime(float time) => endTime = Updater.AliveTime + time;

    protected override void OnInit()
    {
        base.OnInit();
        GameLogic.Release.Entity.SetPartBody(this);
        m_EntityData.Modify_Invincible(true);
        SetCollider(false);
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRooms;
    }

    protected override void StartInit()
    {
        ShowHP(false);
        PlayEffect(FxId.Conjure, m_Body.EffectMask.Position);
    }

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        if (!GetIsDead())
            m_AttackCtrl.UpdateProgress();
        if (Updater.AliveTime >= endTime)
            Vanish();
    }

    protected override void UpdateFixed()
    {
        if (!GetIsDead())
            m_MoveCtrl.UpdateProgress();
    }

    protected virtual void OnGotoNextRooms(RoomGenerateBase.Room room) =>
        GameLogic.Release.Entity.RemovePartBody(this, true);

    protected override void OnDeInitLogic()
    {
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRooms;
        endTime = null;
        OnRemoveEvent?.Invoke(ClassID);
        OnRemoveEvent = null;
        if (!bGotoRoomRemove && GameLogic.InGame)
            GameLogic.PlayEffect(FxId.Conjure, position);
        base.OnDeInitLogic();
    }

    protected void Vanish() => GameLogic.Release.Entity.RemovePartBody(this, false);
}
