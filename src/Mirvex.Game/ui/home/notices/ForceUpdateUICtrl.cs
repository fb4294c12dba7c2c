/*
 * Shows a warning dialog with a single button, wired in OnInit to the app's store page.
 */
namespace Mirvex;

public sealed class ForceUpdateMediator() : MediatorBase("ForceUpdateUIPanel");

/// <summary>Says that the server refuses this version. It cannot be closed.</summary>
public sealed class ForceUpdateUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Sure;

    /// <summary>
    /// The press does not close the window, so the notice is still there when the player comes back
    /// to the game.
    /// </summary>
    protected override void OnInit() => Button_Sure.onClick = RateUrlManager.OpenAppUrl;

    [Template("UIPanel/ForceUpdateUIPanel")]
    static Node Build() =>
        Panel<ForceUpdateUICtrl>(ui =>
            Kit.Dialog(
                "title_warning",
                Kit.Inset(Kit.Glyph("warning", 80).Tinted(Theme.Gold), Kit.Body("forceupdate_content")),
                Kit.Button(Tone.Main, out ui.Button_Sure, "恢复战斗确定")
            )
        );
}
