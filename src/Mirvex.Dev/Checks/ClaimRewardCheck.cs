namespace Mirvex.Dev.Checks;

/// <summary>The sign-in days and the journey's chests show any reward, but grant only what rewards may pay.</summary>
public sealed class ClaimRewardCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        [
            .. Unpaid<SignInfo>(row => [row.rewardId]),
            .. Unpaid<BoxChapterBoxInfo>(row =>
                [
                    .. new[] { row.Reward, row.HeroReward }
                        .SelectMany(Drop_DropModel.GetDropDatas)
                        .Select(drop => drop.id),
                ]
            ),
        ];

    static IEnumerable<string> Unpaid<T>(Func<T, int[]> rewardsOf)
        where T : DictRecord =>
        from row in DictManager.GetList<T>()
        from id in rewardsOf(row)
        where !OfferRewardCheck.IsPaid(id)
        select $"{typeof(T).Name} {row.uniqueId}: the reward {id} would be shown and not granted.";
}
