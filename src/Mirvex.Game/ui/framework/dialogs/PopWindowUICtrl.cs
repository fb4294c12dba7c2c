/*
 * Shows a two-button question and runs the caller's callback only on a yes. Build makes the panel
 * and fills the label and button fields, OnInit wires the buttons, and OnOpen copies the texts
 * from PopWindowProxy, which therefore has to be in place before the window opens.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class PopWindowMediator() : MediatorBase("PopWindowUIPanel");

/// <summary>Asks the player a question, with a button for yes and one for no.</summary>
public sealed class PopWindowUICtrl : MediatorCtrlBase
{
    public Label Text_Title;
    public Label Text_Content;
    public ButtonCtrl Button_Sure;
    public ButtonCtrl Button_Refuse;

    PopWindowProxy.Transfer? mTransfer;

    protected override void OnInit()
    {
        Button_Sure.onClick = Confirm;
        Button_Refuse.onClick = Refuse;
    }

    protected override void OnOpen()
    {
        if (Retrieve<PopWindowProxy>() is not { } proxy)
            return;
        // Kept for Confirm, which needs the callback after the window has been closed.
        mTransfer = proxy.Data;
        Text_Title.Text = mTransfer.title;
        Text_Content.Text = mTransfer.content;
    }

    [Template("UIPanel/PopWindowUIPanel")]
    static Node Build() =>
        Panel<PopWindowUICtrl>(ui =>
            Kit.Dialog(
                title: out ui.Text_Title,
                Kit.Inset(Kit.Body(out ui.Text_Content)).AtLeast(height: 160),
                Row(
                    Space.Large,
                    Kit.Button(Tone.Other, out ui.Button_Refuse, "popwindow_cancel"),
                    Kit.Button(Tone.Main, out ui.Button_Sure, "popwindow_sure")
                )
            )
        );

    /// <summary>
    /// Closing goes through Refuse, so a yes logs both button lines. The callback is optional, and
    /// a null one is skipped.
    /// </summary>
    void Confirm()
    {
        Debugger.Log("Pindrel--点击--PopWindowUICtrl--Button_Sure");
        // Closed first, so that the callback can ask another question.
        Refuse();
        mTransfer?.callback?.Invoke();
    }

    static void Refuse()
    {
        Debugger.Log("Pindrel--点击--PopWindowUICtrl--Button_Refuse");
        WindowUI.CloseWindow(WindowID.WindowID_PopWindow);
    }
}
