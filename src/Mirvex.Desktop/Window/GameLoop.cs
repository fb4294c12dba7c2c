using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Threading;

namespace Mirvex.Desktop;

/// <summary>
/// How a tool plays the window: a seed to replay a game by, a language that does not depend on the machine, and one
/// step for each drawn frame, so that a tool acting once a frame sees the same game on a busy machine as on a quiet one.
/// A replay also wants the same saved ids and the same calendar; left out, they are fresh and the machine's.
/// </summary>
sealed record LoopSetup(
    ulong? Seed = null,
    string? Language = null,
    bool StepPerFrame = false,
    ulong? IdSeed = null,
    TimeProvider? Time = null
);

/// <summary>The game in its window, from the start until it is closed, told to end, or asks to.</summary>
sealed class GameLoop : IDisposable
{
    static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(50);

    readonly PosixSignalRegistration[] signals;
    readonly GameWindow window;
    readonly Speakers? speakers;
    readonly InputFeed input;
    readonly FramePacer pacer = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    volatile bool toldToEnd;
    bool inBackground;
    bool readying;
    readonly bool stepPerFrame;

    public GameLoop(string dataFolder, LoopSetup? setup = null)
    {
        setup ??= new();
        stepPerFrame = setup.StepPerFrame;
        // What waits for the work readied beside the game, or for the runtime's compiler to be still, would come at
        // another step on another machine.
        FirstUse.IsWaitedFor = !stepPerFrame;
        TieredCompiler.IsWaitedFor = !stepPerFrame;
        signals = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];
        SettleRuntime();
        window = new();
        input = new();
        speakers = Speakers.Open();
        Game.Start(
            new()
            {
                DataFolder = dataFolder,
                Seed = setup.Seed ?? RandomSeed(),
                IdSeed = setup.IdSeed ?? RandomSeed(),
                Time = setup.Time ?? TimeProvider.System,
                Language = setup.Language ?? SystemLanguage.Find(),
            }
        );
        App.Step();
        App.SetPaused(false);
        window.Draw();
        window.AwaitShown();
        // The title bar is drawn by the desktop's own fonts, so it may be read where the window's text cannot.
        if (!Fonts.Usable)
            window.Title = $"Mirvex: {FontNotice.Sentence}";
        Log.Info(
            $"First frame drawn by {GameWindow.RendererName}{(window.PaintsAside ? ", on a thread of its own" : "")}."
        );
    }

    /// <summary>
    /// Keeps the runtime from stopping every thread to collect its oldest objects while the game plays; it collects
    /// them alongside instead. The heap is collected once when the start has built what the game keeps, before the
    /// home screen can be touched. Anything else that plays the window asks the same.
    /// </summary>
    public static void SettleRuntime()
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        AppContext.SetSwitch(GameLauncher.CollectAfterLaunchSwitch, true);
    }

    /// <summary>After the first frame, so that the first frame of a scene loaded before the loop does not share the processor.</summary>
    public static void PrepareFirstUse() =>
        FirstUse.PrepareInBackground(
            Game.ReadyFirstUse,
            typeof(App).Assembly,
            typeof(Game).Assembly,
            typeof(GameLoop).Assembly
        );

    /// <param name="afterDraw">Hears of each drawn frame once it is shown, for measurements and tools.</param>
    public void Run(Action? afterDraw = null)
    {
        while (!toldToEnd && !App.QuitRequested && !window.WasClosed)
        {
            if (inBackground)
                Thread.Sleep(BackgroundNap);
            else
                pacer.AwaitStep(clock);
            input.Poll();
            if (window.IsMinimised != inBackground)
                App.SetPaused(inBackground = !inBackground);
            // A frame that comes late is caught up with a few steps at once, unless each frame must be one step.
            var steps = pacer.TakeSteps(clock.Elapsed);
            if (stepPerFrame)
                steps = Math.Min(steps, 1);
            if (inBackground || steps == 0)
                continue;
            for (; steps > 0 && !App.QuitRequested; steps--)
                App.Step();
            window.Draw(due: pacer.BeatAt(clock));
            if (!readying)
            {
                readying = true;
                PrepareFirstUse();
            }
            if (afterDraw != null)
            {
                window.AwaitShown();
                afterDraw();
            }
        }
        App.Shutdown();
    }

    public void Dispose()
    {
        speakers?.Dispose();
        window.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    static ulong RandomSeed() => BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));

    /// <summary>The first signal ends the game in good order; a second one is left to end a game that hangs.</summary>
    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = !toldToEnd;
                toldToEnd = true;
            }
        );
}
