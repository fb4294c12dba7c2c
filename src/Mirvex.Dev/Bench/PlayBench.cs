using System.Diagnostics;
using System.Text.Json;

namespace Mirvex.Dev;

/// <summary>
/// Real play in the real window at two sizes, each beside a bare window paced the same way over the same time, its
/// beat kept clear of the game's frames (<see cref="BeatBeside"/>).
/// </summary>
static class PlayBench
{
    const double P99BudgetMs = 20;

    /// <summary>How far a size's p99 may lie above the bare window's beside it.</summary>
    const double P99OverBareBudgetMs = 1;
    const double SlowBudget = 0.0005;
    const double WorstBudgetMs = 50;
    const double BytesBudget = 1024;
    const double PauseBudgetMs = 5;

    /// <summary>The screen's own size, and a tall phone's screen of 1080 × 1920 as a window fits it on a monitor.</summary>
    static readonly Int2[] Sizes = [new(App.ScreenWidth, App.ScreenHeight), new(950, 1690)];

    public static Outcome Measure(int seconds, bool oneThread = false)
    {
        if (PlayProbeVerb.Unprecompiled() is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return new(false, new { refused = refusal });
        }
        List<(PlayFigures Game, PlayFigures Bare)> sizes = [];
        foreach (var size in Sizes)
        {
            // The bare window draws until the game has ended and told it the stretches of time of its counted frames,
            // and counts only its frames shown within them, not those of the game's start.
            var within = Path.Combine(
                Path.GetTempPath(),
                $"mirvex-counted-{Environment.ProcessId}-{size.X}x{size.Y}.json"
            );
            File.Delete(within);
            // The game tells the bare window its beat, which the bare window keeps clear of.
            var beat = within + ".beat";
            File.Delete(beat);
            var bare = Task.Run(() => Probe(size, seconds * 5 / 2, bare: true, within: within, beat: beat));
            PlayFigures? game = null;
            try
            {
                game = Probe(size, seconds, bare: false, oneThread: oneThread, beat: beat);
            }
            finally
            {
                File.WriteAllText(within + ".part", JsonSerializer.Serialize(game?.Counted ?? []));
                File.Move(within + ".part", within, overwrite: true);
            }
            sizes.Add((game, bare.Result));
            File.Delete(within);
            File.Delete(beat);
            Show(game, bare.Result);
        }
        var games = sizes.ConvertAll(size => size.Game);
        var p99Ms = games.Max(game => Math.Max(game.BattleP99Ms, game.HomeP99Ms));
        var worstMs = games.Max(game => game.MaxMs);
        var worstInPlayMs = games.Max(game => game.WorstInPlayMs);
        var stallMs = games.Max(game => game.StallMs);
        var slowShare = games.Max(game => game.SlowShare);
        var bytesPerDrawnFrame = games.Max(game => game.BytesPerDrawnFrame);
        var gcPauseMs = games.Max(game => game.GcPauseMs);
        var runStartMs = games.Max(game => game.RunStartMs);
        // Each size against its own bare window.
        var p99OverBareMs = sizes.Max(size =>
            Math.Round(Math.Max(size.Game.BattleP99Ms, size.Game.HomeP99Ms) - size.Bare.P99Ms, 2)
        );
        // A size whose tries could not be made, or whose drags did not all move the hero, was not shown to answer.
        var latencyMs = games.Any(game => game.LatencyMs == null) ? null : games.Max(game => game.LatencyMs);
        return new(
            p99Ms <= P99BudgetMs
                && p99OverBareMs <= P99OverBareBudgetMs
                && latencyMs != null
                && worstMs <= WorstBudgetMs
                && stallMs <= PlayFigures.StallBudgetMs
                && slowShare <= SlowBudget
                && bytesPerDrawnFrame < BytesBudget
                && gcPauseMs <= PauseBudgetMs
                && runStartMs <= PlayFigures.RunStartBudgetMs
                && games.Sum(game => game.Errors) == 0,
            new
            {
                worstMs,
                worstInPlayMs,
                // What an observer outside the game saw: the longest gap between two pictures the X server received.
                seenWorstMs = games.Max(game => game.XMaxMs),
                seenP99Ms = games.Max(game => game.XP99Ms),
                // From a drag of the real mouse to the first shown frame in which the hero moved, the median of every try; null
                // where a size was not measured, or not every try answered.
                latencyMs,
                p99Ms,
                p99OverBareMs,
                stallMs,
                slowShare,
                bytesPerDrawnFrame,
                gcPauseMs,
                runStartMs,
                barePlayP99Ms = sizes.Max(size => size.Bare.P99Ms),
                bareSlowShare = sizes.Max(size => size.Bare.SlowShare),
                sizes = sizes.ConvertAll(size => new { game = size.Game, bare = size.Bare }),
            }
        );
    }

