/*
 * Plays one change of power as a single timed sequence. Build makes the banner and keeps its
 * scaled row in child; Init looks up the caption, sets the starting texts and queues the
 * animation, whose last step destroys the node. ShowValue redraws the number for each step of the
 * count.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A banner that counts the hero's power from an old value to a new one, and then destroys itself.</summary>
public sealed class PowerUpdateCtrl : Component
{
    public const string Path = "UIPanel/MainUI/PowerUpdate";

    const string Caption = "power_caption";

    static readonly Color color_add = new(0, 1, 0, 1);
    static readonly Color color_reduce = new(1, 0, 0, 1);

    public Label Text_Value;
    public Label Text_Change;

    Node child;
    string caption = "";

    public void Init(int before, int after)
    {
        caption = GameLogic.Hold.Language.GetLanguageByTID(Caption);
        ShowValue(before);
        // Widened before subtracting, because the difference of two ints can overflow, and
        // Math.Abs throws on int.MinValue.
        var change = (long)after - before;
        // No change counts as a gain: a green "+0".
        Text_Change.Color = change < 0 ? color_reduce : color_add;
        Text_Change.Text = $"{(change < 0 ? '-' : '+')}{Math.Abs(change)}";
        child.LocalScale = new(0, 1, 1);
        // From 100 to 80, change is -20: a red "-20" fades out while the count passes 90 at half
        // share and ends on 80.
        new Sequence()
            .For(Node)
            .Append(child.TweenScale(Vector3.One, 0.2f).Eased(Ease.OutBack))
            .Wait(0.3f)
            .Append(Text_Change.TweenFade(0, 0.5f))
            .Join(
                Tween
                    .To(() => 0f, share => ShowValue(before + (long)Math.Round(change * (double)share)), 1f, 0.5f)
                    .Eased(Ease.OutSine)
            )
            .Wait(0.3f)
            .Append(child.TweenScale(new Vector3(0, 1, 1), 0.15f).Eased(Ease.InQuad))
            .Call(() => Node.Destroy());
    }

    [Template(Path)]
    static Node Build()
    {
        var ui = new PowerUpdateCtrl();
        var value = Kit.Title(out ui.Text_Value);
        var change = Kit.Heading(out ui.Text_Change).Pin(Anchor.Right, x: 10, pivot: Anchor.Left);
        return Stack(Row(value.With(change)).Padded(150, 20).Backed("kit/panel").As(out ui.child))
            .Having(new FadeGroup { BlocksPointer = false })
            .Having(ui);
    }

    void ShowValue(long value) => Text_Value.Text = $"{caption} {value}";
}
