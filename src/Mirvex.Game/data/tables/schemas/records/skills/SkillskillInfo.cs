namespace config;

/// <summary>A battle skill.</summary>
public sealed partial class SkillskillInfo : DictRecord
{
    [SameAsKey]
    public int SkillID;

    [RefersToSprite("skillicon"), RefersToText("技能名称{0}"), RefersToText("技能描述{0}")]
    public int SkillIcon; // numbers its icon, name and description

    public string[] Attributes = []; // held while the skill is installed

    [RefersTo(typeof(SkillAloneInfo))]
    public int[] Effects = [];

    [RefersTo(typeof(BuffAloneInfo))]
    public int[] Buffs = []; // put on the owner

    [RefersTo(typeof(BuffAloneInfo))]
    public int[] Debuffs = []; // carried by the owner's bullets

    [RefersTo(typeof(FxfxInfo))]
    public int LearnEffectID;

    public string[] Args = []; // numbers for its effect classes
}
