/*
 * Tests the amounts a profile holds: gold, diamonds, keys, revives, experience, and the counts and
 * timers of the diamond boxes. The tests change them through `Profile`, and many then restart the
 * game, so that the assertions read what was saved rather than what was in memory. `Wallet`
 * gathers the four main amounts for one comparison. Time passes only as far as a test moves the
 * game's clock, which makes exact timestamps comparable.
 */
using static Mirvex.LocalSave.TimeBoxType;

namespace Mirvex.Tests;

public class CurrencyTests : ProfileFixture
{
    static int Cap => GameConfig.GetMaxKeyCount();

    [Fact]
    public void The_allowance_of_a_new_player_is_granted_once()
    {
        var created = Utils.GetTimeStamp();
        Assert.Equal((100, 100, 2 * Cap, 3), Wallet());
        Profile.Modify_Gold(-130);
        Profile.Modify_Diamond(-100, updateui: false);
        Profile.Modify_RebornCount(-3);

        game.RestartAfter(TimeSpan.FromDays(2));

        // Gold went from 100 to -30, so `Modify_Gold` does not stop at zero, while `Use_Gold`
        // refuses what cannot be paid. A second grant would show in these sums.
        Assert.Equal((-30, 0, 2 * Cap, 0), Wallet());
        Assert.Equal((0, created), (Profile.GetShowDiamond(), Profile.userInfo.CreateTime));
        Assert.False(Profile.Use_Gold(1));
    }

    // Amounts of keys are given relative to the cap.
    [Theory]
    [InlineData(0, -1, false, -1, true)]
    [InlineData(5, -1, false, 4, false)]
    [InlineData(-5, -1, false, -6, false)]
    [InlineData(-2, 5, true, 3, false)]
    [InlineData(-2, 5, false, 0, false)]
    [InlineData(5, 0, false, 0, false)]
    public void Keys_pass_the_cap_only_as_rewards_and_come_back_from_when_they_fell_below_it(
        int before,
        int amount,
        bool over,
        int after,
        bool timerRestarts
    )
    {
        var installed = Profile.GetKeyTime();
        game.Time.Advance(TimeSpan.FromHours(1));
        // Sets the count directly and leaves the timer alone: the row that starts five below the
        // cap still expects the time of installation.
        Profile.UserInfo_SetKey(Cap + before);

        // Only the step from the cap to one below restarts the timer, an hour after installation.
        // From -2, adding 5 gives 3 as a reward but stops at 0 otherwise; adding 0 without `over`
        // brings 5 above the cap down to it, while taking 1 leaves 4.
        Profile.Modify_Key(amount, over);
        // An earlier time must be ignored, as the key time only moves forward.
        Profile.SetKeyTime(installed - 1);
        game.Restart();

        Assert.Equal((Cap + after, installed + (timerRestarts ? 3600 : 0)), (Profile.GetKey(), Profile.GetKeyTime()));
    }

    /// <summary>A count at an end of its range, as a hand-edited save may hold it, stays there rather than wrap around.</summary>
    [Theory]
    [InlineData(int.MaxValue, 5, true, int.MaxValue)]
    [InlineData(int.MaxValue - 1, long.MaxValue / 2, true, int.MaxValue)]
    [InlineData(int.MinValue, -5, false, int.MinValue)]
    public void Keys_at_an_end_of_their_range_stay_there(int before, long amount, bool over, int after)
    {
        Profile.UserInfo_SetKey(before);
        // The amount is a long: cut to an int, `long.MaxValue / 2` would be -1 and lower the count
        // instead of filling it.
        Profile.Modify_Key(amount, over);
        game.Restart();
        Assert.Equal(after, Profile.GetKey());
    }

    [Fact]
    public void A_level_up_takes_one_level_and_leaves_the_rest()
    {
        // Enough for two level-ups with 1 to spare, so the third call below must change nothing.
        Profile.Modify_Exp(Profile.GetExpByLevel(1) + Profile.GetExpByLevel(2) + 1, updateui: false);
        Profile.LevelUp();
        Assert.Equal((2, Profile.GetExpByLevel(2) + 1), (Profile.GetLevel(), Profile.GetShowExp()));
        Profile.LevelUp();
        Profile.LevelUp();
        Assert.Equal((3, 1), (game.Restart().Profile.GetLevel(), Profile.GetExp()));
    }

