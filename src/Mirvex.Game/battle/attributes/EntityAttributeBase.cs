/*
 * Stores an actor's attributes as separate value objects, which start at their initial amounts or
 * take four of them from a character's row. Later changes normally arrive by name through Excute,
 * which updates a field and, for some, raises one of the callbacks declared here. Healing per hit
 * and per kill is kept as a stored result computed from three fields and the base HP, so it must
 * be refreshed whenever one of those changes. Revives are spent through GetCanReborn or
 * Reborn_Refresh_Count, which both lower RebornCount.
 */
namespace Mirvex;

/// <summary>The named attributes of one actor, or of the hero before a battle.</summary>
public sealed partial class EntityAttributeBase
{
    /// <summary>
    /// Id of the config row whose value, in whole percent, caps TrimmedHitReducePercent.
    /// </summary>
    const int HitReduceCapConfig = 19;

    /// <summary>With the maximum HP as it was before the change.</summary>
    public Action<long>? OnHPUpdate;
    /// <summary>
    /// Raised by flat and percent changes alike. The callbacks are plain delegate fields, so
    /// subscribe with +=, as a simple assignment would drop the listeners already there.
    /// </summary>
    public Action? OnMoveSpeedUpdate;

    /// <summary>With the amount of shield added.</summary>
    public Action<long>? Shield_ValueAction;

    /// <summary>With the new attack; only percent changes raise it.</summary>
    public Action<long>? OnAttackUpdate;

    // Shots of one attack
    public readonly ValueBase Bullet_Forward = new(1);
    /// <summary>
    /// The readonly fields fix the object, not its amount, which changes through its update
    /// methods.
    /// </summary>
    public readonly ValueBase Bullet_Backward = new();
    public readonly ValueBase Bullet_Side = new();
    public readonly ValueBase Bullet_ForSide = new();
    public readonly ValueBase Bullet_Continue = new(1);

    // Life, attack and speed
    public readonly ValueBase HPValue = new();
    /// <summary>
    /// Separate from HPValue: changes to HPAdd neither refresh the healing results nor raise
    /// OnHPUpdate.
    /// </summary>
    public readonly ValueBase HPAdd = new();
    public readonly ValueFloatBase HPAddPercent = new();
    public readonly ValueBase AttackValue = new();
    public readonly ValueBase DefenceValue = new();
    public readonly ValueBase MoveSpeed = new();
    /// <summary>
    /// Not to be confused with AttackValue above, which holds the attack passed to OnAttackUpdate.
    /// </summary>
    public readonly ValueFloatBase Attack_Value = new();
    public readonly ValueFloatBase Damage_Resistance = new();

    // Rolls
    public readonly ValueFloatBase HitRate = new(0, 10000);
    public readonly ValueReduce MissRate = new();
    public readonly ValueFloatBase CritRate = new();
    public readonly ValueFloatBase CritDefRate = new();
    public readonly ValueFloatBase BlockRate = new();
    public readonly ValueFloatBase CritValue = new(0, 20000);
    public readonly ValueFloatBase ElementCritRate = new();
    public readonly ValueFloatBase ElementCritValue = new(0, 20000);
    public readonly ValueFloatBase AttackSpeed = new();

    // Healing by hits and kills
    public readonly ValueBase HitVampire = new();
    /// <summary>
    /// Used as a fraction of the base HP, so 0.25 with a base of 100 adds 25 before the bonus.
    /// After changing this or the other hit fields directly, call UpdateHitVampireResult.
    /// </summary>
    public readonly ValueFloatBase HitVampirePercent = new();
    public readonly ValueFloatBase HitVampireAddPercent = new();
    public readonly ValueBase KillVampire = new();
    /// <summary>
    /// The kill fields mirror those for hits and need UpdateKillVampireResult after a direct
    /// change.
    /// </summary>
    public readonly ValueFloatBase KillVampirePercent = new();
    public readonly ValueFloatBase KillVampireAddPercent = new();

