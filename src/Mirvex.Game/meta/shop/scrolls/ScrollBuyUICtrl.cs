using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class ScrollBuyMediator() : MediatorBase("ScrollBuyUIPanel");

/// <summary>Sells a small and a large pack of the scroll that a level-up lacks.</summary>
public sealed class ScrollBuyUICtrl : MediatorCtrlBase
{
    const int SmallPack = 50;
    const int LargePack = 150;
    const int LargePackGold = 1000;
    const int ScrollKinds = RewardId.LastScroll - RewardId.FirstScroll + 1;

    public ButtonCtrl closeBtn;
    public ButtonCtrl bgBtn;
    public ButtonCtrl buyBtn1;
    public ButtonCtrl buyBtn2;

    readonly RewardItem[] goods = new RewardItem[3];
    Label money1;
    Label money2;
    ScrollBuyProxy.Transfer? mTransfer;

    protected override void OnInit()
    {
        closeBtn.onClick = bgBtn.onClick = OnEsc;
        buyBtn1.onClick = () => Buy(large: false);
        buyBtn2.onClick = () => Buy(large: true);
    }

    protected override void OnEsc() => WindowUI.CloseWindow(WindowID.WindowID_ScrollBuy);

    protected override void OnOpen()
    {
        if (Retrieve<ScrollBuyProxy>()?.Data is not { id: not 0 } transfer)
            return;
        mTransfer = transfer;
        goods[0].Init(transfer.id, SmallPack);
        goods[1].Init(transfer.id, LargePack);
        goods[2].Init(RewardId.Gold, LargePackGold);
        money1.Text = PurchaseManager.Instance.GetProduct_localpricestring(ProductOf(transfer.id, large: false));
        money2.Text = PurchaseManager.Instance.GetProduct_localpricestring(ProductOf(transfer.id, large: true));
    }

    // The large packs are numbered from 1, and the small ones after them.
    static string ProductOf(int scroll, bool large) =>
        $"com.qz.mirvex_m{scroll - RewardId.FirstScroll + 1 + (large ? 0 : ScrollKinds)}";

    void Buy(bool large)
    {
        if (!IsOpen || mTransfer is not { } transfer)
            return;
        var (store, product) = (PurchaseManager.Instance, ProductOf(transfer.id, large));
        SdkManager.send_event_iap("材料购买", store.opensource, product, "", "");
        store.OnPurchaseClicked(
            product,
            (success, _) =>
            {
                if (success)
                    Grant(transfer, large);
            }
        );
    }

    void Grant(ScrollBuyProxy.Transfer transfer, bool large)
    {
        NetManager.GetItemPacket(
            [new(PropType.eEquip, transfer.id, large ? LargePack : SmallPack)],
            addequipmust: true
        );
        if (large)
        {
            LocalSave.Instance.Modify_Gold(LargePackGold, updateui: false);
            CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, LargePackGold);
        }
        OnEsc();
        transfer.callback?.Invoke();
    }

    [Template("UIPanel/ScrollBuyUIPanel")]
    static Node Build() =>
        Panel<ScrollBuyUICtrl>(ui =>
            Kit.Dialog(
                "m_buyScroll",
                close: out ui.closeBtn,
                shadow: out ui.bgBtn,
                Kit.Quiet("m_buyScrollHint"),
                Kit.ListRow(
                    Kit.Reward(out ui.goods[0], 120),
                    Spacer(),
                    Kit.Button(Tone.Other, out ui.buyBtn1, out ui.money1)
                ),
                Kit.ListRow(
                    Kit.Reward(out ui.goods[1], 120),
                    Kit.Reward(out ui.goods[2], 120),
                    Spacer(),
                    Kit.Button(Tone.Main, out ui.buyBtn2, out ui.money2)
                )
            )
        );
}
