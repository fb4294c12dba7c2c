using System.Buffers.Text;
using System.Collections.Concurrent;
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
    // By value: an array a frame, kept to the end, would be copied by every young collection of the run.
    StallTimes StallMs,
    // The longest single piece of first-use work that names what it was for.
    string? Longest = null,
    // Drawn while a cover hid the game as it built a room.
    bool Covered = false,
    // Of the drawing, what the painting thread took, and of that the passes into surfaces, the backdrop's picture and
    // the swap of buffers.
    double PaintMs = 0,
    double SurfacesMs = 0,
    double BackdropMs = 0,
    double SwapMs = 0,
    // From the frame before being shown to this one's hand-over, and from then until the painter began it.
    double HandedMs = 0,
    double WaitedMs = 0,
    // Since the hand-over before: asleep until steps were due, and in the host's own work between steps.
    double AsleepMs = 0,
    double HostMs = 0,
    // The painter's longest single draw or copy, with its state, where one was long.
    string? LongestDraw = null,
    // Of the painting, the time in its draws (and how many), its copies between framebuffers and its flushes.
    PaintTally Tally = default,
    // Of the composing, the posing of what animates, the cameras' passes and the interface's.
    (double PosingMs, double WorldMs, double InterfaceMs) Composing = default,
    // What the host allocated between steps, as the bot thinking: garbage that no player's game has.
    long HostBytes = 0,
    // The collections since the frame before: each one's generation, whether it ran beside the threads, and what it
    // kept, in kilobytes (of those of a kind, the runtime tells only the last).
    string? Collected = null,
    // Where composing was long, what in it took longest: a visual drawn, a canvas's graphic painted or its layout.
    string? LongestComposed = null,
    // Of the logic and the composing, what the game's thread spent on a processor (the rest it waited: for a processor,
    // stopped for a collection, or blocked), and of the composing, its wait for a processor and the collections' pauses.
    (double LogicMs, double ComposingMs) OnProcessor = default,
    double PausedInComposingMs = 0,
    double QueuedInComposingMs = 0,
    // What the game's thread waited on while it composed: the times it gave up the processor, its page faults, locks.
    ThreadWaits WaitsInComposing = default,
    // Of the painting before the swap of buffers, what the painting thread spent on a processor, where measured.
    double PaintedOnProcessorMs = 0,
    // Of the logic, the pieces of a room's building and taking down, each without those inside it.
    RoomWorkTimes RoomWork = default,
    // Of the logic, the game thread's wait for a processor, and what it waited on off it (as in its composing).
    double QueuedInLogicMs = 0,
    ThreadWaits WaitsInLogic = default,
    // Once painted, how long the frame was held for its beat; no part of its drawing.
    double HeldMs = 0
)
{
    /// <summary>
    /// The first-use work that the frame waited for. What was drawn ahead on purpose behind a cover is not of it; a
    /// state drawn ahead that the painter was still finishing when the frame came out from the cover is.
    /// </summary>
    public readonly double StallSum
    {
        get
        {
            var sum = 0.0;
            foreach (var ms in StallMs)
                sum += ms;
            return Covered ? sum - StallMs[(int)StallCause.DrawnAhead] : sum;
        }
    }

    /// <summary>Whether a cause's work is of <see cref="StallSum"/>.</summary>
    public readonly bool Counts(StallCause cause) => cause != StallCause.DrawnAhead || !Covered;
}

/// <summary>
/// Holds a host's steps to real time as the game's own loop does, draws a frame in the window after each batch of
/// steps that the pacer hands out, and notes what each shown frame cost. The clock runs on as in the game: the work of
/// whoever drives the steps, such as the bot thinking, falls between them and delays the next frame as a player's
/// input would. Only where a host sets up the next part (a profile, a run) is the interval after it left out, by
/// <see cref="Skip"/>. As in the game's loop a frame is handed over and not awaited: each is noted when the painter has
/// shown it, as the painter tells, and one that a newer replaced before its turn is counted as dropped.
/// </summary>
sealed class PacedFrames(GameWindow window, Func<bool> inBattle) : IStepPace
{
    static readonly int Causes = Enum.GetValues<StallCause>().Length;

