using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class PurChaseOKMediator() : MediatorBase("PurChaseOKUIPanel");

/// <summary>A product and the receipt of its purchase.</summary>
public sealed class PurChaseOKProxy(PurChaseOKProxy.Transfer data) : Proxy<PurChaseOKProxy.Transfer>(data)
{
    public sealed record Transfer(string id, string receipt);
}

/// <summary>Shows a store receipt, for diagnosis.</summary>
public sealed class PurChaseOKUICtrl : MediatorCtrlBase
{
    const int LineLength = 1000;

    // A receipt has no blanks at which a label could wrap it.
    const int RowLength = 25;

    public Label Text_Title;
    public Label Text_ID;
    public Label Text_Receipt;
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;

    protected override void OnInit() =>
        Button_Close.onClick = Button_Shadow.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_PurchaseOK);

    protected override void OnOpen()
    {
        if (Retrieve<PurChaseOKProxy>()?.Data is not var (id, receipt))
            return;
        var lines = receipt.Chunk(RowLength).Select(line => new string(line));
        Text_Receipt.Text = string.Join('\n', receipt.Length % LineLength == 0 ? lines.Append("empty") : lines);
        Text_ID.Text = id;
        Text_Title.Text = GameLogic.Hold.Language.GetLanguageByTID("purchase_receipt_unread");
        // Receipts are data: they are neither texts nor ids.
        Text_ID.Language = Text_Receipt.Language = "en";
    }

    [Template("UIPanel/PurChaseOKUIPanel")]
    static Node Build() =>
        Panel<PurChaseOKUICtrl>(ui =>
            Kit.Dialog(
                out ui.Text_Title,
                out ui.Button_Close,
                out ui.Button_Shadow,
                Kit.Body(out ui.Text_ID),
                Kit.List(out _, Column(Kit.Quiet(out ui.Text_Receipt).Wide(540))).Tall(520)
            )
        );
}
