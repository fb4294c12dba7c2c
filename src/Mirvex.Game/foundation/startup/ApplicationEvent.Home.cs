namespace Mirvex;

// What greets the player on the home screen: after the login, and whenever the last window over it closes.
public sealed partial class ApplicationEvent
{
    const int HeroModeNoticeStage = 6;
    const string TestNoticeShown = "first_test_notice";

    bool backOnMain;

    /// <summary>The home screen is the only window again, and no tutorial has started.</summary>
    public static event Action? OnOnlyMain;

    /// <summary>Opens the most pressing thing that waits for the player; false when there is none.</summary>
    public bool check_app_start()
    {
        var profile = LocalSave.Instance;
        profile.BattleIn_CheckInit();
        if (profile.BattleIn_GetIn())
        {
            WindowUI.ShowWindow(WindowID.WindowID_CheckBattleIn);
            return true;
        }
        if (profile.mStage.CurrentStage >= HeroModeNoticeStage && !profile.PlayerPrefsData.ShowUnlockHeroMode)
        {
            AppFacade.Instance.SendNotification(NotifyConst.ShowUnlockHeroModeUI);
            return true;
        }
        if (profile.Sign.LastSignTime < Vyn.Util.GetDayZeroTime(0) / 1000)
            OpenOnce(WindowID.WindowID_Sign);
        else if (profile.mHarvest.can_reward && profile.Card_GetHarvestAvailable())
            OpenOnce(WindowID.WindowID_AdHarvest);
        else
            return false;
        return true;
    }

    /// <summary>Shows the test notice once, two days after the first start.</summary>
    public bool CheckNotice()
    {
        var installed = TimeSpan.FromTicks(App.Time.GetUtcNow().Ticks - SdkManager.get_first_setup_time());
        if (installed.Days < 2 || PlayerPrefsEncrypt.HasKey(TestNoticeShown))
            return false;
        PlayerPrefsEncrypt.SetInt(TestNoticeShown, 0);
        WindowUI.ShowWindow(WindowID.WindowID_TestNotice);
        return true;
    }

    static void OpenOnce(WindowID window)
    {
        if (!WindowUI.IsWindowOpened(window))
            WindowUI.ShowWindow(window);
    }

    void OnWindowOpen(WindowID opened, List<WindowID> open) => backOnMain &= opened == WindowID.WindowID_Main;

    void OnWindowClose(WindowID closed, List<WindowID> open) => backOnMain |= open is [WindowID.WindowID_Main];

    void check_only_main()
    {
        backOnMain = false;
        var guide = GameLogic.Hold.Guide;
        if (!(guide.mCard.CheckGuide() || guide.mEquip.CheckGuide() || guide.mAdventure.CheckGuide()))
            OnOnlyMain?.Invoke();
        AppFacade.Instance.SendNotification(NotifyConst.MainUI.UpdatePage);
    }
}
