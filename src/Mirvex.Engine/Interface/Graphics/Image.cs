namespace Mirvex.Engine;

public enum ImageMode
{
    /// <summary>Covers the box. A sprite that has borders is sliced, so that they keep their size.</summary>
    Stretched,

    /// <summary>As large as fits the box in the sprite's own proportions.</summary>
    KeepAspect,

    /// <summary>Repeated at its own size from the bottom left.</summary>
    Tiled,
}

/// <summary>Where an image's <see cref="Image.FillAmount"/> grows from. The two round ways begin at the top.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite or, if it was never given one, a plain rectangle of its colour.</summary>
public class Image : Graphic, IContentSize
{
    const int Octants = 8;

    public Sprite? Sprite
    {
        get;
        set
        {
            LacksSprite = value == null;
            ChangeContent(ref field, value);
        }
    }

    /// <summary>It was given null, as after a failed look-up, and shows nothing.</summary>
    public bool LacksSprite { get; private set; }

    public ImageMode Mode
    {
        get;
        set => ChangeContent(ref field, value);
    }

    /// <summary>Scales the borders of a sliced sprite, and tiles.</summary>
    public float DetailScale { get; set; } = 1;

    public Blend Blend { get; set; }

    /// <summary>Above 0, the image shows what lies behind it, tinted and blurred by this many screen units.</summary>
    public float Blur { get; set; }

    public FillFrom FillFrom { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : float.Clamp01(value);
    } = 1;

    float IContentSize.PreferredWidth => Sprite?.Size.X ?? 0;

    float IContentSize.LeastWidth => Mode == ImageMode.KeepAspect ? 0 : Sprite?.Size.X ?? 0;

    float IContentSize.PreferredHeightAt(float width) =>
        Sprite == null ? 0 : Sprite.Size.Y * (Mode == ImageMode.KeepAspect ? width / Sprite.Size.X : 1);

    protected internal override void Paint(Painter painter)
    {
        var area = Box.Rect;
        if (LacksSprite || FillAmount == 0 || area.IsEmpty)
            return;
        if (Mode == ImageMode.KeepAspect && Sprite != null)
        {
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = Rect.Between(area.Center - size / 2, area.Center + size / 2);
        }

        var whole = new SpritePatch(area, Sprite?.Uv ?? default);
        if (FillAmount < 1 && FillFrom is FillFrom.Clockwise or FillFrom.CounterClockwise)
            PaintSector(painter, whole);
        else if (Sprite != null && Mode == ImageMode.Tiled)
            PaintTiles(painter, Sprite, area);
        else if (Sprite != null && Mode == ImageMode.Stretched && Sprite.Borders != default)
            PaintSlices(painter, Sprite, area);
        else
            PaintPatch(painter, whole, Filled(area));
    }

    Rect Filled(Rect area)
    {
        var hidden = area.Size * (1 - FillAmount);
        Edges cut = FillFrom switch
        {
            FillFrom.Left => new(Right: hidden.X),
            FillFrom.Right => new(Left: hidden.X),
            FillFrom.Bottom => new(Top: hidden.Y),
            _ => new(Bottom: hidden.Y),
        };
        return cut.Inset(area);
    }

    void PaintSlices(in Painter painter, Sprite sprite, Rect area)
    {
        var window = Filled(area);
        foreach (
            var patch in SpritePatch.Slice(sprite, area, DetailScale, stackalloc SpritePatch[SpritePatch.MostSlices])
        )
            PaintPatch(painter, patch, window);
    }

    void PaintTiles(in Painter painter, Sprite sprite, Rect area)
    {
        var (window, tile) = (Filled(area), Vector2.Max(sprite.Size * DetailScale, Vector2.One));
        for (var y = area.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = area.X; x < area.Max.X; x += tile.X)
                PaintPatch(painter, new(new(x, y, tile.X, tile.Y), sprite.Uv), window);
        }
    }

    void PaintPatch(in Painter painter, SpritePatch patch, Rect window)
    {
        if (patch.CutTo(window) is { Area.IsEmpty: false } shown)
            painter.Quad(new(Sprite?.Texture, Blend) { Blur = Blur }, shown.Area, shown.Uv, Color.White);
    }

    /// <summary>A fan about the centre, with a triangle from each corner or middle of a side to the next.</summary>
    void PaintSector(in Painter painter, SpritePatch whole)
    {
        var centre = CornerAt(painter, whole, Vector2.Zero);
        var end = FillAmount * Octants;
        for (var octant = 0; octant < end; octant++)
        {
            painter.Triangle(
                new(Sprite?.Texture, Blend),
                centre,
                CornerAt(painter, whole, Rim(octant)),
                CornerAt(painter, whole, Rim(MathF.Min(octant + 1, end)))
            );
        }
    }

    Vector2 Rim(float octants)
    {
        var (sin, cos) = MathF.SinCos(octants / Octants * MathF.Tau);
        return new Vector2(FillFrom == FillFrom.Clockwise ? sin : -sin, cos)
            / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    static Vertex CornerAt(in Painter painter, SpritePatch whole, Vector2 fromCentre)
    {
        var point = whole.Area.Center + fromCentre * whole.Area.Size / 2;
        return painter.Corner(point, whole.UvAt(point), Color.White);
    }
}
