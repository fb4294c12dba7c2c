namespace config;

/// <summary>A skill of the level-up pool, keyed by the skill.</summary>
public sealed partial class SkillSlotInInfo : DictRecord
{
    [SameAsKey, RefersTo(typeof(SkillskillInfo))]
    public int id;

    public int Weight; // below 1 stays out of the pool
    public int UnlockStage; // first chapter that offers it
}
