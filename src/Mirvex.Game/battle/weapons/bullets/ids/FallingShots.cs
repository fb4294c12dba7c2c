namespace Mirvex;

/// <summary>A shooting star, which bursts into splinters where it lands.</summary>
public sealed class Bullet3021 : BulletSlopeCreateBase
{
    public Bullet3021() => (DivideID, DivideCount, Height) = (SkillShot.Splinter, 4, 1);
}

/// <summary>A hailstone.</summary>
public sealed class Bullet3022 : BulletSlopeBase;
