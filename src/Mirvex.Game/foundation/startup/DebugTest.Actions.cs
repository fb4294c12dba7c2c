/*
 * Test actions on the player's stored state; those that need a number take it from the fields, set
 * before the call.
 */
namespace Mirvex;

// For a developer to call from a debugger or a test.
public sealed partial class DebugTest
{
    public int point = 30;
    public int level = 1;
    public int lockLevel = 1;

    /// <summary>
    /// Resets just this one key, which stays stored with 0.
    /// </summary>
    public void ClearAll() => PlayerPrefsEncrypt.SetLong("challengeRefreshTime", 0);

    public void TestSeason() => LocalSave.Instance.Task.ClaimTaskPoint(point);

    public void TestLevelUp() => LocalSave.Instance.SetLevel(level);

    public void TestLockStage()
    {
        var stage = LocalSave.Instance.mStage;
        stage.CurrentStage = lockLevel;
        stage.FirstIn = true;
        stage.Refresh();
    }
}
