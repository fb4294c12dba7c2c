/*
 * Goes through the rewards of the seven-day tasks and boxes and reports each one whose key is
 * neither in Currencies nor an id in EquipequipInfo.
 */
namespace Mirvex.Dev.Checks;

/// <summary>The seven-day window shows any reward, but some ids have a picture and are never granted.</summary>
sealed class SevenDayRewardCheck : IContentCheck
{
    /// <summary>
    /// Ids accepted without a gear row. An id added here is no longer reported, so it must be one
    /// that is really granted.
    /// </summary>
    static readonly int[] Currencies =
    [
        RewardId.Gold,
        RewardId.Diamond,
        RewardId.Key,
        RewardId.Revive,
        RewardId.TaskPoint,
        RewardId.SevenDayPoint,
        RewardId.NormalBox,
        RewardId.LargeBox,
        RewardId.RandomCommonGear,
        RewardId.RandomEpicGear,
        RewardId.RandomScroll,
    ];

    public IEnumerable<string> Problems() =>
        [.. Unpaid<SevenDayTaskInfo>(row => row.reward), .. Unpaid<SevenDayBoxInfo>(row => row.reward)];

    /// <summary>
    /// Works for both tables, as the caller supplies the reward column.
    /// </summary>
    static IEnumerable<string> Unpaid<T>(Func<T, KeyValue[]> rewardsOf)
        where T : DictRecord =>
        from row in DictManager.GetList<T>()
        from reward in rewardsOf(row)
        where !Currencies.Contains(reward.key) && DictManager.Get<EquipequipInfo>(reward.key) == null
        select $"{typeof(T).Name} {row.uniqueId}: the reward {reward.key} would be shown and not granted.";
}