    static void Show(PlayFigures game, PlayFigures? bare)
    {
        Console.WriteLine(
            $"{game.Size}: {game.Frames} frames, interval median {game.MedianMs} ms, p99 {game.P99Ms}, "
                + $"p99.9 {game.P999Ms}, max {game.MaxMs} ({game.WorstInPlayMs} but behind a cover, "
                + $"{game.CoveredFrames} frames); p99 in battle {game.BattleP99Ms}, at home {game.HomeP99Ms}; "
                + $"{game.SlowFrames} over {PlayFigures.SlowMs} ms ({game.SlowShare:P2})"
        );
        Console.WriteLine(
            game.XFrames == 0
                ? "  the X server was not watched"
                : $"  the X server saw {game.XFrames} new pictures over the same time: p99 {game.XP99Ms} ms, max {game.XMaxMs}"
        );
        Console.WriteLine(
            game.LatencyMs is { } latency
                ? $"  from a drag of the mouse to the first frame in which the hero moved: {latency} ms"
                : "  the latency was not measured"
        );
        if (bare != null)
            Console.WriteLine(
                $"  bare window: median {bare.MedianMs} ms, p99 {bare.P99Ms}, max {bare.MaxMs}, "
                    + $"{bare.SlowFrames} over {PlayFigures.SlowMs} ms ({bare.SlowShare:P2})"
                    + string.Concat((bare.TopPercent ?? []).Select(scene => $"; {scene}"))
            );
        Console.WriteLine(
            $"  first-use work in a shown frame, worst by cause: "
                + string.Join(", ", game.StallsByCause!.Select(cause => $"{cause.Key} {cause.Value} ms"))
        );
        Console.WriteLine(
            $"  {game.BytesPerDrawnFrame} bytes a drawn frame (median {game.MedianBytes}, in battle "
                + $"{game.BattleBytesPerFrame}, {game.BattleDrawBytesPerFrame} of them drawing), longest collection in a frame {game.GcPauseMs} ms (in battle "
                + $"{game.BattleGcPauseMs}), {game.WorkingSetMb} MB in battle, first home frame after "
                + $"{game.FirstHomeMs} ms, {game.Errors} errors; from Play to the battle {game.RunStartMs} ms "
                + $"(steered {game.RunSteerableMs} ms), to the guided rooms {game.GuidedStartMs} ms (steered "
                + $"{game.GuidedSteerableMs} ms)"
        );
        Console.WriteLine(
            $"  collections in shown frames, ms: {string.Join(", ", game.Collections ?? [])}; in battle the host "
                + $"allocated {game.HostBytesPerFrame} bytes a frame between steps"
        );
        Console.WriteLine(
            $"  over {PlayFigures.SlowMs} ms by part and cause: "
                + string.Join(", ", game.SlowByCause!.Select(cause => $"{cause.Key} {cause.Value}"))
        );
        foreach (var slow in game.Slow!)
            Console.WriteLine($"  {slow}");
        foreach (var scene in game.TopPercent ?? [])
            Console.WriteLine($"  {scene}");
        if (game.Stalled is { Count: > 0 })
            Console.WriteLine($"  over {PlayFigures.StallBudgetMs} ms of first-use work:");
        foreach (var frame in game.Stalled ?? [])
            Console.WriteLine($"    {frame}");
    }

