namespace Mirvex.Dev;

// The modes whose windows nothing in the game opens.
public sealed partial class GameHost
{
    /// <summary>Starts a row of the activity sheet by the button of its window. Returns once the hero has landed.</summary>
    public GameHost PlayActivity(int id)
    {
        CloseWindows();
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        if (id > ChallengeUICtrl.IdOffset)
        {
            (Profile.mChallengeData.ChallengeID, Profile.mChallengeData.bFirstIn) = (id, false);
            Open(WindowID.WindowID_Challenge).Click(Window<ChallengeUICtrl>().mInfoCtrl.Button_Challenge);
        }
        else
        {
            var activities = LocalModelManager.Instance.Stage_Level_activity;
            var needed = activities.GetBeanById(id)!.LevelCondition;
            Profile.SetLevel(Math.Max(Profile.GetLevel(), needed));
            var info = Open(WindowID.WindowID_Active).Window<ActiveUICtrl>().mInfoCtrl;
            info.Init(activities.GetDifficults().Single(mode => mode.mIds.Contains(id)));
            var cells = Step().Window<ActiveUICtrl>().Node.GetAllInChildren<ActiveDiffCtrl>();
            Click(cells.Single(cell => cell.mData.ID == id).mButton);
        }
        return StepUntil(() => HasControl);
    }
}