    // Bonuses and reductions by source and target
    public readonly ValueBase TrapDefCount = new();
    public readonly ValueFloatBase TrapDef = new();
    public readonly ValueFloatBase BulletDef = new();
    public readonly ValueFloatBase HitFromFly = new();
    public readonly ValueFloatBase HitToFlyPercent = new();
    public readonly ValueBase HitToFly = new();
    public readonly ValueFloatBase HitFromGroundPercent = new();
    public readonly ValueBase HitToGround = new();
    public readonly ValueFloatBase HitToGroundPercent = new();
    public readonly ValueBase HitToNear = new();
    public readonly ValueFloatBase HitToNearPercent = new();
    public readonly ValueFloatBase HitFromNearPercent = new();
    public readonly ValueFloatBase HitFromFarPercent = new();
    public readonly ValueBase HitToFar = new();
    public readonly ValueFloatBase HitToFarPercent = new();
    public readonly ValueFloatBase HitFromBoss = new();
    public readonly ValueFloatBase HitToBossPercent = new();
    public readonly ValueBase HitToBoss = new();
    public readonly ValueBase BodyHittedCount = new();
    public readonly ValueFloatBase BodyHitted = new();

    // Abilities
    public readonly ValueFloatBase HeadShot = new();
    public readonly ValueBase ReboundHit = new();
    public readonly ValueFloatBase ReboundTargetPercent = new();
    public readonly ValueMult AttackModify = new();
    public readonly ValueBase ExtraSkill = new();
    public readonly ValueFloatBase ExpGet = new();
    public readonly ValueBase RebornCount = new();
    public readonly ValueBase RebornHP = new();
    public readonly ValueFloatBase RebornHPPercent = new();
    public readonly ValueBase BodyHit = new();
    public readonly ValueFloatBase HitBack = new();
    public readonly ValueFloatBase BodyScale = new(0, 10000);
    public readonly ValueBase RotateSpeed = new();
    /// <summary>
    /// One object carries count, minimum and maximum, which Excute updates one at a time, so
    /// between those calls the three parts may not match yet.
    /// </summary>
    public readonly ValueRange ArrowEject = new();
    public readonly ValueBase ArrowTrack = new();
    public readonly ValueRange ReboundWall = new();
    public readonly ValueFloatBase CritAddHP = new();
    public readonly ValueFloatBase CritSuperRate = new();
    public readonly ValueFloatBase CritSuperValue = new(0, 10000);
    public readonly ValueFloatBase AngelR2Rate = new();
    public readonly ValueFloatBase HP2AttackSpeed = new();
    public readonly ValueFloatBase HP2HPAddPercent = new();
    public readonly ValueFloatBase HP2Miss = new();
    public readonly ValueFloatBase BabyCountAttack = new();
    public readonly ValueFloatBase BabyCountAttackSpeed = new();
    public readonly ValueFloatBase StaticReducePercent = new();
    public readonly ValueBase KillBossShield = new();
    public readonly ValueFloatBase KillBossShieldPercent = new();
    public readonly ValueFloatBase KillMonsterLessHP = new();
    public readonly ValueFloatBase KillMonsterLessHPRatio = new();
    public readonly ValueBase DistanceAttackValueDis = new();
    public readonly ValueFloatBase DistanceAttackValuePercent = new();
    public readonly ValueFloatBase WeaponRoundBackAttackPercent = new();
    /// <summary>
    /// Excute passes each added amount to Shield_ValueAction as well. A direct update of this field
    /// notifies no one.
    /// </summary>
    public readonly ValueBase Shield = new();
    public readonly ValueFloatBase EquipDrop = new();

    // Elements
    public readonly ValueBase Att_Fire_Add = new();
    public readonly ValueFloatBase Att_Fire_AddPercent = new();
    public readonly ValueBase Att_Fire_Resist = new();
    public readonly ValueFloatBase Att_Fire_ResistPercent = new();
    public readonly ValueBase Att_Poison_Add = new();
    public readonly ValueFloatBase Att_Poison_AddPercent = new();
    public readonly ValueBase Att_Poison_Resist = new();
    public readonly ValueFloatBase Att_Poison_ResistPercent = new();
    public readonly ValueBase Att_Ice_Add = new();
    public readonly ValueFloatBase Att_Ice_AddPercent = new();
    public readonly ValueBase Att_Ice_Resist = new();
    public readonly ValueFloatBase Att_Ice_ResistPercent = new();
    public readonly ValueBase Att_Thunder_Add = new();
    public readonly ValueFloatBase Att_Thunder_AddPercent = new();
    public readonly ValueBase Att_Thunder_Resist = new();
    public readonly ValueFloatBase Att_Thunder_ResistPercent = new();
    public readonly ValueBase Att_Black_Add = new();
    public readonly ValueFloatBase Att_Black_AddPercent = new();
    public readonly ValueFloatBase Att_Black_RangeAddPercent = new();
    public readonly ValueBase Att_Black_Resist = new();
    public readonly ValueFloatBase Att_Black_ResistPercent = new();

