namespace Mirvex.Dev;

/// <summary>What <c>bench --play</c> found at one size, over the frames shown after the first interactive one.</summary>
public sealed record PlayFigures(
    string Size,
    int Frames,
    double MedianMs,
    double P99Ms,
    double P999Ms,
    double MaxMs,
    double SlowShare,
    int SlowFrames,
    double BattleP99Ms = 0,
    double HomeP99Ms = 0,
    double StallMs = 0,
    Dictionary<string, double>? StallsByCause = null,
    double BytesPerDrawnFrame = 0,
    double MedianBytes = 0,
    double GcPauseMs = 0,
    double BattleBytesPerFrame = 0,
    double BattleDrawBytesPerFrame = 0,
    double BattleGcPauseMs = 0,
    double WorkingSetMb = 0,
    double FirstHomeMs = 0,
    int Errors = 0,
    List<string>? Slow = null,
    Dictionary<string, int>? SlowByCause = null,
    List<double>? GcPausesMs = null,
    double RunStartMs = 0,
    double RunSteerableMs = 0,
    double GuidedStartMs = 0,
    double GuidedSteerableMs = 0,
    double WorstInPlayMs = 0,
    int CoveredFrames = 0,
    int XFrames = 0,
    double XP99Ms = 0,
    double XMaxMs = 0,
    // Null where it was not measured, which no figure of a measurement may pass for.
    double? LatencyMs = null,
    List<string>? FirstDraws = null,
    List<string>? Stalled = null,
    List<string>? TopPercent = null,
    // In battle, where the bot plays on; the host's setting up of each part is left out.
    double HostBytesPerFrame = 0,
    List<string>? Collections = null,
    // The stretches of time of the counted frames, as pairs of Stopwatch timestamps, for the bare window beside.
    List<long[]>? Counted = null,
    // Of a land with a boss, whether it was reached and played; null where there is none to reach.
    bool? BossReached = null
)
{
    /// <summary>Two beats of the display: a frame this late was seen to stutter.</summary>
    public const double SlowMs = 33;

    /// <summary>First-use work beyond this in one frame is a hitch of its own.</summary>
    public const double StallBudgetMs = 8;

    const int SlowListed = 12;

    /// <summary>
    /// From Play to the first frame of the battle, as the loading cover begins to lift. The hero's fall into the room
    /// and its landing follow, in about 1.1 s, before the player steers it.
    /// </summary>
    public const double RunStartBudgetMs = 1500;

    /// <param name="drawn">
    /// For each interval, how long the frame that ended it took to draw, and of that its swap, and how long it was then
    /// held for its beat.
    /// </param>
    public static PlayFigures OfBare(
        Int2 size,
        List<double> intervals,
        List<(double DrawMs, double SwapMs, double HeldMs)>? drawn = null
    )
    {
        var sorted = intervals.Order().ToList();
        return new(
            $"{size.X}x{size.Y}",
            sorted.Count,
            At(sorted, 0.5),
            At(sorted, 0.99),
            At(sorted, 0.999),
            sorted.LastOrDefault(),
            Share(sorted),
            sorted.Count(ms => ms > SlowMs)
        )
        {
            TopPercent =
                drawn is { Count: > 0 } && drawn.Count == intervals.Count ? [BareSpent(intervals, drawn)] : null,
        };
    }

    /// <summary>The bare window's slowest percent of frames beside its middle tenth, as <see cref="Spent"/> gives the game's.</summary>
    static string BareSpent(List<double> intervals, List<(double DrawMs, double SwapMs, double HeldMs)> drawn)
    {
        var byInterval = Enumerable.Range(0, intervals.Count).OrderBy(i => intervals[i]).ToList();
        var top = byInterval[Math.Min((int)(byInterval.Count * 0.99), byInterval.Count - 1)..];
        var middle = byInterval[(byInterval.Count * 45 / 100)..(byInterval.Count * 55 / 100 + 1)];
        static double Median(IEnumerable<double> some) => some.Order().ElementAt(some.Count() / 2);
        string Pieces(List<int> some) =>
            $"interval {Median(some.Select(i => intervals[i])):0.#}, drawing {Median(some.Select(i => drawn[i].DrawMs)):0.#} "
            + $"(swap {Median(some.Select(i => drawn[i].SwapMs)):0.#}), held {Median(some.Select(i => drawn[i].HeldMs)):0.#}";
        return $"bare window, its slowest {top.Count} frames: {Pieces(top)}; its middle {middle.Count}: {Pieces(middle)}";
    }

    /// <summary>Which of these intervals, each from one shown frame to the next, lie wholly within one of the stretches.</summary>
    internal static List<int> Within(List<(long From, long To)> intervals, List<(long From, long To)> stretches) =>
        [
            .. Enumerable
                .Range(0, intervals.Count)
                .Where(i =>
                    stretches.Any(stretch => intervals[i].From >= stretch.From && intervals[i].To <= stretch.To)
                ),
        ];

    /// <summary>The stretches of time of the counted frames, as pairs of <see cref="Stopwatch.GetTimestamp"/>.</summary>
    internal static List<(long From, long To)> Stretches(PacedFrames paced, int firstInteractive)
    {
        List<(long From, long To)> stretches = [];
        long? from = null;
        var skipped = paced.SkippedAt;
        for (var i = firstInteractive; i <= paced.Frames.Count; i++)
        {
            var counted = i < paced.Frames.Count && paced.Frames[i].Part != PlayProbeVerb.Restart;
            var leftOut =
                counted && i > 0
                    ? skipped.LastOrDefault(at => at > paced.ShownTicks[i - 1] && at <= paced.ShownTicks[i])
                    : 0;
            // A frame left out ends a stretch: its interval is the host's. The interval after it is the game's, so
            // the next stretch begins before it is shown: halfway back to the frame before, as the server's word of a
            // new picture may come before the game has noted its swap.
            if (leftOut != 0 && from is { } begun)
            {
                stretches.Add((begun, paced.ShownTicks[i - 1]));
                from = null;
            }
            if (counted && from == null)
                from = leftOut != 0 ? leftOut - (leftOut - paced.ShownTicks[i - 1]) / 2 : paced.ShownTicks[i];
            else if (!counted && from is { } start)
            {
                stretches.Add((start, paced.ShownTicks[i - 1]));
                from = null;
            }
        }
        return stretches;
    }

    /// <summary>With what the X server saw over the same stretches of time, where it was watched.</summary>
    internal static PlayFigures Of(
        Int2 size,
        PacedFrames paced,
        int firstInteractive,
        double firstHomeMs,
        int errors,
        List<double>? seen
    )
    {
        var sortedSeen = (seen ?? []).Order().ToList();
        return Of(size, paced, firstInteractive, firstHomeMs, errors) with
        {
            Counted = Stretches(paced, firstInteractive).ConvertAll(stretch => new[] { stretch.From, stretch.To }),
            XFrames = sortedSeen.Count,
            XP99Ms = At(sortedSeen, 0.99),
            XMaxMs = sortedSeen.LastOrDefault(),
        };
    }

    internal static PlayFigures Of(
        Int2 size,
        PacedFrames paced,
        int firstInteractive,
        double firstHomeMs,
        int errors
    ) =>
        Of(
            size,
            [.. paced.Frames.Skip(firstInteractive).Where(frame => frame.Part != PlayProbeVerb.Restart)],
            paced.BattleWorkingSet,
            firstHomeMs,
            errors
        );

    /// <summary>Over the frames counted, as shown, with the most memory held in battle.</summary>
    internal static PlayFigures Of(
        Int2 size,
        List<ShownFrame> shown,
        long battleWorkingSet,
        double firstHomeMs,
        int errors
    )
    {
        var medians = Usuals(shown);
        string CauseOf(ShownFrame frame) => PlayFigures.CauseOf(frame, medians.GetValueOrDefault(frame.Part));
        string Describe(ShownFrame frame) =>
            PlayFigures.Describe(frame, CauseOf(frame), medians.GetValueOrDefault(frame.Part));
        var battle = shown.Where(frame => frame.InBattle).ToList();
        var sorted = shown.Select(frame => frame.IntervalMs).Order().ToList();
        var byCause = Enum.GetValues<StallCause>()
            .ToDictionary(cause => $"{cause}", cause => Round(shown.Max(frame => frame.StallMs[(int)cause])));
        return new(
            $"{size.X}x{size.Y}",
            shown.Count,
            At(sorted, 0.5),
            At(sorted, 0.99),
            At(sorted, 0.999),
            Round(sorted[^1]),
            Share(sorted),
            sorted.Count(ms => ms > SlowMs),
            P99(battle),
            P99(shown.Where(frame => frame.Part == "home")),
            Round(shown.Max(frame => CountedStallMs(frame, medians.GetValueOrDefault(frame.Part)))),
            byCause,
            Math.Round(shown.Average(frame => (double)frame.Bytes)),
            shown.Select(frame => (double)frame.Bytes).Order().ElementAt(shown.Count / 2),
            Round(shown.Max(frame => frame.GcPauseMs)),
            Math.Round(battle.Select(frame => (double)frame.Bytes).DefaultIfEmpty().Average()),
            Math.Round(battle.Select(frame => (double)frame.DrawBytes).DefaultIfEmpty().Average()),
            Round(battle.Select(frame => frame.GcPauseMs).DefaultIfEmpty().Max()),
            Math.Round(battleWorkingSet / 1e6),
            Math.Round(firstHomeMs),
            errors,
            [
                .. shown
                    .Where(frame =>
                        frame.IntervalMs > SlowMs
                        || frame.StallSum > StallBudgetMs
                        || IsUnexplainedDrawing(frame, medians.GetValueOrDefault(frame.Part).DrawMs)
                    )
                    .OrderByDescending(frame => frame.IntervalMs)
                    .Take(SlowListed)
                    .Select(Describe),
            ],
            shown
                .Where(frame => frame.IntervalMs > SlowMs)
                .GroupBy(frame => $"{frame.Part}{(frame.InBattle ? " battle" : "")} {CauseOf(frame)}")
                .OrderByDescending(group => group.Count())
                .ToDictionary(group => group.Key, group => group.Count()),
            // Every shown frame that a collection paused, in order: how many came and how long each was.
            [.. shown.Where(frame => frame.GcPauseMs > 0).Select(frame => Round(frame.GcPauseMs))],
            WorstInPlayMs: Round(
                shown.Where(frame => !frame.Covered).Select(frame => frame.IntervalMs).DefaultIfEmpty().Max()
            ),
            CoveredFrames: shown.Count(frame => frame.Covered),
            // Each frame that waited a millisecond or more for a first draw, with the longest piece of its first-use work.
            FirstDraws:
            [
                .. shown
                    .Where(frame => frame.StallMs[(int)StallCause.FirstDraw] >= 1)
                    .Select(frame =>
                        $"{frame.Part}{(frame.Covered ? " behind the cover" : "")}: {frame.StallMs[(int)StallCause.FirstDraw]:0.#} ms; {frame.Longest}"
                    ),
            ],
            // Each frame that counts against the budget for first-use work, the worst first, with its work by cause.
            Stalled:
            [
                .. shown
                    .Select(frame => (frame, counted: CountedStallMs(frame, medians.GetValueOrDefault(frame.Part))))
                    .Where(stalled => stalled.counted > StallBudgetMs)
                    .OrderByDescending(stalled => stalled.counted)
                    .Take(SlowListed)
                    .Select(stalled => $"{stalled.counted:0.#} ms counted: {Describe(stalled.frame)}"),
            ],
            TopPercent: [Spent("battle", battle), Spent("home", [.. shown.Where(frame => frame.Part == "home")])],
            HostBytesPerFrame: Math.Round(battle.Select(frame => (double)frame.HostBytes).DefaultIfEmpty().Average()),
            // Where each collection in a shown frame fell, and how long it paused the threads.
            Collections:
            [
                .. shown
                    .Where(frame => frame.GcPauseMs > 0)
                    .Select(frame =>
                        $"{frame.Part}{(frame.InBattle ? " battle" : "")}{(frame.Covered ? " behind the cover" : "")} {frame.GcPauseMs:0.##}"
                        + (frame.Collected is { Length: > 0 } collected ? $" ({collected})" : "")
                    ),
            ]
        );
    }

    /// <summary>
    /// Drawing this far above its part's median, and by at least a stall's worth, is no usual frame of that scene: if
    /// nothing else is named for it, it is reported as drawing of unknown cause, for a cause to be found.
    /// </summary>
    const double FarAboveMedian = 3;

    /// <summary>
    /// What a part's frames usually drew, the medians of each: the time drawing, the pixels that their quads and their
    /// blurred quads covered, and their meshes' triangles.
    /// </summary>
    public readonly record struct Usual(
        double DrawMs,
        double QuadPixels = 0,
        double BlurredPixels = 0,
        double Triangles = 0
    )
    {
        public static implicit operator Usual(double drawMs) => new(drawMs);
    }

    /// <summary>
    /// A second of frames: a part with fewer, as the start's one or two still painted when counting begins, has no
    /// usual of its own (a median of one frame is that frame), and is measured against the whole run's.
    /// </summary>
    const int FramesForAUsual = Clock.FramesPerSecond;

    /// <summary>What each part's frames usually drew; for a part of too few frames, what the run's did.</summary>
    internal static Dictionary<string, Usual> Usuals(List<ShownFrame> frames)
    {
        static Usual Of(IReadOnlyCollection<ShownFrame> some)
        {
            double Median(Func<ShownFrame, double> piece) => some.Select(piece).Order().ElementAt(some.Count / 2);
            return new Usual(
                Median(frame => frame.DrawMs),
                Median(frame => frame.Tally.QuadPixels),
                Median(frame => frame.Tally.BlurredPixels),
                Median(frame => frame.Tally.Triangles)
            );
        }
        var run = frames.Count > 0 ? Of(frames) : default;
        return frames
            .GroupBy(frame => frame.Part)
            .ToDictionary(
                part => part.Key,
                part => part.ToList() is { Count: >= FramesForAUsual } enough ? Of(enough) : run
            );
    }

    /// <summary>One step of the game's clock: the interval of a frame on time.</summary>
    const double StepMs = 1000.0 / Clock.FramesPerSecond;

    /// <summary>
    /// What made a frame late: its first-use work, a collection, drawing far above its scene's usual with nothing
    /// named for it, the host's own work between steps where that accounts for it, its own work, or else the machine.
    /// </summary>
    public static string CauseOf(ShownFrame frame, Usual usual)
    {
        var drawingMedianMs = usual.DrawMs;
        if (frame.StallSum >= StallBudgetMs)
            return $"{Enum.GetValues<StallCause>().Where(frame.Counts).MaxBy(cause => frame.StallMs[(int)cause])}";
        if (frame.GcPauseMs >= StallBudgetMs)
            return "collection";
        if (frame.StallMs[(int)StallCause.DrawnAhead] >= StallBudgetMs)
            return "drawn ahead";
        if (IsUnexplainedDrawing(frame, drawingMedianMs) && FilledInProportion(frame, usual))
            return "drawing far above its median, as far as it filled more than its part's usual";
        if (IsUnexplainedDrawing(frame, drawingMedianMs) && WaitedInComposing(frame) is var (waitedMs, paused))
            return paused >= StallBudgetMs ? "drawing far above its median, a collection in its composing"
                : waitedMs >= StallBudgetMs && waitedMs >= (frame.DrawMs - drawingMedianMs) / 2
                    ? frame.QueuedInComposingMs >= waitedMs / 2
                            ? "drawing far above its median, its composing waiting for a processor"
                        : $"drawing far above its median, its composing blocked{BlockedOn(frame.WaitsInComposing)}"
                : frame.LongestComposed != null && frame.DrawMs - frame.PaintMs >= frame.PaintMs
                    ? "drawing far above its median, its longest composing named"
                : frame.LongestDraw != null ? "drawing far above its median, its longest draw named"
                : Filled(frame, usual) is { } filled ? $"drawing far above its median, {filled}"
                : PaintedOffProcessorMs(frame) is var offMs
                && offMs >= StallBudgetMs
                && offMs >= (frame.DrawMs - drawingMedianMs) / 2
                    ? "drawing far above its median, its painting off the processor"
                : "drawing far above its median, unnamed";
        // The bench's own work between steps (the bot thinking) delays the next step as no player's game is delayed:
        // where it is at least half of the frame's lateness, and more than the frame's own work, it is named for it.
        if (
            frame.HostMs >= StallBudgetMs
            && frame.HostMs >= (frame.IntervalMs - StepMs) / 2
            && frame.HostMs >= frame.LogicMs + frame.DrawMs
        )
            return "host, its own work between steps";
        if (frame.LogicMs + frame.DrawMs > SlowMs / 2)
            return frame.LogicMs <= frame.DrawMs ? "drawing"
                : frame.RoomWork.Sum >= frame.LogicMs / 2 && RoomWorks.Longest(frame.RoomWork) is { } piece
                    ? $"logic, {RoomWorks.Name(piece)}"
                : frame.OnProcessor.LogicMs > 0 && frame.LogicMs - frame.OnProcessor.LogicMs >= frame.LogicMs / 2
                    ? frame.QueuedInLogicMs >= (frame.LogicMs - frame.OnProcessor.LogicMs) / 2
                            ? "logic waiting for a processor"
                        : $"logic blocked{BlockedOn(frame.WaitsInLogic)}"
                : "logic";
        return "machine";
    }

    /// <summary>
    /// What the game's thread, off the processor for most of its composing or its logic, gave it up for, where it was
    /// counted. With no page from the disk and no managed lock found held, a wait while the runtime's tiered compiler
    /// ran is named for the runtime: its worker holds the runtime's own locks, which a thread running code for the first
    /// time waits for.
    /// </summary>
    static string BlockedOn(ThreadWaits waits) =>
        waits.FromDisk > 0 ? " on pages read from the disk"
        : waits.Contended > 0 ? " on a lock"
        : waits.Waits > 0 && waits.TieringMs >= TieringBesideMs
            ? " on the runtime, its tiered compiler at work meanwhile"
        : waits.Waits > 0 ? " on neither a lock nor the disk"
        : "";

    /// <summary>As long as the runtime's tiered compiler must run beside a wait for the wait to be named for it.</summary>
    const double TieringBesideMs = 1;

    /// <summary>
    /// Of the painting before the swap of buffers, the time that the painting thread spent off the processor (waiting
    /// for one, or blocked); nothing where that was not measured.
    /// </summary>
    static double PaintedOffProcessorMs(ShownFrame frame) =>
        frame.PaintedOnProcessorMs > 0 ? frame.PaintMs - frame.SwapMs - frame.PaintedOnProcessorMs : 0;

    /// <summary>Beyond this share of its part's usual, and by this much, a frame filled more than usual.</summary>
    const double MoreThanUsual = 1.5;

    const double MorePixels = 100_000,
        MoreTriangles = 2_000;

    /// <summary>
    /// Where a frame's painting went to its swap of buffers, and that was measured apart: its wait for the triangles to
    /// be filled (of what the frame drew first since it was uploaded, of more than its part's usual, or of no more), or
    /// else its copy to the display. Null where neither tells it.
    /// </summary>
    static string? Filled(ShownFrame frame, Usual usual)
    {
        var tally = frame.Tally;
        if (tally.FillingMs <= 0 || frame.SwapMs < frame.PaintMs / 2)
            return null;
        if (frame.SwapMs - tally.FillingMs > tally.FillingMs)
            return "its copy to the display";
        static bool More(double some, double usual, double by) => some > usual * MoreThanUsual && some - usual > by;
        return tally.DrawnFirst > 0 ? "its filling, of what it drew first"
            : More(tally.QuadPixels, usual.QuadPixels, MorePixels)
            || More(tally.BlurredPixels, usual.BlurredPixels, MorePixels)
            || More(tally.Triangles, usual.Triangles, MoreTriangles)
                ? "its filling, of more than its part's usual"
            : "its filling, of no more than its part's usual";
    }

    /// <summary>
    /// Of a frame's composing, the time that the game's thread spent off the processor, and of that, in collections;
    /// nothing where that was not measured.
    /// </summary>
    static (double WaitedMs, double PausedMs) WaitedInComposing(ShownFrame frame) =>
        frame.OnProcessor.ComposingMs > 0
            ? (frame.DrawMs - frame.PaintMs - frame.OnProcessor.ComposingMs, frame.PausedInComposingMs)
            : (0, 0);

    public static bool IsUnexplainedDrawing(ShownFrame frame, double drawingMedianMs) =>
        frame.DrawMs > drawingMedianMs * FarAboveMedian
        && frame.DrawMs - drawingMedianMs > StallBudgetMs
        && frame.StallSum < StallBudgetMs
        && frame.StallMs[(int)StallCause.DrawnAhead] < StallBudgetMs
        && frame.GcPauseMs < StallBudgetMs;

    /// <summary>
    /// Whether a frame that drew no picture or mesh for the first time, measured no first-use work, had neither a long draw
    /// nor a long composing, filled many times its part's usual pixels or triangles, and drew no further above the usual
    /// than that (up to <see cref="MostTimesUsual"/>): a screen heavier than the part's own, such as the home screen behind
    /// a window and a lifting cover as a run ends, whose frames take longer to paint.
    /// </summary>
    internal static bool FilledInProportion(ShownFrame frame, Usual usual)
    {
        var tally = frame.Tally;
        if (
            tally.DrawnFirst > 0
            || frame.LongestDraw != null
            || frame.LongestComposed != null
            || frame.StallSum >= NoFirstUseMs
            || frame.DrawMs - frame.PaintMs >= StallBudgetMs / 2
            || usual.DrawMs <= 0
        )
            return false;
        static double Times(double some, double usual, double by) =>
            usual > 0 && some > usual * MoreThanUsual && some - usual > by ? some / usual : 1;
        var times = Math.Max(
            Times(tally.QuadPixels + tally.BlurredPixels, usual.QuadPixels + usual.BlurredPixels, MorePixels),
            Times(tally.Triangles, usual.Triangles, MoreTriangles)
        );
        return times > 1 && frame.DrawMs <= usual.DrawMs * Math.Min(times, MostTimesUsual);
    }

    /// <summary>
    /// As much first-use work as a frame may have measured and still be a heavier screen alone: a picture's upload or a
    /// state's first draw, however short, says that something new was drawn.
    /// </summary>
    const double NoFirstUseMs = 0.5;

    /// <summary>
    /// However many times its part's pixels a frame filled, its drawing is let off at most this many times its part's
    /// usual: the cost of a pixel is far below the whole frame's cost over its pixels, as each frame draws much besides.
    /// </summary>
    const double MostTimesUsual = 4;

    /// <summary>The drawing beyond its part's median of a frame that nothing explains, else 0.</summary>
    static double UnexplainedMs(ShownFrame frame, Usual usual) =>
        IsUnexplainedDrawing(frame, usual.DrawMs) && !FilledInProportion(frame, usual)
            ? frame.DrawMs - usual.DrawMs
            : 0;

    /// <summary>
    /// The first-use work that a frame waited for, or, if more, its drawing far above its scene's usual with nothing
    /// named for it, not even filling as much more: first-use work of an unknown kind.
    /// </summary>
    public static double CountedStallMs(ShownFrame frame, Usual usual) =>
        Math.Max(frame.StallSum, UnexplainedMs(frame, usual));

    static string Describe(ShownFrame frame, string cause, Usual usual)
    {
        var tally = frame.Tally;
        var filled =
            tally.QuadPixels + tally.BlurredPixels + tally.Triangles > 0
                ? $", quads {tally.QuadPixels / 1000:0}k pixels (usual {usual.QuadPixels / 1000:0}k), blurred "
                    + $"{tally.BlurredPixels / 1000:0}k ({usual.BlurredPixels / 1000:0}k), triangles {tally.Triangles} ({usual.Triangles:0})"
                : "";
        if (tally.LargestFillPixels > 0)
            filled +=
                $", most in one draw {tally.LargestFillPixels / 1000:0}k of {tally.LargestFill?.ToString() ?? "plain quads"}";
        if (tally.QuadPixels + tally.Triangles > 0)
            filled += $", opening quads copied {tally.CopiedQuads}";
        if (tally.DrawnFirst > 0)
            filled += $", drawn first {tally.DrawnFirst}, the largest {tally.LargestDrawnFirst}";
        var gaveUp = GaveUp(frame.WaitsInComposing);
        var stalls = string.Join(
            " ",
            Enum.GetValues<StallCause>()
                .Where(cause => frame.StallMs[(int)cause] >= 0.5)
                .Select(cause => $"{cause} {frame.StallMs[(int)cause]:0.#}")
        );
        return $"{frame.Part}{(frame.InBattle ? " battle" : "")}{(frame.Covered ? " behind the cover" : "")}: {frame.IntervalMs:0.#} ms ({cause}; "
            + $"logic {frame.LogicMs:0.#}{OnProcessor(frame.OnProcessor.LogicMs, 0, frame.QueuedInLogicMs)}{GaveUp(frame.WaitsInLogic)}, drawing {frame.DrawMs:0.#} (composing {frame.DrawMs - frame.PaintMs:0.#}{OnProcessor(frame.OnProcessor.ComposingMs, frame.PausedInComposingMs, frame.QueuedInComposingMs)}{gaveUp}: posing {frame.Composing.PosingMs:0.#}, world {frame.Composing.WorldMs:0.#}, interface {frame.Composing.InterfaceMs:0.#}; painting {frame.PaintMs:0.#}: surfaces {frame.SurfacesMs:0.#}, backdrop {frame.BackdropMs:0.#}, swap {frame.SwapMs:0.#}{(tally.FillingMs > 0 ? $" (filling {tally.FillingMs:0.#})" : "")}{(frame.PaintedOnProcessorMs > 0 ? $"; before the swap on the processor {frame.PaintedOnProcessorMs:0.#}" : "")}; draws {frame.Tally.DrawsMs:0.#} in {frame.Tally.Draws}, copies {frame.Tally.CopiesMs:0.#}, flushes {frame.Tally.FlushesMs:0.#}, sent {frame.Tally.SentMs:0.#}, clears {frame.Tally.ClearsMs:0.#}, surfaces made {frame.Tally.MadeMs:0.#}{filled}), handed {frame.HandedMs:0.#}, waited {frame.WaitedMs:0.#}, asleep {frame.AsleepMs:0.#}, host {frame.HostMs:0.#}, collection {frame.GcPauseMs:0.#}{(stalls.Length > 0 ? ", " + stalls : "")}{(frame.Longest is { } longest ? "; longest " + longest : "")}{(frame.LongestDraw is { } draw ? "; longest draw " + draw : "")}{(frame.LongestComposed is { } composed ? "; longest composed " + composed : "")}{(RoomWorks.Describe(frame.RoomWork) is { Length: > 0 } room ? "; of the logic, " + room : "")})";
    }

    static string GaveUp(ThreadWaits waits) =>
        waits.Waits > 0
            ? $"; it gave up the processor {waits.Waits} times, page faults {waits.Faults} ({waits.FromDisk} from disk), blocks read {waits.BlocksRead}, locks found held {waits.Contended}, the runtime's tiered compiler ran {waits.TieringMs:0.#}"
            : "";

    /// <summary>Where it was measured, what of a piece of the game thread's time it spent on a processor.</summary>
    static string OnProcessor(double ms, double pausedMs, double queuedMs) =>
        ms > 0
            ? $" (on the processor {ms:0.#}{(queuedMs >= 0.05 ? $", waiting for one {queuedMs:0.#}" : "")}{(pausedMs >= 0.05 ? $", collecting {pausedMs:0.#}" : "")})"
            : "";

    /// <summary>
    /// Where the time of a scene's slowest percent of frames went, beside its median frame's: each piece's median over
    /// those frames, so that a steady cost shows apart from a few long frames.
    /// </summary>
    static string Spent(string scene, List<ShownFrame> frames)
    {
        if (frames.Count == 0)
            return $"{scene}: no frames";
        var byInterval = frames.OrderBy(frame => frame.IntervalMs).ToList();
        var top = byInterval[Math.Min((int)(byInterval.Count * 0.99), byInterval.Count - 1)..];
        var middle = byInterval[(byInterval.Count * 45 / 100)..(byInterval.Count * 55 / 100 + 1)];
        static double Median(List<ShownFrame> some, Func<ShownFrame, double> piece) =>
            some.Select(piece).Order().ElementAt(some.Count / 2);
        string Pieces(List<ShownFrame> some) =>
            $"interval {Median(some, frame => frame.IntervalMs):0.#}, logic {Median(some, frame => frame.LogicMs):0.#}, "
            + $"composing {Median(some, frame => frame.DrawMs - frame.PaintMs):0.#}, painting {Median(some, frame => frame.PaintMs):0.#} "
            + $"(surfaces {Median(some, frame => frame.SurfacesMs):0.#}, backdrop {Median(some, frame => frame.BackdropMs):0.#}, "
            + $"swap {Median(some, frame => frame.SwapMs):0.#} (filling {Median(some, frame => frame.Tally.FillingMs):0.#}), "
            + $"quads {Median(some, frame => frame.Tally.QuadPixels) / 1000:0}k pixels (opening copied in "
            + $"{some.Count(frame => frame.Tally.CopiedQuads > 0)}), triangles "
            + $"{Median(some, frame => frame.Tally.Triangles):0}, draws {Median(some, frame => frame.Tally.DrawsMs):0.#} in "
            + $"{Median(some, frame => frame.Tally.Draws):0}, copies {Median(some, frame => frame.Tally.CopiesMs):0.#}, "
            + $"sent {Median(some, frame => frame.Tally.SentMs):0.#}), handed {Median(some, frame => frame.HandedMs):0.#}, "
            + $"waited {Median(some, frame => frame.WaitedMs):0.#}, held {Median(some, frame => frame.HeldMs):0.#}, asleep {Median(some, frame => frame.AsleepMs):0.#}, "
            + $"host {Median(some, frame => frame.HostMs):0.#}; with a collection {some.Count(frame => frame.GcPauseMs > 0)}, "
            + $"allocating {some.Count(frame => frame.Bytes > 0)}";
        return $"{scene}, its slowest {top.Count} frames: {Pieces(top)}; its middle {middle.Count}: {Pieces(middle)}";
    }

    static double P99(IEnumerable<ShownFrame> frames) =>
        At([.. frames.Select(frame => frame.IntervalMs).Order()], 0.99);

    static double At(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : Round(sorted[Math.Min((int)(sorted.Count * share), sorted.Count - 1)]);

    static double Share(List<double> sorted) =>
        sorted.Count == 0 ? 0 : Math.Round((double)sorted.Count(ms => ms > SlowMs) / sorted.Count, 5);

    static double Round(double value) => Math.Round(value, 2);
}
