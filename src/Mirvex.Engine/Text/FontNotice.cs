namespace Mirvex.Engine;

/// <summary>What the screen shows, over everything, when no font can draw a letter: a sign and one sentence in strokes.</summary>
public static class FontNotice
{
    public const string Sentence = "No font could be found to write with. Please install one and start again.";

    const int LongestLine = 18;
    const float Margin = 48;
    const float LineGap = 0.6f;
    const float SignSize = 160;

    static readonly Color Ink = Color.Hex(0x14122b, 0.94f);
    static readonly Color Paper = Color.Hex(0xfff7e6);
    static readonly Color Danger = Color.Hex(0xf0506e);

    /// <summary>The lines as drawn, in capitals.</summary>
    public static List<string> Lines => StrokeLetters.Wrap(Sentence.ToUpperInvariant(), LongestLine);

    /// <summary>Screen units in one cell unit of the letters, so that the longest line fills the width between margins.</summary>
    public static float Unit => (App.ScreenWidth - 2 * Margin) / Lines.Max(StrokeLetters.Width);

    public static void Draw(DrawList list)
    {
        var lines = Lines;
        var unit = Unit;
        var lineHeight = StrokeLetters.CellHeight * unit * (1 + LineGap);
        var textHeight = lines.Count * lineHeight - StrokeLetters.CellHeight * unit * LineGap;
        var top = (App.ScreenHeight + textHeight + SignSize + lineHeight) / 2;

        list.Quad(new Paint(null), Vector3.Zero, new(App.ScreenWidth, 0, 0), new(0, App.ScreenHeight, 0), default, Ink);
        DrawSign(list, new(App.ScreenWidth / 2f, top - SignSize));
        var y = top - SignSize - lineHeight;
        foreach (var line in lines)
        {
            var x = (App.ScreenWidth - StrokeLetters.Width(line) * unit) / 2;
            StrokeLetters.Draw(list, line, new(x, y), unit, unit * 1.1f, Paper);
            y -= lineHeight;
        }
    }

    // A warning triangle with an exclamation mark, standing on its base's middle.
    static void DrawSign(DrawList list, Vector2 foot)
    {
        var half = SignSize / 2 / MathF.Sin(MathF.PI / 3);
        var (left, right, apex) = (
            foot - new Vector2(half, 0),
            foot + new Vector2(half, 0),
            foot + new Vector2(0, SignSize)
        );
        const float Bar = 14;
        StrokeLetters.Segment(list, left, right, Bar, Danger);
        StrokeLetters.Segment(list, right, apex, Bar, Danger);
        StrokeLetters.Segment(list, apex, left, Bar, Danger);
        StrokeLetters.Segment(
            list,
            foot + new Vector2(0, SignSize * 0.35f),
            foot + new Vector2(0, SignSize * 0.7f),
            Bar,
            Paper
        );
        StrokeLetters.Segment(
            list,
            foot + new Vector2(0, SignSize * 0.18f),
            foot + new Vector2(0, SignSize * 0.18f),
            Bar,
            Paper
        );
    }
}
