namespace Mirvex;

/// <summary>One slot of a wheel.</summary>
/// <param name="value">An amount, a skill or an event row, by <paramref name="type"/>.</param>
/// <param name="drop">The item of an equipment slot.</param>
public sealed record TurnTableData(TurnTableType type, long value = 0, Drop_DropModel.DropData? drop = null)
{
    const int GoldKey = 1;

    /// <summary>The skill that the slot shows and teaches, if it does.</summary>
    public int? Skill =>
        type switch
        {
            TurnTableType.PlayerSkill or TurnTableType.HPAdd => (int)value,
            TurnTableType.EventSkill => LocalModelManager.Instance.Room_eventgameturn.GetBeanById((int)value)?.GetID,
            _ => null,
        };

    /// <summary>The slots of the gold wheel in the chapter or dungeon that is being played.</summary>
    public static List<TurnTableData> GoldSlots()
    {
        var battle = GameLogic.Hold.BattleData;
        return Money(
            Chapter(
                battle.GetMode() == GameMode.eLevel ? battle.Level_CurrentStage : battle.Dungeon_CurrentStage
            ).GoldTurn
        );
    }

    public static List<TurnTableData> AdSlots() => Money(Chapter(GameLogic.Hold.BattleData.Level_CurrentStage).AdTurn);

    static StageLevelStageChapterInfo Chapter(int chapter) =>
        DictManager.Require<StageLevelStageChapterInfo>(chapter + 100);

    static List<TurnTableData> Money(KeyValue[] prizes) =>
        [
            .. Enumerable
                .Range(0, WheelBase.TableCount)
                .Select(i =>
                    i >= prizes.Length || prizes[i].value < 1
                        ? new TurnTableData(TurnTableType.Empty)
                        : new(prizes[i].key == GoldKey ? TurnTableType.Gold : TurnTableType.Diamond, prizes[i].value)
                ),
        ];
}
