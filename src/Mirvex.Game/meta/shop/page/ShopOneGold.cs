/*
 * Holds the three gold packs and sells them for diamonds. A tap on a card opens the confirmation
 * window through OnOpenWindowSure, and a yes there comes back to OnClickGold, which checks the
 * balance and makes the exchange.
 */
namespace Mirvex;

/// <summary>The section of the three gold packs, and their sale for diamonds.</summary>
public sealed class ShopOneGold : ShopOneBase
{
    public readonly ShopItemGold[] mList = new ShopItemGold[3];

    public static Node Build(string titleId = "商店_金币标题")
    {
        var section = new ShopOneGold();
        var cells = section.mList.Select((_, i) => ShopItemGold.Build().As(out section.mList[i]));
        return ShopCell.Section(titleId, cells).Having(section);
    }

    public override void OnLanguageChange() => OnInit();

    protected override void OnInit()
    {
        foreach (var (index, cell) in mList.Index())
        {
            cell.Init(index);
            // Assigned, not added, so that repeated refreshes do not open the window several times
            // for one tap.
            cell.OnClickButton = OnOpenWindowSure;
        }
    }

    static void OnOpenWindowSure(int index, ShopItemGold cell) =>
        WindowUI.ShowWindow(WindowID.WindowID_BuyGoldSure, new BuyGoldSureProxy(new(index, cell, OnClickGold)));

    static void OnClickGold(int index, ShopItemGold cell)
    {
        // Price and amount are read at the moment of confirming, not carried over from the dialog.
        var (price, gold, profile) = (ShopItemGold.PriceOf(index), cell.GetGold(), LocalSave.Instance);
        // A negative price would add diamonds when subtracted below, so such a row sells nothing.
        if (price <= 0 || gold <= 0)
            return;
        // A balance equal to the price is enough. With less, nothing is taken, and the shop
        // scrolls to the diamond packs.
        if (profile.GetDiamond() < price)
        {
            TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnoughBuy);
            AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, "ShopOneDiamond");
            return;
        }
        profile.Modify_Diamond(-price);
        profile.Modify_Gold(gold, updateui: false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold, cell.Node.Position);
    }
}
