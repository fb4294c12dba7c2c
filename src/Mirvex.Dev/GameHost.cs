using Microsoft.Extensions.Time.Testing;

namespace Mirvex.Dev;

/// <summary>The real game without a window, on a scratch data folder and a calendar that moves with its frames.</summary>
public sealed partial class GameHost : IDisposable
{
    internal static readonly DateTimeOffset FirstDay = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1) / Clock.FramesPerSecond;

    readonly ulong seed;
    ulong starts;
    bool running;

    /// <summary>How often the game has started, which seeds its ids; a profile carried over from another host goes on from there.</summary>
    public ulong Starts
    {
        get => starts;
        init => starts = value;
    }

    /// <summary>A host that has not started yet, so that its folder and calendar can be prepared first.</summary>
    public GameHost(ulong seed = 1) => this.seed = seed;

    /// <summary>Deleted with the host.</summary>
    public string DataFolder
    {
        get => field ??= Directory.CreateTempSubdirectory("mirvex-").FullName;
        init;
    }
    public FakeTimeProvider Time { get; } = new(FirstDay);

    /// <summary>The system's language, as the game is told it at each start.</summary>
    public string Language { get; set; } = "en";

    /// <summary>Hears of every step, to hold the steps to real time and draw them; null runs as fast as it can.</summary>
    public IStepPace? Pace { get; set; }

    /// <summary>
    /// Whether a step without a pace waits for the journal's record and the save files, as tests and tools want; off to time the game's
    /// own steps, whose frames never wait for the disk beyond what the game itself asks.
    /// </summary>
    public bool AwaitsWriter { get; set; } = true;

    /// <summary>The services and settings of each start; null gives fresh ones, as they ship.</summary>
    public PlatformServices? Platform { get; set; }

    /// <summary>Returns with the launcher's sequence done.</summary>
    public static GameHost Start(ulong seed = 1) => new GameHost(seed).Restart();

    /// <summary>Starts afresh on the same data folder. Without <see cref="Quit"/> first, it is as after a crash.</summary>
    /// <param name="showSplash">Stops at the first frame of the splash, for a start as a player sees it. Otherwise the splash and the intro or title card are skipped.</param>
    public GameHost Restart(bool showSplash = false)
    {
        StaticState.Reset(typeof(App).Assembly, typeof(Game).Assembly);
        Log.Message += Record;
        Game.Start(
            new()
            {
                DataFolder = DataFolder,
                Time = Time,
                Language = Language,
                Seed = seed,
                IdSeed = seed << 20 | starts++,
            },
            Platform
        );
        running = true;
        if (showSplash)
            return Step();
        Scene.Load(MainScene.Name);
        Step();
        SkipOpening();
        return this;
    }

    public GameHost Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepAfter(null);
        return this;
    }

    /// <summary>
    /// Does what the game does at a player's touch as the first work of the next step, where its writes are made final
    /// with the frame's and a pace counts it as the step's own: the frame that a press holds up, not the host's work
    /// between steps.
    /// </summary>
    public GameHost InStep(Action act)
    {
        StepAfter(act);
        return this;
    }

    void StepAfter(Action? act)
    {
        // A step inside a step's first work would end the frame that the work belongs to before its writes are made.
        if (App.InFrame)
            throw new InvalidOperationException("The game is stepped from within a step.");
        Time.Advance(FrameLength);
        Pace?.BeforeStep();
        App.Step(act);
        Pace?.AfterStep();
        // Without a pace the frames take next to no time, and a restart after a few of them, as after a crash,
        // would find the profile's record still on its way more often than a player's start ever does; nor would
        // runs come out the same whatever the disk's speed. So each waits for the record and the files, as a frame of
        // play would.
        if (Pace == null && AwaitsWriter)
        {
            SaveJournal.AwaitWriter();
            FileUtils.AwaitWrites();
        }
    }

    public GameHost Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    public GameHost StepUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var left = limitSeconds * Clock.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Still waiting after {limitSeconds} s. {string.Join('\n', Errors)}");
            Step();
        }
        return this;
    }

    public GameHost Quit()
    {
        if (running)
            App.Shutdown();
        running = false;
        return this;
    }

    /// <summary>Throws when errors were logged that nobody took with <see cref="TakeErrors"/>.</summary>
    public void Dispose()
    {
        Quit();
        Unlock();
        SaveJournal.AwaitWriter();
        FileUtils.AwaitWrites();
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException error) when (Directory.Exists(DataFolder))
        {
            // Something still writes into the folder after the game quit: say what, for nothing should.
            var left = Directory.EnumerateFileSystemEntries(DataFolder, "*", SearchOption.AllDirectories);
            throw new IOException($"{error.Message}; still there: {string.Join(", ", left)}", error);
        }
        FailOnErrors();
    }

    // Left alone, the intro would start a battle and the title card would open the home screen.
    internal static void SkipOpening()
    {
        WindowUI.CloseWindow(WindowID.WindowID_VideoPlay);
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        WindowMediator.RemoveCache(nameof(LoginMediator));
    }
}
