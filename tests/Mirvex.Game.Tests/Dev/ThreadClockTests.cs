using System.Diagnostics;
using System.Threading;
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class ThreadClockTests
{
    /// <summary>Work counts as time on a processor; a sleep does not.</summary>
    [Fact]
    public void A_thread_runs_while_it_works_and_not_while_it_sleeps()
    {
        // Only Linux tells a thread's time.
        if (!OperatingSystem.IsLinux())
            return;
        var clock = new ThreadClock();
        static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

        var before = clock.Now();
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < 30) { }
        var worked = clock.Now();
        Thread.Sleep(30);
        var slept = clock.Now();

        // Less only what the machine took from it, waiting for a processor.
        Assert.InRange(Ms(worked.Running - before.Running) + Ms(worked.Queued - before.Queued), 25, 60);
        Assert.InRange(Ms(slept.Running - worked.Running), 0, 5);
    }
}
