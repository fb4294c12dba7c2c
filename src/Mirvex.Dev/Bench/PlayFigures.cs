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
    double GuidedStartMs = 0
)
{
    /// <summary>Two beats of the display: a frame this late was seen to stutter.</summary>
    public const double SlowMs = 33;

    /// <summary>First-use work beyond this in one frame is a hitch of its own.</summary>
    public const double StallBudgetMs = 8;

    const int SlowListed = 12;

    /// <summary>From Play to the first frame of the battle.</summary>
    public const double RunStartBudgetMs = 1500;

    public static PlayFigures OfBare(Int2 size, List<double> intervals)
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
        );
    }

    internal static PlayFigures Of(Int2 size, PacedFrames paced, int firstInteractive, double firstHomeMs, int errors)
    {
        var shown = paced.Frames.Skip(firstInteractive).Where(frame => frame.Part != PlayProbeVerb.Restart).ToList();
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
            Round(shown.Max(frame => frame.StallSum)),
            byCause,
            Math.Round(shown.Average(frame => (double)frame.Bytes)),
            shown.Select(frame => (double)frame.Bytes).Order().ElementAt(shown.Count / 2),
            Round(shown.Max(frame => frame.GcPauseMs)),
            Math.Round(battle.Select(frame => (double)frame.Bytes).DefaultIfEmpty().Average()),
            Math.Round(battle.Select(frame => (double)frame.DrawBytes).DefaultIfEmpty().Average()),
            Round(battle.Select(frame => frame.GcPauseMs).DefaultIfEmpty().Max()),
            Math.Round(paced.BattleWorkingSet / 1e6),
            Math.Round(firstHomeMs),
            errors,
            [
                .. shown
                    .Where(frame => frame.IntervalMs > SlowMs || frame.StallSum > StallBudgetMs)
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
            [.. shown.Where(frame => frame.GcPauseMs > 0).Select(frame => Round(frame.GcPauseMs))]
        );
    }

    /// <summary>What made a frame late: its first-use work, a collection, its own work, or else the machine.</summary>
    public static string CauseOf(ShownFrame frame)
    {
        if (frame.StallSum >= StallBudgetMs)
            return $"{(StallCause)Array.IndexOf(frame.StallMs, frame.StallMs.Max())}";
        if (frame.GcPauseMs >= StallBudgetMs)
            return "collection";
        if (frame.LogicMs + frame.DrawMs > SlowMs / 2)
            return frame.LogicMs > frame.DrawMs ? "logic" : "drawing";
        return "machine";
    }

    static string Describe(ShownFrame frame)
    {
        var stalls = string.Join(
            " ",
            Enum.GetValues<StallCause>()
                .Where(cause => frame.StallMs[(int)cause] >= 0.5)
                .Select(cause => $"{cause} {frame.StallMs[(int)cause]:0.#}")
        );
        return $"{frame.Part}{(frame.InBattle ? " battle" : "")}: {frame.IntervalMs:0.#} ms ({CauseOf(frame)}; "
            + $"logic {frame.LogicMs:0.#}, drawing {frame.DrawMs:0.#}, collection {frame.GcPauseMs:0.#}{(stalls.Length > 0 ? ", " + stalls : "")}{(frame.Longest is { } longest ? "; longest " + longest : "")})";
    }

    static double P99(IEnumerable<ShownFrame> frames) =>
        At([.. frames.Select(frame => frame.IntervalMs).Order()], 0.99);

    static double At(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : Round(sorted[Math.Min((int)(sorted.Count * share), sorted.Count - 1)]);

    static double Share(List<double> sorted) =>
        sorted.Count == 0 ? 0 : Math.Round((double)sorted.Count(ms => ms > SlowMs) / sorted.Count, 5);

    static double Round(double value) => Math.Round(value, 2);
}
