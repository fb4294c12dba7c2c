namespace Mirvex;

/// <summary>The start scene: shows for a moment, then loads the main scene.</summary>
public sealed partial class Splash : Component
{
    public const string SceneName = "Start";

    /// <summary>Seconds of real time.</summary>
    public float loadTime = 10;

    public void LoadScene() => StartRoutine(WaitAndLoad());

    protected override void Started() => LoadScene();

    [Template("Scenes/" + SceneName)]
    static Node Build()
    {
        var splash = new Node("Splash");
        splash.Add(new Splash { loadTime = 0.6f });
        return new Node().With(splash, Look());
    }

    IEnumerable<Until> WaitAndLoad()
    {
        yield return Until.RealSeconds(loadTime);
        Scene.Load(MainScene.Name);
    }
}
