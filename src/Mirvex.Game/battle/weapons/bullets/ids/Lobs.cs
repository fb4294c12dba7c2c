namespace Mirvex;

/// <summary>A long lob that never falls short.</summary>
public class Bullet1002 : BulletBase
{
    public Bullet1002() => Parabola_MaxHeight = 3;

    public override void SetTarget(EntityBase? entity, int size)
    {
        base.SetTarget(entity, size);
        PosFromStart2Target = MathF.Max(PosFromStart2Target, 8);
    }
}

/// <summary>A high, tumbling lob that gathers speed and hurts only where it lands.</summary>
public class Bullet1003 : BulletBase
{
    public Bullet1003() => Parabola_MaxHeight = 4;

    protected override bool bFlyCantHit => true;

    public override void SetTarget(EntityBase? entity, int size)
    {
        base.SetTarget(entity, size);
        PosFromStart2Target = MathF.Max(PosFromStart2Target, 3);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        childMesh?.Rotate(new(0, 0, 20));
        Speed += 0.1f;
    }
}

/// <summary>Lands up to five units short of its target, or beyond.</summary>
public class Bullet5005 : BulletParabolaBase
{
    public Bullet5005() => (PosOffsetMin, PosOffsetMax) = (-5, 5);
}

public class Bullet5006 : Bullet5005;

public class Bullet5007 : Bullet5005;

public class Bullet5025 : Bullet5005;

public class Bullet5027 : Bullet5005;
