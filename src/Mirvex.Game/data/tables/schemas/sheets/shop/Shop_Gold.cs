namespace TableTool;

/// <summary>The gold that a diamond buys, in rising order of progress.</summary>
public sealed partial class Shop_Gold : LocalBean
{
    public int ID;
    public int Level; // rooms reached, counted over all chapters
    public int Price;
}
