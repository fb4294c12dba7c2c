namespace Mirvex.Engine;

/// <summary>Children on top of one another; it is as large as the largest. With one child, a padded wrapper.</summary>
public sealed class StackLayout : Layout
{
    public Align Horizontal
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    public Align Vertical
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    private protected override float ContentWidth(List<Box> children, bool least) => Widest(children, least);

    private protected override float ContentHeight(List<Box> children, float width)
    {
        var height = 0f;
        foreach (var child in children)
            height = MathF.Max(height, child.PreferredHeightAt(WidthIn(child, width, Horizontal)));
        return height;
    }

    private protected override void Arrange(List<Box> children, Rect room)
    {
        foreach (var child in children)
            Fit(child, room, Horizontal, Vertical);
    }
}
