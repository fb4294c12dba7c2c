namespace Mirvex.Engine;

/// <summary>
/// The rectangle of an interface node, reached as <c>node.Box</c>. On each axis its size is the first that applies of:
/// what the parent's <see cref="Layout"/> gives it, the span between its anchors, the size set on it, its content's.
/// </summary>
public sealed partial class Box : Component
{
    Vector2 anchorMin = Anchor.Center;
    Vector2 anchorMax = Anchor.Center;
    Vector2 pivot = Anchor.Center;
    Vector2 anchored;
    Vector2 size;
    float? widthOffset;
    float? heightOffset;

    // Where this box last put its node. The node is free to move; the difference is then part of the anchored position.
    Vector2 placedAt;

    /// <summary>Raised after the size has changed, for whatever reason.</summary>
    public event Action? Resized;

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value);
    }

    /// <summary>The point of the rectangle that lies at the node's position, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (pivot == value)
                return;
            pivot = value;
            Refresh();
            RectChanged();
        }
    }

    /// <summary>The pivot's offset from the anchors; in a layout, from the place that the layout gave it.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchored + Moved;
        set
        {
            anchored = value;
            PlaceNode();
        }
    }

    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>Reads the size as laid out. Setting it fixes the size, which then no longer follows the content.</summary>
    public Vector2 Size
    {
        get
        {
            Layout.Settle();
            return size;
        }
        set => SizeOffset = value - SettledSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SetSizeOffset(value - SettledSpan.X, heightOffset);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSizeOffset(widthOffset, value - SettledSpan.Y);
    }

    /// <summary>The size less the span between the anchors: the size itself while the anchors are together.</summary>
    public Vector2 SizeOffset
    {
        get
        {
            var actual = Size - Span;
            return new(widthOffset ?? actual.X, heightOffset ?? actual.Y);
        }
        set => SetSizeOffset(value.X, value.Y);
    }

    /// <summary>The lower left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeOffset * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeOffset * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Layout.Settle();
            return CurrentRect;
        }
    }

    /// <summary>The upright bounds on the screen.</summary>
    public Rect ScreenRect => Bounds(Rect, Node.WorldMatrix);

    Rect CurrentRect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    Box? ParentBox => Node.Parent?.BoxOrNull;
    Rect ParentRect => ParentBox?.CurrentRect ?? default;
    Vector2 Span => ParentRect.Size * (anchorMax - anchorMin);
    Vector2 Moved => Node.PositionAsSet.XY - placedAt;

    Vector2 SettledSpan
    {
        get
        {
            if (anchorMin != anchorMax)
                Layout.Settle();
            return Span;
        }
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (anchorMin == min && anchorMax == max)
            return;
        (anchorMin, anchorMax) = (min, max);
        Refresh();
        ContentChanged();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeOffset = max - min;
        AnchoredPosition = min + (max - min) * pivot;
    }

    /// <summary>Forgets the size that was set, so that it follows the content again.</summary>
    public void FitContent(bool width = true, bool height = true) =>
        SetSizeOffset(width ? null : widthOffset, height ? null : heightOffset);

    /// <summary>A point of the screen in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Layout.Settle();
        return Node.ToLocalPoint(new(screenPoint, Node.Position.Z)).XY;
    }

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    internal static Rect Bounds(Rect rect, in Matrix4x4 matrix)
    {
        var centre = Vector2.Transform(rect.Center, matrix);
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width / 2)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height / 2);
        return Rect.Between(centre - reach, centre + reach);
    }

    internal override void Reparented(bool keptWorldPose)
    {
        if (!keptWorldPose)
            anchored = AnchoredPosition;
        slot = null;
        if (keptWorldPose)
            anchored = IsInLayout ? Vector2.Zero : Node.PositionAsSet.XY - AnchorPoint();
        placedAt = Node.PositionAsSet.XY;
        Refresh();
        ContentChanged();
    }

    private protected override void Attached()
    {
        Node.BoxOrNull = this;
        Refresh();
        ContentChanged();
    }

    void SetSizeOffset(float? width, float? height)
    {
        if (widthOffset == width && heightOffset == height)
            return;
        (widthOffset, heightOffset) = (width, height);
        Refresh();
        ContentChanged();
    }

    Vector2 AnchorPoint() =>
        slot is { } given
            ? given.Min + given.Size * pivot
            : ParentRect.Min + ParentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    void PlaceNode()
    {
        placedAt = AnchorPoint() + anchored;
        Node.LocalPosition = new(placedAt, Node.PositionAsSet.Z);
    }

    /// <summary>Follows the anchors at once; a size that depends on content waits for the next layout pass.</summary>
    void Refresh()
    {
        if (IsInLayout)
        {
            ParentBox!.RequestLayout();
            return;
        }
        anchored = AnchoredPosition;
        slot = null;
        PlaceNode();
        var span = Span;
        var oldWidth = size.X;
        Resize(
            new(FitsWidth ? size.X : span.X + (widthOffset ?? 0), FitsHeight ? size.Y : span.Y + (heightOffset ?? 0))
        );
        if (FitsHeight && size.X != oldWidth)
            RequestLayout();
    }

    void Resize(Vector2 newSize)
    {
        if (size == newSize)
            return;
        size = newSize;
        RectChanged();
        Log.Guard(Resized);
    }

    void RectChanged()
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].BoxOrNull?.Refresh();
    }
}
