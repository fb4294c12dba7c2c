/*
 * Checks the progress that a profile keeps: the split of a cumulative layer into chapters, the
 * opening of chapters, progress by game type, visit counts, request numbers, growth fund rewards
 * and opened systems. Tests act on the profile of the fixture's game, and several restart it to
 * show what is saved and what lasts for one run only. After a restart the profile has to be
 * fetched again.
 */
namespace Mirvex.Tests;

/// <summary>The chapters have 20, 30, 10, 30, 40, 50, 50, 10, 50, 50, 50, 50, 10, 50 and 50 rooms.</summary>
public class ProgressTests : ProfileFixture
{
    [Theory]
    [InlineData(0, 1, 0, 1, 0)]
    [InlineData(19, 1, 19, 1, 19)]
    [InlineData(20, 2, 0, 1, 20)]
    [InlineData(55, 3, 5, 3, 5)]
    [InlineData(180, 7, 0, 6, 50)]
    [InlineData(235, 8, 5, 8, 5)]
    [InlineData(340, 11, 0, 10, 50)]
    [InlineData(450, 14, 0, 13, 10)]
    [InlineData(600, 15, 50, 15, 50)]
    public void A_cumulative_layer_splits_into_chapter_and_layer(
        int total,
        int stage,
        int layer,
        int boxStage,
        int boxLayer
    )
    {
        // Layer 55 is 20 + 30 + 5, so both splits give chapter 3, layer 5. They differ at a
        // boundary: 20 is the start of chapter 2 for the first, but the last room of chapter 1 for
        // the box. The chapters have 550 rooms together, so 600 is held at chapter 15, layer 50.
        Profile.mStage.GetStageLayer(total, out var a, out var b);
        Profile.mStage.GetLayerBoxStageLayer(total, out var c, out var d);
        Profile.mStage.InitMaxLevel(total);
        Assert.Equal((stage, layer, boxStage, boxLayer, stage), (a, b, c, d, Profile.Stage_GetStage()));
    }

    [Fact]
    public void A_chapter_opens_once_and_a_new_best_layer_never_locks_it_again()
    {
        // Chapter 2 now opens at layer 15, so 14 must leave it shut and 15 must open it.
        Stage_Level_stagechapterModel.GetRecord(2).ArgsOpen = 15;
        Profile.Stage_CheckUnlockNext(14);
        Assert.Equal(1, Profile.Stage_GetStage());

        Profile.Stage_CheckUnlockNext(15);
        Profile.mStage.UpdateMaxLevel(15);
        Assert.Equal((2, true), (GameLogic.Hold.BattleData.Level_CurrentStage, Profile.mStage.bNewBestLevel));
        // Play returns to chapter 1 while chapter 2 is open. Reaching layer 100 from there must
        // leave the stored chapter at 2.
        GameLogic.Hold.BattleData.Level_CurrentStage = 1;
        Profile.Stage_CheckUnlockNext(100);

        game.Restart();
        Assert.Equal((2, true, 15), (Profile.Stage_GetStage(), Profile.Stage_GetFirstIn(), Profile.mStage.MaxLevel));
        // The mark of a new best layer is not kept over a restart, whereas the best layer itself
        // is.
        Assert.Equal((false, 2), (Profile.mStage.bNewBestLevel, Profile.SaveExtra.guidebattleProcess));
    }

    [Fact]
    public void The_two_game_types_keep_their_own_progress()
    {
        Profile.userInfo.gameMode = LocalSave.GameType.HeroMode;
        Profile.Stage_GetNextEnd();
        // In hero mode this sets the box layer of mStage to 4 and leaves hero mode's next ID at 2.
        // Likewise layer 55 moves mStage to chapter 3 while hero mode stays in chapter 1.
        Profile.Stage_InitNextID(4);
        Profile.mStage.InitMaxLevel(55);

        Assert.Equal((1, 2), (Profile.Stage_GetStage(), Profile.Stage_GetNextID()));
        Assert.Equal((3, 4), (Profile.mStage.CurrentStage, Profile.mStage.BoxLayerID));
    }

    [Fact]
    public void Visits_are_remembered_for_one_chapter_and_request_numbers_only_rise()
    {
        var extra = Profile.SaveExtra;
        extra.AddLayerCount(1, 5);
        extra.AddLayerCount(1, 5);
        extra.InitTransID(7);
        // A lower number must not take the counter back: the next one handed out is 8, which
        // follows 7.
        extra.InitTransID(3);

        extra = game.Restart().Profile.SaveExtra;
        // The order of the reads matters. Asking for chapter 2 drops what was remembered of
        // chapter 1, so the same question gives 1 first and 0 afterwards.
        Assert.Equal([1, 0, 0], [extra.GetLayerCount(1, 5), extra.GetLayerCount(2, 5), extra.GetLayerCount(1, 5)]);
        Assert.Equal(8u, extra.GetTransID());
    }

    [Fact]
    public void The_growth_fund_counts_unclaimed_rewards_of_bought_tracks()
    {
        Profile.SetLevel(DictManager.GetList<LevelRewardInfo>()[1].id);
        Profile.GiftBag.beBuy50 = true;
        Assert.Equal(4, Profile.GiftBag.GetGrowCanGetReward());
        // Claiming one reward on the small track takes the count from 4 to 3, and the claim must
        // survive the restart.
        Profile.GiftBag.SetGrowState(LocalSave.LocalGiftBag.SmallFundTrack, Profile.GetLevel());
        Assert.Equal(3, game.Restart().Profile.GiftBag.GetGrowCanGetReward());
    }

    [Fact]
    public void Opening_a_system_twice_opens_no_other()
    {
        Profile.mGuideData.system_open(1);
        Profile.mGuideData.system_open(1);
        // The range runs from -1 to 68, so a second opening that spilled over to another system
        // would show up here.
        Assert.Equal([1], Enumerable.Range(-1, 70).Where(Profile.mGuideData.is_system_open));
    }
}
