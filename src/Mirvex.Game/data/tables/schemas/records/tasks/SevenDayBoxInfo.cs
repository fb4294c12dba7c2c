namespace config;

/// <summary>One of the eight point boxes of the seven-day event; the last gives a skin instead.</summary>
public sealed partial class SevenDayBoxInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public KeyValue[] reward = [];
    public int sevenDayPoint;
}
