using EngineLog = Mirvex.Engine.Log;

namespace Mirvex;

/// <summary>The game's diagnostic lines. They are dropped unless <see cref="DebugTest.isDebugEnable"/> is set.</summary>
public static class Debugger
{
    public enum Tag
    {
        eHTTP,
        ePurchase,
        eTest,
    }

    /// <summary>Gates the lines without a tag.</summary>
    public static bool enable = true;

    public static void Log(object? value)
    {
        if (enable)
            EngineLog.Info($"Pindrel:{value}");
    }

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) =>
        Log(Utils.FormatString(format, args));

    public static void Log(string tag, string value) => EngineLog.Info($"Pindrel {tag} : {value}");

    public static void Log(Tag tag, string value) => EngineLog.Info($"Pindrel:{tag} : {value}");
}
