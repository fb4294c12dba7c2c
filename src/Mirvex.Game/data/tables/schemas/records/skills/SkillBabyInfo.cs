namespace config;

/// <summary>A skill that pets can learn.</summary>
public sealed partial class SkillBabyInfo : DictRecord
{
    [SameAsKey, RefersTo(typeof(SkillskillInfo))]
    public int id;

    public int Weight;
    public int UnlockStage; // chapter that the player must have reached
}
