namespace TableTool;

/// <summary>The shop's offers.</summary>
public partial class Shop_ShopModel
{
    public const int GoldPackCount = 3;
    public const int FirstGoldPack = 101;

    /// <summary>The diamond price of a gold pack, counted from 0.</summary>
    public int get_buy_gold_diamond(int index) =>
        index is >= 0 and < GoldPackCount ? (int)GetBeanById(FirstGoldPack + index)!.Price : 0;
}
