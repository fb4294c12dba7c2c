using System.Text.RegularExpressions;

namespace Mirvex.Dev.Checks;

/// <summary>
/// A language that has any text has them all, no more, each with the placeholders of the English one. A language with
/// no text at all is not begun, and shows English.
/// </summary>
public sealed partial class LanguageCheck : IContentCheck
{
    public IEnumerable<string> Problems() => In(LocalModelManager.Instance.Language_lauguage.GetAllBeans());

    public static IEnumerable<string> In(IReadOnlyList<Language_lauguage> rows)
    {
        foreach (var code in LanguageInfo.Codes.Where(code => code != LanguageManager.EN))
        {
            var column = typeof(Language_lauguage).GetField(code)!;
            var texts = rows.Select(row => (string)column.GetValue(row)!).ToArray();
            if (texts.All(text => text == ""))
                continue;
            foreach (var (row, text) in rows.Zip(texts))
            {
                if (row.EN == "" && text != "")
                    yield return $"{code} has \"{row.TID}\", which English lacks";
                else if (row.EN != "" && text == "")
                    yield return $"{code} lacks \"{row.TID}\"";
                else if (
                    row.TID.StartsWith(FormatPrefix)
                        ? !IsSubset(text, row.EN)
                        : Placeholders(text) != Placeholders(row.EN)
                )
                    yield return $"{code} \"{row.TID}\" has [{Placeholders(text)}] for [{Placeholders(row.EN)}]";
            }
        }
    }

    /// <summary>A way of putting pieces together, in which a language may leave out what its grammar has no room for.</summary>
    const string FormatPrefix = "format_";

    static bool IsSubset(string text, string english) =>
        Placeholders(text)
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .All(Placeholders(english).Split(' ').Contains);

    static string Placeholders(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+[^{}]*\}|%s\d+")]
    private static partial Regex Placeholder { get; }
}
