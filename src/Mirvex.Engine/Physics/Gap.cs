namespace Mirvex.Engine;

/// <summary>How two outlines on the ground stand to each other.</summary>
/// <param name="Width">Negative when they overlap. Between two rectangles' corners it is less than the distance.</param>
/// <param name="Normal">The direction in which the first leaves the second soonest.</param>
readonly record struct Gap(float Width, Vector2 Normal)
{
    public static Gap Between(in Prism a, in Prism b)
    {
        if (a.IsRound)
            return b.IsRound ? BetweenDiscs(a, b) : FromDisc(a, b);
        if (!b.IsRound)
            return BetweenBoxes(a, b);
        var reverse = FromDisc(b, a);
        return reverse with { Normal = -reverse.Normal };
    }

    /// <summary>Where on <paramref name="b"/> the two touch, at the middle of the heights that they share.</summary>
    public static Vector3 TouchPoint(in Prism a, in Prism b, Vector2 normal)
    {
        Vector2 point;
        if (b.IsRound)
            point = b.Center + normal * b.Radius;
        else if (a.IsRound)
            point = b.Clamp(a.Center);
        else
        {
            var onSideOfB = Vector2.Abs(b.ToLocal(normal)) is { X: < 1e-4f } or { Y: < 1e-4f };
            point = b.Clamp(onSideOfB ? a.Tip(-normal) : b.Tip(normal));
        }
        return new(point.X, (MathF.Max(a.Bottom, b.Bottom) + MathF.Min(a.Top, b.Top)) / 2, point.Y);
    }

    public static Gap BetweenDiscs(in Prism a, in Prism b)
    {
        var apart = a.Center - b.Center;
        var distance = apart.Length();
        return new(distance - a.Radius - b.Radius, distance > 0 ? apart / distance : Vector2.UnitX);
    }

    static Gap FromDisc(in Prism disc, in Prism other)
    {
        var local = other.ToLocal(disc.Center - other.Center);
        var beyond = Vector2.Abs(local) - other.Half;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var distance = outside.Length();
        var (width, normal) =
            distance > 0 ? (distance, outside / distance)
            : beyond.X >= beyond.Y ? (beyond.X, Vector2.UnitX)
            : (beyond.Y, Vector2.UnitY);
        return new(width - disc.Radius - other.Radius, other.ToWorld(Vector2.CopySign(normal, local)));
    }

    static Gap BetweenBoxes(in Prism a, in Prism b)
    {
        Gap widest = new(float.NegativeInfinity, default);
        foreach (var axis in (ReadOnlySpan<Vector2>)[b.Axis, b.Across, a.Axis, a.Across])
        {
            var apart = Vector2.Dot(a.Center - b.Center, axis);
            var width = MathF.Abs(apart) - a.Reach(axis) - b.Reach(axis);
            if (width > widest.Width)
                widest = new(width, apart < 0 ? -axis : axis);
        }
        return widest;
    }
}
