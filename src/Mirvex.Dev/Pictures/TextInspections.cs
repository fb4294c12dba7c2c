using System.Text.RegularExpressions;
using static Mirvex.Dev.InterfaceInspections;

namespace Mirvex.Dev;

/// <summary>Finds texts that a player could not read, or was never meant to.</summary>
public static partial class TextInspections
{
    const float SmallestLegibleSize = 12;

    /// <summary>A text such as "%s1 / %s2" has too few letters of its own to be known by.</summary>
    const int LeastWordsAroundPlaceholders = 4;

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

    /// <summary>
    /// A label that shows the English of a text which the language shown has in its own words: it was handed a text
    /// where it wanted an id, or it keeps one from before a change of language.
    /// </summary>
    [Inspection]
    public static IEnumerable<string> EnglishLeftOver()
    {
        // The splash comes before the texts.
        if (GameLogic.Hold is not { } hold || hold.Language.GetLanguageString() == LanguageManager.EN)
            return [];
        var english = EnglishOfTranslated();
        // Only the interface: the world shows numbers, and the names of what pictures stage.
        return from label in Shown()
            where label.Language == null && english.Contains(label.Text)
            select Problem("English left over", label.Text, label.Node);
    }

    /// <summary>
    /// Each English text that the language shown says otherwise, with its placeholders filled by numbers and signs: a
    /// name filled in would be in the language shown.
    /// </summary>
    static Matcher EnglishOfTranslated()
    {
        var language = GameLogic.Hold.Language;
        var rows = LocalModelManager.Instance.Language_lauguage.GetAllBeans();
        HashSet<string> shown = [.. rows.Select(language.GetString)];
        List<Regex> patterns = [];
        HashSet<string> exact = [];
        foreach (var row in rows)
        {
            // The ways of putting texts together are never shown as they stand.
            if (
                row.EN == ""
                || language.GetString(row) == row.EN
                || shown.Contains(row.EN)
                || row.TID.StartsWith("format_")
            )
                continue;
            if (!Placeholder().IsMatch(row.EN))
                exact.Add(row.EN);
            else if (Placeholder().Replace(row.EN, "").Count(char.IsLetter) >= LeastWordsAroundPlaceholders)
                patterns.Add(
                    new('^' + string.Join(@"[^\p{L}]+?", Placeholder().Split(row.EN).Select(Regex.Escape)) + '$')
                );
        }
        return new(exact, patterns, shown);
    }

    sealed record Matcher(HashSet<string> Exact, List<Regex> Patterns, HashSet<string> Shown)
    {
        public bool Contains(string text) =>
            Exact.Contains(text) || !Shown.Contains(text) && Patterns.Any(pattern => pattern.IsMatch(text));
    }

    [Inspection]
    public static IEnumerable<string> MissingGlyphs() =>
        from text in Texts(Shown())
        where text.HasMissingGlyphs
        select Problem("missing glyph", text.Text, text.Node);

    /// <summary>
    /// Texts that the code put together wrongly for the language shown: a separator doubled by a text that already
    /// ends in one, a decimal point where the language writes a comma, a count run into the name before it.
    /// </summary>
    [Inspection]
    public static IEnumerable<string> AssembledTexts()
    {
        var comma = WritesDecimalComma;
        // A label in a language of its own, such as a sample, follows that language.
        foreach (var (text, _, node) in Texts(Shown().Where(label => label.Language == null)))
        {
            if (DoubledSeparator().IsMatch(text))
                yield return Problem("doubled separator", text, node);
            if (comma && DecimalPoint().IsMatch(text))
                yield return Problem("decimal point for a comma", text, node);
            if (NameAndCount().IsMatch(text))
                yield return Problem("count run into a name", text, node);
        }
    }

    /// <summary>Chinese and Japanese break between any two characters, and one left alone on a last line reads badly.</summary>
    [Inspection]
    public static IEnumerable<string> LoneLastCharacters() =>
        from label in ShowsIdeographs ? Shown() : []
        let lines = label.Lines
        where lines.Count > 1 && LoneCharacter().IsMatch(lines[^1])
        select Problem("one character alone on the last line", label.Text, label.Node);

    static bool WritesDecimalComma => Fonts.Language.Split('-')[0] is "fr" or "de" or "es" or "pt" or "id" or "ru";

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

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}|%s\d+")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[:：]\s*[:：]")]
    private static partial Regex DoubledSeparator();

    /// <summary>A number such as 15.2: not one of a version such as 1.2.3, nor a price, which the store writes.</summary>
    [GeneratedRegex(@"(?<![\d.$€£¥])\d+\.\d+(?![\d.])")]
    private static partial Regex DecimalPoint();

    [GeneratedRegex(@"\p{L}[x×]\d+$", RegexOptions.Multiline)]
    private static partial Regex NameAndCount();

    /// <summary>One ideograph or kana, and at most the closing marks and spaces after it.</summary>
    [GeneratedRegex(@"^\s*[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}][\s、。」』）！？!?.,…ー]*$")]
    private static partial Regex LoneCharacter();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Ideograph();
}
