namespace Mirvex;

/// <summary>Judges one challenge of a chapter. Type N is the class "AchieveCondition" + N.</summary>
public abstract partial class AchieveConditionBase
{
    public void Init(LocalSave.AchieveDataOne record) => Pending.Report();

    public void Excute() => Pending.Report();

    public string GetConditionString() => Pending.Report("");
}
