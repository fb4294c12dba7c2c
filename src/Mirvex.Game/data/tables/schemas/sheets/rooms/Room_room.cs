namespace TableTool;

/// <summary>The layout of a room map.</summary>
public sealed partial class Room_room : LocalBean
{
    public int RoomID;
    public string Notes = "";
    public int Difficult;
    public float[] GoodsOffset = []; // x and z of the first tile
    public int Shape;
    public float[] CameraRound = []; // the camera's lowest and highest x, then y
}
