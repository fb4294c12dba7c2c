namespace Mirvex;

/// <summary>The battle window. Opening it starts a run and closing it ends the run; each mode has its own panel.</summary>
public sealed class BattleModuleMediator()
    : WindowMediator(
        "BattleUI",
        NotifyConst.BATTLE_GAMEOVER,
        NotifyConst.BATTLE_UI_BOSSHP_UPDATE,
        NotifyConst.BATTLE_LEVEL_UP,
        NotifyConst.BATTLE_EXP_UP,
        NotifyConst.BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE,
        NotifyConst.BATTLE_ROOM_TYPE,
        NotifyConst.Mode_Greedy.CurrentWaveOver,
        NotifyConst.Mode_Greedy.UpdateCurrentWave,
        NotifyConst.Mode_DefenceOne.CurrentWaveOver,
        NotifyConst.Mode_DefenceOne.UpdateCurrentWave,
        NotifyConst.Mode_Adventure.CurrentWaveOver,
        NotifyConst.Mode_Adventure.UpdateCurrentWave,
        NotifyConst.Mode_Level.Currency_BattleKey,
        NotifyConst.Mode_DodgeBullets.UpdateWave,
        NotifyConst.BATTLE_GET_GOLD,
        NotifyConst.MatchDefenceTime.me_dead,
        NotifyConst.BattleUI.level_wave_update,
        NotifyConst.BattleUI.level_update
    )
{
    public const string NAME = nameof(BattleModuleMediator);
    public const string Event_GetGoldPosition = "Event_GetGoldPosition";

    static readonly Dictionary<GameMode, MediatorCtrlBase> mModeCtrlList = [];

    public static MediatorCtrlBase? mCurrentModeCtrl { get; private set; }

    public override object? GetEvent(string eventName) => mCurrentModeCtrl?.GetEvent(eventName);

    protected override void OnRegisterEvery()
    {
        var battle = GameLogic.Hold.BattleData;
        mCurrentModeCtrl = null;
        var hud = Kept(battle.mMode) ?? (mModeCtrlList[battle.mMode] = Load(battle.mMode, MonoView));
        // A panel built ahead behind the cover waits outside the window, hidden.
        if (hud.Node.Parent is { } ahead && ahead != MonoView)
        {
            hud.Node.SetParent(MonoView, keepWorldPose: false);
            ahead.Destroy();
        }
        hud.Node.Active = true;
        hud.Node.MoveToLast();
        mCurrentModeCtrl = hud;

        GameLogic.Release.Mode.Init();
        CameraControlM.Instance.ResetCameraSize();
        hud.Open();
        hud.ChangeLanguage();
        battle.Challenge_Start();
    }

    protected override void OnRemoveAfter()
    {
        mCurrentModeCtrl?.Close();
        mCurrentModeCtrl?.Node.Active = false;
    }

    protected override void OnHandleNotification(Notification notification) =>
        mCurrentModeCtrl?.HandleNotification(notification);

    protected override void OnLanguageChange() => mCurrentModeCtrl?.ChangeLanguage();

    [Template("UIPanel/BattleUI")]
    static Node Build() => Ui.Frame("BattleUI").Fill();

    static MediatorCtrlBase? Kept(GameMode mode) =>
        mModeCtrlList.TryGetValue(mode, out var hud) && hud.Exists ? hud : null;

    /// <summary>
    /// Behind a run's cover, a few frames before the battle window opens: the mode's panel is built where nothing
    /// draws it, for the opening to take, so that the frame that builds the run does not build it too.
    /// </summary>
    public static void BuildAhead(GameMode mode)
    {
        if (Kept(mode) != null)
            return;
        var hidden = new Node("BattleUI ahead") { Active = false };
        mModeCtrlList[mode] = Load(mode, hidden);
    }

    /// <summary>A mode's panel carries its controller on the root.</summary>
    static MediatorCtrlBase Load(GameMode mode, Node parent)
    {
        var panel = mode switch
        {
            GameMode.eBombDodge => "BattleChallengePanel101",
            GameMode.eMatchDefenceTime => "BattleMatchDefenceTime",
            not GameMode.eNone when Enum.IsDefined(mode) => "BattleLevelPanel",
            _ => throw new InvalidOperationException($"In {NAME} the GameNode.{mode} is not achieve!"),
        };
        var hud = Assets.Require<Template>($"UIPanel/BattleUI/{panel}").Instantiate(parent).Require<MediatorCtrlBase>();
        hud.Init();
        return hud;
    }
}
