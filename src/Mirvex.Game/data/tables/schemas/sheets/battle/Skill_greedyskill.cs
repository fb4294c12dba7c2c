namespace TableTool;

/// <summary>An entry of the greedy skill pools.</summary>
public sealed partial class Skill_greedyskill : LocalBean
{
    public int SkillID;
    public string Notes = "";
    public int Type; // 0 big, 2 none, else small
    public int Weight;
    public int Gold;
}
