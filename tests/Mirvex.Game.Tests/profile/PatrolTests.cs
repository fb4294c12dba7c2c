/*
 * Checks what the patrol earns over time, how it is collected and when the fast patrol is
 * available again. The constructor unlocks the patrol and overwrites the drop rates with round
 * numbers, so the expected rewards can be worked out by hand. Tests then move the host's clock and
 * refresh the patrol, mostly through GoldAfter.
 */
namespace Mirvex.Tests;

public sealed class PatrolTests : IDisposable
{
    readonly GameHost game = GameHost.Start();
    /// <summary>
    /// Field initialisers run in textual order, so the host has started before this table row is
    /// fetched.
    /// </summary>
    readonly Drop_harvestInfo rates = DictManager.Require<Drop_harvestInfo>(1);

    public PatrolTests()
    {
        Profile.AddCard(Profile.Card_GetHarvestID(), 1);
        Patrol.Unlock();
        (rates.GoldDrop, rates.Exp, rates.EquipExp, rates.StoneExp, rates.RefineExp, rates.CookieExp) = (
            10,
            1,
            10000,
            0,
            0,
            0
        );
    }

    static LocalSave Profile => LocalSave.Instance;
    static LocalSave.HarvestData Patrol => Profile.mHarvest;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Whole_minutes_earn_up_to_the_limit_and_a_collection_is_due_after_an_hour()
    {
        // The spare 30 seconds are not lost: 90 + 30 makes two minutes. Another 3479 reaches 3599
        // seconds, still 59 minutes, and one more second completes the hour.
        Assert.Equal(10, GoldAfter(seconds: 90));
        Assert.Equal(20, GoldAfter(seconds: 30));
        Assert.Equal((590, false), (GoldAfter(seconds: 3479), Patrol.can_reward));
        Assert.Equal((600, true), (GoldAfter(seconds: 1), Patrol.can_reward));

        var minutes = (int)Patrol.mMaxTime / 60;
        // Three times the limit has passed, yet the rewards stop at the minutes that fit into
        // mMaxTime.
        GoldAfter(Patrol.mMaxTime * 3);
        game.Quit().Restart();
        Assert.Equal(
            [(RewardId.Gold, 10 * minutes), (RewardId.PlayerExp, minutes), (RewardId.RandomScroll, minutes)],
            Patrol.GetList().Select(reward => (reward.id, reward.count))
        );
    }

    [Fact]
    public void Owned_heroes_and_the_golden_pass_add_to_the_gold()
    {
        var rows = Profile.mHero.heroData;
        (rows[0].harvestAdd, rows[1].harvestAdd, rows[2].harvestAdd) = ("1:5", "1:10", "1:50");
        Profile.mHero.UnlockHero(rows[1].skinId);
        Profile.Season.GoldenPass = 1;
        // The third hero stays locked, so its larger entry must not show in the 13.
        Assert.Equal(13, GoldAfter(seconds: 60));
    }

    [Fact]
    public void Collecting_pays_gold_and_levels_and_starts_over()
    {
        var (levels, gold) = (LocalModelManager.Instance.Character_Level, Profile.GetGold());
        (Patrol.gold, Patrol.exp) = (70, levels.GetExp(1) + levels.GetExp(2) + 5);
        Patrol.Get_to_pack();
        Assert.Equal((3, 5L), (Profile.GetLevel(), (long)Profile.GetExp()));
        // Only a lower bound, so gold gained in other ways during the collection does not fail the
        // test.
        Assert.InRange(Profile.GetGold(), gold + 70, long.MaxValue);
        Assert.Empty(Patrol.GetList());
    }

    [Fact]
    public void The_fast_patrol_is_rolled_once_and_rests_twelve_hours()
    {
        Patrol.RefreshFastReward();
        // Changing the rate between the calls exposes a second roll: the result must still be 360
        // minutes at 10 gold.
        rates.GoldDrop = 99;
        Assert.Equal([3600, 360, 360], Patrol.RefreshFastReward().Select(reward => reward.count));

        Assert.True(Patrol.GetCanFastReturnReward());
        Patrol.SetFastReturnTime();
        game.Time.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.False(Patrol.GetCanFastReturnReward());
        game.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Patrol.GetCanFastReturnReward());
    }

    /// <summary>
    /// Returns the total gold waiting, not the gain of this step. Moving the clock alone changes
    /// nothing here; the refresh turns the time into rewards.
    /// </summary>
    int GoldAfter(long seconds)
    {
        game.Time.Advance(TimeSpan.FromSeconds(seconds));
        Patrol.refresh_rewards();
        return Patrol.gold;
    }
}
