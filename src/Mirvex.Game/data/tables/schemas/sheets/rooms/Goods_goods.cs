namespace TableTool;

/// <summary>An object that a room map places.</summary>
public sealed partial class Goods_goods : LocalBean
{
    public int GoodID;
    public string Notes = "";
    public int GoodsType;
    public int Ground;
    public string DropSound = "";
    public int GetSound;
    public int SizeX;
    public int SizeY;
    public float OffsetX;
    public float OffsetY;
    public string[] Args = []; // attributes
}
