using System.CommandLine;

namespace Mirvex.Dev;

/// <summary>Plays a new profile onward until it has cleared a chapter, and judges how long that took.</summary>
public sealed class CareerVerb : Verb
{
    /// <summary>Stretches of the road, each to be cleared in so many runs: fewer, and its chapters are too easy.</summary>
    static readonly Stretch[] Road = [new(1, 6, 40, 120), new(7, 10, 40, 160)];

    static readonly int LastChapter = Road[^1].Last;

    /// <summary>A player who loses this often on one chapter gives up; the deeper chapters may hold them longer.</summary>
    static int MostRunsOn(int chapter) => chapter <= 10 ? 30 : 40;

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

    public CareerVerb()
        : base("career", "Play a new profile onward, spending what it earns and buying nothing in the store")
    {
        Add(seed);
        Add(through);
        Add(runs);
        Add(person);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        using var game = GameHost.Start(arguments.GetValue(seed));
        var reflexes = arguments.GetValue(person) ? Reflexes.Person : Reflexes.Bot;
        var career = new Career(game, arguments.GetValue(seed), reflexes);
        var (goal, limit) = (arguments.GetValue(through), arguments.GetValue(runs));
        var runsByChapter = new int[goal];
        var (cleared, stuck, errors) = (0, 0, 0);
        while (
            cleared < goal
            && runsByChapter[cleared] < MostRunsOn(cleared + 1)
            && !Road.Any(stretch => stretch.Runs(runsByChapter) >= stretch.MostRuns)
            && runsByChapter.Sum() < (limit ?? int.MaxValue)
        )
        {
            career.Prepare();
            var standing = career.Standing;
            var report = career.Play(cleared + 1);
            runsByChapter[cleared]++;
            Console.WriteLine($"{runsByChapter.Sum(), 3} chapter {cleared + 1} {standing} | {report}");
            errors += game.TakeErrors().Count;
            stuck += report.End == RunEnd.Stuck ? 1 : 0;
            cleared += report.End == RunEnd.Won ? 1 : 0;
        }
        var runsByStretch = Road.Where(stretch => stretch.First <= goal).Select(s => s.Runs(runsByChapter)).ToArray();
        var tooQuick =
            limit == null && Road.Where(stretch => stretch.Last <= goal).Any(s => s.Runs(runsByChapter) < s.FewestRuns);
        return new(
            errors == 0 && stuck == 0 && !tooQuick && (cleared == goal || runsByChapter.Sum() == limit),
            new
            {
                runs = runsByChapter.Sum(),
                chapter = cleared,
                runsByChapter,
                runsByStretch,
                stuck,
                errors,
            }
        );
    }

    readonly record struct Stretch(int First, int Last, int FewestRuns, int MostRuns)
    {
        public int Runs(int[] runsByChapter) =>
            runsByChapter.Skip(First - 1).Take(Math.Min(Last, runsByChapter.Length) - First + 1).Sum();
    }
}
