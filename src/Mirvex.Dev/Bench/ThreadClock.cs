using System.Buffers.Text;
using System.Diagnostics;
using System.Runtime.InteropServices;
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

    static long Ticks(long nanoseconds) => nanoseconds * Stopwatch.Frequency / 1_000_000_000;
}
