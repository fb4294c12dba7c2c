namespace Mirvex.Engine;

/// <summary>Fades its node and everything below it, and can let the pointer pass through them all.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;
}
