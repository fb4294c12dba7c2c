namespace Mirvex.Engine;

public sealed partial class Node
{
    /// <summary>The node's rectangle in the interface, added on first use.</summary>
    public Box Box => BoxOrNull ?? Add<Box>();

    /// <summary>Null for a node that is no part of the interface.</summary>
    public Box? BoxOrNull { get; internal set; }

    /// <summary>The local position without the layout pass that reading it would run.</summary>
    internal Vector3 PositionAsSet => localPosition;

    void SettleLayout()
    {
        if (BoxOrNull != null || Parent?.BoxOrNull != null)
            Layout.Settle();
    }

    void TellParentLayout()
    {
        if (BoxOrNull is { IgnoresLayout: false })
            Parent?.BoxOrNull?.ChildrenChanged();
    }
}
