/*
 * Tests heroes, talent cards and the scripted drops behind them. Expected costs, limits and
 * sequences are mostly read from the game's own tables, so the tests follow those tables when they
 * change. Several tests quit and restart the game before asserting, to show that the state was
 * saved and is repaired or continued on loading.
 */
namespace Mirvex.Tests;

public sealed class HeroAndTalentTests : IDisposable
{
    const int SecondHeroSkin = 2000101;

    readonly GameHost game = GameHost.Start();

    /// <summary>
    /// Looked up on each use, so that a line after a restart reads the instance then in place.
    /// </summary>
    static LocalSave Profile => LocalSave.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Unlocking_an_owned_hero_keeps_his_one_record()
    {
        Assert.False(Profile.mHero.HaveSkin(SecondHeroSkin));
        Profile.mHero.UnlockHero(SecondHeroSkin);
        Profile.mHero.UpgradeLevel(2);
        // A second unlock must neither add a record nor reset the level: hero 2 stays at level 2
        // with one skin.
        Profile.mHero.UnlockHero(SecondHeroSkin);

        game.Quit().Restart();

        Assert.Equal(
            [(1, 1, 0), (2, 2, 1)],
            Profile.mHero.heros.Select(hero => (hero.HeroID, hero.Level, hero.skinUnlockId.Count))
        );
        Assert.True(Profile.mHero.HaveSkin(SecondHeroSkin));
    }

    [Fact]
    public void Evolution_steps_cost_ever_more_gold_and_the_star_costs_fragments()
    {
        var heroes = Profile.mHero;
        var (hero, row, step, star) = (
            heroes.heros[0],
            heroes.heroData[0],
            heroes.heroEvoData[0],
            heroes.heroEvoData[1]
        );
        // Given once, before the loop, and must last for all its steps.
        InventoryTests.Give(row.material1, step.cookies);
        // Progress runs to 100: with a `prog` of 20 that is five steps, priced at the start cost
        // plus 0 to 4 times `coinAdd`. Each is tried one gold short, then with the exact price.
        for (var done = 0; done < 100 / step.prog; done++)
        {
            Profile.userInfo.Gold = step.coinCostStart + done * step.coinAdd - 1;
            Assert.False(heroes.HeroCanEvolution(1));
            Profile.userInfo.Gold++;
            Assert.True(heroes.HeroCanEvolution(1));
            heroes.HeroEvolution(1);
        }

        // With no gold at all, the star shows that it needs only the fragments and the hero's
        // level. Taking it sets the progress back to 0.
        Profile.userInfo.Gold = 0;
        InventoryTests.Give(row.heroFrag, star.fragCost);
        Assert.False(heroes.HeroCanEvolution(1));
        hero.Level = star.unlockHeroLevel;
        Assert.True(heroes.HeroCanEvolution(1));
        heroes.HeroEvolution(1);
        Assert.Equal((1, 0), (hero.EvolutionLevel, hero.EvolutionProg));
    }

    [Fact]
    public void Drawing_fills_every_talent_exactly_and_a_count_of_draws_finds_the_same_place()
    {
        // One draw for each level that all talents have together, so a wasted draw would leave a
        // card below its limit at the end.
        var (script, levels) = (Profile.mBoxDropCard, Profile.GetCardsList().Sum(card => card.data.LevelLimit));
        for (var draw = 1; draw <= levels; draw++)
        {
            Profile.Card_GetRandom();
            Profile.GetCardSucceed();
            var recounted = new LocalSave.DropCard();
            // `InitCount` must reach from the number of draws alone the place that the script
            // reached draw by draw.
            recounted.InitCount(draw);
            Assert.Equal((script.dropid, script.count), (recounted.dropid, recounted.count));
        }

        game.Quit().Restart();

        Assert.All(Profile.GetCardsList(), card => Assert.Equal(card.data.LevelLimit, card.level));
        Assert.Equal((levels, true), (Profile.Card_GetLevel(), Profile.Card_GetAllMax()));
    }

    [Fact]
    public void A_step_with_nothing_left_to_give_yields_an_open_card()
    {
        // Only 105 can still grow, so the draw has to pass over a step that holds nothing but full
        // cards; the script is then expected at 1002.
        foreach (var card in Profile.GetCardsList().Where(card => card.CardID != 105))
            card.level = card.data.LevelLimit;
        Assert.Equal(105, Profile.Card_GetRandomOnly().id);
        Assert.Equal(1002, Profile.mBoxDropCard.dropid);
    }

    [Fact]
    public void The_price_climbs_by_tiers_and_stays_on_the_last()
    {
        var tiers = DictManager.GetList<SkillslotoutcostInfo>();
        Profile.Card_GetRandom();
        Assert.Equal(tiers[1].CoinCost, Profile.Card_GetRandomGold());
        // Starts beyond the table's end, where a plain index would be out of range; the price must
        // stay that of the last tier.
        Profile.mFakeCardCost.InitCount(tiers.Count + 5);
        Profile.mFakeCardCost.AddCount();
        Assert.Equal(tiers[^1].CoinCost, Profile.Card_GetRandomGold());
    }

    [Fact]
    public void An_old_profile_gains_new_talents_and_hides_retired_ones()
    {
        var count = Profile.GetCardsCount();
        // Leaves the save without a current talent and with one that the tables lack. After the
        // restart 103 is back at level 0, and 999 counts neither in the total nor in `GetNoCard`.
        Profile.mCardData.mList.Remove(103);
        Profile.AddCard(999, 1);

        game.Quit().Restart();

        Assert.Equal((count, 0, true), (Profile.GetCardsCount(), Profile.GetCardByID(103)!.level, Profile.GetNoCard()));
    }

    [Theory]
    [InlineData("Attack + 20", 5f, "20", "30")]
    [InlineData("CritRate% + 3", 1.5f, "3%", "6%")]
    public void A_talent_grows_from_its_second_level(string attribute, float growth, string first, string third)
    {
        var card = Profile.GetCardsList()[0];
        (card.data.BaseAttributes, card.data.AddAttributes) = ([attribute], [growth]);
        // Levels 0 and 1 both show the base value, and growth counts from there: level 3 gives 20
        // + 2 × 5 = 30, or 3 + 2 × 1.5 = 6 with the percent sign moved behind the number.
        Assert.Equal(
            [first, first, third],
            [card.GetAttribute(0, 0), card.GetAttribute(0, 1), card.GetAttribute(0, 3)]
        );
    }

    [Fact]
    public void The_gear_sequence_of_a_chapter_goes_on_after_a_restart()
    {
        var first = DictManager.Require<DropFakeInfo>(Stage_Level_stagechapterModel.GetRecord(1)!.EquipDropID);
        // Uses up the first record's `RandNum` drops, so that the sequence stands at its
        // `JumpDrop` when the game quits.
        for (var use = 0; use < first.RandNum; use++)
            Assert.NotEmpty(Profile.mFakeStageDrop.GetDropList()!);
        game.Quit().Restart();
        Assert.Equal((1, first.JumpDrop), (Profile.mFakeStageDrop.stage, Profile.mFakeStageDrop.fakerid));
        Assert.NotNull(Profile.GetDropEquipRandom());
    }
}
