/*
 * Shows the normal and the large box side by side in a dialog that the close button or a tap on
 * the shadow dismisses. The cards are built with the panel, filled by the language hook, and then
 * count down by themselves.
 */
namespace Mirvex;

public sealed class BoxChooseMediator() : MediatorBase("BoxChooseUIPanel");

/// <summary>Lists the timed boxes with their gold prices. It sells nothing.</summary>
public sealed class BoxChooseUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;

    BoxChooseButtonCtrl normal;
    BoxChooseButtonCtrl large;

    protected override void OnInit() =>
        Button_Close.onClick = Button_Shadow.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_BoxChoose);

    /// <summary>
    /// Binding the cards here rather than in OnInit renews their names in the new language, along
    /// with prices and times.
    /// </summary>
    protected override void OnLanguageChange()
    {
        normal.Init(LocalSave.TimeBoxType.BoxChoose_DiamondNormal);
        large.Init(LocalSave.TimeBoxType.BoxChoose_DiamondLarge);
    }

    [Template("UIPanel/BoxChooseUIPanel")]
    static Node Build() =>
        Panel<BoxChooseUICtrl>(ui =>
            Kit.Dialog(
                "宝箱_标题",
                out ui.Button_Close,
                out ui.Button_Shadow,
                Kit.Cards(BoxChooseButtonCtrl.Build(out ui.normal), BoxChooseButtonCtrl.Build(out ui.large))
            )
        );
}
