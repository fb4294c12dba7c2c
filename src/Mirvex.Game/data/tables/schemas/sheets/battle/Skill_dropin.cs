namespace TableTool;

/// <summary>An entry of the level drop pool.</summary>
public sealed partial class Skill_dropin : LocalBean
{
    public int ID;
    public int Weight;
}
