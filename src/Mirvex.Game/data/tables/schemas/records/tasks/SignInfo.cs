namespace config;

/// <summary>A day of the sign-in cycle, keyed from 1.</summary>
public sealed partial class SignInfo : DictRecord
{
    [SameAsKey]
    public int id;

    [RefersToText]
    public string name = "";

    public int rewardId; // 104 draws purple equipment, 201 one of the items 30101 to 30104
    public int rewardCount;
    public string desc = ""; // unused
}
