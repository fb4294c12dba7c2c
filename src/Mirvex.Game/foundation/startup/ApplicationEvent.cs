namespace Mirvex;

/// <summary>Answers the application's going to the background, coming back and quitting, and counts battle time.</summary>
public sealed partial class ApplicationEvent : Component
{
    public const string StartEvent = "app_start";

    bool inBackground;
    int lastCountedSecond;

    /// <summary>True on going to the background, false on coming back.</summary>
    public static event Action<bool>? OnAppPause;

    public static ApplicationEvent Instance { get; private set; } = null!;
    public static bool bQuit { get; private set; }

    /// <summary>From the games service: the signed-in account may have changed.</summary>
    public void on_gamecenter_change(string message)
    {
        Debugger.Log("授权 on_gamecenter_change = " + message);
        if (message == "true" || SdkManager.GameCenter_get_login_count() == 0)
            WindowUI.TryLogin();
        else
            SdkManager.GameCenter_add_login_count();
    }

    public void on_login_callback(string gameCenterId) => Debugger.Log("授权 on_login_callback = " + gameCenterId);

    protected override void Created()
    {
        Instance = this;
        App.PauseChanged += OnPauseChanged;
        App.Quitting += OnQuit;
        WindowUI.OnInGameWindowOpen += OnWindowOpen;
        WindowUI.OnInGameWindowClose += OnWindowClose;
    }

    protected override void LateTick()
    {
        if (backOnMain)
            check_only_main();
        var second = (int)Updater.unscaleAliveTime;
        if (!GameLogic.InGame || second == lastCountedSecond)
            return;
        lastCountedSecond = second;
        PlayerPrefsMgr.Instance.gametime.value++;
    }

    void OnPauseChanged(bool paused)
    {
        // A host may announce the foreground once at the start, which is no return.
        if (paused == inBackground)
            return;
        inBackground = paused;
        OnAppPause?.Invoke(paused);
        if (paused)
        {
            EndSession();
            return;
        }
        if (BattleWouldRunOn)
            WindowUI.ShowWindow(WindowID.WindowID_Pause);
        SdkManager.send_event(StartEvent);
    }

    // A match is played against someone else's clock and cannot be paused.
    static bool BattleWouldRunOn =>
        GameLogic.InGame
        && GameLogic.Hold.BattleData.GetMode() != GameMode.eMatchDefenceTime
        && !GameLogic.Paused
        && !WindowUI.IsWindowOpened(WindowID.WindowID_Pause);

    static void OnQuit()
    {
        EndSession();
        bQuit = true;
    }

    static void EndSession()
    {
        PlayerPrefsMgr.Instance.gametime.flush();
        SdkManager.send_app_end();
    }
}
