/*
 * Picks a result panel by the battle's mode, opens it with the game paused, and ends the run's
 * state when the window goes. OnRegisterEvery takes the panel from the static mModeCtrlList, or
 * builds the one that PanelOf names, and makes it mCurrentModeCtrl. Notifications, language
 * changes and the final Close go to that panel.
 */
namespace Mirvex;

/// <summary>The window that closes a run. Each mode has its own result panel in it.</summary>
public sealed class GameOverModuleMediator() : WindowMediator("GameOverUI")
{
    const string LevelPanel = "GameOverLevel";

    static readonly Dictionary<GameMode, MediatorCtrlBase> mModeCtrlList = [];

    /// <summary>
    /// Null until the first result opens. Removing the window does not clear it: it still refers to
    /// the last panel, closed and inactive.
    /// </summary>
    public static MediatorCtrlBase? mCurrentModeCtrl { get; private set; }

    protected override void OnRegisterEvery()
    {
        var battle = GameLogic.Hold.BattleData;
        // The list is static and can outlive a panel's node, so an entry whose node is gone is
        // built anew.
        if (!mModeCtrlList.TryGetValue(battle.mMode, out var result) || !result.Exists)
        {
            var panel = Assets.Require<Template>($"UIPanel/GameOverUI/{PanelOf(battle)}").Instantiate(MonoView);
            mModeCtrlList[battle.mMode] = result = panel.GetInChildren<MediatorCtrlBase>(includeInactive: true)!;
        }
        mCurrentModeCtrl = result;
        result.Node.Active = true;
        GameLogic.SetPause(true);
        result.Open();
        LocalSave.Instance.SaveExtra.overopencount++;
        LocalSave.Instance.SaveExtra.Refresh();
    }

    protected override void OnRemoveAfter()
    {
        GameLogic.Hold.BattleData.ActiveID = 0;
        GameLogic.Hold.BattleData.Challenge_DeInit();
        GameLogic.SetInGame(false);
        GameLogic.SetPause(false);
        mCurrentModeCtrl?.Close();
        mCurrentModeCtrl?.Node.Active = false;
    }

    protected override void OnHandleNotification(Notification notification) =>
        mCurrentModeCtrl?.HandleNotification(notification);

    protected override void OnLanguageChange() => mCurrentModeCtrl?.ChangeLanguage();

    [Template("UIPanel/GameOverUI")]
    static Node Build() => Ui.Frame("GameOverUI").Fill();

    /// <summary>
    /// The order of the tests matters: a battle entered from the main source gets the level panel
    /// whatever its mode, and eChallenge102 gets the challenge panel only when neither earlier test
    /// holds.
    /// </summary>
    string PanelOf(BattleModuleData battle)
    {
        if (battle.isEnterSourceMain())
            return LevelPanel;
        if (battle.isEnterSourceMatch() || battle.mMode == GameMode.eMatchDefenceTime)
            return "GameOverMatchDefenceTime";
        if (battle.mMode is >= GameMode.eChallenge101 and <= GameMode.eChallenge104)
            return "GameOverChallenge";
        // The plain panel still serves an unknown mode: without any, the player could not leave.
        if (battle.mMode == GameMode.eNone || !Enum.IsDefined(battle.mMode))
            SdkManager.Bugly_Report(Name, $"OnRegisterOnce In {Name} the GameNode.{battle.mMode} is not achieve!");
        return LevelPanel;
    }
}
