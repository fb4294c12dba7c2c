using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Threading;
using Mirvex.Desktop;

namespace Mirvex.Tests;

public class FrameHandOverTests
{
    readonly FrameHandOver frames = new();
    readonly DrawList first = new(),
        second = new(),
        third = new();

    [Fact]
    public void While_one_frame_is_painted_the_newest_handed_over_waits_its_turn_and_an_older_one_is_dropped()
    {
        frames.Hand(first, new(720, 1280));
        Assert.Equal(first, frames.Take()?.List);
        // Painting falls behind: the game hands over two more frames without waiting for it.
        frames.Hand(second, new(720, 1280));
        Assert.True(frames.Holds(first) && frames.Holds(second));
        frames.Hand(third, new(950, 1690));
        Assert.False(frames.Holds(second), "The stale frame is let go, to be composed again.");
        Assert.True(frames.Holds(third));

        frames.Shown(null);
        Assert.False(frames.Holds(first));
        Assert.Equal(new FrameHandOver.Frame(third, new(950, 1690)), frames.Take());
        frames.Shown(null);
        frames.AwaitShown();
        frames.End();
        Assert.Null(frames.Take());
    }

    [Fact]
    public void Waiting_for_the_frame_to_be_shown_lasts_until_it_is_and_a_painting_error_reaches_the_game()
    {
        var shown = false;
        var painter = new Thread(() =>
        {
            while (frames.Take() is { } frame)
            {
                Thread.Sleep(50);
                Volatile.Write(ref shown, true);
                frames.Shown(
                    frame.List == second ? ExceptionDispatchInfo.Capture(new InvalidOperationException("No GL.")) : null
                );
            }
        });
        painter.Start();
        frames.Hand(first, new(720, 1280));
        frames.AwaitShown();
        Assert.True(Volatile.Read(ref shown));

        frames.Hand(second, new(720, 1280));
        Assert.Throws<InvalidOperationException>(frames.AwaitShown);
        frames.Hand(third, new(720, 1280));
        frames.AwaitShown();
        frames.End();
        painter.Join();
    }

    [Fact]
    public void A_painter_that_expects_the_next_frame_takes_it_whenever_it_comes_and_still_hears_the_end()
    {
        var (soon, late) = (Stopwatch.Frequency / 20, Stopwatch.Frequency * 60);
        var taken = new List<(DrawList? List, double Ms)>();
        var painter = new Thread(() =>
        {
            // Expected a minute from now and handed over at once: taken then, not held for the moment expected.
            // Expected in a twentieth of a second and watched for, then handed over after: taken once it comes.
            // Expected a minute from now again, and never handed over: the end is heard while the painter sleeps.
            foreach (var expected in (long[])[late, soon, late])
            {
                var start = Stopwatch.GetTimestamp();
                var frame = frames.Take(start + expected);
                taken.Add((frame?.List, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
                if (frame != null)
                    frames.Shown(null);
            }
        });
        painter.Start();
        frames.Hand(first, new(720, 1280));
        frames.AwaitShown();
        Thread.Sleep(200);
        frames.Hand(second, new(720, 1280));
        frames.AwaitShown();
        // The last one never comes: the game ends while the painter waits for it.
        Thread.Sleep(20);
        frames.End();
        Assert.True(painter.Join(TimeSpan.FromSeconds(10)), "The painter did not hear the end.");
        Assert.Equal([first, second, null], taken.Select(frame => frame.List));
        Assert.True(taken[0].Ms < 5_000, $"A frame handed over early waited {taken[0].Ms} ms for its expected moment.");
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct TimeSpec(long Seconds, long Nanoseconds);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int GetTime(int clock, out TimeSpec time);

    /// <summary>How long the calling thread has run on a processor, in milliseconds.</summary>
    static double ProcessorMs()
    {
        const int ThreadCpuTime = 3;
        Assert.Equal(0, GetTime(ThreadCpuTime, out var time));
        return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
    }

    /// <summary>
    /// The painter's time on the processor for each of many frames, each expected some milliseconds after the painter
    /// asks for it and handed over some milliseconds after that: the median, in milliseconds.
    /// </summary>
    static double WatchedMs(FrameHandOver frames, double expectedInMs, double handedAfterMs)
    {
        const int Frames = 15;
        var list = new DrawList();
        long expected = 0;
        var asked = new SemaphoreSlim(0);
        List<double> spent = [];
        var painter = new Thread(() =>
        {
            while (asked.Wait(TimeSpan.FromSeconds(10)))
            {
                var before = ProcessorMs();
                Volatile.Write(
                    ref expected,
                    Stopwatch.GetTimestamp() + (long)(expectedInMs * Stopwatch.Frequency / 1000)
                );
                if (frames.Take(Volatile.Read(ref expected)) is null)
                    return;
                spent.Add(ProcessorMs() - before);
                frames.Shown(null);
            }
        });
        painter.Start();
        for (var i = 0; i < Frames; i++)
        {
            Volatile.Write(ref expected, 0);
            asked.Release();
            SpinWait.SpinUntil(() => Volatile.Read(ref expected) != 0);
            FramePacer.AwaitMoment(Volatile.Read(ref expected) + (long)(handedAfterMs * Stopwatch.Frequency / 1000));
            frames.Hand(list, new(720, 1280), due: 1);
            frames.AwaitShown();
        }
        frames.End();
        asked.Release();
        painter.Join();
        return PlayProbeVerb.Median(spent);
    }

    [Fact]
    public void The_painter_spends_the_processor_only_on_the_last_half_millisecond_before_a_frame_and_never_on_one_processor()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // A frame that comes after the watch: watched from half a millisecond before it was expected to three after.
        // A wait is timed in whole milliseconds: one of 7.95 ms that ends after 7 must not watch the 0.95 left too.
        var watched = WatchedMs(new FrameHandOver(watches: true), expectedInMs: 8.45, handedAfterMs: 5);
        Assert.True(watched < 3.8, $"The painter watched {watched:0.00} ms for a frame that came after its watch.");
        // On one processor a frame 2 ms late is waited for, not watched for the 3.5 ms that the watch lasts.
        watched = WatchedMs(new FrameHandOver(watches: false), expectedInMs: 8, handedAfterMs: 2);
        Assert.True(watched < 0.5, $"The painter watched {watched:0.00} ms on a machine of one processor.");
    }
}
