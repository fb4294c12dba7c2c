using System.CommandLine;
using System.Globalization;

namespace Mirvex.Dev;

/// <summary>Plays a new profile onward until it has cleared a chapter, and judges how long that took.</summary>
public sealed class CareerVerb : Verb
{
    /// <summary>Stretches of the road, each to be cleared in so many runs: fewer, and its chapters are too easy.</summary>
    static readonly Stretch[] Road = [new(1, 6, 40, 120), new(7, 10, 40, 160), new(11, 15, 60, 250)];

    static readonly int LastChapter = Road[^1].Last;

    /// <summary>A player who loses this often on one chapter gives up; the deeper chapters may hold them longer.</summary>
    static int MostRunsOn(int chapter) => chapter <= 10 ? 30 : 40;

    /// <summary>
    /// From here on every run must leave something to spend on: early on a run lost at once may earn too little, but
    /// a deep career whose earnings pile up has nothing left to grow.
    /// </summary>
    const int IdleAllowedThrough = 10;

    readonly Option<ulong> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> through = new("--through")
    {
        Description = "The last chapter to clear",
        DefaultValueFactory = _ => LastChapter,
    };
    readonly Option<int?> runs = new("--runs") { Description = "Stop after this many runs, however far they got" };
    readonly Option<bool> person = new("--person")
    {
        Description = "React to each new shot only after 0.25 to 0.4 s, some later still, and steer less steadily",
    };

    readonly Option<string[]> keepAt = new("--keep-at")
    {
        Description =
            "Keep the career in a folder once it has cleared a chapter: --keep-at CHAPTER FOLDER [CHAPTER FOLDER…]",
        Arity = new(2, 30),
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<string?> from = new("--from")
    {
        Description = "Go on from a career kept with --keep-at, on its seed",
    };

    public CareerVerb()
        : base("career", "Play a new profile onward, spending what it earns and buying nothing in the store")
    {
        Add(seed);
        Add(through);
        Add(runs);
        Add(person);
        Add(keepAt);
        Add(from);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var reflexes = arguments.GetValue(person) ? Reflexes.Person : Reflexes.Bot;
        var (goal, limit) = (arguments.GetValue(through), arguments.GetValue(runs));
        var keepings = arguments.GetValue(keepAt) ?? [];
        if (keepings.Length % 2 != 0)
            throw new ArgumentException("--keep-at takes a folder for each chapter.");
        var keep = keepings
            .Chunk(2)
            .ToDictionary(pair => int.Parse(pair[0], CultureInfo.InvariantCulture), pair => pair[^1]);
        var runsByChapter = new int[goal];
        var idleByChapter = new int[goal];
        var (cleared, stuck, errors) = (0, 0, 0);
        var (game, career) = Begin(arguments, reflexes, runsByChapter, ref cleared);
        using var _ = game;
        while (
            cleared < goal
            && runsByChapter[cleared] < MostRunsOn(cleared + 1)
            && !Road.Any(stretch => stretch.Runs(runsByChapter) >= stretch.MostRuns)
            && runsByChapter.Sum() < (limit ?? int.MaxValue)
        )
        {
            career.Prepare();
            var standing = career.Standing;
            // What the last run earned has nowhere to go.
            var stalled = career.Runs > 0 && career.Idle;
            idleByChapter[cleared] += stalled ? 1 : 0;
            var report = career.Play(cleared + 1);
            runsByChapter[cleared]++;
            Console.WriteLine(
                $"{runsByChapter.Sum(), 3} chapter {cleared + 1} {standing}{(stalled ? " idle" : "")} | {report}"
            );
            errors += game.TakeErrors().Count;
            stuck += report.End == RunEnd.Stuck ? 1 : 0;
            cleared += report.End == RunEnd.Won ? 1 : 0;
            if (report.End == RunEnd.Won && keep.TryGetValue(cleared, out var into))
                KeptCareer.Keep(game, career, runsByChapter[..cleared], into);
        }
        var runsByStretch = Road.Where(stretch => stretch.First <= goal).Select(s => s.Runs(runsByChapter)).ToArray();
        var tooQuick =
            limit == null && Road.Where(stretch => stretch.Last <= goal).Any(s => s.Runs(runsByChapter) < s.FewestRuns);
        return new(
            errors == 0
                && stuck == 0
                && !idleByChapter.Skip(IdleAllowedThrough).Any(runs => runs > 0)
                && !tooQuick
                && (cleared == goal || runsByChapter.Sum() == limit),
            new
            {
                runs = runsByChapter.Sum(),
                chapter = cleared,
                runsByChapter,
                runsByStretch,
                stuck,
                errors,
                idleByChapter,
            }
        );
    }

    /// <summary>A new profile, or one kept by an earlier career with the runs it took.</summary>
    (GameHost, Career) Begin(ParseResult arguments, Reflexes reflexes, int[] runsByChapter, ref int cleared)
    {
        if (arguments.GetValue(from) is not { } folder)
        {
            var game = GameHost.Start(arguments.GetValue(seed));
            return (game, new Career(game, arguments.GetValue(seed), reflexes));
        }
        var kept = KeptCareer.Read(folder);
        cleared = Math.Min(kept.RunsByChapter.Length, runsByChapter.Length);
        kept.RunsByChapter.AsSpan(0, cleared).CopyTo(runsByChapter);
        return kept.Resume(folder, reflexes);
    }

    readonly record struct Stretch(int First, int Last, int FewestRuns, int MostRuns)
    {
        public int Runs(int[] runsByChapter) =>
            runsByChapter.Skip(First - 1).Take(Math.Min(Last, runsByChapter.Length) - First + 1).Sum();
    }
}
