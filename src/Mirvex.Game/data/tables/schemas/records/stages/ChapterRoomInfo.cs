/*
 * Gives the rooms of chapters and dungeons one common row layout. The abstract base holds the
 * fields, and the sealed subclasses add none here: they exist so that each chapter or dungeon has
 * a record type of its own. A field added, renamed or retyped in the base therefore changes all of
 * them at once.
 */
namespace config;

/// <summary>A room of a chapter or a dungeon. Its place in the table, not its key, is the room's number.</summary>
public abstract class ChapterRoomInfo : DictRecord
{
    /// <summary>
    /// Since position numbers the room, inserting a row before the third makes that one the fourth,
    /// though its id stays the same.
    /// </summary>
    [SameAsKey]
    public int id;
    public string RoomID = ""; // unused
    /// <summary>
    /// Chapters 14 and 15 name this field in WithoutColumn but still inherit it, so code that reads
    /// it there compiles and finds the empty default unless something sets it.
    /// </summary>
    public string Notes = "";
    public string[] Attributes = []; // given to its monsters
    public string[] MapAttributes = [];
    public float StandardDefence;
    /// <summary>
    /// Starts as an empty array, not null, so a row without maps shows as length 0.
    /// </summary>
    public string[] RoomIDs = []; // one of these maps is drawn
    /// <summary>
    /// With "a" here and "b" and "c" in RoomIDs, a first visit gets "a" and later ones "b" or "c";
    /// left empty, first visits draw from RoomIDs too.
    /// </summary>
    public string[] RoomIDs1 = []; // used instead on a first visit, if there are any
}

public sealed partial class Stage_Level_chapter1Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter2Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter3Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter4Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter5Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter6Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter7Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter8Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter9Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter10Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter11Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter12Info : ChapterRoomInfo;

public sealed partial class Stage_Level_chapter13Info : ChapterRoomInfo;

[WithoutColumn(nameof(Notes))]
public sealed partial class Stage_Level_chapter14Info : ChapterRoomInfo;

[WithoutColumn(nameof(Notes))]
public sealed partial class Stage_Level_chapter15Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter1Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter2Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter3Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter4Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter5Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter6Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter7Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter8Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter9Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter10Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter11Info : ChapterRoomInfo;

public sealed partial class DungeonLevelChapter12Info : ChapterRoomInfo;
