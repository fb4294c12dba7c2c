/*
 * Checks how reward texts are read and how boxes, pools and chapter rewards are drawn from them.
 * Most tests rewrite the large box's row with a few entries of known weight and then draw through
 * the drop model; the row has to be changed before its first roll. Random results are checked by
 * ranges over many draws, and by exact values where the weights leave no choice.
 */
using Mirvex.Dev.Checks;
using static TableTool.Drop_DropModel;

namespace Mirvex.Tests;

public class LootTests : RulesTest
{
    static Drop_DropModel Drops => Models.Drop_Drop;

    /// <summary>The large box's row, to be rewritten before its first roll.</summary>
    static DropdropInfo Box => DictManager.Require<DropdropInfo>(DictManager.Require<BoxSilverInfo>(1).SingleDrop);

    [Fact]
    public void Reward_texts_are_read_leniently()
    {
        // The five fields are type, id, least, most and weight. With three, the one amount serves
        // as both least and most, and an unreadable number becomes 0; four fields give an empty
        // entry.
        Assert.Equal(new(3, 1010101, 1, 2, 100), GetDropOne("3,1010101,1,2,100"));
        Assert.Equal(new(1, 0, 5, 5), GetDropOne("1,x, 5"));
        Assert.Equal(new(), GetDropOne("1,1,10,20"));
        Assert.Equal("2:30!", GetDropData("1_2_30_9").ToString());
    }

    [Fact]
    public void Gifts_merge_into_a_list_and_gear_comes_first()
    {
        var list = GetDropDatas(["1_1_5", "3_1_1"]);
        Drops.GetDiamondBox_ExcuteHave(list, GetDropDatas(["1_1_10", "1_3_2"]));
        Drops.RandomList(list);

        // Only entries of the same type and id merge: 5 + 10 = 15 for type 1, while the type 3
        // item with the same id stays apart and moves to the front.
        Assert.Equal("1:1!3:2!1:15!", string.Concat(list));
        Assert.Equal(15, Drops.GetDropGold(list));
    }

    [Fact]
    public void Groups_roll_apart_by_chance_and_weight()
    {
        // The first group is rolled every time and the second half the time. Rand3 has no chance
        // of its own here, so its id 6 must never appear.
        Box.Prob = ["10000", "5000%"];
        Box.Rand1 = ["1,1,1,1,100", "1,2,1,1,300", "1,3,1,1,0"];
        // These five strings together form a single entry: type 1, id 4, 2 to 3 pieces, weight
        // 100.
        Box.Rand2 = ["1", "4", "2", "3", "100"];
        Box.Rand3 = ["1,6,1,1,100"];

        var drops = Repeat(2000, () => Drops.GetDropList(Box.DropID))
            .SelectMany(roll => roll)
            .ToLookup(drop => drop.id);

        Assert.Equal([1, 2, 4], drops.Select(group => group.Key).Order());
        Assert.Equal(2000, drops[1].Count() + drops[2].Count());
        // With weights 100 and 300, id 1 should come up in a quarter of 2000 rolls, about 500. Id
        // 3 has weight 0 and is never drawn.
        Assert.InRange(drops[1].Count(), 420, 580);
        Assert.InRange(drops[4].Count(), 900, 1100);
        Assert.Equal([2, 3], drops[4].Select(drop => drop.count).Distinct().Order());
    }

    [Fact]
    public void A_fixed_list_gives_all_its_entries()
    {
        (Box.DropType, Box.Fixed) = (2, ["1,1,50", "3,30101,2,2,0"]);
        // Nothing is rolled for a fixed list, so the entry with weight 0 is given as well.
        Assert.Equal("1:50!30101:2!", string.Concat(Drops.GetDropList(Box.DropID)));
    }

