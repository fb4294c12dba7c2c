namespace Mirvex;

/// <summary>
/// What a run reads belongs to where it went: a chapter in either mode, a dungeon or an activity. Back home, the game
/// lets go of what only other places used, so that a player who has been everywhere carries no more than one who has
/// just begun; what the chosen chapter used stays, so that its next run begins as fast as the last.
/// </summary>
public static class RunPlace
{
    /// <summary>As a run starts, behind its loading window.</summary>
    public static void Begin() => Places.Enter(Of(GameLogic.Hold.BattleData));

    /// <summary>As the home screen opens.</summary>
    public static void Home() => Places.Leave(Chapter(GameLogic.Hold.BattleData.Level_CurrentStage));

    static string Of(BattleModuleData battle) =>
        battle.GetMode() switch
        {
            GameMode.eLevel => Chapter(battle.Level_CurrentStage),
            GameMode.eDungeon => $"dungeon {battle.Dungeon_CurrentStage}",
            var mode => $"{mode} {battle.ActiveID}",
        };

    static string Chapter(int chapter) => $"chapter {chapter}";
}
