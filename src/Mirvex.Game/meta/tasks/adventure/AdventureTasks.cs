/*
 * Two tasks that count battle events: each constructor hooks one event of the base, adds to a
 * counter and refreshes the progress text, and _IsTaskFinish compares the counter with its limit.
 */
namespace Mirvex;

/// <summary>Take fewer than three hits.</summary>
public sealed class AdventureTask1001 : AdventureTaskBase
{
    const int HittedMaxCount = 3;

    int mHittedCount;

    public AdventureTask1001() =>
        Event_OnHitted = _ =>
        {
            mHittedCount++;
            UpdateUI();
        };

    public override string GetShowTaskString() => $"受击次数 : {mHittedCount}/{HittedMaxCount}";

    /// <summary>
    /// Holds from the start and is lost at the third hit: 2 &lt; 3 is true, 3 &lt; 3 is false.
    /// </summary>
    protected override bool _IsTaskFinish() => mHittedCount < HittedMaxCount;
}

/// <summary>Land twenty critical hits.</summary>
public sealed class AdventureTask1002 : AdventureTaskBase
{
    const int CritMaxCount = 20;

    int mCritCount;

    public AdventureTask1002() =>
        Event_OnCrit = (_, _) =>
        {
            mCritCount++;
            UpdateUI();
        };

    public override string GetShowTaskString() => $"暴击次数 : {mCritCount}/{CritMaxCount}";

    protected override bool _IsTaskFinish() => mCritCount >= CritMaxCount;
}
