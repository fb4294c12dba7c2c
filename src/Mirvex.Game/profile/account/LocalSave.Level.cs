/*
 * Keeps level, experience and best score in userInfo. Gained experience only piles up until
 * LevelUp is called, which pays for one level out of it. As with gold, Modify_Exp without updateui
 * leaves the shown amount for Modify_ShowExp to raise.
 */
namespace Mirvex;

// The player's level, experience and best score.
public sealed partial class LocalSave
{
    public int GetLevel() => userInfo.Level;

    public long GetExp() => userInfo.Exp;

    public long GetShowExp() => userInfo.Show_Exp;

    public int GetScore() => userInfo.Score;

    /// <summary>The experience needed to leave a level.</summary>
    public int GetExpByLevel(int level) => LocalModelManager.Instance.Character_Level.GetExp(level);

    public bool GetCanLevelUp() => userInfo.Exp >= GetExpByLevel(userInfo.Level);

    public void SetLevel(int level)
    {
        userInfo.Level = level;
        userInfo.Refresh();
    }

    public void SetExp(int exp)
    {
        userInfo.Exp = exp;
        userInfo.Refresh();
    }

    /// <summary>One level at most.</summary>
    public void LevelUp()
    {
        if (!GetCanLevelUp())
            return;
        // The increment yields the old level, so the price is that of the level being left: at
        // level 3 with 120 experience and a need of 100, level 4 starts with 20. The level has
        // risen before Modify_Exp saves, so one write holds both.
        Modify_Exp(-GetExpByLevel(userInfo.Level++));
    }

    public void Modify_Exp(long amount, bool updateui = true)
    {
        userInfo.Exp += amount;
        if (updateui)
            userInfo.Show_Exp = userInfo.Exp;
        userInfo.Refresh();
        if (updateui)
            Notify(NotifyConst.MainUI.UpdateExp);
    }

    public void Modify_ShowExp(long amount)
    {
        userInfo.Show_Exp += amount;
        Notify(NotifyConst.MainUI.UpdateExp);
    }

    /// <summary>Does not save.</summary>
    public void UserInfo_SetBestScore(int score)
    {
        if (score <= userInfo.Score)
            return;
        userInfo.Score = score;
        Notify(NotifyConst.MainUI.LayerUpdate);
    }
}
