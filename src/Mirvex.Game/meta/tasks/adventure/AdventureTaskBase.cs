namespace Mirvex;

/// <summary>A small goal inside a battle, with a live progress text. Task N is the class "AdventureTask" + N.</summary>
public abstract class AdventureTaskBase
{
    public Action<EntityBase, int>? Event_OnCrit;
    public Action<EntityBase>? Event_OnHitted;

    Action<string>? UIEvent_Update;

    public bool IsTaskFinish() => _IsTaskFinish();

    public abstract string GetShowTaskString();

    public void SetUIUpdateEvent(Action<string>? callback) => UIEvent_Update = callback;

    public void UpdateUI() => UIEvent_Update?.Invoke(GetShowTaskString());

    protected virtual bool _IsTaskFinish() => false;
}
