/*
 * Measures and places children side by side from the list and room that the base class passes in.
 * Measuring the height and arranging both start with DivideWidth, so wrapped content is measured
 * at the width it would get in the same room. The claims last for one call only, and nothing is
 * kept between passes.
 */
namespace Mirvex.Engine;

/// <summary>Children from left to right. Those that grow are as wide as their weights say, whatever they hold.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override float ContentWidth(List<Box> children, bool least)
    {
        var width = Gaps(children.Count);
        float weights = 0,
            widthPerWeight = 0;
        foreach (var child in children)
        {
            if (least || child.Grow.X <= 0)
            {
                width += WidthOf(child, least);
                continue;
            }
            weights += child.Grow.X;
            // The neediest child sets the width per weight: 30 at weight 1 and 40 at weight 2 give
            // 30 per weight, so 90 in all, shared as 30 and 60.
            widthPerWeight = MathF.Max(widthPerWeight, child.PreferredWidth / child.Grow.X);
        }
        return width + weights * widthPerWeight;
    }

    private protected override float ContentHeight(List<Box> children, float width)
    {
        Span<Claim> claims = stackalloc Claim[children.Count];
        DivideWidth(children, claims, width);
        var height = 0f;
        for (var i = 0; i < children.Count; i++)
            height = MathF.Max(height, children[i].PreferredHeightAt(claims[i].Length));
        return height;
    }

    private protected override void Arrange(List<Box> children, Rect room)
    {
        Span<Claim> claims = stackalloc Claim[children.Count];
        DivideWidth(children, claims, room.Width);
        var (x, gap) = Spread(claims, room.Width);
        for (var i = 0; i < children.Count; i++)
        {
            var (child, width) = (children[i], claims[i].Length);
            var align = child.AlignSelf ?? Align;
            var size = new Vector2(width, HeightIn(child, width, room.Height, align));
            // The cell is as wide as the child, so only the vertical alignment moves it.
            Place(child, room with { X = room.X + x, Width = width }, size, Align.Start, align);
            x += width + gap;
        }
    }

    void DivideWidth(List<Box> children, Span<Claim> claims, float width)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            claims[i] = new(child.PreferredWidth, child.LeastWidth, child.MaxSize.X, child.Grow.X);
        }
        Divide(claims, width);

        // That settled what the growing children get together; among themselves only their weights count.
        for (var i = 0; i < children.Count; i++)
            claims[i] = new(claims[i].Length, children[i].LeastWidth, children[i].MaxSize.X, children[i].Grow.X);
        // In 200 without gaps, beside a fixed 60, growing children that prefer 100 and 20 at equal
        // weight leave Divide with 100 and 40; this makes them 70 each, if their limits allow.
        // Each repeat has set a weight to 0, so the loop ends.
        while (Level(claims, width - Gaps(claims.Length))) { }
    }
}
