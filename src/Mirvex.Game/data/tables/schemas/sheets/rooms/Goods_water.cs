namespace TableTool;

/// <summary>The water tiles that fit a neighbourhood.</summary>
public sealed partial class Goods_water : LocalBean
{
    public string CheckID = ""; // nine cells: 1 water, 0 none, _ either
    public int[] WaterID = [];
}
