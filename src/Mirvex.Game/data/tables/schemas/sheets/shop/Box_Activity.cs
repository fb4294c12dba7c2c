namespace TableTool;

/// <summary>A discount offer.</summary>
public sealed partial class Box_Activity : LocalBean
{
    public int ID;
    public float PayId; // unused
    public string[] ShowCond = []; // kind 1 and a chapter: shown beyond that chapter
    public string[] CloseCond = []; // unused
    public string[] Reward = []; // unused
    public int Multiple; // unused
}
