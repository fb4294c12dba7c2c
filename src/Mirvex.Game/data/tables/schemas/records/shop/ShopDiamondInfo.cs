namespace config;

/// <summary>A diamond pack of the store, keyed 1 to 6.</summary>
public sealed partial class ShopDiamondInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string productId = "";
    public int discount; // bonus percent shown
    public KeyValue? rewards; // the value is the diamonds, doubled on the first purchase
}
