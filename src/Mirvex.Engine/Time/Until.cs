namespace Mirvex.Engine;

/// <summary>What a routine waits for: <c>yield return Until.Seconds(0.5f)</c>.</summary>
public readonly struct Until
{
    // Keeps a wait of a whole number of frames from lasting one more through rounding.
    const double Tolerance = 1e-3;

    readonly int frame;
    readonly double gameFrames;
    readonly Func<bool>? condition;

    Until(int frames, double seconds = 0, Func<bool>? condition = null, bool atEndOfFrame = false)
    {
        frame = Clock.Frame + frames;
        gameFrames = Clock.GameFrames + seconds * Clock.FramesPerSecond - Tolerance;
        this.condition = condition;
        AtEndOfFrame = atEndOfFrame;
    }

    public static Until NextFrame => new(1);
    public static Until EndOfFrame => new(0, atEndOfFrame: true);

    internal bool AtEndOfFrame { get; }
    internal bool IsOver => Clock.Frame >= frame && Clock.GameFrames >= gameFrames && (condition?.Invoke() ?? true);

    public static Until Frames(int count) => new(Math.Max(count, 1));

    public static Until Seconds(float seconds) => new(1, seconds);

    public static Until RealSeconds(float seconds) =>
        Frames((int)Math.Ceiling(seconds * Clock.FramesPerSecond - Tolerance));

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Until True(Func<bool> condition) => new(1, condition: condition);

    public static Until Done(Routine routine) => True(() => routine.IsDone);
}
