/*
 * Spins a disc of six slots and settles on the one nearest the pointer. InitGood fills the slots,
 * Init starts a spin, and Tick turns the disc each frame, at full speed until slowsAt and then
 * with decay until it creeps to a stop. CheckResult marks the winning slot, has the subclass Grant
 * the prize, raises Won, and after a pause either spins again or raises TurnEnd. DeInit must be
 * called on closing, so that no pending spin or callback runs later.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A wheel of six slots. It spins in real time, once and then again for each extra turn that the hero has.</summary>
public abstract class WheelBase : Component
{
    public const int TableCount = 6;

    const float Speed = -20; // degrees a frame
    const float RestSpeed = 0.2f;
    const float SlotAngle = 360f / TableCount;
    const float Shake = 5;
    const float PauseAfterSpin = 0.4f;
    const float Diameter = 600;

    public readonly GameTurnTableOneCtrl[] mList = new GameTurnTableOneCtrl[TableCount];

    /// <summary>Hears the result of the last spin.</summary>
    public Action<TurnTableData>? TurnEnd;

    /// <summary>Hears each spin's prize as the wheel grants it.</summary>
    public Action<TurnTableData>? Won;

    readonly SequencePool mSeqPool = new();
    Node child;
    Node arrow;
    float angle;
    float speed;
    float slowsAt;
    float offset;
    float sinceTick;
    /// <summary>
    /// Spins finished since InitGood. Init leaves it alone, because extra turns go through Init
    /// too.
    /// </summary>
    int playCount;

    public bool IsSpinning { get; private set; }

    /// <summary>The slot under the pointer.</summary>
    public GameTurnTableOneCtrl Pointed =>
        mList.Index().MinBy(slot => MathF.Abs(MathF.IEEERemainder(angle + slot.Index * SlotAngle, 360))).Item;

    protected abstract (float Min, float Max) FullSpeedTime { get; }

    /// <summary>What is left of the speed after a frame, when the wheel is fast, slow and creeping.</summary>
    protected abstract (float Fast, float Slow, float Creeping) Decay { get; }

    /// <param name="face">The disc's colours: "prize", "gold", "reward" or "chest".</param>
    public static Node Build<T>(out T wheel, string face)
        where T : WheelBase, new()
    {
        wheel = new();
        wheel.child = Frame("child", Icon($"events/wheel_{face}").Fill()).Sized(Diameter).Pin(Anchor.Center);
        for (var i = 0; i < TableCount; i++)
        {
            var spoke = Frame("spoke", GameTurnTableOneCtrl.Build(out wheel.mList[i]).Pin(Anchor.Center, y: 172));
            wheel.child.With(spoke.Pin(Anchor.Center));
            // Spoke i stands at i * 60 degrees, and Pointed picks the slot whose angle plus the
            // disc's is nearest a full turn. At -130 degrees slot 2 gives -10 and wins over slot 3
            // with 50 and slot 1 with -70.
            spoke.LocalAngles = new(0, 0, i * SlotAngle);
        }
        wheel.arrow = Icon("events/wheel_pointer").Sized(96).Pin(Anchor.Center);
        var frame = Frame(
            "Wheel",
            wheel.child,
            Icon("events/wheel_hub").Sized(128).Pin(Anchor.Center),
            Frame("Pointer", wheel.arrow).Pin(Anchor.Center, y: Diameter / 2 - 18)
        );
        return Kit.Rays(frame.Sized(Diameter).Having(wheel), 1000, Theme.Gold);
    }

    /// <summary>Shuffles the slots and shows them.</summary>
    public void InitGood(List<TurnTableData> slots)
    {
        if (!GameLogic.Self.Exists)
            return;
        playCount = 0;
        TurnTo(0);
        // Reorders the caller's own list. Zip stops at the shorter side, so with fewer than six
        // entries the remaining cells keep their old contents.
        slots.RandomSort();
        foreach (var (cell, slot) in mList.Zip(slots))
            cell.Init(slot);
    }

    /// <summary>Starts a spin.</summary>
    public void Init()
    {
        IsSpinning = true;
        slowsAt = Clock.RealTime + GameLogic.Random(FullSpeedTime.Min, FullSpeedTime.Max);
        (speed, offset, sinceTick) = (Speed, Shake, 0);
        TurnTo(0);
    }

    public void DeInit()
    {
        IsSpinning = false;
        mSeqPool.Clear();
    }

    protected abstract void Grant(TurnTableData prize);

    protected override void Tick()
    {
        if (!IsSpinning)
            return;
        if (Clock.RealTime >= slowsAt)
        {
            // Speed is negative, so it is negated for the comparison.
            var decay = -speed switch
            {
                >= 3 => Decay.Fast,
                >= 0.5f => Decay.Slow,
                _ => Decay.Creeping,
            };
            speed *= decay;
            // Shrinks by the same factor as the speed, so the shake fades from 5 to about 0.05 as
            // the speed falls from 20 to 0.2.
            offset *= decay;
        }
        TurnTo(angle + speed);
        sinceTick -= speed;
        // One click per 60 degrees turned, which at full speed is every third frame. Subtracting
        // the angle instead of zeroing keeps the remainder.
        if (sinceTick >= SlotAngle)
        {
            sinceTick -= SlotAngle;
            GameLogic.Hold.Sound.PlayUI(SoundId.ReelTick);
        }

        if (-speed < RestSpeed)
        {
            CheckResult();
            return;
        }
        child.Box.AnchoredPosition = Diagonal() * offset;
        arrow.Box.AnchoredPosition = Diagonal() * offset / 2;
    }

    /// <summary>
    /// Maps 0 to -1 and 1 to 1 on each axis, which picks one of four diagonals.
    /// </summary>
    static Vector2 Diagonal() => new(Rng.Looks.Range(0, 2) * 2 - 1, Rng.Looks.Range(0, 2) * 2 - 1);

    void TurnTo(float degrees) => child.LocalAngles = new(0, 0, angle = degrees);

    void CheckResult()
    {
        IsSpinning = false;
        var winner = Pointed;
        // Read before the next line, which replaces the slot's data with Get.
        var prize = winner.mData;
        winner.Init(new(TurnTableType.Get));
        // With no extra turns the first spin gives 1 <= 0 and ends; with one, 1 <= 1 spins again
        // and 2 <= 1 ends.
        var again = ++playCount <= GameLogic.Self.m_EntityData.TurnTableCount;
        // Only queued here, so the prize is granted and announced below before the next spin or
        // TurnEnd.
        mSeqPool.Get().InRealTime().Wait(PauseAfterSpin).Call(again ? Init : () => TurnEnd?.Invoke(prize));
        Grant(prize);
        Won?.Invoke(prize);
    }
}
