/*
 * Ties an actor to its attributes and starts the state that the rest of the class works on. Init
 * must come first, since nearly everything else reaches the actor through m_Entity. InitAfter then
 * sets up the shield, and DeInit ends a slow motion that is still running. The small timers here
 * limit how often hit sounds and trap hits may occur.
 */
namespace Mirvex;

/// <summary>One actor's combat state: HP, attributes, and all that skills and buffs switch on it.</summary>
public sealed partial class EntityData
{
    const int UsualMaxLevel = 11;
    const int MatchMaxLevel = 20;
    const float HitSoundGap = 0.2f;
    const float TrapHitGap = 0.5f;

    EntityBase m_Entity = null!;
    /// <summary>
    /// Null until GetHeadShot rolls. While the hero does not exist the answer is false, but nothing
    /// is fixed yet.
    /// </summary>
    bool? headShot;
    /// <summary>
    /// Negative infinity makes the first request succeed, however early it comes.
    /// </summary>
    float hittedSoundTime = float.NegativeInfinity;
    float mTrapHitTime = float.NegativeInfinity;

    /// <summary>
    /// Passed as a function because MaxLevel is set only later, in Init.
    /// </summary>
    public EntityData() => exp_data = new(() => MaxLevel);

    public int CharID { get; private set; }
    public EntityAttributeBase attribute { get; private set; } = new();

    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public void Init(EntityBase entity, int CharID)
    {
        (m_Entity, this.CharID, mDeadRecover) = (entity, CharID, 1);
        // The hero starts from a blank set that the calls below fill; other actors get theirs from
        // CharID.
        attribute = entity.IsSelf ? new() : new(CharID);
        if (entity.IsSelf)
        {
            GameLogic.SelfAttribute.attribute.AttributeTo(attribute);
            GameLogic.SelfAttribute.Attribute2LevelUp(this);
            attribute.Reborn_Refresh_Count(LocalSave.Instance.BattleIn_GetRebornSkill());
        }
        // Attached after the hero's attributes are copied in, so that copying does not run
        // OnHPUpdate; the next line then starts HP at its full value.
        attribute.OnHPUpdate = OnHPUpdate;
        CurrentHP = MaxHP = attribute.HPValue.Value;
        MaxLevel = Battle.GetMode() == GameMode.eMatchDefenceTime ? MatchMaxLevel : UsualMaxLevel;

        entity.OnCrit += OnCritEvent;
        entity.OnMonsterDeadAction += OnMonsterDead;
        entity.Event_OnAttack += OnAttackCreate;
        entity.OnMoveEvent += OnMoveEvent;
        OnMoveEvent(false);
    }

    /// <summary>Once the actor's skills are in place.</summary>
    public void InitAfter()
    {
        // The reset takes in the whole shield value so far, and later changes arrive as
        // differences. A second call would subscribe twice and count each change double.
        attribute.Shield_ValueAction += UpdateShieldValueChange;
        ResetShieldHitValue();
    }

    public void DeInit()
    {
        m_Entity?.OnCrit -= OnCritEvent;
        EndRebornSlowMotion();
    }

    /// <summary>In units a second.</summary>
    public float GetSpeed() => attribute.MoveSpeed.Value / 100f;

    public int GetBodyHit() => (int)attribute.BodyHit.Value;

    public void UpdateBodyScale() => m_Entity.SetBodyScale(attribute.BodyScale.Value);

    /// <summary>Whether a bullet kills this soldier outright. Each soldier rolls only once.</summary>
    public bool GetHeadShot() =>
        m_Entity.Type == EntityType.Soldier
        && GameLogic.Self.Exists
        && (headShot ??= GameLogic.Random01() < GameLogic.Self.m_EntityData.attribute.HeadShot.Value);

    public bool GetPlayHittedSound() => TakeTurn(ref hittedSoundTime, HitSoundGap);

    public bool GetCanTrapHit() => TakeTurn(ref mTrapHitTime, TrapHitGap);

    /// <summary>
    /// Stores the time only on success, so refused requests do not lengthen the wait. With a gap of
    /// 0.5 and the last success at 10, a request at 10.5 is refused and one at 10.6 succeeds.
    /// </summary>
    static bool TakeTurn(ref float last, float gap)
    {
        if (Updater.AliveTime - last <= gap)
            return false;
        last = Updater.AliveTime;
        return true;
    }
}
