/*
 * Runs the mystic shop window: opening it draws a shop type and lays out that type's rows for the
 * current stage as cells, and closing it takes the currency bar away. A tap on a cell goes to
 * OnClickBuy, which opens the info window with OnClickBuyInternal as its callback. That method
 * checks the balance, sends the transaction and ends in Sell or Refuse, so nothing is granted or
 * paid before the response reports success. The drawn shop type is kept in a field because Track
 * sends it with each later step.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class EventBlackShopMediator() : MediatorBase("EventBlackShopUIPanel");

/// <summary>The mystic shop: a few items that go straight into the player's bag.</summary>
public sealed class EventBlackShopUICtrl() : EventUICtrl(WindowID.WindowID_EventBlackShop)
{
    const float width = 200;
    const float height = 240;
    const int LineCount = 4;
    const float ShelfWidth = 600;

    public readonly List<BlackItemOnectrl> mList = [];
    public ButtonCtrl Button_Close;

    Node shelf;
    Node items;
    int shoptype;

    protected override void OnInit()
    {
        HiddenUnder(WindowID.WindowID_EquipBuyInfo, WindowID.WindowID_EquipInfo);
        Button_Close.onClick = CloseWindow;
    }

    protected override void OnEventOpen()
    {
        WindowUI.ShowCurrency(WindowID.WindowID_Currency);
        var shop = LocalModelManager.Instance.Shop_MysticShop;
        shoptype = shop.GetRandomShopType();
        Stock(shop.GetListByStage(GameLogic.Hold.BattleData.Level_CurrentStage, shoptype));
        SdkManager.send_event_mysteries("SHOW", shoptype, 0, 0, 0, 0, "", "");
    }

    protected override void OnEventClose() => WindowUI.CloseCurrency();

    protected override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.PUB_UI_UPDATE_CURRENCY)
            mList.ForEach(cell => cell.UpdateCurrency());
    }

    [Template("UIPanel/EventBlackShopUIPanel")]
    static Node Build() =>
        Panel<EventBlackShopUICtrl>(ui =>
            Kit.Dialog(
                "神秘商店标题",
                out ui.Button_Close,
                EventPanels.Greeting("pedlar", "神秘商店描述"),
                Frame("Shelf", Frame("items").Pin(Anchor.Top).As(out ui.items)).As(out ui.shelf)
            )
        );

    static EventPrice PriceOf(ShopMysticInfo row) => new((CurrencyType)row.PriceType, row.Price);

    /// <summary>
    /// Builds the request for one row. The caller passes the price split by currency, so one of the
    /// two amounts is 0, and the fresh unique id made here stays with the item when Sell adds it to
    /// the profile.
    /// </summary>
    static CEquipTrans GetEquipTrans(ShopMysticInfo row, int gold, int diamond) =>
        new()
        {
            m_nType = (byte)CEquipTrans.eEquipTransType.ETransBuyType,
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nCoins = (ushort)gold,
            m_nDiamonds = (ushort)diamond,
            m_stEquipItem = new()
            {
                m_nUniqueID = Utils.GenerateUUID(),
                m_nEquipID = (uint)row.ProductId,
                m_nLevel = 1,
                m_nFragment = (uint)row.ProductNum,
            },
        };

    void Stock(List<ShopMysticInfo> rows)
    {
        // The nodes and mList are emptied together, because a currency notification walks mList
        // and would otherwise reach cells whose nodes are gone.
        items.DestroyChildren();
        mList.Clear();
        // Fewer than four rows make a narrower line, which keeps them centred. The lower bound of
        // 1 keeps the divisor of the scale above zero when there are no rows.
        var columns = Math.Clamp(rows.Count, 1, LineCount);
        foreach (var (i, row) in rows.Index())
        {
            var cell = UIResourceCreator.Instance.GetBlackShopOne(items);
            cell.Init(i, row);
            cell.OnClickButton = OnClickBuy;
            // With six rows there are four columns, so cell 5 lands at ((1 - 4) / 2 + 1) * 200 =
            // -100 across and -(0.5 + 1) * 240 = -360 down: second line, second place. The
            // division by LineCount must stay an integer one, or cells would slope down along a
            // line.
            cell.Node.Pin(
                Anchor.Center,
                ((1 - columns) / 2f + i % LineCount) * width,
                -(0.5f + i / LineCount) * height
            );
            mList.Add(cell);
        }

        // A full line is wider than the dialog.
        var scale = Math.Min(1, ShelfWidth / (columns * width));
        // Four columns need 800, which gives 600 / 800 = 0.75; three need 600 and keep a scale of
        // 1.
        items.LocalScale = new(scale);
        // Adding LineCount - 1 rounds the number of lines up: six rows give 9 / 4 = 2 lines, hence
        // 2 * 240 * 0.75 = 360.
        shelf.Tall((rows.Count + LineCount - 1) / LineCount * height * scale);
    }

    void OnClickBuy(BlackItemOnectrl cell)
    {
        Track("CLICK", cell);
        var item = new LocalSave.EquipOne
        {
            EquipID = cell.mData.ProductId,
            Count = cell.mData.ProductNum,
            bNew = false,
        };
        WindowUI.ShowWindow(
            WindowID.WindowID_EquipInfo,
            new EquipInfoModuleProxy(new(item, EquipInfoModuleProxy.InfoType.eBuy, cell, OnClickBuyInternal))
        );
    }

    /// <summary>
    /// Buying gold runs this method again from the top, so the balance is checked anew.
    /// CLICK_PURCHASE is tracked only after the check has passed.
    /// </summary>
    void OnClickBuyInternal(BlackItemOnectrl cell)
    {
        var price = PriceOf(cell.mData);
        if (
            !price.IsMoney
            || !price.CanPayOrOffer(
                ShopOpenSource.EBLACK_SHOP,
                CoinExchangeSource.EBLACK_SHOP,
                () => OnClickBuyInternal(cell)
            )
        )
            return;
        Track("CLICK_PURCHASE", cell);
        var packet = GetEquipTrans(cell.mData, price.Gold, price.Diamonds);
        NetManager.SendInternal(
            packet,
            SendType.eForceOnce,
            response =>
            {
                // The lambda holds on to the packet, so the item handed over is the same one that
                // was sent, unique id included.
                if (response.IsSuccess)
                    Sell(cell, packet.m_stEquipItem);
                else
                    Refuse(cell, response.error);
            }
        );
    }

    void Sell(BlackItemOnectrl cell, CEquipmentItem item)
    {
        var row = cell.mData;
        LocalSave.Instance.AddProp(item);
        PriceOf(row).Pay();
        cell.Buy();
        TipsUIManager.Instance.Show(ETips.Tips_BlackShopBuy);
        SdkManager.send_event_equipment("GET", row.ProductId, row.ProductNum, 1, EquipSource.EBlack_shop, 0);
        Track("FINISH", cell, "SUCCESS");
    }

    /// <summary>
    /// A missing error is reported as a network failure. Otherwise the tracked reason follows the
    /// row's currency; only gold and diamonds get this far, so anything but gold means diamonds.
    /// </summary>
    void Refuse(BlackItemOnectrl cell, CCommonRespMsg? error)
    {
        var price = PriceOf(cell.mData);
        if (error == null)
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            Track("FINISH", cell, "FAIL", "RESPONSE_ERROR_NULL");
            return;
        }
        price.ShowRefusal(error);
        Track(
            "FINISH",
            cell,
            "FAIL",
            price.Currency == CurrencyType.Gold ? "CURRENCY_NOT_ENOUGH" : "DIAMOND_NOT_ENOUGH"
        );
    }

    void Track(string step, BlackItemOnectrl cell, string result = "", string reason = "")
    {
        var price = PriceOf(cell.mData);
        SdkManager.send_event_mysteries(
            step,
            shoptype,
            cell.mIndex,
            cell.mData.ProductId,
            price.Gold,
            price.Diamonds,
            result,
            reason
        );
    }
}
