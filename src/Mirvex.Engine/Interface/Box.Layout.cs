namespace Mirvex.Engine;

// What a box asks of its parent's layout, and how it takes the size of its own content.
public sealed partial class Box
{
    Rect? slot;
    bool awaitsLayout;
    float? preferredWidth;
    float? leastWidth;
    (float Width, float Height)? preferredHeight;

    /// <summary>Raised when the size that the box asks for may have changed.</summary>
    internal event Action? WishesChanged;

    /// <summary>Takes the box out of its parent's layout; its anchors place it instead.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
            ContentChanged();
            ParentBox?.ChildrenChanged();
        }
    }

    /// <summary>Above 0, the box takes spare room on that axis, sharing it with its siblings by these weights.</summary>
    public Vector2 Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Limits a size that comes from content or from a layout.</summary>
    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Overrides how a row or column aligns this child across its direction.</summary>
    public Align? AlignSelf
    {
        get;
        set => Change(ref field, value);
    }

    internal Layout? Layout { get; set; }
    internal bool HasFixedWidth => widthOffset != null;
    internal bool HasFixedHeight => heightOffset != null;

    internal float PreferredWidth => preferredWidth ??= widthOffset ?? LimitWidth(Content?.PreferredWidth ?? 0);

    /// <summary>How far a layout that is short of room may squeeze the box.</summary>
    internal float LeastWidth =>
        leastWidth ??= widthOffset ?? MathF.Min(PreferredWidth, LimitWidth(Content?.LeastWidth ?? 0));

    bool IsInLayout => !IgnoresLayout && ParentBox?.Layout != null;
    bool FitsWidth => widthOffset == null && anchorMin.X == anchorMax.X;
    bool FitsHeight => heightOffset == null && anchorMin.Y == anchorMax.Y;

    // A layout counts before the graphic that is its background.
    IContentSize? Content => Layout ?? Node.Get<IContentSize>();

    /// <summary>For an <see cref="IContentSize"/> to call whenever its answers may have changed.</summary>
    public void ContentChanged()
    {
        (preferredWidth, leastWidth, preferredHeight) = (null, null, null);
        WishesChanged?.Invoke();
        if (IsInLayout)
            ParentBox!.ContentChanged();
        if (Layout != null || (!IsInLayout && (FitsWidth || FitsHeight)))
            RequestLayout();
    }

    internal float PreferredHeightAt(float width)
    {
        if (preferredHeight?.Width != width)
            preferredHeight = (width, heightOffset ?? LimitHeight(Content?.PreferredHeightAt(width) ?? 0));
        return preferredHeight.Value.Height;
    }

    internal float LimitWidth(float width) => MathF.Max(MinSize.X, MathF.Min(width, MaxSize.X));

    internal float LimitHeight(float height) => MathF.Max(MinSize.Y, MathF.Min(height, MaxSize.Y));

    internal void ChildrenChanged()
    {
        if (Layout != null)
            ContentChanged();
    }

    /// <summary>A hidden box gives up its place, so that it returns to a fresh one wherever its node was parked.</summary>
    internal void LeaveSlot() => slot = null;

    internal void SetLayout(Layout? layout)
    {
        Layout = layout;
        RectChanged();
        ContentChanged();
    }

    /// <summary>Takes the rectangle, in the parent's space, that the parent's layout gives it.</summary>
    internal void Occupy(Rect given)
    {
        // While its place stays the same the node is left alone, as a tween may be moving it.
        var moves = slot != given || placedAt != AnchorPoint() + anchored;
        slot = given;
        if (moves)
            PlaceNode();
        Resize(given.Size);
        if (awaitsLayout)
            RunLayout();
    }

    /// <summary>Lays out from the highest box that this one's size depends on.</summary>
    internal void RunLayoutFromTop()
    {
        ParentBox?.RunLayoutFromTop();
        if (awaitsLayout && !IsGone)
            RunLayout();
    }

    void RunLayout()
    {
        if (!IsInLayout)
        {
            var width = FitsWidth ? PreferredWidth : size.X;
            Resize(new(width, FitsHeight ? PreferredHeightAt(width) : size.Y));
        }
        awaitsLayout = false;
        Layout?.Arrange(CurrentRect);
    }

    void RequestLayout()
    {
        if (awaitsLayout)
            return;
        awaitsLayout = true;
        Layout.Enqueue(this);
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        ContentChanged();
    }
}
