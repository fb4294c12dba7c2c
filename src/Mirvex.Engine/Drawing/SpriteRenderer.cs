/*
 * Paints a sprite as textured quads: one stretched quad, a grid of repeats or a set of slices.
 * Culling and drawing both take the sprite's rectangle from AreaOf, in node space with the pivot
 * at the origin, so they agree on its size. Draw then combines flip and facing into one pose that
 * every fill shares.
 */
namespace Mirvex.Engine;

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
        // At least the largest axis scale, so the ball may be too big but not too small: an
        // unscaled node gives about 1.73.
        var scale = MathF.Sqrt(pose.X.LengthSquared() + pose.Y.LengthSquared() + pose.Z.LengthSquared());
        var area = AreaOf(Sprite);
        // The farther side on each axis counts, so the ball holds the sprite however it is flipped
        // or turned about its pivot.
        return view.Sees(pose.Translation, Vector2.Max(-area.Min, area.Max).Length() * scale);
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;
        // The flip comes first in the product, so it mirrors about the pivot in the sprite's own
        // axes, before facing turns it.
        var pose = Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Facing.PoseOf(Node, list.View);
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
        // A 2 by 1 sprite with pivot (0.5, 0) spans (-1, 0) to (1, 1).
        return Rect.Between(-sprite.Pivot * size, (Vector2.One - sprite.Pivot) * size);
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
                // With a count of 2.5, the third tile gets a share of 0.5: half the width and half
                // the texture, cut rather than squeezed.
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
