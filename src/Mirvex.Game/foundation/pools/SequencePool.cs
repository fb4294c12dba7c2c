namespace Qor.Util;

/// <summary>One owner's tween sequences, so that all can be stopped at once.</summary>
public sealed class SequencePool
{
    readonly List<Tween> tweens = [];

    public Sequence Get() => Add(new Sequence());

    public T Add<T>(T tween)
        where T : Tween
    {
        // An owner that lives long would otherwise gather every sequence it ever played.
        if (tweens.Count == tweens.Capacity)
            tweens.RemoveAll(static known => !known.IsActive);
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Stops them where they are, without their completion.</summary>
    public void Clear()
    {
        foreach (var tween in tweens)
            tween.Kill();
        tweens.Clear();
    }
}
