using Key = Mirvex.ConstString.GoodsType;

namespace Mirvex;

// HP, death and what hangs on them.
public sealed partial class EntityData
{
    const int HealEffect = 3100010;
    const long DebugKillDamage = -100_000_000;

    /// <summary>A blow that overshoots by this share of the maximum HP is too hard to be saved from.</summary>
    const float SaveOverkillLimit = 0.3f;
    const int SaveHPLimit = 50;

    long mHP2AttackSpeed;
    long mHP2Miss;

    public long CurrentHP { get; set; }
    public long MaxHP { get; set; }

    /// <summary>Hidden saves from death that the hero has left in this battle.</summary>
    public int mDeadRecover { get; private set; }

    public float GetHPPercent() => MaxHP == 0 ? 1 : (float)CurrentHP / MaxHP;

    public void Reborn() => CurrentHP = MaxHP;

    public void UseDeadRecover() => mDeadRecover--;

    /// <summary>Applies a change caused by <paramref name="entity"/>. The result counts overheal, but not overkill.</summary>
    public long ChangeHP(EntityBase? entity, long HP)
    {
        var change = Allowed(HP);
        var applied = Math.Max(change, -CurrentHP);
        CurrentHP = Math.Min(CurrentHP + applied, MaxHP);
        if (CurrentHP == 0)
            m_Entity.OnWillDead?.Invoke();
        if (CurrentHP == 0 && attribute.GetCanReborn())
            Revive(entity);

        if (change > 0)
        {
            m_Entity.PlayEffect(HealEffect);
            if (m_Entity.IsSelf)
                GameLogic.Hold.Sound.PlayBattleSpecial(SoundId.HeroHealed, m_Entity.position);
        }
        if (m_Entity.m_HPSlider is { Exists: true, Node.IsActiveInScene: true } bar)
            bar.UpdateHP();
        if (CurrentHP <= 0)
            Die(entity);

        m_Entity.OnChangeHPAction?.Invoke(CurrentHP, MaxHP, GetHPPercent(), applied);
        if (GetHPPercent() == 1)
            m_Entity.OnFullHP?.Invoke();
        RenewLostHPBonus(Key.AttackSpeedPercent, attribute.HP2AttackSpeed.Value, ref mHP2AttackSpeed);
        RenewLostHPBonus(Key.MissRate, attribute.HP2Miss.Value, ref mHP2Miss);
        return applied;
    }

    /// <summary>Tells the killer, and the owner of a killing pet, of this actor's death.</summary>
    public void DoDeadCommand(EntityBase entity)
    {
        var owner = entity is EntityBabyBase or EntityPartBodyBase ? LivingParentOf(entity) : null;
        entity.OnMonsterDeadAction?.Invoke(m_Entity);
        if (entity.IsSelf)
            Battle.Challenge_MonsterDead();
        owner?.OnMonsterDeadAction?.Invoke(m_Entity);
        entity.OnKillAction?.Invoke(m_Entity, m_Entity.HittedDirection);
        owner?.OnKillAction?.Invoke(m_Entity, m_Entity.HittedDirection);
    }

    /// <summary>A higher maximum heals by as much.</summary>
    void OnHPUpdate(long beforemaxhp)
    {
        MaxHP = Math.Max(attribute.HPValue.Value, 1);
        CurrentHP = MaxHP > beforemaxhp ? CurrentHP + MaxHP - beforemaxhp : Math.Min(CurrentHP, MaxHP);
        m_Entity.OnMaxHpUpdate?.Invoke(beforemaxhp, MaxHP);
    }

    long Allowed(long change)
    {
        var debug = DebugTest.Instance;
        change = m_Entity.Type switch
        {
            EntityType.Baby => 0,
            EntityType.Hero when change < 0 && debug is { isGMHero: true } => 0,
            EntityType.Soldier or EntityType.Boss when change < 0 && debug is { isGMHeroKill: true } => debug.isDebug2
                ? 0
                : DebugKillDamage,
            _ => change,
        };
        if (!m_Entity.IsSelf)
            return change;

        // A heal at 0 HP is a revive, which a ban on healing does not stop.
        if (change > 0 && CurrentHP > 0 && !Battle.Challenge_RecoverHP())
            return 0;
        var left = CurrentHP + change;
        if (left > 0 || mDeadRecover < 1 || MathF.Abs((float)left / MaxHP) >= SaveOverkillLimit)
            return change;
        UseDeadRecover();
        return GameConfig.GetFirstDeadRecover() ? GameLogic.Random(1, SaveHPLimit) - CurrentHP : change;
    }

    void Die(EntityBase? killer)
    {
        var death = new BattleStruct.DeadStruct(m_Entity);
        m_Entity.ExcuteCommend(EBattleAction.EBattle_Action_Dead_Before, death);
        m_Entity.ExcuteCommend(EBattleAction.EBattle_Action_Dead, death);
        if (m_Entity.m_Data.Divide == 0 && killer.Exists)
            DoDeadCommand(killer);
    }

    /// <summary>Replaces the bonus that is <paramref name="held"/> for lost HP with the one that is due now.</summary>
    void RenewLostHPBonus(string name, float atNoHP, ref long held)
    {
        if (held > 0)
            ExcuteAttributes(name, -held);
        held = (long)(atNoHP * PercentUnit * (1 - GetHPPercent()));
        if (held > 0)
            ExcuteAttributes(name, held);
    }
}

public static partial class SoundId
{
    public const int HeroHealed = 5000006;
}
