namespace TableTool;

/// <summary>The gold that one diamond buys, which grows with the player's progress.</summary>
public partial class Shop_GoldModel
{
    public int GetDiamond2Gold() => GetGold(LocalSave.Instance.mStage.MaxLevel);

    public int GetGold(int level) => (GetAllBeans().LastOrDefault(row => row.Level <= level) ?? GetAllBeans()[0]).Price;
}
