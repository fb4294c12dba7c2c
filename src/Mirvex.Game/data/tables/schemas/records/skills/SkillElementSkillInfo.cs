namespace config;

/// <summary>A skill that counts as elemental.</summary>
public sealed partial class SkillElementSkillInfo : DictRecord
{
    [SameAsKey, RefersTo(typeof(SkillskillInfo))]
    public int id;
}
