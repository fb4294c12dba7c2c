namespace Mirvex;

/// <summary>The front of the platform services: crash reports, sign-in, saved games and analytics.</summary>
public static partial class SdkManager
{
    const string FirstStartKey = "set_first_setup_time";
    const string LoginCountKey = "gamecenter_login_count";

    /// <summary>Reports bad data or a broken expectation to the log and the tools. The caller carries on.</summary>
    public static void Bugly_Report(string tag, string text) => Log.Error($"{tag}   {text}");

    /// <summary>For failures that were caught and have a sound fallback; these are only warnings.</summary>
    public static void Bugly_Report(string tag, string text, string stackTrace) =>
        Log.Write(new(LogLevel.Warning, $"{tag}   {text}", stackTrace));

    public static void InitSdks() => Debugger.Log("SdkManager InitSdks");

    public static void set_first_setup_time()
    {
        if (!PlayerPrefsEncrypt.HasKey(FirstStartKey))
            PlayerPrefsEncrypt.SetLong(FirstStartKey, App.Time.GetUtcNow().Ticks);
    }

    /// <summary>The first start ever, in UTC ticks.</summary>
    public static long get_first_setup_time() => PlayerPrefsEncrypt.GetLong(FirstStartKey);

    public static int GameCenter_get_login_count() => PlayerPrefsEncrypt.GetInt(LoginCountKey);

    public static void GameCenter_add_login_count() =>
        PlayerPrefsEncrypt.SetInt(LoginCountKey, GameCenter_get_login_count() + 1);

    public static void GameCenter_clear_login_count() => PlayerPrefsEncrypt.SetInt(LoginCountKey, 0);
}
