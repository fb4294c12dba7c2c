/*
 * Plain row data, decoded column by column in field order from GoodID on.
 */
namespace TableTool;

/// <summary>A pick-up.</summary>
public sealed partial class Goods_food : LocalBean
{
    public int GoodID;
    public string Notes = "";
    public string DropSound = "";
    public int GetSound;
    public string[] Values = []; // attributes
}
