/*
 * Turns drags and wheel notches into movement of the content. A drag places the content directly,
 * measured from where it was grabbed, while Move, called from LateTick, samples its speed. After
 * release Move spends that speed as a glide, pays out the wheel distance still left and pulls any
 * overshoot back. OnBeginDrag has to come first, as OnDrag does nothing while IsDragging is false.
 */
namespace Mirvex.Engine;

public partial class ScrollView
{
    const float SpeedKeptAfterASecond = 0.135f;
    const float StopSpeed = 20;
    const float CatchSpeed = 150;
    const float SnapDistance = 0.25f;
    const float Stiffness = 0.55f;

    // Each is a share per frame.
    const float SpeedTracking = 0.35f;
    const float SpringReturn = 0.2f;
    const float SpringBrake = 0.35f;
    const float WheelEase = 0.3f;

    Vector2 velocity;
    Vector2 wheelLeft;
    Vector2 grabbedAt;
    Vector2 contentWhenGrabbed;
    Vector2 contentLastFrame;

    /// <summary>The content can be pulled beyond its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The content glides on when it is let go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 140;

    /// <summary>Units a second; exactly zero at rest.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging { get; private set; }

    public void StopMoving() => velocity = wheelLeft = Vector2.Zero;

    public virtual bool WantsDrag(Vector2 movement) =>
        MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? Horizontal : Vertical;

    /// <summary>A press stops a gliding list, and is not meant for the item that happened to be passing.</summary>
    public virtual bool CatchesPress()
    {
        // Read before StopMoving, which clears the speed being tested.
        var wasFast = velocity.Length() > CatchSpeed;
        StopMoving();
        return wasFast;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMoving();
        IsDragging = true;
        // Delta is taken off so that the movement that began the drag still counts in the first
        // OnDrag.
        grabbedAt = Viewport.ToLocal(pointer.Position - pointer.Delta);
        contentWhenGrabbed = contentLastFrame = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = contentWhenGrabbed + (Viewport.ToLocal(pointer.Position) - grabbedAt) * Axes;
        var overshoot = Overshoot(wanted);
        Content.AnchoredPosition = wanted - overshoot + (Elastic ? Stretch(overshoot) : Vector2.Zero);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        if (!Inertia)
            StopMoving();
    }

    public virtual void OnWheel(float notches)
    {
        velocity = Vector2.Zero;
        // Vertical wins when both axes are on; Axes masks only the horizontal case, which leaves
        // nothing when both are off.
        wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes) * notches * WheelStep;
        // Trims the distance to the ends: with 100 units to go, a notch of 140 leaves 100.
        wheelLeft -= Overshoot(Content.AnchoredPosition + wheelLeft);
    }

    /// <summary>Gives ever less the further it is pulled, and never a whole view.</summary>
    Vector2 Stretch(Vector2 overshoot)
    {
        var view = Vector2.Max(Viewport.Size, Vector2.One);
        // In a view of 400, a pull of 400 gives 220 / 1.55, about 142.
        return overshoot * Stiffness / (Vector2.One + Vector2.Abs(overshoot) * Stiffness / view);
    }

    void Move()
    {
        var position = Content.AnchoredPosition;
        if (IsDragging)
        {
            velocity = Vector2.Lerp(velocity, (position - contentLastFrame) / Clock.RealDelta, SpeedTracking);
            contentLastFrame = position;
            return;
        }

        // Easing alone would never finish, so a remainder shorter than 1 goes in one step; 140
        // pays out 42, then 29.4.
        var wheelStep = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * WheelEase;
        wheelLeft -= wheelStep;
        // The power makes the glide lose the same share per second at any frame rate.
        velocity *= Axes * MathF.Pow(SpeedKeptAfterASecond, Clock.RealDelta);
        var moved = position + wheelStep + velocity * Clock.RealDelta;
        var overshoot = Overshoot(moved);
        for (var axis = 0; axis < 2; axis++)
        {
            if (overshoot[axis] != 0)
            {
                // An overshoot of 10 springs back to 8 and keeps 65% of the speed; within 0.25, or
                // when not elastic, the content lands on the end and stops.
                var springs = Elastic && MathF.Abs(overshoot[axis]) > SnapDistance;
                moved[axis] -= overshoot[axis] * (springs ? SpringReturn : 1);
                velocity[axis] *= springs ? 1 - SpringBrake : 0;
            }
            // Decay alone would only approach zero, and rest has to be exact.
            if (MathF.Abs(velocity[axis]) < StopSpeed)
                velocity[axis] = 0;
        }
        if (moved != position)
            Content.AnchoredPosition = moved;
    }
}
