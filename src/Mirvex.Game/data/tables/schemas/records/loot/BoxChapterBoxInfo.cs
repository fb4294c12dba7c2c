namespace config;

/// <summary>A reward box for progress, keyed from 1 without gaps.</summary>
public sealed partial class BoxChapterBoxInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int Chapter; // rooms to reach, counted over all chapters
    public string[] Reward = []; // type_id_count
    public string[] HeroReward = []; // the same in hero mode
}
