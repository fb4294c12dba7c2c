namespace Mirvex;

/// <summary>Helpers for the list fields of Dict records.</summary>
public static class ExtraPatch
{
    /// <summary>A copy of the list, in which a lone empty text counts as no entry.</summary>
    public static string[] toArray(this IReadOnlyList<string> list) => list is [""] ? [] : [.. list];

    public static string ToMyString(this IReadOnlyDictionary<int, int> keyValues) =>
        string.Join(',', keyValues.Select(pair => $"{pair.Key}:{pair.Value}"));
}
