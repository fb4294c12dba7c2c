using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using System.Threading;
using Mirvex.Desktop;

namespace Mirvex.Dev;

/// <summary>
/// One size of <c>bench --play</c>, in a process of its own so that nothing is compiled or uploaded already: the bot
/// plays a new player's first rooms, looks through the home screen's pages and plays a run of chapter 6, in the real
/// window and at the pace of the game's own loop. With <c>--bare</c>, a bare window at the same pace, to tell the
/// machine's hitches from ours.
/// </summary>
public sealed partial class PlayProbeVerb : Verb
{
    public const string VerbName = "play-probe";
    const int LateChapter = 6;
    const ulong Seed = 1;

    /// <summary>The frames of the second start, which a player never sees in one process: not counted.</summary>
    public const string Restart = "restart";

    readonly Option<int> width = new("--width") { Required = true };
    readonly Option<int> height = new("--height") { Required = true };
    readonly Option<int> seconds = new("--seconds") { Required = true };
    readonly Option<bool> bare = new("--bare");
    readonly Option<string> land = new("--land")
    {
        Description =
            "Play the first rooms and a boss of this land (chapter-N, dungeon-N or hero-N) in place of the usual parts",
    };
    readonly Option<bool> oneThread = new("--one-thread")
    {
        Description = "Paint on the game's own thread, to compare with a thread of its own",
    };
    readonly Option<string> within = new("--within")
    {
        Description =
            "With --bare: draw until this file appears, and count only the frames shown within the stretches of time that it holds (those of the game's counted frames)",
    };
    readonly Option<string> beat = new("--beat")
    {
        Description =
            "Beside a bare window: the file through which the game tells the bare window its beat, which the bare window keeps clear of",
    };
    readonly Option<string> compiled = new("--compiled")
    {
        Description = "Write here the methods compiled on the drawing thread in each shown frame that compiled",
    };

    public PlayProbeVerb()
        : base(VerbName, "Measure real play at one size")
    {
        Hidden = true;
        foreach (var option in (Option[])[width, height, seconds, bare, land, oneThread, within, beat, compiled])
            Add(option);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        if (Unprecompiled() is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return new(false, new { refused = refusal });
        }
        var size = new Int2(arguments.GetValue(width), arguments.GetValue(height));
        var length = arguments.GetValue(seconds);
        using var display = new VirtualDisplay(size.X + 64, size.Y + 64);
        paintsAside = !arguments.GetValue(oneThread);
        if (arguments.GetValue(land) is { } named)
            return new(true, PlayLand(size, length, Land.Parse(named), arguments.GetValue(compiled)));
        return arguments.GetValue(bare)
            ? new(true, PlayBare(size, length, arguments.GetValue(within), arguments.GetValue(beat)))
            : new(true, Play(size, length, arguments.GetValue(compiled), arguments.GetValue(beat)));
    }

    /// <summary>
    /// Real play is measured on the code a player runs: the engine, the game and the desktop precompiled into one
    /// image, as a publish makes them. A build run where it was built compiles them as they run, and its first-use
    /// figures are of no game that ships, so it is refused, with the reason; null where the code is precompiled.
    /// </summary>
    public static string? Unprecompiled()
    {
        Assembly[] code = [typeof(App).Assembly, typeof(Game).Assembly, typeof(GameLoop).Assembly];
        var compiledAsRun =
            Environment.GetEnvironmentVariable("DOTNET_ReadyToRun") == "0"
                ? code
                : [.. code.Where(assembly => !FirstUse.IsPrecompiled(assembly))];
        return compiledAsRun.Length == 0
            ? null
            : $"{string.Join(", ", compiledAsRun.Select(assembly => assembly.GetName().Name))} would be compiled as they "
                + "run, which no published game is: measure real play through ./dev.sh, which publishes the tool "
                + "precompiled as the game is.";
    }

    static bool paintsAside = true;

