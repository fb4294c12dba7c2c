/*
 * Finds how far a shape can move in a straight line before it meets a still collider. FirstTouch
 * cuts the path down to the stretch on which the two share heights, then adds the travel that
 * closes the gap between their outlines on the ground. That travel counts length along the whole
 * direction, not just its flat part, so the two can be added.
 */
namespace Mirvex.Engine;

/// <summary>Finds when a shape that moves in a straight line first touches one that stands still.</summary>
static class Sweep
{
    /// <summary>
    /// Infinity fails the comparison with a finite length, and serves as the open end of a stretch
    /// not yet cut.
    /// </summary>
    const float Miss = float.PositiveInfinity;

    /// <summary>The direction has length 1, or 0 for no movement. Shapes that overlap at the start touch at 0.</summary>
    public static bool FirstTouch(in Prism mover, Vector3 direction, float length, Collider target, out CastHit hit)
    {
        hit = default;
        ref readonly var still = ref target.Shape;

        // Most casts are level shots among round bodies.
        if (direction.Y == 0 && mover.IsRound && still.IsRound)
            return mover.SharesHeightWith(still) && DiscsTouch(mover, direction.XZ, length, target, out hit);

        // Only the stretch on which their heights overlap counts; there it is a matter of outlines.
        var (from, to) = (0f, length);
        // A mover at heights 5 to 6 that falls straight onto 0 to 2 has apart 4.5 and together
        // 1.5, so its stretch begins at 3.
        var apart = (mover.Bottom + mover.Top - still.Bottom - still.Top) / 2;
        var together = (mover.Top - mover.Bottom + still.Top - still.Bottom) / 2;
        if (direction.Y == 0 ? !mover.SharesHeightWith(still) : !Narrow(apart, direction.Y, together, ref from, ref to))
            return false;

        var start = mover.MovedBy(direction.XZ * from);
        var gap = Gap.Between(start, still);
        var travel = gap.Width <= 0 ? 0 : Travel(start, direction.XZ, still);
        if (travel == Miss || !(from + travel <= to))
            return false;

        var distance = from + travel;
        var rise = direction.Y * distance;
        var end = mover.MovedBy(direction.XZ * distance) with { Bottom = mover.Bottom + rise, Top = mover.Top + rise };
        var side = Gap.Between(end, still).Normal;
        var point = Gap.TouchPoint(end, still, side);
        // If the outlines already overlap when the heights first meet, the mover landed on the top
        // or rose against the bottom, so the normal is vertical.
        if (gap.Width <= 0 && from > 0)
        {
            // TouchPoint gives a disc's rim, but a centre within the disc's outline touches its
            // flat face.
            var over = still.IsRound && Vector2.Distance(end.Center, still.Center) < still.Radius;
            hit = new(
                target,
                distance,
                over ? new(end.Center.X, point.Y, end.Center.Y) : point,
                new(0, -MathF.Sign(direction.Y), 0)
            );
        }
        else
            hit = new(target, distance, point, new(side.X, 0, side.Y));
        return true;
    }

    static bool DiscsTouch(in Prism mover, Vector2 direction, float length, Collider target, out CastHit hit)
    {
        hit = default;
        ref readonly var still = ref target.Shape;
        var (apart, reach) = (mover.Center - still.Center, mover.Radius + still.Radius);
        // Overlap is settled first, since TravelToCircle gives Miss for discs that stand still or
        // move apart.
        var travel = apart.LengthSquared() <= reach * reach ? 0 : TravelToCircle(apart, direction, reach);
        if (!(travel <= length))
            return false;
        var side = Gap.BetweenDiscs(mover.MovedBy(direction * travel), still).Normal;
        hit = new(target, travel, Gap.TouchPoint(mover, still, side), new(side.X, 0, side.Y));
        return true;
    }

    static float Travel(in Prism mover, Vector2 velocity, in Prism still) =>
        mover.IsRound ? DiscTravel(mover, velocity, still)
        : still.IsRound ? DiscTravel(still, -velocity, mover)
        : BoxTravel(mover, velocity, still);

    /// <summary>The disc's centre against the other outline, grown by the disc's radius.</summary>
    static float DiscTravel(in Prism disc, Vector2 velocity, in Prism other)
    {
        var radius = disc.Radius + other.Radius;
        if (other.IsRound)
            return TravelToCircle(disc.Center - other.Center, velocity, radius);

        var start = other.ToLocal(disc.Center - other.Center);
        velocity = other.ToLocal(velocity);
        var (from, to) = (0f, Miss);
        if (
            !Narrow(start.X, velocity.X, other.Half.X + radius, ref from, ref to)
            || !Narrow(start.Y, velocity.Y, other.Half.Y + radius, ref from, ref to)
        )
            return Miss;
        var entry = start + velocity * from;
        // Beyond both halves the grown rectangle's corner is square but the true outline is round.
        // No path leaves that square for the rest without crossing the circle, so missing it means
        // missing altogether.
        var atCorner = radius > 0 && Vector2.GreaterThanAll(Vector2.Abs(entry), other.Half);
        return atCorner ? TravelToCircle(start - Vector2.CopySign(other.Half, entry), velocity, radius) : from;
    }

    /// <summary>
    /// Gives the earlier t at which |start + velocity × t| equals the radius. From (-5, 0) at (0.6,
    /// 0) with radius 2 it is (3 - 1.2) / 0.36 = 5. A positive approach rules out dividing by zero.
    /// </summary>
    static float TravelToCircle(Vector2 start, Vector2 velocity, float radius)
    {
        var approach = -Vector2.Dot(start, velocity);
        var speedSquared = velocity.LengthSquared();
        var sideways = Vector2.Cross(start, velocity);
        var room = radius * radius * speedSquared - sideways * sideways;
        return approach > 0 && room >= 0 ? MathF.Max((approach - MathF.Sqrt(room)) / speedSquared, 0) : Miss;
    }

    static float BoxTravel(in Prism mover, Vector2 velocity, in Prism still)
    {
        var (from, to) = (0f, Miss);
        // Boxes overlap only while they do so along all four axes: stretches 2 to 6 and 3 to 9
        // give a touch at 3.
        foreach (var axis in (ReadOnlySpan<Vector2>)[still.Axis, still.Across, mover.Axis, mover.Across])
        {
            var apart = Vector2.Dot(mover.Center - still.Center, axis);
            if (!Narrow(apart, Vector2.Dot(velocity, axis), mover.Reach(axis) + still.Reach(axis), ref from, ref to))
                return Miss;
        }
        return from;
    }

    /// <summary>Cuts a stretch down to where |start + speed × t| is within the reach; false if nothing is left.</summary>
    static bool Narrow(float start, float speed, float reach, ref float from, ref float to)
    {
        if (speed == 0)
            return MathF.Abs(start) <= reach;
        // The edge takes the speed's sign so that entry comes before exit: start 5, speed -1 and
        // reach 2 give 3 to 7.
        var edge = MathF.CopySign(reach, speed);
        from = MathF.Max(from, (-edge - start) / speed);
        to = MathF.Min(to, (edge - start) / speed);
        return from <= to;
    }
}