    readonly FramePacer pacer = new();

    // Made on the game's thread, which steps and composes, as the bench makes this.
    readonly ThreadClock threadClock = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly double[] stalls = new double[Causes];
    readonly double[] taken = new double[Causes];
    (double Ms, string What)? longest;
    RoomWorkTimes roomWork;

    // The part in which a frame's first step ran: a part that begins while steps are owed does not take their frame,
    // but for the second start, whose launch (and the collections it forces) no player sees in play.
    string? framePart;
    long lastShown;
    TimeSpan paused = GC.GetTotalPauseDuration();
    long stepBytes,
        stepStart,
        stepCpuStart,
        stepQueuedStart,
        logicCpuTicks,
        logicQueuedTicks,
        logicTicks,
        bytes,
        stepEnd,
        asleepTicks,
        hostTicks,
        hostBytes,
        stepEndBytes;
    int owed = 1;
    bool skips,
        readying;
    ThreadWaits stepWaitsStart,
        logicWaits;

    /// <summary>A frame composed and handed over to be painted, noted once it is shown.</summary>
    readonly record struct Composed(
        string Part,
        bool Battle,
        bool Covered,
        bool Skipped,
        bool Answers,
        double LogicMs,
        double ComposeMs,
        (double PosingMs, double WorldMs, double InterfaceMs) Composing,
        long Bytes,
        long DrawBytes,
        long Handed,
        double AsleepMs,
        double HostMs,
        long HostBytes,
        // The game thread's first-use work in the steps and the composing of this frame, and its longest piece.
        StallTimes Stalls,
        (double Ms, string What)? Longest,
        string? LongestComposed,
        (double LogicMs, double ComposingMs) OnProcessor,
        double PausedInComposingMs,
        double QueuedInComposingMs,
        ThreadWaits WaitsInComposing,
        RoomWorkTimes RoomWork,
        double QueuedInLogicMs,
        ThreadWaits WaitsInLogic
    );

    /// <summary>The frames composed and not yet shown, by number, oldest first.</summary>
    readonly Queue<(long Frame, Composed Composed)> handed = [];

    /// <summary>What the painter has shown since it was last asked.</summary>
    readonly ConcurrentQueue<GameWindow.Shown> shownFrames = window.ShownFrames = new();

    /// <summary>Frames composed that a newer one replaced before they were painted.</summary>
    public int Dropped { get; private set; }

    /// <summary>Feeds the engine what the window's own mouse and keys do, as the game's loop does, in place of a host.</summary>
    public bool FeedsWindowInput { get; set; }

    /// <summary>Where a bare window keeps its beat clear of this one, what tells it the beat.</summary>
    public BeatBeside.Writer? Beside { get; init; }

    readonly InputFeed windowInput = new();
    Func<bool>? answered;
    bool answers;

    /// <summary>When the first frame composed after <see cref="AwaitAnswer"/>'s test held was shown.</summary>
    public long? AnsweredAt { get; private set; }

    /// <inheritdoc cref="GameWindow.BeatLeadMs"/>
    public double? BeatLeadMs => window.BeatLeadMs;

    /// <summary>After each step, tests whether the game has answered an input, and notes when that frame is shown.</summary>
    public void AwaitAnswer(Func<bool> test) => (answered, AnsweredAt) = (test, null);

    public List<ShownFrame> Frames { get; } = new(capacity: 60 * 60 * 20);

    /// <summary>When each of <see cref="Frames"/> was shown, if asked for, to match the runtime's events to frames.</summary>
    public List<DateTime>? ShownAt { get; init; }

    /// <summary>
    /// With <see cref="ShownAt"/>, when each was handed to the painter: the game's thread has gone on to the next
    /// frame's steps by the time it hears that one was shown, so what it compiled is matched to frames by this.
    /// </summary>
    public List<DateTime>? HandedAt { get; init; }

