namespace Mirvex;

/// <summary>What a bullet knows of its shooter, as it was when the shot left.</summary>
public sealed class BulletTransmit
{
    public readonly ShotAttributes attribute = new();
    public EElementType trailType;
    public EElementType headType;
    public float CritRate;
    public float CritSuperRate;

    /// <summary>Above 0 the bullet pierces, keeping <see cref="mThroughRatio"/> of its damage each time.</summary>
    public int mThroughEnemy;
    public float mThroughRatio;

    /// <summary>Above 0 each hit throws two side shots of <see cref="mHitCreate2Percent"/> of the damage.</summary>
    public int mHitCreate2;
    public float mHitCreate2Percent;

    /// <summary>Above 0 the next hit splashes.</summary>
    public int mHitSputter;

    readonly List<int> ownDebuffs = [];
    List<int> mDebuffList;
    EntityBase? m_Entity;
    long attack;
    float attackratio;
    float mThunderRatio;

    public BulletTransmit(EntityBase? entity, int bulletid, bool clear = false)
        : this(entity, bulletid, 1, clear) { }

    public BulletTransmit(EntityBase? entity, int bulletid, float attackratio, bool clear = false)
    {
        mDebuffList = ownDebuffs;
        Init(entity, bulletid, clear);
        AddAttackRatio(attackratio);
    }

    /// <summary>Follows the bullet's present size, where the other factors accumulate.</summary>
    public float SizeRatio { get; set; }

    /// <param name="clear">Leaves out the shooter's bonuses, all but its attack.</param>
    public void Init(EntityBase? entity, int bulletid, bool clear)
    {
        m_Entity = entity;
        attackratio = mThunderRatio = SizeRatio = 1;
        attack = 0;
        Clear();
        if (!entity.Exists)
            return;
        var shooter = entity.m_EntityData;
        if (!clear)
            TakeBonuses(shooter);
        attack = MathQor.CeilToInt(shooter.GetAttack(DictManager.Require<WeaponweaponInfo>(bulletid).Attack));
    }

    public long GetAttack() => attack;

    public void SetAttack(long attack) => this.attack = attack;

    public void AddAttackRatio(float value) => attackratio *= value;

    public void RaiseAttackRatio(float amount) => attackratio += amount;

    public HitStruct GetAttackStruct() =>
        new() { type = HitType.Normal, before_hit = -MathQor.CeilToInt(attackratio * SizeRatio * attack) };

    public void ArrowEjectAction(float value) => mThunderRatio *= value;

    public bool GetThroughEnemy() => mThroughEnemy > 0;

    public bool GetHitCreate2() => mHitCreate2 > 0;

    public bool GetHitSputter() => mHitSputter > 0;

    public void AddDebuffs(params ReadOnlySpan<int> buffs) => mDebuffList.AddRange(buffs);

    public void AddDebuffsToTarget(EntityBase target)
    {
        for (var i = 0; i < mDebuffList.Count; i++)
            GameLogic.SendBuff(target, m_Entity, mDebuffList[i], mThunderRatio);
    }

    void Clear()
    {
        attribute.Clear();
        CritRate = CritSuperRate = mThroughRatio = mHitCreate2Percent = 0;
        mThroughEnemy = mHitCreate2 = mHitSputter = 0;
        trailType = headType = EElementType.eNone;
        ownDebuffs.Clear();
        mDebuffList = ownDebuffs;
    }

    void TakeBonuses(EntityData shooter)
    {
        attribute.Add(shooter.attribute);
        CritRate = shooter.attribute.CritRate.ValueLong / 10000f;
        CritSuperRate = shooter.attribute.CritSuperRate.ValueLong / 10000f;
        (mThroughEnemy, mThroughRatio) = (shooter.ThroughEnemy, shooter.ThroughRatio);
        (mHitCreate2, mHitCreate2Percent) = (shooter.HitCreate2, shooter.mHitCreate2Percent);
        mHitSputter = shooter.BulletSputter;
        (trailType, headType) = (shooter.ArrowTrailType, shooter.ArrowHeadType);

        // Shared on purpose: a debuff learned later reaches the bullets in flight.
        mDebuffList = m_Entity!.DebuffList;
    }
}
