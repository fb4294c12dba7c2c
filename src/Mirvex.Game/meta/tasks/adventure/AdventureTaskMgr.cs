/*
 * Creates the current task from its id and forwards calls to it, with fallbacks while there is
 * none.
 */
namespace Mirvex;

/// <summary>Holds the one current adventure task. Nothing in the game starts one.</summary>
public sealed class AdventureTaskMgr : CInstance<AdventureTaskMgr>
{
    const int FewHits = 1001;

    AdventureTaskBase? mAdventureTask;
    int mTaskID = -1;

    public static int GetRandomTaskID() => FewHits;

    public void InitAdventureTask()
    {
        mTaskID = GetRandomTaskID();
        mAdventureTask = IdFamily.Create<AdventureTaskBase>("AdventureTask", mTaskID);
    }

    public void SetUIUpdateEvent(Action<string>? callback) => mAdventureTask?.SetUIUpdateEvent(callback);

    public string GetShowTaskString() => mAdventureTask?.GetShowTaskString() ?? $"ID:{mTaskID} is error.";

    /// <summary>
    /// With no task there is nothing left to do, so the answer is true.
    /// </summary>
    public bool IsTaskFinish() => mAdventureTask?.IsTaskFinish() ?? true;

    /// <summary>
    /// Does nothing unless the task has set this handler, as AdventureTask1001 does;
    /// AdventureTask1002 sets Event_OnCrit instead.
    /// </summary>
    public void OnHitted(EntityBase actor) => mAdventureTask?.Event_OnHitted?.Invoke(actor);
}
