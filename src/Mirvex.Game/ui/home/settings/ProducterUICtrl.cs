/*
 * Shows the credits in a dialog: a picture, the title and one line for each id in mProducters,
 * built by ProducterOneCtrl. OnInit wires the close button.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class ProducterMediator() : MediatorBase("ProducterUIPanel");

/// <summary>The credits.</summary>
public sealed class ProducterUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Text ids in the order shown; a further id here adds a line without other changes.
    /// </summary>
    static readonly string[] mProducters = ["credits_project", "credits_contributors", "credits_libraries"];

    public ButtonCtrl Button_Close;

    protected override void OnInit() => Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Producer);

    [Template("UIPanel/ProducterUIPanel")]
    static Node Build() =>
        Panel<ProducterUICtrl>(ui =>
            Kit.Dialog(
                "设置_制作人员",
                out ui.Button_Close,
                Kit.Glow(Icon("backdrops/title_lantern").Sized(144, 204).Floating(), 400),
                Icon("backdrops/title").Sized(360, 120),
                Kit.Inset([.. mProducters.Select(ProducterOneCtrl.Build)])
            )
        );
}
