namespace Mirvex;

// How a carousel gets from one item to another: by a flick that settles with a bounce, or by a slide.
public abstract partial class ScrollIntCtrl
{
    /// <summary>A glide that loses less speed than this in a frame is slow enough to settle.</summary>
    const float SettleSlowdown = 50;
    const float BounceDistance = 10;
    const float BounceSeconds = 0.2f;
    const float SlideSeconds = 0.5f;

    bool awaitsSettling;
    float lastSpeed;
    float wheelTurned;
    int slideTarget;
    Tween? bounce;
    Tween? slide;

    /// <summary>Multiplies the speed of a flick.</summary>
    public float Speed = 3;

    public Action? OnBeginDragEvent { get; set; }

    /// <summary>Brings an item to the middle. One that is not in the list is ignored.</summary>
    public void GotoInt(int index, bool playanimation = false)
    {
        if (index < 0 || index >= count)
            return;
        StopSettling();
        if (!playanimation)
        {
            JumpTo(index);
            return;
        }
        slideTarget = index;
        slide = Tween
            .Value(HorizontalPosition, PositionOf(index), SlideSeconds, position => HorizontalPosition = position)
            .Eased(Ease.OutQuad)
            .OnStep(UpdateSize)
            .OnComplete(() => JumpTo(index));
    }

    /// <summary>One item a notch.</summary>
    public override void OnWheel(float notches)
    {
        if (!TakesInput || IsDragging || count == 0)
            return;
        wheelTurned += notches;
        var steps = (int)wheelTurned;
        wheelTurned -= steps;
        var from = slide is { IsActive: true } ? slideTarget : mCurrentIndex;
        var to = Math.Clamp(from - steps, 0, count - 1);
        if (to == from)
            return;
        OnBeginDragEvent?.Invoke();
        GotoInt(to, playanimation: true);
    }

    protected override void Created()
    {
        base.Created();
        BeginDrag = _ =>
        {
            OnBeginDragEvent?.Invoke();
            awaitsSettling = false;
            slide?.Kill();
        };
        Drag = _ => UpdateSize();
        EndDrag = _ =>
        {
            Velocity *= Speed;
            awaitsSettling = true;
        };
    }

    protected override void Tick()
    {
        base.Tick();
        if (!awaitsSettling || GameLogic.Paused)
            return;
        UpdateSize();
        if (MathF.Abs(Velocity.X - lastSpeed) < SettleSlowdown && count > 0)
            Settle();
        lastSpeed = Velocity.X;
    }

    protected override void Destroyed()
    {
        slide?.Kill();
        bounce?.Kill();
    }

    void StopSettling()
    {
        awaitsSettling = false;
        slide?.Kill();
        bounce?.Kill();
        mScrollChild.Box.X = 0;
    }

    /// <summary>The content snaps at once; the views are shifted back by as much, and then bounce into place.</summary>
    void Settle()
    {
        awaitsSettling = false;
        var shift = (PositionOf(mCurrentIndex) - HorizontalPosition) * Length;
        HorizontalPosition = PositionOf(mCurrentIndex);
        mScrollChild.Box.X += shift;
        bounce?.Kill();
        bounce = new Sequence()
            .Append(mScrollChild.TweenAnchoredX(shift > 0 ? -BounceDistance : BounceDistance, BounceSeconds))
            .Append(mScrollChild.TweenAnchoredX(0, BounceSeconds))
            .OnStep(UpdateSize);
        Rest();
    }
}
