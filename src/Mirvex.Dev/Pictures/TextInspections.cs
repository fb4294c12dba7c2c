using System.Text.RegularExpressions;
using static Mirvex.Dev.InterfaceInspections;

namespace Mirvex.Dev;

/// <summary>Finds texts that a player could not read, or was never meant to.</summary>
public static partial class TextInspections
{
    const float SmallestLegibleSize = 12;

    [Inspection]
    public static IEnumerable<string> ClippedTexts() =>
        from label in Shown()
        where label.Overflows || label.FittedFontSize < Math.Min(label.FontSize, SmallestLegibleSize)
        select Problem(label.Overflows ? "clipped text" : "text shrunk beyond reading", label.Text, label.Node);

    /// <summary>A label with a language of its own does not come from the text tables, and may say anything.</summary>
    [Inspection]
    public static IEnumerable<string> RawTexts() =>
        from text in Texts(Shown().Where(label => label.Language == null))
        where Unfinished().IsMatch(text.Text) || !ShowsIdeographs && Ideograph().IsMatch(text.Text)
        select Problem("raw id or placeholder", text.Text, text.Node);

    [Inspection]
    public static IEnumerable<string> MissingGlyphs() =>
        from text in Texts(Shown())
        where text.HasMissingGlyphs
        select Problem("missing glyph", text.Text, text.Node);

    /// <summary>Many text ids are Chinese, so in other languages an ideograph gives one away.</summary>
    static bool ShowsIdeographs => Fonts.Language is ['z', 'h', ..] or ['j', 'a', ..];

    static IEnumerable<Label> Shown() => Running<Label>().Where(label => label.Alpha > 0 && IsOnScreen(label.Box));

    static IEnumerable<(string Text, bool HasMissingGlyphs, Node Node)> Texts(IEnumerable<Label> labels) =>
        labels
            .Select(label => (label.Text, label.HasMissingGlyphs, label.Node))
            .Concat(Running<WorldLabel>().Select(label => (label.Text, label.HasMissingGlyphs, label.Node)));

    static string Problem(string kind, string text, Node node) =>
        $"{kind}: \"{text.ReplaceLineEndings(" ")}\" on {node}";

    /// <summary>An id with an underscore, an unfilled {0} or %s1, or a line feed left as it was typed.</summary>
    [GeneratedRegex(@"\w_\w|\{\d+(:[^}]*)?\}|%s\d|\\n")]
    private static partial Regex Unfinished();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Ideograph();
}
