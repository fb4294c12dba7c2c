/*
 * Collects what the menus have to give, then opens boxes. Claim goes through chests, sign-in,
 * harvest, tasks and the first week before OpenBoxes, so keys and diamonds credited on the way can
 * be spent in the same call. Conditions and buttons are handed to PressWhile as functions, since
 * both change as rewards are taken.
 */
using static Mirvex.LocalSave.TimeBoxType;
using static Mirvex.WindowID;

namespace Mirvex.Dev;

// What is free. The player watches no advert, and spends earned diamonds on large boxes.
public sealed partial class Career
{
    /// <summary>Keys are credited only when they have flown to the top bar.</summary>
    const float FlightSeconds = 2;

    void Claim()
    {
        var chests = Visit<LayerBoxUICtrl>(WindowID_LayerBox);
        PressWhile(() => chests.Button_Get.Node.Active, () => chests.Button_Get);
        if (SignClaim.IsDue)
            PressWhile(() => SignClaim.IsDue, () => Visit<SignUICtrl>(WindowID_Sign).Claim.Button_Receive);
        if (Profile.mHarvest.is_available())
            PressWhile(
                () => Profile.mHarvest.can_reward,
                () => Visit<AdHarvestUICtrl>(WindowID_AdHarvest).Button_Harvest
            );
        ClaimTasks();
        ClaimFirstWeek();
        OpenBoxes();
    }

    void ClaimTasks()
    {
        var window = Visit<TaskUICtrl>(WindowID_Task);
        ClaimRows<TaskListItem>(window, row => row.infoData.CanClaim);
        PressWhile(() => window.box.IsRattling, () => window.box.button, FlightSeconds);
        // Waits out the flight of the last reward before it leaves the tab.
        game.Wait(FlightSeconds).Click(window.tabCtrl.toggles[1]).Settle();
        ClaimRows<AchieveListItem>(window, row => row.infoData.CanClaim);
    }

    void ClaimFirstWeek()
    {
        // Without the button on the home page there is no first week to claim.
        if (!game.Home().Page<MainUIPageBattleCtrl>().Button_SevenDay.Node.IsActiveInScene)
            return;
        var window = Visit<SevenDayTaskUICtrl>(WindowID_SevenDayTask);
        foreach (var day in window.tab.tabBtns)
        {
            // Rows are claimed day by day, as the search sees only what the window holds at that
            // moment.
            game.Click(day).Step(2);
            ClaimRows<SevenDayItem>(window, row => row.info.CanClaim);
        }
        foreach (var chest in window.boxList)
            PressWhile(() => chest.IsRattling, () => chest.button, FlightSeconds);
    }

    void ClaimRows<T>(Component window, Predicate<T> isDue)
        where T : GoalRow
    {
        PressWhile(() => Due() != null, () => Due()!.btnReceive, FlightSeconds);

        // Searches afresh at each call, so a row already claimed drops out; null means that none
        // is due.
        T? Due() => window.Node.GetAllInChildren<T>().Find(isDue);
    }

    void OpenBoxes()
    {
        var (normal, large, ten) = game.CloseWindows().BoxOffers();
        var price = DictManager.GetList<BoxSilverInfo>()[0].Price1[0];
        // Keys go first, and diamonds only on large boxes, as long as they cover the price; an
        // exact match is enough.
        PressWhile(() => Profile.GetDiamondExtraCount(BoxChoose_DiamondNormal) > 0, () => normal.Button_Key);
        PressWhile(() => Profile.GetDiamondExtraCount(BoxChoose_DiamondLarge) > 0, () => large.Button_Key);
        PressWhile(() => Profile.GetDiamond() >= price, () => large.Button_Diamond);
        // Comes after the last press on the offers, and needs two levels of parents above this
        // one.
        ten.Node.Parent!.Parent!.Destroy();
    }
}
