/*
 * Builds the stick's nodes and fills the fields that the rest of ScrollCircle moves, turns and
 * fades.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class ScrollCircle
{
    const float RestingAlpha = 0.45f;

    [Template("Game/UI/MoveJoy")]
    static Node Build()
    {
        var stick = new ScrollCircle();
        // The place given here becomes the resting place, which Created reads.
        var pad = Frame(
                "bg",
                Icon("battleuis/stick_ring").Pin(Anchor.Center).As(out stick.ring),
                Icon("battleuis/stick_arrow").Pin(Anchor.Center).As(out stick.direction),
                Icon("battleuis/stick_knob").Sized(84).Pin(Anchor.Center).As(out stick.touch)
            )
            .Sized(200)
            .Pin(Anchor.Center, y: -470)
            .Having(out stick.fade);
        stick.child = pad.Box;
        // The hit area fills the frame rather than the pad, so a press far from the ring still
        // reaches the stick.
        return Frame("MoveJoy", pad).Fill().Having(new HitArea()).Having(stick);
    }
}
