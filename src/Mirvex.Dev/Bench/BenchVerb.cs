using System.CommandLine;

namespace Mirvex.Dev;

/// <summary>Measures the game against a bare window on the same machine, and fails where it is over its budget.</summary>
public sealed class BenchVerb : Verb
{
    const double StartBudget = 5;
    const double MemoryBudget = 3;
    const double CastBudgetMs = 0.5;

    readonly Option<string> scenes = new("--scenes") { Description = "Only time the drawing of these picture scenes" };

    public BenchVerb()
        : base("bench", "Measure start, memory and frame costs against a bare window") => Add(scenes);

    protected override Outcome Run(ParseResult arguments)
    {
        var bareFrameMs = Math.Round(FrameBench.BareMilliseconds(), 2);
        Console.WriteLine($"bare frame: {bareFrameMs} ms");
        if (arguments.GetValue(scenes) is { } pattern)
        {
            var frames = FrameBench.Milliseconds(Picture.Matching(pattern));
            return new(
                frames.Count > 0,
                new
                {
                    bareFrameMs,
                    ratios = frames.ToDictionary(frame => frame.Key, frame => Ratio(frame.Value, bareFrameMs)),
                }
            );
        }

        var bare = MeasureStart(bare: true);
        var game = MeasureStart(bare: false);
        var startRatio = Ratio(game.Milliseconds, bare.Milliseconds);
        var memoryRatio = Ratio(game.Megabytes, bare.Megabytes);

        using var host = GameHost.Start();
        var (castsMs, castBytes) = CastBench.Measure();
        return new(
            startRatio <= StartBudget && memoryRatio <= MemoryBudget && castsMs <= CastBudgetMs && castBytes == 0,
            new
            {
                startRatio,
                memoryRatio,
                bareFrameMs,
                castsMs,
                castBytes,
            }
        );
    }

    static double Ratio(double value, double bare) => Math.Round(value / bare, 2);

    static StartCost MeasureStart(bool bare)
    {
        var cost = StartProbeVerb.Measure(bare);
        Console.WriteLine(
            $"{(bare ? "bare window" : "game")}: first frame after {cost.Milliseconds:0} ms, at most {cost.Megabytes:0} MB"
        );
        return cost;
    }
}
