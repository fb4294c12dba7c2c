namespace Mirvex.Engine;

/// <summary>Counts frames of exactly 1/60 s. "Real" time is that count; game time follows the time scale.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame in real time, and of a physics step in game time.</summary>
    public const float Step = 1f / FramesPerSecond;

    static double gameFrames;
    static float frameScale = 1;
    static float fixedStepsOwed;
    static bool inFixedStep;

    public static int Frame { get; private set; }

    /// <summary>0 stops game time. A change takes effect with the next frame.</summary>
    public static float TimeScale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)(gameFrames / FramesPerSecond);

    /// <summary>Game time of this frame; inside a fixed tick, of the step.</summary>
    public static float Delta => inFixedStep ? Step : Step * frameScale;

    public static float RealTime => (float)((double)Frame / FramesPerSecond);
    public static float RealDelta => Step;

    internal static double GameFrames => gameFrames;

    internal static void Advance()
    {
        Frame++;
        frameScale = TimeScale;
        gameFrames += frameScale;
        fixedStepsOwed += frameScale;
    }

    /// <summary>One step a frame at normal speed; slow motion makes them rarer, not shorter.</summary>
    internal static bool TryBeginFixedStep()
    {
        inFixedStep = fixedStepsOwed >= 1;
        if (inFixedStep)
            fixedStepsOwed--;
        return inFixedStep;
    }

    internal static void EndFixedStep() => inFixedStep = false;
}
