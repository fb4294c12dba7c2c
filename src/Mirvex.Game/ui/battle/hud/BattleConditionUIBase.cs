namespace Mirvex;

/// <summary>The row that shows how far an achievement's condition has come.</summary>
public class BattleConditionUIBase : Component
{
    protected LocalSave.AchieveDataOne mData;

    public void Init(LocalSave.AchieveDataOne data)
    {
        mData = data;
        OnInit();
    }

    public void Refresh() => OnRefresh();

    protected virtual void OnInit() { }

    protected virtual void OnRefresh() { }
}
