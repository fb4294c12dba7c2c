namespace TableTool;

// What a chapter means for the running battle.
public partial class Stage_Level_stagechapterModel
{
    const int WaveGameType = 1;
    const int RoomsPerStyle = 10;
    const string DefaultStyle = "0101";

    readonly Dictionary<int, (AmountTable Soldier, AmountTable Boss)> scrollDrops = [];
    readonly List<int> scrollAmounts = [];

    /// <summary>The room that the hero is in; null outside a battle.</summary>
    internal static int? RunningRoom => GameLogic.Release?.Mode?.RoomGenerate?.GetCurrentRoomID();

    static int WaveChapter => Battle.GetMode() == GameMode.eLevel ? CurrentChapter : Battle.Dungeon_CurrentStage;

    public string[] GetStageLevelAttributes(int layer) => GetStageLevelAttributes(CurrentChapter, layer);

    public string[] GetStageLevelAttributes(int stage, int layer) => Levels.GetStageLevel_Attributes(stage, layer);

    public string[] GetStageLevelMapAttributes(int stage, int layer) =>
        Levels.GetStageLevel_MapAttributes(stage, layer);

    public long GetStageLevelStandardDefence(int stage, int layer) => Levels.GetStageLevel_Defence(stage, layer);

    /// <summary>Beware the scale: "GoldDrop% + 1" doubles the gold.</summary>
    public float GetGoldDropPercent(int layer)
    {
        var bonus = GetStageLevelAttributes(layer)
            .Select(Goods_goods.GetGoodData)
            .FirstOrDefault(attribute => attribute.goodType == ConstString.GoodsType.Monster_GoldDrop);
        return 1 + (bonus?.value ?? 0) / 100f;
    }

    /// <summary>The styles take turns, ten rooms each.</summary>
    public string GetStyleString(int roomid)
    {
        var styles = RunStyles();
        return styles[Math.Max(roomid - 1, 1) / RoomsPerStyle % styles.Length];
    }

    /// <summary>Every style that the rooms of the run take in turn.</summary>
    public string[] RunStyles() =>
        Battle.GetMode() switch
        {
            GameMode.eLevel => GetRecord(CurrentChapter).StyleSequence,
            GameMode.eDungeon => GetRecord(Battle.Dungeon_RandomMap).StyleSequence,
            _ => LocalModelManager.Instance.Stage_Level_activity.GetBeanById(Battle.ActiveID)?.StyleSequence,
        }
            is [_, ..]
                and var styles
            ? styles
            : [DefaultStyle];

    /// <summary>The first two digits of the current room's style.</summary>
    public int GetStyleID()
    {
        if (RunningRoom is not { } room)
            return 1;
        return GetStyleString(room) is [_, _, ..] style && int.TryParse(style.AsSpan(0, 2), out var id) ? id : 0;
    }

    /// <summary>The player experience that the run has earned so far.</summary>
    public int GetExp()
    {
        if (Battle.GetMode() != GameMode.eLevel)
            return 0;
        var record = GetRecord(CurrentChapter);
        return record.ExpBase + Battle.GetLayer() * record.ExpAdd;
    }

    public bool is_wave_room() => is_wave_room(WaveChapter);

    public bool is_wave_room(int chapter) => GetRecord(chapter).GameType == WaveGameType;

    public int waveroom_get_monsterwave() => GetRecord(WaveChapter).GameArgs[0];

    public int waveroom_get_monsterwave_time() => GetRecord(WaveChapter).GameArgs[1];

    public int waveroom_get_bosswave() => GetRecord(WaveChapter).GameArgs[2];

    public int waveroom_get_bosswave_time() => GetRecord(WaveChapter).GameArgs[3];

    /// <summary>The stacks of upgrade material that a kill drops. The next roll reuses the list.</summary>
    public List<int> GetEquipExpDrop(EntityType type)
    {
        scrollAmounts.Clear();
        var (soldier, boss) = scrollDrops[CurrentChapter];
        (type == EntityType.Boss ? boss : soldier).Roll(scrollAmounts);
        return scrollAmounts;
    }

    static AmountTable ReadScrolls(string[] entries) =>
        new(
            entries,
            '_',
            _ =>
                SdkManager.Bugly_Report(
                    "Stage_Level_stagechapterModel_Extra",
                    "some equipexp rate is invalid != 4 ! EquipExpDropData"
                )
        );
}
