namespace TableTool;

/// <summary>The rooms of every chapter and dungeon.</summary>
public partial class Stage_Level_chapter1Model
{
    public void Init() => Pending.Report();
}
