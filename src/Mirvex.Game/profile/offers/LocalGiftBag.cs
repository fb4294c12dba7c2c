/*
 * Tracks how many purchases each gift bag has left and which growth fund rewards were claimed.
 * Init loads the counts from the preferences and refills them when a new day or week has begun, so
 * it must run before they are read or changed. Changes to the counts go through Save, while claims
 * are fields of the profile and go through Refresh.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The purchases left of each daily and weekly gift bag, and the claims of the growth fund.</summary>
    public sealed class LocalGiftBag : LocalSaveBase
    {
        public const int FreeWeeklyBag = 1013;

        // The tracks of the growth fund.
        public const int FreeTrack = 0;
        public const int SmallFundTrack = 1;
        public const int LargeFundTrack = 2;

        // What GetGrowState answers.
        public const int Unclaimed = 1;
        public const int Claimed = 2;

        const string CountsPreference = "giftCountString";
        const int DailyBag = 1;
        const int WeeklyBag = 2;

        // The player levels whose reward was claimed, for each track.
        public List<int> growFree = [];
        public List<int> grow50 = [];
        public List<int> grow128 = [];
        public bool beBuy50;
        public bool beBuy128;

        Dictionary<int, int> counts = [];

        public void Init()
        {
            // The stored counts must be read first: Renew replaces only the bags of its own type
            // but saves the whole dictionary.
            counts = PreferencePairs.Read(CountsPreference);
            Renew(DailyBag, "dayGiftBagRefreshTime", StartOfDay());
            // The division by 1000 brings Monday's time to the seconds that the stored stamps use.
            Renew(WeeklyBag, "weekGiftBagRefreshTime", Vyn.Util.GetMondayZeroTime() / 1000);
        }

        public int GetGiftBagCount(int id)
        {
            // TryAdd succeeds only while the id has no entry, so the free bag starts with 1, and a
            // used-up 0 is not filled again here.
            if (id == FreeWeeklyBag && counts.TryAdd(id, 1))
                Save();
            return counts.GetValueOrDefault(id);
        }

        /// <summary>Uses up one purchase.</summary>
        public void SetGiftBagCount(int id)
        {
            if (counts.GetValueOrDefault(id) <= 0)
                return;
            counts[id]--;
            Save();
        }

        /// <summary>0 for no track.</summary>
        public int GetGrowState(int track, int id) =>
            Claims(track) is not { } claims ? 0
            : claims.Contains(id) ? Claimed
            : Unclaimed;

        public void SetGrowState(int track, int id)
        {
            Claims(track)?.Add(id);
            Refresh();
        }

        public int GetGrowCanGetReward()
        {
            // A paid track counts only once it is bought. At level 5, with rows 1 to 5 and claims
            // for 1 and 2, a track adds 3.
            return Waiting(growFree) + (beBuy50 ? Waiting(grow50) : 0) + (beBuy128 ? Waiting(grow128) : 0);

            static int Waiting(List<int> claims) =>
                DictManager
                    .GetList<LevelRewardInfo>()
                    .Count(row => row.id <= Instance.GetLevel() && !claims.Contains(row.id));
        }

        /// <summary>The counts live in the preferences, not in the profile's file.</summary>
        public void Save() => PreferencePairs.Write(CountsPreference, counts);

        List<int>? Claims(int track) =>
            track switch
            {
                FreeTrack => growFree,
                SmallFundTrack => grow50,
                LargeFundTrack => grow128,
                _ => null,
            };

        void Renew(int type, string timeKey, long periodStart)
        {
            if (PlayerPrefsEncrypt.GetLong(timeKey) >= periodStart)
                return;
            // Sets the count instead of adding to it, so unused purchases do not carry over. Bags
            // that are not open keep their old count.
            foreach (var bag in DictManager.GetList<GiftBagInfo>().Where(bag => bag.open == 1 && bag.type == type))
                counts[bag.id] = bag.limitedCount;
            Save();
            PlayerPrefsEncrypt.SetLong(timeKey, Utils.GetTimeStamp());
        }
    }
}
