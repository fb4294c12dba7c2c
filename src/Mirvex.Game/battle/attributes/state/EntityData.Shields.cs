namespace Mirvex;

// Two independent shields: charges, each of which swallows a whole hit, and an amount that soaks up damage.
public sealed partial class EntityData
{
    const string ShieldEffect = "Effect/Battle/Shield";

    Node? mShieldObj;

    /// <summary>Charges granted, at most <see cref="Shield_Max"/>.</summary>
    public long Shield_Count { get; private set; }
    public long Shield_Max { get; private set; }
    public long Shield_CurrentCount { get; private set; }

    /// <summary>The damage that can still be soaked up.</summary>
    public long Shield_CurrentHitValue { get; private set; }

    public void UpdateShieldMax(int max) => (Shield_Max, Shield_Count) = (max, Math.Min(Shield_Count, max));

    public void AddShieldCount(long count)
    {
        Shield_Count = Math.Min(Shield_Count + count, Shield_Max);
        SetCharges(Math.Min(Shield_CurrentCount + count, Shield_Count));
    }

    public void ResetShieldCount() => SetCharges(Shield_Count);

    /// <summary>Uses up a charge, if one is left.</summary>
    public bool GetCanShieldCount()
    {
        if (Shield_CurrentCount <= 0)
            return false;
        SetCharges(Shield_CurrentCount - 1);
        return true;
    }

    public void UpdateShieldCount() => m_Entity.Shield_CountAction?.Invoke(Shield_CurrentCount);

    public void AddShieldCountAction(Action<long> action) => m_Entity.Shield_CountAction += action;

    public void RemoveShieldCountAction(Action<long> action) => m_Entity.Shield_CountAction -= action;

    public void UpdateShieldValueChange(long change) => SetShieldAmount(Shield_CurrentHitValue + change);

    public void ResetShieldHitValue() => SetShieldAmount(attribute.Shield.Value);

    /// <summary>Soaks up as much of a positive amount of damage as it can, and tells how much.</summary>
    public long GetShieldHitValue(long value)
    {
        var absorbed = Math.Min(value, Shield_CurrentHitValue);
        if (absorbed <= 0)
            return 0;
        UpdateShieldValueChange(-absorbed);
        return absorbed;
    }

    void SetCharges(long count)
    {
        Shield_CurrentCount = count;
        UpdateShieldCount();
    }

    void SetShieldAmount(long amount)
    {
        Shield_CurrentHitValue = amount;
        if (m_Entity.m_HPSlider.Exists)
            m_Entity.m_HPSlider.UpdateHP();
        if (amount > 0 && mShieldObj == null)
        {
            mShieldObj = GameLogic.EffectGet(ShieldEffect);
            mShieldObj?.SetParentNormal(m_Entity.m_Body.EffectMask);
        }
        else if (amount <= 0 && mShieldObj != null)
        {
            GameLogic.EffectCache(mShieldObj);
            mShieldObj = null;
        }
    }
}
