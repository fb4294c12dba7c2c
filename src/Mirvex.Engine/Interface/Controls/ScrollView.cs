namespace Mirvex.Engine;

/// <summary>
/// Moves its <see cref="Content"/> inside the content's parent, by drag and wheel, with inertia. It runs in real time.
/// </summary>
public partial class ScrollView : Component, IDragTarget, IWheelTarget, IContentSize
{
    (Vector2 Content, Vector2 Position)? announced;

    /// <summary>Raised late in each frame in which the content has moved, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    public Box Content
    {
        get;
        set
        {
            field?.WishesChanged -= ContentChanged;
            field = value;
            field.WishesChanged += ContentChanged;
            ContentChanged();
        }
    } = null!;

    /// <summary>The window onto the content.</summary>
    public Box Viewport => Content.Node.Parent!.Box;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>0 to 1 from the left and from the bottom; beyond these while stretched. Setting it stops the motion.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => SetPositionOn(0, value);
    }

    /// <summary>1 shows the top of the content.</summary>
    public float VerticalPosition
    {
        get => PositionOn(1);
        set => SetPositionOn(1, value);
    }

    // In a layout the view asks for the size of its content; a fixed size, a limit or a lack of room makes it scroll.
    float IContentSize.PreferredWidth => Content?.PreferredWidth ?? 0;
    float IContentSize.LeastWidth => Horizontal ? 0 : Content?.LeastWidth ?? 0;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The least and the greatest anchored position at which the content still covers the viewport.</summary>
    Rect Range
    {
        get
        {
            var view = Viewport.Rect;
            // Content that is smaller than the view rests on the side of its pivot.
            var size = Vector2.Max(Content.Size, view.Size);
            var corner = Content.Node.LocalPosition.XY - Content.AnchoredPosition - size * Content.Pivot;
            var least = view.Max - size - corner;
            return new(least.X, least.Y, size.X - view.Width, size.Y - view.Height);
        }
    }

    float IContentSize.PreferredHeightAt(float width) =>
        Content?.PreferredHeightAt(Horizontal ? Content.PreferredWidth : width) ?? 0;

    /// <summary>Brings something inside the content as near to the middle of the view as the ends allow.</summary>
    public void ScrollTo(Box target)
    {
        StopMoving();
        var away = Viewport.Rect.Center - Viewport.ToLocal(target.ScreenRect.Center);
        Content.AnchoredPosition += away * Axes;
        Content.AnchoredPosition -= Overshoot(Content.AnchoredPosition);
    }

    public void ClearScrolledListeners() => Scrolled = null;

    protected override void LateTick()
    {
        if (!Content.Exists)
            return;
        Move();
        var now = (Content.AnchoredPosition, NormalizedPosition);
        if (announced == now)
            return;
        announced = now;
        Scrolled?.Invoke(now.NormalizedPosition);
    }

    protected override void Deactivated()
    {
        IsDragging = false;
        StopMoving();
    }

    private protected override void Attached() => ContentChanged();

    void ContentChanged() => Node?.Box.ContentChanged();

    /// <summary>How far an anchored position of the content lies beyond the ends.</summary>
    Vector2 Overshoot(Vector2 position)
    {
        var range = Range;
        return (position - Vector2.Clamp(position, range.Min, range.Max)) * Axes;
    }

    float PositionOn(int axis)
    {
        var range = Range;
        return range.Size[axis] > 0 ? (range.Max[axis] - Content.AnchoredPosition[axis]) / range.Size[axis] : axis;
    }

    void SetPositionOn(int axis, float fraction)
    {
        var range = Range;
        var position = Content.AnchoredPosition;
        position[axis] = range.Max[axis] - range.Size[axis] * (float.IsFinite(fraction) ? fraction : 0);
        Content.AnchoredPosition = position;
        velocity[axis] = wheelLeft[axis] = 0;
    }
}
