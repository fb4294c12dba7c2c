using Key = Mirvex.ConstString.GoodsType;

namespace Mirvex;

// The damage formula. Amounts are negative, and every step is in 32-bit floats, in this order.
public sealed partial class EntityData
{
    const int NearRange = 1;
    const int FarRange = 2;
    const float LeastHitChance = 0.05f;
    const float BlockedShare = 0.5f;

    /// <summary>This actor's attack, with <paramref name="attack"/> added before the percent bonuses.</summary>
    public long GetAttackBase(int attack = 0)
    {
        attribute.AttackValue.UpdateValueCount(attack);
        var raised = attribute.AttackValue.Value;
        attribute.AttackValue.UpdateValueCount(-attack);
        return (long)((1 + attribute.Attack_Value.Value) * raised);
    }

    /// <summary>What a weapon of this base attack deals before the target's formula.</summary>
    public long GetAttack(int attack) =>
        (long)(
            (1 + HP2AttackRatio * (1 - GetHPPercent()))
            * attribute.AttackModify.Value
            * (1 + attribute.BulletHitAddPercent.Value)
            * GetAttackBase(attack)
        );

    /// <summary>Works out <c>real_hit</c> for a hit on this actor, and whether it is dodged, blocked or critical.</summary>
    public HitStruct GetHurt(HitStruct otherhs)
    {
        var hit = otherhs;
        var source = hit.source.Exists ? hit.source : null;
        float amount = hit.before_hit;
        switch (hit.sourcetype)
        {
            case HitSourceType.eBullet or HitSourceType.eBody:
                if (hit.sourcetype == HitSourceType.eBullet && source != null)
                    amount = WithDebuff(WithBonuses(amount, source.m_EntityData.attribute), source, hit);
                if (GetMiss(source))
                {
                    m_Entity.OnMiss?.Invoke();
                    return hit with { type = HitType.Miss, real_hit = 0 };
                }
                amount = Blow(amount, source, ref hit);
                break;
            case HitSourceType.eTrap:
                amount = Softened(amount, attribute.TrapDefCount, attribute.TrapDef);
                break;
            case HitSourceType.eBuff when source?.m_EntityData.attribute is { } own:
                if (own.ElementCritValue.Value > 1 && Roll(own.ElementCritRate.Value))
                    (amount, hit.type) = (amount * own.ElementCritValue.Value, HitType.Crit);
                break;
        }
        hit.real_hit = Math.Min(MathQor.CeilBig(amount * Less(attribute.TrimmedHitReducePercent)), 0);
        return hit;
    }

    /// <summary>Whether this actor dodges. Some hits always land.</summary>
    public bool GetMiss(EntityBase? source) =>
        source.Exists
        && !Roll(Math.Clamp(source.m_EntityData.attribute.HitRate.Value - attribute.MissRate.Value, LeastHitChance, 1));

    /// <summary>A bullet's damage after this actor's resistance to the element of its debuff.</summary>
    public float GetBuffBulletValue(BulletBase bullet, float value) =>
        bullet.m_Data.DebuffID != 0 && DictManager.Get<BuffAloneInfo>(bullet.m_Data.DebuffID) is { } buff
            ? GetBuffValueInternal(buff.Attribute, value)
            : value;

    /// <summary>An amount after this actor's resistance to the named element.</summary>
    public float GetBuffValueInternal(string name, float value)
    {
        return name switch
        {
            Key.Att_Fire => Resisted(attribute.Att_Fire_Resist, attribute.Att_Fire_ResistPercent),
            Key.Att_Thunder => Resisted(attribute.Att_Thunder_Resist, attribute.Att_Thunder_ResistPercent),
            Key.Att_Ice => Resisted(attribute.Att_Ice_Resist, attribute.Att_Ice_ResistPercent),
            Key.Att_Poison => Resisted(attribute.Att_Poison_Resist, attribute.Att_Poison_ResistPercent),
            Key.Att_Black => Resisted(attribute.Att_Black_Resist, attribute.Att_Black_ResistPercent),
            _ => value,
        };

        float Resisted(EntityAttributeBase.ValueBase flat, EntityAttributeBase.ValueFloatBase share) =>
            (value > 0 ? flat.Value + value : MathF.Min(flat.Value + value, 0)) * Less(share.Value);
    }

    /// <summary>Sends this actor one tick of a buff.</summary>
    public void ExcuteBuffs(EntityBase? source, int buffid, string name, float value)
    {
        var amount = (int)GetBuffValueInternal(name, MathQor.CeilBig(value));
        GameLogic.SendHit_Buff(m_Entity, source, amount, GameLogic.GetElement(name), buffid);
    }

