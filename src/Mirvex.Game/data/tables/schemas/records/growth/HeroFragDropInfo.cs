namespace config;

/// <summary>An item of the random hero material draws.</summary>
public sealed partial class HeroFragDropInfo : DictRecord
{
    [SameAsKey, RefersTo(typeof(ItemInfo))]
    public int id;

    public int weight; // in kill drops
    public int weight2; // in reward 202
    public int weight3; // in reward 203
}
