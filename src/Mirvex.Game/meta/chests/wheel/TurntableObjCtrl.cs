/*
 * Deals prizes onto the slots and spins them to a random stop. Init shuffles the rows into the
 * slots, and Spin starts a run that Tick advances: full speed for a random time, then coasting,
 * then a short rest. After the rest, Tick reports the topmost slot's row through TurnEnd, whereas
 * Stop ends a run without a report.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The lucky wheel itself. It runs for a random time, coasts to rest, and the slot under the pointer wins.</summary>
public sealed class TurntableObjCtrl : Component
{
    public const int SlotCount = 8;

    const float FullSpeed = -20; // degrees a frame
    /// <summary>
    /// Braking by a factor never reaches zero, so a speed below this counts as rest.
    /// </summary>
    const float RestSpeed = 0.2f;
    /// <summary>
    /// At 20 degrees a frame this gives a sound every third frame.
    /// </summary>
    const float DegreesPerTick = 60;
    const float PauseAfterSpin = 0.4f;
    const float Diameter = 600;

    public readonly TurntableItem[] mList = new TurntableItem[SlotCount];
    public Action<TurntableInfo>? TurnEnd;

    Node child;
    float angle;
    float speed;
    float fullSpeedLeft;
    float sinceTick;
    float restLeft;

    public bool IsSpinning { get; private set; }

    /// <summary>The slot nearest the top.</summary>
    TurntableItem UnderPointer => mList.MaxBy(slot => slot.Node.Position.Y)!;

    public static Node Build(out TurntableObjCtrl wheel)
    {
        wheel = new() { child = Frame("child", Icon("chests/wheel").Fill()).Sized(Diameter).Pin(Anchor.Center) };
        for (var i = 0; i < SlotCount; i++)
        {
            var spoke = Frame("spoke", TurntableItem.Build(out wheel.mList[i]).Pin(Anchor.Center, y: 178));
            wheel.child.With(spoke.Pin(Anchor.Center));
            // Spokes stand 45 degrees apart. Each slot sits off its spoke's centre, so turning the
            // spoke carries the slot round the ring.
            spoke.LocalAngles = new(0, 0, i * 360f / SlotCount);
        }
        var frame = Frame(
            "Wheel",
            wheel.child,
            Icon("events/wheel_hub").Sized(128).Pin(Anchor.Center),
            Icon("events/wheel_pointer").Sized(96).Pin(Anchor.Center, y: Diameter / 2 - 14)
        );
        return Kit.Rays(frame.Sized(Diameter).Having(wheel), 1000);
    }

    public void Init()
    {
        // A copy, so the shuffle reorders only this list.
        List<TurntableInfo> prizes = [.. DictManager.GetList<TurntableInfo>()];
        prizes.RandomSort();
        // Zip ends with the shorter side: of more than eight rows a random eight are used, and
        // filling the wheel takes at least eight.
        foreach (var (slot, prize) in mList.Zip(prizes))
            slot.Init(prize);
        TurnTo(0);
    }

    public void Spin()
    {
        IsSpinning = true;
        GameLogic.Hold.Sound.PauseBackgroundMusic();
        (speed, fullSpeedLeft, sinceTick, restLeft) = (FullSpeed, GameLogic.Random(0.6f, 0.9f), 0, PauseAfterSpin);
        TurnTo(0);
    }

    /// <summary>Gives up a spin without a result.</summary>
    public void Stop()
    {
        if (IsSpinning)
            GameLogic.Hold.Sound.ResumeBackgroundMusic();
        IsSpinning = false;
    }

    protected override void Tick()
    {
        const float Frame = 1f / Clock.FramesPerSecond;
        if (!IsSpinning)
            return;
        if (MathF.Abs(speed) >= RestSpeed)
        {
            // The timer runs down inside the argument, once a frame, and coasting starts on the
            // frame it reaches zero.
            Turn(coasting: (fullSpeedLeft -= Frame) <= 0);
            return;
        }
        if ((restLeft -= Frame) >= 0)
            return;
        // Cleared before the call, because the window's handler reads IsSpinning to show its
        // buttons again.
        IsSpinning = false;
        TurnEnd?.Invoke(UnderPointer.data);
    }

    void Turn(bool coasting)
    {
        if (coasting)
        {
            // The brake is harder the slower the wheel turns: a speed of 20 becomes 19.62, while
            // 0.4 becomes about 0.384.
            speed *= MathF.Abs(speed) switch
            {
                < 0.5f => 0.961f,
                < 3 => 0.971f,
                _ => 0.981f,
            };
        }
        TurnTo(angle + speed);
        if ((sinceTick += MathF.Abs(speed)) >= DegreesPerTick)
        {
            // Keeps the excess, so that 65 degrees leave 5 towards the next sound.
            sinceTick -= DegreesPerTick;
            GameLogic.Hold.Sound.PlayUI(SoundId.ReelTick);
        }
        // True once a spin, as Tick stops calling Turn below this speed. The music is back before
        // the rest pause ends.
        if (MathF.Abs(speed) < RestSpeed)
            GameLogic.Hold.Sound.ResumeBackgroundMusic();
    }

    void TurnTo(float degrees) => child.LocalAngles = new(0, 0, angle = degrees);
}
