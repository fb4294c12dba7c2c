/*
 * Parse chooses a parser by the column's type, and List calls it again for each entry with the
 * element type. Bad text gives a FormatException, which TableSource reports with its line, while a
 * type that no table stores gives a NotSupportedException.
 */
using System.Globalization;
using System.Text;

namespace Mirvex.Content.Tables;

/// <summary>Turns the text of a cell into a value of its column's type, or throws <see cref="FormatException"/>.</summary>
static class CellParser
{
    const char ListSeparator = '|';

    // Sheets store lengths in 16 bits, and a text's length counts itself.
    const int MostItems = short.MaxValue;
    /// <summary>
    /// 32767 less the two bytes of the length itself leaves 32765.
    /// </summary>
    const int MostTextBytes = short.MaxValue - sizeof(short);

    public static object Parse(string cell, Type type) =>
        type.IsArray ? List(cell, type.GetElementType()!)
        : type == typeof(string) ? Text(cell)
        : type == typeof(int) ? Whole<int>(cell)
        : type == typeof(long) ? Whole<long>(cell)
        : type == typeof(short) ? Whole<short>(cell)
        : type == typeof(float) ? Real<float>(cell)
        : type == typeof(double) ? Real<double>(cell)
        : type == typeof(bool) ? bool.Parse(cell)
        : type == typeof(KeyValue) ? Pair(cell)
        : throw new NotSupportedException($"No table stores a {type.Name}.");

    /// <summary>
    /// Counts UTF-8 bytes, not characters: "é" takes two.
    /// </summary>
    public static bool Fits(string text) => Encoding.UTF8.GetByteCount(text) <= MostTextBytes;

    static Array List(string cell, Type itemType)
    {
        // Split never returns zero entries. "1|" gives "1" and "", and the empty one fails as a
        // number but passes as a text.
        var entries = cell.Split(ListSeparator, StringSplitOptions.TrimEntries);
        if (entries.Length > MostItems)
            throw new FormatException($"A list holds at most {MostItems} entries.");
        var list = Array.CreateInstance(itemType, entries.Length);
        for (var i = 0; i < entries.Length; i++)
            list.SetValue(Parse(entries[i], itemType), i);
        return list;
    }

    static string Text(string cell) =>
        Fits(cell) ? cell : throw new FormatException($"A text holds at most {MostTextBytes} bytes.");

    /// <summary>
    /// Exactly one colon is allowed, so "1:2:3" is refused.
    /// </summary>
    static KeyValue Pair(string cell) =>
        cell.Split(':') is [var key, var value]
            ? new(Whole<int>(key), Whole<int>(value))
            : throw new FormatException($"'{cell}' is not key:value.");

    /// <summary>
    /// A number too large for T also fails, such as 40000 in a short column.
    /// </summary>
    static T Whole<T>(string cell)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{cell}' is not a whole number that fits the column.");

    /// <summary>
    /// TryParse accepts "NaN" and turns "1e99" into infinity for a float, so IsFinite has to refuse
    /// both.
    /// </summary>
    static T Real<T>(string cell)
        where T : struct, IFloatingPoint<T> =>
        T.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"'{cell}' is not a number.");
}
