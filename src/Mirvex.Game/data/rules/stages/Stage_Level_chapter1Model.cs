/*
 * Answers questions about a room, such as its maps, attributes and defence, from a stage number
 * and a room number that both count from 1. Init copies the room tables into two arrays, one for
 * main chapters and one for dungeons, and must run after the tables are available and before any
 * lookup. A lookup picks the array by battle mode, then the stage, then the room. Unknown stages
 * and rooms give empty or default answers instead of an error.
 */
namespace TableTool;

/// <summary>The rooms of every chapter and dungeon. While the battle mode is the dungeon, a stage is a dungeon.</summary>
public partial class Stage_Level_chapter1Model
{
    /// <summary>
    /// The index is the stage number, and slot 0 is a stage without rooms that stands in for
    /// unknown numbers. Until Init fills the array there is no slot 0, and a lookup throws.
    /// </summary>
    Stage_LevelData[] list = [];
    Stage_LevelData[] dungeonList = [];

    public void Init()
    {
        // The order matters: Find goes by position and never reads the number passed to the
        // constructor, so a new chapter belongs at the end. Each table is read in full here, so a
        // later reload of the tables does not show until Init runs again.
        list =
        [
            new(0, []),
            new(1, DictManager.GetList<Stage_Level_chapter1Info>()),
            new(2, DictManager.GetList<Stage_Level_chapter2Info>()),
            new(3, DictManager.GetList<Stage_Level_chapter3Info>()),
            new(4, DictManager.GetList<Stage_Level_chapter4Info>()),
            new(5, DictManager.GetList<Stage_Level_chapter5Info>()),
            new(6, DictManager.GetList<Stage_Level_chapter6Info>()),
            new(7, DictManager.GetList<Stage_Level_chapter7Info>()),
            new(8, DictManager.GetList<Stage_Level_chapter8Info>()),
            new(9, DictManager.GetList<Stage_Level_chapter9Info>()),
            new(10, DictManager.GetList<Stage_Level_chapter10Info>()),
            new(11, DictManager.GetList<Stage_Level_chapter11Info>()),
            new(12, DictManager.GetList<Stage_Level_chapter12Info>()),
            new(13, DictManager.GetList<Stage_Level_chapter13Info>()),
            new(14, DictManager.GetList<Stage_Level_chapter14Info>()),
            new(15, DictManager.GetList<Stage_Level_chapter15Info>()),
        ];
        // The same layout as the chapters, with its own length: 12 is the last dungeon, so stage
        // 13 has rooms only outside dungeon mode.
        dungeonList =
        [
            new(0, []),
            new(1, DictManager.GetList<DungeonLevelChapter1Info>()),
            new(2, DictManager.GetList<DungeonLevelChapter2Info>()),
            new(3, DictManager.GetList<DungeonLevelChapter3Info>()),
            new(4, DictManager.GetList<DungeonLevelChapter4Info>()),
            new(5, DictManager.GetList<DungeonLevelChapter5Info>()),
            new(6, DictManager.GetList<DungeonLevelChapter6Info>()),
            new(7, DictManager.GetList<DungeonLevelChapter7Info>()),
            new(8, DictManager.GetList<DungeonLevelChapter8Info>()),
            new(9, DictManager.GetList<DungeonLevelChapter9Info>()),
            new(10, DictManager.GetList<DungeonLevelChapter10Info>()),
            new(11, DictManager.GetList<DungeonLevelChapter11Info>()),
            new(12, DictManager.GetList<DungeonLevelChapter12Info>()),
        ];
    }

    /// <summary>The highest chapter that has a table, filled or not.</summary>
    public int GetMaxStage() => list.Length - 1;

    /// <summary>A stage that does not exist has no rooms.</summary>
    public Stage_LevelData GetStageLevel(int stage) =>
        GameLogic.Hold.BattleData.GetMode() == GameMode.eDungeon ? GetDungeon(stage) : GetMainChapter(stage);

    /// <summary>A main chapter, whatever the battle mode.</summary>
    public Stage_LevelData GetMainChapter(int chapter) => Find(list, chapter);

    public Stage_LevelData GetDungeon(int stage) => Find(dungeonList, stage);

