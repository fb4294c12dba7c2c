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
public sealed class PlayProbeVerb : Verb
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
            "With --bare: count only the frames shown within the stretches of time that appear in this file (those of the game's counted frames)",
    };
    readonly Option<string> compiled = new("--compiled")
    {
        Description = "Write here the methods compiled on the drawing thread in each shown frame that compiled",
    };

    public PlayProbeVerb()
        : base(VerbName, "Measure real play at one size")
    {
        Hidden = true;
        foreach (var option in (Option[])[width, height, seconds, bare, land, oneThread, within, compiled])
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
            ? new(true, PlayBare(size, length, arguments.GetValue(within)))
            : new(true, Play(size, length, arguments.GetValue(compiled)));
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
    static PlayFigures PlayBare(Int2 size, int seconds, string? within = null)
    {
        using var window = new BareWindow(size);
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        List<double> intervals = new(seconds * Clock.FramesPerSecond * 2);
        List<(double DrawMs, double SwapMs, double HeldMs)> drawn = new(seconds * Clock.FramesPerSecond * 2);
        List<(long From, long To)> shown = new(seconds * Clock.FramesPerSecond * 2);
        var last = 0L;
        // As the game's loop: input is taken while steps are awaited, and each frame is shown on its beat and timed
        // once swapped, as the painter times the game's.
        while (clock.Elapsed.TotalSeconds < seconds)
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
        }
        if (within != null)
        {
            var keep = PlayFigures.Within(shown, AwaitStretches(within));
            intervals = [.. keep.Select(i => intervals[i])];
            drawn = [.. keep.Select(i => drawn[i])];
        }
        return PlayFigures.OfBare(size, intervals, drawn);
    }

    /// <summary>The stretches of time written to this file, once it appears (the game beside has ended by then).</summary>
    static List<(long From, long To)> AwaitStretches(string path)
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(path))
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(10))
                throw new TimeoutException($"No stretches of the game's counted frames came to {path}.");
            Thread.Sleep(100);
        }
        return JsonSerializer.Deserialize<List<long[]>>(File.ReadAllText(path))!.ConvertAll(pair => (pair[0], pair[1]));
    }

    static PlayFigures Play(Int2 size, int seconds, string? compiledPath)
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
            game.Step();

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
            // The guided rooms end in a scene of their own; the player who leaves them early comes home.
            frames.Skip();
            if (GameLogic.InGame)
                game.EndBattle();

            frames.Part = "home";
            frames.Skip();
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
            frames.Skip();
            // From Play to the first frame of the battle, the loading window's time included.
            game.Seasoned(LateChapter);
            var play = Stopwatch.GetTimestamp();
            game.PressPlay(LateChapter).StepUntil(() => GameHost.RoomInView);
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
    /// The wait for the next step alone spreads one try over a whole step (0 to 16.7 ms): the median of this many tries
    /// lies within about a millisecond of the true one, so that two builds can be told apart.
    /// </summary>
    const int LatencyTries = 27;

    const int StickPixels = 60;

    static readonly long Step = Stopwatch.Frequency / Clock.FramesPerSecond;

    /// <summary>
    /// With the real mouse through the X server, as a run's first room begins and the hero stands still: a press, then a
    /// drag that tilts the stick, to the right and the left by turns so that the hero stays in the middle of the room,
    /// <see cref="LatencyTries"/> times over; the median time from the drag reaching the server to the first shown frame
    /// in which the hero has moved. Null where it cannot be measured, with the reason on the error stream.
    /// </summary>
    static double? MeasureLatency(GameHost game, PacedFrames frames, Int2 size)
    {
        try
        {
            game.StepUntil(() => !GameLogic.InGame || GameHost.SkipWindows() && GameHost.IsSteerable, 10);
        }
        catch (TimeoutException)
        {
            // Said below.
        }
        if (!GameLogic.InGame || !GameHost.IsSteerable)
        {
            Console.Error.WriteLine("The latency was not measured: the hero could not be steered.");
            return null;
        }
        if (XPointer.TryOpen(size) is not { } pointer)
        {
            Console.Error.WriteLine("The latency was not measured: the X server takes no made-up input here.");
            return null;
        }
        using (pointer)
        {
            game.LetGo();
            frames.FeedsWindowInput = true;
            List<double> times = [];
            var origin = new Int2(size.X / 2, size.Y * 3 / 4);
            try
            {
                for (var i = 0; i < LatencyTries && GameLogic.InGame && GameHost.IsSteerable; i++)
                {
                    pointer.MoveTo(origin);
                    game.Wait(0.5f);
                    pointer.Press();
                    game.Wait(0.2f);
                    var before = game.Hero.position;
                    frames.AwaitAnswer(() => Vector3.Distance(game.Hero.position, before) > 0.01f);
                    // The host's steps return just after the window's input was read, so a drag sent at once would
                    // always wait a whole step to be read. A player's hand keeps no beat with the steps: the drag is sent
                    // beside them, at a moment spread over a step, each try at another.
                    var at = Stopwatch.GetTimestamp() + Step * (i * 10 % LatencyTries) / LatencyTries;
                    var to = origin + new Int2(i % 2 == 0 ? StickPixels : -StickPixels, 0);
                    var drag = Task.Run(() =>
                    {
                        FramePacer.AwaitMoment(at);
                        return pointer.MoveTo(to);
                    });
                    game.StepUntil(() => drag.IsCompleted && frames.AnsweredAt != null || !GameLogic.InGame, 3);
                    var sent = drag.Result;
                    if (frames.AnsweredAt is { } shown)
                        times.Add(Stopwatch.GetElapsedTime(sent, shown).TotalMilliseconds);
                    pointer.Release();
                }
            }
            catch (TimeoutException)
            {
                // The hero did not move: what was measured until then stands.
            }
            finally
            {
                pointer.Release();
                game.Wait(0.2f);
                frames.FeedsWindowInput = false;
            }
            if (times.Count > 0)
                Console.Error.WriteLine(
                    $"Latency over {times.Count} tries: median {Median(times):0.0} ms, mean {times.Average():0.0}, "
                        + $"from {times.Min():0.0} to {times.Max():0.0}."
                );
            if (LatencyOf(times) is not { } latency)
            {
                Console.Error.WriteLine(
                    $"The latency was not measured: {times.Count} of {LatencyTries} tries were answered."
                );
                return null;
            }
            return latency;
        }
    }

    /// <summary>
    /// The median of the tries, or null where some went unanswered: a hero that stopped answering (a wall, a window
    /// that opened) leaves a few tries whose median cannot tell two builds apart.
    /// </summary>
    internal static double? LatencyOf(IReadOnlyCollection<double> times) =>
        times.Count < LatencyTries ? null : Math.Round(Median(times), 1);

    internal static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    /// <summary>
    /// Each shown frame after the first interactive one that compiled for a millisecond or more on the drawing thread or
    /// the one that paints its frames, with the methods compiled there since the frame before it, each that uploaded or read files for a millisecond or
    /// more, with its longest piece of such work, each that paused for a collection, each covered frame of much
    /// logic, and each whose composing was long, with what in it took longest.
    /// </summary>
    /// <summary>A covered frame with this much logic is named, with its first-use work: a room's building.</summary>
    const double CoveredLogicMs = 12;

    /// <summary>The commonest first parts of these names (a namespace, a type), with how many of each.</summary>
    static string Commonest(List<string> names) =>
        string.Join(
            ", ",
            names
                .GroupBy(name => name.Split("::")[0].Split('`', '[', '<')[0])
                .OrderByDescending(group => group.Count())
                .Take(6)
                .Select(group => $"{group.Key} {group.Count()}")
        );

    static IEnumerable<string> CompiledInFrames(
        CompileTrace trace,
        PacedFrames frames,
        int firstInteractive,
        long painting,
        Dictionary<string, string> namesEarly
    )
    {
        // The process's first thread, which draws, has the process's own number.
        long drawing = Environment.ProcessId;
        bool Counted(long thread) => thread == drawing || thread == painting;
        // What the drawing thread compiled goes with the frame whose steps or composing it was in, up to its hand-over;
        // what the painter compiled, with the frame that it showed next.
        DateTime Boundary(long thread, int frame) =>
            thread == drawing ? frames.HandedAt![frame] : frames.ShownAt![frame];
        var methods = trace
            .Compiled.Where(method => Counted(method.Thread))
            .GroupBy(method => method.Thread)
            .Select(thread => (Thread: thread.Key, Methods: thread.OrderBy(method => method.At).ToList(), Next: 0))
            .ToArray();
        // A method of the same name compiled on another thread (a worker readying it, or another instantiation).
        var elsewhere = trace
            .Compiled.Where(method => !Counted(method.Thread))
            .GroupBy(method => method.Method)
            .ToDictionary(group => group.Key, group => group.Min(method => method.At));
        var collections = trace.Collections.OrderBy(collection => collection.At).ToList();
        var allocations = trace.Allocations.OrderBy(sample => sample.At).ToList();
        var waits = trace.AllocationWaits.Where(wait => Counted(wait.Thread)).OrderBy(wait => wait.At).ToList();
        var contentions = trace.Contentions.Where(wait => wait.Thread == drawing).OrderBy(wait => wait.At).ToList();
        var compiledElsewhere = trace
            .Compiled.Where(method => method.Thread != drawing)
            .OrderBy(method => method.At)
            .ToList();
        var threadNames = ThreadNames(namesEarly);
        var suspensions = trace.Suspensions.ToList();
        var firstUses = trace.FirstUses.Where(use => use.Thread == drawing).OrderBy(use => use.At).ToList();
        var firstUsesElsewhere = trace.FirstUses.Where(use => use.Thread != drawing).ToList();
        var nextFirstUse = 0;
        var (nextCollection, nextAllocation, nextWait) = (0, 0, 0);
        Dictionary<string, int> sampled = [];
        // What was allocated since the collection before, on any thread: what the next one sweeps.
        Dictionary<string, int> sinceCollection = [];
        var (compile, upload, fileRead) = ((int)StallCause.Compile, (int)StallCause.Upload, (int)StallCause.FileRead);
        for (var i = 0; i < frames.Frames.Count; i++)
        {
            List<string> inFrame = [];
            foreach (ref var thread in methods.AsSpan())
                for (
                    ;
                    thread.Next < thread.Methods.Count && thread.Methods[thread.Next].At <= Boundary(thread.Thread, i);
                    thread.Next++
                )
                {
                    var method = thread.Methods[thread.Next];
                    inFrame.Add(
                        $"{method.Method} [{method.Flags}]"
                            + (
                                elsewhere.TryGetValue(method.Method, out var at)
                                    ? $", of that name also on another thread {(at - method.At).TotalSeconds:+0.###;-0.###} s"
                                    : ""
                            )
                    );
                }
            for (
                ;
                nextAllocation < allocations.Count && allocations[nextAllocation].At <= frames.ShownAt![i];
                nextAllocation++
            )
            {
                var (type, mine) = (allocations[nextAllocation].Type, Counted(allocations[nextAllocation].Thread));
                var since = mine ? type : $"{type} (thread {allocations[nextAllocation].Thread})";
                sinceCollection[since] = sinceCollection.GetValueOrDefault(since) + 1;
                if (mine && i >= firstInteractive && frames.Frames[i].Part is var part)
                    sampled[$"{part} {type}"] = sampled.GetValueOrDefault($"{part} {type}") + 1;
            }
            List<string> collected = [];
            for (
                ;
                nextCollection < collections.Count && collections[nextCollection].At <= frames.ShownAt![i];
                nextCollection++
            )
                collected.Add(collections[nextCollection].What);
            var frame = frames.Frames[i];
            var (bound, loaded) = (new List<string>(), new List<string>());
            for (; nextFirstUse < firstUses.Count && firstUses[nextFirstUse].At <= Boundary(drawing, i); nextFirstUse++)
                (firstUses[nextFirstUse].IsType ? loaded : bound).Add(firstUses[nextFirstUse].Name);
            List<string> waited = [];
            for (; nextWait < waits.Count && waits[nextWait].At <= Boundary(waits[nextWait].Thread, i); nextWait++)
                waited.Add(
                    $"{(waits[nextWait].Thread == drawing ? "drawing" : "painting")} {waits[nextWait].Ms:0.#} ms (reason {waits[nextWait].Reason})"
                );
            if (i >= firstInteractive && waited.Count > 0)
                yield return $"frame {i} {frame.Part}: waited to allocate beside a collection: {string.Join(", ", waited)}";
            if (i >= firstInteractive && frame.Covered && frame.LogicMs >= CoveredLogicMs)
                yield return $"frame {i} {frame.Part}: logic {frame.LogicMs:0.#} ms (on the processor {frame.OnProcessor.LogicMs:0.#}, waiting for one {frame.QueuedInLogicMs:0.#}; it gave up the processor {frame.WaitsInLogic.Waits} times, page faults {frame.WaitsInLogic.Faults}, {frame.WaitsInLogic.FromDisk} from disk; the runtime's tiered compiler ran {frame.WaitsInLogic.TieringMs:0.#} ms) behind the cover, compile "
                    + $"{frame.StallMs[compile]:0.#} ms, file reads {frame.StallMs[fileRead]:0.#} ms, collection "
                    + $"{frame.GcPauseMs:0.#} ms, interval {frame.IntervalMs:0.#} ms; of it, "
                    + $"{(RoomWorks.Describe(frame.RoomWork) is { Length: > 0 } room ? room : "no room work")}; "
                    + $"first calls of precompiled methods {bound.Count} ({Commonest(bound)}), types loaded "
                    + $"{loaded.Count} ({Commonest(loaded)}); {Beside(i, frame)}";
            if (i >= firstInteractive && frame.GcPauseMs >= 2)
                yield return $"frame {i} {frame.Part}: collection {frame.GcPauseMs:0.#} ms, {string.Join("; ", collected)}; "
                    + $"sampled since the one before: {Sampled(sinceCollection)}";
            if (collected.Count > 0)
                sinceCollection.Clear();
            if (i >= firstInteractive && frame.LongestComposed is { } composed)
            {
                // The composing ends as the frame is handed over: what other threads compiled then, and the locks that
                // this one waited for, tell what a thread off the processor waited on.
                var (composingEnds, composingMs) = (frames.HandedAt![i], frame.DrawMs - frame.PaintMs);
                var composingBegins = composingEnds - TimeSpan.FromMilliseconds(composingMs);
                bool During(DateTime at) => at >= composingBegins && at <= composingEnds;
                var otherCompiled = compiledElsewhere.Where(method => During(method.At)).ToList();
                var locks = contentions.Where(wait => During(wait.At)).ToList();
                if (otherCompiled.Count > 0 || locks.Count > 0 || frame.WaitsInComposing.Waits > 0)
                    yield return $"frame {i} {frame.Part}: while it composed, the drawing thread gave up the processor "
                        + $"{frame.WaitsInComposing.Waits} times (page faults {frame.WaitsInComposing.Faults}, "
                        + $"{frame.WaitsInComposing.FromDisk} from disk; the runtime's tiered compiler ran "
                        + $"{frame.WaitsInComposing.TieringMs:0.#} ms), waited for {locks.Count} locks"
                        + string.Concat(
                            locks.Select(wait =>
                                $"; {wait.Ms:0.#} ms for one held by {wait.Holder} ({threadNames.GetValueOrDefault(wait.Holder, "a thread")})"
                            )
                        )
                        + $"; {otherCompiled.Count} methods compiled on other threads"
                        + string.Concat(
                            otherCompiled
                                .Take(12)
                                .Select(method =>
                                    $"; {method.Method} on {threadNames.GetValueOrDefault($"{method.Thread}", $"thread {method.Thread}")}"
                                )
                        );
                yield return $"frame {i} {frame.Part}{(frame.Covered ? " behind the cover" : "")}: composing "
                    + $"{frame.DrawMs - frame.PaintMs:0.#} ms (posing {frame.Composing.PosingMs:0.#}, world "
                    + $"{frame.Composing.WorldMs:0.#}, interface {frame.Composing.InterfaceMs:0.#}; on the processor "
                    + $"{frame.OnProcessor.ComposingMs:0.#}, waiting for one {frame.QueuedInComposingMs:0.#}, collecting "
                    + $"{frame.PausedInComposingMs:0.#}), longest {composed}, "
                    + $"glyphs {frame.StallMs[(int)StallCause.Glyph]:0.#} ms, compile {frame.StallMs[compile]:0.#} ms";
            }
            if (i >= firstInteractive && frame.StallMs[upload] >= 1)
                yield return $"frame {i} {frame.Part}: upload {frame.StallMs[upload]:0.#} ms, longest {frame.Longest}";
            if (i >= firstInteractive && frame.StallMs[fileRead] >= 1)
                yield return $"frame {i} {frame.Part}: file reads {frame.StallMs[fileRead]:0.#} ms, longest {frame.Longest}";
            if (i >= firstInteractive && frame.StallMs[compile] >= 1)
            {
                yield return $"frame {i} {frame.Part}: compile {frame.StallMs[compile]:0.#} ms, {inFrame.Count} methods";
                foreach (var method in inFrame)
                    yield return $"  {method}";
            }
        }
        yield return "the frames that allocated most:";
        foreach (var frame in frames.Frames.Skip(firstInteractive).OrderByDescending(frame => frame.Bytes).Take(20))
            yield return $"  {frame.Part}{(frame.InBattle ? " battle" : "")}: {frame.Bytes} bytes, {frame.DrawBytes} of them drawing";
        yield return "allocation samples by part and type:";
        foreach (var (what, count) in sampled.OrderByDescending(sample => sample.Value))
            yield return $"  {count} {what}";

        // What the drawing thread's logic waited on and other threads did meanwhile: from the hand-over of the frame
        // before to the start of this one's composing.
        string Beside(int i, ShownFrame frame)
        {
            var ends = frames.HandedAt![i] - TimeSpan.FromMilliseconds(frame.DrawMs - frame.PaintMs);
            var begins = i > 0 ? frames.HandedAt[i - 1] : ends - TimeSpan.FromMilliseconds(frame.IntervalMs);
            bool During(DateTime at) => at > begins && at <= ends;
            string Named(string thread) => threadNames.GetValueOrDefault(thread, $"thread {thread}");
            var locks = contentions.Where(wait => During(wait.At)).ToList();
            var stops = suspensions.Where(stop => During(stop.Began)).ToList();
            var others = compiledElsewhere
                .Where(method => During(method.At))
                .Select(method => (Thread: $"{method.Thread}", What: "compiled"))
                .Concat(
                    firstUsesElsewhere
                        .Where(use => During(use.At))
                        .Select(use => (Thread: $"{use.Thread}", What: use.IsType ? "types loaded" : "first calls"))
                )
                .GroupBy(work => $"{Named(work.Thread)}")
                .Select(thread =>
                    $"{thread.Key}: "
                    + string.Join(", ", thread.GroupBy(work => work.What).Select(what => $"{what.Key} {what.Count()}"))
                );
            return $"waited for {locks.Count} locks ({locks.Sum(wait => wait.Ms):0.#} ms)"
                + string.Concat(
                    locks
                        .OrderByDescending(wait => wait.Ms)
                        .Take(4)
                        .Select(wait => $", {wait.Ms:0.#} ms for one held by {wait.Holder} ({Named(wait.Holder)})")
                )
                + $"; the runtime stopped the threads {stops.Count} times"
                + string.Concat(
                    stops
                        .OrderByDescending(stop => stop.StoppingMs + stop.StoodMs)
                        .Take(3)
                        .Select(stop =>
                            $", for {(stop.Reason is "1" or "6" ? "a collection" : $"reason {stop.Reason}")}: stopping them {stop.StoppingMs:0.#} ms, then {stop.StoodMs:0.#} ms stopped"
                        )
                )
                + $"; meanwhile on other threads: {(string.Join("; ", others) is { Length: > 0 } done ? done : "nothing")}";
        }

        static string Sampled(Dictionary<string, int> types) =>
            types.Count == 0
                ? "nothing"
                : string.Join(
                    ", ",
                    types.OrderByDescending(type => type.Value).Take(6).Select(type => $"{type.Value} {type.Key}")
                );
    }

    // The system's names of the process's threads, by their numbers, of those still running and of those named early.
    internal static Dictionary<string, string> ThreadNames(Dictionary<string, string>? early = null)
    {
        Dictionary<string, string> names = early == null ? [] : new(early);
        if (!Directory.Exists("/proc/self/task"))
            return names;
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
            try
            {
                names[Path.GetFileName(task)] = File.ReadAllText(Path.Combine(task, "comm")).Trim();
            }
            catch (IOException)
            {
                // A thread that ended as it was read: its number alone.
            }
        return names;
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
        land.Begin(game.Seasoned(land.Gear));
        PlayFor(game, seconds);
        // The play may stop as the hero goes through a door: the room behind it is entered first.
        game.StepUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
        if (land.BossRoom is { } boss && GameLogic.InGame && GameHost.StandsInARoom)
        {
            frames.Part = $"{land} boss";
            // Through the door, as a player reaches it: the room is built under the loading cover.
            GameLogic.Release.Mode.RoomGenerate.LeadTo(boss);
            GameLogic.Self.TriggerDoor();
            game.StepUntil(() => GameHost.IsSteerable && GameLogic.Release.Mode.RoomGenerate.CurrentRoom.TMXID == boss);
            PlayFor(game, seconds / 2);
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
        return PlayFigures.Of(
            size,
            frames,
            firstInteractive,
            firstHomeMs,
            game.TakeErrors().Count,
            observer?.IntervalsWithin(PlayFigures.Stretches(frames, firstInteractive))
        );
    }

    static void PlayFor(GameHost game, int seconds)
    {
        var end = Clock.RealTime + seconds;
        new Bot(game, Seed, Reflexes.Person).PlayUntil(() => Clock.RealTime > end || !GameLogic.InGame);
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
