namespace Mirvex;

/// <summary>The one way in for every host: the window, the tools and the tests.</summary>
public static class Game
{
    /// <summary>The first frame after this shows the splash, which goes on to the main scene.</summary>
    public static void Start(AppSetup setup, PlatformServices? platform = null)
    {
        PlatformServices.Current = platform ?? new();
        App.Start(setup);
        Preferences.IsSound = PlayerPrefsEncrypt.IsSound;
        Preferences.Store = new PreferenceFile();
        App.Quitted += FileUtils.OnQuitted;
        LayerManager.Register();
        TemplateRegistry.RegisterAll(typeof(Game).Assembly);
        Scene.Load(Splash.SceneName);
        PrepareFirstUse();
    }

    /// <summary>
    /// On the worker that readies first uses: the writer of a run's snapshot, which the first room saves, makes and
    /// compiles a reader for each of its fields on its first use; the cipher is readied with it.
    /// </summary>
    public static void ReadyFirstUse()
    {
        _ = FileUtils.EncipherRecord(new LocalSave.BattleInBase());
        // The stick's events have two listeners in battle, called through a stub of their own made at the first call.
        ScrollCircle.JoyTouchStart start = _ => { };
        ScrollCircle.JoyTouching touching = _ => { };
        ScrollCircle.JoyTouchEnd end = _ => { };
        (start + start)(default!);
        (touching + touching)(default!);
        (end + end)(default!);
    }

    // Lists of arguments of these shapes are built on the spot by helpers of this assembly, which the precompiled image
    // lacks: run each once now rather than in the frame that first builds the gear page.
    static void PrepareFirstUse()
    {
        object item = typeof(Game);
        _ = Count(item, item, item, item, item, item);
        _ = Count((0, item), (1, item), (2, item), (3, item), (4, item));

        static int Count<T>(params ReadOnlySpan<T> items) => items.Length;
    }
}
