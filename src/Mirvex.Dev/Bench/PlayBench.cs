using System.Diagnostics;
using System.Text.Json;

namespace Mirvex.Dev;

/// <summary>
/// Real play in the real window at two sizes, each beside a bare window paced the same way at the same moment.
/// </summary>
static class PlayBench
{
    const double P99BudgetMs = 20;
    const double SlowBudget = 0.001;
    const double BytesBudget = 1024;
    const double PauseBudgetMs = 5;

    /// <summary>The screen's own size, and a tall phone's screen of 1080 × 1920 as a window fits it on a monitor.</summary>
    static readonly Int2[] Sizes = [new(App.ScreenWidth, App.ScreenHeight), new(950, 1690)];

    public static Outcome Measure(int seconds)
    {
        if (PlayProbeVerb.Unprecompiled() is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return new(false, new { refused = refusal });
        }
        List<(PlayFigures Game, PlayFigures Bare)> sizes = [];
        foreach (var size in Sizes)
        {
            // Long enough for both parts of the game's run: the bare window's figures cover the same stretch of time.
            var bare = Task.Run(() => Probe(size, seconds * 5 / 2, bare: true));
            var game = Probe(size, seconds, bare: false);
            sizes.Add((game, bare.Result));
            Show(game, bare.Result);
        }
        var games = sizes.ConvertAll(size => size.Game);
        var p99Ms = games.Max(game => Math.Max(game.BattleP99Ms, game.HomeP99Ms));
        var stallMs = games.Max(game => game.StallMs);
        var slowShare = games.Max(game => game.SlowShare);
        var bytesPerDrawnFrame = games.Max(game => game.BytesPerDrawnFrame);
        var gcPauseMs = games.Max(game => game.GcPauseMs);
        var runStartMs = games.Max(game => game.RunStartMs);
        return new(
            p99Ms <= P99BudgetMs
                && stallMs <= PlayFigures.StallBudgetMs
                && slowShare < SlowBudget
                && bytesPerDrawnFrame < BytesBudget
                && gcPauseMs <= PauseBudgetMs
                && runStartMs <= PlayFigures.RunStartBudgetMs
                && games.Sum(game => game.Errors) == 0,
            new
            {
                p99Ms,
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

    static void Show(PlayFigures game, PlayFigures bare)
    {
        Console.WriteLine(
            $"{game.Size}: {game.Frames} frames, interval median {game.MedianMs} ms, p99 {game.P99Ms}, "
                + $"p99.9 {game.P999Ms}, max {game.MaxMs}; p99 in battle {game.BattleP99Ms}, at home {game.HomeP99Ms}; "
                + $"{game.SlowFrames} over {PlayFigures.SlowMs} ms ({game.SlowShare:P2})"
        );
        Console.WriteLine(
            $"  bare window: median {bare.MedianMs} ms, p99 {bare.P99Ms}, max {bare.MaxMs}, "
                + $"{bare.SlowFrames} over {PlayFigures.SlowMs} ms ({bare.SlowShare:P2})"
        );
        Console.WriteLine(
            $"  first-use work in a shown frame, worst by cause: "
                + string.Join(", ", game.StallsByCause!.Select(cause => $"{cause.Key} {cause.Value} ms"))
        );
        Console.WriteLine(
            $"  {game.BytesPerDrawnFrame} bytes a drawn frame (median {game.MedianBytes}, in battle "
                + $"{game.BattleBytesPerFrame}, {game.BattleDrawBytesPerFrame} of them drawing), longest collection in a frame {game.GcPauseMs} ms (in battle "
                + $"{game.BattleGcPauseMs}), {game.WorkingSetMb} MB in battle, first home frame after "
                + $"{game.FirstHomeMs} ms, {game.Errors} errors; from Play to the battle {game.RunStartMs} ms, "
                + $"to the guided rooms {game.GuidedStartMs} ms"
        );
        Console.WriteLine(
            $"  over {PlayFigures.SlowMs} ms by part and cause: "
                + string.Join(", ", game.SlowByCause!.Select(cause => $"{cause.Key} {cause.Value}"))
        );
        foreach (var slow in game.Slow!)
            Console.WriteLine($"  {slow}");
    }

    static PlayFigures Probe(Int2 size, int seconds, bool bare)
    {
        // A published tool is its own program; a built one runs under the shared host.
        var program = Environment.ProcessPath!;
        string[] tool = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Verb).Assembly.Location] : [];
        using var probe = Process.Start(
            new ProcessStartInfo(
                program,
                [
                    .. tool,
                    PlayProbeVerb.VerbName,
                    $"--width={size.X}",
                    $"--height={size.Y}",
                    $"--seconds={seconds}",
                    $"--bare={bare}",
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        var output = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        if (probe.ExitCode != 0)
            throw new InvalidOperationException($"A play probe failed with code {probe.ExitCode}. {output}");
        return JsonSerializer.Deserialize<PlayFigures>(output.TrimEnd().Split('\n')[^1], JsonSerializerOptions.Web)!;
    }
}
