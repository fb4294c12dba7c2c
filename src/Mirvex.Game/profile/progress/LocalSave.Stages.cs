namespace Mirvex;

// Chapter progress of the chosen game type.
public sealed partial class LocalSave
{
    const int DebugUnlockedStage = 15;

    /// <summary>For the battle page, while it is shown.</summary>
    public Action? OnMaxLevelUpdate { get; set; }

    public StageProgress ActiveStage => userInfo.gameMode == GameType.NormalMode ? mStage : mHeroModeStage;

    public int Stage_GetStage() => ActiveStage.CurrentStage;

    /// <summary>Does not save.</summary>
    public void Stage_SetStage(int stageid) => ActiveStage.CurrentStage = stageid;

    public bool Stage_GetFirstIn() => ActiveStage.FirstIn;

    /// <summary>The new chapter has been announced.</summary>
    public void Stage_SetFirstIn()
    {
        ActiveStage.FirstIn = false;
        ActiveStage.Refresh();
    }

    /// <summary>The next chapter box to claim.</summary>
    public int Stage_GetNextID() => ActiveStage.BoxLayerID + 1;

    public void Stage_GetNextEnd() => ActiveStage.GetStageBoxEnd();

    /// <summary>The server counts the boxes of the normal type only.</summary>
    public void Stage_InitNextID(int id)
    {
        mStage.BoxLayerID = id;
        mStage.Refresh();
    }

    /// <summary>Opens and selects the next chapter when a run in the highest one has come far enough.</summary>
    public void Stage_CheckUnlockNext(int roomID)
    {
        var battle = GameLogic.Hold.BattleData;
        var played = battle.Level_CurrentStage;
        if (
            played >= LocalModelManager.Instance.Stage_Level_stagechapter.maxChapter
            || played != Stage_GetStage()
            || roomID < Stage_Level_stagechapterModel.GetRecord(played + 1).ArgsOpen
        )
            return;
        ActiveStage.CurrentStage++;
        ActiveStage.FirstIn = true;
        ActiveStage.Refresh();
        battle.Level_CurrentStage = ActiveStage.CurrentStage;
    }

    void InitStage()
    {
        if (DebugTest.Instance is { isLockAllLevel: true })
        {
            mStage.StartAt(DebugUnlockedStage);
            mHeroModeStage.StartAt(1);
        }
        if (mStage.CurrentStage == 0)
            mStage.StartAt(1);
        if (mHeroModeStage.CurrentStage == 0)
            mHeroModeStage.StartAt(1);
    }
}
