namespace TableTool;

/// <summary>The chapters: their number, lengths and titles.</summary>
public partial class Stage_Level_stagechapterModel
{
    /// <summary>A chapter's row has its number plus this as its key.</summary>
    public const int RowOffset = 100;

    /// <summary>The chapter at the bottom of the dark, where the keeper's road ends.</summary>
    public const int LastChapter = 15;

    /// <summary>The chapters that players can reach: up to the first whose rooms do not yet end with a boss.</summary>
    public int maxChapter { get; private set; }

    /// <summary>Every chapter with a row, also one still being built, which only the developer's tools enter.</summary>
    public int BuiltChapters { get; private set; }

    static Stage_Level_chapter1Model Levels => LocalModelManager.Instance.Stage_Level_chapter1;
    static BattleModuleData Battle => GameLogic.Hold.BattleData;
    static int CurrentChapter => Battle.Level_CurrentStage;

    public static StageLevelStageChapterInfo GetRecord(int chapter) =>
        DictManager.Require<StageLevelStageChapterInfo>(chapter + RowOffset);

    public void Init()
    {
        var records = DictManager.GetList<StageLevelStageChapterInfo>();
        // The highest, so that a chapter built ahead of those before it can still be entered by the tools.
        BuiltChapters = records.Count == 0 ? 0 : records.Max(record => record.id) - RowOffset;
        maxChapter = Enumerable.Range(1, BuiltChapters).TakeWhile(c => Levels.GetMainChapter(c).EndsWithBoss).Count();
        foreach (var record in records)
            scrollDrops[record.id - RowOffset] = (ReadScrolls(record.ScrollRate), ReadScrolls(record.ScrollRateBoss));
    }

    public int GetMaxChapter() => maxChapter;

    /// <summary>Whether every chapter is open to players, down to the last.</summary>
    public bool ReachesTheEnd => maxChapter >= LastChapter;

    public int GetMaxChapter_Hero() => maxChapter;

    public int GetCurrentMaxLevel(int chapter) => Levels.GetStageLevel_MaxLevel(chapter);

    /// <summary>The rooms of the main chapters up to this one: the measure of progress, also during a dungeon.</summary>
    public int GetAllMaxLevel(int chapterId)
    {
        var rooms = 0;
        for (var chapter = 1; chapter <= chapterId; chapter++)
            rooms += Levels.GetMainChapter(chapter).Count;
        return rooms;
    }

    public int GetAllMaxLevel() => GetAllMaxLevel(CurrentChapter);

    public bool IsMaxLevel(int chapterId, int roomid) => Levels.IsMaxLevel(chapterId, roomid);

    public bool IsMaxLevel(int roomid) => IsMaxLevel(CurrentChapter, roomid);

    public int GetTiledID(int chapter) => GetRecord(chapter).TiledID;

    public string GetChapterFullName(int stageid)
    {
        var prefix = LocalSave.Instance.IsHeroMode ? GameLogic.Hold.Language.GetLanguageByTID("Chapter_HeroMode") : "";
        return $"{prefix}{stageid}.{DictManager.GetLanaguageByID($"ChapterName_{stageid}")}";
    }

    public Color GetChapterColor(int stageid) =>
        LocalSave.Instance.IsHeroMode ? new(1, 59 / 255f, 83 / 255f, 1) : Color.White;

    public Stage_Level_stagechapter? GetBeanByChapter(int chapter) => GetBeanById(chapter + RowOffset);

    public Stage_Level_stagechapter? GetCurrentStageLevel() => GetBeanByChapter(CurrentChapter);

    // The sheet has no rows of its own, so these columns come from the record, which has them too.
    public int GetEquipDropID(int chapterid) => GetRecord(chapterid).EquipDropID;

    public int GetEquipDropRate(int chapterid) => GetRecord(chapterid).EquipProb;

    public float GetGoldRate() => GetRecord(CurrentChapter).GoldRate;

    public float GetScoreRate() => GetRecord(CurrentChapter).IntegralRate;
}
