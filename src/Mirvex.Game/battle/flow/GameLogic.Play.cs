/*
 * Both entries work out their price in keys and share Play, which takes the keys, sets the mode
 * and only then opens the battle window from the loading screen's callback.
 */
namespace Mirvex;

// Paying for a run and starting it. The callers have checked that there are keys enough.
public static partial class GameLogic
{
    const int HeroModeEventOffset = 1000;

    public static void PlayBattle_Main()
    {
        // Keeps hero mode apart in the event: stage 5 is sent as 1005.
        var offset = LocalSave.Instance.IsHeroMode ? HeroModeEventOffset : 0;
        FirebaseManager.Instance.SendRunGameEvent(Hold.BattleData.Level_CurrentStage + offset);
        Play(GameMode.eLevel, GameConfig.GetModeLevelKey());
    }

    public static void PlayDungeon() =>
        Play(GameMode.eDungeon, DictManager.Require<ChallengeInfo>(Hold.BattleData.Dungeon_CurrentStage).key);

    static void Play(GameMode mode, int keys)
    {
        LocalSave.Instance.Modify_Key(-keys, true);
        Hold.Sound.PlayUI(SoundId.RunStart);
        Hold.BattleData.SetMode(mode, BattleSource.eWorld);
        WindowUI.ShowLoading(
            () => WindowUI.ShowWindow(WindowID.WindowID_Battle),
            type: BattleLoadProxy.LoadingType.eFirstBattle
        );
    }
}
