using System.Diagnostics;
using System.Threading;

namespace Mirvex.Engine.Tests;

public class StallsTests : EngineTest
{
    /// <summary>
    /// The painting thread works while the drawing thread waits for its next step, and the drawing thread's count is
    /// taken (and what came between its steps let go) at each step: the painter's first-use work must outlive that and
    /// go with the frame it showed, and another thread's counts nowhere.
    /// </summary>
    [Fact]
    public void The_painting_threads_first_use_work_is_kept_apart_for_the_frame_it_shows()
    {
        var fiveMs = Stopwatch.Frequency / 200;
        Stalls.CountOnThisThread();
        Span<double> drawn = stackalloc double[Stalls.Causes];
        Stalls.Take(drawn);
        _ = Stalls.TakeLongest();

        using var painted = new ManualResetEventSlim();
        using var stepped = new ManualResetEventSlim();
        var shown = new StallTimes();
        (double Ms, string What)? longest = null;
        var painter = new Thread(() =>
        {
            Stalls.CountPaintingOnThisThread();
            Stalls.Add(StallCause.FirstDraw, Stopwatch.GetTimestamp() - fiveMs, "first draw of", "a blended quad");
            painted.Set();
            stepped.Wait();
            longest = Stalls.TakePainted(shown);
        });
        var other = new Thread(() => Stalls.Add(StallCause.Decode, Stopwatch.GetTimestamp() - fiveMs));
        painter.Start();
        other.Start();
        other.Join();
        painted.Wait();
        // The drawing thread's own step, with the painter's work done meanwhile.
        Stalls.Add(StallCause.Upload, Stopwatch.GetTimestamp() - fiveMs);
        Stalls.Take(drawn);
        var drawnLongest = Stalls.TakeLongest();
        stepped.Set();
        painter.Join();

        Assert.Equal((0.0, 0.0), (drawn[(int)StallCause.FirstDraw], drawn[(int)StallCause.Decode]));
        Assert.InRange(drawn[(int)StallCause.Upload], 5, 1000);
        Assert.Null(drawnLongest);
        Assert.InRange(shown[(int)StallCause.FirstDraw], 5, 1000);
        Assert.Equal((0.0, 0.0), (shown[(int)StallCause.Upload], shown[(int)StallCause.Decode]));
        Assert.Equal("first draw of a blended quad", longest?.What);
    }
}
