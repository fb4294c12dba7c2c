/*
 * Asks whether to take up an unfinished run. Build makes the two buttons and OnInit wires them:
 * one hands the saved run's check to the loading screen, the other drops the run and closes the
 * window.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class CheckBattleInMediator() : MediatorBase("CheckBattleInUIPanel");

/// <summary>Offers to resume the run that the last session left unfinished.</summary>
public sealed class CheckBattleInUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Sure;
    public ButtonCtrl Button_Refuse;

    protected override void OnInit()
    {
        // BattleIn_Check is passed on as a callback and not called here. This handler does not
        // close the window itself.
        Button_Sure.onClick = () => WindowUI.ShowLoading(LocalSave.Instance.BattleIn_Check);
        Button_Refuse.onClick = () =>
        {
            LocalSave.Instance.BattleIn_DeInit();
            WindowUI.CloseWindow(WindowID.WindowID_CheckBattleIn);
        };
    }

    /// <summary>
    /// The dialog gets no close button, so the player has to choose one of the two answers.
    /// </summary>
    [Template("UIPanel/CheckBattleInUIPanel")]
    static Node Build() =>
        Panel<CheckBattleInUICtrl>(ui =>
            Kit.Layers(
                Kit.Dim(),
                Kit.DialogBox(
                    Kit.Ribbon("UICommon_Tip"),
                    close: null,
                    Kit.Inset(Kit.Glow(Icon("home/mode_normal").Sized(144), 260), Kit.Body("恢复战斗")),
                    Row(
                        Space.Large,
                        Kit.Button(Tone.Danger, out ui.Button_Refuse, "恢复战斗取消"),
                        Kit.Button(Tone.Main, out ui.Button_Sure, "恢复战斗确定")
                    )
                )
            )
        );
}
