/*
 * Sells the gold missing for some action, as described by the transfer in its proxy. OnOpen reads
 * the transfer and derives the price in diamonds, and Buy exchanges the two directly in the local
 * save. The transfer's callback then resumes the action, such as a talent draw that was short of
 * gold.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class GoldBuyMediator() : MediatorBase("GoldBuyUIPanel");

/// <summary>Sells exactly the gold that an action lacks, and then lets that action go on.</summary>
public sealed class GoldBuyUICtrl : MediatorCtrlBase
{
    public Label Text_Gold;
    public GoldTextCtrl Price;
    public ButtonCtrl Button_Buy;
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;

    GoldBuyModuleProxy.Transfer? mTransfer;
    /// <summary>
    /// Worked out once in OnOpen, so Buy charges the price that was shown.
    /// </summary>
    long needdiamond;

    /// <summary>A heap of gold with its amount.</summary>
    public static Node Heap(out Label amount) =>
        Kit.Inset(Kit.Glow(Icon("offers/gold_heap"), 300), Kit.Number(out amount).FontSized(Theme.TitleSize));

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_GoldBuy);
        Button_Buy.SetDepondNet(true);
        Button_Buy.onClick = Buy;
    }

    protected override void OnOpen()
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.PopUp);
        mTransfer = Retrieve<GoldBuyModuleProxy>()?.Data;
        // Without a transfer the amount counts as 0, and Buy then refuses to do anything.
        needdiamond = Formula.GetNeedDiamond(mTransfer?.gold ?? 0);
        Text_Gold.Text = $"x{mTransfer?.gold}";
        Price.AskDiamonds(needdiamond);
    }

    [Template("UIPanel/GoldBuyUIPanel")]
    static Node Build() =>
        Panel<GoldBuyUICtrl>(ui =>
            Kit.Dialog(
                "金币不足标题",
                out ui.Button_Close,
                out ui.Button_Shadow,
                Kit.Body("金币不足描述"),
                Heap(out ui.Text_Gold),
                Kit.PriceButton(Tone.Main, out ui.Button_Buy, out ui.Price)
            )
        );

    void Buy()
    {
        // Stops a purchase when the window is no longer open, so a late tap cannot charge twice,
        // and when there is no gold to sell or no price for it.
        if (!IsOpen || mTransfer is not { gold: > 0 } sale || needdiamond <= 0)
            return;
        var profile = LocalSave.Instance;
        if (profile.GetDiamond() < needdiamond)
        {
            // The sale is not carried out; the player has to press the button again after getting
            // diamonds.
            WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond);
            return;
        }
        profile.Modify_Diamond(-needdiamond);
        profile.Modify_Gold(sale.gold);
        // Called once the gold is in the balance, because the action may check it again straight
        // away, as the talent draw does. It receives the diamonds spent.
        sale.callback?.Invoke((int)needdiamond);
        WindowUI.CloseWindow(WindowID.WindowID_GoldBuy);
    }
}
