namespace config;

/// <summary>A daily or weekly gift bag.</summary>
public sealed partial class GiftBagInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int type; // 1 daily, 2 weekly
    public KeyValue[] reward = [];
    public int limitedCount; // purchases a period
    public int buyType; // 1 free after an advert, else from the store

    [RefersToText]
    public string title = "";

    public int like; // 1 highlights it
    public string productId = "";
    public int open; // 1 lists it
}
