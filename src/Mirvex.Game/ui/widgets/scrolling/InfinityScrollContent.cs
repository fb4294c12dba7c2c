namespace Qor.UI;

/// <summary>Keeps a scroll view's content as long as the recycling grid in it.</summary>
public sealed class InfinityScrollContent : Component
{
    public InfinityScrollGroup mGroup;

    protected override void Created() => mGroup.onSizeChange += FitContent;

    void FitContent(Vector2 size)
    {
        if (mGroup.sortAxis == InfinityScrollGroup.Axis.Vertical)
            Node.Box.Width = size.X;
        else
            Node.Box.Height = size.Y;
    }
}
