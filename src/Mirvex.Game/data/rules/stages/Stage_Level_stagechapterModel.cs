namespace TableTool;

/// <summary>The list of chapters and their rules.</summary>
public partial class Stage_Level_stagechapterModel
{
    public void Init() => Pending.Report();
}
