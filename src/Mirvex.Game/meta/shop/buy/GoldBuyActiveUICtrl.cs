/*
 * Offers gold for 50 diamonds and lets the server settle the trade. OnOpen works out the amount
 * and shows it, Buy sends that same amount, and OnAnswer takes over the totals the server returns.
 * The window closes itself only after a successful answer; after a failure it stays open for
 * another try.
 */
namespace Mirvex;

public sealed class GoldBuyActiveMediator() : MediatorBase("GoldBuyActiveUIPanel");

/// <summary>Trades a fixed number of diamonds for gold through the server. Nothing in the game opens it.</summary>
public sealed class GoldBuyActiveUICtrl : MediatorCtrlBase
{
    const int Diamonds = 50;

    public Label Text_Content;
    public Label Text_Gold;
    public GoldTextCtrl Price;
    public ButtonCtrl Button_Buy;
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;

    /// <summary>
    /// Set in OnOpen and sent by Buy, so the amount requested is the one shown.
    /// </summary>
    long gold;

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = Leave;
        Button_Buy.SetDepondNet(true);
        Button_Buy.onClick = Buy;
    }

    protected override void OnOpen()
    {
        // The table's rate is gold per diamond: a rate of 20 would give 50 * 20 = 1000.
        gold = Diamonds * LocalModelManager.Instance.Shop_Gold.GetDiamond2Gold();
        Text_Content.Text = GameLogic.Hold.Language.GetLanguageByTID("金币购买描述", gold);
        Text_Gold.Text = $"x{gold}";
        Price.AskDiamonds(Diamonds);
    }

    [Template("UIPanel/GoldBuyActiveUIPanel")]
    static Node Build() =>
        Panel<GoldBuyActiveUICtrl>(ui =>
            Kit.Dialog(
                "金币购买标题",
                out ui.Button_Close,
                out ui.Button_Shadow,
                Kit.Body(out ui.Text_Content),
                GoldBuyUICtrl.Heap(out ui.Text_Gold),
                Kit.PriceButton(Tone.Main, out ui.Button_Buy, out ui.Price)
            )
        );

    static void Leave() => WindowUI.CloseWindow(WindowID.WindowID_GoldBuyActive);

    static void OnAnswer(NetResponse answer)
    {
        // Success also requires the expected response type; otherwise no balance is touched, and
        // an error code is shown if there is one.
        if (answer is not { IsSuccess: true, data: CRespDimaonToCoin totals })
        {
            if (answer.error != null)
                TipsUIManager.Instance.ShowCode(answer.error.m_nStatusCode, (int)CurrencyType.Diamond);
            return;
        }
        var profile = LocalSave.Instance;
        profile.UserInfo_SetDiamond((int)totals.m_nDiamonds);
        // The answer holds new totals, not differences, so the gain is measured against the local
        // gold before that is changed.
        var gained = totals.m_nCoins - profile.GetGold();
        // A lower total is taken over at once, while a higher one is left to the step below, which
        // adds the gain and plays the flight. With 100 gold and a total of 1100, gold stays 100
        // here and then grows by 1000; with a total of 80 it is set to 80 and nothing flies.
        profile.UserInfo_SetGold((int)Math.Min(profile.GetGold(), totals.m_nCoins));
        if (gained > 0)
        {
            profile.Modify_Gold(gained, updateui: false);
            CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gained);
        }
        Leave();
    }

    void Buy()
    {
        // Too few diamonds lead to the diamond shop, and no request is sent.
        if (LocalSave.Instance.GetDiamond() < Diamonds)
        {
            PurchaseManager.Instance.opensource = ShopOpenSource.EACTIVE;
            WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond);
            return;
        }
        var request = new CDiamondToCoin
        {
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nCoins = (uint)gold,
            m_nDiamonds = Diamonds,
        };
        NetManager.SendInternal(request, SendType.eForceOnce, OnAnswer);
    }
}
