/*
 * Shows a gold pack with its price in diamonds and waits for a yes. The opener passes the pack and
 * a callback in a BuyGoldSureProxy, which OnOpen reads. Confirming closes the window and runs the
 * callback; this window itself changes no balance.
 */
namespace Mirvex;

public sealed class BuyGoldSureMediator() : MediatorBase("BuyGoldSureUIPanel");

/// <summary>The gold pack to confirm, and who then sells it.</summary>
public sealed class BuyGoldSureProxy(BuyGoldSureProxy.Transfer data) : Proxy<BuyGoldSureProxy.Transfer>(data)
{
    /// <summary>
    /// The index picks the pack's price, name and picture, the item gives the amount of gold, and
    /// both are handed back to the callback.
    /// </summary>
    public sealed record Transfer(int index, ShopItemGold item, Action<int, ShopItemGold> callback);
}

/// <summary>Asks before diamonds are spent on gold.</summary>
public sealed class BuyGoldSureUICtrl : MediatorCtrlBase
{
    public Label Text_Title;
    public Label Text_Count;
    public Image Image_Icon;
    public GoldTextCtrl mGoldCtrl;
    public ButtonCtrl Button_Sure;
    public ButtonCtrl Button_Refuse;
    public ButtonCtrl Button_Shadow;

    /// <summary>
    /// Null before the first opening and when the window is opened without a proxy, so its readers
    /// allow for that.
    /// </summary>
    BuyGoldSureProxy.Transfer? mTransfer;

    protected override void OnInit()
    {
        Button_Refuse.onClick = Button_Shadow.onClick = Leave;
        Button_Sure.onClick = () =>
        {
            // A further tap once the window is closed must not run the callback again, as that
            // would sell the pack twice.
            if (!IsOpen)
                return;
            // Closing comes first because the callback may show a tip or scroll the shop, which
            // the dialog should not cover.
            Leave();
            mTransfer?.callback(mTransfer.index, mTransfer.item);
        };
    }

    protected override void OnOpen()
    {
        mTransfer = Retrieve<BuyGoldSureProxy>()?.Data;
        if (mTransfer == null)
            return;
        Image_Icon.Sprite = ShopItemGold.PictureOf(mTransfer.index);
        Text_Count.Text = $"{mTransfer.item.GetGold()}";
        mGoldCtrl.SetCurrencyType(CurrencyType.Diamond);
        mGoldCtrl.SetValue($"{ShopItemGold.PriceOf(mTransfer.index)}");
    }

    /// <summary>
    /// With no pack handed over yet, the title uses the name of the first one, index 0.
    /// </summary>
    protected override void OnLanguageChange() =>
        Text_Title.Text = GameLogic.Hold.Language.GetLanguageByTID(
            "buygoldui_title",
            ShopItemGold.NameOf(mTransfer?.index ?? 0)
        );

    static void Leave() => WindowUI.CloseWindow(WindowID.WindowID_BuyGoldSure);

    [Template("UIPanel/BuyGoldSureUIPanel")]
    static Node Build() =>
        Panel<BuyGoldSureUICtrl>(ui =>
            Kit.Dialog(
                out ui.Text_Title,
                out ui.Button_Refuse,
                out ui.Button_Shadow,
                Kit.Inset(Kit.Glow(Kit.Picture(out ui.Image_Icon, 200)), Kit.Number(out ui.Text_Count).FontSized(48)),
                Kit.PriceButton(Tone.Main, out ui.Button_Sure, out ui.mGoldCtrl)
            )
        );
}
