namespace Mirvex;

/// <summary>One change of an actor's HP on its way there. Damage is negative, healing positive.</summary>
public struct HitStruct
{
    /// <summary>Null for traps, skills and healing.</summary>
    public EntityBase? source;

    /// <summary>The amount before the damage formula.</summary>
    public long before_hit;

    /// <summary>The amount after it.</summary>
    public long real_hit;
    public HitType type;
    public HitBulletStruct? bulletdata;
    public HitSourceType sourcetype;
    public EElementType element;
    public int soundid;
    public int buffid;
}

/// <summary>How a hit turned out.</summary>
public enum HitType
{
    Normal,
    Crit,
    HeadShot,
    Add,
    Rebound,
    Block,
    Miss,
    HPMaxChange,
}

/// <summary>What delivered a hit.</summary>
public enum HitSourceType
{
    eBullet,
    eTrap,
    eBody,
    eBuff,
    eSkill,
    eRecover,
}

/// <summary>The bullet behind a hit.</summary>
public sealed class HitBulletStruct
{
    public WeaponweaponInfo? weapon;
    public BulletBase? bullet;
}
