/*
 * Opens a currency bar over a backdrop with known amounts, then sets icons flying. Show prepares
 * the save before it opens the bar, and the other methods build on it, two of them by way of Bar.
 */
namespace Mirvex.Dev;

/// <summary>The currency bar, and the icons that fly to and from it.</summary>
static class CurrencyPictures
{
    [Picture("window/currency")]
    static void Bar(GameHost game) => Show(game, WindowID.WindowID_Currency);

    [Picture("window/currency-equip")]
    static void BareBar(GameHost game) => Show(game, WindowID.WindowID_CurrencyEquip);

    [Picture("window/currency-keys")]
    static void KeyBar(GameHost game)
    {
        Show(game, WindowID.WindowID_CurrencyBattleKey);
        AppFacade.Instance.SendNotification(NotifyConst.UI_Currency.UseCurrencyKey);
        game.Wait(0.6f);
    }

    [Picture("window/currency-reward", Frames = 5, Every = 20)]
    static void Reward(GameHost game)
    {
        Bar(game);
        // The gold is added with updateui off, and the flight is started by a call of its own.
        LocalSave.Instance.Modify_Gold(1000, updateui: false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, 1000);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Key, 5, new Vector3(160, 400, 0));
        CurrencyFlyCtrl.UseCurrency(CurrencyType.Diamond, 30, new Vector3(560, 400, 0));
        game.Step(10);
    }

    [Picture("window/currency-over-rewards", Frames = 4, Every = 6)]
    static void OverRewards(GameHost game)
    {
        Bar(game);
        WindowUI.ShowRewardSimple([new(PropType.eCurrency, RewardId.Gold, 600), new(PropType.eEquip, 30102, 6)]);
        // Lets the reward window come up first, so that the gold flies while it is on screen.
        game.Wait(0.8f);
        LocalSave.Instance.Modify_Gold(600, updateui: false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, 600);
        game.Step(4);
    }

    static void Show(GameHost game, WindowID id)
    {
        game.MidGame();
        var save = LocalSave.Instance;
        // Modify_Key is given a difference: with 4 keys held it gets 11, to arrive at 15.
        save.Modify_Key(15 - save.GetKey());
        // Sets experience to three fifths of what GetExpByLevel gives for the current level, so a
        // level bar is neither empty nor full.
        save.SetExp(save.GetExpByLevel(save.GetLevel()) * 3 / 5);
        Kit.Backdrop().SetParent(GameNode.m_UIMain, keepWorldPose: false);
        WindowUI.ShowCurrency(id);
        game.Wait(0.5f);
    }
}
