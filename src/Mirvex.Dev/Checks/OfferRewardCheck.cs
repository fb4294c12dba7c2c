/*
 * Reads the rewards of each offer table and compares their number with the cells of its window,
 * and their ids with those that are paid. Problems gives Check two functions for each table, one
 * that collects a row's rewards and one that tells its cells, so a new offer table needs only
 * another line there.
 */
namespace Mirvex.Dev.Checks;

/// <summary>Every offer has as many rewards as its window has cells, and each is of a kind that is paid.</summary>
public sealed class OfferRewardCheck : IContentCheck
{
    const int FirstItem = 30001;

    /// <summary>
    /// Below FirstItem only these ids count as paid; from FirstItem up, every id does.
    /// </summary>
    static readonly int[] PaidIds = [1, 2, 3, 4, 6, 7, 21, 22, 101, 104, 109, 130, 140, 141, 142, 143, 201, 202, 203];

    public IEnumerable<string> Problems() =>
        [
            .. Check<GiftBagInfo>(row => Rewards(row.reward), GiftBagItem.RewardsShown),
            .. Check<MonthWeekCardGiftInfo>(row => Rewards(row.rewards), _ => 2),
            .. Check<StageBagInfo>(row => Rewards(row.rewards), _ => StagePacks.RewardCells),
            .. Check<LevelRewardInfo>(row => Rewards([row.reward, row.reward1, row.reward2]), _ => 3),
            .. Check<SeasonInfo>(
                row => [.. Enum.GetValues<SeasonType>().Select(track => SeasonLadder.RewardOf(row, track))],
                _ => 2
            ),
        ];

    /// <summary>Whether <see cref="LocalSave.ReceiveRewards"/> grants this id.</summary>
    internal static bool IsPaid(int id) => id >= FirstItem || PaidIds.Contains(id);

    /// <summary>
    /// Null entries are dropped before the count, so a row with three cells and one null entry is
    /// reported as two rewards for three cells.
    /// </summary>
    static Reward[] Rewards(KeyValue?[] entries) => [.. entries.OfType<KeyValue>().Select(Offers.ToReward)];

    static IEnumerable<string> Check<T>(Func<T, Reward[]> rewardsOf, Func<T, int> cells)
        where T : DictRecord
    {
        foreach (var row in DictManager.GetList<T>())
        {
            var (name, rewards) = ($"{typeof(T).Name} {row.uniqueId}", rewardsOf(row));
            if (rewards.Length != cells(row))
                yield return $"{name}: {rewards.Length} rewards for {cells(row)} cells.";
            foreach (var reward in rewards.Where(reward => !IsPaid(reward.id)))
                yield return $"{name}: the reward {reward.id} would be shown and not granted.";
        }
    }
}
