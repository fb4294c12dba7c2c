namespace Mirvex;

/// <summary>The developers' switches and test actions. Every switch is off in the game as it ships.</summary>
public sealed partial class DebugTest : Singleton<DebugTest>
{
    /// <summary>Lets information lines into the log; warnings and errors always get there.</summary>
    public bool isDebugEnable
    {
        get;
        set
        {
            field = value;
            Log.Threshold = value ? LogLevel.Info : LogLevel.Warning;
        }
    }

    /// <summary>Opens every chapter, and saves that: never for a real profile.</summary>
    public bool isLockAllLevel;

    /// <summary>The home screen grants tokens and cakes for every hero.</summary>
    public bool heroMaterialDebug;

    /// <summary>The hero takes no damage.</summary>
    public bool isGMHero;

    /// <summary>Any hit kills a soldier or a boss; with <see cref="isDebug2"/> none hurts them.</summary>
    public bool isGMHeroKill;
    public bool isDebug2;

    /// <summary>A run begins in the room "Leveltest".</summary>
    public bool isTestLevel;

    public bool beForceLanguage;
    public DeviceLanguage Language = DeviceLanguage.English;

    protected override void Created()
    {
        Node.SurvivesSceneLoad = true;
        isDebugEnable = Environment.GetEnvironmentVariable("MIRVEX_DEBUG") == "1";
    }
}
