namespace Mirvex;

/// <summary>A voice that hands itself back when its clip is over, also during a pause.</summary>
public sealed class AutoDespawnSound() : Countdown(seconds: 1)
{
    public const string TemplatePath = "Sound/AudioSource";

    public SoundSource Source;

    /// <summary>Without one, the voice is destroyed.</summary>
    public Action? callback;

    protected override float Delta => Updater.deltaIgnoreTime;

    public void SetDespawnTime(float seconds) => Restart(seconds);

    protected override void Expired() => (callback ?? Node.Destroy)();

    [Template(TemplatePath)]
    static Node Build()
    {
        var node = new Node("AudioSource");
        node.Add(new AutoDespawnSound { Source = node.Add<SoundSource>() });
        return node;
    }
}
