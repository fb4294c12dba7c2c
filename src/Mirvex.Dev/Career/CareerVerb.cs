using System.CommandLine;

namespace Mirvex.Dev;

/// <summary>Plays a new profile onward until it has cleared a chapter, and judges how long that took.</summary>
public sealed class CareerVerb : Verb
{
    /// <summary>The whole road, which takes at least <see cref="FewestRuns"/>: less, and the chapters are too easy.</summary>
    const int LastChapter = 6;
    const int FewestRuns = 40;
    const int MostRuns = 120;
    const int MostRunsOnAChapter = 25;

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
            cleared < goal && runsByChapter[cleared] < MostRunsOnAChapter && runsByChapter.Sum() < (limit ?? MostRuns)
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
        var tooQuick = limit == null && goal == LastChapter && runsByChapter.Sum() < FewestRuns;
        return new(
            errors == 0 && stuck == 0 && !tooQuick && (cleared == goal || runsByChapter.Sum() == limit),
            new
            {
                runs = runsByChapter.Sum(),
                chapter = cleared,
                runsByChapter,
                stuck,
                errors,
            }
        );
    }
}
