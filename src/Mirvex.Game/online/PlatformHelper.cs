namespace Mirvex;

/// <summary>Fixed facts about the device and the build.</summary>
public static class PlatformHelper
{
    public static ushort GetAppVersionCode() => 2;

    public static string GetUUID() => Pending.Report("");
}
