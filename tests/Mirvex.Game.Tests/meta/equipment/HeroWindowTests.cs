/*
 * Follows heroes through buying, selecting, levelling and evolving, including purchases that go
 * through the store's question. Screen and Upgrade find their windows anew at each use, and Show
 * and OpenUpgrade bring those windows up from the home screen, so a test can start over at any
 * point. The scripted tests expect amounts that build on the mid-game profile. The random one
 * relies on Worth, which adds the cost of all growth back to what is held and so must stay
 * constant.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class HeroWindowTests : IDisposable
{
    /// <summary>
    /// The hero ids also serve to look up a hero's entry in Screen.Items.
    /// </summary>
    const int Wren = 1;
    const int Vesko = 2;
    const int Marrow = 3;
    const int Pip = 4;
    const int Stone = RewardId.HeroLevelMaterial;
    const int Cake = RewardId.HeroEvolutionMaterial;

    readonly GameHost game = GameHost.Start().MidGame();

    static LocalSave Profile => LocalSave.Instance;
    static LocalSave.HeroData Heroes => Profile.mHero;
    HeroUICtrl Screen => game.Window<HeroUICtrl>();
    HeroUpgradeUICtrl Upgrade => game.Window<HeroUpgradeUICtrl>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hero_is_bought_put_into_use_and_fights_with_his_skill()
    {
        // The diamonds do not suffice for Marrow, so the tap leaves both the hero and the 320
        // diamonds as they were.
        Show(Marrow).Click(Screen.buyBtn);
        Assert.Equal((null, 320), (Heroes.Owned(Marrow), Profile.GetDiamond()));

        game.Click(Screen.Items[Pip].button).Click(Screen.buyBtn).Click(Screen.selectBtn);
        // Pip costs 12,000 of the 12,480 gold at the start.
        Assert.Equal(
            (480, "2000301", true),
            (Profile.GetGold(), Screen.showcase.stand.Model!.Name, Screen.selectedMark.Active)
        );

        // The choice of hero has to survive a restart before his skill can show up in a battle.
        game.Quit().Restart().Arena();
        Assert.True(GameLogic.Self.IsAlreadyLearnSkill(Heroes.HeroRow(Pip)!.heroSkill));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_double_click_stops_at_the_cap(bool evolve)
    {
        // The hero is set one step below the cap, and the materials granted next are meant to
        // outlast one step, so that the cap and not a shortage stops the second tap.
        var hero = Heroes.Owned(Wren)!;
        (hero.Level, hero.EvolutionLevel, hero.EvolutionProg) = (59, 6, 100);
        game.Grant(gold: 100_000).Grant(new Reward(Stone, 500), new Reward(40100, 500), new Reward(Cake, 500));
        OpenUpgrade(Wren, evolve).Click(Upgrade.actionBtn).Click(Upgrade.actionBtn).Wait(1);

        // Each case moves its own values and leaves the other's alone: evolving gives star 7 with
        // no progress at level 59, levelling gives level 60 with star 6 untouched.
        Assert.Equal(evolve ? (59, 7, 0) : (60, 6, 100), (hero.Level, hero.EvolutionLevel, hero.EvolutionProg));
        Assert.True(Upgrade.maxNotice.Active);
        Assert.Equal(evolve, Heroes.HeroCanLevelUp(Wren));
    }

    [Fact]
    public void Buying_the_missing_material_performs_the_level_up()
    {
        // With every stone spent, the upgrade button opens the material purchase instead of
        // raising the level.
        HeroSheet.Spend(Stone, Profile.GetPropCount(Stone));
        OpenUpgrade(Wren, evolve: false).Click(Upgrade.actionBtn).Settle();
        game.Click(game.Window<HeroMaterialBuyUICtrl>().small.buyBtn);
        AnswerStore(pay: true);

        // The 48 stones are what remains after the level has been paid from the purchase.
        Assert.Equal((2, 48), (Heroes.Owned(Wren)!.Level, Profile.GetPropCount(Stone)));
        Assert.Equal("126(<color=#00ff00ff>+6</color>)", Screen.showcase.attack.Text);
    }

    [Fact]
    public void The_pack_can_be_bought_after_a_cancelled_purchase_and_pays_once()
    {
        var stones = Profile.GetPropCount(Stone);
        var pack = game.Home().Open(WindowID_HeroBag).Window<HeroBagUICtrl>();
        game.Click(pack.buyBtn);
        AnswerStore(pay: false);
        Assert.Null(Heroes.Owned(Vesko));

        game.Click(pack.buyBtn);
        AnswerStore(pay: true);
        // The pack adds 100,000 gold to 12,480 and 200 diamonds to 320. Paying for the cancelled
        // attempt as well would double these.
        Assert.Equal(
            (112_480, 520, stones + 100),
            (Profile.GetGold(), Profile.GetDiamond(), Profile.GetPropCount(Stone))
        );
        Assert.True(Heroes.HaveSkin(HeroBagUICtrl.SkinId));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void Random_growth_with_double_clicks_and_restarts_costs_just_what_the_tables_say(int seed)
    {
        var random = new Random(seed);
        game.Grant(gold: 2_000_000)
            .Grant(new Reward(Stone, 3000), new Reward(Cake, 900), new Reward(40100, 300), new Reward(40103, 300));
        var before = Worth();
        for (var step = 0; step < 40; step++)
        {
            var hero = random.Next(2) == 0 ? Wren : Pip;
            var action = random.Next(5);
            ButtonCtrl button;
            // One action in five draws a talent. A hero not yet owned is bought with fragments;
            // otherwise actions 1 and 2 level and 3 and 4 evolve.
            if (action == 0)
                button = game.Home(HomePage.Talents).Wait(1).Page<CardUICtrl>().Button_Upgrade;
            else if (Heroes.Owned(hero) == null)
                button = Show(hero).Window<HeroUICtrl>().fragBuyBtn;
            else
                button = OpenUpgrade(hero, evolve: action > 2).Window<HeroUpgradeUICtrl>().actionBtn;
            // The point is fixed before the first of one to three taps, so later taps hit it even
            // if the window has changed meanwhile.
            var point = button.Node.Box.ScreenRect.Center;
            for (var clicks = random.Next(1, 4); clicks > 0; clicks--)
                game.Click(point).Step(random.Next(4));
            if (random.Next(4) == 0)
                game.Step(random.Next(30)).Restart();
            else
                game.Wait(action == 0 ? 6 : 0.2f);
            Assert.Equal(before, Worth());
        }
        // The sum would also hold if nothing had grown, so the run must have bought and levelled
        // Pip and evolved some hero.
        Assert.True(Heroes.Owned(Pip) is { Level: > 1 } && Heroes.heros.Exists(hero => hero.EvolutionLevel > 0));
    }

    /// <summary>What is held, and what all growth so far must have cost.</summary>
    static (long Gold, int Stones, int Cakes, int Fragments) Worth()
    {
        var (gold, stones, cakes) = (Profile.GetGold(), Profile.GetPropCount(Stone), Profile.GetPropCount(Cake));
        // Pip was bought for 30 fragments, which count as spent once he is owned.
        var fragments =
            Profile.GetPropCount(40100) + Profile.GetPropCount(40103) + (Heroes.Owned(Pip) == null ? 0 : 30);
        // Each draw raises one card by one level, so the sum of the levels is the number of draws,
        // and that many price tiers have been paid.
        gold += DictManager
            .GetList<SkillslotoutcostInfo>()
            .Take(Profile.GetCardsList().Sum(card => card.level))
            .Sum(tier => tier.CoinCost);
        foreach (var hero in Heroes.heros)
        {
            // Level 1 is free: a hero at level 3 has paid for the first two rows.
            foreach (var row in DictManager.GetList<HeroLevelUpInfo>().Take(hero.Level - 1))
                (gold, stones) = (gold + row.UpCoins, stones + row.UpSapphire);
            foreach (var row in Heroes.heroEvoData.Where(row => row.heroStarLevel <= hero.EvolutionLevel))
            {
                var done = row.heroStarLevel < hero.EvolutionLevel;
                // A row with beUpStar 1 is paid once, on leaving that star. Other rows are paid
                // per step of progress: if prog were 20, a finished star would count 100 / 20 = 5
                // payments and a progress of 40 would count 2.
                var times = row.beUpStar == 1 ? (done ? 1 : 0) : (done ? 100 : hero.EvolutionProg) / row.prog;
                // Each payment costs coinAdd more than the one before: from 100 with 50 added,
                // three payments make 100 + 150 + 200 = 450.
                gold += Enumerable.Range(0, times).Sum(step => row.coinCostStart + row.coinAdd * step);
                (cakes, fragments) = (cakes + times * row.cookies, fragments + times * row.fragCost);
            }
        }
        return (gold, stones, cakes, fragments);
    }

    /// <summary>
    /// Screen is evaluated after Open has returned, so the window is already there.
    /// </summary>
    GameHost Show(int hero) => game.Home().Open(WindowID_Hero).Click(Screen.Items[hero].button);

    GameHost OpenUpgrade(int hero, bool evolve)
    {
        Show(hero).Click(Screen.upgradeBtn).Settle();
        return game.Click(Upgrade.tabs.tabBtns[evolve ? HeroUpgradeUICtrl.EvolutionTab : HeroUpgradeUICtrl.LevelTab]);
    }

    void AnswerStore(bool pay)
    {
        var question = game.Settle().Window<PopWindowOneUICtrl>();
        game.Click(pay ? question.Button_Sure : question.Button_Close).Wait(1);
    }
}
