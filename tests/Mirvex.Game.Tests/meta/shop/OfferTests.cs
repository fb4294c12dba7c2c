/*
 * Buys and claims the shop's offers through simulated clicks and checks what each step adds to
 * gold and diamonds. The field purse holds the last balance seen; Gain returns the difference and
 * moves purse on, so each check covers just the time since the previous one. Buy confirms the
 * purchase dialog, Claim clicks its button twice so that a second payment would show in the sum,
 * and both end in Collect, which clears the reward windows and calls Gain. A test that changes the
 * balance directly has to call Gain before it measures.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class OfferTests : IDisposable
{
    readonly GameHost game = GameHost.Start().MidGame();
    (long Gold, long Diamonds) purse;

    /// <summary>
    /// The field initializer has already started the game, so this takes the opening balance as the
    /// baseline; the value returned, counted from an empty purse, is dropped.
    /// </summary>
    public OfferTests() => Gain();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_diamond_pack_pays_nothing_when_cancelled_and_double_only_once()
    {
        var pack = Shop("ShopOneDiamond").gems.mList[0];
        var shown = int.Parse(pack.Text_Count.Text, System.Globalization.CultureInfo.InvariantCulture);
        game.Click(pack.Button_Get).Settle();
        game.Click(game.Window<PopWindowOneUICtrl>().Button_Close).Settle();
        Assert.Equal((0, 0), Gain());
        // With a card that shows 60, the first purchase pays 120 and the next 60. The cancelled
        // attempt above must not use up the double.
        Assert.Equal((0, 2 * shown), Buy(pack.Button_Get));
        Assert.False(pack.extra.Active);
        Assert.Equal((0, shown), Buy(pack.Button_Get));
    }

    [Theory]
    [InlineData(0, true), InlineData(-1, false)]
    public void A_gold_pack_is_sold_once_for_exactly_its_price(int spare, bool sold)
    {
        // A spare of 0 leaves exactly the price, which is enough; -1 leaves it one diamond short
        // and nothing may change.
        var price = ShopItemGold.PriceOf(1);
        game.Profile.UserInfo_SetDiamond(price + spare);
        var pack = Shop("ShopOneGold").gold.mList[1];
        // Drops the change made by UserInfo_SetDiamond, which would otherwise be counted as part
        // of the sale.
        Gain();
        game.Click(pack.Button_Get).Settle();
        Assert.Equal(sold ? (pack.GetGold(), -price) : (0, 0), Claim(game.Window<BuyGoldSureUICtrl>().Button_Sure));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_gold_pack_without_gold_or_without_a_price_is_not_sold(bool lacksGold)
    {
        // Diamonds are granted so that the refusal comes from the zeroed gold or price and not
        // from an empty purse.
        game.Grant(diamonds: 5000);
        if (lacksGold)
            DictManager.Require<Drop_harvestInfo>(0).GoldDrop = 0;
        else
            LocalModelManager.Instance.Shop_Shop.GetBeanById(ShopItemGold.FirstRow + 1)!.Price = 0;
        var pack = Shop("ShopOneGold").gold.mList[1];
        Gain();
        game.Click(pack.Button_Get).Settle();
        Assert.Equal((0, 0), Claim(game.Window<BuyGoldSureUICtrl>().Button_Sure));
    }

    [Fact]
    public void The_small_gold_pack_is_free_three_times_a_day()
    {
        game.Profile.Season.SetGoldenPass();
        var pack = Shop("ShopOneGold").gold.mList[0];
        Assert.Equal((pack.GetGold(), 0), Claim(pack.freeBtn));
        // Clicked once because adfreeBtn serves two claims; the double click in Claim is kept for
        // the last, where the second click must add nothing.
        game.Click(pack.adfreeBtn);
        Assert.Equal((pack.GetGold(), 0), Collect());
        Assert.Equal((pack.GetGold(), 0), Claim(pack.adfreeBtn));
        Assert.Equal(ShopItemGold.Payment.Diamonds, ShopItemGold.GetCoinType(0));
        game.RestartAfter(TimeSpan.FromDays(1));
        Assert.Equal(3, ShopItemGold.FreeClaims);
    }

    [Fact]
    public void A_week_card_pays_once_on_each_of_seven_days()
    {
        Assert.Equal((0, 240), Buy(Shop("CardGift").cards.week.buyIapBtn));
        for (var day = 0; day < 7; day++)
        {
            // Quitting straight after the click shows that the day's 60 is saved without waiting
            // for the reward window. The claim after the restart must then find nothing left.
            game.Click(Shop("CardGift").cards.week.CollectRewardBtn).Quit().Restart();
            Assert.Equal((0, 60), Gain());
            Assert.Equal((0, 0), Claim(Shop("CardGift").cards.week.CollectRewardBtn));
            game.RestartAfter(TimeSpan.FromDays(1));
        }
        Assert.True(Shop("CardGift").cards.week.buyIapBtn.Node.Active);
    }

    [Fact]
    public void The_starter_bundle_pays_one_set_a_day()
    {
        Assert.Equal((0, 100), Buy(Bundle().buyBtn));
        // Three days pass in each round, yet on the second round the day 2 button is still
        // inactive before the wait: the next set counts from the last claim, and missed days don't
        // add up.
        foreach (var (day, pay) in new[] { (1, (15000L, 200L)), (2, (10000L, 0L)) })
        {
            game.Quit().Restart();
            Assert.False(Bundle().dayButtons[day].Node.Active);
            game.RestartAfter(TimeSpan.FromDays(3));
            Assert.Equal(pay, Claim(Bundle().dayButtons[day]));
        }

        NoviceBagUICtrl Bundle() => game.Open(WindowID_NoviceBag).Window<NoviceBagUICtrl>();
    }

    [Fact]
    public void A_fund_opens_its_track_and_deals_run_out()
    {
        var supplies = game.Open(WindowID_GiftBag).Window<GiftBagUICtrl>();
        var reward = supplies.levels[0].tracks[1].btn;
        Assert.Equal((0, 0), Claim(reward));
        // The result is ignored, but Buy has called Gain, so the 120 below is the reward alone.
        Buy(supplies.buyBtn50);
        Assert.Equal((0, 120), Claim(reward));

        game.Click(supplies.tabs.tabBtns[1]).Settle();
        Assert.Equal((500, 10), Claim(supplies.deals[0].adBtn));
        Assert.Equal((2000, 80), Buy(supplies.deals[1].buyBtn));
        Assert.All(supplies.deals[..2], deal => Assert.True(deal.disableBtn.Active));
    }

    [Fact]
    public void Golden_season_rewards_wait_for_the_pass()
    {
        game.Profile.Season.SeasonPoint = 50;
        var season = game.Open(WindowID_Season).Window<SeasonUICtrl>();
        Assert.Equal((500, 0), Claim(season.receiveAllBtn));
        game.Click(season.rows[1].golden.btn).Settle();
        Buy(game.Window<SeasoonGoldenPassUICtrl>().buyBtn);
        Assert.Equal((0, 80), Claim(season.rows[0].golden.btn));
        // Row 0's golden reward was claimed singly just before, so its 80 diamonds must not come
        // again here.
        Assert.Equal((2000, 0), Claim(season.receiveAllBtn));
        Buy(season.buyEXPBtn);
        Assert.Equal(("7", "0/50"), (season.levelTxt.Text, season.remainPoint.Text));
    }

    ShopUICtrl Shop(string section)
    {
        var shop = game.Home(HomePage.Shop).Page<ShopUICtrl>();
        Offers.Announce(NotifyConst.ShopUI.UpdateUI);
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, section);
        game.Wait(2);
        return shop;
    }

    (long, long) Buy(ButtonCtrl button)
    {
        // The dialog is looked up only after the first click has settled, because C# runs the call
        // chain on the left before it evaluates the argument.
        game.Click(button).Settle().Click(game.Window<PopWindowOneUICtrl>().Button_Sure);
        return Collect();
    }

    (long, long) Claim(ButtonCtrl button)
    {
        game.ClickTwice(button);
        return Collect();
    }

    (long, long) Collect()
    {
        game.Wait(4);
        // Both windows are closed so that they don't cover the button a test clicks next.
        WindowUI.CloseWindow(WindowID_RewardSimple);
        WindowUI.CloseWindow(WindowID_ItemTip);
        game.Settle();
        return Gain();
    }

    /// <summary>The gold and diamonds gained since it was last asked.</summary>
    (long, long) Gain()
    {
        var before = purse;
        purse = (game.Profile.GetGold(), game.Profile.GetDiamond());
        return (purse.Gold - before.Gold, purse.Diamonds - before.Diamonds);
    }
}
