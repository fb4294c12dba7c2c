/*
 * Stacks children downwards and reports the size they want. ContentHeight and Arrange both measure
 * a child at the width its alignment gives it, so the height asked for matches the heights
 * claimed. Divide must settle the lengths before Spread and Place use them.
 */
namespace Mirvex.Engine;

/// <summary>Children from top to bottom. When height is short, only those that grow give way.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override float ContentWidth(List<Box> children, bool least) => Widest(children, least);

    private protected override float ContentHeight(List<Box> children, float width)
    {
        var height = Gaps(children.Count);
        foreach (var child in children)
            height += child.PreferredHeightAt(WidthIn(child, width, child.AlignSelf ?? Align));
        return height;
    }

    private protected override void Arrange(List<Box> children, Rect room)
    {
        Span<Claim> claims = stackalloc Claim[children.Count];
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var height = child.PreferredHeightAt(WidthIn(child, room.Width, child.AlignSelf ?? Align));
            var yields = child.Grow.Y > 0 && !child.HasFixedHeight;
            // A least equal to the wanted height keeps a child from shrinking; one that yields may
            // go down to its MinSize.
            claims[i] = new(height, yields ? child.MinSize.Y : height, child.MaxSize.Y, child.Grow.Y);
        }
        Divide(claims, room.Height);
        var (down, gap) = Spread(claims, room.Height);
        for (var i = 0; i < children.Count; i++)
        {
            var (child, height) = (children[i], claims[i].Length);
            var align = child.AlignSelf ?? Align;
            // Y points up, so in a room whose top is 300 a first child of 50 sits at 250 when down
            // is 0.
            var cell = room with { Y = room.Max.Y - down - height, Height = height };
            Place(child, cell, new(WidthIn(child, room.Width, align), height), align, Align.Start);
            down += height + gap;
        }
    }
}
