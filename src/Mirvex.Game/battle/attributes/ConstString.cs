/*
 * Holds the spellings and ids that have to match exactly between data tables and code. The largest
 * group, GoodsType, supplies the case labels of EntityAttributeBase.Excute, which picks the
 * attribute to change by comparing the whole name, letter case and "%" included. The members are
 * constants because case labels must be known at compile time, so an edited text reaches another
 * assembly only when that assembly is rebuilt too. Some of the declared names have no case there,
 * and Excute answers false for them. The remaining groups hold prefixes, a tag and numeric effect
 * ids.
 */
namespace Mirvex;

/// <summary>Names that tables and code must spell alike.</summary>
public static class ConstString
{
    public const string MoveJoy = "MoveJoy";
    public const string AttackJoy = "AttackJoy";

    // Prefixes of class names, followed by an id.
    public const string WeaponClass = "Weapon";
    /// <summary>
    /// With an id of 1001 the class name is "Bullet1001". Attribute names such as "BulletSide"
    /// start with the same letters, so this prefix alone does not tell a class name from an
    /// attribute.
    /// </summary>
    public const string BulletClass = "Bullet";

    // Prefixes that pass an attribute on to pets, or hold it back for each level-up.
    public const string BabyAttribute = "Baby:";
    /// <summary>
    /// This text contains "Baby:" from index 5 on, so the plain pet prefix has to be tested at the
    /// start of a name, not searched for anywhere in it.
    /// </summary>
    public const string EquipBabyAttribute = "EquipBaby:";
    /// <summary>
    /// The colon keeps this apart from "EquipBaby:". At index 9 one has ":" and the other "S", so
    /// neither is a prefix of the other and they can be tested in either order.
    /// </summary>
    public const string EquipBabySkill = "EquipBabySkill:";
    /// <summary>
    /// Excute compares whole names and strips nothing, so "LevelUp:Attack%" given to it as a type
    /// matches no case. The prefix has to come off first.
    /// </summary>
    public const string LevelUpAttribute = "LevelUp:";

    public static class Tags
    {
        public const string Map_Door = "Map_Door";
    }

    public static class Effect
    {
        public const int CallID = 3100008;
        public const int DivideID = 3100009;
        /// <summary>
        /// There is a gap between this id and the one before it, so the group cannot be walked as a
        /// numeric range.
        /// </summary>
        public const int DefenceWave = 3100023;
    }

