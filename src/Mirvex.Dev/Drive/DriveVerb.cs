using System.Collections.Concurrent;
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
    readonly Option<ulong> seed = new("--seed")
    {
        Description = "The game's seed, which replays a game; with --repeat, the first of the seeds in a row",
        DefaultValueFactory = _ => DefaultSeed,
    };
    readonly Option<int> repeat = new("--repeat")
    {
        Description = "Plays the named script this many times, each with the next seed",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<int> atOnce = new("--at-once")
    {
        Description = "How many windows play side by side",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 4, 1, 4),
    };

    /// <summary>Every drive plays the same game unless told otherwise, so that a failure can be played again.</summary>
    const ulong DefaultSeed = 1;

    public DriveVerb()
        : base("drive", "Play the real window with real mouse and key events")
    {
        Add(script);
        Add(steps);
        Add(data);
        Add(folder);
        Add(seed);
        Add(repeat);
        Add(atOnce);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var scripts = MarkedMethods
            .In<DriveScriptAttribute>(typeof(DriveVerb).Assembly)
            .ToDictionary(found => found.Mark.Name, found => found.Method.CreateDelegate<Action<Driver>>());
        var pictures = arguments.GetRequiredValue(folder);
        var first = arguments.GetValue(seed);
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, arguments.GetValue(atOnce)) };
        if (arguments.GetValue(steps) is { } text)
        {
            var written = text == "-" ? Console.In.ReadToEnd() : text;
            return PlayOne(DriveSteps.Parse(written), $"--steps '{written.Replace("'", "'\\''")}'");
        }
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
                sideBySide,
                each =>
                {
                    if (!PassesInOwnProcess(each, first, Path.Combine(pictures, each), wholeReport: true))
                        Interlocked.Increment(ref failed);
                }
            );
            return Result(all.Count, failed, first);
        }
        if (!scripts.TryGetValue(name, out var named))
        {
            Console.WriteLine($"The scripts are: {string.Join(", ", scripts.Keys)}.");
            return Result(0, 1, first);
        }
        if (arguments.GetValue(repeat) is > 1 and var times)
            return Repeat(name, [.. Enumerable.Range(0, times).Select(run => first + (ulong)run)]);
        return PlayOne(named, name);

        Outcome PlayOne(Action<Driver> play, string what)
        {
            Console.WriteLine($"  seed {first}, played again by ./dev.sh drive {what} --seed {first}");
            var problems = Play(play, new(pictures), arguments.GetValue(data), first);
            problems.ForEach(problem => Console.WriteLine($"  problem: {problem}"));
            return Result(1, problems.Count, first);
        }

        // A run that passes takes a line; one that fails is told whole, with the seed that plays it again.
        Outcome Repeat(string name, ulong[] seeds)
        {
            var failed = new ConcurrentBag<ulong>();
            Parallel.ForEach(
                Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
                sideBySide,
                each =>
                {
                    if (!PassesInOwnProcess(name, each, Path.Combine(pictures, $"seed-{each}"), wholeReport: false))
                        failed.Add(each);
                }
            );
            Console.WriteLine($"{name}: {seeds.Length - failed.Count} of {seeds.Length} runs passed.");
            return new(failed.IsEmpty, new { runs = seeds.Length, failed = failed.Order().ToArray() });
        }
    }

    static Outcome Result(int scripts, int problems, ulong seed) =>
        new(
            problems == 0,
            new
            {
                scripts,
                problems,
                seed,
            }
        );

    static readonly Lock Reports = new();

    /// <summary>A process can open the window only once. Its report is written whole when it ends.</summary>
    static bool PassesInOwnProcess(string name, ulong seed, string pictures, bool wholeReport)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Verb).Assembly.Location, "drive", name, "--seed", $"{seed}", "--out", pictures]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var report = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // A process that dies says nothing of its own: say how it ended.
        var ending = child.ExitCode is 0 or 1 ? "" : $"  the game's process ended with code {child.ExitCode}\n";
        var passed = child.ExitCode == 0;
        // Said with the problems, which a log's summary gathers far from the rest of the report.
        if (!passed)
            ending +=
                $"  problem: {name} failed, played again by ./dev.sh drive {name} --seed {seed}; pictures in {pictures}\n";
        lock (Reports)
            Console.Write(
                wholeReport || !passed
                    ? $"{name}\n{report}{errors.Result}{ending}"
                    : $"{name}, seed {seed}: passed in {clock.Elapsed.TotalSeconds:F0} s{TraceIn(report)}\n"
            );
        return passed;
    }

    /// <summary>
    /// The script acts once a drawn frame and counts its waits in the game's steps, so the game takes one step a drawn
    /// frame, however busy the machine. It speaks English whatever the machine's locale, as the scripts read its texts.
    /// </summary>
    static List<string> Play(Action<Driver> play, Driver driver, string? dataFolder, ulong seed)
    {
        using var scratch = new GameHost();
        Log.Message += scratch.Record;
        using var display = new VirtualDisplay();
        using var game = new GameLoop(
            Directory.CreateDirectory(dataFolder ?? scratch.DataFolder).FullName,
            new(
                Seed: seed,
                Language: "en",
                StepPerFrame: true,
                // A kept folder goes on from its own day and ids, which a seed's would clash with.
                IdSeed: dataFolder == null ? seed : null,
                Time: dataFolder == null ? new FrameCalendar() : null
            )
        );
        var playing = Task.Run(() => PlayAndPhotographFailure(play, driver));
        var gameEnded = new ManualResetEventSlim();
        _ = playing.ContinueWith(_ => GiveUpOnAStuckFrame(playing, gameEnded, driver.Patience));
        var (drawn, firstStep, trace) = (0, Clock.Frame, 0UL);
        game.Run(() =>
        {
            drawn++;
            trace = Traced(trace);
            driver.Serve();
            if (driver.HasFinished)
                App.Quit();
        });
        gameEnded.Set();
        Console.WriteLine($"  {Clock.Frame - firstStep} steps of the game in {drawn} drawn frames");
        Console.WriteLine(
            $"  {TraceSays}{trace:x16} "
                + (
                    dataFolder == null
                        ? "(a replay of the seed ends on the same)"
                        : "(a kept profile's ids and days are its own, so a replay may not end on the same)"
                )
        );
        var problems = scratch.TakeErrors();
        // The script has ended a moment before its task is seen to.
        if (driver.HasFinished)
            SpinWait.SpinUntil(() => playing.IsCompleted, driver.Patience);
        if (!playing.IsCompletedSuccessfully)
            problems.Add(playing.Exception?.InnerException?.ToString() ?? "The game ended before the script did.");
        return problems;
    }

    /// <summary>
    /// The script has ended, and the game is told to quit after its frame: a frame that never ends (a deadlock, or an
    /// X server that stopped) would keep the drive from ever reporting, so after a while it reports from here and ends
    /// the process.
    /// </summary>
    static void GiveUpOnAStuckFrame(Task playing, ManualResetEventSlim gameEnded, TimeSpan patience)
    {
        if (gameEnded.Wait(patience))
            return;
        var why = playing.Exception?.InnerException?.Message ?? "it passed";
        Console.WriteLine(
            $"  problem: the game's frame did not end within {patience.TotalSeconds:F0} s of the script's end ({why})"
        );
        Console.Out.Flush();
        Environment.Exit(StuckFrameCode);
    }

    /// <summary>What a drive's process ends with when a frame never ends; a drive that fails ends with 1.</summary>
    const int StuckFrameCode = 3;

    const string TraceSays = "the game, traced frame by frame: ";

    static string TraceIn(string report) =>
        report.Split('\n').FirstOrDefault(line => line.Contains(TraceSays)) is { } line
            ? $", traced {line[(line.IndexOf(TraceSays, StringComparison.Ordinal) + TraceSays.Length)..].Split(' ')[0]}"
            : "";

    /// <summary>
    /// Folds this frame into the trace of the whole drive: where the hero stands, the windows open and where the pointer
    /// is, so that a drive that never fights is traced by what the script did to the game too.
    /// </summary>
    static ulong Traced(ulong trace)
    {
        var (x, z) = GameLogic.InGame && GameLogic.Self is { } hero ? (hero.position.X, hero.position.Z) : (0f, 0f);
        trace = Fold(trace, (ulong)BitConverter.SingleToUInt32Bits(x) << 32 | BitConverter.SingleToUInt32Bits(z));
        foreach (var window in WindowUI.OpenWindows)
            trace = Fold(trace, (ulong)window);
        var pointer = Input.PointerPosition;
        trace = Fold(
            trace,
            (ulong)BitConverter.SingleToUInt32Bits(pointer.X) << 32 | BitConverter.SingleToUInt32Bits(pointer.Y)
        );
        return Fold(trace, (ulong)Clock.Frame << 1 | (Input.PointerIsDown ? 1UL : 0));

        static ulong Fold(ulong trace, ulong value) => (trace ^ value) * 0x100000001B3;
    }

    internal static void PlayAndPhotographFailure(Action<Driver> play, Driver driver)
    {
        try
        {
            play(driver);
        }
        catch
        {
            // The script's own fault is the one to tell, even if no picture of it can be taken.
            try
            {
                driver.Screenshot("failure");
            }
            catch (Exception picture)
            {
                Console.WriteLine($"  no picture of the failure: {picture.Message}");
            }
            throw;
        }
        finally
        {
            driver.Finish();
        }
    }
}
