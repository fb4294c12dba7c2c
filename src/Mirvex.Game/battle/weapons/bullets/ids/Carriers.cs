/*
 * Runs bullets that carry others, and bullets made to be carried. A carrier spawns its shots and
 * adds each to its Riders along with a node, either its own or a child that it turns. When the
 * carrier ends, OnDeInit recalls the riders before the base class cleans up. The carried kinds do
 * little by themselves: one moves out to its orbit and stops, the other leaves its update empty.
 */
namespace Mirvex;

/// <summary>Flashes a cross of bars every seven units, after showing where.</summary>
public class Bullet5091 : BulletBase
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Bar = 5092;
    const float Spacing = 7;

    readonly Riders bullets = new();
    Node? lines;
    float nextAt;

    protected override void OnInit()
    {
        (nextAt, bFlyRotate) = (Spacing, false);
        lines ??= mBulletModel?.Find("lines");
        // The bars are spawned at fixed yaws of 0, 90, 180 and 270, so the warning lines are
        // squared to the world and not to the flight.
        lines?.Rotation = Quaternion.Identity;
        lines?.Active = false;
    }

    protected override void UpdateProcess()
    {
        base.UpdateProcess();
        // The base update may have ended the bullet, and an ended one must not spawn.
        if (!bInit)
            return;
        if (CurrentDistance > nextAt)
        {
            nextAt += Spacing;
            for (var yaw = 0; yaw < 360; yaw += 90)
                bullets.Add(Spawn(Bar, Node.Position, yaw), Node);
        }
        // The lines light from 3.5 units to the flash at 7, go out as nextAt becomes 14, and light
        // again past 10.5.
        lines?.Active = CurrentDistance > nextAt - Spacing / 2;
    }

    protected override void OnDeInit()
    {
        bullets.Recall();
        base.OnDeInit();
    }
}

/// <summary>Four moons move out from it and circle it.</summary>
public class Bullet5148 : BulletBase
{
    [RefersTo(typeof(WeaponweaponInfo))]
    const int Moon = 5149;

    readonly Riders bullets = new();
    Node rotateAtt;

    protected override void AwakeInit() => rotateAtt = new("RotateAtt", Node);

    protected override void OnInit() => After(0.1f, ReleaseMoons);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        rotateAtt.Rotate(new(0, 4, 0));
    }

    protected override void OnDeInit()
    {
        bullets.Recall();
        base.OnDeInit();
    }

    void ReleaseMoons()
    {
        // One random start is shared by all four, which keeps them 90 degrees apart: 30 gives 30,
        // 120, 210 and 300.
        var from = bulletAngle + GameLogic.Random(0f, 360f);
        for (var i = 0; i < 4; i++)
            bullets.Add(Spawn(Moon, Node.Position, from + 90 * i), rotateAtt);
    }
}

/// <summary>Moves out to its orbit and stays there.</summary>
public class Bullet5149 : BulletBase
{
    const float Orbit = 2.5f;

    protected override void OnUpdate()
    {
        if (CurrentDistance >= Orbit)
            return;
        MoveStretched(FrameDistance);
        UpdateMoveDirection();
    }
}

/// <summary>Moves only as it is carried.</summary>
public class Bullet6104 : BulletBase
{
    protected override void OnUpdate() { }
}
