/*
 * Shows the one-button dialog from the data in PopWindowOneProxy. OnInit wires the buttons once,
 * and OnOpen fills in the texts, so the proxy has to be registered before the window opens.
 */
namespace Mirvex;

public sealed class PopWindowOneMediator() : MediatorBase("PopWindowOneUIPanel");

/// <summary>Tells the player something, above most other windows, with one button to go on.</summary>
public sealed class PopWindowOneUICtrl : MediatorCtrlBase
{
    public Label Text_Title;
    public Label Text_Content;
    public Label Text_Sure;
    public ButtonCtrl Button_Sure;
    public ButtonCtrl Button_Close;

    /// <summary>
    /// Kept from OnOpen because the callback is only needed when the button is pressed.
    /// </summary>
    PopWindowOneProxy.Transfer? mTransfer;

    protected override void OnInit()
    {
        Button_Close.onClick = CloseWindow;
        Button_Sure.onClick = () =>
        {
            // Closes first, so that a callback which opens this dialog again does not have it
            // closed straight after. The close button leaves the callback out.
            CloseWindow();
            mTransfer?.callback?.Invoke();
        };
    }

    protected override void OnOpen()
    {
        if (Retrieve<PopWindowOneProxy>() is not { } proxy)
            return;
        mTransfer = proxy.Data;
        Button_Close.Node.Active = mTransfer.showclosebutton;
        Text_Title.Text = mTransfer.title;
        Text_Content.Text = mTransfer.content;
        Text_Sure.Text = mTransfer.sure;
    }

    [Template("UIPanel/PopWindowOneUIPanel")]
    static Node Build() =>
        Panel<PopWindowOneUICtrl>(ui =>
            Kit.Dialog(
                title: out ui.Text_Title,
                close: out ui.Button_Close,
                Kit.Inset(Kit.Body(out ui.Text_Content)).AtLeast(height: 160),
                Kit.Button(Tone.Main, out ui.Button_Sure, out ui.Text_Sure)
            )
        );

    static void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_PopWindowOne);
}
