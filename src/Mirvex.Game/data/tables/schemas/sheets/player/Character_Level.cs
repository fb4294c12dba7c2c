namespace TableTool;

/// <summary>A player level; the row count is the top level.</summary>
public sealed partial class Character_Level : LocalBean
{
    public int ID;
    public int Exp; // needed for the next level
    public string[] Rewards = []; // drop entries given on reaching it
}