    /// <summary>
    /// The mode is read on each call, so the same number can give another count once the battle
    /// mode changes.
    /// </summary>
    public int GetStageLevel_MaxLevel(int stage) => GetStageLevel(stage).Count;

    /// <summary>
    /// True from the last room on: with 20 rooms, 19 gives false, 20 and 21 give true. A stage
    /// without rooms has a count of 0, so room 0 already counts as its last.
    /// </summary>
    public bool IsMaxLevel(int stage, int level) => level >= GetStageLevel(stage).Count;

    public string[] GetStageLevel_Attributes(int stage, int level) => GetStageLevel(stage).GetAttributes(level);

    public string[] GetStageLevel_MapAttributes(int stage, int level) => GetStageLevel(stage).GetMapAttributes(level);

    public long GetStageLevel_Defence(int stage, int level) => GetStageLevel(stage).GetDefence(level);

    /// <inheritdoc cref="Stage_LevelData.GetRoomIds"/>
    public string[] GetStageLevel_RoomIds(int stage, int level, int count) =>
        GetStageLevel(stage).GetRoomIds(level, count);

    /// <summary>
    /// Zero, negative and too large numbers all land on the empty stage in slot 0.
    /// </summary>
    static Stage_LevelData Find(Stage_LevelData[] stages, int stage) =>
        stages[stage > 0 && stage < stages.Length ? stage : 0];

    /// <summary>One chapter's rooms, numbered from 1.</summary>
    public sealed class Stage_LevelData(int stage, IEnumerable<ChapterRoomInfo> rows)
    {
        const long DefaultDefence = 100;

        readonly Stage_LevelDataOne[] levels = [.. rows.Select(row => new Stage_LevelDataOne(row))];

        public int Stage => stage;
        public int Count => levels.Length;

        /// <summary>A finished chapter ends with a boss; one still being built has no boss yet.</summary>
        public bool EndsWithBoss =>
            levels is [.., var last]
            && last.GetRoomIds(1) is { Length: > 0 } maps
            && maps.All(map => MapCreator.RoomTypeOf(map) == RoomGenerateBase.RoomType.eBoss);

        /// <summary>
        /// Hands out the stored array itself, so a caller that changes it changes the room for
        /// later callers too.
        /// </summary>
        public string[] GetAttributes(int level) => At(level)?.Attriutes ?? [];

        public string[] GetMapAttributes(int level) => At(level)?.MapAttriutes ?? [];

        /// <summary>
        /// The default is only for a room that does not exist; a row that holds 0 gives 0.
        /// </summary>
        public long GetDefence(int level) => At(level)?.StandardDefence ?? DefaultDefence;

        /// <summary>The maps to draw from, for a room that has been visited <paramref name="count"/> times.</summary>
        public string[] GetRoomIds(int level, int count) => At(level)?.GetRoomIds(count) ?? [];

        /// <summary>
        /// Rooms count from 1 and the array from 0: room 1 is levels[0], and both room 0 and Count
        /// + 1 give null.
        /// </summary>
        Stage_LevelDataOne? At(int level) => level >= 1 && level <= Count ? levels[level - 1] : null;
    }

    sealed class Stage_LevelDataOne(ChapterRoomInfo row)
    {
        public readonly string[] Attriutes = row.Attributes.toArray();
        public readonly string[] MapAttriutes = row.MapAttributes.toArray();
        public readonly long StandardDefence = (long)row.StandardDefence;

        /// <summary>
        /// Line breaks and spaces inside an id are removed, so "10 01\n" becomes "1001".
        /// </summary>
        readonly string[] maps = [.. row.RoomIDs.toArray().Select(id => id.Replace("\n", "").Replace(" ", ""))];
        /// <summary>
        /// Empty when the row has no list of its own for the first visit, since toArray turns a
        /// lone empty text into no entry.
        /// </summary>
        readonly string[] firstVisitMaps = row.RoomIDs1.toArray();

        /// <summary>
        /// A count of 0 takes the first-visit maps if there are any; otherwise the ordinary maps
        /// serve. EndsWithBoss passes 1, so it judges a room by its ordinary maps.
        /// </summary>
        public string[] GetRoomIds(int count) => count == 0 && firstVisitMaps.Length > 0 ? firstVisitMaps : maps;
    }
}
