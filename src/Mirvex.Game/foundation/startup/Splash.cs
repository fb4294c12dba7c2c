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

    /// <summary>
    /// How long the splash waits at most, past its own time, for the work that the painter does ahead only at the start
    /// (<see cref="FirstUse.HoldsStart"/>) and for the code readied beside the game (<see cref="FirstUse.IsReadyingCode"/>):
    /// on a slow machine the player would rather see a first screen that stutters once than wait.
    /// </summary>
    public const float MostHeldSeconds = 6;

    IEnumerable<Until> WaitAndLoad()
    {
        yield return Until.RealSeconds(loadTime);
        var giveUpAt = Clock.RealTime + MostHeldSeconds;
        yield return Until.True(() =>
            !FirstUse.IsWaitedFor || !FirstUse.HoldsStart && !FirstUse.IsReadyingCode || Clock.RealTime >= giveUpAt
        );
        Scene.Load(MainScene.Name);
    }
}
