using System.Text.RegularExpressions;

namespace Mirvex.Dev.Checks;

/// <summary>A language that has any text has them all, each with the placeholders of the English one.</summary>
public sealed partial class LanguageCheck : IContentCheck
{
    public IEnumerable<string> Problems() => In(LocalModelManager.Instance.Language_lauguage.GetAllBeans());

    public static IEnumerable<string> In(IReadOnlyList<Language_lauguage> rows)
    {
        foreach (var code in LanguageInfo.Codes)
        {
            var column = typeof(Language_lauguage).GetField(code)!;
            var texts = rows.Select(row => (string)column.GetValue(row)!).ToArray();
            if (texts.All(text => text == ""))
                continue;
            foreach (var (row, text) in rows.Zip(texts))
            {
                if (text == "")
                    yield return $"{code} lacks \"{row.TID}\"";
                else if (Placeholders(text) != Placeholders(row.EN))
                    yield return $"{code} \"{row.TID}\" has [{Placeholders(text)}] for [{Placeholders(row.EN)}]";
            }
        }
    }

    static string Placeholders(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+[^{}]*\}|%s\d+")]
    private static partial Regex Placeholder { get; }
}
