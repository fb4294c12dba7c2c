namespace config;

/// <summary>A skill that the opening choice of a run can offer.</summary>
public sealed partial class SkillSlotFirstInfo : DictRecord
{
    [SameAsKey, RefersTo(typeof(SkillSlotInInfo))]
    public int id;
}
