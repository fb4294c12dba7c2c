/*
 * Bullets that weave about a straight path. Each update moves a centre point along the heading and
 * sets the node beside it by the curve's value. Subclasses change the wave, keep the node unturned
 * or split at a wall. OnInit restarts the wave but leaves the curve as SetCurveId last chose it.
 */
namespace Mirvex;

/// <summary>Weaves from side to side.</summary>
public class Bullet5046 : BulletBase
{
    [RefersTo(typeof(CurveInfo))]
    public const int LeftFirst = 100011;

    [RefersTo(typeof(CurveInfo))]
    public const int RightFirst = 100012;

    /// <summary>The seconds that one wave takes, and how far it swings.</summary>
    protected float onetime = 1;
    protected float movedis = 0.6f;

    Curve curve;
    float starttime;
    Vector3 straightpos;

    public void SetCurveId(int id) => curve = GetCurve(id);

    protected override void AwakeInit() => SetCurveId(LeftFirst);

    protected override void OnInit() => (starttime, straightpos) = (Updater.AliveTime, Node.Position);

    protected override void OnUpdate()
    {
        // The remainder keeps the phase within one wave: with onetime 2, 3 s gives 1.5 and so 0.5.
        var swing = movedis * curve.Evaluate((Updater.AliveTime - starttime) / onetime % 1);
        straightpos += new Vector3(moveX, 0, moveY * DepthStretch) * FrameDistance;
        // The offset is the heading turned a quarter. It is never added to straightpos, or the
        // swings would pile up.
        Node.Position = straightpos + new Vector3(-moveY, 0, moveX) * swing;
        CurrentDistance += FrameDistance;
        EndAtRange();
    }
}

/// <summary>Weaves in slow, wide swings.</summary>
public class Bullet1063 : Bullet5046
{
    [RefersTo(typeof(WeaponweaponInfo))]
    public const int Id = 1063;

    public Bullet1063() => (onetime, movedis) = (2, 2);

    protected override void OnInit()
    {
        base.OnInit();
        (bFlyRotate, Node.LocalAngles) = (false, default);
    }

    protected override void OnDeInit()
    {
        base.OnDeInit();
        // Undoes what OnInit switched off, so the flag does not outlast this flight.
        bFlyRotate = true;
    }
}

public class Bullet1127 : Bullet1063;

/// <summary>Splits in two at a wall: one bounces off, one goes back.</summary>
public class Bullet1126 : Bullet1127
{
    protected override void AwakeInit()
    {
        base.AwakeInit();
        HitWallAction += HitWalls;
    }

    void HitWalls(Collider wall)
    {
        if (!bMoveEnable)
            return;
        // The inherited Id is 1063, not this bullet's own number, which would split again at the
        // next wall.
        Spawn(Id, Node.Position, Utils.ExcuteReboundWallSkill(bulletAngle, Node.Position, wall));
        Spawn(Id, Node.Position, (bulletAngle + 180) % 360);
    }
}
