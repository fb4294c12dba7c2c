using System.Diagnostics.CodeAnalysis;

namespace Mirvex.Engine;

/// <summary>
/// Text in the interface. Its box takes the text's size unless it is given one; then the text shrinks to fit.
/// <c>&lt;color=#rrggbbaa&gt;</c> … <c>&lt;/color&gt;</c> colours a part of it.
/// </summary>
public sealed class Label : Graphic, IContentSize
{
    readonly TextBlock block = new();

    public Label() => HitTarget = false;

    [AllowNull]
    public string Text
    {
        get => block.Text;
        set
        {
            if (block.SetText(value, value))
                Node?.Box.ContentChanged();
        }
    }

    public TextStyle Style
    {
        get => block.Style;
        set
        {
            block.Style = value;
            Node?.Box.ContentChanged();
        }
    }

    public float FontSize
    {
        get;
        set => ChangeContent(ref field, value);
    } = 28;

    /// <summary>The share of <see cref="FontSize"/> down to which the text may shrink; 1 for never.</summary>
    public float ShrinkLimit
    {
        get;
        set => ChangeContent(ref field, value);
    } = 0.5f;

    /// <summary>Breaks lines at the box's width. A line feed always breaks.</summary>
    public bool Wrap
    {
        get;
        set => ChangeContent(ref field, value);
    }

    public Align Align { get; set; } = Align.Center;
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>For a text that is not in <see cref="Fonts.Language"/>, such as a language's own name.</summary>
    public string? Language
    {
        get => block.Language;
        set
        {
            block.Language = value;
            Node?.Box.ContentChanged();
        }
    }

    public float PreferredWidth => block.NaturalWidth * FontSize;

    /// <summary>The size in which the text is drawn, once shrunk.</summary>
    public float FittedFontSize => Placed().FittedFontSize;

    /// <summary>Even at its smallest the text reaches out of the box. It is drawn all the same.</summary>
    public bool Overflows => Placed().Overflows;

    public bool HasMissingGlyphs => block.HasMissingGlyphs;

    /// <summary>The lines as the box breaks them.</summary>
    public IReadOnlyList<string> Lines => Placed().PlacedLines();

    float IContentSize.LeastWidth => Wrap ? Math.Min(PreferredWidth, FontSize) : PreferredWidth * ShrinkLimit;

    protected internal override float Overhang => FontSize;

    /// <summary>Sets the text without making a string, for numbers that change often.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (block.SetText(text))
            Node?.Box.ContentChanged();
    }

    public float PreferredHeightAt(float width) =>
        block.HeightAt(Wrap ? width / FontSize : float.PositiveInfinity) * FontSize;

    protected internal override void Paint(Painter painter) =>
        Placed()
            .Draw(
                painter.List,
                Matrix4x4.CreateTranslation(new(Box.Rect.Min, 0)) * painter.Pose,
                painter.Tint,
                painter.Grey
            );

    TextBlock Placed()
    {
        block.Place(new(Box.Size, FontSize, FontSize * ShrinkLimit, Wrap, Align, VerticalAlign));
        return block;
    }
}
