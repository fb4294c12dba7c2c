/*
 * Opens chests through the shop's offers and checks what they cost, what they give and what the
 * result windows show. The host starts in mid-game with 320 diamonds, the figure that the expected
 * balances build on. Most openings are pressed twice, so a balance also proves that a double press
 * is charged once. The waits let the opening play out before the result window is used.
 */
using Mirvex.Dev;
using static Mirvex.LocalSave.TimeBoxType;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class BoxTests : IDisposable
{
    readonly GameHost game = GameHost.Start().MidGame();

    /// <summary>
    /// Overlying items are left out, so a stack that comes with a chest does not count as a piece.
    /// </summary>
    int Pieces => game.Profile.mEquip.Items.Count(item => !item.Overlying);
    BoxOpenSingleUICtrl Result => game.Window<BoxOpenSingleUICtrl>();
    static int Shown => AppFacade.Instance.RetrieveProxy<BoxOpenSingleProxy>()!.Data.data!.id;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_run_spends_keys_before_diamonds_and_gives_the_piece_it_shows()
    {
        // Two keys pay for the first two runs; the third has to fall back on diamonds.
        game.Profile.Modify_DiamondExtraCount(BoxChoose_DiamondNormal, 2);
        // Copied into a list, because Items changes as pieces arrive.
        var before = game.Profile.mEquip.Items.ToList();

        game.ClickTwice(game.BoxOffers().Normal.Button_Key).Wait(4.5f);
        Assert.Equal(Shown, Assert.Single(game.Profile.mEquip.Items.Except(before)).EquipID);

        game.ClickTwice(Result.mRetryCtrl.Button_Retry).Wait(4.5f);
        Assert.Equal((0, 320), (game.Profile.GetDiamondExtraCount(BoxChoose_DiamondNormal), game.Profile.GetDiamond()));

        // Quits without waiting for the opening to play. The third piece and its price of 60, 320
        // - 260, must already be kept.
        game.Click(Result.mRetryCtrl.Button_Retry).Quit().Restart();
        Assert.Equal((before.Count + 3, 260), (game.Profile.mEquip.Items.Count(), game.Profile.GetDiamond()));
    }

    [Fact]
    public void A_long_absence_leaves_one_free_opening_which_restarts_the_timer()
    {
        // With the timer at 0 and 30 days gone by, many periods have passed, yet only one opening
        // may be free.
        game.Profile.SetTimeBoxTime(BoxChoose_DiamondLarge, 0);
        game.Time.Advance(TimeSpan.FromDays(30));
        var (box, before) = (game.BoxOffers().Large, Pieces);

        game.ClickTwice(box.Button_Free).Wait(4.5f).Click(Result.Button_Close).Settle();

        Assert.Equal((before + 1, 320), (Pieces, game.Profile.GetDiamond()));
        Assert.False(box.Button_Free.Node.Active);
        Assert.StartsWith("Free in", box.mCountDownCtrl.GetTimeString());
    }

    [Fact]
    public void The_tenth_large_box_is_epic_and_one_too_dear_gives_nothing()
    {
        // Nine openings are counted without being played, so the next one is the tenth.
        for (var i = 0; i < 9; i++)
            game.Profile.mTimeBox.SetOpenLargeBoxCount();
        var (box, before) = (game.BoxOffers().Large, Pieces);

        // The tenth box costs 300 and leaves 20. The last press cannot be paid for, so neither the
        // count of 10 nor the pieces may move.
        game.ClickTwice(box.Button_Diamond).Wait(4.5f).Click(Result.Button_Close).Settle().Click(box.Button_Diamond);

        // The last two digits of the piece's id stand for its quality here, 4 being epic.
        Assert.Equal((4, 10), (Shown % 100, game.Profile.mTimeBox.GetOpenLargeBoxCount()));
        Assert.Equal((before + 1, 20), (Pieces, game.Profile.GetDiamond()));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Ten_boxes_cost_ten_keys_or_their_price_and_hold_an_epic(bool withKeys)
    {
        game.Grant(diamonds: 6000).Profile.Modify_DiamondExtraCount(BoxChoose_DiamondLarge, 20);
        var (offers, before) = (game.BoxOffers(), Pieces);

        game.ClickTwice(withKeys ? offers.Large.Button_Key : offers.Ten.Button_Buy).Wait(6);
        game.Click(game.Window<BoxOpenTenUICtrl>().Button_Close);

        Assert.Equal(before + 10, Pieces);
        Assert.Contains(AppFacade.Instance.RetrieveProxy<BoxOpenTenProxy>()!.Data.dropDatas, LargeBoxes.IsEpic);
        // From 6320 diamonds and 20 keys, ten boxes take either 10 keys or 2600 diamonds. Buying
        // with diamonds leaves the keys alone even though there are enough.
        Assert.Equal(
            withKeys ? (10, 6320) : (20, 3720),
            (game.Profile.GetDiamondExtraCount(BoxChoose_DiamondLarge), (int)game.Profile.GetDiamond())
        );
    }

    [Fact]
    public void The_shops_epic_count_follows_each_change_of_language()
    {
        var shop = game.Home(HomePage.Shop).Page<ShopUICtrl>();
        foreach (var language in (string[])[LanguageManager.DE, LanguageManager.CN_s, LanguageManager.EN])
        {
            GameLogic.Hold.Language.ChangeLanguage(language);
            game.Settle();
            // Looked up after the change, so the text compared is in the new language.
            var expected = string.Format(
                DictManager.GetLanaguageByID("m_mustGet"),
                game.Profile.mTimeBox.GetOpenLargeBoxCount()
            );
            Assert.Contains(expected, shop.Node.GetAllInChildren<Label>(includeInactive: true).Select(l => l.Text));
        }
    }

    [Fact]
    public void Rewards_are_revealed_in_order_and_only_the_summary_can_be_closed()
    {
        WindowUI.ShowRewardUI([new(PropType.eEquip, 1010203, 1), new(PropType.eCurrency, RewardId.Gold, 5)]);
        var close = game.Window<RewardShowUICtrl>().mButtonClose;
        foreach (var id in (int[])[1010203, RewardId.Gold])
        {
            // Rewards come up one after another, each in its own window. The double press must
            // close just the current one, or the next id would be missed.
            game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_BoxOpenOne)).Step();
            Assert.Equal(id, AppFacade.Instance.RetrieveProxy<BoxOpenOneProxy>()!.Data.id);
            Assert.False(close.Node.Active);
            game.ClickTwice(game.Window<BoxOpenOneUICtrl>().Button_Close);
        }
        game.Wait(1.5f).Click(close);
        Assert.False(WindowUI.IsWindowOpened(WindowID_RewardShow));
    }

    [Fact]
    public void The_clip_closes_itself_and_then_tells_its_opener_once()
    {
        List<bool> openAtEnd = [];
        // Records whether the clip's window is still open when the callback runs. A single false
        // proves both that it ran once and that the window had closed first.
        WindowUI.ShowAdInsideUI(0, () => openAtEnd.Add(WindowUI.IsWindowOpened(WindowID_AdInside)));
        game.Wait(AdInsideUICtrl.ClipSeconds + 1);
        Assert.Equal([false], openAtEnd);
    }
}