    /// <summary>The attribute names. Those with "%" carry values in 1/10000.</summary>
    public static class GoodsType
    {
        /// <summary>
        /// The five shot names have no "%", so their values are whole counts, and each goes to a
        /// ValueBase of its own.
        /// </summary>
        public const string Bullet_Forward = "BulletForward";
        public const string Bullet_Backward = "BulletBackward";
        public const string Bullet_Side = "BulletSide";
        public const string Bullet_ForSide = "BulletForSide";
        public const string Bullet_Continue = "BulletContinue";
        public const string HPMax = "HPMax";
        /// <summary>
        /// Differs from "HPMax" by one character, and both are valid names, so a slip raises no
        /// error but changes the meaning: 500 is 500 points under "HPMax" and 500/10000, or 5%,
        /// here.
        /// </summary>
        public const string HPMaxPercent = "HPMax%";
        public const string HPAdd = "HPAdd";
        /// <summary>
        /// Unlike the HPMax pair, which feeds one value, HPAdd and this name go to two separate
        /// fields.
        /// </summary>
        public const string HPAddPercent = "HPAdd%";
        public const string Attack = "Attack";
        public const string AttackPercent = "Attack%";
        public const string Defence = "Defence";
        public const string DefencePercent = "Defence%";
        public const string MoveSpeed = "MoveSpeed";
        public const string MoveSpeedPercent = "MoveSpeed%";
        /// <summary>
        /// Feeds the field Attack_Value. The similarly named field AttackValue is fed by "Attack"
        /// and "Attack%" instead.
        /// </summary>
        public const string Attack_Value = "AttackValue%";
        public const string DamageResistPercent = "DamageResist%";
        /// <summary>
        /// The constant has no Percent suffix, yet its text ends in "%". The text decides the unit,
        /// so a value of 2500 means 25%. The same holds for the other rates below.
        /// </summary>
        public const string HitRate = "HitRate%";
        public const string MissRate = "MissRate%";
        public const string CritRate = "CritRate%";
        public const string CritDefRate = "CritDefRate%";
        public const string ElementCritRate = "ElementCritRate%";
        public const string ElementCritValue = "ElementCritValue%";
        public const string BlockRate = "BlockRate%";
        public const string CritValue = "CritValue%";
        public const string AttackSpeedPercent = "AttackSpeed%";
        public const string HitVampire = "HitVampire";
        public const string HitVampirePercent = "HitVampire%";
        /// <summary>
        /// Scales the healing instead of adding to it: VampireResult multiplies the sum of the flat
        /// part and the HP share by 1 plus this bonus.
        /// </summary>
        public const string HitVampireAddPercent = "HitVampireAdd%";
        public const string KillVampire = "KillVampire";
        public const string KillVampirePercent = "KillVampire%";
        public const string KillVampireAddPercent = "KillVampireAdd%";
        public const string TrapHittedReduce = "TrapHittedReduce";
        /// <summary>
        /// The text keeps the word "Reduce" that the constant leaves out, so copy the text and not
        /// the identifier into a table. BodyHittedPercent below does the same.
        /// </summary>
        public const string TrapHittedPercent = "TrapHittedReduce%";
        public const string BulletReducePercent = "BulletReduce%";
        public const string HitFromFly = "HitFromFly%";
        public const string HitToFlyPercent = "HitToFly%";
        public const string HitToFly = "HitToFly";
        public const string HitToGround = "HitToGround";
        public const string HitToGroundPercent = "HitToGround%";
        public const string HitToNear = "HitToNear";
        public const string HitToNearPercent = "HitToNear%";
        public const string HitToFar = "HitToFar";
        public const string HitToFarPercent = "HitToFar%";
        public const string HitFromBoss = "HitFromBoss%";
        public const string HitToBossPercent = "HitToBoss%";
        public const string HitToBoss = "HitToBoss";
        public const string BodyHittedReduce = "BodyHittedReduce";
        public const string BodyHittedPercent = "BodyHittedReduce%";
        public const string HeadShot = "HeadShot%";
        public const string ReboundHit = "ReboundHit";
        /// <summary>
        /// Shares one ValueBase with "ReboundHit", as "BodyHit%" does with "BodyHit", while pairs
        /// such as "HitToFly" and "HitToFly%" keep two fields.
        /// </summary>
        public const string ReboundHitPercent = "ReboundHit%";
        public const string ReboundTargetPercent = "ReboundTarget%";
        public const string AttackModify = "AttackModify%";
        public const string ExtraSkill = "ExtraSkill";
        public const string ExpGet = "ExpGet%";
        public const string RebornCount = "RebornCount";
        public const string RebornHP = "RebornHP";
        public const string RebornHPPercent = "RebornHP%";
        public const string BodyHit = "BodyHit";
        public const string BodyHitPercent = "BodyHit%";
        public const string HitBack = "HitBack%";
        public const string BodyScale = "BodyScale%";
        public const string RotateSpeed = "RotateSpeed";
        public const string RotateSpeedPercent = "RotateSpeed%";
        /// <summary>
        /// Excute has no case for this name or for BabyArgs below and returns false, so a caller
        /// must deal with them itself.
        /// </summary>
        public const string Invincible = "Invincible";
        public const string BabyArgs = "BabyArgs";
        /// <summary>
        /// Count, minimum and maximum are three parts of one ValueRange, ArrowEject, set through
        /// three separate names.
        /// </summary>
        public const string ArrowEjectCount = "ArrowEjectCount";
        public const string ArrowEjectMin = "ArrowEjectMin";
        public const string ArrowEjectMax = "ArrowEjectMax";
        public const string ArrowTrack = "ArrowTrack";
        /// <summary>
        /// This is the count of the ReboundWall range, although it lacks the Count suffix that
        /// ArrowEjectCount has.
        /// </summary>
        public const string ReboundWall = "ReboundWall";
        public const string ReboundWallMin = "ReboundWallMin";
        public const string ReboundWallMax = "ReboundWallMax";
        public const string CritAddHPPercent = "CritAddHP%";
        public const string CritSuperRate = "CritSuperRate%";
        public const string CritSuperValue = "CritSuperValue%";
        public const string AngelRecover2Rate = "AngelRecover2Rate%";
        /// <summary>
        /// Excute returns false for this name and the next three, through "BodyHitParentAttack%".
        /// </summary>
        public const string HPRecoverFixed = "HPRecoverFixed";
        public const string HPRecoverFixedPercent = "HPRecoverFixed%";
        public const string AttackParentAttackPercent = "AttackParentAttack%";
        public const string BodyHitParentAttackPercent = "BodyHitParentAttack%";
        public const string HP2AttackSpeedPercent = "HP2AttackSpeed%";
        public const string HP2HPAddPercent = "HP2HPAdd%";
        public const string HP2MissPercent = "HP2Miss%";
        public const string BabyCountAttackPercent = "BabyCountAttack%";
        public const string BabyCountAttackSpeedPercent = "BabyCountAttackSpeed%";
        public const string StaticReducePercent = "StaticReduce%";
        public const string KillBossShield = "KillBossShield";
        public const string KillBossShieldPercent = "KillBossShield%";
        public const string KillMonsterLessHPPercent = "KillMonsterLessHP%";
        public const string KillMonsterLessHPRatioPercent = "KillMonsterLessHPRatio%";
        public const string DistanceAttackValueDis = "DistanceAttackValueDis";
        public const string DistanceAttackValuePercent = "DistanceAttackValue%";
        public const string WeaponRoundBackAttackPercent = "WeaponRoundBackAttack%";
        /// <summary>
        /// The Map_ and Monster_ prefixes of this group belong to the constants and are absent from
        /// the texts, here "TrapHit%".
        /// </summary>
        public const string Map_TrapHitPercent = "TrapHit%";
        public const string Monster_ExpPercent = "MonsterExp%";
        public const string Monster_DizzyDelay = "DizzyDelay";
        public const string Monster_HPDrop = "HPDrop%";
        public const string Monster_GoldDrop = "GoldDrop%";
        public const string ShieldRotateSpeed = "ShieldRotateSpeed%";
        /// <summary>
        /// The five bare element names have no case in Excute. Whole-name comparison keeps
        /// "Att_Fire" from being taken for "Att_Fire_Add".
        /// </summary>
        public const string Att_Thunder = "Att_Thunder";
        public const string Att_Fire = "Att_Fire";
        public const string Att_Ice = "Att_Ice";
        public const string Att_Poison = "Att_Poison";
        public const string Att_Black = "Att_Black";
        /// <summary>
        /// Each of the five elements has the same four names: a flat and a percent bonus, and a
        /// flat and a percent resistance. Black has a range bonus as well.
        /// </summary>
        public const string Att_Fire_Add = "Att_Fire_Add";
        public const string Att_Fire_AddPercent = "Att_Fire_Add%";
        public const string Att_Fire_Resist = "Att_Fire_Resist";
        public const string Att_Fire_ResistPercent = "Att_Fire_Resist%";
        public const string Att_Poison_Add = "Att_Poison_Add";
        public const string Att_Poison_AddPercent = "Att_Poison_Add%";
        public const string Att_Poison_Resist = "Att_Poison_Resist";
        public const string Att_Poison_ResistPercent = "Att_Poison_Resist%";
        public const string Att_Thunder_Add = "Att_Thunder_Add";
        public const string Att_Thunder_AddPercent = "Att_Thunder_Add%";
        public const string Att_Thunder_Resist = "Att_Thunder_Resist";
        public const string Att_Thunder_ResistPercent = "Att_Thunder_Resist%";
        public const string Att_Ice_Add = "Att_Ice_Add";
        public const string Att_Ice_AddPercent = "Att_Ice_Add%";
        public const string Att_Ice_Resist = "Att_Ice_Resist";
        public const string Att_Ice_ResistPercent = "Att_Ice_Resist%";
        public const string Att_Black_Add = "Att_Black_Add";
        public const string Att_Black_AddPercent = "Att_Black_Add%";
        public const string Att_Black_Resist = "Att_Black_Resist";
        public const string Att_Black_ResistPercent = "Att_Black_Resist%";
        public const string Att_Black_RangeAddPercent = "Att_Black_RangeAdd%";
        /// <summary>
        /// From here through "HPRecoverBase%" Excute returns false, so experience, gold and
        /// recovery do not change the attribute set.
        /// </summary>
        public const string Exp = "Exp";
        public const string Gold = "Gold";
        public const string HPRecover = "HPRecover";
        public const string HPRecoverPercent = "HPRecover%";
        public const string AllSpeedPercent = "AllSpeed%";
        public const string BulletSpeedPercent = "BulletSpeed%";
        public const string MaxLevel = "MaxLevel";
        public const string HPRecoverBasePercent = "HPRecoverBase%";
        public const string AddShieldValue = "AddShieldValue";
        public const string EquipDropPercent = "EquipDrop%";
        /// <summary>
        /// The "%" is not the last character here, so a test for a trailing "%" misses this name,
        /// while a test for a leading "AttackSpeed%" catches it.
        /// </summary>
        public const string AttackSpeed_Buff = "AttackSpeed%_Buff";
        /// <summary>
        /// The one Global_ name without "%", so by the rule of this group its value is a plain
        /// number.
        /// </summary>
        public const string Global_HarvestLevel = "Global_HarvestLevel";
        public const string Global_InGameGold = "Global_InGameGold%";
        public const string Global_InGameExp = "Global_InGameExp%";
        public const string Global_UP_Weapon = "Global_UP_Weapon%";
        public const string Global_UP_Hero = "Global_UP_Hero%";
        public const string Global_UP_Armor = "Global_UP_Armor%";
        public const string Global_UP_Pet = "Global_UP_Pet%";
        public const string Global_UP_Ornament = "Global_UP_Ornament%";
        public const string Global_UP_EquipAll = "Global_UP_EquipAll%";
        /// <summary>
        /// Excute accepts the four UP_Equip_ names but none of the Global_UP_ names, so the two
        /// families are not interchangeable.
        /// </summary>
        public const string UP_Equip_Weapon = "UP_Equip_Weapon%";
        public const string UP_Equip_Armor = "UP_Equip_Armor%";
        public const string UP_Equip_Ornament = "UP_Equip_Ornament%";
        public const string UP_Equip_Pet = "UP_Equip_Pet%";
        public const string BulletHitAdd = "BulletHitAdd%";
        public const string HitReducePercent = "HitReduce%";
        public const string HitFromGroundPercent = "HitFromGround%";
        public const string HitFromNearPercent = "HitFromNear%";
        public const string HitFromFarPercent = "HitFromFar%";
        public const string BabyLearnSkillRate = "BabyLearnSkillRate%";
    }
}
