using System.Runtime.InteropServices;

namespace Mirvex.Desktop;

/// <summary>The user's language. The runtime cannot tell, as it runs without culture data.</summary>
static class SystemLanguage
{
    const int LongestName = 85;

    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Find() =>
        ToTag(
            OperatingSystem.IsWindows()
                ? WindowsLocale()
                : Variables
                    .Select(Environment.GetEnvironmentVariable)
                    .FirstOrDefault(value => !string.IsNullOrEmpty(value))
        );

    /// <summary>"zh_TW.UTF-8" becomes "zh-TW".</summary>
    static string ToTag(string? locale) =>
        locale?.Split('.', '@')[0] is { } name and not ("" or "C" or "POSIX") ? name.Replace('_', '-') : "en";

    static unsafe string? WindowsLocale()
    {
        var name = stackalloc char[LongestName];
        return GetUserDefaultLocaleName(name, LongestName) > 0 ? new string(name) : null;
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern unsafe int GetUserDefaultLocaleName(char* name, int capacity);
}
