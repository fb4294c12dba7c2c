namespace Mirvex;

/// <summary>Charges that each absorb one hit, with a bubble while any is left.</summary>
public abstract class SkillAloneShieldCountBase : SkillAloneBase
{
    long shieldcount;
    Node? mShieldObj;

    protected override void OnInstall()
    {
        shieldcount = Args.Long(0);
        State.AddShieldCountAction(OnShieldCount);
        // Charges are capped, and the cap starts at none.
        State.UpdateShieldMax((int)Math.Max(State.Shield_Max, State.Shield_Count + shieldcount));
        State.AddShieldCount(shieldcount);
    }

    protected override void OnUninstall()
    {
        State.AddShieldCount(-shieldcount);
        State.RemoveShieldCountAction(OnShieldCount);
        OnShieldCount(0);
    }

    protected void ResetShieldCount() => State.ResetShieldCount();

    void OnShieldCount(long count) => SkillLooks.ShowCharges(m_Entity, count, ref mShieldObj);
}

/// <summary>A shield that absorbs an amount of damage.</summary>
public abstract class SkillAloneShieldValueBase : SkillAloneCounterBase
{
    protected override void Modify(int count) =>
        State.ExcuteAttributes(ConstString.GoodsType.AddShieldValue, Args.Long(0) * count);

    protected void ResetShieldHitValue() => State.ResetShieldHitValue();
}
