/*
 * Brings pets and strengthens them or their master. SkillAlone1027 creates a pet, applies its
 * attributes and keeps its share of the master's attack current through OnAttackUpdate. The skills
 * after it change pet data through State or m_Entity, except SkillAlone1083, which is held by a
 * pet and reaches its master through m_Parent.
 */
namespace Mirvex;

/// <summary>Brings a pet. Arguments: its id, then its attributes. An equipped pet's item adds its own.</summary>
public sealed class SkillAlone1027 : SkillAloneBabyBase
{
    Goods_goods.GoodData? attackparentatt;
    /// <summary>
    /// What the last OnAttackUpdate added to the pet's attack, kept so that the next one can take
    /// exactly that away.
    /// </summary>
    long borrowedAttack;

    protected override void OnInstall(object[] args)
    {
        // The common install must run first, because it brings the pet that the item's attributes
        // and skills are then added to. Without exactly one EquipOne, the pet keeps only what the
        // skill's arguments gave it.
        OnInstall();
        if (baby == null || args is not [LocalSave.EquipOne item])
            return;
        baby.babyUniqueid = item.UniqueID;
        item.GetBabyAttributes().ForEach(baby.m_EntityData.ExcuteAttributes);
        foreach (var skill in item.GetBabySkills())
            baby.AddSkillBaby(skill);
    }

    protected override void OnInstall()
    {
        mBabyID = Args.Int(0);
        base.OnInstall();
        if (baby == null)
            return;

        var master = State.attribute;
        master.OnAttackUpdate += OnAttackUpdate;
        // These two bonuses go to the owner, not the pet, once per install.
        if (master.BabyCountAttack.Value > 0)
            State.ExcuteAttributes(ConstString.GoodsType.AttackPercent, master.BabyCountAttack.ValueLong);
        if (master.BabyCountAttackSpeed.Value > 0)
            State.ExcuteAttributes(ConstString.GoodsType.AttackSpeedPercent, master.BabyCountAttackSpeed.ValueLong);

        foreach (var change in Args.Skip(1).Select(Goods_goods.GetGoodData))
        {
            // Held back rather than applied at once, because it must be reapplied whenever the
            // master's attack changes. If several are given, the last one counts.
            if (change.goodType == ConstString.GoodsType.AttackParentAttackPercent)
                attackparentatt = change;
            else
                baby.m_EntityData.ExcuteAttributes(change);
        }
        // Gives the first share now, without waiting for the master's attack to change. It must
        // follow the loop that fills attackparentatt.
        OnAttackUpdate(master.AttackValue.Value);
    }

    protected override void OnUninstall()
    {
        base.OnUninstall();
        State.attribute.OnAttackUpdate -= OnAttackUpdate;
    }

    /// <summary>The pet's share of its master's attack replaces the one that it had.</summary>
    void OnAttackUpdate(long masterAttack)
    {
        if (attackparentatt == null || !baby.Exists)
            return;
        var attack = baby.m_EntityData.attribute.AttackValue;
        // With 120 attack, 20 of it borrowed, this leaves 100 as own. If the change then raises it
        // to 130, borrowedAttack becomes 30. Measuring before taking the old share off would make
        // the shares pile up.
        attack.UpdateValueCount(-borrowedAttack);
        var own = attack.ValueCount;
        baby.m_EntityData.ExcuteAttributes(attackparentatt);
        borrowedAttack = attack.ValueCount - own;
    }
}

/// <summary>The owner's pets learn the skill of the argument, for good.</summary>
public sealed class SkillAlone1001 : SkillAloneBase
{
    protected override void OnInstall()
    {
        if (Args.TryInt(0, out var skillid) && skillid > 0)
            State.AddBabyLearnSkillId(skillid);
    }
}

/// <summary>The owner's pets get the attributes of the arguments.</summary>
public sealed class SkillAlone1030 : SkillAloneBase
{
    protected override void OnInstall() => Array.ForEach(Args, State.AddBabyAttribute);

    protected override void OnUninstall() => Array.ForEach(Args, State.RemoveBabyAttribute);
}

/// <summary>Every pet gets a twin, for good.</summary>
public sealed class SkillAlone1060 : SkillAloneBase
{
    protected override void OnInstall() => m_Entity.BabiesClone();
}

/// <summary>Pets block hostile shots.</summary>
public sealed class SkillAlone1062 : SkillAloneCounterBase
{
    protected override void Modify(int count) => State.Modify_BabyResistBullet(count);
}

/// <summary>A pet's attack may heal its master. Arguments: chance and heal, both in percent.</summary>
public sealed class SkillAlone1083 : SkillAloneAttackBase
{
    float ratio;
    float hppercent;

    EntityBase? Master => (m_Entity as EntityBabyBase)?.m_Parent;

    protected override void OnInstall()
    {
        // The checks stop at the first failure, and the attack hook is then left out.
        if (
            !Check(Args.Length == 2, $"args.length:{Args.Length} != 2")
            || !Check(Args.TryFloat(0, out ratio), "args[0] is not a float type.")
            || !Check(Args.TryFloat(1, out hppercent), "args[1] is not a float type.")
        )
            return;
        if (Master == null)
            SdkManager.Bugly_Report(ClassName, $"entity : {m_Entity.m_Data.CharID} is not a baby.");
        else
            base.OnInstall();
    }

    protected override void OnAttack()
    {
        // The roll runs from 0 to 100, so a ratio of 25 heals on about a quarter of attacks.
        // Invariant formatting keeps 2.5 from becoming "2,5" under some cultures.
        if (Master is { } master && master.Exists && !master.GetIsDead() && GameLogic.Random(0f, 100f) < ratio)
            master.m_EntityData.ExcuteAttributes(FormattableString.Invariant($"HPRecoverFixed% + {hppercent}"));
    }
}
