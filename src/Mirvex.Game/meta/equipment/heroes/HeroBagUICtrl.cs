/*
 * Offers a hero with gold, diamonds and stones for a real-money purchase. OnOpen shows the hero,
 * the amounts and the price; the buy button starts the purchase, and Grant hands everything over
 * once the store reports it as paid. The amounts shown and those granted come from the same
 * constants, so they cannot drift apart. Closing goes through Dismiss, which may also show an
 * advertisement.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class HeroBagMediator() : MediatorBase("HeroBagUIPanel");

/// <summary>The one-time offer of a hero together with gold, diamonds and glowstones.</summary>
public sealed class HeroBagUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// The hero on the stand, the one that is unlocked and the one named in the event.
    /// </summary>
    public const int SkinId = 2000101;

    /// <summary>
    /// The price label, the purchase and the purchase event all use this id, so they speak of the
    /// same product.
    /// </summary>
    const string ProductId = ProductCatalogue.Prefix + "veskobag";
    const int Gold = 100_000;
    const int Diamonds = 200;
    const int Stones = 100;

    public HeroStand stand;
    public RewardItem reward1;
    public RewardItem reward2;
    public RewardItem reward3;
    public ButtonCtrl closeBtn;
    public ButtonCtrl buyBtn;
    public ButtonCtrl heroBtn;
    public Label nowPrice;
    public Label oldPrice;

    protected override void OnInit()
    {
        buyBtn.onClick = OnClickBuy;
        closeBtn.onClick = Dismiss;
        heroBtn.onClick = () =>
        {
            // Closes directly instead of through Dismiss: no advertisement comes between the
            // player and the hero list, and backFromBattle stays as it was.
            WindowUI.CloseWindow(WindowID.WindowID_HeroBag);
            AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoEquipment);
            WindowUI.ShowWindow(WindowID.WindowID_Hero);
        };
    }

    protected override void OnOpen()
    {
        // Stores the time of this opening, so each opening overwrites the last one.
        PlayerPrefsEncrypt.SetLong("HeroBagShowTime", Utils.GetTimeStamp());
        stand.Show($"{SkinId}");
        reward1.Init(RewardId.Gold, Gold);
        reward2.Init(RewardId.Diamond, Diamonds);
        reward3.Init(RewardId.HeroLevelMaterial, Stones);
        nowPrice.Text = PurchaseManager.Instance.GetProduct_localpricestring(ProductId);
        oldPrice.Text = PurchaseManager.Instance.GetProduct_localpriceOldstring("$20");
    }

    /// <summary>
    /// The back key takes the same way out as the close button, advertisement included.
    /// </summary>
    protected override void OnEsc() => Dismiss();

    [Template("UIPanel/HeroBagUIPanel")]
    static Node Build() =>
        Panel<HeroBagUICtrl>(ui =>
            Kit.Dialog(
                "m_heroName3",
                close: out ui.closeBtn,
                Kit.Rays(HeroStand.Build(out ui.stand, 360), 520),
                Kit.Inset(
                    Row(
                        Space.Large,
                        Kit.Reward(out ui.reward1, 128),
                        Kit.Reward(out ui.reward2, 128),
                        Kit.Reward(out ui.reward3, 128)
                    )
                ),
                Row(
                    Space.Large,
                    Kit.Tag(Tone.Special, "m_once"),
                    Stack(
                        Kit.Heading(out ui.oldPrice).Colored(Theme.Quiet),
                        Plate(Theme.Rose).Tall(4).Dock(Anchor.Center)
                    )
                ),
                Row(
                    Space.Large,
                    Kit.Button(Tone.Other, out ui.heroBtn, "m_heroList"),
                    Kit.Button(Tone.Main, out ui.buyBtn, out ui.nowPrice)
                )
            )
        );

    static void Dismiss()
    {
        WindowUI.CloseWindow(WindowID.WindowID_HeroBag);
        // The advertisement is tied to a return from battle. Clearing the flag afterwards keeps it
        // to one for each return.
        if (!GameLogic.backFromBattle)
            return;
        GoogleMobileAdsDemoScript.instance.ShowInterstitial();
        GameLogic.backFromBattle = false;
    }

    static void OnClickBuy()
    {
        var store = PurchaseManager.Instance;
        // A second tap while a purchase is running does nothing, so it neither sends another event
        // nor starts another purchase.
        if (store.IsPurchasing)
            return;
        SdkManager.send_event_iap("角色礼包购买", store.opensource, ProductId, "", "");
        store.OnPurchaseClicked(
            ProductId,
            (paid, _) =>
            {
                // A purchase that was not paid leaves the offer open, so the player can try again.
                if (paid)
                    Grant();
            }
        );
    }

    static void Grant()
    {
        // The offer closes first, so the reward window opened below is not covered by it.
        Dismiss();
        var profile = LocalSave.Instance;
        // Gold and diamonds are credited here by hand, each with its own flying animation.
        profile.Modify_Gold(Gold, false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, Gold);
        profile.Modify_Diamond(Diamonds, false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Diamond, Diamonds);
        List<Drop_DropModel.DropData> contents =
        [
            new(PropType.eCurrency, RewardId.Gold, Gold),
            new(PropType.eCurrency, RewardId.Diamond, Diamonds),
            new(PropType.eEquip, RewardId.HeroLevelMaterial, Stones),
        ];
        // The packet's result is not used. GearScrap credits gold from its coin amount, but here
        // the gold is already credited, and doing so again would pay it twice.
        NetManager.GetItemPacket(contents, addequipmust: true);
        profile.mHero.UnlockHero(SkinId);
        FirebaseManager.Instance.SendUnLockHeroEvent(UnlockHeroType.bag, SkinId);
        WindowUI.ShowRewardSimple(contents);
        // Sent last, when the hero is already unlocked, so that listeners see the finished state.
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.HeroBagUpdate);
    }
}
