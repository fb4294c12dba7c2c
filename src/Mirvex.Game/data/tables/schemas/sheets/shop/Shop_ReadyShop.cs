namespace TableTool;

/// <summary>A potion offer of the first shop, which shows the first two.</summary>
public sealed partial class Shop_ReadyShop : LocalBean
{
    public int ID;
    public int ProductType;

    [RefersTo(typeof(Shop_item))]
    public int ProductId;

    public int ProductNum;
    public int PriceType; // 1 gold, 2 diamonds
    public int Price;
}
