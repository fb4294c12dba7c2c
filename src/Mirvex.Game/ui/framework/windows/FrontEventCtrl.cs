namespace Mirvex;

/// <summary>The parent of a pop-up's panel: springs it in and fades it out, also while the game is paused.</summary>
public sealed class FrontEventCtrl : Component
{
    public const float Seconds = 0.15f;

    const string Path = "UIPanel/ACommon/PopUpParent";

    // Above 1, so that a panel's dim covers the screen throughout.
    const float AwayScale = 1.08f;

    FadeGroup mCanvasGroup;
    Tween? motion;

    public static FrontEventCtrl Create(string name, Node layer) =>
        Assets.Require<Template>(Path).Instantiate(layer).Named(name).Require<FrontEventCtrl>();

    /// <summary>Hiding ends by deactivating the node, unless it is shown again first.</summary>
    public void Play(bool show)
    {
        motion?.Kill();
        // A closed window takes no more clicks, or a quick second one would confirm twice.
        mCanvasGroup.BlocksPointer = show;
        if (show)
        {
            Node.Active = true;
            Node.LocalScale = new(AwayScale);
            mCanvasGroup.Alpha = 0;
        }
        motion = new Sequence()
            .InRealTime()
            .For(Node)
            .Append(mCanvasGroup.TweenFade(show ? 1 : 0, Seconds))
            .Join(Node.TweenScale(show ? 1 : AwayScale, Seconds).Eased(Ease.OutCubic))
            .Call(() => Node.Active = show);
    }

    [Template(Path)]
    static Node Build() => Ui.Frame("PopUpParent").Fill().Having(out FrontEventCtrl ui).Having(out ui.mCanvasGroup);
}
