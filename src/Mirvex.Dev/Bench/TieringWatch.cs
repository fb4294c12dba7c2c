using System.Diagnostics;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Mirvex.Dev;

/// <summary>
/// How long the runtime's tiered compiler (<see cref="TieredCompiler"/>) has run on a processor since the watch began.
/// The worker comes and goes, so a thread of the meter's own looks for it and adds up what it ran; the total is read
/// without allocating.
/// </summary>
static class TieringWatch
{
    /// <summary>
    /// How often the worker's time is read, and while there is none, how often it is looked for: the looking allocates
    /// (on this thread alone, but into the heap that the game's collections sweep), the reading does not. A worker
    /// stays some seconds after its work, and what it ran before it was found is added when it is.
    /// </summary>
    static readonly TimeSpan ReadEvery = TimeSpan.FromMilliseconds(2),
        LookEvery = TimeSpan.FromMilliseconds(50);

    static long ranNanoseconds;
    static int started;

    /// <summary>What the worker has run so far, in <see cref="Stopwatch"/> ticks; the watch begins at the first call.</summary>
    public static long RunTicks
    {
        get
        {
            if (Volatile.Read(ref started) == 0)
                Begin();
            return ThreadClock.Ticks(Volatile.Read(ref ranNanoseconds));
        }
    }

    static void Begin()
    {
        if (Interlocked.Exchange(ref started, 1) != 0 || !OperatingSystem.IsLinux())
            return;
        new Thread(Watch) { Name = "Tiering watch", IsBackground = true }.Start();
    }

    static void Watch()
    {
        SafeFileHandle? worker = null;
        var seen = 0L;
        while (true)
        {
            if (worker == null)
                (worker, seen) = (TieredCompiler.FindWorker(), 0);
            if (worker != null)
            {
                if (TieredCompiler.RanSoFar(worker) is { } ran)
                {
                    Interlocked.Add(ref ranNanoseconds, ran - seen);
                    seen = ran;
                }
                else
                {
                    // The worker ended once its work ran out; the runtime starts another when there is more.
                    worker.Dispose();
                    worker = null;
                }
            }
            Thread.Sleep(worker == null ? LookEvery : ReadEvery);
        }
    }
}
