namespace config;

/// <summary>The week card (1) or the month card (2).</summary>
public sealed partial class MonthWeekCardGiftInfo : DictRecord
{
    [SameAsKey]
    public int id;

    [RefersToText]
    public string title = "";

    public string productId = "";
    public string oldPrice = ""; // unused
    public int discount;
    public int diamond; // given once, on purchase
    public KeyValue[] rewards = []; // given at each claim
}
