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

/// <summary>A long lob of uncertain length.</summary>
public class Bullet1008 : BulletBase
{
    public override void SetTarget(EntityBase? entity, int size)
    {
        base.SetTarget(entity, size);
        PosFromStart2Target = MathF.Max(PosFromStart2Target + GameLogic.Random(-3f, 3f), 8);
    }
}

public class Bullet1009 : Bullet1003;

public class Bullet1057 : Bullet1003;

/// <summary>Lands near its target and leaves a puddle.</summary>
public class Bullet1018 : BulletParabolaBase
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Puddle = 1019;

    public Bullet1018() => (PosOffsetMin, PosOffsetMax) = (-1.5f, 1.5f);

    protected override void OnDeInit()
    {
        if (!IsRecalled)
            Spawn(Puddle, Node.Position with { Y = 0 }, 0);
        base.OnDeInit();
    }
}

/// <summary>Debris: each piece has its own speed, height, reach and size.</summary>
public class Bullet1046 : BulletBase
{
    protected override void OnInit()
    {
        Speed *= GameLogic.Random(0.5f, 1.2f);
        Parabola_MaxHeight = GameLogic.Random(3f, 8f);
        SetPosFromTarget(GameLogic.Random(3f, 7f));
        Node.LocalScale = new(GameLogic.Random(0.6f, 1));
    }

    // It falls where it will, whoever it is aimed at.
    public override void SetTarget(EntityBase? entity, int size) { }
}

/// <summary>Lands up to three units short of its shooter's target, or beyond.</summary>
public class Bullet1047 : BulletBase
{
    protected override void OnInit()
    {
        Speed *= GameLogic.Random(1, 1.5f);
        Parabola_MaxHeight = GameLogic.Random(2f, 5f);
        var length = GameLogic.Random(-3f, 3f);
        if (m_Entity.Exists && GameLogic.FindTarget(m_Entity) is { } target)
            length += Vector3.Distance(m_Entity.position, target.position);
        SetPosFromTarget(MathF.Max(length, 0.01f));
    }

    // It has chosen its own length.
    public override void SetTarget(EntityBase? entity, int size) { }
}

/// <summary>A firepot: harmless in the air, it sets the ground alight where it lands.</summary>
public class Bullet1064 : Bullet1003
{
    const float SmoulderSeconds = 0.4f;

    protected override void OnInit() => ShowFire(false);

    protected override void ParabolaOver()
    {
        var seconds = m_Data.AliveTime / 1000f;
        (Node.Rotation, bMoveEnable, Speed) = (Quaternion.Identity, false, 0);
        ShowFire(true);
        ShowDeadEffect();
        BoxEnable(true);
        After(seconds - SmoulderSeconds, () => BoxEnable(false));
        EndAfter(seconds);
    }

    void ShowFire(bool show)
    {
        mBulletModel?.Find("fire")?.Active = show;
        childMesh?.Active = !show;
        ShadowShow(!show);
    }
}

/// <summary>A seed that grows into a creature.</summary>
public class Bullet1081 : BulletCallBase;

/// <summary>A great pot that breaks into three firepots.</summary>
public class Bullet1128 : BulletBase
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Firepot = 1064;

    public Bullet1128() => Parabola_MaxHeight = 4;

    public override void SetTarget(EntityBase? entity, int size)
    {
        base.SetTarget(entity, size);
        PosFromStart2Target = MathF.Max(PosFromStart2Target, 3);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        childMesh?.Rotate(new(0, 0, 20));
    }

    protected override void ParabolaOver()
    {
        var (place, yaw) = (Node.Position, bulletAngle);
        base.ParabolaOver();
        for (var turn = 120; turn >= -120; turn -= 120)
            Spawn(Firepot, place, yaw + turn).SetPosFromTarget(5);
    }
}
