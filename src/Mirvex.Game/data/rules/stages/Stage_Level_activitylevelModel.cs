namespace TableTool;

/// <summary>The rooms of the activity modes.</summary>
public partial class Stage_Level_activitylevelModel
{
    public void Init() => Pending.Report();
}
