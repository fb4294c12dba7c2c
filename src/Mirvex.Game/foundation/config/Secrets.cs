namespace Mirvex;

/// <summary>
/// The passwords of the stored formats, each a default that an environment variable can replace. They only keep files
/// from casual editing. What was written under one value cannot be read under another.
/// </summary>
public static partial class Secrets
{
    /// <summary>At least 10 bytes long.</summary>
    public static string SavePassword => Setting("MIRVEX_SAVE_PASSWORD", "w7lantern2moth9ember4frost6moss");

    /// <summary>Exactly 8 bytes long.</summary>
    public static string DesIv => Setting("MIRVEX_DES_IV", "wick4oil");

    /// <summary>Exactly 32 bytes long.</summary>
    public static string PreferenceKey => Setting("MIRVEX_PREFERENCE_KEY", "drowned3stairs8keep5a1small0lamp");

    /// <summary>16 bytes as Base64.</summary>
    public static string PreferenceIv => Setting("MIRVEX_PREFERENCE_IV", "bW90aHMgY2lyY2xlIGl0IQ==");

    static string Setting(string variable, string fallback) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : fallback;
}
