namespace Mirvex.Engine;

/// <summary>What the host hands in. The same setup and the same inputs give the same run.</summary>
public sealed record AppSetup
{
    /// <summary>Where saves, preferences and logs live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Calendar time and time zone.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public ulong Seed { get; init; }

    /// <summary>Seeds <see cref="Rng.Ids"/>, which must differ between two runs on one data folder.</summary>
    public ulong IdSeed { get; init; }

    /// <summary>The user's language as a tag such as "de" or "zh-TW".</summary>
    public string Language { get; init; } = "en";
}

/// <summary>The running application: its setup, its frame, and its life between start and quit.</summary>
public static class App
{
    /// <summary>The game always sees this screen, origin at the bottom left, whatever the window's size.</summary>
    public const int ScreenWidth = 720,
        ScreenHeight = 1280;

    static AppSetup? setup;

    /// <summary>True on going to the background, false on return and once after the start.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>The last chance to write what is pending.</summary>
    public static event Action? Quitting;

    /// <summary>After every <see cref="Quitting"/> listener: what they wrote is made final here.</summary>
    public static event Action? Quitted;

    /// <summary>The last thing in a frame, when every change that it made is complete.</summary>
    public static event Action? FrameEnded;

    public static AppSetup Setup => setup ?? throw new InvalidOperationException("The application has not started.");
    public static TimeProvider Time => Setup.Time;
    public static string DataFolder => Setup.DataFolder;
    public static bool QuitRequested { get; private set; }

    /// <summary>While a frame, or the quit, runs; a host that acts between frames sees false.</summary>
    public static bool InFrame { get; private set; }

    public static void Start(AppSetup appSetup)
    {
        setup = appSetup;
        Fonts.Start(appSetup.Language);
        Directory.CreateDirectory(appSetup.DataFolder);
        Rng.Seed(appSetup.Seed, appSetup.IdSeed);
        FirstUse.Prepare();
    }

    /// <summary>Advances everything by one frame of 1/60 s.</summary>
    public static void Step() => Step(first: null);

    /// <param name="first">
    /// What a host that drives the game without input does at a touch: done first in the frame, as a press is.
    /// </param>
    public static void Step(Action? first)
    {
        try
        {
            InFrame = true;
            first?.Invoke();
            StepInside();
        }
        finally
        {
            InFrame = false;
        }
    }

    static void StepInside()
    {
        Clock.Advance();
        Input.Process();
        Scene.FinishLoad();
        Scene.RunStartedHooks();
        while (Clock.TryBeginFixedStep())
        {
            TickList.Fixed.Run();
            Physics.Step();
            Clock.EndFixedStep();
        }
        TickList.Main.Run();
        Routine.StepAll(endOfFrame: false);
        Tween.StepAll();
        ClipPlayer.StepAll();
        Body.SolveMoved();
        TickList.Late.Run();
        Routine.StepAll(endOfFrame: true);
        Scene.DestroyDoomed();
        Layout.Settle();
        foreach (var listener in Delegate.EnumerateInvocationList(FrameEnded))
            Log.Guard(listener);
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void SetPaused(bool paused)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(PauseChanged))
            Log.Guard(listener, paused);
    }

    /// <summary>Called once by the host as it ends. The scene is left standing: quitting is not a teardown.</summary>
    public static void Shutdown()
    {
        InFrame = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
        foreach (var listener in Delegate.EnumerateInvocationList(Quitted))
            Log.Guard(listener);
        InFrame = false;
    }
}
