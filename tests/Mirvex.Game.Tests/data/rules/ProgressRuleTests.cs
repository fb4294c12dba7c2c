/*
 * Checks the rules for chapters, levels, shops, scroll drops and achievement rewards against the
 * started game that the base class gives each test. Most tests ask a table model for a value on
 * either side of a boundary, where an off-by-one would show. Some first edit a loaded record in
 * place, and the model then answers from the edited record. Tests of progress set the saved
 * profile and the battle data together, since unlocking a chapter moves both.
 */
namespace Mirvex.Tests;

public class ProgressRuleTests : RulesTest
{
    static Stage_Level_stagechapterModel Chapters => Models.Stage_Level_stagechapter;
    static Shop_MysticShopModel Shop => Models.Shop_MysticShop;

    [Fact]
    public void Chapters_add_up_their_rooms()
    {
        // The chapters are asked out of order, so a total carried over from the call before would
        // show. Chapter 0 has no rooms and gives 0.
        Assert.Equal([60, 0, 20, 180], new[] { 3, 0, 1, 6 }.Select(Chapters.GetAllMaxLevel));
        Assert.Equal((false, true), (Chapters.IsMaxLevel(2, 29), Chapters.IsMaxLevel(2, 30)));
        Assert.Equal("1.Mosslight Wood", Chapters.GetChapterFullName(1));

        // Dungeon mode must leave the totals of the main chapters as they were.
        GameLogic.Hold.BattleData.SetMode(GameMode.eDungeon, BattleSource.eWorld);
        Assert.Equal([60, 20], new[] { 3, 1 }.Select(Chapters.GetAllMaxLevel));
    }

    [Fact]
    public void A_room_has_first_visit_maps_and_neutral_values_outside_the_chapter()
    {
        // RoomIDs1 holds the maps of a first visit, asked for with 0 as the second argument. The
        // second row's only entry there is empty, so its first visit falls back on RoomIDs and
        // gives "b". White space inside a name is dropped: "a 1\n" becomes "a1".
        Stage_Level_chapter1Info[] rows =
        [
            new()
            {
                RoomIDs = ["a 1\n"],
                RoomIDs1 = ["first"],
                StandardDefence = 99.9f,
            },
            new() { RoomIDs = ["b"], RoomIDs1 = [""] },
        ];
        var chapter = new Stage_Level_chapter1Model.Stage_LevelData(1, rows);

        Assert.Equal(
            ["first", "a1", "b"],
            [.. chapter.GetRoomIds(1, 0), .. chapter.GetRoomIds(1, 1), .. chapter.GetRoomIds(2, 0)]
        );
        // The 99.9 of room 1 is cut to 99, not rounded. Rooms 0 and 3 lie outside the two rows and
        // give the neutral 100.
        Assert.Equal([100, 99, 100], new[] { 0, 1, 3 }.Select(chapter.GetDefence));
    }

    [Theory]
    [InlineData("Level_B_7_10|Level_B_7_10b", true)]
    [InlineData("Level_M_7_08|Level_M_7_09", false)]
    [InlineData("Level_B_7_10|Level_M_7_10", false)]
    [InlineData("", false)]
    public void Only_a_chapter_that_ends_with_a_boss_is_finished(string lastRoom, bool finished)
    {
        // The first row is an M room in each case, so the last row decides. One B map beside an M
        // map isn't enough, and "" splits into a single empty name, which is no boss either.
        Stage_Level_chapter1Info[] rows =
        [
            new() { RoomIDs = ["Level_M_7_01"] },
            new() { RoomIDs = lastRoom.Split('|') },
        ];
        Assert.Equal(finished, new Stage_Level_chapter1Model.Stage_LevelData(7, rows).EndsWithBoss);
    }

    [Fact]
    public void Reaching_the_end_of_the_starless_well_opens_the_lantern_graves()
    {
        Game.Profile.Stage_SetStage(6);
        GameLogic.Hold.BattleData.Level_CurrentStage = 6;
        // One room short of the end must not unlock anything.
        Game.Profile.Stage_CheckUnlockNext(Chapters.GetCurrentMaxLevel(6) - 1);
        Assert.Equal(6, Game.Profile.Stage_GetStage());
        // The last room itself does: the saved stage and the running battle both move on to 7,
        // which is marked as entered for the first time.
        Game.Profile.Stage_CheckUnlockNext(Chapters.GetCurrentMaxLevel(6));
        Assert.Equal(
            (7, 7, true),
            (
                Game.Profile.Stage_GetStage(),
                GameLogic.Hold.BattleData.Level_CurrentStage,
                Game.Profile.Stage_GetFirstIn()
            )
        );
    }

    [Fact]
    public void A_chapter_still_being_built_stays_closed_behind_the_last_finished_one()
    {
        // Chapters up to maxChapter must all end with a boss, or a player could be led into one
        // without an end.
        var open = Chapters.maxChapter;
        Assert.All(
            Enumerable.Range(1, open),
            c => Assert.True(Models.Stage_Level_chapter1.GetMainChapter(c).EndsWithBoss)
        );
        Game.Profile.Stage_SetStage(open);
        GameLogic.Hold.BattleData.Level_CurrentStage = open;
        // The first six chapters have 180 rooms together, so 1000 is far past an end, and still
        // the stage stays where it is.
        Game.Profile.Stage_CheckUnlockNext(1000);
        Assert.Equal(open, Game.Profile.Stage_GetStage());
    }

