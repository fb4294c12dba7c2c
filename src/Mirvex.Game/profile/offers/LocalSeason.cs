/*
 * Holds the season's points, the golden pass and the reward states of both tracks. Init copies
 * older preference values once, then opens a new season when the stored start is more than a month
 * back, which wipes points, pass and states together. Whether a reward is reached is worked out
 * from the points each time HasReward is asked, while the dictionaries remember what
 * SetSeasonItemState recorded.
 */
namespace Mirvex;

/// <summary>
/// Migrate casts stored numbers straight to these values, so None, Complete and Rewarded must stay
/// 0, 1 and 2.
/// </summary>
public enum SeasonState
{
    None,
    Complete,
    Rewarded,
}

/// <summary>The two reward tracks of the season pass.</summary>
public enum SeasonType
{
    Normal = 1,
    Golden = 2,
}

public sealed partial class LocalSave
{
    /// <summary>The season pass. A season lasts a calendar month from the start that opened it.</summary>
    public sealed class LocalSeason : LocalSaveBase
    {
        public int Version;
        public Dictionary<int, SeasonState> normal = [];
        public Dictionary<int, SeasonState> golden = [];

        /// <summary>When this season began.</summary>
        public long currentSeasonRefreshTime;
        public int SeasonPoint;

        /// <summary>1 once the golden pass of this season is bought.</summary>
        public int GoldenPass;

        public void Init()
        {
            if (Version == 0)
                Migrate();
            // The stored start is in seconds, hence the division. Migrate has to run before this
            // test, or an older season would be judged by an unset start.
            if (currentSeasonRefreshTime >= Vyn.Util.GetMonthBeforeTimeStamp() / 1000)
                return;
            Clear();
            currentSeasonRefreshTime = Utils.CurrentTime;
            Refresh();
        }

        /// <summary>
        /// An id without an entry reads as None, the enum's zero value.
        /// </summary>
        public SeasonState GetSeasonItemState(int id, SeasonType seasonType) => Track(seasonType).GetValueOrDefault(id);

        public void SetSeasonItemState(int id, SeasonType seasonType, SeasonState state, bool save = true)
        {
            Track(seasonType)[id] = state;
            // With save false the caller can set several states and must then call Refresh itself.
            if (save)
                Refresh();
        }

        public int GetSeasonPoint() => SeasonPoint;

        /// <summary>Adds to the points.</summary>
        public void SetSeasonPoint(int points)
        {
            SeasonPoint += points;
            Refresh();
        }

        public int GetGoldenPass() => GoldenPass;

        public void SetGoldenPass()
        {
            GoldenPass = 1;
            Notify(NotifyConst.PUB_UI_UPDATE_CURRENCY); // the pass raises the key cap
            Refresh();
        }

        public bool HasReward() => HasReward(SeasonType.Normal) || (GoldenPass == 1 && HasReward(SeasonType.Golden));

        /// <summary>Does not save.</summary>
        public void Clear()
        {
            SeasonPoint = GoldenPass = 0;
            normal = DictManager.GetList<SeasonInfo>().ToDictionary(row => row.id, _ => SeasonState.None);
            // A copy, because sharing one dictionary would make a claim on one track count on the
            // other.
            golden = new(normal);
        }

        /// <summary>
        /// A reached row counts until it is Rewarded, even if it was never marked Complete. With 30
        /// points and rows at 10, 20 and 50, only the first two are looked at.
        /// </summary>
        bool HasReward(SeasonType track) =>
            DictManager
                .GetList<SeasonInfo>()
                .Any(row => row.pointCount <= SeasonPoint && GetSeasonItemState(row.id, track) != SeasonState.Rewarded);

        Dictionary<int, SeasonState> Track(SeasonType type) => type == SeasonType.Normal ? normal : golden;

        void Migrate()
        {
            currentSeasonRefreshTime = PlayerPrefsEncrypt.GetLong("currentSeasonRefreshTime");
            foreach (var (id, state) in PreferencePairs.Read("SeasonNormalState"))
                normal[id] = (SeasonState)state;
            foreach (var (id, state) in PreferencePairs.Read("SeasonGoldenState"))
                golden[id] = (SeasonState)state;
            SeasonPoint = PlayerPrefsEncrypt.GetInt("SeasonPoint");
            GoldenPass = PlayerPrefsEncrypt.GetInt("GoldenPass");
            Version = 1;
            Refresh();
        }
    }
}
