using System.Globalization;

namespace Qor.Util;

/// <summary>Texts, time stamps, ids and angles that every part of the game needs.</summary>
public static partial class Utils
{
    /// <summary>Fills "{0}" placeholders. A format that does not fit is reported and comes back as it is.</summary>
    public static string FormatString(string format, params ReadOnlySpan<object?> args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException error)
        {
            SdkManager.Bugly_Report(
                "Utils.FormatString",
                "mFormatStringBudier try failure!!! string :" + format,
                error.ToString()
            );
            return format;
        }
    }

    public static string GetString(params ReadOnlySpan<object?> parts) => string.Concat(parts);

    public static string CutString(string text, int maxLength) =>
        text.Length <= maxLength ? text : $"{text.AsSpan(0, maxLength - 3)}...";

    /// <summary>"62:05": the minutes are not capped.</summary>
    public static string GetSecond2String(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>"25:01:01": the hours are not capped.</summary>
    public static string GetSecond3String(long seconds) =>
        $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}";

    /// <summary>32 hex digits and 5 decimal ones; names an owned item.</summary>
    public static string GenerateUUID() => $"{Rng.Ids.NextGuid():N}{GameLogic.Random(0, 100000):D5}";
}
