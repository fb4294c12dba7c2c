/*
 * Checks the checks that look for mistakes in the game's tables: references to rows, sprites and
 * texts that do not exist, rewards that would not be paid, and incomplete translations. Most tests
 * start a game with GameHost so that the real tables are loaded, then feed a check with faulty
 * rows or spoil loaded ones, and compare the exact messages. Where loaded rows are spoilt, the
 * check must first find nothing, so that the messages can only come from the change. The language
 * check works on rows made here and needs no game.
 */
using Mirvex.Dev.Checks;

namespace Mirvex.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// Three cases: 0, which is not reported, a number that must be a row of the loaded table, and
    /// one that is not.
    /// </summary>
    [RefersTo(typeof(CurveInfo))]
    enum CurveIds
    {
        None = 0,
        Arc = 100002,
        Lost = -1,
    }

    [Fact]
    public void References_to_nothing_are_named()
    {
        using var game = GameHost.Start();
        var check = new ReferenceCheck();
        // A row made here, not one of the table's. Its icon number is looked up as a sprite and in
        // two texts, hence three messages from one field. The 0 among the buffs is passed over,
        // and only -2 is named.
        var skill = new SkillskillInfo
        {
            uniqueId = 9,
            SkillIcon = -1,
            Buffs = [0, -2],
        };
        var muzzle = new WeaponweaponInfo { uniqueId = 8, CreatePath = "lost" };

        Assert.Equal(["CurveIds.Lost: no row -1 in CurveInfo"], check.InConstants(typeof(CurveIds)));
        Assert.Equal(
            [
                "SkillskillInfo 9, SkillIcon: no sprite \"-1\" in the atlas \"skillicon\"",
                "SkillskillInfo 9, SkillIcon: no text \"技能名称-1\"",
                "SkillskillInfo 9, SkillIcon: no text \"技能描述-1\"",
                "SkillskillInfo 9, Buffs: no row -2 in BuffAloneInfo",
            ],
            check.InRows(TableSchema.Of(typeof(SkillskillInfo)), [skill])
        );
        // Single also makes sure that the lost muzzle is the only problem of that row.
        Assert.Contains("BulletCreate_lost", check.InRows(TableSchema.Of(typeof(WeaponweaponInfo)), [muzzle]).Single());
    }

    [Fact]
    public void An_offer_must_fill_its_cells_with_rewards_that_are_paid()
    {
        using var game = GameHost.Start();
        Assert.Empty(new OfferRewardCheck().Problems());
        var bag = DictManager.Require<GiftBagInfo>(1001);
        // The row is the loaded one, so the check run afterwards sees the change. The entry is
        // copied with a new key and put back into its place in the array.
        bag.reward[0] = bag.reward[0] with { key = 102 };
        var card = DictManager.Require<MonthWeekCardGiftInfo>(1);
        card.rewards = card.rewards[..1];

        Assert.Equal(
            [
                "GiftBagInfo 1001: the reward 102 would be shown and not granted.",
                "MonthWeekCardGiftInfo 1: 1 rewards for 2 cells.",
            ],
            new OfferRewardCheck().Problems()
        );
    }

    [Fact]
    public void A_sign_in_day_or_a_journey_chest_must_name_rewards_that_are_paid()
    {
        using var game = GameHost.Start();
        Assert.Empty(new ClaimRewardCheck().Problems());
        DictManager.Require<SignInfo>(2).rewardId = 1001;
        var chest = DictManager.Require<BoxChapterBoxInfo>(1);
        // The message below names the middle number of this text, 102, as the reward.
        chest.HeroReward = [.. chest.HeroReward, "1_102_5"];

        Assert.Equal(
            [
                "SignInfo 2: the reward 1001 would be shown and not granted.",
                "BoxChapterBoxInfo 1: the reward 102 would be shown and not granted.",
            ],
            new ClaimRewardCheck().Problems()
        );
    }

    [Fact]
    public void A_language_that_is_begun_must_be_whole_and_keep_the_placeholders()
    {
        // Only French is begun here. The rows cover, in turn: placeholders in another order, which
        // is fine; one lost; a missing translation; one dropped from the quality name, which is
        // accepted; one that English does not have; and a text whose English is empty, which
        // counts as lacking.
        Language_lauguage[] rows =
        [
            new()
            {
                TID = "a",
                EN = "{0} of {1}",
                FR = "{1} : {0}",
            },
            new()
            {
                TID = "b",
                EN = "%s1 gold",
                FR = "or",
            },
            new() { TID = "c", EN = "Play" },
            new()
            {
                TID = "format_quality_name",
                EN = "%s1·%s2",
                FR = "%s2",
            },
            new()
            {
                TID = "format_level",
                EN = "Lv.%s1",
                FR = "Niv. %s1 %s2",
            },
            new()
            {
                TID = "d",
                EN = "",
                FR = "Jouer",
            },
        ];

        // The messages come in the order of the rows, and a and format_quality_name give none.
        Assert.Equal(
            [
                "FR \"b\" has [] for [%s1]",
                "FR lacks \"c\"",
                "FR \"format_level\" has [%s1 %s2] for [%s1]",
                "FR has \"d\", which English lacks",
            ],
            LanguageCheck.In(rows)
        );
    }
}
