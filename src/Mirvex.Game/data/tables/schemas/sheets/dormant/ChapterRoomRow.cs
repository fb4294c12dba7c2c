/*
 * Gives thirteen chapter sheets one set of columns. The abstract base declares the fields, and
 * each sealed subclass adds only its own type, from which a separate loader and manager property
 * are generated. A change to a field here changes the layout expected of all these sheets at once.
 */
namespace TableTool;

/// <summary>The sheet form of <see cref="ChapterRoomInfo"/>, which the game reads instead.</summary>
public abstract class ChapterRoomRow : LocalBean
{
    public string RoomID = "";
    /// <summary>
    /// Stage_Level_chapter4 is marked as lacking this column, so its rows go from RoomID straight
    /// on to Attributes.
    /// </summary>
    public string Notes = "";
    public string[] Attributes = [];
    public string[] MapAttributes = [];
    public long StandardDefence;
    public string[] RoomIDs = [];
    public string[] RoomIDs1 = [];
}

public sealed partial class Stage_Level_chapter1 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter2 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter3 : ChapterRoomRow;

[WithoutColumn(nameof(Notes))]
public sealed partial class Stage_Level_chapter4 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter5 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter6 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter7 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter8 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter9 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter10 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter11 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter12 : ChapterRoomRow;

public sealed partial class Stage_Level_chapter13 : ChapterRoomRow;
