namespace Mirvex;

/// <summary>Switches that hold for the whole process.</summary>
public static class GGManager
{
    /// <summary>Test mode: every request is answered on the spot and nothing leaves the device.</summary>
    public static bool isTest => PlatformServices.Current.Server.TestMode;

    /// <summary>0 until the launch, which counts as "ads are switched off"; 1 from then on.</summary>
    public static int wudian { get; private set; }

    /// <summary>The hero's level as the battle shows it, for the log.</summary>
    public static int Level { get; set; }

    public static void getwudian() => wudian = 1;
}
