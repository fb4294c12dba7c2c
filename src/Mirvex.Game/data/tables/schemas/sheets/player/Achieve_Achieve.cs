namespace TableTool;

/// <summary>An achievement earned inside a battle.</summary>
public sealed partial class Achieve_Achieve : LocalBean
{
    public int ID;
    public int Index;
    public int Stage;
    public int GlobalType; // 1: global
    public int UnlockType;
    public int ShowTypeArgs;
    public int CondType;
    public string[] CondTypeArgs = [];
    public string[] Rewards = []; // id:count
}
