/*
 * Shows the star and the text for a won or lost match by BattleData.Win, and leads to the main
 * window on closing. GameOverModuleMediator opens and closes the panel. The closing prompt is
 * hidden at first and comes after HintDelay.
 */
namespace Mirvex;

/// <summary>The result of a timed defence match. It pays nothing.</summary>
public sealed class GameOverMatchDefenceTimeCtrl : GameOverModeCtrlBase
{
    const float HintDelay = 1;

    public TapToCloseCtrl mCloseCtrl;
    public Label Text_Result;

    Image emblem;
    Sequence? hint;

    protected override void OnInit() => mCloseCtrl.OnClose = OnClickClose;

    protected override void OnOpen()
    {
        var won = GameLogic.Hold.BattleData.Win;
        Text_Result.Text = won ? "You win!" : "You loss.";
        emblem.Sprite = Assets.Require<Sprite>(won ? "kit/icon_star" : "kit/icon_star_empty");
        mCloseCtrl.Show(false);
        // The mediator pauses the game before it calls Open, so this delay runs in real time.
        hint = Tween.After(HintDelay, () => mCloseCtrl.Show(true)).InRealTime();
    }

    /// <summary>
    /// A hint still waiting would otherwise bring up the prompt on a closed panel.
    /// </summary>
    protected override void OnClose() => hint?.Kill();

    static void OnClickClose() => WindowUI.ShowLoading(() => WindowUI.ShowWindow(WindowID.WindowID_Main));

    [Template("UIPanel/GameOverUI/GameOverMatchDefenceTime")]
    static Node Build() =>
        Panel<GameOverMatchDefenceTimeCtrl>(ui =>
            Kit.Reveal(out ui.mCloseCtrl, Kit.Rays(Kit.Picture(out ui.emblem, 200)), Kit.Display(out ui.Text_Result))
        );
}
