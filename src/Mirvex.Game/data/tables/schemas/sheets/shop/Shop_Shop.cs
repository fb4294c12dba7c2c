namespace TableTool;

/// <summary>An offer of the shop page; 101 to 103 are the gold packs.</summary>
public sealed partial class Shop_Shop : LocalBean
{
    public int ID;
    public int ShopType;
    public int[] ShowCond = [];
    public int[] CloseCond = [];
    public int Position;
    public int ProductType;
    public int ProductId;
    public int ProductNum;
    public int PriceType;
    public float Price; // diamonds; the fraction is not charged
}
