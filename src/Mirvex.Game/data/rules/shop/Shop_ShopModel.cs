namespace TableTool;

/// <summary>The shop's offers.</summary>
public partial class Shop_ShopModel
{
    public int buy_gold_diamond(int index) => Pending.Report(0);
}
