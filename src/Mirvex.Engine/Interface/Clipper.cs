namespace Mirvex.Engine;

/// <summary>Hides whatever lies below its node and outside its box, from the eye and from the pointer.</summary>
public sealed class Clipper : Component
{
    private protected override void Attached() => _ = Node.Box;
}
