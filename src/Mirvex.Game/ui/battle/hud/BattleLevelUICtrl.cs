/*
 * Runs the battle's heads-up panel from the start of a run to its end. OnOpen resets the readouts,
 * subscribes to room changes and sets the game going; OnClose undoes this and releases the run. In
 * between, OnHandleNotification sends each notification to a small method that updates one readout
 * or opens a window. Level-ups share one counter: QueueLevelUp opens the choice of skill for the
 * first, and OnCloseLevelUpUI opens the next until none is left.
 */
namespace Mirvex;

/// <summary>The heads-up display. It follows the battle's notifications and opens the windows that they call for.</summary>
public partial class BattleLevelUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// Seconds between the hero's level-up and the window that offers the skills.
    /// </summary>
    const float LevelUpDelay = 0.8f;

    /// <summary>How far the top bar's shade reaches down the screen; what floats over a foe stays below it.</summary>
    public const float TopBarHeight = 132;

    public ButtonCtrl? Button_Pause;
    public BattleExpCtrl? mExpCtrl;
    public BattleBossHPCtrl? mHPCtrl;
    public BattleGoldCtrl? mGoldCtrl;
    public Node? copyGold;
    public Image Image_Gold;
    public BattleLevelAchieveCtrl mAchieveCtrl;
    public Node challenge_parent;
    public Label StageLevel;

    BattleLevelWaveCtrl? mLevelWaveCtrl;
    /// <summary>
    /// Stays null when the panel has no copyGold to make labels from, so its users have to allow
    /// for that.
    /// </summary>
    LocalVantaObjctPool? mObjPool;
    /// <summary>
    /// The delay that is running before the choice of skill; at most one is kept, and closing the
    /// panel kills it.
    /// </summary>
    Sequence? seq_levelup;

    /// <summary>Level-ups that wait for their choice of skill, with the one on screen.</summary>
    public int levelupCount { get; private set; }

    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public void StartGame() => GameLogic.SetGameState(GameLogic.EGameState.Gaming);

    public void OnClickPause() => WindowUI.ShowWindow(WindowID.WindowID_Pause);

    public void CacheGoldText(MainUIGoldAddCtrl label) => mObjPool?.EnQueue<MainUIGoldAddCtrl>(label.Node);

    public void OnCloseLevelUpUI()
    {
        // Held at zero, because a negative count would keep the next level-up from bringing it to
        // 1, the value at which QueueLevelUp opens the window.
        levelupCount = Math.Max(levelupCount - 1, 0);
        // With three queued, closing the first window leaves two and opens the next; closing the
        // last leaves zero and stops.
        if (levelupCount > 0)
            OpenLevelUpUI();
    }

    /// <summary>
    /// Puts the achievement readout in the place of the gold. OnOpen sets both the other way round,
    /// so this has to run after it to have a lasting effect.
    /// </summary>
    public void challenge_init()
    {
        mAchieveCtrl.Show(true);
        mGoldCtrl?.Node.Active = false;
        Battle.Challenge_SetUIParent(challenge_parent);
    }

    protected override void OnInit()
    {
        Button_Pause?.onClick = OnClickPause;
        if (copyGold == null)
            return;
        mObjPool = LocalVantaObjctPool.Create(Node);
        mObjPool.CreateCache<MainUIGoldAddCtrl>(copyGold);
    }

    protected override void OnOpen()
    {
        SdkManager.send_event_game_start(BattleSource.eWorld, Battle.Level_CurrentStage);
        // The panel is kept from one run to the next, so whatever the last run left queued has to
        // be cleared here.
        levelupCount = 0;
        ShowRoom("");
        mAchieveCtrl.Show(false);
        // Readouts left under this node by an earlier run are hidden before the node is handed
        // over again.
        foreach (var readout in challenge_parent.Children)
            readout.Active = false;
        Battle.Challenge_SetUIParent(challenge_parent);
        mGoldCtrl?.Node.Active = true;
        WindowUI.CloseCurrency();
        ShowPauseButton();
        // OnClose takes this off again; otherwise a kept panel would be subscribed once more at
        // each opening.
        GameLogic.Release.Mode.OnGotoNextRoom += OnGotoNextRoom;
        // The stage number is used directly as the value of the music's enum, so the two
        // numberings have to agree.
        GameLogic.Hold.Sound.PlayBackgroundMusic((SoundManager.BackgroundMusicType)Battle.Level_CurrentStage);
        CameraControlM.Instance.PlayStartAnimate();
        mExpCtrl?.Init();
        mHPCtrl?.Init();
        ShowGold();
        // Also brings up the experience bar, which a run starts with.
        ShowBossBar(false);
        StartGame();
    }

    protected override void OnClose()
    {
        mHPCtrl?.DeInit();
        // Keeps a delay that is still running from opening the choice of skill after the panel has
        // closed.
        seq_levelup?.Kill();
        mExpCtrl?.DeInit();
        mObjPool?.Collect<MainUIGoldAddCtrl>();
        // Done before the release below, which takes down the run that the mode belongs to.
        GameLogic.Release.Mode.OnGotoNextRoom -= OnGotoNextRoom;
        GameLogic.SetGameState(GameLogic.EGameState.Over);
        GameLogic.Release.Release();
        mLevelWaveCtrl?.Node.Destroy();
        // Cleared so that ShowWave builds a new counter in the next run instead of reaching for
        // the destroyed one.
        mLevelWaveCtrl = null;
    }

    protected override void OnHandleNotification(Notification notification)
    {
        // The body may be null for notifications that carry nothing; just the cases that cast it
        // need one, of exactly the type they name.
        var body = notification.Body!;
        switch (notification.Name)
        {
            case NotifyConst.BATTLE_GET_GOLD:
                ShowGold();
                break;
            case NotifyConst.BATTLE_GAMEOVER:
                // The window that asks for a rating takes the place of the game-over window when
                // it may open.
                WindowUI.ShowWindow(
                    GameConfig.GetCanOpenRateUI() ? WindowID.WindowID_Rate : WindowID.WindowID_GameOver
                );
                break;
            case NotifyConst.BATTLE_UI_BOSSHP_UPDATE:
                ShowBossHP((float)body);
                break;
            case NotifyConst.BATTLE_EXP_UP:
                mExpCtrl?.ExpUP((ProgressAniManager)body);
                break;
            case NotifyConst.BATTLE_LEVEL_UP:
                QueueLevelUp();
                break;
            case NotifyConst.BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE:
                OnCloseLevelUpUI();
                break;
            // A boss room matches no case here: its bar appears with the first update of the
            // boss's health.
            case NotifyConst.BATTLE_ROOM_TYPE when (RoomGenerateBase.RoomType)body != RoomGenerateBase.RoomType.eBoss:
                ShowBossBar(false);
                break;
            // True shows the battle keys; false fails this test and reaches the plain case below,
            // which hides them.
            case NotifyConst.Mode_Level.Currency_BattleKey when (bool)body:
                WindowUI.ShowCurrency(WindowID.WindowID_CurrencyBattleKey);
                break;
            case NotifyConst.Mode_Level.Currency_BattleKey:
                WindowUI.CloseCurrency();
                break;
            case NotifyConst.BattleUI.level_wave_update:
                ShowWave((BattleLevelWaveData)body);
                break;
            case NotifyConst.BattleUI.level_update:
                ShowRoom((string)body);
                break;
        }
    }

    protected override object? OnGetEvent(string eventName) =>
        eventName == BattleModuleMediator.Event_GetGoldPosition ? Image_Gold.Node.Position : null;

    void OnGotoNextRoom(RoomGenerateBase.Room room) => ShowPauseButton();

    /// <summary>
    /// Worked out again at each new room, so the button comes back once the guide is no longer
    /// needed.
    /// </summary>
    void ShowPauseButton() => Button_Pause?.Node.Active = !GameLogic.Hold.Guide.bBattleNeedGuide;

    void ShowGold() => mGoldCtrl?.SetGold((long)Battle.GetGold());

    /// <summary>
    /// Room "3" of a chapter with 20 rooms reads "3/20"; a null or empty room, as at opening, shows
    /// the start text instead.
    /// </summary>
    void ShowRoom(string room)
    {
        if (string.IsNullOrEmpty(room))
        {
            StageLevel.Text = DictManager.GetLanaguageByID("m_startBattle");
            return;
        }
        // The level mode counts its chapters apart from the other modes, which take the dungeon's
        // stage.
        var chapter = Battle.mMode == GameMode.eLevel ? Battle.Level_CurrentStage : Battle.Dungeon_CurrentStage;
        StageLevel.Text = $"{room}/{LocalModelManager.Instance.Stage_Level_stagechapter.GetCurrentMaxLevel(chapter)}";
    }

    void ShowBossHP(float fraction)
    {
        // Without a boss bar the experience bar must stay, or the place they share would be empty.
        if (mHPCtrl == null)
            return;
        // At zero the boss is beaten and the experience bar returns.
        ShowBossBar(fraction > 0);
        mHPCtrl.UpdateBossHP(fraction);
    }

    // The two bars share one place.
    void ShowBossBar(bool show)
    {
        mHPCtrl?.Show(show);
        mExpCtrl?.Show(!show);
    }

    void ShowWave(BattleLevelWaveData data)
    {
        // Built when the first wave is announced and reused after that, beside the experience bar
        // or, without one, directly under the panel.
        mLevelWaveCtrl ??= Assets
            .Require<Template>(BattleLevelWaveCtrl.Resource)
            .Instantiate(mExpCtrl?.Node.Parent ?? Node)
            .Require<BattleLevelWaveCtrl>();
        mLevelWaveCtrl.SetInfo(data);
    }

    void QueueLevelUp()
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.HeroLevelUp);
        mExpCtrl?.SetLevel(GameLogic.Self.m_EntityData.GetLevel());
        // Only the step from 0 to 1 opens a window; a level-up that arrives during a choice raises
        // the count to 2 and waits for OnCloseLevelUpUI.
        if (++levelupCount == 1)
            OpenLevelUpUI();
    }

    void OpenLevelUpUI()
    {
        // Called once for each choice as its turn comes, not when the notification arrives.
        GameLogic.Self.LevelUp();
        seq_levelup?.Kill();
        seq_levelup = Tween.After(
            LevelUpDelay,
            static () =>
            {
                // Asked after the delay, since the game may have left play in the meantime.
                if (GameLogic.InGame)
                    WindowUI.ShowWindow(
                        WindowID.WindowID_ChooseSkill,
                        new ChooseSkillProxy(new(ChooseSkillProxy.ChooseSkillType.eLevel))
                    );
            }
        );
    }
}