    static bool Roll(float chance) => GameLogic.Random01() < chance;

    /// <summary>What a reduction leaves. Beyond 100% that is nothing, not a heal.</summary>
    static float Less(float reduction) => MathF.Max(1 - reduction, 0);

    /// <summary>A flat reduction leaves at least 1; a share may then take that too.</summary>
    static float Softened(float amount, EntityAttributeBase.ValueBase flat, EntityAttributeBase.ValueFloatBase share) =>
        MathF.Min(amount + flat.Value, -1) * Less(share.Value);

    /// <summary>Adds the shooter's bonuses against this kind of target.</summary>
    float WithBonuses(float amount, EntityAttributeBase shooter)
    {
        var factor = 1f;
        if (m_Entity.bFlyStone)
            Add(shooter.HitToFly, shooter.HitToFlyPercent);
        else
            Add(shooter.HitToGround, shooter.HitToGroundPercent);
        if (m_Entity.m_Data.Attackrangetype == NearRange)
            Add(shooter.HitToNear, shooter.HitToNearPercent);
        else if (m_Entity.m_Data.Attackrangetype == FarRange)
            Add(shooter.HitToFar, shooter.HitToFarPercent);
        if (m_Entity.Type == EntityType.Boss)
            Add(shooter.HitToBoss, shooter.HitToBossPercent);
        return factor * amount;

        void Add(EntityAttributeBase.ValueBase flat, EntityAttributeBase.ValueFloatBase share)
        {
            amount -= shooter.AttackModify.Value * flat.Value;
            factor *= 1 + share.Value;
        }
    }

    /// <summary>Comes before the dodge, so a dodged bullet still leaves its debuff.</summary>
    float WithDebuff(float amount, EntityBase source, in HitStruct hit)
    {
        if (hit.bulletdata?.bullet is not { m_Data.DebuffID: not 0 and var debuff } bullet)
            return amount;
        amount = GetBuffBulletValue(bullet, amount);
        GameLogic.SendBuff(m_Entity, source, debuff, bullet.GetBuffArgs());
        return amount;
    }

    /// <summary>A bullet or a body contact that was not dodged.</summary>
    float Blow(float amount, EntityBase? source, ref HitStruct hit)
    {
        if (hit.sourcetype == HitSourceType.eBody)
            amount = Softened(amount, attribute.BodyHittedCount, attribute.BodyHitted);
        else
        {
            amount *= Less(attribute.BulletDef.Value);
            if (source != null)
                amount *= 1 + source.OnCalBulletFlyDisFunc.Invoke(hit, m_Entity);
        }
        if (Roll(attribute.BlockRate.Value))
            (amount, hit.type) = (amount * BlockedShare, HitType.Block);

        if (source != null && RollCritical(source.m_EntityData.attribute, hit) is { } critical)
            (amount, hit.type) = (amount * critical, HitType.Crit);
        if (source?.Type == EntityType.Boss)
            amount *= Less(attribute.HitFromBoss.Value);
        if (m_Entity.Type == EntityType.Boss)
            amount *= 1 + attribute.HitToBoss.Value;
        if (source != null)
        {
            amount *= Less((source.bFlyStone ? attribute.HitFromFly : attribute.HitFromGroundPercent).Value);
            if (source.m_Data.Attackrangetype == NearRange)
                amount *= Less(attribute.HitFromNearPercent.Value);
            else if (source.m_Data.Attackrangetype == FarRange)
                amount *= Less(attribute.HitFromFarPercent.Value);
        }
        if (m_Entity.IsSelf)
            amount *= Less(Formula.GetDefence(attribute.DefenceValue.Value));
        return amount * Less(attribute.Damage_Resistance.Value);
    }

    /// <summary>The multiplier of a critical hit. A bullet has the chances of the moment when it was fired.</summary>
    float? RollCritical(EntityAttributeBase attacker, in HitStruct hit)
    {
        var snapshot = hit.sourcetype == HitSourceType.eBullet ? hit.bulletdata?.bullet?.mBulletTransmit : null;
        if (Roll(snapshot?.CritSuperRate ?? attacker.CritSuperRate.Value))
            return attacker.CritSuperValue.Value;
        if (Roll((snapshot?.CritRate ?? attacker.CritRate.Value) - attribute.CritDefRate.Value))
            return attacker.CritValue.Value;
        return null;
    }
}