    /// <summary>
    /// Where <paramref name="within"/> names a file, only the frames shown within the stretches of time that it holds
    /// are counted, once it appears: the game beside counts its frames from its first interactive one and leaves out
    /// its start and the host's own work, and the bare window is measured over the same time, not over the game's start.
    /// </summary>
    static PlayFigures PlayBare(Int2 size, int seconds, string? within = null, string? beatPath = null)
    {
        var beside = beatPath == null ? null : new BeatBeside.Reader(beatPath);
        using var window = new BareWindow(size);
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        List<double> intervals = new(seconds * Clock.FramesPerSecond * 2);
        List<(double DrawMs, double SwapMs, double HeldMs)> drawn = new(seconds * Clock.FramesPerSecond * 2);
        List<(long From, long To)> shown = new(seconds * Clock.FramesPerSecond * 2);
        var last = 0L;
        // As the game's loop: input is taken while steps are awaited, and each frame is shown on its beat and timed
        // once swapped, as the painter times the game's.
        while (DrawsOn(clock.Elapsed, seconds, within))
        {
            pacer.AwaitStep(clock);
            Raylib_cs.Raylib.PollInputEvents();
            if (pacer.TakeSteps(clock.Elapsed) == 0)
                continue;
            var (shownAt, drawMs, swapMs, heldMs) = window.Draw(due: pacer.BeatAt(clock));
            if (last != 0)
            {
                intervals.Add(Stopwatch.GetElapsedTime(last, shownAt).TotalMilliseconds);
                drawn.Add((drawMs, swapMs, heldMs));
                shown.Add((last, shownAt));
            }
            last = shownAt;
            // The interval over which its own beat moved to keep its place beside the game's is not counted.
            if (beside?.Follow(pacer, clock) == true)
                last = 0;
        }
        if (within != null)
        {
            var keep = PlayFigures.Within(shown, AwaitStretches(within));
            intervals = [.. keep.Select(i => intervals[i])];
            drawn = [.. keep.Select(i => drawn[i])];
        }
        return PlayFigures.OfBare(size, intervals, drawn);
    }

    /// <summary>As long as a bare window waits for the game beside it to end.</summary>
    static readonly TimeSpan BesideAtMost = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Whether a bare window goes on drawing: alone, for its seconds; beside a game, until the game's stretches of
    /// counted frames come, however long the game played, so that none of them lacks the bare window's frames.
    /// </summary>
    internal static bool DrawsOn(TimeSpan elapsed, int seconds, string? within) =>
        within == null ? elapsed.TotalSeconds < seconds : !File.Exists(within) && elapsed < BesideAtMost;

