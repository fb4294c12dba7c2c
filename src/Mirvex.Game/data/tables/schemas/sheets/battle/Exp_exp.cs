namespace TableTool;

/// <summary>A level of the hero within a run.</summary>
public sealed partial class Exp_exp : LocalBean
{
    public int LevelID;
    public string Notes = "";
    public int Exp;
}
