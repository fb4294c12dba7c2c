/*
 * Turns named changes into updates of the attribute fields. The overloads form a chain: text is
 * parsed by Goods_goods, the parsed record is split into name and amount, and a switch sends the
 * amount to the matching field. Most of the work is one call per case, but maximum HP, attack
 * percent, move speed, healing and shield also refresh a derived result or notify listeners,
 * always after the field has changed. Code that writes to those fields directly skips these extra
 * steps. The alias Key shortens the labels to the constants in ConstString.GoodsType.
 */
using Key = Mirvex.ConstString.GoodsType;

namespace Mirvex;

public sealed partial class EntityAttributeBase
{
    /// <summary>Applies an attribute string such as "Attack% + 10".</summary>
    public bool Excute(string text) => Excute(Goods_goods.GetGoodData(text));

    /// <summary>
    /// Passes the result of the switch back unchanged, so false here means that the name was
    /// unknown, not that the amount was bad.
    /// </summary>
    public bool Excute(Goods_goods.GoodData data) => Excute(data.goodType, data.value);

    /// <summary>Applies one change by name. False, with nothing changed, for a name that is not the set's.</summary>
    public bool Excute(string? type, long value)
    {
        // csharpier-ignore
        switch (type)
        {
            // Two labels with the same text would not compile, so a name can lead to one case
            // only. Names without "%" use UpdateValueCount.
            case Key.Bullet_Forward: Bullet_Forward.UpdateValueCount(value); break;
            case Key.Bullet_Backward: Bullet_Backward.UpdateValueCount(value); break;
            case Key.Bullet_Side: Bullet_Side.UpdateValueCount(value); break;
            case Key.Bullet_ForSide: Bullet_ForSide.UpdateValueCount(value); break;
            case Key.Bullet_Continue: Bullet_Continue.UpdateValueCount(value); break;
            // Both HPMax names share one helper and pass 0 for the part they leave alone: an
            // amount of 50 becomes ChangeMaxHP(50, 0) here and ChangeMaxHP(0, 50) below.
            case Key.HPMax: ChangeMaxHP(value, 0); break;
            case Key.HPMaxPercent: ChangeMaxHP(0, value); break;
            case Key.HPAdd: HPAdd.UpdateValueCount(value); break;
            case Key.HPAddPercent: HPAddPercent.UpdateValuePercent(value); break;
            case Key.Attack: AttackValue.UpdateValueCount(value); break;
            // The total is read after the update, so listeners receive the new attack, including
            // flat changes made since the last notice.
            case Key.AttackPercent: AttackValue.UpdateValuePercent(value); OnAttackUpdate?.Invoke(AttackValue.Value); break;
            case Key.Defence: DefenceValue.UpdateValueCount(value); break;
            case Key.DefencePercent: DefenceValue.UpdateValuePercent(value); break;
            // Listeners get no argument and read MoveSpeed themselves, so the update has to come
            // before the call.
            case Key.MoveSpeed: MoveSpeed.UpdateValueCount(value); OnMoveSpeedUpdate?.Invoke(); break;
            case Key.MoveSpeedPercent: MoveSpeed.UpdateValuePercent(value); OnMoveSpeedUpdate?.Invoke(); break;
            // Attack_Value is a field of its own. AttackValue, fed by the two Attack names above,
            // stays as it is.
            case Key.Attack_Value: Attack_Value.UpdateValuePercent(value); break;
            case Key.DamageResistPercent: Damage_Resistance.UpdateValuePercent(value); break;
            case Key.HitRate: HitRate.UpdateValuePercent(value); break;
            // MissRate is a ValueReduce, which takes the amount through UpdateValue, not through
            // UpdateValuePercent as the rates around it do.
            case Key.MissRate: MissRate.UpdateValue(value); break;
            case Key.CritRate: CritRate.UpdateValuePercent(value); break;
            case Key.CritDefRate: CritDefRate.UpdateValuePercent(value); break;
            case Key.BlockRate: BlockRate.UpdateValuePercent(value); break;
            case Key.CritValue: CritValue.UpdateValuePercent(value); break;
            case Key.AttackSpeedPercent: AttackSpeed.UpdateValuePercent(value); break;
            // HitVampireResult is stored, not computed on reading, so each of the three inputs
            // must be followed by this refresh or the healing per hit would stay at its old
            // amount.
            case Key.HitVampire: HitVampire.UpdateValueCount(value); UpdateHitVampireResult(); break;
            // The HP share and the bonus go in through UpdateValueCount although their fields are
            // ValueFloatBase, unlike the percent cases that call UpdateValuePercent.
            case Key.HitVampirePercent: HitVampirePercent.UpdateValueCount(value); UpdateHitVampireResult(); break;
            case Key.HitVampireAddPercent: HitVampireAddPercent.UpdateValueCount(value); UpdateHitVampireResult(); break;
            // Same pattern as for hits, with a separate result: a change here leaves
            // HitVampireResult alone, so the refresh called must be the one for kills.
            case Key.KillVampire: KillVampire.UpdateValueCount(value); UpdateKillVampireResult(); break;
            case Key.KillVampirePercent: KillVampirePercent.UpdateValueCount(value); UpdateKillVampireResult(); break;
            case Key.KillVampireAddPercent: KillVampireAddPercent.UpdateValueCount(value); UpdateKillVampireResult(); break;
            // The flat reduction goes to TrapDefCount and the percent one to TrapDef. The names of
            // the fields differ from those in the tables.
            case Key.TrapHittedReduce: TrapDefCount.UpdateValueCount(value); break;
            case Key.TrapHittedPercent: TrapDef.UpdateValuePercent(value); break;
            case Key.BulletReducePercent: BulletDef.UpdateValuePercent(value); break;
            case Key.HitFromFly: HitFromFly.UpdateValuePercent(value); break;
            case Key.HitToFlyPercent: HitToFlyPercent.UpdateValuePercent(value); break;
            case Key.HitToFly: HitToFly.UpdateValueCount(value); break;
            case Key.HitToGround: HitToGround.UpdateValueCount(value); break;
            case Key.HitToGroundPercent: HitToGroundPercent.UpdateValuePercent(value); break;
            case Key.HitToNear: HitToNear.UpdateValueCount(value); break;
            case Key.HitToNearPercent: HitToNearPercent.UpdateValuePercent(value); break;
            case Key.HitToFar: HitToFar.UpdateValueCount(value); break;
            case Key.HitToFarPercent: HitToFarPercent.UpdateValuePercent(value); break;
            case Key.HitFromBoss: HitFromBoss.UpdateValuePercent(value); break;
            case Key.HitToBossPercent: HitToBossPercent.UpdateValuePercent(value); break;
            case Key.HitToBoss: HitToBoss.UpdateValueCount(value); break;
            // Split like the trap pair: flat to BodyHittedCount, percent to BodyHitted.
            case Key.BodyHittedReduce: BodyHittedCount.UpdateValueCount(value); break;
            case Key.BodyHittedPercent: BodyHitted.UpdateValuePercent(value); break;
            case Key.HeadShot: HeadShot.UpdateValuePercent(value); break;
            // Flat and percent both go into the one ReboundHit value, so a reader needs only that
            // field.
            case Key.ReboundHit: ReboundHit.UpdateValueCount(value); break;
            case Key.ReboundHitPercent: ReboundHit.UpdateValuePercent(value); break;
            case Key.ReboundTargetPercent: ReboundTargetPercent.UpdateValuePercent(value); break;
            // AttackModify is a ValueMult with an UpdateValue of its own, so it is not handled
            // like the additive-looking percent cases near it.
            case Key.AttackModify: AttackModify.UpdateValue(value); break;
            case Key.ExtraSkill: ExtraSkill.UpdateValueCount(value); break;
            case Key.ExpGet: ExpGet.UpdateValuePercent(value); break;
            case Key.RebornCount: RebornCount.UpdateValueCount(value); break;
            // RebornHP and RebornHPPercent are separate fields, so code that uses them has to
            // combine the two.
            case Key.RebornHP: RebornHP.UpdateValueCount(value); break;
            case Key.RebornHPPercent: RebornHPPercent.UpdateValuePercent(value); break;
            case Key.BodyHit: BodyHit.UpdateValueCount(value); break;
            case Key.BodyHitPercent: BodyHit.UpdateValuePercent(value); break;
            case Key.HitBack: HitBack.UpdateValuePercent(value); break;
            case Key.BodyScale: BodyScale.UpdateValuePercent(value); break;
            case Key.RotateSpeed: RotateSpeed.UpdateValueCount(value); break;
            case Key.RotateSpeedPercent: RotateSpeed.UpdateValuePercent(value); break;
            // The range works with int, so amounts for these three names, and for the three
            // ReboundWall names, must fit in an int before the cast narrows them.
            case Key.ArrowEjectCount: ArrowEject.UpdateCount((int)value); break;
            case Key.ArrowEjectMin: ArrowEject.UpdateMin((int)value); break;
            case Key.ArrowEjectMax: ArrowEject.UpdateMax((int)value); break;
            case Key.ArrowTrack: ArrowTrack.UpdateValueCount(value); break;
            // The plain name sets the count part of the range. The limits have their own names
            // below.
            case Key.ReboundWall: ReboundWall.UpdateCount((int)value); break;
            case Key.ReboundWallMin: ReboundWall.UpdateMin((int)value); break;
            case Key.ReboundWallMax: ReboundWall.UpdateMax((int)value); break;
            case Key.CritAddHPPercent: CritAddHP.UpdateValuePercent(value); break;
            case Key.CritSuperRate: CritSuperRate.UpdateValuePercent(value); break;
            case Key.CritSuperValue: CritSuperValue.UpdateValuePercent(value); break;
            // The field is named AngelR2Rate, shorter than both the constant and the table text.
            case Key.AngelRecover2Rate: AngelR2Rate.UpdateValuePercent(value); break;
            case Key.HP2AttackSpeedPercent: HP2AttackSpeed.UpdateValuePercent(value); break;
            case Key.HP2HPAddPercent: HP2HPAddPercent.UpdateValuePercent(value); break;
            case Key.HP2MissPercent: HP2Miss.UpdateValuePercent(value); break;
            case Key.BabyCountAttackPercent: BabyCountAttack.UpdateValuePercent(value); break;
            case Key.BabyCountAttackSpeedPercent: BabyCountAttackSpeed.UpdateValuePercent(value); break;
            case Key.StaticReducePercent: StaticReducePercent.UpdateValuePercent(value); break;
            case Key.KillBossShield: KillBossShield.UpdateValueCount(value); break;
            case Key.KillBossShieldPercent: KillBossShieldPercent.UpdateValuePercent(value); break;
            // This case and the next call KeepLargestPercent in place of UpdateValuePercent, so do
            // not copy the usual percent pattern onto them.
            case Key.KillMonsterLessHPPercent: KillMonsterLessHP.KeepLargestPercent(value); break;
            case Key.KillMonsterLessHPRatioPercent: KillMonsterLessHPRatio.KeepLargestPercent(value); break;
            case Key.DistanceAttackValueDis: DistanceAttackValueDis.UpdateValueCount(value); break;
            case Key.DistanceAttackValuePercent: DistanceAttackValuePercent.UpdateValuePercent(value); break;
            case Key.WeaponRoundBackAttackPercent: WeaponRoundBackAttackPercent.UpdateValuePercent(value); break;
            // Listeners get the amount of this change, not the total: with 30 already in Shield,
            // adding 20 sends 20. The total is read from Shield.
            case Key.AddShieldValue: Shield.UpdateValueCount(value); Shield_ValueAction?.Invoke(value); break;
            case Key.EquipDropPercent: EquipDrop.UpdateValuePercent(value); break;
            case Key.Att_Fire_Add: Att_Fire_Add.UpdateValueCount(value); break;
            case Key.Att_Fire_AddPercent: Att_Fire_AddPercent.UpdateValuePercent(value); break;
            case Key.Att_Fire_Resist: Att_Fire_Resist.UpdateValueCount(value); break;
            case Key.Att_Fire_ResistPercent: Att_Fire_ResistPercent.UpdateValuePercent(value); break;
            case Key.Att_Poison_Add: Att_Poison_Add.UpdateValueCount(value); break;
            case Key.Att_Poison_AddPercent: Att_Poison_AddPercent.UpdateValuePercent(value); break;
            case Key.Att_Poison_Resist: Att_Poison_Resist.UpdateValueCount(value); break;
            case Key.Att_Poison_ResistPercent: Att_Poison_ResistPercent.UpdateValuePercent(value); break;
            case Key.Monster_ExpPercent: Monster_ExpPercent.UpdateValuePercent(value); break;
            case Key.Monster_DizzyDelay: Monster_DizzyDelay.UpdateValueCount(value); break;
            case Key.Monster_HPDrop: Monster_HPDrop.UpdateValuePercent(value); break;
            case Key.Monster_GoldDrop: Monster_GoldDrop.UpdateValuePercent(value); break;
            // The name is accepted but changes nothing in the set. The result is still true, so a
            // caller does not take it for an unknown name.
            case Key.Map_TrapHitPercent: break;
            case Key.ElementCritRate: ElementCritRate.UpdateValuePercent(value); break;
            case Key.ElementCritValue: ElementCritValue.UpdateValuePercent(value); break;
            case Key.Att_Ice_Add: Att_Ice_Add.UpdateValueCount(value); break;
            case Key.Att_Ice_AddPercent: Att_Ice_AddPercent.UpdateValuePercent(value); break;
            case Key.Att_Ice_Resist: Att_Ice_Resist.UpdateValueCount(value); break;
            case Key.Att_Ice_ResistPercent: Att_Ice_ResistPercent.UpdateValuePercent(value); break;
            case Key.Att_Thunder_Add: Att_Thunder_Add.UpdateValueCount(value); break;
            case Key.Att_Thunder_AddPercent: Att_Thunder_AddPercent.UpdateValuePercent(value); break;
            case Key.Att_Thunder_Resist: Att_Thunder_Resist.UpdateValueCount(value); break;
            case Key.Att_Thunder_ResistPercent: Att_Thunder_ResistPercent.UpdateValuePercent(value); break;
            case Key.Att_Black_Add: Att_Black_Add.UpdateValueCount(value); break;
            case Key.Att_Black_AddPercent: Att_Black_AddPercent.UpdateValuePercent(value); break;
            case Key.Att_Black_Resist: Att_Black_Resist.UpdateValueCount(value); break;
            case Key.Att_Black_ResistPercent: Att_Black_ResistPercent.UpdateValuePercent(value); break;
            case Key.Att_Black_RangeAddPercent: Att_Black_RangeAddPercent.UpdateValuePercent(value); break;
            // The four UP_Equip_ cases are scattered among the following lines. Their order has no
            // effect, since at most one label can match.
            case Key.UP_Equip_Weapon: UP_Equip_WeaponPercent.UpdateValuePercent(value); break;
            case Key.BulletHitAdd: BulletHitAddPercent.UpdateValuePercent(value); break;
            case Key.HitReducePercent: HitReducePercent.UpdateValuePercent(value); break;
            case Key.UP_Equip_Armor: UP_Equip_ArmorPercent.UpdateValuePercent(value); break;
            case Key.HitFromGroundPercent: HitFromGroundPercent.UpdateValuePercent(value); break;
            case Key.UP_Equip_Ornament: UP_Equip_OrnamentPercent.UpdateValuePercent(value); break;
            case Key.HitFromNearPercent: HitFromNearPercent.UpdateValuePercent(value); break;
            case Key.HitFromFarPercent: HitFromFarPercent.UpdateValuePercent(value); break;
            case Key.BabyLearnSkillRate: BabyLearnSkillRate.UpdateValuePercent(value); break;
            case Key.UP_Equip_Pet: UP_Equip_PetPercent.UpdateValuePercent(value); break;
            // Also reached by a null type, and by names that differ only in letter case or a stray
            // space, because string cases compare exactly. No field has been touched at this
            // point.
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// Either argument may be 0. Both updates run in one call, so listeners get one notice even if
    /// the count and the percent change together.
    /// </summary>
    void ChangeMaxHP(long count, long percent)
    {
        // Must be read before the updates, since listeners receive the old maximum and can compare
        // it with HPValue.Value, which is new by then.
        var before = HPValue.Value;
        HPValue.UpdateValueCount(count);
        HPValue.UpdateValuePercent(percent);
        // Both healing results include a share of GetHPBase, so a changed HP makes them out of
        // date even when no vampire attribute changed.
        UpdateHitVampireResult();
        UpdateKillVampireResult();
        // Comes last so that a listener sees the new HP and both refreshed healing results. It is
        // raised even when the amount was 0.
        OnHPUpdate?.Invoke(before);
    }
}
