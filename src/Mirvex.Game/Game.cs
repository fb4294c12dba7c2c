namespace Mirvex;

/// <summary>The one way in for every host: the window, the tools and the tests.</summary>
public static class Game
{
    /// <summary>The first frame after this shows the splash, which goes on to the main scene.</summary>
    public static void Start(AppSetup setup, PlatformServices? platform = null)
    {
        PlatformServices.Current = platform ?? new();
        App.Start(setup);
        App.Quitting += FileUtils.OnQuit;
        LayerManager.Register();
        TemplateRegistry.RegisterAll(typeof(Game).Assembly);
        Scene.Load(Splash.SceneName);
    }
}
