namespace TableTool;

/// <summary>The gold that a monster of a gold run carries.</summary>
public sealed partial class Drop_Gold : LocalBean
{
    public int ID;
    public string[] GoldDropLevel = []; // count,weight,lowest,highest
}
