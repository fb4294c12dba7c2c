namespace Mirvex;

/// <summary>A coal that sets the ground alight wherever it ends.</summary>
public class Bullet5040 : BulletBase
{
    protected override void OnDeInit()
    {
        if (!IsRecalled)
            Spawn(ShardId.GroundFire, Node.Position with { Y = 0 }, 0);
        base.OnDeInit();
    }
}

/// <summary>The same coal, falling straight down on its mark.</summary>
public class Bullet5039 : Bullet5040
{
    Node? mark;

    protected override void OnInit()
    {
        mark ??= mBulletModel?.Find("mark");
        mark?.Position = StartPosition;
    }

    protected override void OnUpdate()
    {
        Node.Position -= Vector3.UnitY * FrameDistance;
        mark?.Position = StartPosition;
        if (Node.Position.Y <= 0)
            overDistance();
    }
}

/// <summary>Bursts into a slanted cross at the end of its range.</summary>
public class Bullet5050 : BulletBase
{
    protected override void OnOverDistance() => SpawnRing(ShardId.Splinter, 4, Node.Position with { Y = 1 }, from: 45);
}

/// <summary>Sheds a curling cross every three and a half units.</summary>
public class Bullet5062 : BulletBase
{
    const float Spacing = 3.5f;

    float nextAt;

    protected override void OnInit() => nextAt = Spacing;

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!bInit || CurrentDistance <= nextAt)
            return;
        nextAt += Spacing;
        SpawnRing(ShardId.Curler, 4, Node.Position, from: bulletAngle + GameLogic.Random(0f, 360f));
    }
}

/// <summary>Rises from the ground and sheds three curling crosses.</summary>
public class Bullet5064 : BulletUpWaitBase
{
    const float Interval = 1.25f;
    const float LifeSeconds = 3.9f;

    float lastCross;

    public Bullet5064() => (upHeight, waitTime) = (0.8f, 0);

    protected override void Launch()
    {
        base.Launch();
        var headStart = GameLogic.Random(0, 0.5f);
        lastCross = Updater.AliveTime - headStart;
        EndAfter(LifeSeconds - headStart);
    }

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        if (!bStart || !bInit || Updater.AliveTime - lastCross <= Interval)
            return;
        lastCross += Interval;
        SpawnRing(ShardId.Curler, 4, Node.Position, from: bulletAngle + GameLogic.Random(0f, 360f));
    }
}

/// <summary>Bursts at once into a ring of twelve.</summary>
public class Bullet5110 : BulletDivideDistanceBase
{
    public Bullet5110() => (DivideID, DivideCount) = (ShardId.Splinter, 12);
}

/// <summary>Sheds a splinter to either side as it flies.</summary>
public class Bullet5121 : BulletFlyDivideBase
{
    public Bullet5121() =>
        (DivideID, DivideCount, DivideTime, AngelOffset, DependBulletAngle) = (ShardId.Splinter, 2, 0.5f, 90, true);
}

/// <summary>Bursts into a whirl of eight; an elite's into eleven.</summary>
public class Bullet5137 : BulletDivideDistanceBase
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Looper = 5138;

    protected override void OnInit()
    {
        base.OnInit();
        (DivideID, DivideCount) = (Looper, m_Entity is { Exists: true, IsElite: true } ? 11 : 8);
    }
}

/// <summary>Bursts into a slanted cross at the wall that stops it.</summary>
public class Bullet5145 : BulletDivideBase
{
    public Bullet5145() => (DivideID, DivideCount, AngelOffset) = (ShardId.Splinter, 4, 45);

    protected override void OnSetBulletAttribute() => AddRebounds(0);
}

public class Bullet5146 : Bullet5145;

/// <summary>A hive that stays where it is and lets out three swarms.</summary>
public class Bullet6105 : BulletBase
{
    public void RecallAfter(float seconds) => After(seconds, BulletCache);

    protected override void OnInit() =>
        mSeqPool.Get().Wait(0.3f).Call(Swarm).Wait(0.9f).Call(Swarm).Wait(0.9f).Call(Swarm);

    protected override void OnUpdate() { }

    void Swarm()
    {
        var count = GameLogic.Random(4, 8);
        for (var i = 0; i < count; i++)
        {
            var yaw = Utils.GetBulletAngle(i, count, 350);
            Spawn(Bullet1063.Id, Node.Position + Angle.Direction(yaw), yaw);
        }
    }
}
