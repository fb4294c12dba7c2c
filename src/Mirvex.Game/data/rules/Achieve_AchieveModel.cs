namespace TableTool;

/// <summary>The achievements of each stage.</summary>
public partial class Achieve_AchieveModel
{
    public void Init() => Pending.Report();
}
