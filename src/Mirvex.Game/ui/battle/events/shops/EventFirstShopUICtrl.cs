/*
 * Runs the potion shop window, which offers up to two rows of the ready shop table. Opening it
 * fills the cells and reads the saved list of what is already sold; a cell's tap comes back to
 * OnClickBuy, which checks the balance and asks the server. On success the price is paid, the sale
 * is saved through MarkBought, and the cell applies the potion itself in Buy. The cell's index
 * ties together the table row, the entry in the saved list and the flag in the battle data.
 */
namespace Mirvex;

public sealed class EventFirstShopMediator() : MediatorBase("EventFirstShopUIPanel");

/// <summary>Sells potions that last for the rest of the run.</summary>
public sealed class EventFirstShopUICtrl() : EventUICtrl(WindowID.WindowID_EventFirstShop)
{
    /// <summary>
    /// Build fills exactly this many cells. A larger count without another cell built there would
    /// leave a null that OnEventOpen trips over.
    /// </summary>
    const int FirstShopCount = 2;

    public readonly FirstItemOnectrl[] Cells = new FirstItemOnectrl[FirstShopCount];
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;

    List<bool> goodbuy = [];

    protected override void OnInit() => Button_Close.onClick = Button_Shadow.onClick = CloseWindow;

    protected override void OnEventOpen()
    {
        WindowUI.ShowCurrency(WindowID.WindowID_Currency);
        goodbuy = LocalSave.Instance.BattleIn_GetFirstShop();
        var rows = LocalModelManager.Instance.Shop_ReadyShop.GetAllBeans();
        foreach (var (i, cell) in Cells.Index())
        {
            // A table with fewer rows than cells hides the spare ones; rows beyond the second are
            // not shown.
            cell.Node.Active = i < rows.Count;
            if (!cell.Node.Active)
                continue;
            cell.Init(i, rows[i], GameLogic.Hold.BattleData.GetFirstShopBuy(i));
            cell.OnClickButton = OnClickBuy;
            // Runs after Init, which has already drawn the battle data's answer, so the saved list
            // decides what the player sees.
            cell.SetBuy(goodbuy[i]);
        }
    }

    protected override void OnEventClose() => WindowUI.CloseCurrency();

    [Template("UIPanel/EventFirstShopUIPanel")]
    static Node Build() =>
        Panel<EventFirstShopUICtrl>(ui =>
            Kit.Dialog(
                "初始商店标题",
                out ui.Button_Close,
                out ui.Button_Shadow,
                EventPanels.Greeting("brewer", "event_brewer_greeting"),
                FirstItemOnectrl.Build(out ui.Cells[0]),
                FirstItemOnectrl.Build(out ui.Cells[1])
            )
        );

    void OnClickBuy(FirstItemOnectrl cell)
    {
        var price = new EventPrice((CurrencyType)cell.mData.PriceType, cell.mData.Price);
        if (!price.IsMoney)
        {
            MarkBought(cell);
            return;
        }
        // Once missing gold is bought, the whole click is replayed, including this check.
        if (!price.CanPayOrOffer(ShopOpenSource.EFIRST_SHOP, CoinExchangeSource.EFIRST_SHOP, () => OnClickBuy(cell)))
            return;

        // Only gold and diamonds reach this point, so the transaction type is a choice between
        // two. The potion itself is not named in the packet; the type, id and amount are all that
        // is set.
        var packet = new CLifeTransPacket
        {
            m_nType = (byte)(
                price.Currency == CurrencyType.Gold
                    ? CLifeTransPacket.eLifeTransType.ETransCoinToPotion
                    : CLifeTransPacket.eLifeTransType.ETransDiamondToPotion
            ),
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nMaterial = (ushort)price.Amount,
        };
        NetManager.SendInternal(
            packet,
            SendType.eForceOnce,
            response =>
            {
                if (response.IsSuccess)
                {
                    price.Pay();
                    MarkBought(cell);
                    cell.Buy();
                }
                else if (response.error is { } error)
                    price.ShowRefusal(error);
            }
        );
    }

    void MarkBought(FirstItemOnectrl cell)
    {
        // Changes the list read at opening and saves it whole, so the other cell's entry is kept.
        goodbuy[cell.mIndex] = true;
        LocalSave.Instance.BattleIn_UpdateFirstShop(goodbuy);
    }
}
