/*
 * Builds one tab of the bar and poses it between a resting and a raised look. Build makes the node
 * tree and the component together. MoveTo picks the target and either jumps or tweens to it, and
 * both ways go through Pose.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One tab of the home screen's bar.</summary>
public sealed class MainTab : Component
{
    const float Width = 120;
    const float SelectedWidth = 240;
    const float MoveSeconds = 0.3f;

    public ButtonCtrl Button;
    public RedNodeCtrl Badge;

    Node emblem;
    Image icon;
    Node padlock;
    Label caption;
    /// <summary>
    /// From 0 at rest to 1 when selected. It is kept so that a new move starts from the present
    /// pose.
    /// </summary>
    float raised;
    Tween? motion;

    public static Node Build(out MainTab tab, string spritePath, string textId)
    {
        tab = new();
        var face = Stack(
            Stack(Icon(spritePath).Sized(80).As(out tab.icon))
                .Badged(out tab.Badge, inset: 4)
                .Pin(Anchor.Center)
                .As(out tab.emblem),
            Kit.Glyph("lock", 44).Pin(Anchor.Center, 24, -4).Hidden().As(out tab.padlock),
            Kit.Small(out tab.caption).Says(textId).Wide(Width).Pin(Anchor.Bottom, y: 8)
        );
        return Kit.Tappable(out tab.Button, face).Sized(Width, Theme.BottomBarHeight).Pin(Anchor.Bottom).Having(tab);
    }

    public void SetLocked(bool locked)
    {
        padlock.Active = icon.Grey = locked;
        icon.Color = Color.White with { A = locked ? 0.45f : 1 };
        caption.Color = locked ? Theme.Line : Theme.Text;
    }

    public void MoveTo(float x, bool selected, bool animate)
    {
        // The width switches at once; only the position and the lift are animated.
        Node.Box.Width = selected ? SelectedWidth : Width;
        // An older tween left running would go on writing its own pose over the new one.
        motion?.Kill();
        var (from, to) = (new Vector2(Node.Box.X, raised), new Vector2(x, selected ? 1 : 0));
        if (animate)
            motion = Tween.Value(0, 1, MoveSeconds, t => Pose(Vector2.Lerp(from, to, t))).Eased(Ease.OutBack);
        else
            Pose(to);
    }

    protected override void Destroyed() => motion?.Kill();

    void Pose(Vector2 pose)
    {
        (Node.Box.X, raised) = (pose.X, pose.Y);
        // At a raised of 0.5 the emblem sits at 22 with a scale of 1.125.
        emblem.Box.Y = float.Lerp(14, 30, raised);
        emblem.LocalScale = new(float.Lerp(0.95f, 1.3f, raised));
        caption.Node.LocalScale = new(float.Lerp(0.9f, 1.25f, raised));
    }
}
