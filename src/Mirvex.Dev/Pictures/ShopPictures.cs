/*
 * Stages the shop page, its sections and the windows of its offers for photographs. Most scenes
 * bring the game to MidGame and open one window; those that need a certain purchase or progress
 * write it to the profile before the page or window opens. Section is the shared way to a part of
 * the shop page, and returns the page's control so that a scene can go on to click in it.
 */
using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>The shop page and the windows of its offers.</summary>
static class ShopPictures
{
    [Picture("window/shop-page")]
    static void Page(GameHost game) => game.MidGame().Home(HomePage.Shop);

    [Picture("window/shop-window")]
    static void Window(GameHost game) => game.MidGame().Open(WindowID_Shop);

    [Picture("window/shop-first-charge")]
    static void FirstCharge(GameHost game) => game.MidGame().Open(WindowID_FirstCharge);

    [Picture("window/shop-cards")]
    static void Cards(GameHost game)
    {
        // The refresh time and the claimed state are both in the profile before Section opens the
        // page that shows the cards.
        game.Profile.MonthWeekCardGift.currentWeekCardRefreshTime = Utils.CurrentTime;
        game.Profile.MonthWeekCardGift.SetCardState(CardType.Week, LocalSave.LocalMonthWeekGift.ClaimedToday);
        Section(game, "CardGift");
    }

    [Picture("window/shop-gold")]
    static void Gold(GameHost game) => Section(game, "ShopOneGold");

    /// <summary>
    /// Clicks the button of the second gold item, index 1, so the section must list at least two.
    /// </summary>
    [Picture("window/shop-gold-confirm")]
    static void Confirm(GameHost game) => game.Click(Section(game, "ShopOneGold").gold.mList[1].Button_Get).Settle();

    [Picture("window/shop-single")]
    static void Single(GameHost game)
    {
        // The discount is loaded from JSON before the window is shown: one product with three
        // reward strings.
        game.MidGame()
            .Profile.StageDiscount_Init(
                """{"current_purchase":{"product_id":"kit101","reward_info":["1,2,300","1,1,5000","1,4,2"]}}"""
            );
        WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond);
        game.Settle();
    }

    /// <summary>
    /// The second text is 8 characters repeated 150 times, 1200 in all, which shows how the window
    /// copes with a very long one.
    /// </summary>
    [Picture("window/shop-receipt")]
    static void Receipt(GameHost game) =>
        game.Open(
            WindowID_PurchaseOK,
            new PurChaseOKProxy(new("com.qz.mirvex_d2", string.Concat(Enumerable.Repeat("5f0c9a7e", 150))))
        );

    [Picture("window/shop-month-card")]
    static void MonthCard(GameHost game) => game.MidGame().Open(WindowID_MonthCard);

    [Picture("window/shop-starter")]
    static void Starter(GameHost game) => game.MidGame().Open(WindowID_NoviceBag);

    [Picture("window/shop-fund")]
    static void Fund(GameHost game)
    {
        // The purchase flag and the grow state are set before the window opens on them.
        game.MidGame().Profile.GiftBag.beBuy50 = true;
        game.Profile.GiftBag.SetGrowState(0, 2);
        game.Open(WindowID_GiftBag);
    }

    [Picture("window/shop-deals")]
    static void Deals(GameHost game)
    {
        game.MidGame().Profile.GiftBag.SetGiftBagCount(1002);
        // The deals are on the second tab, index 1, so the window is opened first and the tab then
        // clicked.
        game.Click(game.Open(WindowID_GiftBag).Window<GiftBagUICtrl>().tabs.tabBtns[1]).Settle();
    }

    [Picture("window/shop-season")]
    static void Season(GameHost game)
    {
        game.MidGame().Profile.Season.SeasonPoint = 120;
        game.Open(WindowID_Season).Settle();
    }

    [Picture("window/shop-golden-pass")]
    static void Pass(GameHost game) => game.MidGame().Open(WindowID_SeasonGolden);

    [Picture("window/shop-spare-sections")]
    static void Spare(GameHost game)
    {
        // The single-offer window serves only as a host: its gem section is hidden, and three
        // separately built parts are put into the list that held it.
        var host = game.MidGame()
            .Open(WindowID_ShopSingle, new ShopSingleProxy(new(default)))
            .Window<ShopSingleUICtrl>();
        host.gems.Node.Active = false;
        var list = host.gems.Node.Parent!;
        Template.Build(ShopOneEquipExp.Build).As(out ShopOneEquipExp scrolls);
        Template.Build(MaterialShopItem.Build).As(out MaterialShopItem material);
        list.With(scrolls.Node, Template.Build(NoviceBag.Build), material.Node);
        // Init comes after the parts have joined the list. The material item shows the first entry
        // of MaterialItem.All, which must not be empty.
        scrolls.Init();
        material.Init(MaterialItem.All[0]);
        game.Settle();
    }

    static ShopUICtrl Section(GameHost game, string name)
    {
        var shop = game.MidGame().Home(HomePage.Shop).Page<ShopUICtrl>();
        // Jumps without animation, then settles, so that the section is in place before the caller
        // clicks or the picture is taken.
        shop.Goto(name, animate: false);
        game.Settle();
        return shop;
    }
}
