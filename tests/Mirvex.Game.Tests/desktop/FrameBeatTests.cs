using System.Diagnostics;
using Mirvex.Desktop;

namespace Mirvex.Tests;

public class FrameBeatTests
{
    static readonly double StepMs = 1000.0 / Clock.FramesPerSecond;

    static long Ticks(double ms) => (long)(ms * Stopwatch.Frequency / 1000);

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>
    /// The game's loop as the pacer runs it: each frame wakes a little after its step is due, paints for as long as
    /// given, and is shown when the beat says; the moments at which each was shown, in milliseconds.
    /// </summary>
    static List<double> Shown(FrameBeat beat, IEnumerable<double> paintingsMs)
    {
        var pacer = new FramePacer();
        List<double> shown = [];
        var frame = 0;
        foreach (var paintingMs in paintingsMs)
        {
            // The sleep until a step ends up to a millisecond late.
            var woke = TimeSpan.FromMilliseconds(frame++ * StepMs + frame % 3 * 0.5);
            Assert.Equal(1, pacer.TakeSteps(woke));
            var due = Ticks(pacer.Beat!.Value.TotalMilliseconds);
            var done = Ticks(woke.TotalMilliseconds + paintingMs);
            var at = beat.ShowAt(due, done);
            Assert.True(at >= done, "A frame is never shown before it is painted.");
            shown.Add(Ms(at));
        }
        return shown;
    }

    static List<double> Intervals(List<double> shown) => [.. shown.Zip(shown.Skip(1), (one, next) => next - one)];

    [Fact]
    public void Paintings_that_take_4_6_4_and_7_ms_are_shown_a_step_apart_and_one_past_the_moment_at_once()
    {
        var beat = new FrameBeat();
        double[] jittery = [4, 6, 4, 7];
        var warm = Enumerable.Range(0, FrameBeat.Remembered).Select(i => jittery[i % 4]);
        double[] then = [4, 6, 4, 7, 4, 6, 13, 4, 6, 4, 7, 4];
        var shown = Shown(beat, warm.Concat(then))[FrameBeat.Remembered..];

        // The lead is the longest that the seconds before needed, with the wake's lateness: no more.
        Assert.InRange(Ms(beat.Lead), 7, 8);
        var intervals = Intervals(shown);
        for (var i = 0; i < intervals.Count; i++)
        {
            // The 13 ms painting (the seventh) comes past the moment and is shown as soon as it is painted, late; the
            // next is on the beat again, as if the long one had not been.
            var expected =
                i == 5 ? StepMs + (13 - Ms(beat.Lead)) + 0.5
                : i == 6 ? 2 * StepMs - intervals[5]
                : StepMs;
            Assert.True(
                Math.Abs(intervals[i] - expected) < 0.05,
                $"interval {i}: {intervals[i]:0.00} ms, not {expected:0.00}"
            );
        }
        Assert.Equal(shown[7] - shown[0], 7 * StepMs, 0.01);
        Assert.Equal(shown[^1] - shown[0], (then.Length - 1) * StepMs, 0.01);
    }

    [Fact]
    public void Paintings_slower_than_the_lead_can_be_are_shown_at_once_and_teach_it_nothing()
    {
        var beat = new FrameBeat();
        double[] jittery = [4, 6, 4, 7];
        double[] paintings =
        [
            .. Enumerable.Repeat(30.0, FrameBeat.Remembered),
            .. Enumerable.Repeat(jittery, 9).SelectMany(some => some),
        ];
        var shown = Shown(beat, paintings);
        for (var i = 0; i < FrameBeat.Remembered; i++)
            Assert.Equal(i * StepMs + (i + 1) % 3 * 0.5 + 30, shown[i], 0.01);
        // Once painting keeps up again, the lead is learned from it alone, not held at three quarters of a step by the
        // long frames before: within two dozen frames they are on the beat.
        var intervals = Intervals(shown[(FrameBeat.Remembered + 24)..]);
        Assert.All(intervals, interval => Assert.Equal(StepMs, interval, 0.05));
        Assert.InRange(Ms(beat.Lead), 7, 8);
    }

    [Fact]
    public void Of_paintings_that_vary_at_random_fewer_than_one_in_two_hundred_comes_past_its_moment()
    {
        const int Frames = 60_000;
        var random = new Random(7);
        var shown = Shown(new FrameBeat(), Enumerable.Range(0, Frames).Select(_ => 4 + 6 * random.NextDouble()));
        // Once the lead is learned, a frame shown on its beat comes a step after the one before; only one shown past
        // its moment comes later.
        var late = Intervals(shown)[(10 * Clock.FramesPerSecond)..].Count(interval => interval > StepMs + 0.01);
        Assert.InRange(late, 1, Frames / 200);
    }
}
