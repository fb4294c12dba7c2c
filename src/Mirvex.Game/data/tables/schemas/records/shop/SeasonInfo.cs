namespace config;

/// <summary>A level of the season pass, in rising order of points.</summary>
public sealed partial class SeasonInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string[] normalReward = []; // id:count; only the first entry counts
    public string[] goldReward = []; // the same for the golden pass
    public int pointCount;
}
