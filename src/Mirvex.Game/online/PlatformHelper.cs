namespace Mirvex;

/// <summary>Fixed facts about the device and the build.</summary>
public static class PlatformHelper
{
    const string DeviceIdKey = "device_id";

    public static ushort GetAppVersionCode() => NetConfig.AppVersion;

    public static string GetAppVersionName() => NetConfig.AppVersionName;

    /// <summary>A random id, made on first use and kept with the preferences; it says nothing about the machine.</summary>
    public static string GetUUID()
    {
        if (!Preferences.Has(DeviceIdKey))
            Preferences.SetString(DeviceIdKey, Rng.Ids.NextGuid().ToString("N"));
        return Preferences.GetString(DeviceIdKey);
    }

    public static bool IsFringe() => false;

    /// <summary>How far top bars move down for a notch in the screen.</summary>
    public static float GetFringeHeight() => 0;

    /// <summary>How far bottom bars move up for an inset.</summary>
    public static float GetBottomHeight() => 0;

    /// <summary>Whether the device is known to be a fast one.</summary>
    public static bool GetFlagShip() => false;
}
