/*
 * Shows one gold pack with the button that fits how it can be had now. GetCoinType decides between
 * diamonds, free and advert, and Init shows the matching button. Free and advert claims end in
 * FreeGetCoin, which checks, records, pays and redraws. A diamond purchase is passed to
 * OnClickButton, which the section sets. Init must run before the buttons are used, as they work
 * on the index it stores.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Some hours' worth of patrol gold. The smallest pack is free once a day, and then twice for an advert.</summary>
public sealed class ShopItemGold : Component
{
    /// <summary>
    /// The shop table's row for index 0; indexes 1 and 2 use rows 102 and 103, for the price and
    /// the name alike.
    /// </summary>
    public const int FirstRow = 101;
    const string TakenPreference = "dailyFreeCoinTime";

    public Label Text_Title;
    public Image Image_Icon;
    public Label Text_Count;
    public ButtonCtrl Button_Get;
    public GoldTextCtrl mGoldCtrl;
    public ButtonCtrl freeBtn;
    public RedNodeCtrl freeRedNode;
    public ButtonCtrl adfreeBtn;
    public RedNodeCtrl adfreeRedNode;
    public Node hasad;
    public Action<int, ShopItemGold>? OnClickButton;

    /// <summary>
    /// GetGold depends on this, so Init sets it before it reads the amount.
    /// </summary>
    int mIndex;

    public enum Payment
    {
        Diamonds,
        Free,
        Ad,
    }

    /// <summary>
    /// The number on the badges: with the daily claim open and two adverts left it is 3, and after
    /// the daily claim it is 2.
    /// </summary>
    public static int FreeClaims => (TakenToday ? 0 : 1) + AdClaims;

    /// <summary>
    /// The claim time is compared with the start of today, which is divided by 1000 to bring it to
    /// the unit of the saved stamp. A claim from yesterday lies before it, so the pack is free
    /// again.
    /// </summary>
    static bool TakenToday => PlayerPrefsEncrypt.GetLong(TakenPreference) > Vyn.Util.GetDayZeroTime(0) / 1000;
    static int AdClaims => LocalSave.Instance.Sign.GetDailyADFreeCoinCount();

    /// <summary>
    /// The row must exist, and a fraction in the price is cut off.
    /// </summary>
    public static int PriceOf(int index) =>
        (int)LocalModelManager.Instance.Shop_Shop.GetBeanById(FirstRow + index)!.Price;

    public static string NameOf(int index) => GameLogic.Hold.Language.GetLanguageByTID($"商店_金币{FirstRow + index}");

    public static Sprite? PictureOf(int index) => SpriteManager.GetMain($"ic_coin_{index + 1}");

    /// <summary>
    /// The order matters for index 0: the daily claim goes first, then adverts while some are left,
    /// then diamonds. The larger packs cost diamonds whatever has been claimed.
    /// </summary>
    public static Payment GetCoinType(int index) =>
        index != 0 ? Payment.Diamonds
        : !TakenToday ? Payment.Free
        : AdClaims > 0 ? Payment.Ad
        : Payment.Diamonds;

    public static Node Build()
    {
        var cell = new ShopItemGold();
        var advert = Row(
            Space.Tiny,
            Kit.Glyph("video", 36).As(out cell.hasad),
            Kit.ButtonText(out _, ButtonSize.Small).Says("m_free")
        );
        return ShopCell
            .Build(
                Color.Hex(0x6b4a7e),
                out cell.Text_Title,
                ShopCell.Picture(out cell.Image_Icon, Theme.Gold),
                Kit.Number(out cell.Text_Count).FontSized(36),
                Kit.PriceButton(Tone.Main, out cell.Button_Get, out cell.mGoldCtrl, size: ButtonSize.Small).GrowWide(),
                Kit.Button(Tone.Other, out cell.freeBtn, "m_free", ButtonSize.Small)
                    .GrowWide()
                    .Badged(out cell.freeRedNode),
                Kit.Button(Tone.Other, out cell.adfreeBtn, advert, ButtonSize.Small)
                    .GrowWide()
                    .Badged(out cell.adfreeRedNode)
            )
            .Having(cell);
    }

    public int GetGold() => (int)LocalSave.Instance.mShop.get_buy_golds(mIndex);

    public void Init(int index)
    {
        mIndex = index;
        var (profile, payment) = (LocalSave.Instance, GetCoinType(index));
        Image_Icon.Sprite = PictureOf(index);
        // The title gives the pack's worth in hours when a harvest is available, and the pack's
        // plain name otherwise.
        Text_Title.Text = profile.Card_GetHarvestAvailable()
            ? GameLogic.Hold.Language.GetLanguageByTID("shopui_equipexp_reward", profile.mShop.get_gold_time(index))
            : NameOf(index);
        Text_Count.Text = $"{GetGold()}";
        mGoldCtrl.SetCurrencyType(CurrencyType.Diamond);
        mGoldCtrl.SetValue($"{PriceOf(index)}");
        // Payment has one value at a time, so just one of the three buttons shows.
        Button_Get.Node.Active = payment == Payment.Diamonds;
        freeBtn.Node.Active = payment == Payment.Free;
        adfreeBtn.Node.Active = payment == Payment.Ad;
        // Holders of the golden pass claim without watching, so the video sign is hidden for them.
        hasad.Active = !Offers.HasGoldenPass;
        freeRedNode.Show(RedNodeType.eRedCount, FreeClaims);
        adfreeRedNode.Show(RedNodeType.eRedCount, AdClaims);
    }

    /// <summary>
    /// The handlers are set once; they read mIndex when tapped, so a later Init with another index
    /// needs no rewiring.
    /// </summary>
    protected override void Created()
    {
        Button_Get.SetDepondNet(true);
        Button_Get.onClick = () =>
        {
            // The button on screen can be out of date, so the payment is worked out again before
            // diamonds are asked for.
            if (GetCoinType(mIndex) == Payment.Diamonds)
                OnClickButton?.Invoke(mIndex, this);
            else
                Init(mIndex); // midnight has passed, and it is free again
        };
        freeBtn.onClick = () => FreeGetCoin(free: true);
        adfreeBtn.onClick = () =>
        {
            if (Offers.HasGoldenPass)
                FreeGetCoin(free: false);
            else
                RewardedAd.Watch(ADRewardType.ShopFreeCoin, () => FreeGetCoin(free: false));
        };
    }

    void FreeGetCoin(bool free)
    {
        // Checked again at the claim itself, since the state may have changed between the drawing
        // of the button, or the start of the advert, and this call.
        if (free ? TakenToday : AdClaims < 1)
            return;
        // The claim is recorded before the gold is paid, so a repeated call meets the check above
        // and the redraw below already counts it.
        if (free)
            PlayerPrefsEncrypt.SetLong(TakenPreference, Utils.GetTimeStamp());
        else
            LocalSave.Instance.Sign.SetDailyADFreeCoinCount();
        var gold = GetGold();
        WindowUI.ShowRewardSimple([new(PropType.eCurrency, RewardId.Gold, gold)]);
        LocalSave.Instance.Modify_Gold(gold, updateui: false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold);
        // Picks the button anew: after the daily claim it turns to the advert, or to diamonds if
        // no adverts are left.
        Init(mIndex);
        // The shop answers this by reading FreeClaims again for its tab badge.
        Offers.Announce(NotifyConst.MainUI.ShopRedCountUpdate);
    }
}
