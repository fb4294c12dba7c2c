/*
 * Turns a pointer or the keys into a direction and a length, and announces them through three
 * static events. The holder field says who steers: Grab sets it and raises the start, DealDrag
 * computes each push, and LetGo clears it and raises the end. Pointer calls come from outside,
 * while Tick polls the keys and stands back as long as a pointer holds the stick.
 */
namespace Mirvex;

public enum JoyNameType
{
    MoveJoy,
    AttackJoy,
}

/// <summary>The stick that steers the hero. It springs up wherever the pointer goes down; keys stand in for it.</summary>
public sealed partial class ScrollCircle : Component, IPressTarget, IDragTarget
{
    /// <summary>
    /// Kept in fClickTime when no first tap is waiting for a second.
    /// </summary>
    const float NoTap = -1;

    public JoyNameType JoyType;

    Box child;
    Node ring;
    Box touch;
    Node direction;
    FadeGroup fade;

    /// <summary>
    /// Passed to the listeners of all three events. Created sets its name and action; DealDrag
    /// rewrites length, direction and angle.
    /// </summary>
    JoyData m_Data;
    Vector2 restingPlace;
    /// <summary>
    /// Where the stick was last grabbed; pushes are measured from here.
    /// </summary>
    Vector2 origin;
    /// <summary>
    /// The distance of a full push. The smaller radius below limits the knob's centre, so that its
    /// edge stays within the ring.
    /// </summary>
    float mRadius;
    float mRadiusSmall;
    float clickDelayTime;
    float fClickTime = NoTap;
    /// <summary>
    /// The pointer pressed last. Another finger that goes down takes over, and the earlier one is
    /// ignored from then on.
    /// </summary>
    int mTouchID = -1;
    bool bDrag;
    Holder holder;

    public delegate void JoyTouchStart(JoyData data);
    public delegate void JoyTouching(JoyData data);
    public delegate void JoyTouchEnd(JoyData data);

    public static event JoyTouchStart? On_JoyTouchStart;
    public static event JoyTouching? On_JoyTouching;
    public static event JoyTouchEnd? On_JoyTouchEnd;

    enum Holder
    {
        Nobody,
        Pointer,
        Keys,
    }

    /// <summary>While it is set, a press is a tap, and only a drag takes hold of the stick.</summary>
    public static Action? OnDoubleClick { get; set; }

    public float DragThreshold => 4;

    /// <summary>Whether a pointer or the keys hold the stick.</summary>
    public bool IsHeld => holder != Holder.Nobody;

