namespace config;

/// <summary>The parameters of one skill effect class.</summary>
public sealed partial class SkillAloneInfo : DictRecord
{
    [SameAsKey]
    public int id;

    public string Notes = "";
    public string[] Attributes = []; // held while the effect is installed

    [RefersTo(typeof(BuffAloneInfo))]
    public int[] DeBuffs = []; // applied by its ground areas

    [RefersTo(typeof(FxfxInfo))]
    public int CreateEffectID;

    public string[] Args = [];
    public string ArgsNote = ""; // unused
}
