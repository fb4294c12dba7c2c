using System.Diagnostics;
using System.Runtime.InteropServices;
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
    /// Where a sleep is whole milliseconds and may end a little late, the last stretch before a step is due is spent
    /// watching the clock, giving the processor to any other thread that wants it meanwhile.
    /// </summary>
    static readonly TimeSpan Watched = TimeSpan.FromMilliseconds(1.5);

    TimeSpan due;

    /// <summary>When the last step handed out was due, on the caller's clock; null before the first.</summary>
    public TimeSpan? Beat { get; private set; }

    /// <summary>
    /// Returns when the next step is due, or at once if it is already. On Linux it only sleeps, to the microsecond:
    /// under software GL a thread that spins takes a core from the threads that draw, its own window's or another's.
    /// </summary>
    public void AwaitStep(Stopwatch clock)
    {
        if (OperatingSystem.IsLinux())
        {
            while (due - clock.Elapsed is var rest && rest > TimeSpan.Zero)
                Nap(rest);
            return;
        }
        var left = due - clock.Elapsed;
        if (left > Watched)
            Thread.Sleep(left - Watched);
        while (clock.Elapsed < due)
            Thread.Yield();
    }

    /// <summary>Returns at a moment given as a <see cref="Stopwatch.GetTimestamp"/>, as <see cref="AwaitStep"/> waits.</summary>
    public static void AwaitMoment(long timestamp)
    {
        if (OperatingSystem.IsLinux())
        {
            while (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), timestamp) is var rest && rest > TimeSpan.Zero)
                Nap(rest);
            return;
        }
        var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), timestamp);
        if (left > Watched)
            Thread.Sleep(left - Watched);
        while (Stopwatch.GetTimestamp() < timestamp)
            Thread.Yield();
    }

    /// <summary>A moment on a clock, as a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    static long Timestamp(Stopwatch clock, TimeSpan moment) =>
        Stopwatch.GetTimestamp() + (long)((moment - clock.Elapsed).TotalSeconds * Stopwatch.Frequency);

    /// <summary>
    /// When the last step handed out was due, as a <see cref="Stopwatch.GetTimestamp"/> for the clock that the steps
    /// were taken by; 0 before the first.
    /// </summary>
    public long BeatAt(Stopwatch clock) => Beat is { } beat ? Timestamp(clock, beat) : 0;

    static unsafe void Nap(TimeSpan span)
    {
        var wanted = new TimeSpec(
            (nint)(span.Ticks / TimeSpan.TicksPerSecond),
            (nint)(span.Ticks % TimeSpan.TicksPerSecond * 100)
        );
        _ = NanoSleep(&wanted, null);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);

    [DllImport("libc", EntryPoint = "nanosleep")]
    static extern unsafe int NanoSleep(TimeSpec* wanted, TimeSpec* left);

    /// <summary>
    /// Takes up the steps again after a pause that no step should make up for: the next step is due a step after
    /// <paramref name="beat"/>, on the caller's clock.
    /// </summary>
    public void ResumeAfter(TimeSpan beat) => due = beat + Step;

    public int TakeSteps(TimeSpan now)
    {
        if (now < due - Slack)
            return 0;
        // Catching up only when well behind keeps a 60 Hz display's jitter from turning into steps of 0 and 2.
        var steps = Math.Max(1, (int)((now - due) / Step + 0.5));
        due = steps > MaxSteps ? now + Step : due + Step * steps;
        Beat = due - Step;
        return Math.Min(steps, MaxSteps);
    }
}
