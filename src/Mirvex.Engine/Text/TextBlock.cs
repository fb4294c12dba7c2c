using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>What a text is given to fit into.</summary>
readonly record struct TextFrame(
    Vector2 Size,
    float FontSize,
    float LeastFontSize,
    bool Wrap,
    Align Across,
    Align Down
);

/// <summary>A text with its style, measured and placed only when something has changed; the body of both kinds of label.</summary>
sealed partial class TextBlock
{
    const float ShrinkStep = 0.95f;

    readonly List<char> characters = [];
    readonly TextLayout layout = new();
    readonly List<Placed> placed = [];
    string? text = "";
    (FontWeight Weight, string Language)? shapedFor;
    (TextFrame Frame, float LineHeight)? placedFor;
    float naturalWidth;
    float capHeight;

    /// <summary>A glyph's pen position from the frame's bottom left corner.</summary>
    readonly record struct Placed(Glyph Glyph, Vector2 Pen, Color? Color);

    public string Text => text ??= new(CollectionsMarshal.AsSpan(characters));
    public TextStyle Style { get; set; } = TextStyle.Outlined;
    public string? Language { get; set; }

    /// <summary>As last placed.</summary>
    public float FittedFontSize { get; private set; }

    /// <summary>As last placed.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The width in ems without wrapping.</summary>
    public float NaturalWidth
    {
        get
        {
            Shape();
            return naturalWidth;
        }
    }

    public bool HasMissingGlyphs
    {
        get
        {
            Shape();
            foreach (var letter in layout.Letters)
            {
                if (letter.Glyph.Id == 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The text of each line as last placed, without its line feeds and colour tags.</summary>
    public List<string> PlacedLines()
    {
        List<string> lines = [];
        foreach (var line in layout.Lines)
        {
            var builder = new System.Text.StringBuilder();
            foreach (var letter in layout.Letters[line.Start..line.End])
                builder.Append(letter.Character.ToString());
            lines.Add(builder.ToString());
        }
        return lines;
    }

    /// <summary>Answers whether the text changed. Where the caller has it as a string too, that is kept.</summary>
    public bool SetText(ReadOnlySpan<char> value, string? asString = null)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
            return false;
        characters.Clear();
        characters.AddRange(value);
        (text, shapedFor) = (asString, null);
        return true;
    }

    /// <summary>The height in ems within a width in ems. An empty text keeps the room of one line.</summary>
    public float HeightAt(float width)
    {
        Shape();
        layout.Break(width);
        return Math.Max(layout.Lines.Length, 1) * Style.LineHeight;
    }

    public void Place(in TextFrame frame)
    {
        Shape();
        if (placedFor == (frame, Style.LineHeight))
            return;
        placedFor = (frame, Style.LineHeight);
        var size = FittedFontSize = Fit(frame);
        var lineHeight = Style.LineHeight * size;
        var top = frame.Size.Y - (frame.Size.Y - layout.Lines.Length * lineHeight) * Share(frame.Down);
        // Capitals and digits sit in the middle of their line, which is what looks centred on a button.
        var baseline = top - (lineHeight + capHeight * size) / 2;
        placed.Clear();
        foreach (var line in layout.Lines)
        {
            var x = (frame.Size.X - line.Width * size) * Share(frame.Across);
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                placed.Add(new(letter.Glyph, new(x, baseline), letter.Color));
                x += letter.Advance * size;
            }
            baseline -= lineHeight;
        }
    }

    static float Share(Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };

    /// <summary>The largest font size at which the text fits, leaving its lines broken for that size.</summary>
    float Fit(in TextFrame frame)
    {
        var least = Math.Max(Math.Min(frame.LeastFontSize, frame.FontSize), 0.001f);
        var widest = frame.Wrap || naturalWidth == 0 ? frame.FontSize : frame.Size.X / naturalWidth;
        for (var size = Math.Max(Math.Min(frame.FontSize, widest), least); ; size = Math.Max(size * ShrinkStep, least))
        {
            var room = frame.Size / size;
            layout.Break(frame.Wrap ? room.X : float.PositiveInfinity);
            // The space above the first line and below the last is not needed to fit.
            var height = (layout.Lines.Length - 1) * Style.LineHeight + 1;
            Overflows = layout.Lines.Length > 0 && (!layout.IsWithin(room.X) || height > room.Y);
            if (size <= least || !Overflows && !layout.SplitsWord)
                return size;
        }
    }

    void Shape()
    {
        var wanted = (Style.Weight, Language: Language ?? Fonts.Language);
        if (shapedFor == wanted)
            return;
        (shapedFor, placedFor) = (wanted, null);
        var family = FontFamily.For(wanted.Weight, wanted.Language);
        layout.Shape(CollectionsMarshal.AsSpan(characters), family);
        layout.Break(float.PositiveInfinity);
        (naturalWidth, capHeight) = (layout.Width, family.Main.CapHeight);
    }
}
