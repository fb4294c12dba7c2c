namespace Mirvex;

/// <summary>Brings the game up in one fixed order, and quits on a second press of the back key on the home screen.</summary>
public sealed class GameLauncher : Component
{
    const float QuitTipHeight = 180;

    Node? quitTip;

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
        PlayerPrefsMgr.Instance.Init();
        LocalSave.Instance.InitData();
        LocalSave.Instance.BattleIn_CheckInit();
        FileUtils.KeepGoodCopies();
        GameLogic.Hold.Guide.Init();
        SdkManager.InitSdks();
        WindowUI.Init();
        AppFacade.Instance.InitializeView();
        HasLaunched = true;
        SaveNotice.AfterLaunch();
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
