namespace Mirvex;

/// <summary>Crouches and then carries the creature through the air. However it ends, the creature is left on the ground.</summary>
/// <param name="delay">Seconds of crouching.</param>
/// <param name="curveId">The height over the flight; 0 for a parabola.</param>
public abstract class Leap(EntityBase entity, float height, float flightTime, float delay = 0, int curveId = 0)
    : AIMoveBase(entity)
{
    readonly Curve? curve = curveId == 0 ? null : LocalModelManager.Instance.Curve_curve.GetCurve(curveId);

    Vector3 start;
    Vector3 goal;
    Phase phase;

    enum Phase
    {
        Over,
        Crouching,
        Flying,
        Resting,
    }

    protected float FlightTime { get; set; } = flightTime;

    /// <summary>Seconds from the landing to the end.</summary>
    protected virtual float RestTime => 0;

    /// <summary>False for one that has died or gone, whose parting shot is not fired.</summary>
    protected bool CanStrike => m_Entity.Exists && !m_Entity.GetIsDead();

    protected void LeapTo(Vector3 point, bool turn = true)
    {
        (start, goal, phase) = (m_Entity.position, Footing(point with { Y = 0 }), Phase.Crouching);
        if (turn)
            TurnTo(goal);
    }

    /// <summary>
    /// The point, if the creature can stand there; else the middle of the nearest free cell, or of the nearest one with
    /// room for its body. A hero who walks on water, or hugs a wall, is no landing place for a boss, and nor is a gap
    /// between a stone and the wall that is narrower than the boss.
    /// </summary>
    Vector3 Footing(Vector3 point)
    {
        var cell = Map.GetRoomXY(point);
        var centre = Map.GetWorldPosition(cell);
        var isInside =
            MathF.Abs(point.X - centre.X) <= 0.5f && MathF.Abs(point.Z - centre.Z) <= 0.5f * GameLogic.RoomScaleZ;
        if (isInside && Map.IsEmpty(m_Entity.bFlyStone, m_Entity.bFlyWater, cell.X, cell.Y) && Fits(point))
            return point;
        var nearest = Map.GetWorldPosition(Map.GetNearestEmpty(cell));
        return Fits(nearest) ? nearest : RoomNear(point) ?? nearest;
    }

    Vector3? RoomNear(Vector3 point)
    {
        var free = new List<Vector3>();
        for (var x = 0; x < Map.width; x++)
        {
            for (var y = 0; y < Map.height; y++)
            {
                if (Map.IsEmpty(m_Entity.bFlyStone, m_Entity.bFlyWater, x, y))
                    free.Add(Map.GetWorldPosition(x, y));
            }
        }
        foreach (var place in free.OrderBy(place => Vector3.DistanceSquared(place, point)))
        {
            if (Fits(place))
                return place;
        }
        return null;
    }

    /// <summary>
    /// Whether the body, standing there, overlaps at most one wall or other thing that it cannot cross: out of one it is
    /// pushed cleanly, but when it is caught between two, freeing it from the one drives it into the other.
    /// </summary>
    bool Fits(Vector3 place)
    {
        // A touch is no overlap.
        const float Slack = 0.05f;
        var mask =
            1 << LayerManager.MapOutWall
            | (m_Entity.bFlyStone ? 0 : 1 << LayerManager.Stone)
            | (m_Entity.bFlyWater ? 0 : 1 << LayerManager.Waters);
        var radius = m_Entity.Node.LocalScale.X * m_Entity.GetCollidersSize() - Slack;
        var half = Vector3.UnitY * ((m_Entity.GetColliderHeight() - 1) / 2);
        using var hits = Physics.CastCapsule(place + half, place - half, radius, Vector3.Zero, 0, mask);
        return hits.Count <= 1;
    }

    protected virtual void OnTakeOff() { }

    protected virtual void OnLanded() { }

    /// <summary>Once for each leap that was begun, even one cut short in mid-air.</summary>
    protected virtual void OnLeapOver() { }

    protected sealed override void OnUpdate()
    {
        var time = Elapsed - delay;
        if (time < 0)
            return;
        if (phase == Phase.Crouching)
        {
            phase = Phase.Flying;
            OnTakeOff();
        }
        if (phase == Phase.Flying)
            Fly(time < FlightTime ? time / FlightTime : 1);
        if (phase == Phase.Resting && time >= FlightTime + RestTime)
            End();
    }

    protected sealed override void OnEnd()
    {
        if (phase == Phase.Over)
            return;
        var inTheAir = phase == Phase.Flying;
        phase = Phase.Over;
        OnLeapOver();
        // A leap cut short may drop the creature onto a stone or into water that it was passing over.
        if (inTheAir && m_Entity.Exists && !m_Entity.GetIsDead())
            m_Entity.SetPosition(Footing(m_Entity.position with { Y = 0 }));
        else
            SetHeight(0);
    }

    void Fly(float progress)
    {
        if (progress < 1)
        {
            var lift = curve?.Evaluate(progress) ?? 4 * progress * (1 - progress);
            m_Entity.SetPosition(Vector3.Lerp(start, goal, progress) + new Vector3(0, lift * height, 0));
            return;
        }
        m_Entity.SetPosition(goal);
        phase = Phase.Resting;
        OnLanded();
    }
}
