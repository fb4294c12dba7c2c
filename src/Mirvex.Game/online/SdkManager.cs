namespace Mirvex;

/// <summary>The front of the platform services: crash reports, sign-in, saved games and analytics.</summary>
public static partial class SdkManager
{
    /// <summary>Reports bad data or a broken expectation to the log and the tools. The caller carries on.</summary>
    public static void Bugly_Report(string tag, string text) => Log.Error($"{tag}   {text}");

    /// <summary>For failures that were caught and have a sound fallback; these are only warnings.</summary>
    public static void Bugly_Report(string tag, string text, string stackTrace) =>
        Log.Write(new(LogLevel.Warning, $"{tag}   {text}", stackTrace));

    public static void InitSdks() => Pending.Report();

    public static void set_first_setup_time() => Pending.Report();

    public static long get_first_setup_time() => Pending.Report(0L);

    public static void send_event(string eventId) => Pending.Report();

    public static void send_app_end() => Pending.Report();

    public static int GameCenter_get_login_count() => Pending.Report(0);

    public static void GameCenter_add_login_count() => Pending.Report();
}
