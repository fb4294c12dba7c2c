/*
 * Draws a chest as three stacked faces, shut, rattling and open, and switches between them. Build
 * makes the faces and the button, whose click is left to the caller; Show then picks the face.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A chest that points open. It rattles while it waits to be claimed.</summary>
public sealed class PointChest : Component
{
    /// <summary>
    /// Both tracks end on the value they start from, 0 and 1, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Rattle = new Clip("Rattle", 1.2f, loops: true)
        .Key("", Channel.Roll, 0, -10, 10, -8, 6, 0, 0, 0, 0, 0, 0)
        .Key("", Channel.Scale, 1, 1.14f, 1, 1, 1);

    public ButtonCtrl button;

    Node closed;
    Node ready;
    Node opened;

    public bool IsRattling => ready.Active;

    public static Node Build(out PointChest chest, float size, string sprite = "tasks/chest_shut", Node? opened = null)
    {
        chest = new();
        var face = Stack(
            Icon(sprite).Sized(size).As(out chest.closed),
            Kit.Glow(Icon(sprite).Sized(size).Playing(Rattle), size * 2).As(out chest.ready),
            (opened ?? Icon("tasks/chest_open").Sized(size)).As(out chest.opened)
        );
        return Kit.Tappable(out chest.button, face).Sized(size).Having(chest);
    }

    /// <summary>
    /// Exactly one face is active in each case. Claimed wins: the chest is open even if reached is
    /// false.
    /// </summary>
    public void Show(bool reached, bool claimed)
    {
        closed.Active = !reached && !claimed;
        ready.Active = reached && !claimed;
        opened.Active = claimed;
    }
}
