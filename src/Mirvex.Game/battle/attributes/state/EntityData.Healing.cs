namespace Mirvex;

// Heals. Each is sent to the actor as a hit, so that it shows and can be boosted.
public sealed partial class EntityData
{
    /// <summary>A flat heal grows by this share of the base HP.</summary>
    const float FlatHealBonus = 0.05f;

    static float MapHealFactor => GameConfig.MapGood.GetHPAddPercent() + 1;

    /// <summary>The healing bonus for lost HP.</summary>
    public float GetHP2HPAddPercent() => attribute.HP2HPAddPercent.Value * (1 - GetHPPercent());

    public void Attribute_HP(long value)
    {
        var bonus = MathQor.CeilBig(attribute.GetHPBase() * FlatHealBonus);
        Heal(Boosted(attribute.HPAdd.Value + MapHealFactor * value + bonus) * (1 + GetHP2HPAddPercent()));
    }

    public void Attribute_HPPercent(long value) =>
        Heal(ShareHeal(attribute.HPValue.Value, value) * (1 + GetHP2HPAddPercent()));

    public void Attribute_HPBasePercent(long value) => Heal(ShareHeal(attribute.GetHPBase(), value));

    /// <summary>After each of this actor's bullet hits.</summary>
    public void ExcuteHitAdd() => Heal(attribute.HitVampireResult);

    /// <summary>After each of this actor's kills.</summary>
    public void ExcuteKillAdd() => Heal(attribute.KillVampireResult);

    void OnCritEvent(EntityBase victim, long damage) => Heal(attribute.CritAddHP.Value * MaxHP);

    float ShareHeal(long whole, long percent) => Boosted(attribute.HPAdd.Value + Share(whole, percent) * MapHealFactor);

    float Boosted(float amount) => amount * (1 + attribute.HPAddPercent.Value);

    void Heal(float amount)
    {
        if (amount >= 1)
            GameLogic.Send_Recover(m_Entity, (long)amount);
    }
}
