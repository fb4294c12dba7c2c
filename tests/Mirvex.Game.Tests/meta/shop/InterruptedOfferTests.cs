/*
 * Compares an offer used smoothly with the same offer declined or cut by a quit. Purchases and
 * Claims map a name to a function that brings the offer up in a given game and returns its button;
 * the names are the test cases. Outcome runs such a function in a new game, uses the button,
 * restarts and describes the profile as text, so two runs are equal when their texts are. The
 * scripted store answers through PurchaseManager, with Accept unless a test changes the answer.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

/// <summary>An offer that is declined or cut by a quit must leave the player as one that went smoothly does.</summary>
public sealed class InterruptedOfferTests
{
    const float LongestShowSeconds = 5;

    /// <summary>
    /// Each entry prepares all that its button needs, so an offer added here is tested without
    /// further code.
    /// </summary>
    static readonly Dictionary<string, Func<GameHost, ButtonCtrl>> Purchases = new()
    {
        ["diamonds"] = game => Shop(game, "ShopOneDiamond").gems.mList[0].Button_Get,
        ["week card"] = game => Shop(game, "CardGift").cards.week.buyIapBtn,
        ["month card"] = game => Shop(game, "CardGift").cards.month.buyIapBtn,
        ["starter bundle"] = game => Bundle(game).buyBtn,
        ["first charge"] = game =>
            game.Open(WindowID_FirstCharge).Window<MediatorCtrlBase>().Node.GetInChildren<NoviceBag>()!.buyBtn,
        ["chapter pack"] = game => game.Open(WindowID_StageBag).Window<StageBagUICtrl>().pages.Pages[0].buyButton,
        ["fund"] = game => Supplies(game).buyBtn50,
        ["deal"] = game => Deals(game).deals[1].buyBtn,
        ["golden pass"] = game => game.Open(WindowID_SeasonGolden).Window<SeasoonGoldenPassUICtrl>().buyBtn,
        ["season points"] = game =>
        {
            game.Profile.Season.SetGoldenPass();
            return Season(game).buyEXPBtn;
        },
    };

    static readonly Dictionary<string, Func<GameHost, ButtonCtrl>> Claims = new()
    {
        ["free gold"] = game => Shop(game, "ShopOneGold").gold.mList[0].freeBtn,
        ["gold pack"] = game =>
            game.Click(Shop(game, "ShopOneGold").gold.mList[1].Button_Get)
                .Settle()
                .Window<BuyGoldSureUICtrl>()
                .Button_Sure,
        ["keys"] = game => game.Open(WindowID_KeyBuy).Window<KeyBuyUICtrl>().Button_Buy,
        ["keys for an advert"] = game => game.Open(WindowID_KeyBuy).Window<KeyBuyUICtrl>().Button_Ad,
        ["starter bundle"] = game =>
        {
            // The bundle is bought and a day passes first, so that the button of its second day
            // has something to claim.
            game.Click(Bundle(game).buyBtn).Wait(LongestShowSeconds).RestartAfter(TimeSpan.FromDays(1));
            return Bundle(game).dayButtons[1];
        },
        ["fund"] = game => Supplies(game).levels[0].tracks[0].btn,
        ["free deal"] = game => Deals(game).deals[0].adBtn,
        ["season step"] = game => Season(game).rows[0].normal.btn,
        ["whole season"] = game => Season(game).receiveAllBtn,
        ["sign-in"] = game => game.Open(WindowID_Sign).Window<SignUICtrl>().Claim.Button_Receive,
        ["journey chest"] = game => game.Open(WindowID_LayerBox).Window<LayerBoxUICtrl>().Button_Get,
        ["ten boxes"] = game => game.Grant(diamonds: 3000).BoxOffers().Ten.Button_Buy,
    };

    /// <summary>
    /// Every test case has its own instance, so an answer changed by one does not reach the next.
    /// </summary>
    readonly ScriptedStore store = new() { Answer = Accept };

    public static TheoryData<string> PurchaseNames => [.. Purchases.Keys];
    public static TheoryData<string> ClaimNames => [.. Claims.Keys];

    [Theory, MemberData(nameof(PurchaseNames))]
    public void A_declined_purchase_changes_nothing_and_can_be_tried_again(string offer)
    {
        var smooth = Outcome(Purchases[offer], (game, button) => game.Click(button).Wait(LongestShowSeconds));
        var retried = Outcome(
            Purchases[offer],
            (game, button) =>
            {
                // This is taken inside the action, after the offer has been reached, to show that
                // the declined attempts alone change nothing.
                var before = Belongings(game);
                store.Answer = id =>
                    PurchaseManager.Instance.OnPurchaseFailed(id, PurchaseFailureReason.PaymentDeclined);
                // Once by the offer's own button, and once by the dialog's.
                game.Click(button).Settle().Click(game.Window<PopWindowOneUICtrl>().Button_Close).Settle();
                // The second refusal leaves its dialog open, so the purchase that succeeds is
                // started from the dialog's own button.
                game.Click(button).Settle();
                Assert.Equal(before, Belongings(game));

                store.Answer = Accept;
                game.Click(game.Window<PopWindowOneUICtrl>().Button_Sure).Wait(LongestShowSeconds);
            }
        );
        Assert.Equal(smooth, retried);
    }

    [Theory, MemberData(nameof(ClaimNames))]
    public void A_claim_cut_by_a_quit_pays_in_full_and_once(string claim)
    {
        var smooth = Outcome(Claims[claim], (game, button) => game.Click(button).Wait(LongestShowSeconds));
        // The quit in Outcome comes at once or after 40 steps, during the show. Both must match
        // the smooth run, so the reward must not depend on the show reaching its end.
        foreach (var frames in (int[])[0, 40])
            Assert.Equal(smooth, Outcome(Claims[claim], (game, button) => game.Click(button).Step(frames)));
    }

    [Fact]
    public void The_servers_discount_is_granted_as_shown()
    {
        // The two rewards stand for 300 diamonds and 5000 gold, the amounts checked at the end.
        const string Offer = """{"current_purchase":{"product_id":"kit101","reward_info":["1,2,300","1,1,5000"]}}""";
        using var peer = new TestPeer();
        // The server repeats the offer until the store has been asked for a product, and no
        // longer.
        peer.Replies(_ => new CCommonRespMsg { m_strInfo = store.Asked is [] ? Offer : "" });
        using var game = PlatformHost.Start(
            new()
            {
                Store = store,
                Server = peer.Settings,
                Network = new ScriptedNetwork(),
            }
        );
        var profile = game.MidGame().Profile;
        var (gold, diamonds) = (profile.GetGold(), profile.GetDiamond());
        profile.StageDiscount_Init(Offer);
        WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond);

        // The pattern matches a single request for this product, so a second one would keep the
        // wait from ending.
        game.Settle().Click(game.Window<ShopSingleUICtrl>().offer.Button_Click).Await(() => store.Asked is ["kit101"]);
        game.Wait(LongestShowSeconds);

        Assert.Equal((gold + 5000, diamonds + 300), (profile.GetGold(), profile.GetDiamond()));
        Assert.False(profile.StageDiscount_IsValid());
    }

    /// <summary>What a player owns at the next start, and what is still to be had, after doing this with an offer's button.</summary>
    string Outcome(Func<GameHost, ButtonCtrl> reach, Action<GameHost, ButtonCtrl> use)
    {
        using var game = PlatformHost.Start(new() { Store = store }).MidGame();
        // Every run gets the same season points, which give the season's claims something to take.
        game.Profile.Season.SeasonPoint = 50;
        var button = reach(game);
        // This is read after the offer has been reached, so anything bought on the way is not
        // taken for the button's effect.
        var before = Belongings(game);
        use(game, button);
        var after = Belongings(game.Quit().Restart());
        // Two runs in which the button did nothing would be equal too, so each run must change
        // something.
        Assert.NotEqual(before, after);
        return $"{after}; {Unclaimed(game.Profile)}";
    }

    /// <summary>
    /// The totals are put into words so that a failed comparison shows which of them differs. A
    /// kind of reward missing here goes unnoticed by the tests.
    /// </summary>
    static string Belongings(GameHost game)
    {
        var profile = game.Profile;
        return $"{profile.GetGold()} gold, {profile.GetDiamond()} diamonds, {profile.GetKey()} keys, "
            + $"{profile.mEquip.Items.Sum(item => item.Count)} items, {profile.Season.SeasonPoint} points, "
            + $"pass {Offers.HasGoldenPass}, fund {profile.GiftBag.beBuy50}";
    }

    /// <summary>
    /// Tells what can still be claimed. A reward that was paid but stayed open would show here,
    /// while Belongings alone would look right.
    /// </summary>
    static string Unclaimed(LocalSave profile) =>
        string.Join(
            ' ',
            ShopItemGold.FreeClaims,
            profile.mStage.BoxLayerID,
            profile.Sign.SignCount,
            profile.PlayerPrefsData.NoviceBagIndex,
            profile.GiftBag.GetGrowCanGetReward(),
            profile.GiftBag.GetGiftBagCount(1001),
            profile.Season.normal.Values.Count(state => state == SeasonState.Rewarded)
        );

    /// <summary>
    /// Completes the purchase at once, within the store's answer.
    /// </summary>
    static void Accept(string product) => PurchaseManager.Instance.ProcessPurchase(product, "receipt");

    static ShopUICtrl Shop(GameHost game, string section)
    {
        var shop = game.Home(HomePage.Shop).Page<ShopUICtrl>();
        // The jump is not animated, so the section is in place before its buttons are tapped.
        shop.Goto(section, animate: false);
        game.Settle();
        return shop;
    }

    static NoviceBagUICtrl Bundle(GameHost game) => game.Open(WindowID_NoviceBag).Window<NoviceBagUICtrl>();

    static SeasonUICtrl Season(GameHost game) => game.Open(WindowID_Season).Settle().Window<SeasonUICtrl>();

    static GiftBagUICtrl Supplies(GameHost game) => game.Open(WindowID_GiftBag).Window<GiftBagUICtrl>();

    /// <summary>
    /// The deals are the second tab of the supplies window, so that window is opened first and then
    /// looked up again.
    /// </summary>
    static GiftBagUICtrl Deals(GameHost game) =>
        game.Click(Supplies(game).tabs.tabBtns[1]).Settle().Window<GiftBagUICtrl>();
}
