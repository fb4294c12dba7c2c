using System.Buffers.Text;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Mirvex.Dev;

/// <summary>
/// How long the thread that made it has run on a processor, and waited for one, to tell a piece of work that took long
/// from one whose thread waited: for the machine (runnable, not running), or otherwise off the processor (stopped for a
/// collection, or blocked on a lock or the disk). Only where the system tells it (Linux: the thread's clock, and its
/// scheduler statistics read into the stack without allocating, whose time run lags until the thread is next taken
/// off a processor, but whose wait is counted as the thread gets one back); elsewhere it reads the wall clock as
/// running and nothing as waiting.
/// </summary>
sealed unsafe class ThreadClock
{
    const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(int clock, TimeSpec* time);

    readonly SafeFileHandle? statistics = Open();

    static SafeFileHandle? Open()
    {
        try
        {
            return OperatingSystem.IsLinux() ? File.OpenHandle("/proc/thread-self/schedstat") : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Run and waited for a processor, in <see cref="Stopwatch"/> ticks, on the thread that made this.</summary>
    public (long Running, long Queued) Now()
    {
        if (statistics == null)
            return (Stopwatch.GetTimestamp(), 0);
        // The time run and the time waited on a queue for a processor, in nanoseconds, then the slices run.
        Span<byte> text = stackalloc byte[96];
        var fields = text[..RandomAccess.Read(statistics, text, 0)];
        TimeSpec time;
        if (
            GetTime(ThreadCpuTime, &time) == 0
            && Utf8Parser.TryParse(fields, out long _, out var read)
            && Utf8Parser.TryParse(fields[(read + 1)..], out long queued, out _)
        )
            return (Ticks(time.Seconds * 1_000_000_000 + time.Nanoseconds), Ticks(queued));
        return (Stopwatch.GetTimestamp(), 0);
    }

    const int ThisThread = 1;

    [DllImport("libc", EntryPoint = "getrusage")]
    static extern int GetUsage(int who, long* usage);

    /// <summary>
    /// What the thread that made this has waited on so far, by the system's counts: the times it gave up the processor
    /// (to wait for a lock, a page from disk, another thread), its page faults, of them those that read the disk, and the
    /// blocks it read; and what the runtime's tiered compiler has run (<see cref="TieringWatch"/>). Nothing where the
    /// system does not tell it.
    /// </summary>
    public ThreadWaits Waits()
    {
        if (!OperatingSystem.IsLinux())
            return new(0, 0, 0, 0, Monitor.LockContentionCount);
        // Two times of two longs each, then fourteen longs: of those, the faults in memory and from disk (4, 5), the
        // blocks read (7) and the switches given up (12).
        var usage = stackalloc long[18];
        if (GetUsage(ThisThread, usage) != 0)
            return new(0, 0, 0, 0, Monitor.LockContentionCount, TieringWatch.RunTicks);
        var counts = usage + 4;
        return new(
            counts[12],
            counts[4] + counts[5],
            counts[5],
            counts[7],
            Monitor.LockContentionCount,
            TieringWatch.RunTicks
        );
    }

    /// <summary>In <see cref="Stopwatch"/> ticks: in floating point, as nanoseconds times the frequency outgrow a long after 9 s.</summary>
    internal static long Ticks(long nanoseconds) => (long)(nanoseconds * (Stopwatch.Frequency / 1e9));
}

/// <summary>
/// What a thread waited on over a stretch of its work: the times it gave up the processor, its page faults (of them
/// those that read the disk), the blocks it read, how often any thread of the process found a lock held, and how long
/// the runtime's tiered compiler ran meanwhile, in <see cref="Stopwatch"/> ticks.
/// </summary>
public readonly record struct ThreadWaits(
    long Waits,
    long Faults,
    long FromDisk,
    long BlocksRead,
    long Contended,
    long Tiering = 0
)
{
    /// <summary>How long the runtime's tiered compiler ran meanwhile, in milliseconds.</summary>
    public double TieringMs => Tiering * 1000.0 / Stopwatch.Frequency;

    public static ThreadWaits operator -(ThreadWaits end, ThreadWaits start) =>
        new(
            end.Waits - start.Waits,
            end.Faults - start.Faults,
            end.FromDisk - start.FromDisk,
            end.BlocksRead - start.BlocksRead,
            end.Contended - start.Contended,
            end.Tiering - start.Tiering
        );

    public static ThreadWaits operator +(ThreadWaits one, ThreadWaits other) =>
        new(
            one.Waits + other.Waits,
            one.Faults + other.Faults,
            one.FromDisk + other.FromDisk,
            one.BlocksRead + other.BlocksRead,
            one.Contended + other.Contended,
            one.Tiering + other.Tiering
        );
}