    /// <summary>When each of <see cref="Frames"/> was shown, as a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public List<long> ShownTicks { get; } = new(capacity: 60 * 60 * 20);

    /// <summary>When each frame left out after the host's own work was shown.</summary>
    public List<long> SkippedAt { get; } = [];

    /// <summary>Names the frames that follow.</summary>
    public string Part { get; set; } = "start";

    /// <summary>The most memory that the process held while in battle, sampled once a second.</summary>
    public long BattleWorkingSet { get; private set; }

    /// <summary>The host's own work follows, which no player waits for: the frame after it is not counted.</summary>
    public void Skip() => skips = true;

    /// <summary>
    /// Until the frame left out by <see cref="Skip"/> has been composed: what is done after it, as a press, comes in a
    /// frame of its own.
    /// </summary>
    public bool Skipping => skips;

    public void BeforeStep()
    {
        framePart = Part == PlayProbeVerb.Restart ? Part : framePart ?? Part;
        Stalls.Take(taken);
        _ = Stalls.TakeLongest();
        // What the host built between steps, as the bench does to enter a room, is not the game's logic.
        _ = RoomWorks.Take();
        stepBytes = GC.GetAllocatedBytesForCurrentThread();
        stepStart = Stopwatch.GetTimestamp();
        (stepCpuStart, stepQueuedStart) = threadClock.Now();
        stepWaitsStart = threadClock.Waits();
        if (stepEnd != 0)
            (hostTicks, hostBytes) = (hostTicks + stepStart - stepEnd, hostBytes + stepBytes - stepEndBytes);
    }

