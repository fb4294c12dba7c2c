namespace Mirvex;

/// <summary>The fork of a fissure: slower, and not as long.</summary>
public class Bullet3007 : Bullet1031
{
    const float LifeSeconds = 0.6f;

    float age;

    public Bullet3007() => (playtime, centerz) = (0.5f, 8);

    protected override void OnInit()
    {
        Slide(age = 0);
        EndAfter(LifeSeconds);
    }

    protected override void OnUpdate() => Slide(age += Updater.delta);
}

/// <summary>A line of fire from a bomb to the wall.</summary>
public class Bullet3035 : Bullet1024
{
    const float DrawnLength = 13;

    BulletBombDodge_effect? flames;

    protected override void OnInit()
    {
        base.OnInit();
        var scale = MeasureLength() / DrawnLength;
        mBulletModel?.Find("effect")?.LocalScale = new(scale);
        flames ??= mBulletModel?.Add(new BulletBombDodge_effect());
        flames?.SetScale(scale);
    }
}

/// <summary>A fissure from where a boss lands.</summary>
public class Bullet5034 : Bullet1031;

/// <summary>A fissure that crosses the whole room.</summary>
public class Bullet5096 : Bullet1031
{
    public Bullet5096() => (playtime, centerz) = (0.34f, 25);
}

/// <summary>A boss's beam.</summary>
public class Bullet5036 : Bullet1024;

/// <summary>A standing wall of fire.</summary>
public class Bullet5037 : BulletBase;

/// <summary>A geyser that bursts from its mark.</summary>
public class Bullet5045 : BulletHitOnceBase
{
    public Bullet5045() => DelayTimeEnable = 500;
}

public class Bullet5072 : Bullet5045;

/// <summary>One rock of a rain.</summary>
public class Bullet5054 : Bullet1021;

public class Bullet5126 : Bullet1021;

/// <summary>A beam that grows to twenty units, through walls and all.</summary>
public class Bullet5056 : Bullet1024
{
    [RefersTo(typeof(CurveInfo))]
    const int ReachCurve = 100019;
    const float FullLength = 20;

    Curve reach;
    float age;

    protected override void AwakeInit() => reach = GetCurve(ReachCurve);

    protected override void OnInit()
    {
        age = 0;
        base.OnInit();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        age = float.Clamp01(age + Updater.delta);
        CheckBulletLength();
        mHitList.Clear();
    }

    protected override float MeasureLength() => reach.Evaluate(age) * FullLength;
}

/// <summary>A lobbed bomb that bursts into a cross as it lands.</summary>
public class Bullet5060 : BulletBase
{
    const float BombTime = 0.3f;
    const float MaxColliderSize = 11;

    Node? blast;
    float blastAge;
    bool exploded;

    public override void SetTarget(EntityBase? entity, int size)
    {
        base.SetTarget(entity, size);
        PosFromStart2Target = MathF.Max(PosFromStart2Target, 3);
    }

    public override void overDistance()
    {
        if (exploded)
            return;
        (exploded, bMoveEnable, Speed, Node.Rotation) = (true, false, 0, Quaternion.Identity);
        PlayEffect(BulletBombBase.BlastFx, Node.Position, Quaternion.Identity);
        childMesh?.Active = false;
        blast?.Active = true;
        ShadowShow(false);
        Spread();
        BoxEnable(true);
    }

    protected override void AwakeInit() => Parabola_MaxHeight = 4;

    protected override void OnInit()
    {
        (blastAge, exploded) = (0, false);
        blast ??= mBulletModel?.Find("blast");
        blast?.Active = false;
        BoxEnable(false);
    }

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!exploded || !bInit)
            return;
        blastAge += Updater.delta;
        Spread();
        if (blastAge >= BombTime)
            base.overDistance();
    }

    void Spread()
    {
        var share = Math.Clamp(blastAge / BombTime, 0.01f, 1);
        blast?.LocalScale = new(share);
        if (boxList is [var across, var along])
            (across.Size, along.Size) = (new(share * MaxColliderSize, 1, 1), new(1, 1, share * MaxColliderSize));
    }
}

/// <summary>Burning ground.</summary>
public class Bullet5065 : BulletGroundFire
{
    public Bullet5065() => end_hit_time = 2.7f;
}

/// <summary>A stroke of lightning that throws three sparks.</summary>
public class Bullet5106 : Bullet1083
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Spark = 5107;

    protected override void OnStrike() =>
        SpawnRing(Spark, 3, Node.Position with { Y = 0.5f }, from: GameLogic.Random(0f, 360f));
}

/// <summary>One stroke of a boss's storm.</summary>
public class Bullet5114 : Bullet1083;

/// <summary>The bomb that falls in the dodging challenges.</summary>
public class Bullet3034 : BulletBombDodge;
