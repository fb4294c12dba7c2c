/*
 * Buys or claims the small offers outside battle: gold, keys, stage packs, daily gifts and journey
 * chests. Each test opens the offer's window on a fresh host, presses its buttons and compares the
 * profile's balances before and after. Repeated presses matter throughout, since an offer must not
 * pay twice.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class SmallOfferTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own host, and Dispose
    /// ends it.
    /// </summary>
    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1840, true), InlineData(0, false), InlineData(-5000, false)]
    public void Missing_gold_is_sold_exactly_and_only_at_a_real_price(long missing, bool sold)
    {
        // Stays 0 unless the purchase reports its price, which tells a refused sale from a
        // completed one.
        var paid = 0;
        WindowUI.ShowGoldBuy(CoinExchangeSource.ETALENT, missing, price => paid = price);
        // The balances are read after the grant, so that only the purchase can change them.
        game.Grant(diamonds: 500).Settle();
        var (gold, diamonds) = (game.Profile.GetGold(), game.Profile.GetDiamond());
        game.Click(game.Window<GoldBuyUICtrl>().Button_Buy);
        Assert.Equal(sold, paid > 0);
        Assert.Equal(
            (gold + (sold ? missing : 0), diamonds - paid),
            (game.Profile.GetGold(), game.Profile.GetDiamond())
        );
    }

    [Fact]
    public void Keys_are_bought_with_the_last_diamond_and_go_beyond_the_cap()
    {
        // Exactly one purchase's worth, so the second press below finds no diamonds and must add
        // no keys.
        game.Profile.UserInfo_SetDiamond(GameConfig.GetKeyBuyDiamond());
        var keys = game.Profile.userInfo.Key + GameConfig.GetMaxKeyCount();
        var offer = game.Open(WindowID_KeyBuy).Window<KeyBuyUICtrl>();
        game.Click(offer.Button_Buy).Wait(3).Open(WindowID_KeyBuy).Click(offer.Button_Buy).Wait(3);
        Assert.Equal((keys, 0), (game.Profile.userInfo.Key, game.Profile.GetDiamond()));
        // The advert still adds its keys although the count is already past the cap.
        game.Open(WindowID_KeyBuy).Click(offer.Button_Ad).Wait(3);
        Assert.Equal(keys + GameConfig.GetAdKeyCount(), game.Profile.userInfo.Key);
    }

    [Fact]
    public void A_bought_pack_pays_and_is_offered_no_more()
    {
        var pages = game.Open(WindowID_StageBag).Window<StageBagUICtrl>().pages;
        var (offered, diamonds) = (pages.Count, game.Profile.GetDiamond());
        // Page 1 is the second pack, id 2 in the table. The first wait lets the pages move before
        // the button is pressed.
        game.Click(pages.nextCellButton).Wait(2).Click(pages.Pages[1].buyButton).Settle();
        game.Click(game.Window<PopWindowOneUICtrl>().Button_Sure).Wait(3);
        var pack = DictManager.Get<StageBagInfo>(2)!;
        // Single also requires the pack to hold exactly one diamond reward.
        Assert.Equal(
            diamonds + pack.rewards.Single(entry => entry.key == RewardId.Diamond).value,
            game.Profile.GetDiamond()
        );
        Assert.Equal(offered - 1, pages.Count);
        Assert.DoesNotContain(pack, StagePacks.Unbought(StagePacks.NormalMode));
    }

    [Fact]
    public void The_shop_section_has_hero_packs_only_from_the_sixth_chapter()
    {
        // Built outside its shop page and attached to the front node by hand, so Init can be run
        // again after each change of stage.
        var section = Template.Build(StageBag.Build).Require<StageBag>();
        GameNode.m_Front.With(section.Node);
        game.Profile.mStage.CurrentStage = 5;
        section.Init();
        Assert.False(section.tabs.Active);
        game.Profile.mStage.CurrentStage = 6;
        section.Init();
        game.Step().Click(section.heroModeBtn);
        // Only hero packs of stage 1 are expected here, not every unbought hero pack.
        Assert.Equal(StagePacks.Unbought(StagePacks.HeroMode).Count(pack => pack.stage == 1), section.pages.Count);
    }

    [Fact]
    public void One_gift_a_day_is_claimed_in_order_however_often_the_button_is_pressed()
    {
        var (gold, diamonds) = (game.Profile.GetGold(), game.Profile.GetDiamond());
        var claim = game.Open(WindowID_Sign).Window<SignUICtrl>().Claim;
        game.Click(claim.Button_Receive);
        // Calls the handler directly, so the second claim is attempted whatever state the first
        // press left the button in.
        claim.Button_Receive.onClick!();
        Assert.Equal(
            (gold + DictManager.Get<SignInfo>(1)!.rewardCount, diamonds),
            (game.Profile.GetGold(), game.Profile.GetDiamond())
        );

        // Three days away still bring only the second gift, not the ones between. The X3 button
        // pays it three times over.
        game.Quit().RestartAfter(TimeSpan.FromDays(3)).Open(WindowID_Sign);
        game.Click(game.Window<SignUICtrl>().Claim.Button_ReceiveX3).Settle();
        Assert.Equal(diamonds + 3 * DictManager.Get<SignInfo>(2)!.rewardCount, game.Profile.GetDiamond());
    }

    [Fact]
    public void Journey_chests_open_one_by_one_as_far_as_the_best_room()
    {
        // The best room is exactly what the second chest asks for, so two can be opened.
        game.Profile.mStage.MaxLevel = DictManager.Get<BoxChapterBoxInfo>(2)!.Chapter;
        var gold = game.Profile.GetGold();
        var window = game.Open(WindowID_LayerBox).Window<LayerBoxUICtrl>();
        game.Click(window.Button_Get).Wait(4).Click(window.Button_Get).Wait(4);
        // A third try through the handler must leave BoxLayerID at 2, and the hero mode's own
        // count stays at 0.
        window.Button_Get.onClick!();
        Assert.Equal((2, 0), (game.Profile.mStage.BoxLayerID, game.Profile.mHeroModeStage.BoxLayerID));
        Assert.True(window.Text_Target.Node.Active);
        Assert.True(game.Profile.GetGold() > gold);
    }

    [Fact]
    public void No_chest_is_offered_past_the_last_room_that_players_can_reach()
    {
        var (chests, chapters) = (
            LocalModelManager.Instance.Box_ChapterBox,
            LocalModelManager.Instance.Stage_Level_stagechapter
        );
        game.Profile.mStage.MaxLevel = chapters.GetAllMaxLevel(chapters.maxChapter);
        game.Profile.mStage.BoxLayerID = chests.Count;
        var window = game.Open(WindowID_LayerBox).Window<LayerBoxUICtrl>();
        Assert.True(window.Text_Got.Active);
        Assert.False(window.Button_Get.Node.Active);
        // Past the last chest the required room is int.MaxValue, which no best room can exceed.
        Assert.Equal(int.MaxValue, chests.GetNextLevel(chests.Count + 1));
    }
}
