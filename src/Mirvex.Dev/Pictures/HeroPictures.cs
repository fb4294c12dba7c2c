/*
 * Shows the hero screen and its upgrade, purchase and fragment windows. Most scenes start from
 * Veteran, which levels two heroes, grants materials and opens the hero screen; the others start
 * from a plain or mid-game profile. Unlocked goes on from ForSale and Evolve from Level, so those
 * pairs change together.
 */
using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>The hero screen and the windows around it.</summary>
static class HeroPictures
{
    const int Pip = 4;
    /// <summary>
    /// Serves both as a hero's id and as an index into the hero screen's items.
    /// </summary>
    const int Cinder = 5;

    [Picture("window/heroes-new")]
    static void New(GameHost game) => game.Home().Open(WindowID_Hero);

    [Picture("window/heroes")]
    static void ForSale(GameHost game) => Veteran(game).Click(game.Window<HeroUICtrl>().Items[Cinder].button).Settle();

    [Picture("window/heroes-unlocked")]
    static void Unlocked(GameHost game)
    {
        ForSale(game);
        game.Click(game.Window<HeroUICtrl>().fragBuyBtn).Wait(0.4f);
    }

    [Picture("window/hero-level")]
    static void Level(GameHost game) => Veteran(game).Open(WindowID_HeroUpgrade, new HeroUpgradeProxy(new(Pip)));

    [Picture("window/hero-evolve")]
    static void Evolve(GameHost game)
    {
        Level(game);
        // The evolution tab is chosen before the action button is pressed, so that the press acts
        // on that tab.
        var window = game.Window<HeroUpgradeUICtrl>();
        game.Click(window.tabs.tabBtns[HeroUpgradeUICtrl.EvolutionTab]).Click(window.actionBtn).Wait(0.4f);
    }

    [Picture("window/hero-max")]
    static void Max(GameHost game)
    {
        // Veteran is not used here, as it would set this first hero back to level 9.
        var hero = game.MidGame().Profile.mHero.heros[0];
        (hero.Level, hero.EvolutionLevel) = (60, LocalSave.HeroData.MaxStars);
        game.Home().Open(WindowID_HeroUpgrade, new HeroUpgradeProxy(new(hero.HeroID)));
        game.Click(game.Window<HeroUpgradeUICtrl>().tabs.tabBtns[HeroUpgradeUICtrl.EvolutionTab]).Settle();
    }

    [Picture("window/hero-material")]
    static void Material(GameHost game) =>
        Veteran(game).Open(WindowID_HeroMaterialBuy, new HeroMaterialBuyProxy(new(RewardId.HeroLevelMaterial, null)));

    [Picture("window/hero-fragments")]
    static void Fragments(GameHost game) => Veteran(game).Open(WindowID_HeroFrag, new HeroFragProxy(new(40105, 60)));

    [Picture("window/hero-pack")]
    static void Pack(GameHost game) => game.MidGame().Home().Open(WindowID_HeroBag);

    static GameHost Veteran(GameHost game)
    {
        var heroes = game.MidGame().Profile.mHero;
        // Unlocking takes the skin's id, not the hero's, and must come before Owned, whose result
        // is used without a null check.
        heroes.UnlockHero(heroes.HeroRow(Pip)!.skinId);
        var pip = heroes.Owned(Pip)!;
        (heroes.heros[0].Level, pip.Level, pip.EvolutionLevel, pip.EvolutionProg) = (9, 18, 2, 40);
        // The rewards are granted before the screen opens, so that it is built with them counted.
        return game.Grant(
                new Reward(heroes.HeroRow(Cinder)!.heroFrag, 54),
                new Reward(RewardId.HeroEvolutionMaterial, 20)
            )
            .Home()
            .Open(WindowID_Hero);
    }
}
