namespace Mirvex;

// What the numbered weapons are written with. Angles are from the shooter's facing, clockwise.
public partial class WeaponBase
{
    Action<float>? everyFrame;

    protected bool IsElite => m_Entity.IsElite;
    protected float Facing => m_Entity.eulerAngles.Y;

    /// <summary>Angle <paramref name="index"/> of <paramref name="count"/>, from left to right across an arc.</summary>
    protected static float AngleOf(int index, int count, float over) => Utils.GetBulletAngle(index, count, over);

    /// <summary>A random number up to <paramref name="reach"/> either side of 0.</summary>
    protected static float Within(float reach) => GameLogic.Random(-reach, reach);

    protected BulletBase Shoot(float angle = 0, Vector3 offset = default) => CreateBulletOverride(offset, angle);

    /// <summary>The turn from the facing that sends a shot from this place by the muzzle straight at the target.</summary>
    protected float TurnToTargetFrom(Vector3 offset)
    {
        if (Target is not { Exists: true } target)
            return 0;
        var muzzle = m_Entity.GetBulletCreateNode(m_Data.CreateNode) ?? m_Entity.Node;
        return Angle.Delta(Facing, Utils.getAngle(target.position - muzzle.ToWorldPoint(offset)));
    }

    /// <summary>A shot that starts some way out along its own direction.</summary>
    protected BulletBase ShootOutward(float angle, float distance = 1) =>
        Shoot(angle, Angle.Direction(angle) * distance);

    /// <summary>A shot that appears at a point of the room.</summary>
    protected BulletBase ShootAt(Vector3 point, int? landingRadius = null)
    {
        var bullet = CreateBullet();
        bullet.Node.Position = point;
        bullet.Arm(clear: false);
        bullet.SetTarget(Target, landingRadius ?? ParabolaSize);
        return bullet;
    }

    /// <summary>A bullet of any id, at a compass yaw, without the shooter's bonuses or a target.</summary>
    protected BulletBase ShootFree(int bulletId, Vector3 position, float yaw) =>
        GameLogic.Release.Bullet.CreateBullet(m_Entity, bulletId, position, yaw);

    protected void Fan(params ReadOnlySpan<float> angles)
    {
        foreach (var angle in angles)
            Shoot(angle);
    }

    protected void Spread(int count, float over, float around = 0)
    {
        for (var i = 0; i < count; i++)
            Shoot(around + AngleOf(i, count, over));
    }

    protected void Ring(int count, float from = 0)
    {
        for (var i = 0; i < count; i++)
            Shoot(from + 360f / count * i);
    }

    /// <summary>Shots from random places around the muzzle, at random angles.</summary>
    protected void Spray(int count, float scatter, float eitherSide)
    {
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector3(Within(scatter), 0, Within(scatter));
            Shoot(Within(eitherSide), offset);
        }
    }

    /// <summary>Queues volleys, each given its index and followed by a wait. A step of the queue takes a frame too.</summary>
    protected void Volleys(int count, float wait, Action<int> volley, bool waitAfterLast = true)
    {
        for (var i = 0; i < count; i++)
        {
            var index = i;
            Then(() => volley(index));
            if (waitAfterLast || i < count - 1)
                Wait(wait);
        }
    }

    /// <summary>Single shots that go round, <paramref name="step"/> degrees apart.</summary>
    protected void Spiral(int count, float step, float wait, float from = 0) =>
        Volleys(count, wait, i => Shoot(from + step * i));

    /// <summary>Volleys at exact intervals, beside the queue and each other.</summary>
    protected void Stream(int count, float interval, Action<int> volley)
    {
        var sequence = mSeqPool.Get();
        for (var i = 0; i < count; i++)
        {
            var index = i;
            sequence.Call(() => volley(index)).Wait(interval);
        }
    }

    protected void Then(Action step) => action.AddActionDelegate(step);

    protected void Wait(float seconds) => action.AddActionWait(seconds);

    protected void Sound(int id) => GameLogic.Hold.Sound.PlayBulletCreate(id, m_Entity.position);

    /// <summary>Runs until it is stopped or replaced, or the weapon is put away.</summary>
    protected void EveryFrame(Action<float> step)
    {
        StopEveryFrame();
        Updater.AddUpdate(GetType().Name, everyFrame = step);
    }

    protected void StopEveryFrame()
    {
        if (everyFrame != null)
            Updater.RemoveUpdate(GetType().Name, everyFrame);
        everyFrame = null;
    }

    protected void TurnToTarget()
    {
        if (m_Entity.Exists && !m_Entity.GetIsDead() && m_Entity.m_HatredTarget is { Exists: true } target)
            m_Entity.m_AttackCtrl.RotateHero(Utils.getAngle(target.position - m_Entity.position));
    }

    /// <summary>The weapon leaves the hand with each shot, and is back some time later.</summary>
    protected void ThrowFromHand(float backAfter) =>
        OnAttackStartEndAction = () =>
        {
            m_Entity.WeaponHandShow(false);
            action.AddActionWaitDelegate(backAfter, () => m_Entity.WeaponHandShow(true));
        };
}
