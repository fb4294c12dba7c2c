/*
 * Sets up the player's actor and ties it to the room, the camera and the stick. OnInitBefore
 * registers it as the room's own hero, OnInit gives it its controls, and StartInit applies gear,
 * weapon and the pool of skills on offer. After that the update hooks drive attack and movement,
 * displacement leaves bubbles, and touching an open door starts the change of room. OnDeInitLogic
 * cuts the callbacks that could still reach the hero.
 */
namespace Mirvex;

/// <summary>The player's actor.</summary>
public partial class EntityHero : EntityBase
{
    public const int CharacterId = 1001;
    public const string RunBubble = "Game/Player/RunBubble";

    const int StartingWeapon = 1000;
    const float HitGraceSeconds = 0.5f;
    const float BubbleSpacing = 2;

    float mBubbleDistance;

    /// <summary>The ring under the hero's feet; none in the bomber mode.</summary>
    public Node? FootDirection { get; private set; }

    public void DoRunBubble(float distance)
    {
        mBubbleDistance += distance;
        if (mBubbleDistance < BubbleSpacing)
            return;
        // Keeps the remainder so that spacing stays even: steps of 1.5 and 0.8 make 2.3, which
        // leaves one bubble and carries 0.3 over. A call yields one bubble at most; a step of 5
        // leaves 3 for the next call.
        mBubbleDistance -= BubbleSpacing;
        if (GameLogic.EffectGet(RunBubble) is not { } bubble)
            return;
        bubble.SetParentNormal(m_Body.FootMask);
        bubble.Yaw = Rng.Looks.Range(0f, 360f);
        // The foot mask serves to place the bubble; it is then handed to the pool's parent so that
        // it is no longer attached to the running hero.
        bubble.SetParent(GameNode.m_PoolParent);
    }

    /// <summary>Leaves the room, under cover of the loading screen.</summary>
    public void TriggerDoor()
    {
        var release = GameLogic.Release;
        // Comparing with true also turns away the case of no room generator, where the result is
        // null.
        if (release.Mode.RoomGenerate?.IsBattleLoad() != true)
            return;
        WindowUI.ShowLoading(
            loading: () =>
            {
                // Set before the door is entered: OnGetGoodList of the monsters yields nothing
                // unless the state is Runing, which end2 restores.
                release.Game.SetRoomState(RoomState.Throughing);
                release.Mode.EnterDoor();
            },
            end1: () =>
            {
                release.Game.JoyEnable(false);
                CameraControlM.Instance.SetCameraPosition(position - new Vector3(0, 0, 1.2f));
                CameraControlM.Instance.SetCameraSpeed(5);
            },
            end2: () =>
            {
                release.Game.JoyEnable(true);
                CameraControlM.Instance.ResetCameraSpeed();
                release.Game.SetRoomState(RoomState.Runing);
            }
        );
    }

    protected override void OnInitBefore() => GameLogic.Release.Entity.SetSelf(this);

    protected override void OnCreateModel()
    {
        if (GameLogic.Hold.BattleData.GetMode() != GameMode.eBomber)
            FootDirection = Assets.Load<Template>("Game/Player/FootDirection")?.Instantiate(Node);
    }

    protected override void OnInit()
    {
        InitControls(new MoveControlHero(), new HeroAttackControl());
        // Passes the difference to the wanted interval, not the interval itself: if 0.2 is there
        // already, the argument is 0.3.
        m_EntityData.Modify_HittedInterval(HitGraceSeconds - m_EntityData.HittedInterval);
        SetSuperArmor(true);
        Coin_Absorb = Node.Find(nameof(Coin_Absorb));
        m_AttackCtrl.SetRotate(0);
        OnLevelUp += OnLevelUpEvent;
    }

    protected override void StartInit()
    {
        m_EntityData.InitExp();
        // Gear raised the attribute before there were clips; applying it again is what speeds them up.
        m_EntityData.ExcuteAttributes("AttackSpeed%", (long)(m_EntityData.attribute.AttackSpeed.Value * 10000));
        var equipSkills = LocalSave.Instance.Equip_GetSkills();
        foreach (var skillId in equipSkills)
            AddSkillOverLying(skillId);
        var weapon = LocalSave.Instance.Equip_GetWeapon();
        InitWeapon(weapon == 0 ? StartingWeapon : weapon);
        // Takes the id as saved, so a hero without a weapon passes 0 here although it is armed
        // with StartingWeapon.
        InitSkillList(weapon, equipSkills);
    }

    protected override void UpdateProcess(float delta)
    {
        base.UpdateProcess(delta);
        m_AttackCtrl.UpdateProgress();
    }

    protected override void UpdateFixed() => m_MoveCtrl.UpdateProgress();

    protected override void OnSetPositionBy(Vector3 pos) => DoRunBubble(pos.Length());

    protected override void OnTriggerEnterExtra(Collider other)
    {
        // The door has several parts, and two may be met in one step.
        if (other.Node is not { Layer: LayerManager.Map, Tag: RoomControlBase.DoorTag, Active: true })
            return;
        // Switched off before the door is triggered, so that another contact with this node fails
        // the Active test above.
        other.Node.Active = false;
        TriggerDoor();
    }

    protected override HittedData OnHittedData(HittedData data, bool bulletthrough, float bulletangle)
    {
        // The shield works against bullets that come from the front and do not pass through; other
        // hits go on unchanged.
        if (m_EntityData.GetFrontShield() && !bulletthrough && FacesBullet(bulletangle))
        {
            data.type = EHittedType.eDefence;
            data.hitratio = GuardedRatio;
        }
        return data;
    }

    protected override void OnDeInitLogic()
    {
        // Also clears the stick's double-tap handler, which would otherwise go on calling this
        // hero.
        DeInitSuperSkill();
        delayedMoveEvents.Clear();
    }
}
