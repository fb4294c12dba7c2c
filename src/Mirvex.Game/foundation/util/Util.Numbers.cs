/*
 * Converts loosely typed values to numbers, and shortens numbers, sizes and durations into display
 * texts. The methods keep no state of their own. Conversions and decimal texts use the invariant
 * culture, so the decimal point stays the same whatever the device's language.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vyn;

// Numbers and durations, and their texts.
public static partial class Util
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int Int(object value) => Convert.ToInt32(value, Invariant);

    public static long Long(object value) => Convert.ToInt64(value, Invariant);

    public static float Float(object value) => (float)Math.Round(Convert.ToSingle(value, Invariant), 2);

    public static int Random(int min, int max) => GameLogic.Random(min, max);

    public static float Random(float min, float max) => GameLogic.Random(min, max);

    /// <summary>
    /// Rounds up, not to the nearest: 5 gives 8, 8 stays, and 0 gives 0.
    /// </summary>
    public static int GetNearestPower2(int number) => (int)BitOperations.RoundUpToPowerOf2((uint)number);

    public static bool CheckPow2(int number) => int.IsPow2(number);

    public static int GetGCD(int a, int b) => (int)BigInteger.GreatestCommonDivisor(a, b);

    public static uint MakeDword(ushort high, ushort low) => (uint)high << 16 | low;

    public static ushort LoWord(uint value) => (ushort)value;

    public static ushort HiWord(uint value) => (ushort)(value >> 16);

    /// <summary>
    /// Groups of three are counted back from the end of the text, so it must end in whole digits:
    /// "1234567" becomes "1,234,567". The \B keeps a comma from leading "123456".
    /// </summary>
    public static string ValueFormatComma(string digits) => Regex.Replace(digits, @"\B(?=(\d{3})+$)", ",");

    /// <summary>
    /// Division cuts the rest, and each bound is exclusive: 10,000 stays "10000", while 19,999
    /// gives "1万".
    /// </summary>
    public static string HumanizeNumber(long number) =>
        number switch
        {
            > 100_000_000 => $"{number / 100_000_000}亿",
            > 10_000_000 => $"{number / 10_000_000}千万",
            > 1_000_000 => $"{number / 1_000_000}百万",
            > 10_000 => $"{number / 10_000}万",
            _ => $"{number}",
        };

    /// <summary>"1.23K", "12.3M", and past "P" on to "aa", "ab". From 1000 up, decimals are cut.</summary>
    public static string ValueFormatting(decimal value, int fix = 0)
    {
        // Negative values of any size end here too, without a suffix; only here does fix count.
        if (value < 1000)
            return value == 0 ? "0" : Math.Round(value, fix).ToString(Invariant);
        var steps = 0;
        for (; value >= 1000; steps++)
            value /= 1000;
        // 1,234,567 takes two steps and gets "M"; the sixth step starts the letter pairs at "aa".
        var suffix =
            steps <= 5 ? $"{"KMBTP"[steps - 1]}" : $"{(char)('a' + (steps - 6) / 26)}{(char)('a' + (steps - 6) % 26)}";
        // Cutting keeps 999,999 at "999.9K", where rounding would show "1000K".
        var shown = Math.Round(value, value < 10 ? 2 : 1, MidpointRounding.ToZero);
        // A decimal keeps its trailing zeros, so a whole 2.00 is truncated to show "2"; 1.50 stays
        // "1.50".
        return (decimal.IsInteger(shown) ? decimal.Truncate(shown) : shown).ToString(Invariant) + suffix;
    }

    /// <summary>
    /// Below 1,048,576 bytes the kilobytes are whole and cut, so 1,023 bytes show "0kb".
    /// </summary>
    public static string BytesToFixedString(long bytes) =>
        bytes < 1 << 20 ? $"{bytes / 1024}kb" : (bytes / (double)(1 << 20)).ToString("0.00", Invariant) + "mb";

    /// <summary>Each part that is not 0, followed by its unit.</summary>
    public static string HumanizeTimeString(
        int seconds,
        string dayUnit,
        string hourUnit,
        string minuteUnit,
        string secondUnit
    )
    {
        // 3,605 seconds give 1 hour and 5 seconds, with no minutes; 0 gives an empty text.
        var span = TimeSpan.FromSeconds(seconds);
        return Piece(span.Days, dayUnit)
            + Piece(span.Hours, hourUnit)
            + Piece(span.Minutes, minuteUnit)
            + Piece(span.Seconds, secondUnit);

        static string Piece(int count, string unit) => count == 0 ? "" : count + unit;
    }

    /// <summary>
    /// Only the largest unit is shown, its rest cut: 7 days are still "7天", 8 days "1周", and under
    /// a minute "0分钟".
    /// </summary>
    public static string HumanizeTimeToSingleString(long milliseconds) =>
        TimeSpan.FromMilliseconds(milliseconds) switch
        {
            { Days: > 365 and var days } => $"{days / 365}年",
            { Days: > 30 and var days } => $"{days / 30}月",
            { Days: > 7 and var days } => $"{days / 7}周",
            { Days: >= 1 and var days } => $"{days}天",
            { Hours: >= 1 and var hours } => $"{hours}小时",
            var span => $"{span.Minutes}分钟",
        };

    /// <summary>"mm:ss", for less than an hour.</summary>
    public static string HumanizeTimeStringShort(int seconds) =>
        TimeSpan.FromSeconds(Math.Max(seconds, 0)).ToString()[3..];

    public static string GetSecond2Minute(int seconds) => Utils.GetSecond2String(Math.Max(seconds, 0));
}
