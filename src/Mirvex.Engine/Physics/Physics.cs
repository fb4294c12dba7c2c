namespace Mirvex.Engine;

/// <summary>
/// Queries against the running colliders, triggers included, as they stand at this moment. A direction may have any
/// length; with none, a cast stays where it starts. A mask has one bit for each layer. Hits come nearest first, unless
/// the caller, who wants only one of them, asks for them as they are found.
/// </summary>
public static class Physics
{
    /// <summary>Wide enough that a ray sent on from where another hit does not meet the same surface again.</summary>
    const float SurfaceThickness = 1e-4f;

    /// <summary>A ray ignores any collider that it starts in or on.</summary>
    public static Hits CastRay(Vector3 origin, Vector3 direction, float length, int mask, bool ordered = true) =>
        Cast(Prism.Round(origin, 0), direction, length, mask, ordered, isRay: true);

    public static Hits CastSphere(
        Vector3 center,
        float radius,
        Vector3 direction,
        float length,
        int mask,
        bool ordered = true
    ) => Cast(Prism.Round(center, radius), direction, length, mask, ordered);

    /// <summary>An upright capsule, given by the centres of its two round ends in either order.</summary>
    public static Hits CastCapsule(
        Vector3 end1,
        Vector3 end2,
        float radius,
        Vector3 direction,
        float length,
        int mask,
        bool ordered = true
    ) =>
        Cast(
            Prism.Round((end1 + end2) / 2, radius, MathF.Abs(end1.Y - end2.Y) / 2 + radius),
            direction,
            length,
            mask,
            ordered
        );

    public static Hits CastBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        float length,
        int mask,
        bool ordered = true
    ) => Cast(Prism.Box(center, halfSize, Matrix4x4.CreateFromQuaternion(rotation)), direction, length, mask, ordered);

    public static Hits OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, int mask) =>
        CastBox(center, halfSize, rotation, Vector3.Zero, 0, mask);

    internal static void Step()
    {
        Body.SolveAll();
        Touches.Update();
        ColliderGrid.ForgetSearch();
    }

    static Hits Cast(Prism shape, Vector3 direction, float length, int mask, bool ordered, bool isRay = false)
    {
        direction = direction.Normalized;
        length = Math.Clamp(length, 0, 1e6f);
        var start = shape.Bounds;
        var path = direction.XZ * length;
        var swept = Rect.Between(start.Min + Vector2.Min(path, default), start.Max + Vector2.Max(path, default));

        var hits = Scratch<CastHit>.Rent();
        foreach (var collider in ColliderGrid.Near(swept, mask))
        {
            if (
                Sweep.FirstTouch(shape, direction, length, collider, out var hit)
                && !(isRay && IsOn(shape, collider.Shape))
            )
                hits.Items.Add(hit);
        }
        return new(hits, ordered);
    }

    static bool IsOn(in Prism point, in Prism shape) =>
        point.Bottom >= shape.Bottom - SurfaceThickness
        && point.Top <= shape.Top + SurfaceThickness
        && Gap.Between(point, shape).Width <= SurfaceThickness;
}
