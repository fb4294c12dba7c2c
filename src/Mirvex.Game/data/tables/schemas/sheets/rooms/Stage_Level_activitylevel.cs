namespace TableTool;

/// <summary>A layer of an activity run.</summary>
public sealed partial class Stage_Level_activitylevel : LocalBean
{
    public string RoomID = ""; // the activity's StageLevel and the layer in three digits
    public string Notes = "";
    public string[] Attributes = []; // given to its monsters
    public string[] MapAttributes = [];
    public long StandardDefence;
    public string[] RoomIDs = []; // one map is drawn; the defence match may pick from the next two lists
    public string[] RoomIDs1 = [];
    public string[] RoomIDs2 = [];
    public string[] Args = []; // wave count and seconds between waves; in a chest run, the wheel's two drop ids
}
