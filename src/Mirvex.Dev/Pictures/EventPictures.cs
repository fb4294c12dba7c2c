/*
 * Brings the game to an event character or its window and leaves it there to be photographed. Most
 * scenes go through Meet, which prepares a mid-game profile, enters the arena, opens the window
 * and returns the host, so that clicks and waits can be chained on. The room of visitors and the
 * wheel after a skill set themselves up, as they need no window or need something shown before it.
 */
namespace Mirvex.Dev;

/// <summary>The event characters and their windows.</summary>
static class EventPictures
{
    [Picture("room/visitors")]
    static void Visitors(GameHost game)
    {
        game.Arena();
        // Nine visitors stand in three columns at 2, 5 and 8 and three rows at 1, 4 and 7; the
        // fifth, 9009, gets (5, 4).
        foreach (var (i, id) in new[] { 9001, 9008, 9004, 9003, 9009, 9002, 9013, 9006, 9005 }.Index())
            GameLogic.Release.MapCreatorCtrl.CreateGood(id, 2 + i % 3 * 3, 1 + i / 3 * 3);
        game.Wait(1);
    }

    [Picture("window/event-angel")]
    static void Angel(GameHost game) => Meet(game, WindowID.WindowID_EventAngel);

    [Picture("window/event-demon")]
    static void Demon(GameHost game) => Meet(game, WindowID.WindowID_EventDemon);

    [Picture("window/event-magic")]
    static void Magic(GameHost game) => Meet(game, WindowID.WindowID_EventMagic).Wait(2);

    [Picture("window/event-prize-wheel")]
    static void PrizeWheel(GameHost game) => Meet(game, WindowID.WindowID_GameTurnTable);

    [Picture("window/event-wheel-after-a-skill")]
    static void WheelAfterASkill(GameHost game)
    {
        game.MidGame().Arena();
        // The tip comes first and has half a second on show before the wheel opens.
        TipsManager.Instance.Show(DictManager.GetLanaguageByID("技能名称1000041"), "+10%");
        game.Wait(0.5f).Open(WindowID.WindowID_GameTurnTable);
    }

    [Picture("window/event-prize-wheel-won")]
    static void PrizeWheelWon(GameHost game)
    {
        var wheel = Meet(game, WindowID.WindowID_GameTurnTable).Window<GameTurnTableUICtrl>();
        // Waiting for the spin to begin matters: before it does, the wait for its end below would
        // be over at once.
        game.Click(wheel.Button_Start).StepUntil(() => wheel.mTurnCtrl.IsSpinning);
        game.StepUntil(() => !wheel.mTurnCtrl.IsSpinning).Wait(0.2f);
    }

    /// <summary>
    /// Meet runs before the argument of Click is evaluated, so the window is already open when its
    /// button is looked up.
    /// </summary>
    [Picture("window/event-second-wheel")]
    static void SecondWheel(GameHost game) =>
        Meet(game, WindowID.WindowID_GameTurnTable).Click(game.Window<GameTurnTableUICtrl>().Button_Start).Wait(10);

    [Picture("window/event-gold-wheel")]
    static void GoldWheel(GameHost game) => Meet(game, WindowID.WindowID_EventFirstGold);

    [Picture("window/event-ad-wheel")]
    static void AdWheel(GameHost game) => Meet(game, WindowID.WindowID_EventAdTurnTable);

    [Picture("window/event-reward-wheel")]
    static void RewardWheel(GameHost game) => Meet(game, WindowID.WindowID_EventRewardTurn);

    [Picture("window/event-chest-wheel")]
    static void ChestWheel(GameHost game) =>
        Meet(game, WindowID.WindowID_EventChect1, new EventChest1Proxy(["3001", "3005"]));

    [Picture("window/event-potions")]
    static void Potions(GameHost game) => Meet(game, WindowID.WindowID_EventFirstShop);

    [Picture("window/event-mystic-shop")]
    static void MysticShop(GameHost game)
    {
        Meet(game, WindowID.WindowID_EventBlackShop).Window<EventBlackShopUICtrl>().mList[^1].Buy();
        game.Settle();
    }

    [Picture("window/event-mystic-item")]
    static void MysticItem(GameHost game)
    {
        // The info window is given a cell of the shop, so the shop has to be opened first.
        var cell = Meet(game, WindowID.WindowID_EventBlackShop).Window<EventBlackShopUICtrl>().mList[0];
        game.Open(WindowID.WindowID_EquipBuyInfo, new EquipBuyInfoProxy(new(cell, null)));
    }

    static GameHost Meet(GameHost game, WindowID window, Proxy? arguments = null) =>
        game.MidGame().Arena().Open(window, arguments);
}
