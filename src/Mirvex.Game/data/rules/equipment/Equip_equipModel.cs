namespace TableTool;

/// <summary>Equipment by quality, and its attributes.</summary>
public partial class Equip_equipModel
{
    public void Init() => Pending.Report();
}
