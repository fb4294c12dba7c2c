/*
 * Row layouts for room styling, room monster attributes and stage chapters. The classes hold data
 * only, and the order of their public fields is the order in which the stored columns are decoded.
 */
namespace TableTool;

/// <summary>The colour style of a room.</summary>
public sealed partial class Room_colorstyle : LocalBean
{
    public int ID;
    public string Notes = "";
    public int StyleID;
}

/// <summary>Attributes of a room's monsters.</summary>
public sealed partial class Room_soldierup : LocalBean
{
    public int RoomID;
    public string Notes = "";
    public string[] Attributes = [];
}

/// <summary>The sheet form of <see cref="StageLevelStageChapterInfo"/>, which the game reads instead.</summary>
public sealed partial class Stage_Level_stagechapter : LocalBean
{
    public int ID;
    public string Notes = "";
    public int TiledID;
    public int GameType;
    public int[] GameArgs = [];
    public string[] StyleSequence = [];
    public string StageLevel = "";
    public string OpenCondition = "";
    public int ArgsOpen;
    public float GoldRate;
    public int EquipDropID;
    public int EquipProb;
    public float IntegralRate;
    public int ExpBase;
    public int ExpAdd;
    public string[] GoldTurn = [];
    public int[] DropAddCond = [];
    public int DropAddProb;
    public int AdProb;
    public string[] AdTurn = [];
    public string[] ScrollRate = [];
    /// <summary>
    /// Being the last column, this decides where the next row starts: readFromBytes returns the
    /// position after it, and array columns let rows differ in length.
    /// </summary>
    public string[] ScrollRateBoss = [];
}
