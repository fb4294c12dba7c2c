using System.Diagnostics;
using System.Threading;

namespace Mirvex.Desktop;

/// <summary>Hands out 60 steps a second, whatever the display's rate. Time beyond a short backlog is dropped.</summary>
sealed class FramePacer
{
    public const int MaxSteps = 4;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1) / Clock.FramesPerSecond;

    /// <summary>A step may come this early, as the display has its own beat.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// A sleep is whole milliseconds and may end a little late, so the last stretch before a step is due is spent
    /// watching the clock, giving the processor to any other thread that wants it meanwhile.
    /// </summary>
    static readonly TimeSpan Watched = TimeSpan.FromMilliseconds(1.5);

    TimeSpan due;

    /// <summary>Returns when the next step is due, or at once if it is already.</summary>
    public void AwaitStep(Stopwatch clock)
    {
        var left = due - clock.Elapsed;
        if (left > Watched)
            Thread.Sleep(left - Watched);
        while (clock.Elapsed < due)
            Thread.Yield();
    }

    public int TakeSteps(TimeSpan now)
    {
        if (now < due - Slack)
            return 0;
        // Catching up only when well behind keeps a 60 Hz display's jitter from turning into steps of 0 and 2.
        var steps = Math.Max(1, (int)((now - due) / Step + 0.5));
        due = steps > MaxSteps ? now + Step : due + Step * steps;
        return Math.Min(steps, MaxSteps);
    }
}
