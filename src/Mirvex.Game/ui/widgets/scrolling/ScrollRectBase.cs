namespace Mirvex;

/// <summary>The scroll view of most windows: it tells of drags, can refuse them, and glides to a position.</summary>
public partial class ScrollRectBase : ScrollView, IClickTarget
{
    const float GlideShare = 0.2f;
    const float GlideEnd = 3;

    float? glideTarget;
    bool pointerDrags;

    public Action<PointerEvent>? BeginDrag { get; set; }
    public Action<PointerEvent>? Drag { get; set; }
    public Action<PointerEvent>? EndDrag { get; set; }
    public Action? OnClick { get; set; }
    public Action<Vector2>? ValueChanged { get; set; }

    /// <summary>The horizontal position that was last announced: 0 at the start, 1 at the end.</summary>
    public float scrollpercent { get; private set; }

    public bool UseDrag
    {
        get => field && !DragDisableForce;
        set
        {
            field = value;
            if (!value)
                AbandonDrag();
        }
    } = true;

    public bool DragDisableForce { get; set; }
    public bool bUseScrollEvent { get; set; } = true;

    private protected bool TakesInput => bUseScrollEvent && UseDrag;

    /// <summary>The content's anchored position along the direction of scrolling.</summary>
    float Offset
    {
        get => Horizontal ? Content.X : Content.Y;
        set => Content.AnchoredPosition = Horizontal ? new(value, Content.Y) : new(Content.X, value);
    }

    /// <summary>Moves the content to an anchored position; 0 is the start of the list.</summary>
    public void Goto(float value, bool animate = false)
    {
        StopMoving();
        glideTarget = animate ? value : null;
        if (!animate)
            Offset = value;
    }

    public void RemoveAllListeners() => ClearScrolledListeners();

    public override bool WantsDrag(Vector2 movement) => TakesInput && base.WantsDrag(movement);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        pointerDrags = true;
        if (!TakesInput)
            return;
        base.OnBeginDrag(pointer);
        if (UseWhole)
            bDragging = true;
        BeginDrag?.Invoke(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        pointerDrags = true;
        if (!TakesInput)
            return;
        base.OnDrag(pointer);
        flickSpeed = pointer.Delta.X;
        Drag?.Invoke(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        pointerDrags = false;
        if (!TakesInput)
        {
            AbandonDrag();
            return;
        }
        base.OnEndDrag(pointer);
        if (UseWhole)
            ChoosePage();
        EndDrag?.Invoke(pointer);
    }

    public override void OnWheel(float notches)
    {
        // A pager would come to rest between two pages.
        if (!TakesInput || UseWhole)
            return;
        glideTarget = null;
        base.OnWheel(notches);
    }

    public virtual void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();

    protected override void Created() =>
        Scrolled += position =>
        {
            scrollpercent = position.X;
            ValueChanged?.Invoke(position);
        };

    protected override void Tick()
    {
        if (UseWhole && !bDragging && !bSendFinish)
            MoveToPage();
        Glide();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        pointerDrags = bDragging = false;
    }

    /// <summary>A drag that is switched off half way must not leave the content hanging.</summary>
    void AbandonDrag()
    {
        bDragging = false;
        if (IsDragging)
            base.OnEndDrag(new());
    }

    void Glide()
    {
        if (pointerDrags)
            glideTarget = null;
        if (glideTarget is not { } target)
            return;
        if (MathF.Abs(Offset - target) < GlideEnd)
            glideTarget = null;
        Offset = float.Lerp(Offset, target, GlideShare);
    }
}
