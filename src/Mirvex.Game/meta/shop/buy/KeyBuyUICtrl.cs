/*
 * Runs the window that offers keys in two ways: a full ring for diamonds and a smaller number for
 * a rewarded advert. OnInit reads both counts and wires the buttons, then OnOpen reads the price
 * and fills the labels. A purchase goes through Buy and waits for OnAnswer before diamonds are
 * taken, whereas OnAdEnd sends its request and delivers at once. Both ways finish in Deliver,
 * which closes the window. The opener has to call SetSource before opening, because OnOpen already
 * reports that source.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class KeyBuyMediator() : MediatorBase("KeyBuyUIPanel");

/// <summary>Sells a full ring of keys for diamonds, and gives a few for an advert.</summary>
public sealed class KeyBuyUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Static, so it can be set before a window exists; it keeps its last value until the next
    /// SetSource.
    /// </summary>
    static KeyBuySource mSource;

    public Label Text_Content;
    public Label Text_Count;
    public Label Text_AdCount;
    public GoldTextCtrl Price;
    public ButtonCtrl Button_Buy;
    public ButtonCtrl Button_Ad;
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;
    public Node freeparent;

    int KeyCount;
    int adCount;
    /// <summary>
    /// Read once per opening, so that the label, the balance check, the request, the deduction and
    /// the report share one price.
    /// </summary>
    long needdiamond;

    public static KeyBuySource GetSource() => mSource;

    /// <summary>For the opener to say where the player came from.</summary>
    public static void SetSource(KeyBuySource source) => mSource = source;

    protected override void OnInit()
    {
        (KeyCount, adCount) = (GameConfig.GetMaxKeyCount(), GameConfig.GetAdKeyCount());
        // One delegate serves both, so the cross and the shadow behind the dialog close the window
        // alike.
        Button_Close.onClick = Button_Shadow.onClick = Leave;
        Button_Buy.onClick = Buy;
        Button_Ad.SetDepondNet(true);
        Button_Ad.onClick = () => GoogleMobileAdsDemoScript.instance.ShowRewardVedio(ADRewardType.Key, OnAdEnd);
    }

    protected override void OnOpen()
    {
        Report("CLICK");
        GameLogic.Hold.Sound.PlayUI(SoundId.PopUp);
        needdiamond = GameConfig.GetKeyBuyDiamond();
        Text_Content.Text = GameLogic.Hold.Language.GetLanguageByTID("key_buy_content", KeyCount);
        (Text_Count.Text, Text_AdCount.Text) = ($"x{KeyCount}", $"x{adCount}");
        // Hides the whole advert card, not just its button, from players for whom IsAdFree holds.
        freeparent.Active = !LocalSave.Instance.IsAdFree();
        Price.AskDiamonds(needdiamond);
    }

    [Template("UIPanel/KeyBuyUIPanel")]
    static Node Build() =>
        Panel<KeyBuyUICtrl>(ui =>
            Kit.Dialog(
                "key_buy_title",
                out ui.Button_Close,
                out ui.Button_Shadow,
                Kit.Body(out ui.Text_Content),
                Kit.Cards(
                    Offer(
                            "uicommon/Currency_Key",
                            out ui.Text_AdCount,
                            Kit.AdButton(out ui.Button_Ad, out _).Says("key_ad_get")
                        )
                        .As(out ui.freeparent),
                    Offer(
                        "offers/key_ring",
                        out ui.Text_Count,
                        Kit.PriceButton(Tone.Main, out ui.Button_Buy, out ui.Price)
                    )
                )
            )
        );

    static Node Offer(string picture, out Label count, Node button) =>
        Kit.Card(
            Kit.Glow(Stack(Icon(picture).AtLeast(112, 112)).Sized(170), 260, Theme.Teal),
            Kit.Title(out count),
            button
        );

    static void Leave() => WindowUI.CloseWindow(WindowID.WindowID_KeyBuy);

    static void Report(string step, string result = "", string reason = "", long gems = 0) =>
        SdkManager.send_event_strength(step, mSource, result, reason, gems);

    /// <summary>
    /// Takes no payment and sends nothing: each caller settles its own side first, and this
    /// advances the task, plays the key effect and closes.
    /// </summary>
    static void Deliver(int keys)
    {
        LocalSave.Instance.Task.SetOneTaskProg(TaskID.GetEnergy, 1);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Key, keys);
        Leave();
    }

    void Buy()
    {
        // A tap that arrives when the window is no longer open must not send a second paid
        // request.
        if (!IsOpen)
            return;
        // A balance equal to the price is enough: at a price of 100, 100 diamonds go on to the
        // request and 99 lead to the diamond section of the shop.
        if (LocalSave.Instance.GetDiamond() < needdiamond)
        {
            Leave();
            AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, "ShopOneDiamond");
            return;
        }
        Report("PURCHASE_CLICK");
        // The price travels as a ushort, so the configured value has to stay within 0 to 65535.
        var request = new CLifeTransPacket
        {
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nMaterial = (ushort)needdiamond,
            m_nType = (byte)CLifeTransPacket.eLifeTransType.ETransDiamondToLife,
        };
        // No diamonds are deducted here; the balance changes in OnAnswer, and only on success.
        NetManager.SendInternal(request, SendType.eForceOnce, OnAnswer);
    }

    void OnAnswer(NetResponse answer)
    {
        if (answer.IsSuccess)
        {
            LocalSave.Instance.Modify_Diamond(-needdiamond);
            Deliver(KeyCount);
            Report("FINISH", "SUCCESS", gems: needdiamond);
            return;
        }
        // A failure leaves balance and window as they were, so the player can try again. A missing
        // error object gets its own reason, and the next check is needed because there is then no
        // status code to show.
        Report("FINISH", "FAIL", answer.error == null ? "RESPONSE_ERROR_NULL" : "DIAMOND_NOT_ENOUGH");
        if (answer.error != null)
            TipsUIManager.Instance.ShowCode(answer.error.m_nStatusCode, (int)CurrencyType.Diamond);
    }

    /// <summary>
    /// An advert that ends without a reward changes nothing and leaves the window open.
    /// </summary>
    void OnAdEnd(bool rewarded)
    {
        if (!rewarded)
            return;
        LocalSave.Instance.UserInfo_UseAdKeyCount();
        var request = NetManager.GetItemPacket([new(PropType.eCurrency, RewardId.Key, adCount)], addequipmust: false);
        request.m_nPacketType = (ushort)CReqItemPacket.eItemType.EAdGetLifeType;
        // The reply serves only to record the advert event; Deliver below runs without waiting for
        // it.
        NetManager.SendInternal(
            request,
            SendType.eUDP,
            answer =>
            {
                if (answer.IsSuccess)
                    SdkManager.send_event_ad(ADSource.eKey, "REWARD", 0, 0, "", "");
            }
        );
        Deliver(adCount);
    }
}
