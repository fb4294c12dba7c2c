using System.CommandLine;
using System.Diagnostics;

namespace Mirvex.Dev.Crash;

/// <summary>Kills a game that is saving, starts it again, and compares what it finds with what it had reported as saved.</summary>
public sealed class CrashVerb : Verb
{
    const int LongestLifeMs = 60;
    const int LongestFightMs = 400;
    static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(2);

    readonly Option<int> rounds = new("--rounds") { Description = "How many kills", DefaultValueFactory = _ => 20 };
    readonly Option<int> jobs = new("--jobs")
    {
        Description = "Profiles to kill side by side",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 4),
    };
    readonly Option<bool> fights = new("--fights") { Hidden = true };
    readonly Option<string?> victim = new("--victim") { Hidden = true };

    public CrashVerb()
        : base("crash", "Kills the game while it saves, at home and in battle, and checks that nothing is lost")
    {
        Options.Add(rounds);
        Options.Add(jobs);
        Options.Add(fights);
        Options.Add(victim);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        if (arguments.GetValue(victim) is { } folder)
        {
            CrashVictim.Run(folder, arguments.GetValue(fights));
            return new(false, new { });
        }
        var total = arguments.GetValue(rounds);
        var profiles = arguments.GetValue(jobs);
        var lost = Enumerable
            .Range(0, total)
            .CountBy(round => round % profiles)
            .AsParallel()
            .Sum(share => Lost(share.Value / 2, inBattle: true) + Lost(share.Value - share.Value / 2, inBattle: false));
        return new(lost == 0, new { Rounds = total, Lost = lost });
    }

    /// <summary>Runs the rounds on one profile, and counts those after which it was not as it should be.</summary>
    static int Lost(int rounds, bool inBattle)
    {
        var folder = Directory.CreateTempSubdirectory("mirvex-crash-");
        try
        {
            var lost = 0;
            var saved = LiveAndDie(folder.FullName, inBattle);
            for (var round = 1; round <= rounds; round++)
            {
                var next = LiveAndDie(folder.FullName, inBattle);
                var damaged = folder.GetFiles("*.damaged*", SearchOption.AllDirectories);
                var kept = damaged is [] && saved is [.., var last] && next is [var found, ..] && Follows(last, found);
                lost += kept ? 0 : 1;
                Console.WriteLine(
                    $"{(kept ? "kept" : "LOST")}: saved {saved.LastOrDefault()}, found {next.FirstOrDefault()}"
                );
                Array.ForEach(damaged, file => file.Delete());
                saved = next;
            }
            return lost;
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

    /// <summary>The whole lines that a victim printed until it was killed.</summary>
    static string[] LiveAndDie(string folder, bool inBattle)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(CrashVerb).Assembly.Location, "crash", "--victim", folder, $"--fights={inBattle}"]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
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
}
