namespace config;

/// <summary>A talent card; ids up to 100 make no card.</summary>
public sealed partial class SkillSlotOutInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public int Type; // unused
    public int Quality;
    public string[] BaseAttributes = []; // at level 1
    public float[] AddAttributes = []; // gain a level, one for each base attribute
    public int LevelLimit;
    public string InitialPower = ""; // unused
    public string AddPower = ""; // unused
}
