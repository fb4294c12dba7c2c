using System.Runtime.InteropServices;

namespace Mirvex.Desktop;

/// <summary>
/// How many threads software GL fills triangles with. Left to itself it starts one for every processor, and a frame is
/// filled only when the last of them is done with its tiles: whenever the game's own threads (its steps, its painting,
/// its sound) or the display server run meanwhile, one of the fillers waits for a processor, and the whole frame with it,
/// a millisecond or more now and then. So two processors are left to them. A count that the player set stands.
/// </summary>
static class RasterizerThreads
{
    /// <summary>The software rasterizer's own setting, read once, as its first context is made.</summary>
    internal const string Variable = "LP_NUM_THREADS";

    /// <summary>Processors left to the game's threads and the display server.</summary>
    const int LeftOver = 2;

    /// <summary>
    /// The count to set on a machine of <paramref name="processors"/> where <paramref name="set"/> is the variable's
    /// value now, or null to leave it: where the player set one, or where so few processors would leave too few fillers.
    /// </summary>
    internal static int? ToSet(int processors, string? set) =>
        string.IsNullOrEmpty(set) && processors - LeftOver >= LeftOver ? processors - LeftOver : null;

    /// <summary>Before the first window opens: the software rasterizer reads its setting as its first context is made.</summary>
    public static void LeaveRoom()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (ToSet(Environment.ProcessorCount, Environment.GetEnvironmentVariable(Variable)) is not { } count)
            return;
        // Native libraries do not see the runtime's copy of the environment; the runtime's copy is for child processes,
        // which then keep the same count.
        if (SetNativeVariable(Variable, count.ToString(), overwrite: 0) == 0)
            Environment.SetEnvironmentVariable(Variable, count.ToString());
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
