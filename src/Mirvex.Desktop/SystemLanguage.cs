using System.Runtime.InteropServices;
using System.Text;

namespace Mirvex.Desktop;

/// <summary>
/// The user's language, as a tag such as "pt-BR" or "zh-Hant-TW". The runtime cannot tell, as it runs without culture
/// data, so each system is asked in its own way.
/// </summary>
static class SystemLanguage
{
    const string English = "en";
    const int LongestName = 85;
    const uint Utf8 = 0x08000100;
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Find()
    {
        try
        {
            return (
                    OperatingSystem.IsWindows() ? WindowsLanguage()
                    : OperatingSystem.IsMacOS() ? MacLanguage() ?? FromVariables(Environment.GetEnvironmentVariable)
                    : FromVariables(Environment.GetEnvironmentVariable)
                ) ?? English;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return English;
        }
    }

    /// <summary>
    /// The locale that decides a program's messages: the first of LC_ALL, LC_MESSAGES and LANG that is set. LANGUAGE,
    /// a list of preferences such as "pt_BR:pt", overrides it, but not in the plain C locale.
    /// </summary>
    internal static string? FromVariables(Func<string, string?> variable)
    {
        var locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (ToTag(locale) is not { } tag)
            return null;
        var preferred = variable("LANGUAGE")?.Split(':').Select(ToTag).FirstOrDefault(entry => entry != null);
        return preferred ?? tag;
    }

    /// <summary>"zh_TW.UTF-8" becomes "zh-TW"; the C and POSIX locales say nothing about a language.</summary>
    internal static string? ToTag(string? locale) =>
        locale?.Split('.', '@')[0].Trim() is { } name and not ("" or "C" or "POSIX") ? name.Replace('_', '-') : null;

    /// <summary>The language of the user's interface, which may differ from the one used for dates and numbers.</summary>
    static unsafe string? WindowsLanguage()
    {
        var name = stackalloc char[LongestName];
        if (LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestName, 0) > 1)
            return new string(name);
        return GetUserDefaultLocaleName(name, LongestName) > 1 ? new string(name) : null;
    }

    /// <summary>The first of the languages that the user ranked in the system's settings.</summary>
    static unsafe string? MacLanguage()
    {
        var languages = CFLocaleCopyPreferredLanguages();
        if (languages == 0)
            return null;
        try
        {
            if (CFArrayGetCount(languages) < 1)
                return null;
            var buffer = stackalloc byte[LongestName * 4];
            return CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), buffer, LongestName * 4, Utf8)
                ? Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(buffer))
                : null;
        }
        finally
        {
            CFRelease(languages);
        }
    }

    [DllImport("kernel32")]
    static extern ushort GetUserDefaultUILanguage();

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern unsafe int LCIDToLocaleName(uint locale, char* name, int capacity, uint flags);

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern unsafe int GetUserDefaultLocaleName(char* name, int capacity);

    [DllImport(CoreFoundation)]
    static extern nint CFLocaleCopyPreferredLanguages();

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetCount(nint array);

    [DllImport(CoreFoundation)]
    static extern nint CFArrayGetValueAtIndex(nint array, nint index);

    [DllImport(CoreFoundation)]
    [return: MarshalAs(UnmanagedType.U1)]
    static extern unsafe bool CFStringGetCString(nint text, byte* buffer, nint capacity, uint encoding);

    [DllImport(CoreFoundation)]
    static extern void CFRelease(nint item);
}
