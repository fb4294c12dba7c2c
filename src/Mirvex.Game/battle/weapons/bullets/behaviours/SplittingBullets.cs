namespace Mirvex;

/// <summary>The settings of a bullet that makes others. Their yaws are compass yaws, whichever way it flew.</summary>
public abstract class SplittingBullet : BulletBase
{
    protected int DivideID;
    protected int DivideCount;
    protected int AngelOffset;
    protected bool ClearAttribute = true;

    protected Vector3 SplitPoint => Node.Position with { Y = 1 };

    protected bool CanSplit(string tag, string step = nameof(OnOverDistance))
    {
        if (DivideID != 0 && DivideCount != 0)
            return true;
        SdkManager.Bugly_Report(tag, $"{Node.Name} {step} {(DivideID == 0 ? "DivideID" : "DivideCount")} == 0");
        return false;
    }

    protected void SplitIntoRing(float turn = 0) =>
        SpawnRing(DivideID, DivideCount, SplitPoint, turn + AngelOffset, ClearAttribute);
}

/// <summary>Bursts into a ring at the end of its range or at a wall.</summary>
public class BulletDivideBase : SplittingBullet
{
    protected override void OnHitWall() => OnOverDistance();

    protected override void OnOverDistance()
    {
        if (CanSplit(nameof(BulletDivideBase)))
            SplitIntoRing();
    }
}

/// <summary>Bursts into a ring once, and flies no farther.</summary>
public class BulletDivideDistanceBase : SplittingBullet
{
    /// <summary>Also bursts at a wall.</summary>
    protected bool EndDivide = true;

    bool hasSplit;

    protected override void OnInit() => hasSplit = false;

    protected override void OnUpdate()
    {
        if (!hasSplit)
            base.OnUpdate();
    }

    protected override void OnHitWall()
    {
        if (EndDivide)
            OnOverDistance();
    }

    protected override void OnOverDistance()
    {
        if (!hasSplit && CanSplit(nameof(BulletDivideDistanceBase)))
            SplitIntoRing();
        hasSplit = true;
    }
}

/// <summary>Bursts into a fan between two yaws, at the end of its range or at a wall.</summary>
public class BulletDivideRangeBase : SplittingBullet
{
    protected int angle_min;
    protected int angle_max;
    protected int angle_random;

    protected override void OnHitWall() => OnOverDistance();

    protected override void OnOverDistance()
    {
        if (!CanSplit("BulletDivideRandomBase"))
            return;
        var middle = GameLogic.Random(-angle_random / 2f, angle_random / 2f) + (angle_min + angle_max) / 2f;
        for (var i = 0; i < DivideCount; i++)
            Spawn(
                DivideID,
                SplitPoint,
                middle + Utils.GetBulletAngle(i, DivideCount, angle_max - angle_min),
                ClearAttribute
            );
    }
}

/// <summary>Sheds a ring at intervals as it flies.</summary>
public class BulletFlyDivideBase : SplittingBullet
{
    /// <summary>The ring turns with the flight.</summary>
    protected bool DependBulletAngle;
    protected float DivideTime;

    float lastSplit;

    protected override void OnInit() => lastSplit = Updater.AliveTime;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (DivideTime <= 0 || Updater.AliveTime - lastSplit <= DivideTime)
            return;
        lastSplit += DivideTime;
        if (CanSplit(nameof(BulletFlyDivideBase), "CreateDivideBullet"))
            SplitIntoRing(DependBulletAngle ? bulletAngle : 0);
    }
}
