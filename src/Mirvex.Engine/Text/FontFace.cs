using System.Text;
using SkiaSharp;

namespace Mirvex.Engine;

/// <summary>One font file. All its measures are in ems: fractions of the font size.</summary>
sealed class FontFace
{
    /// <summary>The font size at which outlines are read and drawn.</summary>
    public const float OutlineSize = GlyphCache.EmPixels * DistanceField.Oversampling;

    const float ThickeningPerWeight = 0.00015f;
    const uint PositioningTable = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    readonly SKFont font;
    readonly Kerning? kerning;
    readonly float unitsPerEm;
    readonly string name;

    public FontFace(SKTypeface typeface, int wantedWeight)
    {
        font = new(typeface, OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        unitsPerEm = Math.Max(typeface.UnitsPerEm, 1);
        name = $"{typeface.FamilyName} {typeface.FontWeight}";
        kerning = typeface.TryGetTableData(PositioningTable, out var table) ? new(table) : null;
        CapHeight = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / OutlineSize : 0.72f;
        Thickening = Math.Clamp(wantedWeight - typeface.FontWeight, 0, 200) * ThickeningPerWeight;
        Missing = Measure(0);
    }

    public float CapHeight { get; }

    /// <summary>Added to the strokes of a face that is lighter than was asked for, so that it matches its neighbours.</summary>
    public float Thickening { get; }

    /// <summary>The box that stands for a character which no font has.</summary>
    public Glyph Missing { get; }

    public Glyph? Find(Rune character) => font.GetGlyph(character.Value) is not 0 and var id ? Measure(id) : null;

    public float Kern(Glyph left, Glyph right) => (kerning?.Between(left.Id, right.Id) ?? 0) / unitsPerEm;

    public SKPath? Outline(Glyph glyph) => font.GetGlyphPath(glyph.Id);

    public override string ToString() => name;

    Glyph Measure(ushort id) => new(this, id, font.MeasureText([id]) / OutlineSize);
}

/// <summary>A character's shape in one face.</summary>
sealed class Glyph(FontFace face, ushort id, float advance)
{
    public FontFace Face => face;
    public ushort Id => id;
    public float Advance => advance;

    GlyphImage? image;

    /// <summary>Drawn at the first use, so a run without a window only ever measures.</summary>
    public GlyphImage Image => image ??= GlyphCache.Draw(this);

    public bool IsDrawn => image != null;

    /// <summary>For what a report says of it.</summary>
    public override string ToString() => $"{Id} of {Face}";
}
