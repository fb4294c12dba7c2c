/*
 * Turns the profile's state into the number and look on the Shop, Equipment and Talents tabs;
 * Adventure gets only its lock refreshed. update_page redoes all four, two of them by
 * notifications that come back through OnHandleNotification, and single updates run on their own
 * notifications or on gold and card events.
 */
namespace Mirvex;

// The locks and badges of the tabs.
public sealed partial class MainModuleMediator
{
    static LocalSave Profile => LocalSave.Instance;

    /// <summary>
    /// Copies of a hero count once, by HeroID, but a hero that can both level up and evolve counts
    /// twice.
    /// </summary>
    static int CheckHeroLevelUp() =>
        Profile
            .mHero.heros.Select(hero => hero.HeroID)
            .Distinct()
            .Sum(id => (Profile.mHero.HeroCanLevelUp(id) ? 1 : 0) + (Profile.mHero.HeroCanEvolution(id) ? 1 : 0));

    void update_page()
    {
        // As notifications, because the pages refresh their own marks on them too.
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.EquipRedCountUpdate);
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.CardRedCountUpdate);
        View.Pager.DragDisableForce = false;
        UpdateShopRedCount();
        View.Bar.UpdateLock(HomePage.Adventure);
    }

    void UpdateShopRedCount()
    {
        bool[] gifts =
        [
            Profile.MonthWeekCardGift.HasReward(CardType.Week),
            Profile.MonthWeekCardGift.HasReward(CardType.Month),
            PlayerPrefsEncrypt.GetLong("dailyFreeCoinTime") <= Vyn.Util.GetDayZeroTime(0) / 1000,
        ];
        // Each gift that waits adds 1: one free box, a weekly reward and two ad coins make 4.
        var count =
            Profile.GetDiamondBoxFreeCount(LocalSave.TimeBoxType.BoxChoose_DiamondLarge)
            + Profile.GetDiamondBoxFreeCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal)
            + gifts.Count(waiting => waiting)
            + Profile.Sign.GetDailyADFreeCoinCount();
        View.Bar.SetRedCount(HomePage.Shop, RedNodeType.eRedCount, count);
    }

    void UpdateEquipRedCount()
    {
        // The first kind above 0 decides look and number, without adding the rest: no heroes, 2
        // wearable and 5 new items show eRedWear with 2. The last case may be 0.
        var (look, count) =
            CheckHeroLevelUp() is > 0 and var heroes ? (RedNodeType.eRedUp, heroes)
            : Profile.Equip_GetCanWearCount() is > 0 and var wearable ? (RedNodeType.eRedWear, wearable)
            : Profile.Equip_GetNewCount() is > 0 and var unseen ? (RedNodeType.eRedNew, unseen)
            : (RedNodeType.eGreenCount, Profile.Equip_GetCanUpCount());
        View.Bar.SetRedCount(HomePage.Equipment, look, count);
    }

    void UpdateCardRedCount()
    {
        var canDraw =
            !Profile.Card_GetAllMax()
            && Profile.GetGold() >= Profile.Card_GetRandomGold()
            && Profile.GetLevel() >= Profile.Card_GetNeedLevel();
        View.Bar.SetRedCount(HomePage.Talents, RedNodeType.eRedUp, canDraw ? 1 : 0);
    }

    /// <summary>
    /// Takes the amounts only to fit the event; the gold is read anew.
    /// </summary>
    void GoldUpdate(long allgold, long change) => UpdateCardRedCount();
}
