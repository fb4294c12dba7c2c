namespace Mirvex;

/// <summary>What the season's rows pay, and their claiming.</summary>
public static class SeasonLadder
{
    static LocalSave.LocalSeason Season => LocalSave.Instance.Season;

    public static Reward RewardOf(SeasonInfo row, SeasonType track) =>
        (track == SeasonType.Normal ? row.normalReward : row.goldReward) is [var text, ..]
        && text.Split(':') is [var id, var count]
            ? new(Vyn.Util.Int(id), Vyn.Util.Int(count))
            : default;

    public static bool IsReached(SeasonInfo row) => Season.SeasonPoint >= row.pointCount;

    public static bool IsClaimed(SeasonInfo row, SeasonType track) =>
        Season.GetSeasonItemState(row.id, track) == SeasonState.Rewarded;

    public static bool IsLocked(SeasonInfo row, SeasonType track) =>
        !IsReached(row) || (track == SeasonType.Golden && !Offers.HasGoldenPass);

    public static List<(SeasonInfo Row, SeasonType Track)> Claimable() =>
        [
            .. from row in DictManager.GetList<SeasonInfo>()
            from track in Enum.GetValues<SeasonType>()
            where !IsLocked(row, track) && !IsClaimed(row, track)
            select (row, track),
        ];

    public static void Claim(List<(SeasonInfo Row, SeasonType Track)> claims)
    {
        if (claims.Count == 0)
            return;
        foreach (var (row, track) in claims)
            Season.SetSeasonItemState(row.id, track, SeasonState.Rewarded);
        Offers.Grant(claims.Select(claim => RewardOf(claim.Row, claim.Track)));
        Offers.Announce(NotifyConst.UPDATE_SEASON_LIST, NotifyConst.MainUI.TaskUpdate);
        FirebaseManager.Instance.SendSeasonEvent(Season.SeasonPoint / 50, Season.GoldenPass);
    }
}