    [Fact]
    public void Pools_give_every_family_of_their_slot_in_their_quality()
    {
        // Sixty draws are enough to meet all four families, each in the quality whose ids end in
        // 04.
        Assert.Equal(
            [1030104, 1030204, 1030304, 1030404],
            Drops.GetPurpleDropRingList(60).Select(drop => drop.id).Distinct().Order()
        );
        Assert.Equal(24, Drops.GetNormalDropEquipList(500).Distinct().Count());
        Assert.Empty(Drops.GetRareDropWeaponList(0));
    }

    [Fact]
    public void Only_the_very_first_box_avoids_a_weapon()
    {
        var flag = $"GetDiamondBox1_FirstGet_{LocalSave.Instance.GetServerUserID()}";
        // Weights 9 to 1 make the weapon by far the likelier draw, so a first box without it is
        // hardly chance.
        Box.Rand1 = ["3,1010101,1,1,9", "3,1020101,1,1,1"];

        var boxes = Drops.GetDiamondBoxLargeTen(20);

        Assert.Equal(1020101, boxes[0].id);
        // The first box cannot hold the weapon, which leaves 19 at most; nine tenths of those is
        // about 17.
        Assert.InRange(boxes.Count(drop => drop.id == 1010101), 12, 19);
        Assert.True(PlayerPrefsEncrypt.HasKey(flag));
    }

    [Fact]
    public void A_first_box_of_nothing_but_weapons_still_opens()
    {
        // With no other entry to fall back on, the first box must give the weapon and not go on
        // looking for something else.
        Box.Rand1 = ["3,1010101,1,1,1"];
        Assert.Equal(1010101, Drops.GetDiamondBoxLarge().Single().id);
    }

    [Fact]
    public void Amounts_come_in_the_count_and_range_of_one_entry()
    {
        List<string> reported = [];
        List<int> amounts = [];
        // The fields are count, weight, least and most. The second entry has weight 0 and is never
        // picked; the third is too short, so it is reported once and left out.
        var table = new AmountTable(["2_5_1_3", "9_0_7_7", "1_1"], '_', reported.Add);
        for (var i = 0; i < 30; i++)
            table.Roll(amounts);

        // Roll adds to the list without clearing it: 30 rolls of two amounts make 60.
        Assert.Equal(60, amounts.Count);
        Assert.Equal([1, 2, 3], amounts.Distinct().Order());
        Assert.Equal(["1_1"], reported);
    }

    /// <summary>
    /// The result may go below zero: three boxes opened by layer 5, where one is due, give -2.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0), InlineData(5, 0, 1), InlineData(14, 1, 1), InlineData(5, 3, -2)]
    public void Chapter_boxes_wait_from_their_threshold_on(int layer, int opened, int waiting) =>
        Assert.Equal(waiting, Models.Box_ChapterBox.GetOpenCount(layer, opened));

    [Fact]
    public void Hero_mode_has_its_own_box_rewards()
    {
        var box = DictManager.Require<BoxChapterBoxInfo>(1);
        (box.Reward, box.HeroReward) = (["1_1_5"], ["1_2_9"]);
        Assert.Equal("1:5!", string.Concat(Models.Box_ChapterBox.GetDrops(1)));
        // The mode is read from the save at each call, so the same box now yields its other
        // reward. Beyond the last box the next level is int.MaxValue.
        LocalSave.Instance.userInfo.gameMode = LocalSave.GameType.HeroMode;
        Assert.Equal("2:9!", string.Concat(Models.Box_ChapterBox.GetDrops(1)));
        Assert.Equal(int.MaxValue, Models.Box_ChapterBox.GetNextLevel(9999));
    }

    [Fact]
    public void The_check_finds_a_drop_of_nothing()
    {
        Box.Rand1 = ["3,1010101,1,1,1", "3,77,1,1,1", "1,1,5,2,1"];
        // The first entry is sound. The second names an item that does not exist, and the third
        // has a least amount of 5 above its most of 2.
        Assert.Equal(2, LootCheck.In(Box).Count());
        Assert.Contains(new LootCheck().Problems(), problem => problem.Contains("the large box"));
    }
}
