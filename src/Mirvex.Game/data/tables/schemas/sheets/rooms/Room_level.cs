namespace TableTool;

/// <summary>The maps of a level, with alternatives by how often it was played.</summary>
public sealed partial class Room_level : LocalBean
{
    public int LevelID;
    public string Notes = "";
    public string[] RoomIDs = [];
    public string[] RoomIDs1 = [];
    public string[] RoomIDs2 = [];
    public string[] RoomIDs3 = [];
    public string[] RoomIDs4 = [];
    public string[] RoomIDs5 = [];
}
