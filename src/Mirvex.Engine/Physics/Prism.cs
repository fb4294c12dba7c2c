namespace Mirvex.Engine;

/// <summary>A collider in the world: a disc or a turned rectangle on the ground (x, z), between two heights.</summary>
/// <param name="Axis">The rectangle's first direction, of length 1.</param>
/// <param name="Half">Half the rectangle's size along and across <paramref name="Axis"/>; zero for a disc.</param>
/// <param name="Radius">Zero for a rectangle.</param>
readonly record struct Prism(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius, float Bottom, float Top)
{
    public bool IsRound => Half == Vector2.Zero;
    public Vector2 Across => new(-Axis.Y, Axis.X);

    /// <summary>The radius of the largest disc that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(Half.X, Half.Y);

    public Rect Bounds
    {
        get
        {
            var reach = Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);
            return Rect.Between(Center - reach, Center + reach);
        }
    }

    public static Prism Round(Vector3 center, float radius, float halfHeight = 0)
    {
        radius = MathF.Max(radius, 0);
        halfHeight = MathF.Max(halfHeight, radius);
        return new(center.XZ, Vector2.UnitX, default, radius, center.Y - halfHeight, center.Y + halfHeight);
    }

    /// <summary>Exact for a box that is only yawed; a tilted or sheared one gets the upright box around it.</summary>
    public static Prism Box(Vector3 center, Vector3 halfSize, in Matrix4x4 axes)
    {
        var x = axes.X.AsVector3() * halfSize.X;
        var y = axes.Y.AsVector3() * halfSize.Y;
        var z = axes.Z.AsVector3() * halfSize.Z;
        var longer = x.XZ.LengthSquared() >= z.XZ.LengthSquared() ? x.XZ : z.XZ;
        var axis = longer.Normalized is var unit && unit != Vector2.Zero ? unit : Vector2.UnitX;
        var half = Spread(x.XZ, axis) + Spread(y.XZ, axis) + Spread(z.XZ, axis);
        var halfHeight = MathF.Abs(x.Y) + MathF.Abs(y.Y) + MathF.Abs(z.Y);
        return new(center.XZ, axis, half, 0, center.Y - halfHeight, center.Y + halfHeight);

        static Vector2 Spread(Vector2 edge, Vector2 axis) =>
            Vector2.Abs(new(Vector2.Dot(edge, axis), Vector2.Cross(axis, edge)));
    }

    public Prism MovedBy(Vector2 offset) => this with { Center = Center + offset };

    public bool SharesHeightWith(in Prism other) => Bottom <= other.Top && other.Bottom <= Top;

    public Vector2 ToLocal(Vector2 direction) => new(Vector2.Dot(direction, Axis), Vector2.Dot(direction, Across));

    public Vector2 ToWorld(Vector2 local) => Axis * local.X + Across * local.Y;

    /// <summary>How far the rectangle reaches from its centre along a unit direction.</summary>
    public float Reach(Vector2 direction) => Vector2.Dot(Vector2.Abs(ToLocal(direction)), Half);

    /// <summary>The rectangle's point that is nearest to the given one.</summary>
    public Vector2 Clamp(Vector2 point) => Center + ToWorld(Vector2.Clamp(ToLocal(point - Center), -Half, Half));

    /// <summary>The rectangle's corner that lies farthest in a direction, or the middle of a side that faces it.</summary>
    public Vector2 Tip(Vector2 direction)
    {
        var local = ToLocal(direction);
        return Center + ToWorld(new Vector2(Side(local.X), Side(local.Y)) * Half);

        static float Side(float value) => MathF.Abs(value) < 1e-4f ? 0 : MathF.CopySign(1, value);
    }
}
