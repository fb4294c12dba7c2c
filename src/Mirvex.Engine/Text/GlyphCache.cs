using System.Diagnostics;
using SkiaSharp;

namespace Mirvex.Engine;

/// <summary>A glyph's distance field, and where it lies from the pen in ems. A blank glyph has no texture.</summary>
sealed record GlyphImage(Texture? Texture, Rect Area, Rect Uv);

/// <summary>Draws each glyph once, for every size and outline, onto pages that are filled row by row.</summary>
[ProcessWide]
static class GlyphCache
{
    public const int EmPixels = 56;

    /// <summary>How far from a glyph's edge its field reaches, in ems; outlines stay within this.</summary>
    public const float Reach = (float)Margin / EmPixels;

    const int Margin = Texture.DistanceReach;
    const int PageSide = 1024;

    // A glyph as wide as an em and as tall as an em and a quarter, with its margins, in the coverage's pixels.
    const int UsualFinePixels =
        (EmPixels + 2 * Margin)
        * (EmPixels * 5 / 4 + 2 * Margin)
        * DistanceField.Oversampling
        * DistanceField.Oversampling;

    static readonly GlyphImage Blank = new(null, default, default);
    static Texture? page;
    static Int2 cursor;
    static int rowHeight;

    /// <summary>The page that glyphs are being drawn onto; null until the first is needed.</summary>
    internal static Texture? Page => page;

    /// <summary>
    /// Makes the first page, a megabyte, at the start: made by the first label that is drawn, it would be a young
    /// object of the first frame of play that shows text.
    /// </summary>
    internal static void Reserve()
    {
        page ??= new(PageSide, PageSide, TextureKind.Distance);
        DistanceField.Reserve(UsualFinePixels);
    }

    public static GlyphImage Draw(Glyph glyph)
    {
        var start = Stopwatch.GetTimestamp();
        var image = DrawOnPage(glyph);
        Stalls.Add(StallCause.Glyph, start, "glyph drawn", glyph);
        return image;
    }

    static GlyphImage DrawOnPage(Glyph glyph)
    {
        using var outline = glyph.Face.Outline(glyph);
        if (outline == null || outline.IsEmpty)
            return Blank;
        const float Fine = DistanceField.Oversampling;
        var bounds = outline.Bounds;
        var box = SKRectI.Ceiling(
            new(bounds.Left / Fine, bounds.Top / Fine, bounds.Right / Fine, bounds.Bottom / Fine),
            outwards: true
        );
        box.Inflate(Margin, Margin);
        var size = new Int2(box.Width, box.Height);

        var fine = size * DistanceField.Oversampling;
        using var coverage = new SKBitmap(new SKImageInfo(fine.X, fine.Y, SKColorType.Alpha8));
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = glyph.Face.Thickening * FontFace.OutlineSize,
        };
        canvas.Clear();
        canvas.Translate(-box.Left * Fine, -box.Top * Fine);
        canvas.DrawPath(outline, paint);

        // The field is written straight onto its place on the page: a glyph makes no array of its own.
        var (texture, at) = Place(size);
        DistanceField.Write(
            coverage.GetPixelSpan(),
            size,
            Margin,
            texture.Pixels[(at.Y * PageSide + at.X)..],
            PageSide
        );
        texture.MarkDirty(at.Y, size.Y);
        return new(
            texture,
            Rect.Between(new Vector2(box.Left, -box.Bottom) / EmPixels, new Vector2(box.Right, -box.Top) / EmPixels),
            Rect.Between(new Vector2(at.X, at.Y + size.Y) / PageSide, new Vector2(at.X + size.X, at.Y) / PageSide)
        );
    }

    static (Texture, Int2) Place(Int2 size)
    {
        if (cursor.X + size.X > PageSide)
            (cursor, rowHeight) = (new(0, cursor.Y + rowHeight), 0);
        if (page == null || cursor.Y + size.Y > PageSide)
            (page, cursor, rowHeight) = (new(PageSide, PageSide, TextureKind.Distance), default, 0);
        var at = cursor;
        cursor.X += size.X;
        rowHeight = Math.Max(rowHeight, size.Y);
        return (page, at);
    }
}