    /// <summary>The stretches of time written to this file, once it appears (the game beside has ended by then).</summary>
    static List<(long From, long To)> AwaitStretches(string path)
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(path))
        {
            if (waited.Elapsed > BesideAtMost)
                throw new TimeoutException($"No stretches of the game's counted frames came to {path}.");
            Thread.Sleep(100);
        }
        return JsonSerializer.Deserialize<List<long[]>>(File.ReadAllText(path))!.ConvertAll(pair => (pair[0], pair[1]));
    }

    static PlayFigures Play(Int2 size, int seconds, string? compiledPath, string? beatPath = null)
    {
        using var trace = compiledPath == null ? null : new CompileTrace();
        using var window = new GameWindow(size, paintsAside: paintsAside);
        GameLoop.SettleRuntime();
        Stalls.CountOnThisThread();
        var frames = new PacedFrames(window, () => GameHost.IsSteerable && !GameLogic.Paused)
        {
            ShownAt = trace == null ? null : [],
            HandedAt = trace == null ? null : [],
            Beside = beatPath == null ? null : new(beatPath),
        };
        var errors = 0;
        double firstHomeMs,
            guidedStartMs,
            guidedSteerableMs,
            runStartMs,
            runSteerableMs;
        int firstInteractive;
        Dictionary<string, string> namesEarly;

        XObserver? observer;
        double? latencyMs;
        using (var game = new GameHost(Seed) { Pace = frames })
        {
            StartAsAPlayer(game);
            (firstHomeMs, firstInteractive) = (AgeOfProcess(), frames.Frames.Count);
            // The workers of the start are named while they run.
            namesEarly = ThreadNames();
            observer = XObserver.TryStart(size);
            // Starting to watch is the bench's own work, which no player waits for: the frame after it is not counted.
            frames.Skip();
            game.StepUntil(() => !frames.Skipping);

            frames.Part = "first-rooms";
            var guided = Stopwatch.GetTimestamp();
            game.PressGuided().StepUntil(() => GameHost.RoomInView);
            guidedStartMs = Stopwatch.GetElapsedTime(guided).TotalMilliseconds;
            if (!FirstUse.IsDone)
                Console.Error.WriteLine(
                    $"The first rooms began before the work ahead was done: {(window.DrawsAhead ? "the painter was still drawing states ahead" : "code or pictures were still being readied")}."
                );
            game.StepUntil(() => game.HasBegun);
            guidedSteerableMs = Stopwatch.GetElapsedTime(guided).TotalMilliseconds;
            PlayFor(game, seconds);
            // The guided rooms end in a scene of their own; the player who leaves them early comes home, and waits for
            // the battle to be taken down and the home to be built as for any of the game's work.
            if (GameLogic.InGame)
                game.EndBattle();

            frames.Part = "home";
            game.Home();
            foreach (var page in (HomePage[])[HomePage.Equipment, HomePage.Talents, HomePage.Shop, HomePage.Battle])
                game.TurnTo(page).Wait(seconds / 10f);
            errors += game.TakeErrors().Count;
        }

        frames.Part = Restart;
        using (var game = new GameHost(Seed) { Pace = frames })
        {
            game.Restart();
            frames.Part = "chapter-6";
            // The bench's own work, which no player waits for: the frame after it is not counted. The press is.
            frames.Skip();
            game.Seasoned(LateChapter).ReadyToPlay(LateChapter).StepUntil(() => !frames.Skipping);
            // From Play to the first frame of the battle, the loading window's time included.
            var play = Stopwatch.GetTimestamp();
            game.InStep(GameLogic.PlayBattle_Main).StepUntil(() => GameHost.RoomInView);
            runStartMs = Stopwatch.GetElapsedTime(play).TotalMilliseconds;
            game.StepUntil(() => game.HasBegun);
            runSteerableMs = Stopwatch.GetElapsedTime(play).TotalMilliseconds;
            latencyMs = MeasureLatency(game, frames, size);
            PlayFor(game, seconds);
            LeaveBattle(game);
            errors += game.TakeErrors().Count;
        }
        if (trace != null)
            File.WriteAllLines(
                compiledPath!,
                CompiledInFrames(
                    trace,
                    frames,
                    firstInteractive,
                    window.PaintingThreadId ?? Environment.ProcessId,
                    namesEarly
                )
            );
        using (observer)
            return PlayFigures.Of(
                size,
                frames,
                firstInteractive,
                firstHomeMs,
                errors,
                observer?.IntervalsWithin(PlayFigures.Stretches(frames, firstInteractive))
            ) with
            {
                LatencyMs = latencyMs,
                RunStartMs = Math.Round(runStartMs),
                RunSteerableMs = Math.Round(runSteerableMs),
                GuidedStartMs = Math.Round(guidedStartMs),
                GuidedSteerableMs = Math.Round(guidedSteerableMs),
            };
    }

    /// <summary>
    /// Starts as a player's game does: the splash shows, the worker that readies code sets out once its first frame
    /// is handed over, and the splash loads the main scene only once the painter has drawn ahead what only it can
    /// (<see cref="FirstUse.HoldsStart"/>), the code is ready (<see cref="FirstUse.IsReadyingCode"/>) and, where the game
    /// waits for it as its own loop does (<see cref="TieredCompiler.IsWaitedFor"/>), the runtime's compiler has been still
    /// a moment, or after a while at most; so the launch of the main scene comes after that work, not beside it. The intro or the title card
    /// is then skipped, and no frame is counted until the first screen is up.
    /// </summary>
    static void StartAsAPlayer(GameHost game)
    {
        TieredCompiler.IsWaitedFor = true;
        game.Restart(showSplash: true);
        var heldAtMost = Scene.FindComponent<Splash>()!.loadTime + Splash.MostHeldSeconds;
        // Its own time and its longest wait, and a little more: past that the splash is broken.
        game.StepUntil(() => Scene.Name == MainScene.Name, limitSeconds: Splash.MostHeldSeconds + 5);
        // The compiler's quiet leaves no mark once the splash is gone: a splash that lasted its longest gave up on it.
        var gaveUpOn =
            FirstUse.HoldsStart ? "the painter"
            : FirstUse.IsReadyingCode ? "the code"
            : Clock.RealTime >= heldAtMost ? "the compiler"
            : null;
        Console.Error.WriteLine(
            $"The splash waited for the painter's own states, the code readied and the compiler still until {AgeOfProcess():0} ms after "
                + $"the start, the splash shown {Clock.RealTime * 1000:0} ms of it{(gaveUpOn == null ? "." : $", and gave up ({gaveUpOn}).")}"
        );
        game.Step();
        GameHost.SkipOpening();
        // The main scene's launch takes its frame, which the player sees before the first screen can be touched.
        game.Wait(0.25f);
    }

    /// <summary>
    /// A land's first rooms, for a keeper with the gear that the land is meant for, then one of its bosses: from the
    /// first interactive frame on, as a player who has come home and chosen it.
    /// </summary>
    static PlayFigures PlayLand(Int2 size, int seconds, Land land, string? compiledPath)
    {
        using var trace = compiledPath == null ? null : new CompileTrace();
        using var window = new GameWindow(size, paintsAside: paintsAside);
        GameLoop.SettleRuntime();
        Stalls.CountOnThisThread();
        var frames = new PacedFrames(window, () => GameHost.IsSteerable && !GameLogic.Paused)
        {
            ShownAt = trace == null ? null : [],
            HandedAt = trace == null ? null : [],
        };
        using var game = new GameHost(Seed) { Pace = frames };
        StartAsAPlayer(game);
        var (firstHomeMs, firstInteractive) = (AgeOfProcess(), frames.Frames.Count);
        var namesEarly = ThreadNames();
        using var observer = XObserver.TryStart(size);
        frames.Part = $"{land}";
        frames.Skip();
        land.Ready(game.Seasoned(land.Gear)).StepUntil(() => !frames.Skipping);
        land.Press(game);
        var bot = PlayFor(game, seconds);
        // The play may stop as the hero goes through a door: the room behind it is entered first.
        game.StepUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
        bool? bossReached = null;
        if (land.BossRoom is { } boss)
        {
            // Nor can a door be led to while the hero is still landing in that room or a window asks it to choose: the
            // bot plays on until the hero stands in a room, unless the run is over.
            try
            {
                bot.PlayUntil(() => !GameLogic.InGame || GameHost.StandsInARoom, limitSeconds: 60);
            }
            catch (TimeoutException)
            {
                Console.Error.WriteLine(
                    $"The hero did not come to stand in a room, with {string.Join(", ", WindowUI.OpenWindows)} open."
                );
            }
            bossReached = GameLogic.InGame && GameHost.StandsInARoom;
            if (bossReached == true)
            {
                frames.Part = $"{land} boss";
                // Through the door, as a player reaches it: the room is built under the loading cover.
                GameLogic.Release.Mode.RoomGenerate.LeadTo(boss);
                game.InStep(GameLogic.Self.TriggerDoor)
                    .StepUntil(() =>
                        GameHost.IsSteerable && GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID == boss
                    );
                PlayFor(game, seconds / 2);
            }
        }
        LeaveBattle(game);
        if (trace != null)
            File.WriteAllLines(
                compiledPath!,
                CompiledInFrames(
                    trace,
                    frames,
                    firstInteractive,
                    window.PaintingThreadId ?? Environment.ProcessId,
                    namesEarly
                )
            );
        if (bossReached == false)
            Console.Error.WriteLine($"The boss of {land} was not reached.");
        return PlayFigures.Of(
            size,
            frames,
            firstInteractive,
            firstHomeMs,
            game.TakeErrors().Count,
            observer?.IntervalsWithin(PlayFigures.Stretches(frames, firstInteractive))
        ) with
        {
            BossReached = bossReached,
        };
    }

    static Bot PlayFor(GameHost game, int seconds)
    {
        var end = Clock.RealTime + seconds;
        var bot = new Bot(game, Seed, Reflexes.Person);
        bot.PlayUntil(() => Clock.RealTime > end || !GameLogic.InGame);
        return bot;
    }

    /// <summary>Through the result window, as the end of a run does it, if the bot has not left already.</summary>
    static void LeaveBattle(GameHost game)
    {
        if (!GameLogic.InGame || !GameHost.SkipWindows())
            return;
        try
        {
            game.LeaveThroughResult();
        }
        catch (TimeoutException)
        {
            // What it waits for is said, and the measurement goes on: the frames until now are what counts.
            Console.Error.WriteLine(
                $"The result window could not be left, with {string.Join(", ", WindowUI.OpenWindows)} open."
            );
            game.EndBattle();
        }
    }

    static double AgeOfProcess()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
