using System.CommandLine;
using System.Diagnostics;
using System.Threading;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>Plays the real window with real mouse and key events, by a named script or by steps written by hand.</summary>
public sealed class DriveVerb : Verb
{
    readonly Argument<string?> script = new("script")
    {
        Description = "A script's name; all of them if left out",
        Arity = ArgumentArity.ZeroOrOne,
    };
    readonly Option<string> steps = new("--steps")
    {
        Description = $"{DriveSteps.Help}. '-' reads them from the input",
    };
    readonly Option<string> data = new("--data")
    {
        Description = "A data folder to keep, for the next run to go on in",
    };
    readonly Option<string> folder = new("--out")
    {
        Description = "Where screenshots go",
        DefaultValueFactory = _ => "artifacts/drive",
    };

    public DriveVerb()
        : base("drive", "Play the real window with real mouse and key events")
    {
        Add(script);
        Add(steps);
        Add(data);
        Add(folder);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var scripts = MarkedMethods
            .In<DriveScriptAttribute>(typeof(DriveVerb).Assembly)
            .ToDictionary(found => found.Mark.Name, found => found.Method.CreateDelegate<Action<Driver>>());
        var pictures = arguments.GetRequiredValue(folder);
        if (arguments.GetValue(steps) is { } text)
            return PlayOne(DriveSteps.Parse(text == "-" ? Console.In.ReadToEnd() : text));
        if (arguments.GetValue(script) is not { } name)
        {
            var all = MarkedMethods
                .In<DriveScriptAttribute>(typeof(DriveVerb).Assembly)
                .Where(found => !found.Mark.ByNameOnly)
                .Select(found => found.Mark.Name)
                .Order()
                .ToList();
            var failed = 0;
            Parallel.ForEach(
                all,
                new ParallelOptions { MaxDegreeOfParallelism = AtOnce },
                each =>
                {
                    if (!PassesInOwnProcess(each, Path.Combine(pictures, each)))
                        Interlocked.Increment(ref failed);
                }
            );
            return Result(all.Count, failed);
        }
        if (scripts.TryGetValue(name, out var named))
            return PlayOne(named);
        Console.WriteLine($"The scripts are: {string.Join(", ", scripts.Keys)}.");
        return Result(0, 1);

        Outcome PlayOne(Action<Driver> play)
        {
            var problems = Play(play, new(pictures), arguments.GetValue(data));
            problems.ForEach(problem => Console.WriteLine($"  problem: {problem}"));
            return Result(1, problems.Count);
        }
    }

    static Outcome Result(int scripts, int problems) => new(problems == 0, new { scripts, problems });

    static readonly Lock Reports = new();

    /// <summary>Each script has a window, and so a display, of its own: a few play side by side.</summary>
    static int AtOnce => Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>A process can open the window only once. Its report is written whole when it ends.</summary>
    static bool PassesInOwnProcess(string name, string pictures)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Verb).Assembly.Location, "drive", name, "--out", pictures])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var report = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // A process that dies says nothing of its own: say how it ended.
        var ending = child.ExitCode is 0 or 1 ? "" : $"  the game's process ended with code {child.ExitCode}\n";
        lock (Reports)
            Console.Write($"{name}\n{report}{errors.Result}{ending}");
        return child.ExitCode == 0;
    }

    static List<string> Play(Action<Driver> play, Driver driver, string? dataFolder)
    {
        using var scratch = new GameHost();
        Log.Message += scratch.Record;
        using var display = new VirtualDisplay();
        using var game = new GameLoop(Directory.CreateDirectory(dataFolder ?? scratch.DataFolder).FullName);
        var playing = Task.Run(() => PlayAndPhotographFailure(play, driver));
        game.Run(() =>
        {
            driver.Serve();
            if (playing.IsCompleted)
                App.Quit();
        });
        var problems = scratch.TakeErrors();
        if (!playing.IsCompletedSuccessfully)
            problems.Add(playing.Exception?.InnerException?.ToString() ?? "The game ended before the script did.");
        return problems;
    }

    static void PlayAndPhotographFailure(Action<Driver> play, Driver driver)
    {
        try
        {
            play(driver);
        }
        catch
        {
            driver.Screenshot("failure");
            throw;
        }
    }
}
