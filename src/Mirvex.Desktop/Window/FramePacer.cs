namespace Mirvex.Desktop;

/// <summary>Hands out 60 steps a second, whatever the display's rate. Time beyond a short backlog is dropped.</summary>
sealed class FramePacer
{
    public const int MaxSteps = 4;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1) / Clock.FramesPerSecond;

    /// <summary>A step may come this early, as sleeps are whole milliseconds and the display has its own beat.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(2);

    TimeSpan due;

    public TimeSpan WaitAt(TimeSpan now) => now < due - Slack ? due - now - Slack / 2 : TimeSpan.Zero;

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