    /// <summary>
    /// Each land in a process of its own, at the screen's size or the larger one, with the same seed; judged as real
    /// play is, by the worst land.
    /// </summary>
    public static Outcome MeasureLands(int seconds, bool large = false)
    {
        if (PlayProbeVerb.Unprecompiled() is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return new(false, new { refused = refusal });
        }
        var size = Sizes[large ? 1 : 0];
        List<(string Land, PlayFigures Figures)> lands = [];
        foreach (var land in Land.All)
        {
            var figures = Probe(size, seconds, bare: false, land);
            lands.Add(($"{land}", figures));
            Console.WriteLine($"{land}:");
            Show(figures, bare: null);
            if (figures.BossReached == false)
                Console.WriteLine("  its boss was not reached");
        }
        return JudgeLands(lands);
    }

    /// <summary>By the worst land; a land whose boss was not reached was not measured whole, and fails.</summary>
    internal static Outcome JudgeLands(List<(string Land, PlayFigures Figures)> lands)
    {
        var all = lands.ConvertAll(land => land.Figures);
        var worstMs = all.Max(land => land.MaxMs);
        var slowShare = all.Max(land => land.SlowShare);
        var stallMs = all.Max(land => land.StallMs);
        List<string> bossesMissed =
        [
            .. lands.Where(land => land.Figures.BossReached == false).Select(land => land.Land),
        ];
        return new(
            worstMs <= WorstBudgetMs
                && slowShare <= SlowBudget
                && stallMs <= PlayFigures.StallBudgetMs
                && bossesMissed.Count == 0
                && all.Sum(land => land.Errors) == 0,
            new
            {
                worstMs,
                worstLand = lands.MaxBy(land => land.Figures.MaxMs).Land,
                bossesMissed,
                seenWorstMs = all.Max(land => land.XMaxMs),
                slowShare,
                stallMs,
                p99Ms = all.Max(land => land.P99Ms),
                bytesPerDrawnFrame = all.Max(land => land.BytesPerDrawnFrame),
                gcPauseMs = all.Max(land => land.GcPauseMs),
                lands = lands.ToDictionary(land => land.Land, land => land.Figures),
            }
        );
    }

    static PlayFigures Probe(
        Int2 size,
        int seconds,
        bool bare,
        Land? land = null,
        bool oneThread = false,
        string? within = null,
        string? beat = null
    )
    {
        // A published tool is its own program; a built one runs under the shared host.
        var program = Environment.ProcessPath!;
        string[] tool = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Verb).Assembly.Location] : [];
        // Each game starts as on a player's first start, with the graphics driver's cache of built code empty: a folder
        // of its own, so that no process finds what the one before built.
        var driverCache = bare ? null : Directory.CreateTempSubdirectory("mirvex-driver-cache-");
        try
        {
            return Probe(program, tool, size, seconds, bare, land, oneThread, driverCache, within, beat);
        }
        finally
        {
            driverCache?.Delete(recursive: true);
        }
    }

    static PlayFigures Probe(
        string program,
        string[] tool,
        Int2 size,
        int seconds,
        bool bare,
        Land? land,
        bool oneThread,
        DirectoryInfo? driverCache,
        string? within = null,
        string? beat = null
    )
    {
        var start = new ProcessStartInfo(
            program,
            [
                .. tool,
                PlayProbeVerb.VerbName,
                $"--width={size.X}",
                $"--height={size.Y}",
                $"--seconds={seconds}",
                $"--bare={bare}",
                .. land == null ? (string[])[] : [$"--land={land}"],
                .. oneThread ? (string[])["--one-thread"] : [],
                .. within == null ? (string[])[] : [$"--within={within}"],
                .. beat == null ? (string[])[] : [$"--beat={beat}"],
            ]
        )
        {
            RedirectStandardOutput = true,
        };
        if (driverCache != null)
            start.Environment["MESA_SHADER_CACHE_DIR"] = driverCache.FullName;
        using var probe = Process.Start(start)!;
        var output = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        if (probe.ExitCode != 0)
            throw new InvalidOperationException($"A play probe failed with code {probe.ExitCode}. {output}");
        return JsonSerializer.Deserialize<PlayFigures>(output.TrimEnd().Split('\n')[^1], JsonSerializerOptions.Web)!;
    }
}
