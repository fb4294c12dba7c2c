namespace config;

/// <summary>A prize of the lucky wheel.</summary>
public sealed partial class TurntableInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string name = "";
    public int rewardId; // 1 is gold, whose amount follows the patrol rate instead
    public int rewardCount;
    public string desc = "";
}
