namespace Mirvex.Engine;

/// <summary>How a sprite lies in the world.</summary>
public enum SpriteFacing
{
    /// <summary>Flat on the ground with its top along the node's forward axis, so it turns with the yaw.</summary>
    Ground,

    /// <summary>Stands on its pivot, stretched so that the camera sees it as drawn; meshes pass before and behind it.</summary>
    Upright,

    /// <summary>Square to the camera, turned by the node's roll.</summary>
    Camera,

    /// <summary>In the node's own x-y plane.</summary>
    Node,
}

public enum SpriteFill
{
    Stretched,

    /// <summary>The borders keep their size.</summary>
    Sliced,

    /// <summary>Repeated at its own size from the bottom left.</summary>
    Tiled,
}

/// <summary>Draws a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public SpriteFacing Facing { get; set; }
    public SpriteFill Fill { get; set; }
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>How many of the sprite's screen units make one unit of the world.</summary>
    public float Density { get; set; } = 64;

    /// <summary>In world units, before the node's scale; null for the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    public override bool IsSeenIn(in View view)
    {
        if (Sprite == null || Color.A <= 0)
            return false;
        var pose = Node.WorldMatrix;
        var scale = MathF.Sqrt(pose.X.LengthSquared() + pose.Y.LengthSquared() + pose.Z.LengthSquared());
        var area = AreaOf(Sprite);
        return view.Sees(pose.Translation, Vector2.Max(-area.Min, area.Max).Length() * scale);
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;
        var (across, up) = Axes(list.View);
        var pose = Matrix4x4.Identity with
        {
            X = new(FlipX ? -across : across, 0),
            Y = new(FlipY ? -up : up, 0),
            Translation = Node.Position,
        };
        var paint = new Paint(sprite.Texture, Blend);
        var area = AreaOf(sprite);
        if (Fill == SpriteFill.Sliced)
            DrawSliced(list, paint, pose, sprite, area);
        else if (Fill == SpriteFill.Tiled)
            DrawTiled(list, paint, pose, sprite, area);
        else
            list.Quad(paint, pose, area, sprite.Uv, Color);
    }

    Rect AreaOf(Sprite sprite)
    {
        var size = Size ?? sprite.Size / Density;
        return Rect.Between(-sprite.Pivot * size, (Vector2.One - sprite.Pivot) * size);
    }

    (Vector3 Across, Vector3 Up) Axes(in View view)
    {
        var pose = Node.WorldMatrix;
        if (Facing == SpriteFacing.Ground)
            return (pose.X.AsVector3(), pose.Z.AsVector3());
        if (Facing == SpriteFacing.Node)
            return (pose.X.AsVector3(), pose.Y.AsVector3());

        var scale = Node.WorldScale;
        var up = Facing == SpriteFacing.Upright && view.Up.Y > 0.1f ? Vector3.UnitY / view.Up.Y : view.Up;
        var (sin, cos) = MathF.SinCos(Node.LocalAngles.Z * Angle.ToRadians);
        return ((view.Right * cos + up * sin) * scale.X, (up * cos - view.Right * sin) * scale.Y);
    }

    void DrawTiled(DrawList list, in Paint paint, in Matrix4x4 pose, Sprite sprite, Rect area)
    {
        var tile = sprite.Size / Density;
        var count = area.Size / tile;
        for (var y = 0; y < count.Y; y++)
        {
            for (var x = 0; x < count.X; x++)
            {
                var cell = new Vector2(x, y);
                var share = Vector2.Min(count - cell, Vector2.One);
                var place = Rect.Between(area.Min + cell * tile, area.Min + (cell + share) * tile);
                list.Quad(paint, pose, place, Rect.Between(sprite.Uv.Min, sprite.UvAt(share)), Color);
            }
        }
    }

    void DrawSliced(DrawList list, in Paint paint, in Matrix4x4 pose, Sprite sprite, Rect area)
    {
        Span<SpritePatch> patches = stackalloc SpritePatch[SpritePatch.MostSlices];
        foreach (var patch in SpritePatch.Slice(sprite, area, 1 / Density, patches))
            list.Quad(paint, pose, patch.Area, patch.Uv, Color);
    }
}
