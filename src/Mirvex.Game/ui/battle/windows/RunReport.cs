namespace Mirvex;

/// <summary>What the windows that end a run tell analytics about it.</summary>
static class RunReport
{
    const int HeroModeOffset = 1000;
    const int DungeonOffset = 2000;

    /// <summary>One number for the chapter or dungeon, whatever the mode.</summary>
    public static int Stage(BattleModuleData battle) =>
        battle.mMode == GameMode.eLevel
            ? battle.Level_CurrentStage + (battle.IsHeroMode() ? HeroModeOffset : 0)
            : battle.Dungeon_CurrentStage + DungeonOffset;
}
