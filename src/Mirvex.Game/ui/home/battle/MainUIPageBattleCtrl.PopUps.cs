/*
 * Greets the player through a queue of steps, filled anew whenever the page opens: unlock notices,
 * a newly reached chapter, then news after a battle. RegisterPopEvent runs the first step, and
 * each PopEvent notification makes ExcutePopEvent drop the head and run the next. A step therefore
 * needs one PopEvent when it is done, from PassOn or from its window: without it the queue waits,
 * and a second one starts the following step too soon.
 */
using static Mirvex.WindowID;

namespace Mirvex;

// The news that greets the player, one window at a time. Each step passes on, or opens a window that will.
public sealed partial class MainUIPageBattleCtrl
{
    const float ReturnDelay = 0.85f;
    const int ShowingsPerDay = 3;
    const int RunsBeforeRating = 4;

    /// <summary>
    /// If one of these is open after a battle, the hero mode notice, the promotions and the
    /// interstitial are left out.
    /// </summary>
    static readonly WindowID[] MorePressing =
    [
        WindowID_Sign,
        WindowID_AdHarvest,
        WindowID_CheckBattleIn,
        WindowID_Guide,
    ];

    // Its head is the step in progress.
    Queue<Action> MainPopEventList = [];
    Tween? returnStep;

    static void PassOn() => AppFacade.Instance.SendNotification(NotifyConst.MainUI.PopEvent);

    /// <summary>
    /// With early set, the notice comes before the level is reached, as for Equipment once
    /// something can be worn.
    /// </summary>
    static void CheckUnlock(HomePage page, UnlockFeature feature, bool early = false)
    {
        if (page.IsLocked && (early || Profile.GetLevel() >= page.UnlockLevel))
            WindowUI.ShowWindow(WindowID_UnlockHeroMode, new UnlockHeroModeProxy(new(feature)));
        else
            PassOn();
    }

    static void CheckUnlockStage()
    {
        if (!Profile.Stage_GetFirstIn())
        {
            PassOn();
            return;
        }
        // Chosen before the window opens, because Chapter, handed to the proxy below, reads this
        // value.
        GameLogic.Hold.BattleData.Level_CurrentStage = Profile.Stage_GetStage();
        Profile.Stage_SetFirstIn();
        WindowUI.ShowWindow(WindowID_UnlockStage, new UnlockStageProxy(new(Chapter)));
    }

    /// <summary>Shows the next promotion in turn that is due; after the last comes a return without any.</summary>
    static void CheckPropUI()
    {
        // popUIIndex lives in GameLogic and keeps its value between calls, so the search resumes
        // after the last slot shown. From 1 it tries 2, 3 and 4; if none is due it ends at 5, and
        // the next call starts again at 0. The order of the slots is thus the order of the turns.
        Func<bool>[] slots =
        [
            () =>
                Profile.PlayerPrefsData.NoviceBagIndex == 0
                && Profile.userInfo.TimeSinceCreate < TimeSpan.FromDays(3)
                && Promote(WindowID_NoviceBag, "NoviceBagShowCount", countsItself: true),
            () => Profile.Season.GoldenPass != 1 && Promote(WindowID_SeasonGolden, "SeasonGoldenShowCount"),
            () => Profile.MonthWeekCardGift.monthCardState == 0 && Promote(WindowID_MonthCard, "MonthCardShowCount"),
            () => HeroPackOnOffer && Promote(WindowID_HeroBag, "HeroBagShowCount"),
            AskForRating,
        ];
        if (GameLogic.popUIIndex >= slots.Length)
            GameLogic.popUIIndex = -1;
        while (++GameLogic.popUIIndex < slots.Length)
        {
            if (slots[GameLogic.popUIIndex]())
                return;
        }
        PassOn();
    }

    /// <summary>
    /// The result tells CheckPropUI whether to stop searching. Counts 0, 1 and 2 open the window
    /// and 3 does not; with countsItself the counter is only read here, not raised.
    /// </summary>
    static bool Promote(WindowID window, string counter, bool countsItself = false)
    {
        var shown = PlayerPrefsEncrypt.GetInt(counter);
        if (shown >= ShowingsPerDay)
            return false;
        if (!countsItself)
            PlayerPrefsEncrypt.SetInt(counter, shown + 1);
        WindowUI.ShowWindow(window);
        return true;
    }

    static bool AskForRating()
    {
        var due =
            !PlayerPrefsEncrypt.GetBool("CloseRate")
            && Profile.userInfo.TimeSinceCreate >= TimeSpan.FromDays(1)
            && PlayerPrefsEncrypt.GetInt(PlayCountPreference) >= RunsBeforeRating;
        if (due)
            WindowUI.ShowWindow(WindowID_NewRate);
        return due;
    }

    void RegisterPopEvent()
    {
        // A greeting still pending from an earlier opening would otherwise fire into the new
        // queue.
        returnStep?.Kill();
        MainPopEventList = new([
            () => CheckUnlock(HomePage.Talents, UnlockFeature.Talents),
            () => CheckUnlock(HomePage.Equipment, UnlockFeature.Equipment, early: Profile.Equip_GetCanWearCount() > 0),
            () => CheckUnlock(HomePage.Adventure, UnlockFeature.Adventure),
            CheckUnlockStage,
            CheckPopUI,
        ]);
        MainPopEventList.Peek()();
    }

    void ExcutePopEvent()
    {
        // The next step is only peeked at, so it stays at the head while it runs. With an empty
        // queue a PopEvent does nothing.
        if (MainPopEventList.TryDequeue(out _) && MainPopEventList.TryPeek(out var next))
            next();
    }

    void CheckPopUI()
    {
        if (GameLogic.backFromBattle)
            returnStep = Tween.After(ReturnDelay, GreetReturn);
        else
            PassOn();
    }

    void GreetReturn()
    {
        // A quick player is in the next run already.
        if (!WindowUI.IsWindowOpened(WindowID_Main))
            return;
        if (MorePressing.Any(WindowUI.IsWindowOpened))
            PassOn();
        else if (HeroModeReached && !Profile.PlayerPrefsData.ShowUnlockHeroMode)
        {
            // backFromBattle stays set on this path, so the next opening of the page greets the
            // return again.
            ShowUnlockHeroMode();
            return;
        }
        else
        {
            CheckPropUI();
            GoogleMobileAdsDemoScript.instance.ShowInterstitial();
        }
        GameLogic.backFromBattle = false;
    }

    void ShowUnlockHeroMode() =>
        WindowUI.ShowWindow(
            WindowID_UnlockHeroMode,
            new UnlockHeroModeProxy(new(UnlockFeature.HeroMode, Button_Mode.Node))
        );
}
