/*
 * Opens the windows for boxes, rewards, patrol, wheel and clip at chosen moments. Each method
 * first sets the saved state that its window is to show, then opens or clicks, then waits. Several
 * pictures share the same steps and differ only in the length of the wait, which decides how much
 * of an animation has played.
 */
using static Mirvex.LocalSave.TimeBoxType;
using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>The boxes and their opening, the patrol, the lucky wheel and the drawn clip.</summary>
static class ChestPictures
{
    /// <summary>
    /// Builds a new list at each read, so a window that changes its list cannot alter another
    /// picture's.
    /// </summary>
    static List<Drop_DropModel.DropData> Haul =>
        [
            new(PropType.eEquip, 1010203, 1),
            new(PropType.eCurrency, RewardId.Gold, 1200),
            new(PropType.eEquip, RewardId.FirstScroll, 8),
            new(PropType.eCurrency, RewardId.Diamond, 30),
            new(PropType.eEquip, 1020502, 1),
        ];

    [Picture("window/chests-offers")]
    static void Offers(GameHost game)
    {
        // The saved time and counts are set before BoxOffers brings up the page, so that it opens
        // on them.
        game.MidGame().Profile.SetTimeBoxTime(BoxChoose_DiamondLarge, Utils.GetTimeStamp() - 9000);
        game.Profile.Modify_DiamondExtraCount(BoxChoose_DiamondNormal, 3);
        game.Profile.Modify_TimeBoxCount(BoxChoose_DiamondNormal, 1);
        game.BoxOffers();
    }

    [Picture("window/chests-burst")]
    static void Burst(GameHost game) => game.Click(game.MidGame().BoxOffers().Large.Button_Diamond).Wait(2);

    /// <summary>
    /// The same click as in Burst, seen 2.5 seconds later.
    /// </summary>
    [Picture("window/chests-single")]
    static void Single(GameHost game) => game.Click(game.MidGame().BoxOffers().Large.Button_Diamond).Wait(4.5f);

    /// <summary>
    /// The diamonds are granted before the offers are shown and the purchase is clicked.
    /// </summary>
    [Picture("window/chests-ten")]
    static void Ten(GameHost game) =>
        game.Click(game.MidGame().Grant(diamonds: 3000).BoxOffers().Ten.Button_Buy).Wait(6);

    [Picture("window/chests-reveal")]
    static void Reveal(GameHost game) =>
        game.MidGame().Open(WindowID_RewardShow, new RewardShowProxy(new(Haul))).Wait(2);

    /// <summary>
    /// The same window and haul as in Reveal, left to run for 16 seconds instead of 2.
    /// </summary>
    [Picture("window/chests-reward-summary")]
    static void RewardSummary(GameHost game) =>
        game.MidGame().Open(WindowID_RewardShow, new RewardShowProxy(new(Haul))).Wait(16);

    [Picture("window/chests-box-summary")]
    static void BoxSummary(GameHost game) =>
        game.MidGame().Open(WindowID_BoxOpen, new BoxOpenProxy(new() { list = Haul, diamonds = [60] })).Wait(18);

    [Picture("window/chests-choose")]
    static void Choose(GameHost game)
    {
        // Puts the large box's time at 0, where Offers sets one shortly before now.
        game.MidGame().Profile.SetTimeBoxTime(BoxChoose_DiamondLarge, 0);
        game.Open(WindowID_BoxChoose);
    }

    /// <summary>
    /// 437 minutes are 7 hours and 17 minutes of patrol, against 12 minutes in PatrolWaiting and
    /// none in QuickPatrol.
    /// </summary>
    [Picture("window/chests-patrol")]
    static void Patrol(GameHost game) =>
        game.MidGame().Patrolled(TimeSpan.FromMinutes(437)).Open(WindowID_AdHarvest).Wait(3.4f);

    [Picture("window/chests-patrol-waiting")]
    static void PatrolWaiting(GameHost game) =>
        game.MidGame().Patrolled(TimeSpan.FromMinutes(12)).Open(WindowID_AdHarvest).Wait(1);

    [Picture("window/chests-patrol-bonuses")]
    static void Bonuses(GameHost game)
    {
        // The button belongs to the window that PatrolWaiting leaves open, so that call must come
        // first.
        PatrolWaiting(game);
        game.Click(game.Window<AdHarvestUICtrl>().Button_RevenueDetails).Settle();
    }

    [Picture("window/chests-quick-patrol")]
    static void QuickPatrol(GameHost game) => game.MidGame().Patrolled(TimeSpan.Zero).Open(WindowID_FastHarvest);

    [Picture("window/chests-wheel")]
    static void Wheel(GameHost game)
    {
        // Stored before the window opens, so that the wheel can read it on opening.
        PlayerPrefsEncrypt.SetInt("turntableFree", 0);
        game.MidGame().Home().Open(WindowID_Turntable);
    }

    [Picture("window/chests-clip")]
    static void Clip(GameHost game) =>
        game.MidGame().Open(WindowID_AdInside, new AdInsideProxy(new(0, null))).Wait(3.4f);
}
