/*
 * Runs a two-button dialog about a change of account. Opening it fetches the pending transfer from
 * ChangeAccountProxy into mTransfer. The handlers set in OnInit read that field at the moment of
 * the press, so they act on the transfer fetched last.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class ChangeAccountMediator() : MediatorBase("ChangeAccountUIPanel");

/// <summary>Asks whether to switch to the account that the server has named.</summary>
public sealed class ChangeAccountUICtrl : MediatorCtrlBase
{
    public Label Text_Content;
    public ButtonCtrl Button_Sure;
    public ButtonCtrl Button_Refuse;

    ChangeAccountProxy.Transfer? mTransfer;

    protected override void OnInit()
    {
        // Switching reopens the home screen, which closes this window with all others.
        Button_Sure.onClick = () => mTransfer?.callback_sure();
        // Refusing runs callback_confirm and agreeing runs callback_sure; the two names are easy
        // to mix up.
        Button_Refuse.onClick = () =>
        {
            // The close comes before the callback, so a window that the callback opens is
            // requested after this one is dismissed.
            WindowUI.CloseWindow(WindowID.WindowID_ChangeAccount);
            mTransfer?.callback_confirm();
        };
    }

    /// <summary>
    /// Null when no proxy is found; both buttons then skip their callback, though Refuse still
    /// closes the window.
    /// </summary>
    protected override void OnOpen() => mTransfer = Retrieve<ChangeAccountProxy>()?.Data;

    protected override void OnLanguageChange() =>
        Text_Content.Text = GameLogic.Hold.Language.GetLanguageByTID(
            "changeaccount_content",
            LocalSave.Instance.GetUserName()
        );

    [Template("UIPanel/ChangeAccountUIPanel")]
    static Node Build() =>
        Panel<ChangeAccountUICtrl>(ui =>
            Kit.Dialog(
                "title_warning",
                Kit.Inset(Kit.Glyph("warning", 80).Tinted(Theme.Gold), Kit.Body(out ui.Text_Content)),
                Row(
                    Space.Large,
                    Kit.Button(Tone.Other, out ui.Button_Refuse, "恢复战斗取消"),
                    Kit.Button(Tone.Main, out ui.Button_Sure, "恢复战斗确定")
                )
            )
        );
}
