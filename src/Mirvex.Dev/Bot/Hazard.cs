namespace Mirvex.Dev;

/// <summary>Something on the floor that hurts, as it was seen: a point or a line, moving on in a straight course.</summary>
readonly record struct Hazard(Vector2 Position, Vector2 Velocity, float Radius)
{
    /// <summary>From <see cref="Position"/> to the other end of a line.</summary>
    public Vector2 Reach { get; init; }

    /// <summary>The seconds, from when it was seen, between which it hurts.</summary>
    public float From { get; init; }
    public float Until { get; init; } = float.MaxValue;

    /// <summary>The room that one likes to leave around it.</summary>
    public float Margin { get; init; } = 0.25f;

    /// <summary>Below 1 for what only threatens.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Its weight or more at a touch, falling to 0 at the edge of the margin.</summary>
    public float Danger(Vector2 point, float seconds)
    {
        if (seconds < From || seconds > Until)
            return 0;
        var offset = point - (Position + Velocity * seconds);
        if (Reach != Vector2.Zero)
            offset -= Reach * Math.Clamp(Vector2.Dot(offset, Reach) / Reach.LengthSquared(), 0, 1);
        var gap = offset.Length() - Radius;
        return Weight * (gap <= 0 ? 1 - gap : 0.3f * MathF.Max(1 - gap / Margin, 0));
    }
}
