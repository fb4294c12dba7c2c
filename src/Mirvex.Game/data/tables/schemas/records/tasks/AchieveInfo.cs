namespace config;

/// <summary>One tier of an achievement.</summary>
public sealed partial class AchieveInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int typeId; // the counter that it measures
    public int typeLevel; // unused
    public int maxLv; // 1 on a counter's last tier
    public string[] rewards = []; // id:count
    public int achieveCount;

    [RefersToText]
    public string desc = ""; // takes descValue

    public string descValue = "";
}
