namespace config;

/// <summary>What a bullet does on meeting walls and actors.</summary>
[Flags]
public enum BulletTraits
{
    None = 0,

    /// <summary>A hit does not end it.</summary>
    Cache = 1,
    ThroughWall = 2,
    ThroughEntity = 4,
    ThroughInsideWall = 8,

    /// <summary>One sweep hits all that it touches, and may hit them again.</summary>
    MoreHit = 16,
    All = Cache | ThroughWall | ThroughEntity | ThroughInsideWall | MoreHit,
}
