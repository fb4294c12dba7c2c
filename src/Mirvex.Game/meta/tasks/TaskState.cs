/*
 * Adds the same four questions to the rows of three task tables: how far, reached, claimed, and
 * claimable now. Nothing is cached; each answer is read from the local save when it is asked.
 * ParseRewards turns "3:50" into a reward of id 3 and count 50, lazily, so a malformed entry
 * throws when the result is enumerated.
 */
using System.Globalization;

namespace Mirvex;

/// <summary>How the profile stands with the rows of the task tables.</summary>
public static class TaskState
{
    extension(TaskInfo task)
    {
        public int Progress => LocalSave.Instance.Task.GetOneTaskProg(task.id);
        public bool IsReached => task.Progress >= task.taskCount;
        public bool IsClaimed => LocalSave.Instance.Task.GetOneTaskState(task.id) == LocalSave.Claimed;
        public bool CanClaim => task.IsReached && !task.IsClaimed;
    }

    extension(AchieveInfo tier)
    {
        // Progress is kept by typeId but the claim by id, so tiers of one type share a count: at
        // 20, a tier of 10 is reached and one of 50 is not.
        public int Progress => LocalSave.Instance.Achieve.GetAchieveProg(tier.typeId);
        public bool IsReached => tier.Progress >= tier.achieveCount;
        public bool IsClaimed => LocalSave.Instance.Achieve.GetAchieveState(tier.id) == LocalSave.Claimed;
        public bool CanClaim => tier.IsReached && !tier.IsClaimed;
    }

    extension(SevenDayTaskInfo task)
    {
        // Here too progress goes by taskId and the claim by the row's own id; mixing them up would
        // read another entry.
        public int Progress => LocalSave.Instance.SevenDayTask.GetSevenDayTaskProg(task.taskId);
        public bool IsReached => task.Progress >= task.missionData;
        public bool IsClaimed => LocalSave.Instance.SevenDayTask.GetSevenDayTaskState(task.id) == LocalSave.Claimed;
        public bool CanClaim => task.IsReached && !task.IsClaimed;
    }

    /// <summary>Reads entries of the form "id:count".</summary>
    public static IEnumerable<Reward> ParseRewards(IEnumerable<string> entries) =>
        from entry in entries
        let parts = entry.Split(':')
        select new Reward(
            int.Parse(parts[0], CultureInfo.InvariantCulture),
            int.Parse(parts[1], CultureInfo.InvariantCulture)
        );
}
