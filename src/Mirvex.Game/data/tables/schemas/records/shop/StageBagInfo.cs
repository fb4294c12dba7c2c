namespace config;

/// <summary>A chapter pack. Saves flag these by position, so new rows go last.</summary>
public sealed partial class StageBagInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int stage; // offered from this chapter on
    public int mode; // 1 normal, 2 hero mode

    [RefersToText]
    public string title = "";

    public string productId = "";
    public string oldPrice = ""; // product whose price is shown crossed out
    public int discount;
    public string bg = ""; // background sprite
    public KeyValue[] rewards = [];
}
