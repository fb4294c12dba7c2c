/*
 * Turns the command line into a list of seeds, plays a run for each and reduces the reports to
 * printed tables and one outcome. Run picks the path: a tour in a single game, a share of the
 * seeds as a child process, or all seeds, either here or spread over children. A child writes each
 * run as a line of JSON, which PlayShare in the parent reads back, so SeedRun and BotReport must
 * survive that round trip. Whatever the path, a run goes through Finish, which expects a battle
 * already begun. Sum then works on the gathered runs alone.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Mirvex.Dev;

/// <summary>Lets the bot play one run for each seed, each on a new profile or all on one tour, and sums them up.</summary>
public sealed class BotVerb : Verb
{
    readonly Option<int> chapter = new("--chapter")
    {
        Description = "The chapter, or the dungeon's id",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<string> seeds = new("--seeds")
    {
        Description = "A..B, or one seed",
        DefaultValueFactory = _ => "1..8",
    };
    readonly Option<bool> dungeon = new("--dungeon") { Description = "Play a dungeon" };
    readonly Option<bool> heroMode = new("--hero-mode") { Description = "Play the chapter in hero mode" };
    readonly Option<int> gear = new("--gear")
    {
        Description = "Wear a full set of this level, with talents and hero to match",
    };
    readonly Option<int> skills = new("--skills") { Description = "Start with this many random skills of any chapter" };
    readonly Option<bool> still = new("--still") { Description = "Never dodge" };
    readonly Option<bool> person = new("--person")
    {
        Description = "React to each new shot only after 0.25 to 0.4 s, some later still, and steer less steadily",
    };
    readonly Option<bool> beginner = new("--new")
    {
        Description = "Stand and fire at the foe in view though a stone is in the way, as a new player does",
    };
    readonly Option<bool> guided = new("--guided")
    {
        Description = "Play a new profile's first run as the intro starts it: the guided rooms, then chapter 1",
    };
    readonly Option<bool> tour = new("--tour")
    {
        Description = "Play every chapter, dungeon and hero chapter in turn, in one start, and watch the heap",
    };
    /// <summary>
    /// Halved from the processor count but never below 1, so that a machine with one processor
    /// still gets a process.
    /// </summary>
    readonly Option<int> jobs = new("--jobs")
    {
        Description = "Processes to spread the seeds over",
        DefaultValueFactory = _ => Math.Max(Environment.ProcessorCount / 2, 1),
    };
    /// <summary>
    /// Set by PlayShare for its children. It is nullable because share 0 is a real share and must
    /// differ from no share at all.
    /// </summary>
    readonly Option<int?> share = new("--share") { Hidden = true };

    public BotVerb()
        : base("bot", "Play whole runs without a window, as a fair player would")
    {
        foreach (
            var option in (Option[])
                [chapter, seeds, dungeon, heroMode, gear, skills, still, person, beginner, guided, tour, jobs, share]
        )
            Add(option);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        // "3..6" gives the ends 3 and 6, so four seeds; a lone "5" is both first and last end, so
        // one seed. The second end must not be below the first: an empty list has no seed to start
        // a tour with, and makes the clamp below throw.
        var ends = arguments
            .GetRequiredValue(seeds)
            .Split("..")
            .Select(end => int.Parse(end, CultureInfo.InvariantCulture))
            .ToArray();
        var all = Enumerable.Range(ends[0], ends[^1] - ends[0] + 1).ToList();
        if (arguments.GetValue(tour))
            return PlayTour(all, arguments);
        // Parent and children each work this out from the same arguments and must get the same
        // number, or seeds would be played twice or not at all.
        var processes = Math.Clamp(arguments.GetValue(jobs), 1, all.Count);
        if (arguments.GetValue(share) is { } mine)
        {
            // Deals the seeds out by turns: with seeds 1..8 and 3 processes, share 0 plays 1, 4
            // and 7, share 1 plays 2, 5 and 8, and share 2 plays 3 and 6.
            foreach (var seed in all.Where((_, index) => index % processes == mine))
                Console.WriteLine(JsonSerializer.Serialize(Play(seed, arguments)));
            return new(true, new { });
        }

        // ToList starts every task before the first Result is waited for; without it the lazy
        // query would run the children one after another. Each task blocks on its child's output
        // for the whole time, hence LongRunning.
        var played =
            processes == 1
                ? all.Select(seed => Show(Play(seed, arguments)))
                : Enumerable
                    .Range(0, processes)
                    .Select(index => Task.Factory.StartNew(() => PlayShare(index), TaskCreationOptions.LongRunning))
                    .ToList()
                    .SelectMany(task => task.Result);
        // Shares come back interleaved, as 1, 4, 7, 2 and so on. Sorting by seed gives the
        // combined hash the same order for any number of processes.
        return Sum([.. played.OrderBy(run => run.Seed)]);
    }

    SeedRun Play(int seed, ParseResult arguments)
    {
        using var game = Start(seed, arguments);
        if (arguments.GetValue(heroMode))
            game.Profile.userInfo.gameMode = LocalSave.GameType.HeroMode;
        if (arguments.GetValue(guided))
            game.PlayGuided();
        else if (arguments.GetValue(dungeon))
            game.PlayDungeon(arguments.GetValue(chapter));
        else
            game.PlayChapter(arguments.GetValue(chapter));
        return Finish(game, seed, arguments);
    }

    /// <summary>
    /// One game serves the whole tour and is started from the first seed; the later seeds steer
    /// only the bot and its random skills. BeginNext has to come before Finish, and Rest after it,
    /// as it takes the finished run's report.
    /// </summary>
    Outcome PlayTour(List<int> all, ParseResult arguments)
    {
        using var game = Start(all[0], arguments);
        var road = new Tour(game);
        List<SeedRun> runs = [];
        foreach (var seed in all)
        {
            Console.Write($"{road.BeginNext(), -10}");
            runs.Add(Show(Finish(game, seed, arguments)));
            road.Rest(runs[^1].Report);
        }
        return Sum(runs, road);
    }

    GameHost Start(int seed, ParseResult arguments)
    {
        var game = GameHost.Start((ulong)seed);
        // An option left out reads as 0, which leaves the game as it started.
        return arguments.GetValue(gear) is > 0 and var level ? game.Seasoned(level) : game;
    }

    /// <summary>
    /// The clock starts here, so the time to start the game is not part of the run's real seconds.
    /// </summary>
    SeedRun Finish(GameHost game, int seed, ParseResult arguments)
    {
        var watch = Stopwatch.StartNew();
        LearnRandomSkills(game, arguments.GetValue(skills), new((ulong)seed));
        var reflexes = arguments.GetValue(person) ? Reflexes.Person : Reflexes.Bot;
        var report = new Bot(game, (ulong)seed, reflexes)
        {
            Dodges = !arguments.GetValue(still),
            StepsRoundCover = !arguments.GetValue(beginner),
        }.PlayRun();
        game.TakeErrors();
        return new(seed, report, watch.Elapsed.TotalSeconds);
    }

    static void LearnRandomSkills(GameHost game, int count, Rng rng)
    {
        // Sorting by a random key shuffles the rows, so no row is taken twice. A count of 0 takes
        // none, and one beyond the table takes every row.
        foreach (var row in DictManager.GetList<SkillSlotInInfo>().OrderBy(_ => rng.Next()).Take(count))
            game.Hero.LearnExtraSkill(row.id);
    }

    static List<SeedRun> PlayShare(int index)
    {
        // The first command line argument is the program's own assembly, so the child repeats this
        // very command with its share added.
        var start = new ProcessStartInfo("dotnet", [.. Environment.GetCommandLineArgs(), $"--share={index}"])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        List<SeedRun> runs = [];
        // Reads to the end of the output before waiting for the exit; the other way round, a child
        // with a full pipe would wait for its parent forever.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // Other output is skipped. The test relies on Seed being the first property written,
            // so it must stay the first parameter of SeedRun.
            if (line.StartsWith($"{{\"{nameof(SeedRun.Seed)}\"", StringComparison.Ordinal))
                runs.Add(Show(JsonSerializer.Deserialize<SeedRun>(line)!));
        }
        process.WaitForExit();
        return process.ExitCode == 0
            ? runs
            : throw new InvalidOperationException($"A bot process failed with code {process.ExitCode}.");
    }

    static SeedRun Show(SeedRun run)
    {
        Console.WriteLine($"seed {run.Seed, 3}: {run.Report}");
        return run;
    }

    static Outcome Sum(List<SeedRun> runs, Tour? tour = null)
    {
        var reports = runs.ConvertAll(run => run.Report);
        var deaths = reports.Where(run => run.End == RunEnd.Lost).CountBy(run => run.Room).OrderBy(room => room.Key);
        var damage = reports
            .SelectMany(run => run.Damage)
            .AggregateBy(hurt => hurt.Key, 0L, (sum, hurt) => sum + hurt.Value)
            .OrderByDescending(hurt => hurt.Value);
        Console.WriteLine($"deaths by room: {string.Join(", ", deaths.Select(room => $"{room.Key}: {room.Value}"))}");
        Console.WriteLine(
            $"damage a run by creature (e: elites): {string.Join(", ", damage.Select(hurt => $"{BotReport.NameOf(hurt.Key)}: {hurt.Value / runs.Count}"))}"
        );
        Console.WriteLine($"HP lost in the first rooms, median and worst: {FirstRooms(reports)}");
        Console.WriteLine(
            $"HP lost by map, median and worst, and runs lost there of those that met it: {ByMap(reports)}"
        );
        // A set of runs that lost none has no deadliest room.
        if (deaths.Any() && deaths.MaxBy(room => room.Value) is { Value: > 0 } deadliest)
        {
            // Measured against all runs, not just the lost ones: 5 of 8 is more than half, 4 of 8
            // is not.
            var share = deadliest.Value > reports.Count / 2 ? "more than half of them" : "at most half";
            Console.WriteLine(
                $"most runs lost in one room: {deadliest.Value} of {reports.Count} in room {deadliest.Key}, {share}"
            );
        }
        var windows = reports.SelectMany(run => run.Windows).CountBy(id => $"{id}".Replace("WindowID_", ""));
        Console.WriteLine($"runs that met: {string.Join(", ", windows.Select(met => $"{met.Key}: {met.Value}"))}");

        var stuck = reports.Count(run => run.End == RunEnd.Stuck);
        var errors = reports.Sum(run => run.Errors.Count);
        // Lost runs do not count as failure; a stuck run, an error or a tour out of bounds does.
        // Without a tour the last test passes. Speed is game seconds over real seconds summed
        // across runs, so parallel processes do not raise it.
        return new(
            stuck == 0 && errors == 0 && tour is not { IsWithinBounds: false },
            new
            {
                runs = runs.Count,
                wins = reports.Count(run => run.End == RunEnd.Won),
                stuck,
                errors,
                hash = $"{reports.Select(run => run.Hash).Aggregate(RunWatch.Mix):x16}",
                speed = Math.Round(reports.Sum(run => run.Seconds) / runs.Sum(run => run.RealSeconds)),
                heapGrowth = tour?.HeapGrowth,
                roundGrowth = tour?.RoundGrowth,
            }
        );
    }

    /// <summary>A fresh hero should meet each chapter gently.</summary>
    static string FirstRooms(List<BotReport> reports)
    {
        const int Shown = 5;
        return string.Join(
            ", ",
            Enumerable
                .Range(0, Shown)
                .Select(index => reports.Where(run => run.Rooms.Count > index).Select(run => run.Rooms[index]).ToList())
                .TakeWhile(entered => entered.Count > 0)
                .Select(entered =>
                {
                    // The median is the upper of the middle two for an even count: of 0, 0.1, 0.3
                    // and 0.5 it shows 30%, with 50% as the worst. Runs that ended before this
                    // room are not in the list.
                    var shares = entered.Select(room => room.Share).Order().ToList();
                    var maps = string.Join('/', entered.Select(room => room.Map).Distinct());
                    return $"{maps} {shares[shares.Count / 2] * 100:0}% {shares[^1] * 100:0}%";
                })
        );
    }

    /// <summary>Which rooms hurt and which end runs, so that a room that a keeper crosses unhurt, or that decides the chapter, is named.</summary>
    static string ByMap(List<BotReport> reports) =>
        string.Join(
            ", ",
            reports
                .SelectMany(run => run.Rooms.Select((room, index) => (room, index)))
                .GroupBy(entered => entered.room.Map)
                .OrderBy(map => map.Average(entered => entered.index))
                .Select(map =>
                {
                    // Maps are listed by their mean place in the runs: one entered second in one
                    // run and fourth in another sorts as third. A loss belongs to the map named in
                    // the run's report.
                    var shares = map.Select(entered => entered.room.Share).Order().ToList();
                    var lost = reports.Count(run => run.End == RunEnd.Lost && run.Map == map.Key);
                    return $"{map.Key} {shares[shares.Count / 2] * 100:0}% {shares[^1] * 100:0}% {lost}/{shares.Count}";
                })
        );

    sealed record SeedRun(int Seed, BotReport Report, double RealSeconds);
}
