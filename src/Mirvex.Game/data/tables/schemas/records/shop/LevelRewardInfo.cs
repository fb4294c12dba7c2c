namespace config;

/// <summary>A step of the growth funds, keyed by player level.</summary>
public sealed partial class LevelRewardInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public KeyValue? reward; // free
    public KeyValue? reward1; // first paid fund
    public KeyValue? reward2; // second paid fund
}
