using System.Buffers.Text;
using System.Diagnostics;
using System.Threading;
using Mirvex.Desktop;
using Raylib_cs;

namespace Mirvex.Dev;

/// <summary>What one shown frame cost, and how long after the one before it came.</summary>
public record struct ShownFrame(
    string Part,
    bool InBattle,
    double IntervalMs,
    double LogicMs,
    double DrawMs,
    double GcPauseMs,
    long Bytes,
    long DrawBytes,
    double[] StallMs,
    // The longest single piece of first-use work that names what it was for.
    string? Longest = null
)
{
    public readonly double StallSum => StallMs.Sum();
}

/// <summary>
/// Holds a host's steps to real time as the game's own loop does, draws a frame in the window after each batch of
/// steps that the pacer hands out, and notes what each shown frame cost. The work of whoever drives the steps, such as
/// the bot thinking or a host setting up a profile, falls between them: the clock stops for it, and it is not counted.
/// Each frame is awaited until it is shown, so that its interval and its cost are those of the picture, wherever it
/// was painted; the game's own loop steps on meanwhile, which can only show the next one sooner.
/// </summary>
sealed class PacedFrames(GameWindow window, Func<bool> inBattle) : IStepPace
{
    static readonly int Causes = Enum.GetValues<StallCause>().Length;

    readonly FramePacer pacer = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly double[] stalls = new double[Causes];
    readonly double[] taken = new double[Causes];
    (double Ms, string What)? longest;

    // The part in which a frame's first step ran: a part that begins while steps are owed does not take their frame,
    // but for the second start, whose launch (and the collections it forces) no player sees in play.
    string? framePart;
    TimeSpan lastShown;
    TimeSpan paused = GC.GetTotalPauseDuration();
    long stepBytes,
        stepStart,
        logicTicks,
        bytes;
    int owed = 1;

    public List<ShownFrame> Frames { get; } = new(capacity: 60 * 60 * 20);

    /// <summary>When each of <see cref="Frames"/> was shown, if asked for, to match the runtime's events to frames.</summary>
    public List<DateTime>? ShownAt { get; init; }

    /// <summary>Names the frames that follow.</summary>
    public string Part { get; set; } = "start";

    /// <summary>The most memory that the process held while in battle, sampled once a second.</summary>
    public long BattleWorkingSet { get; private set; }

    public void BeforeStep()
    {
        framePart = Part == PlayProbeVerb.Restart ? Part : framePart ?? Part;
        clock.Start();
        Stalls.Take(taken);
        _ = Stalls.TakeLongest();
        stepBytes = GC.GetAllocatedBytesForCurrentThread();
        stepStart = Stopwatch.GetTimestamp();
    }

    public void AfterStep()
    {
        logicTicks += Stopwatch.GetTimestamp() - stepStart;
        bytes += GC.GetAllocatedBytesForCurrentThread() - stepBytes;
        AddStalls();
        if (--owed <= 0)
        {
            Show();
            owed = AwaitSteps();
        }
        clock.Stop();
    }

    void Show()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        window.Draw();
        window.AwaitShown();
        var drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var drawBytes = GC.GetAllocatedBytesForCurrentThread() - allocated + window.BytesPaintedAside;
        bytes += drawBytes;
        AddStalls();

        var now = clock.Elapsed;
        var pause = GC.GetTotalPauseDuration();
        var battle = inBattle();
        if (lastShown == TimeSpan.Zero)
            GameLoop.PrepareFirstUse();
        else
        {
            ShownAt?.Add(TimeProvider.System.GetUtcNow().UtcDateTime);
            Frames.Add(
                new(
                    framePart ?? Part,
                    battle,
                    (now - lastShown).TotalMilliseconds,
                    logicTicks * 1000.0 / Stopwatch.Frequency,
                    drawMs,
                    (pause - paused).TotalMilliseconds,
                    bytes,
                    drawBytes,
                    [.. stalls],
                    longest is var (ms, what) ? $"{what}, {ms:0.#} ms" : null
                )
            );
        }
        if (battle && Frames.Count % Clock.FramesPerSecond == 0)
            BattleWorkingSet = Math.Max(BattleWorkingSet, WorkingSet());
        (lastShown, paused, logicTicks, bytes) = (now, GC.GetTotalPauseDuration(), 0, 0);
        Array.Clear(stalls);
        Stalls.Take(taken);
        _ = Stalls.TakeLongest();
        longest = null;
        framePart = null;
    }

    /// <summary>
    /// The memory that the process holds. Where the system tells it in a few bytes, they are read without allocating:
    /// the process's own account of itself allocates some kilobytes, garbage that would bring on collections in play
    /// that a player never has.
    /// </summary>
    static long WorkingSet()
    {
        if (OperatingSystem.IsLinux())
        {
            // The size and then the resident part, in pages.
            Span<byte> text = stackalloc byte[128];
            using var file = File.OpenHandle("/proc/self/statm");
            var fields = text[..RandomAccess.Read(file, text, 0)];
            if (
                fields.IndexOf((byte)' ') is var space and >= 0
                && fields[(space + 1)..] is var rest
                && rest.IndexOf((byte)' ') is var end and > 0
                && Utf8Parser.TryParse(rest[..end], out long pages, out _)
            )
                return pages * Environment.SystemPageSize;
        }
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    int AwaitSteps()
    {
        while (true)
        {
            pacer.AwaitStep(clock);
            Raylib.PollInputEvents();
            if (pacer.TakeSteps(clock.Elapsed) is > 0 and var steps)
                return steps;
        }
    }

    void AddStalls()
    {
        Stalls.Take(taken);
        for (var i = 0; i < Causes; i++)
            stalls[i] += taken[i];
        if (Stalls.TakeLongest() is { } piece && piece.Ms > (longest?.Ms ?? 0))
            longest = piece;
    }
}
