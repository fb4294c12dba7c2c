namespace Mirvex;

/// <summary>The one way in for every host: the window, the tools and the tests.</summary>
public static class Game
{
    public static void Start(AppSetup setup)
    {
        App.Start(setup);
        LayerManager.Register();
        TemplateRegistry.RegisterAll(typeof(Game).Assembly);
    }
}