    [Fact]
    public void Rewards_are_stored_at_once_although_their_icons_never_land()
    {
        // Starts at 0 so that the expected 100 proves two things: the callback ran, and it ran
        // before the 500 gold was added.
        var goldInCallback = 0L;
        Profile.ReceiveRewards(
            [new(1, 400), new(2, 20), new(1, 100), new(3, 5), new(4, 2), new(22, 1), new(1001, 9)],
            _ => goldInCallback = Profile.GetGold()
        );
        game.Restart();

        Assert.Equal((600, 120, 2 * Cap + 5, 5), Wallet());
        Assert.Equal(
            (100, 0, 1),
            (goldInCallback, Profile.GetExp(), Profile.GetDiamondExtraCount(BoxChoose_DiamondLarge))
        );
    }

    [Fact]
    public void Random_rewards_become_items_and_AddProps_takes_only_those_that_stack()
    {
        List<Drop_DropModel.DropData> rolled = [];
        Profile.ReceiveRewards([new(201, 3), new(104, 2), new(140, 1)], drops => rolled = drops);
        Profile.AddProps(rolled);

        // The first reward stacks: 3 from `ReceiveRewards` and 3 more from `AddProps` make 6. The
        // gear from 104 and 140 appears three times, not six, as `AddProps` passes it over.
        Assert.Equal((true, 6), (rolled[0].is_equipexp, Profile.GetPropCount(rolled[0].id)));
        Assert.Equal([1, 4, 4, 4], Profile.GetHaveEquips(true).Select(item => item.EquipID % 100));
    }

    [Fact]
    public void Gains_and_spending_advance_their_tasks()
    {
        game.Grant(gold: 30, diamonds: 8).Grant(gold: -5, diamonds: -3);

        var week = Profile.SevenDayTask;
        // Gains count in full, not net of the spending: 30 and 8 rather than 25 and 5. The 3
        // diamonds spent go to a task of their own.
        Assert.Equal(
            (30, 8),
            (
                week.GetSevenDayTaskProg((int)SevenDayTaskId.GetGold),
                week.GetSevenDayTaskProg((int)SevenDayTaskId.GetDiamond)
            )
        );
        Assert.Equal(3, Profile.Task.GetOneTaskProg((int)TaskID.SpendGems));
    }

    [Fact]
    public void Bad_drop_strings_are_reported_and_the_rest_is_granted()
    {
        // The first two strings each give one error, in this order; the last still adds 7 diamonds
        // to the 100.
        Profile.Modify_drop(["3,30101,2,2,1", "1,21,1,1,1", "1,2,7,7,1"]);

        Assert.Collection(
            game.TakeErrors(),
            error => Assert.Contains("not a valid type", error),
            error => Assert.Contains("not a valid currency type", error)
        );
        Assert.Equal(107, Profile.GetDiamond());
    }

    [Fact]
    public void Box_timers_start_with_the_first_extra_opening_and_restart_when_a_full_box_is_spent()
    {
        const LocalSave.TimeBoxType box = BoxChoose_DiamondNormal;
        Assert.Equal(long.MaxValue, game.Restart().Profile.GetTimeBoxTime(box));
        Assert.False(Profile.IsBoxOpenFree(box));

        var introduced = Utils.GetTimeStamp();
        // Starts the timers of both boxes, as the large one's time at the end shows. Going back to
        // 0 and up again an hour later does not restart them.
        Profile.Modify_DiamondExtraCount(box, 1);
        Profile.Modify_DiamondExtraCount(box, -1);
        game.Time.Advance(TimeSpan.FromHours(1));
        Profile.Modify_DiamondExtraCount(box, 2);
        Profile.Modify_TimeBoxCount(box, 3);
        Assert.Equal((introduced, 3), (Profile.GetTimeBoxTime(box), Profile.GetDiamondBoxFreeCount(box)));

        // Spending one of the three free openings moves this box's timer to now, 3600 seconds on,
        // and leaves the large box's alone.
        Profile.Modify_TimeBoxCount(box, -1);
        Assert.Equal(
            (introduced + 3600, introduced),
            (Profile.GetTimeBoxTime(box), Profile.GetTimeBoxTime(BoxChoose_DiamondLarge))
        );
    }

    [Fact]
    public void The_large_box_counts_down_from_ten_and_starts_over()
    {
        List<int> seen = [];
        for (var i = 0; i < 11; i++)
        {
            // After 1 the count goes to 10, not 0, so the eleventh opening shows 9 again.
            Profile.mTimeBox.SetOpenLargeBoxCount();
            seen.Add(Profile.mTimeBox.GetOpenLargeBoxCount());
        }
        Assert.Equal([9, 8, 7, 6, 5, 4, 3, 2, 1, 10, 9], seen);
    }

    (long Gold, long Diamonds, int Keys, int Revives) Wallet() =>
        (Profile.GetGold(), Profile.GetDiamond(), Profile.GetKey(), Profile.GetRebornCount());
}
