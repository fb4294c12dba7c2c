/*
 * Prepares the gear page and the windows reached from it, for upgrading, buying, decomposing,
 * combining and fusing. Items are put into the profile first, then a page or window is opened and
 * pressed or tapped as a player would. Details, Show and PlaceCoats hold the shared openings, and
 * some scenes carry on from another one, so a change to Scrolls or Charging also changes the scene
 * built on it.
 */
using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>The gear page and its windows.</summary>
static class GearPictures
{
    const int Coat = 1020201;

    [Picture("window/gear")]
    static void Page(GameHost game)
    {
        game.MidGame().Profile.EquipWear(GameHost.Give(1040303, level: 4), 5);
        // Marked as new before the page opens, so that the page is built with the mark in place.
        GameHost.Give(1010603).bNew = true;
        game.GearPage();
    }

    [Picture("window/gear-empty")]
    static void EmptyPage(GameHost game)
    {
        game.Profile.SetLevel(4);
        game.GearPage();
    }

    /// <summary>
    /// Details opens the info window before the argument asks for that window's button; the order
    /// of the chain matters.
    /// </summary>
    [Picture("window/gear-choose-slot")]
    static void ChooseSlot(GameHost game) =>
        Details(game, 1030301).Click(game.Window<EquipInfoUICtrl>().Button_Wear).Wait(1);

    [Picture("window/gear-details")]
    static void Spare(GameHost game) => Details(game, 1010405);

    /// <summary>A new player's first piece of gear, with none of the scroll that its next level takes.</summary>
    [Picture("window/gear-details-new")]
    static void NewPlayers(GameHost game)
    {
        game.Profile.SetLevel(4);
        game.GearPage();
        Show(game, GameHost.Give(Coat));
        game.Wait(0.6f);
    }

    [Picture("window/gear-details-top-level")]
    static void TopLevel(GameHost game) => Show(game, GameHost.Give(1030111, level: 90));

    [Picture("window/gear-details-material")]
    static void Material(GameHost game) => Show(game, GameHost.Give(30401, 14));

    [Picture("window/gear-upgrade-short", Frames = 3, Every = 20)]
    static void ShortOfMaterials(GameHost game)
    {
        // Goes on from the scroll window, so that the notice appears over it.
        Scrolls(game);
        TipsUIManager.Instance.Show(ETips.Tips_EquipMaterialNotEnough);
        game.Step(10);
    }

    /// <summary>
    /// This reads from the inside out: the argument opens the shop and finds the first item's
    /// button, and only then does the click happen.
    /// </summary>
    [Picture("window/gear-details-buy")]
    static void Buy(GameHost game) =>
        game.Click(
                game.MidGame().Arena().Open(WindowID_EventBlackShop).Window<EventBlackShopUICtrl>().mList[0].Button_Buy
            )
            .Settle();

    [Picture("window/gear-scrolls")]
    static void Scrolls(GameHost game) => game.MidGame().Open(WindowID_ScrollBuy, new ScrollBuyProxy(new(30102, null)));

    [Picture("window/gear-decompose")]
    static void Decompose(GameHost game)
    {
        game.Click(game.MidGame().GearPage().Button_Decompose).Settle();
        var ui = game.Window<EquipDecomposeUICtrl>();
        game.Click(ui.selectbutton).Click(ui.qualityBtns[0]).Wait(1);
    }

    [Picture("window/gear-decompose-empty")]
    static void NothingToDecompose(GameHost game) => game.Open(WindowID_EquipDecompose);

    [Picture("window/gear-combine")]
    static void Combine(GameHost game) => PlaceCoats(game, 2);

    [Picture("window/gear-combine-empty")]
    static void NothingToCombine(GameHost game) => game.Open(WindowID_EquipCombine);

    [Picture("window/gear-combine-shards")]
    static void Shards(GameHost game)
    {
        // Both items are given before the window opens, so that it can list them; the main one is
        // tapped first, then its material.
        var (main, material) = (GameHost.Give(1010106, level: 41), GameHost.Give(1010304));
        game.Open(WindowID_EquipCombine).Tap(main).Tap(material);
    }

    /// <summary>
    /// The wait ends 0.72 seconds after the press, while the charge is still running. Result adds
    /// 4.5 seconds to this same press.
    /// </summary>
    [Picture("window/gear-combine-charging")]
    static void Charging(GameHost game) =>
        PlaceCoats(game, 3).Click(game.Window<EquipCombineUICtrl>().Button_Combine).Wait(0.72f);

    [Picture("window/gear-combine-result")]
    static void Result(GameHost game)
    {
        Charging(game);
        game.Wait(4.5f);
    }

    [Picture("window/gear-fuse-all-choice")]
    static void FuseChoice(GameHost game) => game.MidGame().Open(WindowID_EquipCombine).Open(WindowID_FuseAllQualityUI);

    [Picture("window/gear-fuse-all")]
    static void FuseAll(GameHost game)
    {
        game.MidGame();
        // Five ids, 101 apart from 1010301 to 1010705, are given three times each.
        for (var i = 0; i < 15; i++)
            GameHost.Give(1010301 + i % 5 * 101, level: 3);
        game.Open(WindowID_FuseAllUI, new FuseAllQualityProxy(new([1, 2, 3, 4, 5]))).Wait(2);
    }

    /// <summary>
    /// The id must belong to an item that the mid-game profile holds, since the lookup's null is
    /// not checked before the tap.
    /// </summary>
    static GameHost Details(GameHost game, int id)
    {
        game.MidGame().GearPage();
        return game.Tap(game.Profile.GetPropByID(id)!);
    }

    /// <summary>
    /// Opens the details directly from an item, without the gear page or a tap on it.
    /// </summary>
    static void Show(GameHost game, LocalSave.EquipOne item) =>
        game.Open(WindowID_EquipInfo, new EquipInfoModuleProxy(new(item)));

    /// <summary>
    /// Taps up to the given number of coats from the profile. Take does not complain when there are
    /// fewer, so the mid-game profile must hold three for the charging scene to be complete.
    /// </summary>
    static GameHost PlaceCoats(GameHost game, int count)
    {
        game.Click(game.MidGame().GearPage().Button_Combine).Settle();
        foreach (var coat in game.Profile.mEquip.Items.Where(item => item.EquipID == Coat).Take(count))
            game.Tap(coat);
        return game;
    }
}
