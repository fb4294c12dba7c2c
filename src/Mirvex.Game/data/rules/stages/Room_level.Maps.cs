namespace TableTool;

public sealed partial class Room_level
{
    /// <summary>The maps of a level that has been played <paramref name="count"/> times before.</summary>
    public string[] GetList(int count)
    {
        string[][] byPlays = [RoomIDs1, RoomIDs2, RoomIDs3, RoomIDs4, RoomIDs5];
        return byPlays.ElementAtOrDefault(count) is [_, ..] maps ? maps : RoomIDs;
    }
}
