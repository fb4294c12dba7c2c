namespace Mirvex.Engine;

/// <summary>
/// Sizes and places the node's active children that have a <see cref="Box"/>. The work is done only after a change,
/// and then as soon as someone reads a size or position, or else at the end of the frame.
/// </summary>
public abstract class Layout : Component, IContentSize
{
    static readonly Queue<Box> waiting = [];
    static bool settling;

    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    public float PreferredWidth => MeasureWidth(least: false);
    public float LeastWidth => MeasureWidth(least: true);

    /// <summary>Brings every layout up to date.</summary>
    public static void Settle()
    {
        if (waiting.Count == 0 || settling)
            return;
        settling = true;
        try
        {
            while (waiting.TryDequeue(out var box))
                box.RunLayoutFromTop();
        }
        finally
        {
            settling = false;
        }
    }

    public float PreferredHeightAt(float width)
    {
        using var children = Children();
        return ContentHeight(children.Items, width - Padding.Total.X) + Padding.Total.Y;
    }

    internal static void Enqueue(Box box) => waiting.Enqueue(box);

    internal void Arrange(Rect rect)
    {
        using var children = Children();
        Arrange(children.Items, Padding.Inset(rect));
    }

    private protected abstract float ContentWidth(List<Box> children, bool least);

    private protected abstract float ContentHeight(List<Box> children, float width);

    private protected abstract void Arrange(List<Box> children, Rect room);

    private protected static float WidthOf(Box child, bool least) => least ? child.LeastWidth : child.PreferredWidth;

    private protected static float Widest(List<Box> children, bool least)
    {
        var width = 0f;
        foreach (var child in children)
            width = MathF.Max(width, WidthOf(child, least));
        return width;
    }

    /// <summary>The width that a child takes when it has <paramref name="room"/> to itself.</summary>
    private protected static float WidthIn(Box child, float room, Align align) =>
        child.Grow.X > 0 || (align == Align.Stretch && !child.HasFixedWidth)
            ? child.LimitWidth(room)
            : MathF.Max(child.LeastWidth, MathF.Min(child.PreferredWidth, room));

    private protected static float HeightIn(Box child, float width, float room, Align align) =>
        child.Grow.Y > 0 || (align == Align.Stretch && !child.HasFixedHeight) ? child.LimitHeight(room)
        : child.HasFixedHeight ? child.PreferredHeightAt(width)
        : child.LimitHeight(MathF.Min(child.PreferredHeightAt(width), MathF.Max(room, 0)));

    /// <summary>Puts a child of a given size into a cell.</summary>
    private protected static void Place(Box child, Rect cell, Vector2 size, Align horizontal, Align vertical)
    {
        var spare = cell.Size - size;
        child.Occupy(
            new(cell.X + spare.X * Share(horizontal), cell.Y + spare.Y * (1 - Share(vertical)), size.X, size.Y)
        );
    }

    /// <summary>Sizes a child for a cell that it has to itself, and puts it there.</summary>
    private protected static void Fit(Box child, Rect cell, Align horizontal, Align vertical)
    {
        var width = WidthIn(child, cell.Width, horizontal);
        Place(child, cell, new(width, HeightIn(child, width, cell.Height, vertical)), horizontal, vertical);
    }

    /// <summary>The part of the spare room that goes before the content.</summary>
    private protected static float Share(Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Node?.Box.ContentChanged();
    }

    private protected override void Attached() => Node.Box.SetLayout(this);

    protected override void Destroyed() => Node.Box.SetLayout(null);

    float MeasureWidth(bool least)
    {
        using var children = Children();
        return ContentWidth(children.Items, least) + Padding.Total.X;
    }

    Scratch<Box> Children()
    {
        var found = Scratch<Box>.Rent();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, BoxOrNull: { IgnoresLayout: false } box })
                found.Items.Add(box);
        }
        return found;
    }
}
