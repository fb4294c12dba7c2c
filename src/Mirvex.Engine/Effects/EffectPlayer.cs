namespace Mirvex.Engine;

/// <summary>Sits on the root of an effect and works all its parts at once.</summary>
public sealed class EffectPlayer(IReadOnlyList<EffectPart> parts, float duration) : Component
{
    public IReadOnlyList<EffectPart> Parts => parts;

    /// <inheritdoc cref="Effect.Duration"/>
    public float Duration => duration;

    /// <summary>Multiplies the effect's colours.</summary>
    public Color Tint
    {
        get;
        set => ForEach(static (part, tint) => part.Tint = tint, field = value);
    } = Color.White;

    /// <summary>Starts from the beginning, as activating the node does.</summary>
    public void Play() => ForEach(static (part, _) => part.Play(), 0);

    /// <inheritdoc cref="EffectPart.Stop"/>
    public void Stop() => ForEach(static (part, _) => part.Stop(), 0);

    /// <inheritdoc cref="EffectPart.Clear"/>
    public void Clear() => ForEach(static (part, _) => part.Clear(), 0);

    /// <inheritdoc cref="EffectPart.Advance"/>
    public void Advance(float seconds) => ForEach(static (part, step) => part.Advance(step), seconds);

    /// <summary>
    /// Stretches every beam between two points of the world, and moves the children "start" and "end" there. Call it
    /// again after moving the node.
    /// </summary>
    public void SetEnds(Vector3 start, Vector3 end)
    {
        ForEach(static (part, ends) => (part as Beam)?.SetEnds(ends.start, ends.end), (start, end));
        Node.Find("start")?.Position = start;
        Node.Find("end")?.Position = end;
    }

    void ForEach<T>(Action<EffectPart, T> action, T argument)
    {
        for (var i = 0; i < parts.Count; i++)
            action(parts[i], argument);
    }
}
