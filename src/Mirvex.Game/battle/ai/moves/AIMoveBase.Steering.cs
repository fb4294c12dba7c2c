namespace Mirvex;

// A steered move: Head and AIMoveStart, then AIMoving at every step, then AIMoveEnd.
public abstract partial class AIMoveBase
{
    const float NoDistance = 1e-5f;

    protected bool IsMoving => m_Entity.m_MoveCtrl.bMoveing;

    protected static Vector3 RandomDirection() => Unit(new(GameLogic.Random(-1f, 1f), 0, GameLogic.Random(-1f, 1f)));

    /// <summary>The unit vector along the ground to a point; zero for a creature that stands on it.</summary>
    protected Vector3 DirectionTo(Vector3 point) => Unit((point - m_Entity.position) with { Y = 0 });

    /// <summary>As <see cref="DirectionTo"/>, but a creature that stands on the point goes some random way.</summary>
    protected Vector3 AimAt(Vector3 point) =>
        DirectionTo(point) is var way && way != Vector3.Zero ? way : RandomDirection();

    protected float DistanceTo(Vector3 point) => Vector3.Distance(m_Entity.position, point);

    /// <summary>Sets the course without turning to it yet.</summary>
    /// <param name="pace">Times the creature's own speed.</param>
    protected void SetCourse(Vector3 direction, float pace = 1) =>
        (m_MoveData.direction, m_MoveData.angle) = (direction * pace, Utils.getAngle(direction));

    /// <summary>Sets the course and begins to turn to it. The creature moves the way it faces, so it goes in a curve.</summary>
    protected void Head(Vector3 direction, float pace = 1)
    {
        SetCourse(direction, pace);
        m_Entity.m_AttackCtrl.RotateHero(m_MoveData.angle);
    }

    /// <summary>Heads for the route's next cell, and for the one after it on arrival.</summary>
    protected void HeadAlong(Route route, float pace = 1)
    {
        route.Advance();
        Head(DirectionTo(route.Next), pace);
    }

    /// <summary>Heads along the route, or straight for the target once the route is used up.</summary>
    protected void Pursue(Route route, EntityBase? target, float pace = 1)
    {
        if (!target.Exists)
            return;
        if (route.IsEmpty)
            Head(DirectionTo(target.position), pace);
        else
            HeadAlong(route, pace);
    }

    protected void TurnTo(Vector3 point) => m_Entity.m_AttackCtrl.RotateHero(YawTo(point));

    protected float YawTo(Vector3 point) => Utils.getAngle(point - m_Entity.position);

    protected void AIMoveStart() => m_Entity.m_MoveCtrl.AIMoveStart(m_MoveData);

    /// <summary>Does nothing once an attack has stopped the move.</summary>
    protected void AIMoving() => m_Entity.m_MoveCtrl.AIMoving(m_MoveData);

    protected void AIMoveEnd() => m_Entity.m_MoveCtrl.AIMoveEnd(m_MoveData);

    protected void ForceAnimation(string animation) => m_Entity.m_AniCtrl.SendEvent(animation, true);

    static Vector3 Unit(Vector3 vector) => vector.Length() > NoDistance ? Vector3.Normalize(vector) : Vector3.Zero;
}
