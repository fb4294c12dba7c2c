namespace Mirvex.Engine;

/// <summary>Lifts its node, with all below it, above everything of a lower order in the canvas. The rest has order 0.</summary>
public sealed class SortGroup : Component
{
    public int Order { get; set; }
}
