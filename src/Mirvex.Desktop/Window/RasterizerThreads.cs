using System.Runtime.InteropServices;

namespace Mirvex.Desktop;

/// <summary>
/// How many threads software GL fills triangles with. Left to itself it starts one for every processor, and a frame is
/// filled only when the last of them is done with its tiles: whenever the game's own threads (its steps, its painting,
/// its sound) or the display server run meanwhile, one of the fillers waits for a processor, and the whole frame with it,
/// a millisecond or more now and then. So two processors are left to them, where that leaves enough to fill with; on a
/// machine of fewer processors the two would be too large a share of the filling. A count that the player set stands.
/// </summary>
static class RasterizerThreads
{
    /// <summary>The software rasterizer's own setting, which it reads as it opens the display.</summary>
    internal const string Variable = "LP_NUM_THREADS";

    /// <summary>Processors left to the game's threads and the display server.</summary>
    const int LeftOver = 2;

    /// <summary>The fewest fillers that the processors left over may leave.</summary>
    const int FewestFillers = 8;

    /// <summary>
    /// The count to set on a machine of <paramref name="processors"/> where <paramref name="set"/> is the variable's
    /// value now, or null to leave it: where the player set one, or where the machine has too few processors.
    /// </summary>
    internal static int? ToSet(int processors, string? set) =>
        string.IsNullOrEmpty(set) && processors - LeftOver >= FewestFillers ? processors - LeftOver : null;

    /// <summary>Before the first window opens.</summary>
    public static void LeaveRoom()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (ToSet(Environment.ProcessorCount, Environment.GetEnvironmentVariable(Variable)) is not { } count)
            return;
        // Native libraries do not see the runtime's copy of the environment; the runtime's copy is for child processes,
        // which then keep the same count. An empty value is no count, and is replaced.
        if (SetNativeVariable(Variable, count.ToString(), overwrite: 1) == 0)
            Environment.SetEnvironmentVariable(Variable, count.ToString());
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
