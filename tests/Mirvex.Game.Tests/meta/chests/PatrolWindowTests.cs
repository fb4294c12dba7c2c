/*
 * Collects patrol rewards, paid by the hour or as a quick patrol, and checks them against the
 * profile after a restart. Quitting straight after the press shows that the payment was saved and
 * that the second press added nothing. The patrol window's own small battle is also run, to see
 * that it leaves a real one playable.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class PatrolWindowTests : IDisposable
{
    const int GoldAMinute = 6;

    readonly GameHost game = GameHost.Start().MidGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One minute short of an hour pays nothing; 60 minutes pay 60 * 6 = 360, before the bonus.
    /// </summary>
    [Theory]
    [InlineData(59, 0), InlineData(60, 60 * GoldAMinute)]
    public void The_patrol_pays_once_and_only_after_an_hour(int minutes, int pay)
    {
        var gold = game.Patrolled(TimeSpan.FromMinutes(minutes)).Open(WindowID_AdHarvest).Profile.GetGold();
        // The revenue bonus is applied to the whole sum and rounded up once.
        pay = MathQor.CeilToInt(pay * (1 + game.Profile.mHarvest.GoldAddRevenue()));

        game.ClickTwice(game.Window<AdHarvestUICtrl>().Button_Harvest).Quit().Restart();

        Assert.Equal(gold + pay, game.Profile.GetGold());
        Assert.False(game.Profile.mHarvest.can_reward);
    }

    [Fact]
    public void The_scene_fights_on_and_leaves_the_game_ready_for_a_battle()
    {
        game.Patrolled(TimeSpan.Zero).Home().Open(WindowID_AdHarvest);
        var first = Assert.Single(game.Monsters);
        // The extra 20 seconds let the scene carry on after its first monster has died.
        game.StepUntil(first.GetIsDead, limitSeconds: 8).Wait(20);

        // Opened and closed twice before the chapter starts, so leftovers from either scene would
        // show there.
        game.Click(game.Window<AdHarvestUICtrl>().Button_Close).Settle().Open(WindowID_AdHarvest);
        game.Click(game.Window<AdHarvestUICtrl>().Button_Close).Settle().PlayChapter();
        Assert.True(game.HasControl);
    }

    [Theory]
    [InlineData(4, FastHarvestUICtrl.Price), InlineData(0, 0)]
    public void A_quick_patrol_is_sold_once_and_never_empty(int level, int price)
    {
        var gold = game.Patrolled(TimeSpan.Zero, level).Open(WindowID_FastHarvest).Profile.GetGold();
        // Read before the purchase, so the gold paid is compared with what was on offer.
        var shown = LocalModelManager.Instance.Drop_Drop.GetDropGold(game.Profile.mHarvest.HarvestFastResult);

        game.ClickTwice(game.Window<FastHarvestUICtrl>().Button_Buy).Quit().Restart();

        // At level 0 nothing is sold, so the offer must stay open; at level 4 it is used up.
        Assert.Equal(price == 0, game.Profile.mHarvest.GetCanFastReturnReward());
        Assert.Equal((gold + shown, 320 - price), (game.Profile.GetGold(), game.Profile.GetDiamond()));
    }

    [Fact]
    public void Quick_experience_is_not_cut_to_sixteen_bits()
    {
        game.Patrolled(TimeSpan.Zero).Profile.mHarvest.HarvestFastResult =
        [
            new(PropType.eCurrency, RewardId.PlayerExp, 65_537),
        ];
        game.Open(WindowID_FastHarvest).Click(game.Window<FastHarvestUICtrl>().Button_Free).Settle();
        Assert.True(game.Profile.GetLevel() > 20);
    }
}
