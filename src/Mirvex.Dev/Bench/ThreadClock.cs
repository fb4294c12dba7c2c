using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirvex.Dev;

/// <summary>
/// The time that the calling thread has spent on a processor, to tell a piece of work that took long from one whose
/// thread waited: taken from the machine, stopped for a collection, or blocked. Only where the system tells it
/// cheaply (Linux); elsewhere it reads as the wall clock, so that nothing is said to have waited.
/// </summary>
static unsafe class ThreadClock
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

    static readonly bool Told = OperatingSystem.IsLinux() && Read() >= 0;

    /// <summary>A reading in <see cref="Stopwatch"/> ticks: on the processor where it is told, else the wall clock.</summary>
    public static long Now() => Told ? Read() : Stopwatch.GetTimestamp();

    static long Read()
    {
        TimeSpec time;
        if (GetTime(ThreadCpuTime, &time) != 0)
            return -1;
        return (time.Seconds * 1_000_000_000 + time.Nanoseconds) * Stopwatch.Frequency / 1_000_000_000;
    }
}