    public void AfterStep()
    {
        logicTicks += Stopwatch.GetTimestamp() - stepStart;
        var (running, queued) = threadClock.Now();
        (logicCpuTicks, logicQueuedTicks) = (
            logicCpuTicks + running - stepCpuStart,
            logicQueuedTicks + queued - stepQueuedStart
        );
        logicWaits += threadClock.Waits() - stepWaitsStart;
        bytes += GC.GetAllocatedBytesForCurrentThread() - stepBytes;
        roomWork = RoomWorks.Sum(roomWork, RoomWorks.Take());
        AddStalls();
        if (answered != null && answered())
            (answered, answers) = (null, true);
        if (--owed <= 0)
        {
            var skipped = skips;
            Show();
            var asleep = Stopwatch.GetTimestamp();
            if (skipped)
                ResumeAfterShown();
            owed = AwaitSteps();
            asleepTicks += Stopwatch.GetTimestamp() - asleep;
        }
        stepEnd = Stopwatch.GetTimestamp();
        stepEndBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    void Show()
    {
        var covered = FirstUse.IsCovered;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var (start, cpuStart, pausedBefore) = (Stopwatch.GetTimestamp(), threadClock.Now(), GC.GetTotalPauseDuration());
        var waitsBefore = threadClock.Waits();
        window.Draw(due: pacer.BeatAt(clock));
        var waitsInComposing = threadClock.Waits() - waitsBefore;
        var composeMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var cpuEnd = threadClock.Now();
        var (composeCpuMs, queuedInComposingMs, pausedInComposingMs) = (
            (cpuEnd.Running - cpuStart.Running) * 1000.0 / Stopwatch.Frequency,
            (cpuEnd.Queued - cpuStart.Queued) * 1000.0 / Stopwatch.Frequency,
            (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds
        );
        var drawBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Described only for a long composing, after the bytes are counted: the text is the meter's own.
        var longestComposed = composeMs >= PlayFigures.StallBudgetMs ? window.DescribeLongestComposed() : null;
        bytes += drawBytes;
        AddStalls();
        var work = new StallTimes();
        for (var i = 0; i < Causes; i++)
            work[i] = stalls[i];
        var piece = longest;
        longest = null;
        Array.Clear(stalls);
        handed.Enqueue(
            (
                window.LastComposed,
                new(
                    framePart ?? Part,
                    inBattle(),
                    covered,
                    skips,
                    answers,
                    logicTicks * 1000.0 / Stopwatch.Frequency,
                    composeMs,
                    window.LastComposeSpent,
                    bytes,
                    drawBytes,
                    Stopwatch.GetTimestamp(),
                    asleepTicks * 1000.0 / Stopwatch.Frequency,
                    hostTicks * 1000.0 / Stopwatch.Frequency,
                    hostBytes,
                    work,
                    piece,
                    longestComposed,
                    (logicCpuTicks * 1000.0 / Stopwatch.Frequency, composeCpuMs),
                    pausedInComposingMs,
                    queuedInComposingMs,
                    waitsInComposing,
                    roomWork,
                    logicQueuedTicks * 1000.0 / Stopwatch.Frequency,
                    logicWaits
                )
            )
        );
        roomWork = default;
        while (shownFrames.TryDequeue(out var shown))
        {
            // A dropped frame's flags pass to the next shown: its interval holds the host's work, or its answer; and
            // so does what the game's thread spent on it, within that interval too.
            var (skipped, answered) = (false, false);
            var (logicMs, droppedComposeMs, asleepMs, hostMs, spent, drawn, hosted) = (0.0, 0.0, 0.0, 0.0, 0L, 0L, 0L);
            var droppedComposing = (PosingMs: 0.0, WorldMs: 0.0, InterfaceMs: 0.0);
            var droppedWork = new StallTimes();
            var droppedRoomWork = new RoomWorkTimes();
            (double Ms, string What)? droppedLongest = null;
            string? droppedComposed = null;
            var (droppedCpu, droppedPaused, droppedQueued) = ((LogicMs: 0.0, ComposingMs: 0.0), 0.0, 0.0);
            var (droppedWaits, droppedLogicWaits, droppedLogicQueued) = (new ThreadWaits(), new ThreadWaits(), 0.0);
            while (handed.TryPeek(out var waiting) && waiting.Frame < shown.Frame)
            {
                var dropped = waiting.Composed;
                (skipped, answered) = (skipped || dropped.Skipped, answered || dropped.Answers);
                (logicMs, droppedComposeMs, asleepMs, hostMs) = (
                    logicMs + dropped.LogicMs,
                    droppedComposeMs + dropped.ComposeMs,
                    asleepMs + dropped.AsleepMs,
                    hostMs + dropped.HostMs
                );
                (spent, drawn, hosted) = (spent + dropped.Bytes, drawn + dropped.DrawBytes, hosted + dropped.HostBytes);
                for (var i = 0; i < Causes; i++)
                    droppedWork[i] += dropped.Stalls[i];
                droppedRoomWork = RoomWorks.Sum(droppedRoomWork, dropped.RoomWork);
                droppedLongest = Longer(droppedLongest, dropped.Longest);
                droppedComposed ??= dropped.LongestComposed;
                droppedCpu = (
                    droppedCpu.LogicMs + dropped.OnProcessor.LogicMs,
                    droppedCpu.ComposingMs + dropped.OnProcessor.ComposingMs
                );
                (droppedPaused, droppedQueued) = (
                    droppedPaused + dropped.PausedInComposingMs,
                    droppedQueued + dropped.QueuedInComposingMs
                );
                droppedWaits += dropped.WaitsInComposing;
                (droppedLogicWaits, droppedLogicQueued) = (
                    droppedLogicWaits + dropped.WaitsInLogic,
                    droppedLogicQueued + dropped.QueuedInLogicMs
                );
                droppedComposing = (
                    droppedComposing.PosingMs + dropped.Composing.PosingMs,
                    droppedComposing.WorldMs + dropped.Composing.WorldMs,
                    droppedComposing.InterfaceMs + dropped.Composing.InterfaceMs
                );
                handed.Dequeue();
                Dropped++;
            }
            if (handed.TryPeek(out var frame) && frame.Frame == shown.Frame)
            {
                handed.Dequeue();
                var composed = frame.Composed;
                Note(
                    composed with
                    {
                        Skipped = composed.Skipped || skipped,
                        Answers = composed.Answers || answered,
                        LogicMs = composed.LogicMs + logicMs,
                        ComposeMs = composed.ComposeMs + droppedComposeMs,
                        Stalls = Sum(composed.Stalls, droppedWork),
                        RoomWork = RoomWorks.Sum(composed.RoomWork, droppedRoomWork),
                        Longest = Longer(composed.Longest, droppedLongest),
                        LongestComposed = composed.LongestComposed ?? droppedComposed,
                        OnProcessor = (
                            composed.OnProcessor.LogicMs + droppedCpu.LogicMs,
                            composed.OnProcessor.ComposingMs + droppedCpu.ComposingMs
                        ),
                        PausedInComposingMs = composed.PausedInComposingMs + droppedPaused,
                        QueuedInComposingMs = composed.QueuedInComposingMs + droppedQueued,
                        WaitsInComposing = composed.WaitsInComposing + droppedWaits,
                        WaitsInLogic = composed.WaitsInLogic + droppedLogicWaits,
                        QueuedInLogicMs = composed.QueuedInLogicMs + droppedLogicQueued,
                        Composing = (
                            composed.Composing.PosingMs + droppedComposing.PosingMs,
                            composed.Composing.WorldMs + droppedComposing.WorldMs,
                            composed.Composing.InterfaceMs + droppedComposing.InterfaceMs
                        ),
                        AsleepMs = composed.AsleepMs + asleepMs,
                        HostMs = composed.HostMs + hostMs,
                        HostBytes = composed.HostBytes + hosted,
                        Bytes = composed.Bytes + spent,
                        DrawBytes = composed.DrawBytes + drawn,
                    },
                    shown
                );
            }
        }
        (logicQueuedTicks, logicWaits) = (0, default);
        (logicTicks, logicCpuTicks, bytes, skips, answers, asleepTicks, hostTicks, hostBytes) = (
            0,
            0,
            0,
            false,
            false,
            0,
            0,
            0
        );
        framePart = null;
        // As in the game's loop, the worker that readies code sets out once the first frame is handed over, not shown.
        if (!readying)
        {
            readying = true;
            GameLoop.PrepareFirstUse();
        }
    }

    void Note(Composed frame, GameWindow.Shown shown)
    {
        var (shownAt, pause) = (shown.At, shown.Paused);
        if (frame.Answers)
            AnsweredAt = shownAt;
        if (lastShown == 0)
        {
            // The first frame shown is the start's, which no player counts.
        }
        else if (frame.Skipped)
            SkippedAt.Add(shownAt);
        else
        {
            var now = TimeProvider.System.GetUtcNow().UtcDateTime;
            ShownAt?.Add(now);
            HandedAt?.Add(now - Stopwatch.GetElapsedTime(frame.Handed));
            ShownTicks.Add(shownAt);
            var paintedBytes = window.PaintsAside ? shown.Bytes : 0;
            // The game thread's work for this frame (and for those dropped before it), and the painter's since the
            // frame it showed before, which held this one up.
            var work = Sum(frame.Stalls, shown.Stalls);
            var piece = Longer(frame.Longest, shown.Longest);
            Frames.Add(
                new(
                    frame.Part,
                    frame.Battle,
                    Stopwatch.GetElapsedTime(lastShown, shownAt).TotalMilliseconds,
                    frame.LogicMs,
                    // Painted on the game's thread, the frame's hold for its beat is within its composing's time.
                    frame.ComposeMs + (window.PaintsAside ? shown.PaintMs : -shown.HeldMs),
                    (pause - paused).TotalMilliseconds,
                    frame.Bytes + paintedBytes,
                    frame.DrawBytes + paintedBytes,
                    work,
                    piece is var (ms, what) ? $"{what}, {ms:0.#} ms" : null,
                    frame.Covered,
                    shown.PaintMs,
                    shown.SurfacesMs,
                    shown.BackdropMs,
                    shown.SwapMs,
                    Stopwatch.GetElapsedTime(lastShown, frame.Handed).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(frame.Handed, shown.Began).TotalMilliseconds,
                    frame.AsleepMs,
                    frame.HostMs,
                    shown.LongestDraw is var (drawMs, drawn) ? $"{drawn}, {drawMs:0.#} ms" : null,
                    shown.Tally,
                    frame.Composing,
                    frame.HostBytes,
                    pause > paused ? NewCollections() : null,
                    frame.LongestComposed,
                    frame.OnProcessor,
                    frame.PausedInComposingMs,
                    frame.QueuedInComposingMs,
                    frame.WaitsInComposing,
                    shown.PaintedOnProcessorMs,
                    frame.RoomWork,
                    frame.QueuedInLogicMs,
                    frame.WaitsInLogic,
                    shown.HeldMs
                )
            );
        }
        if (frame.Battle && Frames.Count % Clock.FramesPerSecond == 0)
            BattleWorkingSet = Math.Max(BattleWorkingSet, WorkingSet());
        (lastShown, paused) = (shownAt, pause);
    }

    static readonly GCKind[] Kinds = [GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background];
    readonly long[] lastCollection = [.. Kinds.Select(kind => GC.GetGCMemoryInfo(kind).Index)];

    /// <summary>The last collection of each kind, where it is newer than the one noted before.</summary>
    string NewCollections()
    {
        List<string> found = [];
        for (var i = 0; i < Kinds.Length; i++)
        {
            var last = GC.GetGCMemoryInfo(Kinds[i]);
            if (last.Index <= lastCollection[i])
                continue;
            lastCollection[i] = last.Index;
            found.Add($"gen{last.Generation}{(last.Concurrent ? " beside" : "")}, kept {last.PromotedBytes / 1024} KB");
        }
        return string.Join("; ", found);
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

    /// <summary>
    /// The host's own work left the steps behind, and a frame on time comes after it. In a player's loop the frame
    /// after one shown on its beat begins a step after that beat: so the frame left out is shown first, on its own,
    /// and the next step is due a step after the beat that it was shown on, not at once for the steps that the host's
    /// time would owe.
    /// </summary>
    void ResumeAfterShown()
    {
        window.AwaitShown();
        // Where the display's own wait keeps the beat, the frame was shown as its swap returned, and the next step
        // is due at once, as the game's loop takes a step at once after a long wait.
        pacer.ResumeAfter(
            window.BeatLeadMs is { } lead
                ? clock.Elapsed - TimeSpan.FromMilliseconds(lead)
                : clock.Elapsed - TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond)
        );
    }

    int AwaitSteps()
    {
        while (true)
        {
            pacer.AwaitStep(clock);
            if (FeedsWindowInput)
                windowInput.Poll();
            else
                Raylib.PollInputEvents();
            if (pacer.TakeSteps(clock.Elapsed) is > 0 and var steps)
            {
                Beside?.Note(pacer.BeatAt(clock));
                return steps;
            }
        }
    }

    static StallTimes Sum(in StallTimes one, in StallTimes other)
    {
        var sum = new StallTimes();
        for (var i = 0; i < Causes; i++)
            sum[i] = one[i] + other[i];
        return sum;
    }

    static (double Ms, string What)? Longer((double Ms, string What)? one, (double Ms, string What)? other) =>
        other is { } piece && piece.Ms > (one?.Ms ?? 0) ? piece : one;

    void AddStalls()
    {
        Stalls.Take(taken);
        for (var i = 0; i < Causes; i++)
            stalls[i] += taken[i];
        if (Stalls.TakeLongest() is { } piece && piece.Ms > (longest?.Ms ?? 0))
            longest = piece;
    }
}
