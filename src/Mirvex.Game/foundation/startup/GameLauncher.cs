namespace Mirvex;

/// <summary>Brings the game up in one fixed order, and quits on a second press of the back key on the home screen.</summary>
public sealed class GameLauncher : Component
{
    const float QuitTipHeight = 180;

    Node? quitTip;

    /// <summary>
    /// Asked by a host that shows the game in a window: once the start sequence has built the tables, the save and the
    /// views, the whole heap is collected and compacted there and then, behind the start, so that what the start built
    /// is old before play begins and no collection in play has to copy it. Once a start, never in play.
    /// </summary>
    public const string CollectAfterLaunchSwitch = "Mirvex.CollectAfterLaunch";

    /// <summary>Set when the start sequence has run to its end.</summary>
    public static bool HasLaunched { get; private set; }

    protected override void Created()
    {
        GameLogic.MeasureScreen(App.ScreenWidth, App.ScreenHeight);
        GameLogic.ResetMaxResolution();
    }

    protected override void Started()
    {
        ResourceManager.Init();
        SdkManager.set_first_setup_time();
        SdkManager.send_event(ApplicationEvent.StartEvent);
        GGManager.getwudian();
        DictManager.LoadResources();
        InitRules(LocalModelManager.Instance);
        KeptAhead.Read();
        PlayerPrefsMgr.Instance.Init();
        LocalSave.Instance.InitData();
        LocalSave.Instance.BattleIn_CheckInit();
        FileUtils.KeepGoodCopies();
        GameLogic.Hold.Guide.Init();
        SdkManager.InitSdks();
        WindowUI.Init();
        AppFacade.Instance.InitializeView();
        // Only at the start: the main scene that is loaded again on the way home is in play. A collection moves what
        // it keeps one generation up, so the second takes what the start built from the middle one into the oldest.
        if (!HasLaunched && AppContext.TryGetSwitch(CollectAfterLaunchSwitch, out var collect) && collect)
            for (var pass = 0; pass < 2; pass++)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        HasLaunched = true;
        SaveNotice.AfterLaunch();
        LanguageNotice.AfterLaunch();
    }

    protected override void Tick()
    {
        if (!Input.BackPressed || App.QuitRequested || !WindowUI.GetAllOnlyMain())
            return;
        if (quitTip is { Exists: true, Active: true })
            App.Quit();
        else
            quitTip = TipsUIManager.Instance.Show(DictManager.GetLanaguageByID("m_quit"), QuitTipHeight);
    }

    // The rules index Dict records, so those are registered first.
    static void InitRules(LocalModelManager models)
    {
        models.Stage_Level_chapter1.Init();
        models.Equip_equip.Init();
        models.Character_Level.Init();
        models.Stage_Level_stagechapter.Init();
        models.Stage_Level_activity.Init();
        models.Achieve_Achieve.Init();
        models.Shop_MysticShop.Init();
    }
}
