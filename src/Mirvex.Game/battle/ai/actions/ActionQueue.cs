namespace Mirvex;

/// <summary>Timed steps, first in, first out. At most one of them starts or ends in a frame.</summary>
public abstract class ActionQueue
{
    protected readonly List<ActionBasic.ActionBase> actionList = [];

    /// <summary>A cursor for subclasses that cycle through the list rather than consume it.</summary>
    protected int actionIndex;

    protected int actionCount => actionList.Count;

    public int GetActionCount() => actionCount;

    public void AddAction(ActionBasic.ActionBase action) => actionList.Add(action);

    public abstract void AddActionWait(float seconds);

    public void AddActionDelegate(Action? callback) => AddAction(new ActionBasic.ActionDelegate { action = callback });

    public void AddActionWaitDelegate(float seconds, Action? callback)
    {
        AddActionWait(seconds);
        AddActionDelegate(callback);
    }

    /// <summary>Drops the actions as they are: none of their end hooks runs.</summary>
    public void ActionClear()
    {
        actionList.Clear();
        actionIndex = 0;
        OnActionClear();
    }

    protected virtual void OnUpdate(float delta)
    {
        if (actionList is not [var head, ..])
            return;
        head.Init();
        head.Step();
        // A callback may have cleared the queue and filled it anew; what it queued has yet to run.
        if (head.IsEnd && actionList is [var first, ..] && first == head)
            actionList.RemoveAt(0);
    }

    protected virtual void OnActionClear() { }

    protected virtual void OnDeInit() { }
}
