namespace Mirvex;

/// <summary>The rooms of a dungeon, which always begins with the gold wheel.</summary>
public sealed class RoomGenerateDungeon : RoomGenerateLevel
{
    protected override int Stage => Battle.Dungeon_CurrentStage;
    protected override int VisitStage => Battle.Dungeon_RandomStage;
    protected override bool HasGoldWheel => true;
}
