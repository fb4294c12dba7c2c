/*
 * Reports each reward in the task, task box and achievement tables whose id is neither in the
 * scroll range nor among the currencies passed for that table.
 */
namespace Mirvex.Dev.Checks;

/// <summary>The task window shows any reward, but each of its lists grants only scrolls and a few currencies.</summary>
sealed class TaskRewardCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        [
            .. Unpaid<TaskInfo>(row => row.reward, RewardId.Gold, RewardId.TaskPoint),
            .. Unpaid<TaskBoxInfo>(row => row.reward, RewardId.Gold, RewardId.Diamond, RewardId.Key),
            .. Unpaid<AchieveInfo>(row => row.rewards, RewardId.Diamond),
        ];

    static IEnumerable<string> Unpaid<T>(Func<T, string[]> rewardsOf, params int[] currencies)
        where T : DictRecord =>
        from row in DictManager.GetList<T>()
        from reward in rewardsOf(row)
        where !IsPaid(reward, currencies)
        select $"{typeof(T).Name} {row.uniqueId}: the reward \"{reward}\" would be shown and not granted.";

    /// <summary>
    /// Judges the part before the first colon, so "7:100" counts as id 7 and the amount is ignored.
    /// Text there that is no integer makes the reward unpaid, so it is reported.
    /// </summary>
    static bool IsPaid(string reward, int[] currencies) =>
        int.TryParse(reward.Split(':')[0], out var id)
        && (currencies.Contains(id) || id is >= RewardId.FirstScroll and <= RewardId.LastScroll);
}
