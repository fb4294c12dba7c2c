/*
 * Reveals a list of drops one by one, without a box. OnOpen plays the opening sounds on a
 * real-time sequence and then hands the drops to mGetCtrl, which does the revealing.
 */
namespace Mirvex;

public sealed class RewardShowMediator() : MediatorBase("RewardShowUIPanel");

/// <summary>Reveals rewards one at a time and sums them up. It grants nothing itself.</summary>
public sealed class RewardShowUICtrl : MediatorCtrlBase
{
    public ButtonCtrl mButtonClose;

    readonly SequencePool mSeqPool = new();
    BoxOpenGetCtrl mGetCtrl;

    protected override void OnInit() => mButtonClose.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_RewardShow);

    protected override void OnOpen()
    {
        // Hidden until Present runs its last callback, so the window cannot be closed by this
        // button during the reveal.
        mButtonClose.Node.Active = false;
        mGetCtrl.Hide();
        if (Retrieve<RewardShowProxy>()?.Data.list is not { } drops)
            return;
        // The null below stands where the box window passes a callback to hide its box; there is
        // none here.
        GameLogic.Hold.Sound.PlayUI(SoundId.BoxLands);
        mSeqPool
            .Get()
            .InRealTime()
            .Wait(0.2f)
            .Call(() => GameLogic.Hold.Sound.PlayUI(SoundId.BoxBursts))
            .Call(() => mGetCtrl.Present(drops, null, () => mButtonClose.Node.Active = true));
    }

    protected override void OnClose()
    {
        // Stops a reveal that has not yet begun from starting in a closed window.
        mSeqPool.Clear();
        mGetCtrl.Hide();
    }

    [Template("UIPanel/RewardShowUIPanel")]
    static Node Build() =>
        Panel<RewardShowUICtrl>(ui =>
            BoxEffects.Stage(
                BoxOpenGetCtrl.Build(out ui.mGetCtrl),
                Kit.Button(Tone.Main, out ui.mButtonClose, "box_done").Pin(Anchor.Center, y: -400)
            )
        );
}
