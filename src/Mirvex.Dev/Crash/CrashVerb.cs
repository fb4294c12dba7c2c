using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Mirvex.Dev.Crash;

/// <summary>
/// Kills a game that is saving, or cuts its power, or fills its disk; starts it again, and compares what it finds with
/// what it had reported as saved.
/// </summary>
public sealed partial class CrashVerb : Verb
{
    const int LongestLifeMs = 60;
    const int LongestFightMs = 400;
    const int LongestStepsMs = 1500;

    /// <summary>Long enough for a power cut to find more than the moment of mounting on the disk.</summary>
    const int LongestPoweredMs = 3000;
    const int MostRoomLeft = 48 * 1024;
    static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(2);

    readonly Option<int> rounds = new("--rounds") { Description = "How many kills", DefaultValueFactory = _ => 20 };
    readonly Option<int> jobs = new("--jobs")
    {
        Description = "Profiles to kill side by side",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
    };
    readonly Option<Mode[]> modes = new("--modes")
    {
        Description = "Which ways to end the game, among home, battle, steps, power, full and recover",
        DefaultValueFactory = _ => Enum.GetValues<Mode>(),
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<bool> fights = new("--fights") { Hidden = true };
    readonly Option<bool> steps = new("--steps") { Hidden = true };
    readonly Option<int> dieAt = new("--die-at") { Hidden = true };
    readonly Option<string?> victim = new("--victim") { Hidden = true };

    /// <summary>What the victim does, and how it ends.</summary>
    public enum Mode
    {
        /// <summary>Counts up in every file at home, killed.</summary>
        Home,

        /// <summary>Counts up while it clears rooms, killed.</summary>
        Battle,

        /// <summary>Takes whole steps of a player that change several records, killed.</summary>
        Steps,

        /// <summary>The same steps on a disk whose power is cut.</summary>
        Power,

        /// <summary>The same steps on a disk that fills up.</summary>
        Full,

        /// <summary>
        /// The same steps, killed, and a start on a disk that is still full, with a document that cannot be written, or with
        /// a damaged journal; then a start as usual.
        /// </summary>
        Recover,
    }

    public enum Verdict
    {
        Kept,
        Torn,
        Lost,
    }

    public CrashVerb()
        : base(
            "crash",
            "Kills the game while it saves, cuts its power and fills its disk, and checks the whole profile"
        )
    {
        Options.Add(rounds);
        Options.Add(jobs);
        Options.Add(modes);
        Options.Add(fights);
        Options.Add(steps);
        Options.Add(dieAt);
        Options.Add(victim);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        if (arguments.GetValue(victim) is { } folder)
        {
            if (arguments.GetValue(steps))
                CrashSteps.Run(folder, Environment.ProcessId, arguments.GetValue(dieAt));
            else
                CrashVictim.Run(folder, arguments.GetValue(fights));
            return new(false, new { });
        }
        var total = arguments.GetValue(rounds);
        var profiles = arguments.GetValue(jobs);
        List<string> skipped = [];
        var chosen = arguments.GetValue(modes)!.Distinct().ToList();
        foreach (var (mode, why) in chosen.Select(mode => (mode, Unavailable(mode))).ToList())
        {
            if (why == null)
                continue;
            Console.WriteLine($"{mode.ToString().ToLowerInvariant()}: skipped, {why}");
            skipped.Add(mode.ToString().ToLowerInvariant());
            chosen.Remove(mode);
        }
        var shares = chosen
            .SelectMany(
                (mode, index) =>
                {
                    var own = total / chosen.Count + (index < total % chosen.Count ? 1 : 0);
                    var parts = Math.Min(profiles, own);
                    return Enumerable
                        .Range(0, parts)
                        .Select(part => (mode, own / parts + (part < own % parts ? 1 : 0)));
                }
            )
            .ToList();
        var verdicts = new ConcurrentBag<(Mode Mode, Verdict Verdict, bool RolledBack)>();
        Parallel.ForEach(
            shares,
            new ParallelOptions { MaxDegreeOfParallelism = profiles },
            share => Play(share.mode, share.Item2).ForEach(verdicts.Add)
        );
        int Count(Verdict verdict) => verdicts.Count(found => found.Verdict == verdict);
        var lost = Count(Verdict.Lost);
        var torn = Count(Verdict.Torn);
        var byMode = chosen.ToDictionary(
            mode => mode.ToString().ToLowerInvariant(),
            mode => new
            {
                Rounds = verdicts.Count(found => found.Mode == mode),
                Lost = verdicts.Count(found => found.Mode == mode && found.Verdict == Verdict.Lost),
                Torn = verdicts.Count(found => found.Mode == mode && found.Verdict == Verdict.Torn),
                RolledBack = verdicts.Count(found => found.Mode == mode && found.RolledBack),
            }
        );
        return new(
            lost == 0 && torn == 0 && failures == 0,
            new
            {
                Rounds = verdicts.Count,
                Lost = lost,
                Torn = torn,
                Errors = failures,
                Modes = byMode,
                Skipped = skipped,
            }
        );
    }

    static string? Unavailable(Mode mode) =>
        mode switch
        {
            Mode.Power => Volume.Unavailable(() => new PowerVolume()),
            Mode.Full or Mode.Recover => Volume.Unavailable(() => new FullVolume()),
            _ => null,
        };

    /// <summary>Runs the rounds of one mode on one profile.</summary>
    static List<(Mode, Verdict, bool)> Play(Mode mode, int count) =>
        mode switch
        {
            Mode.Home or Mode.Battle => Counted(count, mode == Mode.Battle)
                .Select(verdict => (mode, verdict, false))
                .ToList(),
            _ => Stepped(mode, count),
        };

    /// <summary>Runs the rounds on one profile, and counts those after which it was not as it should be.</summary>
    static IEnumerable<Verdict> Counted(int rounds, bool inBattle)
    {
        var folder = Directory.CreateTempSubdirectory("mirvex-crash-");
        try
        {
            List<Verdict> verdicts = [];
            var saved = LiveAndDie(folder.FullName, inBattle);
            for (var round = 1; round <= rounds; round++)
            {
                var next = LiveAndDie(folder.FullName, inBattle);
                var damaged = folder.GetFiles("*.damaged*", SearchOption.AllDirectories);
                var verdict =
                    damaged is [] && saved is [.., var last] && next is [var found, ..] && Follows(last, found)
                        ? (IsWhole(last, found) ? Verdict.Kept : Verdict.Torn)
                        : Verdict.Lost;
                verdicts.Add(verdict);
                Console.WriteLine(
                    $"{verdict.ToString().ToUpperInvariant()}: saved {saved.LastOrDefault()}, found {next.FirstOrDefault()}"
                );
                Array.ForEach(damaged, file => file.Delete());
                saved = next;
            }
            return verdicts;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The round that was cut short may have reached some of the files, or have begun a new run.</summary>
    static bool Follows(string saved, string found) =>
        saved
            .Split(' ')
            .Zip(found.Split(' '))
            .Select(
                (pair, column) =>
                    long.TryParse(pair.First, out var before)
                    && long.TryParse(pair.Second, out var after)
                    && (
                        after - before is 0 or 1
                        || (column, before, after) is (CrashVictim.RoomColumn, CrashVictim.LastRoom, 0)
                    )
            )
            .All(follows => follows);

    /// <summary>The three records of the profile have all taken the round's change, or none of them has.</summary>
    static bool IsWhole(string saved, string found) =>
        saved
            .Split(' ')
            .Zip(found.Split(' '))
            .Take(CrashVictim.RecordColumns)
            .Select(pair => long.Parse(pair.Second) - long.Parse(pair.First))
            .Distinct()
            .Count() == 1;

    /// <summary>The whole lines that a victim printed until it was killed.</summary>
    static string[] LiveAndDie(string folder, bool inBattle)
    {
        using var process = StartVictim(folder, $"--fights={inBattle}");
        var output = process.StandardOutput;
        // The first round is spent compiling; the kill is meant for those that do nothing but write.
        var warmUp = Task.Run(() => $"{output.ReadLine()}\n{output.ReadLine()}\n");
        if (warmUp.Wait(StartLimit))
            System.Threading.Thread.Sleep(Random.Shared.Next(inBattle ? LongestFightMs : LongestLifeMs));
        if (process.HasExited)
            throw new InvalidOperationException($"The game ended by itself, after:\n{warmUp.Result}");
        process.Kill();
        process.WaitForExit();
        return (warmUp.Result + output.ReadToEnd()).Split('\n', StringSplitOptions.TrimEntries)[..^1];
    }

    static Process StartVictim(string folder, params string[] options)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(CrashVerb).Assembly.Location, "crash", "--victim", folder, .. options]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        return Process.Start(start)!;
    }
}
