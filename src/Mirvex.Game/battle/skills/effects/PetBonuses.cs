namespace Mirvex;

/// <summary>A pet gains a share of its master's attack speed, for good.</summary>
public sealed class SkillAlone1534 : SkillAloneBase
{
    protected override void OnInstall()
    {
        var master = ((EntityBabyBase)m_Entity).m_Parent!;
        var bonus = master.m_EntityData.attribute.AttackSpeed.Value * Args.Float(0);
        State.ExcuteAttributes(FormattableString.Invariant($"AttackSpeed% + {bonus}"));
    }
}

/// <summary>A pet gains a share of its master's attack for every few levels of its item, up to a limit and for good.</summary>
public sealed class SkillAlone1541 : SkillAloneBase
{
    protected override void OnInstall()
    {
        var pet = (EntityBabyBase)m_Entity;
        var item = LocalSave.Instance.Equip_get_equip_babies().FindLast(one => one.UniqueID == pet.babyUniqueid);
        var steps = (item?.Level ?? 0) / Args.Int(0);
        var percent = MathF.Min(Args.Float(1) * steps, Args.Float(2));
        var bonus = (int)(percent / 100 * pet.m_Parent!.m_EntityData.attribute.AttackValue.Value);
        State.ExcuteAttributes(ConstString.GoodsType.Attack, bonus);
    }
}
