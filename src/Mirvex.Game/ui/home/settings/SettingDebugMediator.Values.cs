using System.Globalization;

namespace Mirvex;

// The tuning values, as the battle reads them. They are kept as text in the plain preferences.
public sealed partial class SettingDebugMediator
{
    /// <summary>Runs after a slider has moved; the newest joystick holds it.</summary>
    public static Action? OnValueChange { get; set; }

    /// <summary>The longest gap of a double tap, in seconds.</summary>
    public static float DoubleClick => Read(nameof(DoubleClick), 0.3f);

    /// <summary>Milliseconds before a pickup can be collected.</summary>
    public static int AbsorbDelay => Read(nameof(AbsorbDelay), 0);

    // Percent.
    public static int JoyScaleBG => Read(nameof(JoyScaleBG), 100);
    public static int JoyScaleTouch => Read(nameof(JoyScaleTouch), 100);
    public static int JoyRadius => Read(nameof(JoyRadius), 100);

    public static string GetValue(string key, string fallback) => Preferences.GetString(key, fallback);

    public static void SetValue(string key, string text) => Preferences.SetString(key, text);

    static T Read<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(GetValue(key, ""), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
