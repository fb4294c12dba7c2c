using System.Runtime.InteropServices;
using System.Text;

namespace Mirvex.Engine;

/// <summary>A text as glyphs, and its breaking into lines. Everything here is in ems, so it holds at any font size.</summary>
sealed class TextLayout
{
    const string ColorTag = "<color=";
    const string ColorEndTag = "</color>";

    /// <summary>A text that is given exactly its own width must fit, whatever the rounding.</summary>
    const float Tolerance = 0.005f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly Stack<Color> colors = [];

    public record struct Letter(Rune Character, Glyph Glyph, float Advance, Color? Color, bool MayStartLine);

    public readonly record struct Line(int Start, int End, float Width);

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>That of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>A word was longer than a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Shape(ReadOnlySpan<char> text, FontFamily family)
    {
        letters.Clear();
        colors.Clear();
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && ReadTag(text) is > 0 and var tagLength)
            {
                text = text[tagLength..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (character.Value != '\r')
                Append(
                    character,
                    family[Rune.IsWhiteSpace(character) && character.Value != '\u3000' ? new(' ') : character]
                );
        }
    }

    public void Break(float maxWidth)
    {
        lines.Clear();
        (Width, SplitsWord) = (0, false);
        for (var start = 0; start < letters.Count; )
            start = TakeLine(start, maxWidth + Tolerance);
        KeepCompany(maxWidth + Tolerance);
    }

    /// <summary>
    /// Chinese and Japanese may break anywhere, which can leave one character alone on the last line; the line before
    /// then gives it the character before it, or as many as it takes to reach a place where a line may end.
    /// </summary>
    void KeepCompany(float maxWidth)
    {
        if (lines.Count < 2 || lines[^1].Start != lines[^2].End || !IsLone(lines[^1]))
            return;
        var (before, last) = (lines[^2], lines[^1]);
        var cut = last.Start - 1;
        while (cut > before.Start && !letters[cut].MayStartLine)
            cut--;
        if (cut <= before.Start || InkedWidth(cut, last.End) > maxWidth)
            return;
        lines[^2] = before with { End = cut, Width = InkedWidth(before.Start, cut) };
        lines[^1] = new(cut, last.End, InkedWidth(cut, last.End));
        Width = 0;
        foreach (var line in lines)
            Width = Math.Max(Width, line.Width);
    }

    bool IsLone(Line line)
    {
        var (own, unspaced) = (0, false);
        for (var i = line.Start; i < line.End; i++)
        {
            var character = letters[i].Character;
            if (Rune.IsWhiteSpace(character) || LineBreaks.LeansBack(character))
                continue;
            (own, unspaced) = (own + 1, LineBreaks.IsUnspaced(character));
        }
        return own == 1 && unspaced;
    }

    /// <summary>As <see cref="TakeLine"/> measures: up to the end of the last letter that is not a space.</summary>
    float InkedWidth(int start, int end)
    {
        float pen = 0,
            inked = 0;
        for (var i = start; i < end; i++)
        {
            if (!Rune.IsWhiteSpace(letters[i].Character))
                inked = pen + letters[i].Glyph.Advance;
            pen += letters[i].Advance;
        }
        return inked;
    }

    public bool IsWithin(float width) => Width <= width + Tolerance;

    void Append(Rune character, Glyph glyph)
    {
        var mayStartLine = false;
        if (letters.Count > 0)
        {
            ref var previous = ref CollectionsMarshal.AsSpan(letters)[^1];
            mayStartLine =
                letters.Count > 1
                    ? LineBreaks.IsAllowed(letters[^2].Character, previous.Character, character)
                    : LineBreaks.IsAllowed(previous.Character, character);
            if (previous.Glyph.Face == glyph.Face)
                previous.Advance += glyph.Face.Kern(previous.Glyph, glyph);
        }
        letters.Add(new(character, glyph, glyph.Advance, colors.TryPeek(out var color) ? color : null, mayStartLine));
    }

    /// <summary>The length of the tag that the text begins with; 0 for anything else, which is shown as it stands.</summary>
    int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ColorEndTag) && colors.TryPop(out _))
            return ColorEndTag.Length;
        var end = text.IndexOf('>');
        if (!text.StartsWith(ColorTag) || end < 0 || !Color.TryParse(text[ColorTag.Length..end], out var color))
            return 0;
        colors.Push(color);
        return end + 1;
    }

    /// <summary>Adds the line that begins at a letter, and tells where the next begins.</summary>
    int TakeLine(int start, float maxWidth)
    {
        float pen = 0,
            inked = 0;
        Line? upToLastBreak = null;
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character.Value == '\n')
                return Add(new(start, i, inked)) + 1;
            if (letter.MayStartLine && inked > 0)
                upToLastBreak = new(start, i, inked);
            if (!Rune.IsWhiteSpace(letter.Character))
            {
                if (pen + letter.Glyph.Advance > maxWidth && i > start)
                {
                    SplitsWord |= upToLastBreak == null;
                    return Add(upToLastBreak ?? new(start, i, inked));
                }
                inked = pen + letter.Glyph.Advance;
            }
            pen += letter.Advance;
        }
        return Add(new(start, letters.Count, inked));
    }

    int Add(Line line)
    {
        lines.Add(line);
        Width = Math.Max(Width, line.Width);
        return line.End;
    }
}
