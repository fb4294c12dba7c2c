/*
 * Turns an SVG file into sprites and draws each one to pixels. ReadAll loads the file into a
 * library backed by the shared one, adds the pattern if the root names one, and makes a sprite of
 * each top-level symbol; the constructor reads and checks the measurements. Rasterise then has the
 * library compose a small document, draws it at the sprite's pixel size and adds the outline.
 * Borders, outline and lip are given in viewBox units.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Mirvex.Content.Art;

/// <summary>One sprite as its author wrote it: a top-level symbol, or a whole file that has none.</summary>
sealed class SpriteSource
{
    /// <summary>Pixels to a unit of the 720 × 1280 screen, so that art stays sharp in a large window.</summary>
    const float DefaultScale = 2;
    const int OutlineCopies = 24;
    static readonly SKColor Ink = new(0x14, 0x12, 0x2b);

    readonly ArtLibrary library;
    readonly float outline;
    readonly float lip;

    SpriteSource(XElement element, string name, ArtLibrary library)
    {
        this.library = library;
        Element = element;
        Names = [name, .. element.Words("data-also")];
        // Numbers falls back to the file's root, so a viewBox, scale, slice, pivot or outline
        // given there serves each symbol that lacks its own.
        View = element.Numbers("viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? new(x, y, width, height)
            : throw element.Fault("A sprite needs a viewBox, on itself or on the file's root.");
        var scale = element.Numbers("data-scale") is [> 0 and var given] ? given : DefaultScale;
        // Sizes are rounded up to whole pixels: 33.3 × 20 at a scale of 1.5 gives 50 × 30.
        Pixels = new((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
        // Two numbers are the sides, then the ends: "12 8" gives 12 at left and right and 8 at top
        // and bottom. Four run clockwise from the left and are reordered for Borders.
        Borders = element.Numbers("data-slice") switch
        {
            [] => default,
            [var all] => new(all),
            [var sides, var ends] => new(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new(left, bottom, right, top),
            _ => throw element.Fault("data-slice takes one, two or four numbers."),
        };
        if (Borders.Left + Borders.Right > width || Borders.Bottom + Borders.Top > height)
            throw element.Fault("The slice borders overlap.");
        // The pivot is written in viewBox coordinates, where y runs down, so y is turned over: in
        // a viewBox of "0 0 100 200", "50 150" becomes (0.5, 0.25).
        Pivot = element.Numbers("data-pivot") switch
        {
            [] => new(0.5f),
            [var px, var py] => new((px - x) / width, 1 - (py - y) / height),
            _ => throw element.Fault("data-pivot takes two numbers."),
        };
        (outline, lip) = element.Numbers("data-outline") switch
        {
            [] => (0, 0),
            [var reach] => (reach, 0),
            [var reach, var drop] => (reach, drop),
            _ => throw element.Fault("data-outline takes one or two numbers."),
        };
    }

    public XElement Element { get; }
    public string[] Names { get; }
    public Rect View { get; }
    public Int2 Pixels { get; }

    public Borders Borders { get; }

    /// <summary>As a fraction of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; }

    public static IEnumerable<SpriteSource> ReadAll(string file, ArtLibrary shared)
    {
        var library = new ArtLibrary(shared);
        var root = library.Add(file);
        var symbols = root.Elements(ArtLibrary.Svg + "symbol").ToArray();
        // The file's own definitions must be in the library by now, as those of the pattern only
        // fill gaps. UnionBy treats symbols alike: an inherited one counts only if its id is new.
        if (ArtLibrary.PatternOf(file) is { } pattern)
        {
            if (!File.Exists(pattern))
                throw root.Fault($"There is no file \"{pattern}\".");
            var inherited = library.AddPattern(pattern).Elements(ArtLibrary.Svg + "symbol");
            symbols = [.. symbols.UnionBy(inherited, symbol => symbol.Attribute("id")?.Value)];
        }
        return symbols.Length == 0
            ? [new(root, Path.GetFileNameWithoutExtension(file), library)]
            : symbols.Select(symbol => new SpriteSource(
                symbol,
                symbol.Attribute("id")?.Value ?? throw symbol.Fault("A sprite needs an id."),
                library
            ));
    }

    public SKImage Rasterise()
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(library.Compose(Element, View)) ?? throw Element.Fault("This cannot be drawn.");
        // This comes from the rounded size, not from data-scale, so that the view fills the last
        // column and row too.
        var scale = new Vector2(Pixels.X, Pixels.Y) / View.Size;
        using var surface = SKSurface.Create(new SKImageInfo(Pixels.X, Pixels.Y, SKColorType.Rgba8888));
        surface.Canvas.DrawPicture(picture, SKMatrix.CreateScale(scale.X, scale.Y));
        // The surface is just as large as the view, so an outline that passes the viewBox is cut
        // off.
        if (outline > 0)
            DrawOutline(surface, scale.X);
        return surface.Snapshot();
    }

    /// <summary>Stamps the silhouette in ink all around behind the picture, and again lower down for the lip.</summary>
    void DrawOutline(SKSurface surface, float scale)
    {
        // Taken before the first stamp, so that each copy shows the picture alone and not the ink
        // around it.
        using var shape = surface.Snapshot();
        using var inked = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
        using var behind = new SKPaint { ColorFilter = inked, BlendMode = SKBlendMode.DstOver };
        for (var i = 0; i < OutlineCopies; i++)
        {
            // The copies stand 15 degrees apart. As y runs down, a positive sine is the lower
            // half, which alone gets the lip: with outline 3, lip 2 and scale 2, the lowest copy
            // moves 10 pixels down and the highest 6 up.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            var offset = new Vector2(cos * outline, sin * outline + (sin > 0 ? lip : 0)) * scale;
            surface.Canvas.DrawImage(shape, offset.X, offset.Y, new SKSamplingOptions(SKFilterMode.Linear), behind);
        }
    }
}
