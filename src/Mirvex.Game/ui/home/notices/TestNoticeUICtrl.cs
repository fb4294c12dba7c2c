/*
 * Shows a fixed text in a dialog whose only button, wired in OnInit, closes the window.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class TestNoticeMediator() : MediatorBase("TestNoticeUIPanel");

/// <summary>One long notice that scrolls.</summary>
public sealed class TestNoticeUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Sure;

    protected override void OnInit() => Button_Sure.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_TestNotice);

    /// <summary>
    /// The list stays 520 tall whatever the length of the translated text, so a longer one scrolls
    /// instead of pushing the button down.
    /// </summary>
    [Template("UIPanel/TestNoticeUIPanel")]
    static Node Build() =>
        Panel<TestNoticeUICtrl>(ui =>
            Kit.Dialog(
                "common_notice",
                Kit.List(out _, Column(Column(Kit.Body("mail_first_test").Left()).Padded(Space.Medium).GrowWide()))
                    .Tall(520),
                Kit.Button(Tone.Main, out ui.Button_Sure, "popwindow_sure")
            )
        );
}
