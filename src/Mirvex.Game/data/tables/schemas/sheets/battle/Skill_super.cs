namespace TableTool;

/// <summary>A super skill.</summary>
public sealed partial class Skill_super : LocalBean
{
    public int SkillID;
    public float CD; // seconds
    public float[] Args = [];
}
