/*
 * Checks what renews when the local date moves on, and what must not when the clock is turned
 * back. StartAt restarts the game at a given local time of 2026; a test starts there, uses things
 * up with the helpers, starts again at a later or earlier time and compares. The host is created
 * without being started, so StartAt or a restart has to come before the profile is used. Daily
 * things are read together, so that one following another rule stands out.
 */
using System.Globalization;
using static Mirvex.LocalSave.LocalMonthWeekGift;

namespace Mirvex.Tests;

/// <summary>The player lives in Berlin, where summer time began on Sunday, 29 March 2026, and ended on 25 October.</summary>
public sealed class RenewalTests : IDisposable
{
    const int DailyBag = 1001;
    const int WeeklyBag = 1013;
    const int Dungeon = 1;

    /// <summary>
    /// One rule serves all years: an hour is added from the last Sunday of March at 02:00 to the
    /// last Sunday of October at 03:00, where week 5 means the last one. Built here, the zone does
    /// not depend on the time zone data of the machine.
    /// </summary>
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Berlin",
        TimeSpan.FromHours(1),
        "",
        "",
        "",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)
            ),
        ]
    );

    readonly GameHost game = new();

    /// <summary>
    /// The zone is set before the first start, because the times given to StartAt fall on the
    /// intended local dates only if the game uses the same zone.
    /// </summary>
    public RenewalTests() => game.Time.SetLocalTimeZone(Zone);

    LocalSave Profile => game.Profile;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("03-04 00:01", "03-04 23:59", false, false)]
    [InlineData("03-04 23:59", "03-05 00:01", true, false)]
    [InlineData("03-02 00:01", "03-08 23:59", true, false)] // Monday to Sunday
    [InlineData("03-28 23:30", "03-29 12:00", true, false)] // into the day of 23 hours
    [InlineData("03-29 00:01", "03-29 23:59", false, false)]
    [InlineData("03-29 23:59", "03-30 00:01", true, true)]
    [InlineData("10-25 00:01", "10-25 23:59", false, false)] // the day of 25 hours
    [InlineData("10-25 23:59", "10-26 00:01", true, true)]
    [InlineData("03-12 12:00", "03-03 12:00", false, false)] // the clock is set back
    public void Days_and_weeks_renew_at_local_midnight(string used, string back, bool newDay, bool newWeek)
    {
        // What counts is the midnight crossed, not the time passed. From 03-29 23:59 to 03-30
        // 00:01 is two minutes, yet Sunday turns into Monday, so both day and week renew. From
        // 03-02 00:01 to 03-08 23:59 is nearly seven days, but within one week.
        StartAt(used);
        UseEverything();
        StartAt(back);

        Assert.All(DailyThingsRenewed(), renewed => Assert.Equal(newDay, renewed));
        Assert.Equal(newWeek ? 1 : 0, Profile.GiftBag.GetGiftBagCount(WeeklyBag));
    }

    [Fact]
    public void Turning_the_clock_back_and_forward_again_renews_nothing()
    {
        StartAt("03-12 12:00");
        UseEverything();
        // The start on 1 March must not replace the later dates already stored. If it did, 12
        // March would look like a new day and a new week, and everything used there would come
        // back.
        StartAt("03-01 12:00");
        StartAt("03-12 13:00");

        Assert.All(DailyThingsRenewed(), Assert.False);
        Assert.Equal(0, Profile.GiftBag.GetGiftBagCount(WeeklyBag));
    }

    [Theory]
    [InlineData("03-29 23:59", Claimable, Claimable, true)]
    [InlineData("03-30 00:01", NotOwned, Claimable, true)]
    [InlineData("04-21 23:59", NotOwned, Claimable, true)]
    [InlineData("04-22 00:01", NotOwned, NotOwned, true)]
    [InlineData("04-24 00:01", NotOwned, NotOwned, false)]
    [InlineData("01-01 12:00", ClaimedToday, ClaimedToday, true)]
    public void Cards_last_seven_and_thirty_days_and_a_season_a_month(string back, int week, int month, bool sameSeason)
    {
        // The day of purchase counts as the first. Bought on 23 March, the week card lasts through
        // 29 March and the month card through 21 April. The season runs a calendar month, so it is
        // still the same on 22 April and over on 24 April. A start on 1 January, before the
        // purchase, leaves the claims as they were.
        StartAt("03-23 00:30");
        BuyAndClaimCards();
        Profile.Season.SetSeasonPoint(10);
        Profile.Season.SetSeasonItemState(1, SeasonType.Normal, SeasonState.Rewarded);
        Assert.False(Profile.Season.HasReward());
        // The cap is read before the golden pass is set, since the pass raises it by 10 and the
        // comparison below needs the plain value.
        var cap = GameConfig.GetMaxKeyCount();
        // With the one normal reward in reach claimed, there was nothing left to collect. The pass
        // opens the golden track at the same points, so a reward is due again.
        Profile.Season.SetGoldenPass();
        Assert.True(Profile.Season.HasReward());

        StartAt(back);

        var cards = Profile.MonthWeekCardGift;
        Assert.Equal((week, month), (cards.GetCardState(CardType.Week), cards.GetCardState(CardType.Month)));
        // The end of the season takes points, item states and the pass together, so the key cap
        // also falls back to its plain value.
        Assert.Equal(
            sameSeason ? (10, SeasonState.Rewarded, cap + 10) : (0, SeasonState.None, cap),
            (
                Profile.Season.GetSeasonPoint(),
                Profile.Season.GetSeasonItemState(1, SeasonType.Normal),
                GameConfig.GetMaxKeyCount()
            )
        );
    }

    [Fact]
    public void A_full_sign_in_cycle_starts_over_on_the_next_day()
    {
        StartAt("03-04 12:00");
        var days = DictManager.GetList<SignInfo>().Count;
        for (var day = 1; day <= days; day++)
        {
            game.RestartAfter(TimeSpan.FromDays(1)).Profile.Sign.DoSign();
            // The restart on the same day must keep the count, even on the last day of the cycle:
            // a full cycle is cleared by the next day, not by the last claim.
            Assert.Equal(day, game.Restart().Profile.Sign.SignCount);
        }
        Assert.Equal(0, game.RestartAfter(TimeSpan.FromDays(1)).Profile.Sign.SignCount);
    }

    [Fact]
    public void Thirty_five_days_with_gaps_and_a_clock_set_back_renew_each_thing_once_a_day()
    {
        // On these days the game is not started at all. Days 11 to 13 run up to a Sunday, so day
        // 14 opens a new week straight after a gap.
        int[] missed = [3, 11, 12, 13, 29];
        var first = new DateTime(2026, 3, 9); // a Monday, twenty days before summer time
        string At(int day, string time) =>
            $"{first.AddDays(day).ToString("MM-dd", CultureInfo.InvariantCulture)} {time}";
        StartAt(At(0, "00:10"));
        BuyAndClaimCards();
        Profile.Season.SetSeasonPoint(10);
        // signed counts claims made, and week is the last week in which the weekly bag was used.
        // It starts at -1 so that the first day checked, in week 0, expects a full bag.
        var (signed, cycle, week) = (0, DictManager.GetList<SignInfo>().Count, -1);
        foreach (var day in Enumerable.Range(1, 35).Except(missed))
        {
            StartAt(At(day, "00:20"));
            Assert.Equal((0, 0), (Profile.Task.GetOneTaskProg((int)TaskID.Battle), Profile.Task.boxReceiveCount));
            // The sign-in count follows claims, not dates, so a missed day neither breaks nor
            // advances it. signed rises here, ahead of the claim made below.
            Assert.Equal((true, signed++ % cycle), (SignClaim.IsDue, Profile.Sign.SignCount));
            Assert.Equal(1, Profile.GiftBag.GetGiftBagCount(DailyBag));
            // Day 0 is a Monday, so day / 7 numbers the calendar weeks. The bag is full on the
            // first day visited in each week and empty on the others.
            Assert.Equal(day / 7 != week ? 1 : 0, Profile.GiftBag.GetGiftBagCount(WeeklyBag));
            // Bought and claimed on day 0, the week card pays through day 6 and the month card
            // through day 29.
            Assert.Equal(day < 7, Profile.MonthWeekCardGift.HasReward(CardType.Week));
            Assert.Equal(day < 30, Profile.MonthWeekCardGift.HasReward(CardType.Month));
            // The season ends a calendar month after it began.
            if (day != 31)
                Assert.Equal(day < 31 ? 10 : 0, Profile.Season.GetSeasonPoint());

            Profile.Task.SetOneTaskProg(TaskID.Battle, 1);
            Profile.Task.SetTaskBoxState();
            Profile.Sign.DoSign();
            Profile.GiftBag.SetGiftBagCount(DailyBag);
            if (day / 7 != week)
                Profile.GiftBag.SetGiftBagCount(WeeklyBag);
            week = day / 7;
            // Only cards with a reward due are claimed, so an expired card is not set back to an
            // owned state.
            foreach (var card in Enum.GetValues<CardType>().Where(Profile.MonthWeekCardGift.HasReward))
                Profile.MonthWeekCardGift.SetCardState(card, ClaimedToday);

            // After day 16 is used up, the clock goes back to day 12, in the week before, and then
            // forward to the same evening. The checks below must still find nothing renewed.
            if (day == 16)
                StartAt(At(day - 4, "12:00"));
            StartAt(At(day, "23:50"));
            Assert.Equal((1, false), (Profile.Task.boxReceiveCount, SignClaim.IsDue));
            Assert.Equal(0, Profile.GiftBag.GetGiftBagCount(DailyBag) + Profile.GiftBag.GetGiftBagCount(WeeklyBag));
            Assert.False(Profile.MonthWeekCardGift.HasReward(CardType.Month));
        }
    }

    void StartAt(string localTime)
    {
        // The parsed time has no kind of its own, so it is read as local time of the zone. The
        // offset comes from the date: one hour on 03-28 23:30, two on 03-29 12:00.
        var local = DateTime.ParseExact("2026-" + localTime, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        game.RestartAt(new(local, Zone.GetUtcOffset(local)));
    }

    void UseEverything()
    {
        BuyAndClaimCards();
        Profile.Sign.DoSign();
        Profile.Sign.SetDailyADFreeCoinCount();
        PlayerPrefsEncrypt.SetLong("dailyFreeCoinTime", Utils.GetTimeStamp());
        Profile.GiftBag.SetGiftBagCount(DailyBag);
        Profile.GiftBag.SetGiftBagCount(WeeklyBag);
        Profile.PlayerPrefsData.SetDungeonCount(Dungeon);
    }

    /// <summary>
    /// Makes the cards look bought now with today's reward taken, so that the next reward falls due
    /// on the following day.
    /// </summary>
    void BuyAndClaimCards()
    {
        var cards = Profile.MonthWeekCardGift;
        cards.currentWeekCardRefreshTime = cards.currentMonthCardRefreshTime = Utils.CurrentTime;
        cards.SetCardState(CardType.Week, ClaimedToday);
        cards.SetCardState(CardType.Month, ClaimedToday);
    }

    /// <summary>
    /// Each entry is true when its thing is back in the unused state, such as two free coin views,
    /// one bag or the full number of dungeon entries from the table. A caller can therefore expect
    /// one value for the whole array.
    /// </summary>
    bool[] DailyThingsRenewed() =>
        [
            LocalSave.IsBeforeToday(Profile.Sign.LastSignTime),
            Profile.Sign.GetDailyADFreeCoinCount() == 2,
            Profile.GiftBag.GetGiftBagCount(DailyBag) == 1,
            Profile.PlayerPrefsData.DungeonCount[Dungeon] == DictManager.Get<ChallengeInfo>(Dungeon)!.enterTime,
            Profile.MonthWeekCardGift.HasReward(CardType.Month),
        ];
}
