/*
 * Answers from the activity's tables: attributes, defence and maps come from a row of the active
 * level, the equipment chance from the activity itself. Where there is no such row, the lists are
 * empty and the defence is 0.
 */
namespace Mirvex;

/// <summary>The tables of an activity or challenge.</summary>
public sealed class GameModeGold1 : GameModeBase
{
    public override string[] GetMonsterTmxAttributes() => Battle.ActiveLevelData?.Attributes ?? [];

    public override string[] GetMapAttributes() => Battle.ActiveLevelData?.MapAttributes ?? [];

    public override long GetMapStandardDefence() => Battle.ActiveLevelData?.StandardDefence ?? 0;

    public override string[] GetTmxIds(int roomid, int roomcount) => Battle.GetActiveLevelData(roomid)?.RoomIDs ?? [];

    public override int GetMaxLayer() => LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();

    public override DropManager.DropData GetDropData() => new() { EquipProb = Battle.ActiveData.EquipProb };

    public override int GetDropDataGold(SoldiersoldierInfo soldier) => soldier.GoldDropGold2;
}
