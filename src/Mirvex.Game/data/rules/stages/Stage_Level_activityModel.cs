namespace TableTool;

/// <summary>The activities and challenges.</summary>
public partial class Stage_Level_activityModel
{
    public void Init() => Pending.Report();
}
