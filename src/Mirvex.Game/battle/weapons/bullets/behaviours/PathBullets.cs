namespace Mirvex;

/// <summary>Flies straight to a point, at any slope.</summary>
public class BulletSlopeBase : BulletBase
{
    protected Vector3 endpos;

    public void SetEndPos(Vector3 position) => endpos = position;

    protected override void OnUpdate()
    {
        if (MoveTowards(endpos, FrameDistance))
            overDistance();
    }
}

/// <summary>Falls on a point and scatters a ring there.</summary>
public class BulletSlopeCreateBase : BulletSlopeBase
{
    protected int DivideID;
    protected int DivideCount;
    protected int AngelOffset;

    /// <summary>How high, and how far out, the ring starts.</summary>
    protected float Height = 0.3f;
    protected float ForwardLength;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        GrowShadow(StartPositionY);
    }

    protected override void OnOverDistance()
    {
        if (DivideID == 0 || DivideCount == 0)
        {
            var missing = DivideID == 0 ? nameof(DivideID) : nameof(DivideCount);
            SdkManager.Bugly_Report(nameof(BulletDivideBase), $"{Node.Name} OnOverDistance {missing} == 0");
            return;
        }
        for (var i = 0; i < DivideCount; i++)
        {
            var yaw = AngelOffset + 360f / DivideCount * i;
            Spawn(DivideID, Node.Position with { Y = Height } + Angle.Direction(yaw) * ForwardLength, yaw);
        }
    }
}

/// <summary>Flies to a point in an arc.</summary>
public class BulletSlopeCurveBase : BulletBase
{
    protected float height = 2;
    protected Vector3 endpos;

    Curve arc;
    Vector3 start;
    Vector3 onLine;

    public void SetEndPos(Vector3 position) => (start, onLine, endpos) = (Node.Position, Node.Position, position);

    protected override void AwakeInit() => arc = GetCurve(ArcCurve);

    protected override void OnUpdate()
    {
        onLine = Vector3.MoveTowards(onLine, endpos, FrameDistance);
        var length = Vector3.Distance(start, endpos);
        var progress = length > 0 ? Vector3.Distance(start, onLine) / length : 1;
        Node.Position = onLine + Vector3.UnitY * arc.Evaluate(progress) * height;
        if (HasReached(endpos))
            overDistance();
    }
}

/// <summary>A seed: where it lands, its shooter summons a creature.</summary>
public class BulletCallBase : BulletSlopeCurveBase
{
    protected bool bShowCallEffect = true;

    protected override void OnOverDistance()
    {
        if (m_Entity is EntityMonsterBase { Exists: true } summoner)
            summoner.m_AIBase?.CallOne(endpos, bShowCallEffect);
    }
}

/// <summary>A lob that lands a random way short of its target, or beyond.</summary>
public class BulletParabolaBase : BulletBase
{
    protected float PosOffsetMin;
    protected float PosOffsetMax;

    public override void SetTarget(EntityBase? entity, int size)
    {
        base.SetTarget(entity, size);
        var offset = GameLogic.Random(PosOffsetMin, MathF.Max(PosOffsetMin, PosOffsetMax));

        // With a length below 0 it would never come down.
        PosFromStart2Target = MathF.Max(PosFromStart2Target + offset, 0.01f);
    }
}

/// <summary>Surges out and slows down.</summary>
public class BulletFastSlowBase : BulletBase
{
    [RefersTo(typeof(CurveInfo))]
    const int SurgeCurve = 100006;

    protected float alltime = 0.7f;
    protected float speedratio = 4;

    Curve surge;
    float age;

    protected override void OnInit() => (surge, age) = (GetCurve(SurgeCurve), 0);

    protected override void OnUpdate()
    {
        age += Updater.delta;
        UpdateMoveDirection();
        MoveStretched(FrameDistance * (1 + speedratio * surge.Evaluate(age / alltime)));
        EndAtRange();
    }
}

/// <summary>Drifts sideways at first: to its left for a positive offset.</summary>
public class BulletFlyOffsetBase : BulletBase
{
    protected float offsetposx;
    protected float speed;

    float drifted;

    public void SetOffset(float x, float speed) => (offsetposx, this.speed) = (x, speed);

    protected override void OnInit() => drifted = 0;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var before = drifted;
        drifted = float.MoveTowards(drifted, offsetposx, MathF.Abs(speed) * Updater.delta);
        Node.Position += new Vector3(-moveY, 0, moveX) * (drifted - before);
    }
}
