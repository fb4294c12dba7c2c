/*
 * Flies thrown blades and arrows, and settles what a wall or the end of the range does to them.
 * The returning blade has two legs split by one flag: its wall callback ends the outward leg, and
 * from then on each update steers it to its thrower until it is caught. The knocked blade uses the
 * same callback to be thrown off instead. The arrow leaves its flight to the base class and only
 * answers hits and the end of its range with clips. OnInit puts back what an earlier flight
 * changed.
 */
namespace Mirvex;

/// <summary>A spinning blade that turns at the first wall and comes back to its thrower.</summary>
public class Bullet8001 : BulletBase
{
    [RefersTo(typeof(FxfxInfo))]
    const int TurnEffect = 1008001;
    const float CatchDistance = 2;

    Action<Collider>? turnBack;
    bool returning;

    protected override void OnInit()
    {
        returning = false;
        // The delegate is made once and kept, so a reused blade does not allocate another.
        HitWallAction = turnBack ??= OnThroughWalls;
    }

    protected override void OnUpdate()
    {
        // Facing comes before the move, so each step heads for where the thrower is now, even if
        // it has walked on.
        if (returning && m_Entity.Exists)
            Face(m_Entity.position);
        OnMove(FrameDistance);
        OnRotate();
        // A blade whose thrower is gone has nobody to reach, so it ends on the way back at once.
        // On the way out this test does nothing, and the wall callback has to start the return.
        if (returning && (!m_Entity.Exists || Vector3.Distance(Node.Position, m_Entity.position) < CatchDistance))
            overDistance();
    }

    protected virtual void OnRotate() => childMesh?.Rotate(new(0, m_Data.RotateSpeed, 0));

    void OnThroughWalls(Collider wall)
    {
        // Walls met on the way back are ignored, so the effect and the attack bonus come once a
        // throw.
        if (returning)
            return;
        returning = true;
        // Forgets those struck on the way out, so that the return can strike them again.
        mHitList.Clear();
        PlayEffect(TurnEffect, Node.Position, Node.Rotation);
        // A value of 0.3 passes a ratio of 1.3; zero or less adds nothing.
        if (m_Entity.Exists && m_Entity.m_EntityData.attribute.WeaponRoundBackAttackPercent.Value is > 0 and var bonus)
            mBulletTransmit.AddAttackRatio(1 + bonus);
    }
}

public class Bullet1020 : Bullet8001;

public class Bullet1043 : Bullet8001;

public class Bullet1096 : Bullet8001;

public class Bullet1104 : Bullet8001;

/// <summary>The Moon Sickle.</summary>
public class Bullet1010401 : Bullet8001;

public class Bullet1010402 : Bullet1010401;

public class Bullet1010403 : Bullet1010401;

public class Bullet1010404 : Bullet1010401;

/// <summary>Its trail is twice as long when it pierces.</summary>
public class Bullet8002 : BulletBase
{
    protected override void OnThroughTrailShow(bool show) => mTrailCtrl.SetTrailTime(show ? 2 : 1);
}

/// <summary>A blade that a wall knocks away, fading.</summary>
public class Bullet8003 : Bullet8002
{
    [RefersTo(typeof(FxfxInfo))]
    const int KnockEffect = 1408003;

    protected override void AwakeInit() => (meshAlphaAction, HitWallAction) = (SetModelAlpha, OnHitWalls);

    /// <summary>
    /// The last flight may have ended in a fade, so the model is made opaque again.
    /// </summary>
    protected override void OnInit() => SetModelAlpha(1);

    protected override void OnUpdate()
    {
        OnMove(FrameDistance);
        childMesh?.Rotate(new(0, m_Data.RotateSpeed, 0));
        EndAtRange();
    }

    void OnHitWalls(Collider wall)
    {
        PlayEffect(KnockEffect, Node.Position, Node.Rotation);
        Catapult();
    }
}

/// <summary>The Reed Lance.</summary>
public class Bullet1010201 : Bullet8003;

public class Bullet1010202 : Bullet1010201;

public class Bullet1010203 : Bullet1010201;

public class Bullet1010204 : Bullet1010201;

/// <summary>An arrow that quivers in what it hits, and sinks into the ground at the end of its range.</summary>
public class Bullet1001 : BulletBase
{
    const string Quiver = "Quiver";
    const string Sink = "Sink";

    ClipPlayer? ani;

    protected override void OnInit()
    {
        ani ??= mBulletModel?.Add(new ClipPlayer(Clips()));
        // Sink leaves the child 0.9 lower, so the clip is stopped and the pose reset before the
        // arrow flies again.
        ani?.Stop();
        childMesh?.ResetLocalPose();
        mBulletModel?.Find("dilie")?.Active = false;
    }

    protected override void OnHitWall() => ani?.Restart(Quiver);

    protected override void OnHitHero(EntityBase? entity)
    {
        if (entity.Exists)
            ani?.Restart(Quiver);
    }

    protected override void OnOverDistance()
    {
        ani?.Restart(Sink);
        mBulletModel?.Find("dilie")?.Active = true;
    }

    protected override void BoxEnable(bool enable)
    {
        base.BoxEnable(enable);
        // Shown only while the hit box is on.
        mBulletModel?.Find("wave")?.Active = enable;
    }

    /// <summary>
    /// The quiver's swings shrink from 16 to 3 and end at 0, leaving no twist behind. Sink repeats
    /// its last key, so the arrow stays down.
    /// </summary>
    static Clip[] Clips() =>
        [
            new Clip(Quiver, 0.2f).Key("child", Channel.Yaw, 0, 16, -12, 7, -3, 0),
            new Clip(Sink, 0.2f).Key("child", Channel.Y, 0, -0.9f, -0.9f),
        ];
}

public class Bullet8004 : Bullet1001;

public class Bullet8901 : Bullet1001;
