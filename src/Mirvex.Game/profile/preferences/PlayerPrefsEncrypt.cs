namespace Mirvex;

/// <summary>Preferences with hashed keys and enciphered values.</summary>
public static partial class PlayerPrefsEncrypt
{
    public static bool HasKey(string key) => Pending.Report(false);

    public static bool GetBool(string key, bool fallback = false) => Pending.Report(fallback);

    public static void SetBool(string key, bool value) => Pending.Report();

    public static void SetInt(string key, int value) => Pending.Report();

    public static void SetLong(string key, long value) => Pending.Report();
}
