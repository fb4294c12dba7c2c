using System.CommandLine;

namespace Mirvex.Dev;

/// <summary>Measures the game against a bare window on the same machine, and fails where it is over its budget.</summary>
public sealed class BenchVerb : Verb
{
    const double StartBudget = 5;
    const double MemoryBudget = 3;
    const double CastBudgetMs = 0.5;
    const double TypicalBudget = 4;
    const double HeavyBudget = 8;
    const double LogicBudgetMs = 2;
    const double ScaleBudget = 5;
    const long BytesBudget = 1024;

    /// <summary>How many times the bare frame is measured before the scenes, and again after them.</summary>
    const int BareTimes = 3;

    readonly Option<string> scenes = new("--scenes") { Description = "Only time the drawing of these picture scenes" };
    readonly Option<bool> logicOnly = new("--logic")
    {
        Description = "Only run the heavy room without a window, and judge its allocations but no time",
    };
    readonly Option<bool> scaleOnly = new("--scale")
    {
        Description = "Only time the heavy room's logic at its load and at four times it, and judge how the cost grows",
    };

    readonly Option<bool> play = new("--play")
    {
        Description =
            "Let the bot play in the real window at the game's pace, at two sizes, and judge the frames shown",
    };
    readonly Option<bool> lands = new("--lands")
    {
        Description =
            "With --play: let the bot play the first rooms and a boss of each later chapter, a dungeon and a hero chapter, each in a process of its own",
    };
    readonly Option<bool> large = new("--large")
    {
        Description = "With --lands: play at the larger of the two sizes, 950 x 1690",
    };
    readonly Option<bool> oneThread = new("--one-thread")
    {
        Description = "With --play: paint on the game's own thread, to compare with painting on a thread of its own",
    };
    readonly Option<int> playSeconds = new("--seconds")
    {
        Description = "With --play: how long each battle is played",
        DefaultValueFactory = _ => 60,
    };

    public BenchVerb()
        : base("bench", "Measure start, memory and frame costs against a bare window")
    {
        Add(scenes);
        Add(play);
        Add(lands);
        Add(large);
        Add(oneThread);
        Add(playSeconds);
        Add(logicOnly);
        Add(scaleOnly);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        if (arguments.GetValue(play))
            return arguments.GetValue(lands)
                ? PlayBench.MeasureLands(arguments.GetValue(playSeconds), arguments.GetValue(large))
                : PlayBench.Measure(arguments.GetValue(playSeconds), arguments.GetValue(oneThread));

        if (arguments.GetValue(logicOnly))
        {
            var cost = LogicBench.Measure(load: 1);
            return new(cost.BytesPerFrame <= BytesBudget, new { logicP99Ms = cost.P99Ms, cost.BytesPerFrame });
        }

        // Times of code compiled as it runs are of no game that ships.
        if (PlayProbeVerb.Unprecompiled() is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return new(false, new { refused = refusal });
        }

        if (arguments.GetValue(scaleOnly))
        {
            var (heavy, scale) = MeasureLogic();
            return new(
                heavy.P99Ms <= LogicBudgetMs && scale <= ScaleBudget && heavy.BytesPerFrame <= BytesBudget,
                new
                {
                    logicP99Ms = heavy.P99Ms,
                    scale4x = scale,
                    heavy.BytesPerFrame,
                }
            );
        }

        var bareBefore = BareFrames();
        if (arguments.GetValue(scenes) is { } pattern)
        {
            var frames = FrameBench.Milliseconds(Picture.Matching(pattern));
            var bareMs = BareMedian(bareBefore);
            return new(
                frames.Count > 0,
                new
                {
                    bareFrameMs = bareMs,
                    ratios = frames.ToDictionary(frame => frame.Key, frame => Ratio(frame.Value, bareMs)),
                }
            );
        }

        var bare = MeasureStart(bare: true);
        var game = MeasureStart(bare: false);
        var startRatio = Ratio(game.Milliseconds, bare.Milliseconds);
        var memoryRatio = Ratio(game.Megabytes, bare.Megabytes);

        var drawn = FrameBench.Milliseconds(Picture.Matching("load/*"));
        var bareFrameMs = BareMedian(bareBefore);
        var typicalRatio = Ratio(drawn[LoadedRoom.TypicalScene], bareFrameMs);
        var heavyRatio = Ratio(drawn[LoadedRoom.HeavyScene], bareFrameMs);

        var (logic, scale4x) = MeasureLogic();

        using var host = GameHost.Start();
        var (castsMs, castBytes) = CastBench.Measure();
        return new(
            startRatio <= StartBudget
                && memoryRatio <= MemoryBudget
                && typicalRatio <= TypicalBudget
                && heavyRatio <= HeavyBudget
                && logic.P99Ms <= LogicBudgetMs
                && scale4x <= ScaleBudget
                && logic.BytesPerFrame <= BytesBudget
                && castsMs <= CastBudgetMs
                && castBytes == 0,
            new
            {
                startRatio,
                memoryRatio,
                typicalRatio,
                heavyRatio,
                logicP99Ms = logic.P99Ms,
                scale4x,
                logic.BytesPerFrame,
                bareFrameMs,
                castsMs,
                castBytes,
            }
        );
    }

    static double Ratio(double value, double bare) => Math.Round(value / bare, 2);

    /// <summary>A bare frame's median, a few times over, so that a busy moment of the machine counts for little.</summary>
    static List<double> BareFrames() =>
        [.. Enumerable.Range(0, BareTimes).Select(_ => Math.Round(FrameBench.BareMilliseconds(), 2))];

    /// <summary>The median of the bare frames measured before the scenes and of as many measured after them.</summary>
    static double BareMedian(List<double> before)
    {
        List<double> all = [.. before, .. BareFrames()];
        var median = MedianOf(all);
        Console.WriteLine($"bare frame: {median} ms (of {string.Join(", ", all)})");
        return median;
    }

    /// <summary>
    /// Of an even count, between the two middle values: the upper one alone would divide every scene by the slower of
    /// the bare frames and lower each ratio by as much as the bare frames spread.
    /// </summary>
    internal static double MedianOf(IEnumerable<double> frames) => Math.Round(PlayProbeVerb.Median(frames), 3);

    /// <summary>The heavy room's logic, and how many times as long its median frame takes at four times the load.</summary>
    static (LogicCost Heavy, double Scale4x) MeasureLogic()
    {
        var heavy = LogicBench.Measure(load: 1);
        return (heavy, Ratio(LogicBench.Measure(load: 4).MedianMs, heavy.MedianMs));
    }

    static StartCost MeasureStart(bool bare)
    {
        var cost = StartProbeVerb.Measure(bare);
        Console.WriteLine(
            $"{(bare ? "bare window" : "game")}: first frame after {cost.Milliseconds:0} ms, at most {cost.Megabytes:0} MB"
        );
        return cost;
    }
}
