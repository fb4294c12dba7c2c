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
    /// (<see cref="FirstUse.HoldsStart"/>), for the code readied beside the game (<see cref="FirstUse.IsReadyingCode"/>)
    /// and for the runtime's compiler to be still:
    /// on a slow machine the player would rather see a first screen that stutters once than wait.
    /// </summary>
    public const float MostHeldSeconds = 6;

    /// <summary>
    /// How long the runtime's tiered compiler must have been still, once the rest is ready, before the first screen
    /// opens. The code run at the start is optimised in a batch that begins a moment after the last new code ran; the
    /// first screen runs much code for the first time, and a frame that did so while the batch was put in place waited
    /// 20 to 65 ms for the runtime's locks.
    /// </summary>
    const float TieringStillSeconds = 0.3f;

    IEnumerable<Until> WaitAndLoad()
    {
        yield return Until.RealSeconds(loadTime);
        var giveUpAt = Clock.RealTime + MostHeldSeconds;
        using var tiering = new TieredCompiler.Stillness(TieringStillSeconds);
        yield return Until.True(() =>
            !FirstUse.IsWaitedFor
            || !FirstUse.HoldsStart && !FirstUse.IsReadyingCode && (!TieredCompiler.IsWaitedFor || tiering.IsStill)
            || Clock.RealTime >= giveUpAt
        );
        Scene.Load(MainScene.Name);
    }
}
