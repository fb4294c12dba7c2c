/*
 * Sends a named amount to whatever holds or performs it. The overloads of ExcuteAttributes end in
 * the one taking name and value, which first splits off the pet and level-up prefixes and then
 * offers the name to the actor's set and to GameLogic.SelfAttribute. FollowUp refreshes what
 * depends on the name, and ExcuteAction performs names that neither of them took. OnMoveEvent
 * works apart from this and keeps the resistance for standing still in step with movement.
 */
using Key = Mirvex.ConstString.GoodsType;

namespace Mirvex;

// The one way in for attribute changes during a battle.
public sealed partial class EntityData
{
    /// <summary>
    /// Percent amounts come in ten-thousandths: 2500 / 10000 is 0.25.
    /// </summary>
    const float PercentUnit = 10000;

    /// <summary>The "DamageResist%" that is held at this moment for standing still.</summary>
    long stillResistance;

    /// <summary>Applies an attribute string such as "Attack% + 10".</summary>
    public void ExcuteAttributes(string str) => ExcuteAttributes(Goods_goods.GetGoodData(str));

    public void ExcuteAttributes(Goods_goods.GoodData data) => ExcuteAttributes(data.goodType, data.value);

    public void ExcuteAttributes(string name, long value)
    {
        // Only the hero has the level-up branch; for another actor such a name goes on to the
        // general path with its prefix. A name with the equip-pet prefix has no effect here.
        if (After(ConstString.BabyAttribute, name) is { } petName)
            // The pet parses the text again, which scales a percent once more.
            ExcuteBabyAttributes(petName, name.Contains('%') ? value / 100 : value);
        else if (m_Entity is EntityHero hero && After(ConstString.LevelUpAttribute, name) is { } levelUpName)
            hero.ExcuteLevelUpAttributes(levelUpName, value);
        else if (After(ConstString.EquipBabyAttribute, name) == null)
        {
            // SelfAttribute is asked only if the actor's set refuses the name and the amount is
            // above 0, so a negative amount does not lower its fractions.
            var handled = attribute.Excute(name, value) || (value > 0 && GameLogic.SelfAttribute.Excute(name, value));
            // Comes after the set has changed, so that what is refreshed can read the new figure.
            FollowUp(name, value);
            if (!handled)
                ExcuteAction(name, value);
        }
    }

    public void Modify_AllSpeed(long value)
    {
        // The same amount in two scales: 2000 reaches the animation as 0.2 and MoveSpeed as 2000.
        m_Entity.mAniCtrlBase?.SetAllSpeed(value / PercentUnit);
        attribute.MoveSpeed.UpdateValuePercent(value);
    }

    /// <summary>
    /// A name that is only the prefix gives null, so callers do not receive an empty name.
    /// </summary>
    static string? After(string prefix, string name) =>
        name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal) ? name[prefix.Length..] : null;

    void FollowUp(string name, long value)
    {
        switch (name)
        {
            case Key.BodyScale:
                UpdateBodyScale();
                break;
            case Key.AttackSpeedPercent:
                UpdateAttackClips(value / PercentUnit);
                break;
            case Key.AttackSpeed_Buff:
                m_Entity.mAniCtrlBase?.UpdateWeaponSpeed(value / PercentUnit);
                break;
            case Key.BabyCountAttackPercent when mBabies.Count > 0:
                // Multiplied by the pets present at this moment: 500 with three pets becomes 1500.
                // The result takes the whole route again, and so gets its own follow-up.
                ExcuteAttributes(Key.AttackPercent, value * mBabies.Count);
                break;
            case Key.BabyCountAttackSpeedPercent when mBabies.Count > 0:
                ExcuteAttributes(Key.AttackSpeedPercent, value * mBabies.Count);
                break;
        }
    }

    void UpdateAttackClips(float change)
    {
        if (m_Entity.m_AniCtrl == null)
            Debugger.Log("m_Entity.m_AniCtrl is null");
        if (m_Entity.mAniCtrlBase is not { } clips)
        {
            Debugger.Log("m_Entity.m_AniCtrl。mAniCtrlBase is null");
            return;
        }
        clips.UpdateAnimationSpeed("AttackPrev", change);
        clips.UpdateAnimationSpeed("AttackEnd", change);
    }

    /// <summary>The names that do something instead of being kept in the attribute set.</summary>
    void ExcuteAction(string name, long value)
    {
        // csharpier-ignore
        switch (name)
        {
            case Key.ShieldRotateSpeed: m_Entity.ChangeShieldRotateSpeed(value / PercentUnit); break;
            case Key.HPRecoverFixed: GameLogic.Send_Recover(m_Entity, value); break;
            case Key.HPRecoverFixedPercent when value < 0: break; // a heal is not taken back with its skill
            // Rounded up, so a small share still heals: 250 of a base of 1010 is 25.25 and heals
            // 26.
            case Key.HPRecoverFixedPercent: GameLogic.Send_Recover(m_Entity, MathQor.CeilToInt(Share(attribute.GetHPBase(), value))); break;
            case Key.HPRecover: Attribute_HP(value); break;
            case Key.HPRecoverPercent: Attribute_HPPercent(value); break;
            case Key.HPRecoverBasePercent: Attribute_HPBasePercent(value); break;
            case Key.BabyArgs: m_Entity.SetBabyArgs(value); break;
            case Key.BulletSpeedPercent: Modify_BulletSpeed(value / PercentUnit); break;
            case Key.AllSpeedPercent: Modify_AllSpeed(value); break;
            case Key.MaxLevel: MaxLevel += (int)value; break;
            case Key.Invincible: Modify_Invincible(value > 0); break;
            case Key.Exp: PickUpExp(value); break;
            // The parent's attack is read once, when the amount is applied, so later changes to
            // the parent do not carry over. Without a living parent nothing happens.
            case Key.BodyHitParentAttackPercent when LivingParentOf(m_Entity) is { } parent:
                attribute.BodyHit.InitValueCount((long)Share(parent.m_EntityData.attribute.AttackValue.ValueCount, value));
                break;
            case Key.AttackParentAttackPercent when LivingParentOf(m_Entity) is { } parent:
                attribute.AttackValue.UpdateValueCount((long)Share(parent.m_EntityData.attribute.AttackValue.Value, value));
                break;
        }
    }

    /// <summary>
    /// Multiplies before dividing, and divides as a float, so the fraction survives for the caller
    /// to round or cut: 300 at 1500 gives 45.
    /// </summary>
    static float Share(long whole, long percent) => whole * percent / PercentUnit;

    static EntityBase? LivingParentOf(EntityBase entity) =>
        entity is EntityCallBase { m_Parent: var parent } && parent.Exists && !parent.GetIsDead() ? parent : null;

    void OnMoveEvent(bool moving)
    {
        var wanted = moving ? 0 : attribute.StaticReducePercent.ValuePercent;
        // Only the difference is applied, so a repeated event changes nothing. With 2000 for
        // standing still, stopping adds 2000, a second stop adds 0 and moving takes 2000 away.
        attribute.Damage_Resistance.UpdateValuePercent(wanted - stillResistance);
        stillResistance = wanted;
    }
}
