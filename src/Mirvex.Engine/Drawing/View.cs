namespace Mirvex.Engine;

/// <summary>An orthographic look at the world, or at the interface.</summary>
/// <param name="HalfSize">Half the width and height that are seen, in the units of what is looked at.</param>
public readonly record struct View(Vector3 Position, Vector3 Right, Vector3 Up, Vector3 Forward, Vector2 HalfSize)
{
    /// <summary>Nothing is cut off by distance within this much before or behind the viewpoint.</summary>
    const float DepthRange = 1000;

    /// <summary>The interface: screen units, the origin at the bottom left, y up.</summary>
    public static View Screen =>
        new(
            new(App.ScreenWidth / 2f, App.ScreenHeight / 2f, 0),
            Vector3.UnitX,
            Vector3.UnitY,
            Vector3.UnitZ,
            new(App.ScreenWidth / 2f, App.ScreenHeight / 2f)
        );

    /// <summary>Half the size of the box that is seen.</summary>
    public Vector3 Extent => new(HalfSize, DepthRange);

    /// <summary>From the world to the cube from -1 to 1 that is drawn.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (x, y, z) = (Right / HalfSize.X, Up / HalfSize.Y, Forward / DepthRange);
            var axes = new Matrix4x4(x.X, y.X, z.X, 0, x.Y, y.Y, z.Y, 0, x.Z, y.Z, z.Z, 0, 0, 0, 0, 1);
            return Matrix4x4.CreateTranslation(-Position) * axes;
        }
    }

    /// <summary>How far a point lies to the right of, above and beyond the viewpoint.</summary>
    public Vector3 ToView(Vector3 point)
    {
        var offset = point - Position;
        return new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }

    /// <summary>Whether any of a ball may be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var seen = ToView(centre);
        return MathF.Abs(seen.X) <= HalfSize.X + radius && MathF.Abs(seen.Y) <= HalfSize.Y + radius;
    }
}
