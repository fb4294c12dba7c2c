namespace TableTool;

/// <summary>A pet, keyed by its class id.</summary>
public sealed partial class Character_Baby : LocalBean
{
    public string BabyID = "";
    public int AttackValue; // unused
}
