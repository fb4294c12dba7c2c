using System.Diagnostics;
using System.Runtime.CompilerServices;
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

        // A thread that never sleeps is, all the while, either on a processor or waiting for one, unless something
        // takes it off: the runtime stops it for each collection that another thread's garbage brings about, and a
        // page it touches may have to be read. So the work is measured again until a while in which the thread never
        // gave up the processor. A busy machine may make the while as long as it likes, so it is held to the time that
        // passed, not to the 30 ms asked.
        for (var attempt = 0; ; attempt++)
        {
            Assert.True(attempt < 50, "The thread gave up the processor in every while it worked.");
            var (outerStart, waits) = (Stopwatch.GetTimestamp(), clock.Waits());
            var before = clock.Now();
            var start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < 30) { }
            var worked = clock.Now();
            var outer = Stopwatch.GetElapsedTime(outerStart).TotalMilliseconds;
            if ((clock.Waits() - waits).Waits > 0)
                continue;
            Assert.InRange(Ms(worked.Running - before.Running) + Ms(worked.Queued - before.Queued), 25, outer + 5);
            Thread.Sleep(30);
            Assert.InRange(Ms(clock.Now().Running - worked.Running), 0, 5);
            break;
        }
    }

    /// <summary>A thread that waits for a lock another holds gives up the processor, and the lock is counted as found held.</summary>
    [Fact]
    public void A_wait_for_a_held_lock_is_counted_as_the_processor_given_up_for_a_lock()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var clock = new ThreadClock();
        var gate = new object();
        using var held = new ManualResetEventSlim();
        var holder = new Thread(() =>
        {
            lock (gate)
            {
                held.Set();
                // Long enough that this thread is still holding it when the other, however busy the machine, comes.
                Thread.Sleep(1000);
            }
        });
        holder.Start();
        held.Wait();

        var before = clock.Waits();
        lock (gate) { }
        var waited = clock.Waits() - before;
        holder.Join();

        Assert.True(waited.Waits >= 1, $"gave up the processor {waited.Waits} times");
        Assert.True(waited.Contended >= 1, $"locks found held {waited.Contended}");
    }

    /// <summary>
    /// The runtime's tiered compiler, set to work by a method called often enough to be optimised, is found and its
    /// time on a processor counted.
    /// </summary>
    [Fact]
    public void The_tiered_compiler_s_work_is_counted_once_it_optimises_a_method()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DOTNET_TieredCompilation") == "0")
            return;
        var before = TieringWatch.RunTicks;
        // The runtime optimises a method some time after its first calls, on its own worker, however busy the machine
        // is; the cap only keeps a watch that never finds the worker from running forever.
        var start = Stopwatch.GetTimestamp();
        var sum = 0;
        while (TieringWatch.RunTicks == before && Stopwatch.GetElapsedTime(start).TotalSeconds < 60)
        {
            for (var i = 0; i < 1000; i++)
                sum += Called(i);
            Thread.Sleep(5);
        }

        Assert.True(TieringWatch.RunTicks > before, $"the tiered compiler was not seen at work ({sum})");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static int Called(int i) => i % 7;

    /// <summary>A thread's time outgrows nine seconds in a long run: its ticks stay its time.</summary>
    [Theory]
    [InlineData(0.001), InlineData(10), InlineData(3600)]
    public void A_time_in_nanoseconds_is_the_same_time_in_ticks(double seconds) =>
        Assert.Equal(seconds, ThreadClock.Ticks((long)(seconds * 1e9)) / (double)Stopwatch.Frequency, 6);
}
