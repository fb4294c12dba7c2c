namespace Mirvex;

/// <summary>The tables of a dungeon: one stage's strength in another stage's rooms.</summary>
public sealed class GameModeDungeon : GameModeLevel
{
    protected override int Stage => Battle.Dungeon_CurrentStage;
    protected override int MapStage => Battle.Dungeon_RandomStage;
}