    [Fact]
    public void Styles_take_turns_every_ten_rooms()
    {
        // Rooms 1 to 10 take "a", 11 to 20 "b" and 21 to 30 "c"; room 31 starts over with "a".
        // Room 0 counts with the first ten.
        Stage_Level_stagechapterModel.GetRecord(1).StyleSequence = ["a", "b", "c"];
        Assert.Equal("aaabcab", string.Concat(new[] { 0, 1, 10, 11, 21, 31, 41 }.Select(Chapters.GetStyleString)));
    }

    [Fact]
    public void Bosses_drop_scrolls_from_their_own_table()
    {
        // The boss's text yields two drops of 7. The elite's empty result shows that it doesn't
        // draw on the boss's table.
        var record = Stage_Level_stagechapterModel.GetRecord(1);
        (record.ScrollRate, record.ScrollRateBoss) = (["0_1_0_0"], ["2_1_7_7"]);
        // Init has to follow the edit, so that whatever it takes from the records is the new text.
        Chapters.Init();

        Assert.Equal([7, 7], Chapters.GetEquipExpDrop(EntityType.Boss));
        Assert.Empty(Chapters.GetEquipExpDrop(EntityType.Elite));
    }

    [Fact]
    public void A_gain_can_bring_several_levels()
    {
        var levels = Models.Character_Level;
        // The sum of the first two levels' needs is just enough for two levels; one point less
        // brings only one.
        var two = levels.GetExp(1) + levels.GetExp(2);
        Assert.Equal([0, 1, 2], new[] { 0, two - 1, two }.Select(levels.GetLevelUpCount));
    }

    /// <summary>
    /// One point above 20 adds 0.73 to the share, which a lookup of the nearest row could not give.
    /// Whole percentages are printed without decimals.
    /// </summary>
    [Theory]
    [InlineData(0, "0.1%"), InlineData(20, "40%"), InlineData(21, "40.73%")]
    public void The_share_of_players_beaten_is_interpolated(int score, string text) =>
        Assert.Equal(text, Models.Beat_beat.GetBeat(score));

    [Fact]
    public void A_diamond_buys_more_gold_from_the_end_of_a_chapter_on()
    {
        // A row's price holds from its own Level up to the one before the next row's Level, so the
        // second price starts exactly at rows[1].Level.
        var rows = Models.Shop_Gold.GetAllBeans();
        Assert.Equal(rows[0].Price, Models.Shop_Gold.GetGold(rows[1].Level - 1));
        Assert.Equal(rows[1].Price, Models.Shop_Gold.GetGold(rows[1].Level));
    }

    [Fact]
    public void The_mystic_shops_chance_grows_over_restarts_and_falls_back_after_a_hit()
    {
        // With 10000 added after a miss, the next roll that is allowed at all is certain to hit.
        // Rooms 3 and 19 are the ends of the range, and both belong to it.
        var show = DictManager.Require<ShopMysticShowInfo>(1);
        (show.AddProb, show.ShowRoom) = (10000, [3, 19]);
        Assert.False(Shop.RandomShop(1, 3, 1));

        Game.Restart();
        // Room 2 lies before the range, room 20 after it, and room 4 is inside but of another room
        // type. All three calls are made, as || goes on while the results are false.
        Assert.False(Shop.RandomShop(1, 2, 1) || Shop.RandomShop(1, 20, 1) || Shop.RandomShop(1, 4, roomtype: 3));
        Assert.True(Shop.RandomShop(1, 19, 1));
        // The hit puts the saved rate back to ShowProb, without what the miss had added.
        Assert.Equal(show.ShowProb, LocalSave.Instance.mSaveData.mMysticShopData.rate);
    }

    [Fact]
    public void The_mystic_shop_fills_each_slot_from_its_own_offers()
    {
        // Enough rolls for each of the five types to turn up; a sixth would fail the comparison
        // too.
        Assert.Equal([1, 2, 3, 4, 5], Repeat(200, Shop.GetRandomShopType).Distinct().Order());
        Assert.Equal([1, 2, 3], Shop.GetListByStage(2, 4).Select(offer => offer.Position.Single()));
        // Type 6 is past the last one: it yields no offers and reports one error.
        Assert.Empty(Shop.GetListByStage(2, 6));
        Assert.Single(Game.TakeErrors());
    }

    [Fact]
    public void Bad_achievement_rewards_are_reported_once_and_read_as_far_as_they_go()
    {
        // A count that isn't a number is read as 0, and a third part is dropped, so both entries
        // still give a reward.
        var row = new Achieve_Achieve { Rewards = ["2:x", "1:5:9"] };
        Assert.Equal("2:0!1:5!", string.Concat(row.GetRewards()));
        // The list is kept after the first reading, which is why three calls leave two errors and
        // not six.
        Assert.Same(row.GetRewards(), row.GetRewards());
        Assert.Equal(2, Game.TakeErrors().Count);
    }
}
