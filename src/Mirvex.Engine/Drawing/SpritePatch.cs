namespace Mirvex.Engine;

/// <summary>A rectangle and the part of a texture that it shows.</summary>
public readonly record struct SpritePatch(Rect Area, Rect Uv)
{
    public const int MostSlices = 9;

    /// <summary>Cuts a sprite so that its borders keep their size, times <paramref name="scale"/>, over an area.</summary>
    public static Span<SpritePatch> Slice(Sprite sprite, Rect area, float scale, Span<SpritePatch> into)
    {
        var low = new Vector2(sprite.Borders.Left, sprite.Borders.Bottom);
        var high = new Vector2(sprite.Borders.Right, sprite.Borders.Top);
        // Borders that do not fit shrink together, so that round corners stay round.
        var room = Vector2.MinNumber(new(scale), area.Size / (low + high));
        var fit = MathF.Min(room.X, room.Y);
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            sprite.Uv.Min,
            sprite.UvAt(low / sprite.Size),
            sprite.UvAt(Vector2.One - high / sprite.Size),
            sprite.Uv.Max,
        ];
        var count = 0;
        for (var i = 0; i < MostSlices; i++)
        {
            if (Cell(stops, i % 3, i / 3) is { IsEmpty: false } place)
                into[count++] = new(place, Cell(uvs, i % 3, i / 3));
        }
        return into[..count];
    }

    /// <summary>The part that lies within <paramref name="window"/>; its area is empty if none does.</summary>
    public SpritePatch CutTo(Rect window)
    {
        var kept = Area.Intersect(window);
        return kept == Area ? this : new(kept, Rect.Between(UvAt(kept.Min), UvAt(kept.Max)));
    }

    public Vector2 UvAt(Vector2 point) => Uv.Min + (point - Area.Min) / Area.Size * Uv.Size;

    static Rect Cell(ReadOnlySpan<Vector2> stops, int x, int y) =>
        Rect.Between(new(stops[x].X, stops[y].Y), new(stops[x + 1].X, stops[y + 1].Y));
}
