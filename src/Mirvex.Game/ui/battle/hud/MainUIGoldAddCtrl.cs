/*
 * Shows one gain of gold as a label that can be used again. SetGold restarts the animation from
 * its first state, and Finish hands the label to OnFinish or destroys it.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A coin and "+N" that rise and fade.</summary>
public sealed class MainUIGoldAddCtrl : Component
{
    public Label text;
    public Node child;
    public FadeGroup mCanvasGroup;

    /// <summary>Takes the label back at its end; without it the label destroys itself.</summary>
    public Action<MainUIGoldAddCtrl>? OnFinish;

    Sequence? seq;

    public static Node Build()
    {
        var label = new MainUIGoldAddCtrl();
        label.child = Row(Icon("uicommon/Currency_Gold").Sized(40), Kit.Number(out label.text)).Pin(Anchor.Center);
        return Frame("GoldAdd", label.child).Having(out label.mCanvasGroup).Having(label);
    }

    public void SetGold(long gold)
    {
        // A reused label may still be moving, and was left raised and faded, so all of that is
        // reset first.
        KillSequence();
        text.Text = $"+{gold}";
        child.Box.AnchoredPosition = Vector2.Zero;
        mCanvasGroup.Alpha = 1;
        // The rise takes one second and the fade its second half, so both end together, just
        // before Finish.
        seq = new Sequence()
            .Append(child.TweenAnchoredY(100, 1))
            .Insert(0.5f, mCanvasGroup.TweenFade(0, 0.5f))
            .Call(Finish);
    }

    public void KillSequence()
    {
        seq?.Kill();
        seq = null;
    }

    /// <summary>
    /// A label hidden midway stops here and does not reach Finish.
    /// </summary>
    protected override void Deactivated() => KillSequence();

    void Finish()
    {
        if (OnFinish != null)
            OnFinish(this);
        else
            Node.Destroy();
    }
}
