/*
 * Looks up a chapter's tables by stage and room. The creatures' strength, the last room and the
 * equipment chance go by Stage but the maps by MapStage, so a subclass can part the two.
 * Attributes and defence are those of the running room; while none runs, they are empty or 0.
 */
namespace Mirvex;

/// <summary>The tables of a main chapter.</summary>
public class GameModeLevel : GameModeBase
{
    protected virtual int Stage => Battle.Level_CurrentStage;
    protected virtual int MapStage => Stage;

    static Stage_Level_chapter1Model Levels => LocalModelManager.Instance.Stage_Level_chapter1;
    static int? Room => Stage_Level_stagechapterModel.RunningRoom;

    public override string[] GetMonsterTmxAttributes() =>
        Room is { } room ? Levels.GetStageLevel_Attributes(Stage, room) : [];

    public override string[] GetMapAttributes() =>
        Room is { } room ? Levels.GetStageLevel_MapAttributes(Stage, room) : [];

    public override long GetMapStandardDefence() => Room is { } room ? Levels.GetStageLevel_Defence(Stage, room) : 0;

    public override string[] GetTmxIds(int roomid, int roomcount) =>
        Levels.GetStageLevel_RoomIds(MapStage, roomid, roomcount);

    /// <summary>
    /// In a main challenge the activity's own limit replaces the chapter's.
    /// </summary>
    public override int GetMaxLayer() =>
        Battle.Challenge_ismainchallenge() ? Battle.ActiveData.MaxLayer : Levels.GetStageLevel_MaxLevel(Stage);

    public override DropManager.DropData GetDropData() =>
        new() { EquipProb = Stage_Level_stagechapterModel.GetRecord(Stage).EquipProb };
}