    public void OnPointerDown(PointerEvent pointer)
    {
        mTouchID = pointer.Id;
        if (!Node.IsActiveInScene)
            return;
        bDrag = false;
        // A tap does not take hold, so the hero stays free to stand until a drag begins.
        if (OnDoubleClick != null)
            Tap(pointer.Position);
        else
            Grab(Holder.Pointer, GetPos(pointer.Position));
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Obeys(pointer))
            return;
        var pos = GetPos(pointer.Position);
        // Reached after a tap, or when the keys hold the stick; the pointer takes over with this
        // position as its origin.
        if (holder != Holder.Pointer)
            Grab(Holder.Pointer, pos);
        bDrag = true;
        DealDrag(pos);
        On_JoyTouching?.Invoke(m_Data);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!Obeys(pointer))
            return;
        // A press that turned into a drag must not count as the first of two taps.
        if (bDrag)
            fClickTime = NoTap;
        // Lifting a pointer that only tapped leaves the keys in control.
        if (holder != Holder.Keys)
            LetGo();
    }

    /// <summary>
    /// The settings are percentages. With all at 100, the pad of 200 gives a radius of 100, and the
    /// knob of 84 gives 100 - 42 = 58.
    /// </summary>
    public void OnValueChange()
    {
        var (reach, size) = (SettingDebugMediator.JoyRadius / 100f, SettingDebugMediator.JoyScaleBG / 100f);
        mRadius = child.Width / 2 * reach * size;
        mRadiusSmall = mRadius - touch.Width / 2 * reach * touch.Node.LocalScale.X * size;
        ring.LocalScale = new(size);
    }

    protected override void Created()
    {
        clickDelayTime = SettingDebugMediator.DoubleClick;
        restingPlace = child.AnchoredPosition;
        // Set before OnValueChange, which reads this scale for the knob's radius.
        touch.Node.LocalScale = new(SettingDebugMediator.JoyScaleTouch / 100f);
        m_Data.name = JoyType.ToString();
        if (JoyType == JoyNameType.MoveJoy)
            m_Data.action = "Run";
        OnValueChange();
        SettingDebugMediator.OnValueChange = OnValueChange;
    }

    protected override void Activated()
    {
        Rest();
        Node.MoveToFirst();
    }

    // A hidden stick hears no release, and the hero would run on.
    protected override void Deactivated()
    {
        if (holder != Holder.Nobody)
            LetGo();
    }

    protected override void Destroyed() => SettingDebugMediator.OnValueChange -= OnValueChange;

    protected override void Tick()
    {
        if (holder == Holder.Pointer)
            return;
        // Opposite keys cancel out, so left and right together count as no push.
        var push = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        if (push == Vector2.Zero)
        {
            // Comes before the test for a pause, so that keys released during one still end their
            // hold.
            if (holder == Holder.Keys)
                LetGo();
        }
        else if (!GameLogic.Paused)
        {
            // Keys leave the pad where it rests, and it stays faint.
            if (holder == Holder.Nobody)
                Grab(Holder.Keys, restingPlace);
            // Normalized, so that a diagonal is a full push of the same length as a straight one.
            DealDrag(origin + Vector2.Normalize(push) * mRadius);
            On_JoyTouching?.Invoke(m_Data);
        }
    }

    static int Held(Key letter, Key arrow) => Input.IsDown(letter) || Input.IsDown(arrow) ? 1 : 0;

    /// <summary>
    /// Moves the origin from the screen's corner to its centre: on a screen of 1080 by 1920, (540,
    /// 960) becomes (0, 0).
    /// </summary>
    static Vector2 GetPos(Vector2 screen) => screen - new Vector2(GameLogic.ScreenWidth, GameLogic.ScreenHeight) / 2;

    bool Obeys(PointerEvent pointer) => pointer.Id == mTouchID && Node.IsActiveInScene;

    void Tap(Vector2 screen)
    {
        if (GameLogic.EffectGet("Game/UI/ScreenTouch") is { } ripple)
        {
            ripple.SetParent(GameNode.m_Joy, keepWorldPose: false);
            ripple.Position = new(screen, 0);
        }
        // Compared before the time is overwritten below. With a delay of 0.3, taps at 1.0 and 1.2
        // make a pair, and one at 1.3 starts afresh.
        var isSecond = Updater.AliveTime - fClickTime < clickDelayTime;
        fClickTime = isSecond ? NoTap : Updater.AliveTime;
        if (isSecond && GameLogic.Self.Exists)
            OnDoubleClick?.Invoke();
    }

    void Grab(Holder by, Vector2 pos)
    {
        holder = by;
        child.AnchoredPosition = origin = pos;
        fade.Alpha = by == Holder.Pointer ? 1 : RestingAlpha;
        // The position equals the origin just set, so the start event carries a push of zero, not
        // the last one.
        DealDrag(pos);
        On_JoyTouchStart?.Invoke(m_Data);
    }

    void DealDrag(Vector2 pos)
    {
        var offset = pos - origin;
        var length = offset.Length();
        // A push too short to have a direction gives zero, which avoids dividing by zero and hides
        // the arrow.
        var unit = length > 0.00001f ? offset / length : Vector2.Zero;
        m_Data.length = MathF.Min(length, mRadius);
        // Up on the screen becomes Z in the world, scaled for the room, so the direction need not
        // have length 1; the angle follows the scaled one.
        m_Data.direction = new(unit.X, 0, unit.Y * GameLogic.RoomScaleZ);
        m_Data.angle = Utils.getAngle(m_Data.direction.X, m_Data.direction.Z);

        // The knob stops before the push does: with radii of 100 and 58, a drag of 80 reports 80
        // but draws the knob at 58.
        touch.AnchoredPosition = unit * MathF.Min(m_Data.length, mRadiusSmall);
        direction.LocalAngles = new(0, 0, -m_Data.angle);
        direction.Active = unit != Vector2.Zero;
    }

    void LetGo()
    {
        // Comes first, so that listeners to the end already find IsHeld false; the data still
        // holds the last push.
        Rest();
        On_JoyTouchEnd?.Invoke(m_Data);
    }

    /// <summary>
    /// Raises no event, which lets Activated use it to reset a stick that nobody held.
    /// </summary>
    void Rest()
    {
        holder = Holder.Nobody;
        child.AnchoredPosition = restingPlace;
        touch.AnchoredPosition = Vector2.Zero;
        direction.Active = false;
        fade.Alpha = RestingAlpha;
    }
}
