namespace TableTool;

/// <summary>The player's levels.</summary>
public partial class Character_LevelModel
{
    public void Init() => Pending.Report();
}