    // Monsters only
    public readonly ValueFloatBase Monster_ExpPercent = new();
    public readonly ValueTime Monster_DizzyDelay = new(3000);
    public readonly ValueFloatBase Monster_HPDrop = new();
    public readonly ValueFloatBase Monster_GoldDrop = new();

    // Gear bonuses
    public readonly ValueFloatBase UP_Equip_WeaponPercent = new();
    public readonly ValueFloatBase UP_Equip_ArmorPercent = new();
    public readonly ValueFloatBase UP_Equip_OrnamentPercent = new();
    public readonly ValueFloatBase UP_Equip_PetPercent = new();
    public readonly ValueFloatBase BulletHitAddPercent = new();
    public readonly ValueFloatBase HitReducePercent = new();
    public readonly ValueFloatBase BabyLearnSkillRate = new();

    /// <summary>
    /// Leaves the fields as their initializers made them, for a set that is filled entirely by
    /// later changes.
    /// </summary>
    public EntityAttributeBase() { }

    /// <summary>Starts from a character's row.</summary>
    public EntityAttributeBase(int CharID)
    {
        // An unknown id is not an error: the set then equals one from the empty constructor, with
        // no HP or speed taken from a row.
        if (DictManager.Get<CharacterCharInfo>(CharID) is not { } row)
            return;
        // These calls bypass Excute, so no callback runs and the healing results remain 0 until a
        // refresh. Other attributes, attack among them, are not read from the row.
        MoveSpeed.InitValueCount(row.Speed);
        HPValue.InitValueCount(row.HP);
        RotateSpeed.InitValueCount(row.RotateSpeed);
        BodyHit.InitValueCount(row.BodyAttack);
    }

    /// <summary>
    /// Starts at 0 and changes only in UpdateHitVampireResult, so reading it costs nothing but
    /// shows the state at the last refresh.
    /// </summary>
    public long HitVampireResult { get; private set; }
    public long KillVampireResult { get; private set; }

    /// <summary>
    /// Takes the smaller of the reduction and the configured cap, looked up on each read. With a
    /// config value of 75 the cap is 0.75, so 0.9 becomes 0.75 and 0.4 stays. A missing row gives a
    /// cap of 0, which removes any positive reduction. Negative values are not raised.
    /// </summary>
    public float TrimmedHitReducePercent =>
        MathF.Min(HitReducePercent.Value, (DictManager.Get<ConfigconfigInfo>(HitReduceCapConfig)?.Value ?? 0) / 100f);

    /// <summary>The maximum HP before percent bonuses.</summary>
    public long GetHPBase() => HPValue.ValueCount;

    /// <summary>
    /// Public so that code changing the fields without Excute can bring the result up to date.
    /// Repeated calls do no harm, as it is computed afresh.
    /// </summary>
    public void UpdateHitVampireResult() =>
        HitVampireResult = VampireResult(HitVampire, HitVampirePercent, HitVampireAddPercent);

    public void UpdateKillVampireResult() =>
        KillVampireResult = VampireResult(KillVampire, KillVampirePercent, KillVampireAddPercent);

    /// <summary>Uses up a revive, if one is left.</summary>
    public bool GetCanReborn()
    {
        // With no revive left the count is not touched, so failed calls do not push it further
        // down.
        if (!RebornCount.Enable)
            return false;
        // The question itself spends the revive: calling this twice for one death uses two, so ask
        // once and keep the answer.
        RebornCount.UpdateValueCount(-1);
        return true;
    }

    /// <summary>
    /// Takes off revives already used, without checking how many are left. The cast to long comes
    /// before the minus because negating the lowest int would overflow.
    /// </summary>
    public void Reborn_Refresh_Count(int usecount) => RebornCount.UpdateValueCount(-(long)usecount);

    /// <summary>
    /// Adds the flat part to the share of base HP, scales the sum by 1 plus the bonus and rounds
    /// down. With flat 3, share 0.25, base HP 10 and bonus 0.5, this is (3 + 2.5) * 1.5 = 8.25,
    /// giving 8. The base HP excludes percent bonuses, so "HPMax%" does not raise the share.
    /// </summary>
    long VampireResult(ValueBase flat, ValueFloatBase shareOfHP, ValueFloatBase bonus) =>
        (int)MathF.Floor((flat.Value + shareOfHP.Value * GetHPBase()) * (bonus.Value + 1));
}
