/*
 * Turns a dictionary of numbers into one enciphered preference and back. Write replaces the whole
 * text, so ids missing from the dictionary are dropped.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>Numbers by id in one preference, as "id:number;" entries.</summary>
static class PreferencePairs
{
    /// <summary>Skips what is not a pair of numbers.</summary>
    public static Dictionary<int, int> Read(string key)
    {
        Dictionary<int, int> pairs = [];
        // "1:5;2:x;3:7;1:9" gives 1:9 and 3:7: the broken entry is skipped, and the later of two
        // equal ids wins.
        foreach (var entry in PlayerPrefsEncrypt.GetString(key).Split(';'))
        {
            if (
                entry.Split(':') is [var left, var right]
                && int.TryParse(left, CultureInfo.InvariantCulture, out var id)
                && int.TryParse(right, CultureInfo.InvariantCulture, out var number)
            )
                pairs[id] = number;
        }
        return pairs;
    }

    /// <summary>
    /// Each entry ends in a semicolon, so Read sees an empty piece after the last one and skips it.
    /// </summary>
    public static void Write(string key, Dictionary<int, int> pairs) =>
        PlayerPrefsEncrypt.SetString(
            key,
            string.Concat(pairs.Select(pair => Utils.FormatString("{0}:{1};", pair.Key, pair.Value)))
        );
}
