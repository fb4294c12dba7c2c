using System.Diagnostics;
using Mirvex.Desktop;

namespace Mirvex.Tests;

public class FrameBeatUnderLoadTests
{
    static readonly double StepMs = 1000.0 / Clock.FramesPerSecond;

    static long Ticks(double ms) => (long)(ms * Stopwatch.Frequency / 1000);

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>
    /// The game's loop and the painting thread as they run beside each other, on a machine that now and then stalls
    /// either: the loop hands each frame over without waiting, and the painter takes the newest handed over once it is
    /// free, paints it, holds it for its beat and copies it out. A held frame never waits past the hand-over of the
    /// frame after it, nor is any frame shown before it is painted or before the one painted before it.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0), InlineData(2, 0.02), InlineData(3, 0.2)]
    public void No_frame_is_held_past_the_hand_over_of_the_next_however_the_loop_and_the_painter_stall(
        int seed,
        double stalls
    )
    {
        var random = new Random(seed);
        var pacer = new FramePacer();
        List<(double Handed, long Due)> handed = [];
        var (now, nextDue) = (0.0, 0.0);
        for (var frame = 0; frame < 20_000; frame++)
        {
            var woke = Math.Max(now, nextDue) + random.NextDouble();
            Assert.True(pacer.TakeSteps(TimeSpan.FromMilliseconds(woke)) > 0);
            var beat = pacer.Beat!.Value.TotalMilliseconds;
            nextDue = beat + StepMs;
            var logic = random.NextDouble() < stalls ? 20 + random.NextDouble() * 150 : 0.5 + random.NextDouble() * 3;
            now = woke + logic + 1 + random.NextDouble() * 4;
            handed.Add((now, Ticks(beat)));
        }

        var frameBeat = new FrameBeat();
        var (free, lastShown, taken, held) = (0.0, double.MinValue, -1, 0);
        while (taken < handed.Count - 1)
        {
            // The newest handed over by the time the painter is free, or else the next to come.
            var next = taken + 1;
            while (next + 1 < handed.Count && handed[next + 1].Handed <= free)
                next++;
            taken = next;
            var start = Math.Max(free, handed[taken].Handed);
            var painting = random.NextDouble() < stalls ? 15 + random.NextDouble() * 60 : 2 + random.NextDouble() * 10;
            var done = start + painting;
            var at = Ms(frameBeat.ShowAt(handed[taken].Due, Ticks(done)));

            Assert.True(
                at >= done - 0.001,
                $"frame {taken} shown at {at:0.00} ms, before it was painted at {done:0.00}"
            );
            Assert.True(at >= lastShown, $"frame {taken} shown at {at:0.00} ms, before the frame before it");
            if (at > done + 0.001)
            {
                held++;
                Assert.True(Ms(frameBeat.Lead) <= StepMs * 3 / 4 + 0.001);
                if (taken + 1 < handed.Count)
                    Assert.True(
                        at <= handed[taken + 1].Handed + 0.001,
                        $"frame {taken} held until {at:0.00} ms, past the hand-over of the next at {handed[taken + 1].Handed:0.00}"
                    );
            }
            lastShown = at;
            free = at + 0.5 + random.NextDouble() * 4;
        }
        // The beat is kept at all: most frames painted early are held for it.
        Assert.InRange(held, 1, int.MaxValue);
    }
}
