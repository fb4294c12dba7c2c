/*
 * Keeps daily dungeon entries, purchase flags and page unlocks as one section of the save. Init
 * has to run first: it brings in old preferences, refills the dungeon entries on a new day and
 * lengthens the pack list to match its table. After that the setters change single values and call
 * Refresh. The underscored fields hold the data, and the properties over them, left out of the
 * JSON, add the Refresh.
 */
using System.Text.Json.Serialization;

namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>Dungeon entries, one-time purchases and unlocked pages. Older versions kept them in the preferences.</summary>
    public sealed class LocalPlayerPrefs : LocalSaveBase
    {
        const int Migrated = 2;
        const int DiamondPacks = 7;
        const int AllUnlockedLevel = 6;
        const string Bought = "1";
        const string NotBought = "0";

        public int version;
        public bool _ShowUnlockHeroMode;
        public long _DungeonRefreshTime;

        /// <summary>Entries left today, by dungeon.</summary>
        public Dictionary<int, int> DungeonCount = [];
        public int _NoviceBagIndex;

        /// <summary>One entry for each chapter pack, in table order.</summary>
        public List<string> StageBagBuyState = [];

        /// <summary>By product id: 1 once bought.</summary>
        public Dictionary<string, int> ShopDiamondBuyState = [];
        public bool AdventureUnlock;
        public bool TalentUnlock;
        public bool EquipUnlock;

        [JsonIgnore]
        public bool ShowUnlockHeroMode
        {
            get => _ShowUnlockHeroMode;
            set => Change(ref _ShowUnlockHeroMode, value);
        }

        [JsonIgnore]
        public long DungeonRefreshTime
        {
            get => _DungeonRefreshTime;
            set => Change(ref _DungeonRefreshTime, value);
        }

        [JsonIgnore]
        public int NoviceBagIndex
        {
            get => _NoviceBagIndex;
            set => Change(ref _NoviceBagIndex, value);
        }

        public void Init()
        {
            if (version < Migrated)
                Migrate();
            if (Instance.GetLevel() >= AllUnlockedLevel)
                EquipUnlock = AdventureUnlock = TalentUnlock = true;
            if (IsBeforeToday(DungeonRefreshTime))
                ForceRefreshDungeonData();
            // With 12 packs in the table and 10 entries stored, two unbought entries are appended.
            // The early return also covers a table that has shrunk, because Enumerable.Repeat
            // throws on a negative count.
            var newPacks = DictManager.GetList<StageBagInfo>().Count - StageBagBuyState.Count;
            if (newPacks <= 0)
                return;
            StageBagBuyState.AddRange(Enumerable.Repeat(NotBought, newPacks));
            Refresh();
        }

        public void ForceRefreshDungeonData()
        {
            // The counts are filled before the time is set, because the property's Refresh then
            // covers both.
            foreach (var dungeon in DictManager.GetList<ChallengeInfo>())
                DungeonCount[dungeon.id] = dungeon.enterTime;
            DungeonRefreshTime = StartOfDay();
        }

        /// <summary>Uses up one of today's entries.</summary>
        public void SetDungeonCount(int id)
        {
            // An id without a count is ignored, and a count of 0 stays 0.
            if (!DungeonCount.TryGetValue(id, out var left))
                return;
            DungeonCount[id] = Math.Max(0, left - 1);
            Refresh();
        }

        public void SetStageBagBuyState(int id)
        {
            // Pack ids start at 1 and the list at 0, so id 3 is entry 2. An id beyond the list
            // throws, so Init must have sized it.
            StageBagBuyState[id - 1] = Bought;
            Refresh();
        }

        public void SetShopDiamondBuyState(string id)
        {
            if (!ShopDiamondBuyState.ContainsKey(id))
                return;
            ShopDiamondBuyState[id] = 1;
            Refresh();
        }

        void Migrate()
        {
            // Writes the fields, not the properties, so that one Refresh at the end covers the
            // whole move.
            _ShowUnlockHeroMode = PlayerPrefsEncrypt.GetBool("ShowUnlockHeroMode");
            _DungeonRefreshTime = PlayerPrefsEncrypt.GetLong("challengeRefreshTime");
            _NoviceBagIndex = PlayerPrefsEncrypt.GetInt("NoviceBagIndex");
            var packs = PlayerPrefsEncrypt.GetString("StageBagBuyState").Split(',');
            StageBagBuyState =
            [
                .. DictManager.GetList<StageBagInfo>().Select((_, i) => packs.ElementAtOrDefault(i) ?? NotBought),
            ];
            // TryAdd keeps a state that the save already holds. These entries are also what lets
            // SetShopDiamondBuyState accept an id.
            foreach (var product in Enumerable.Range(1, DiamondPacks).Select(pack => $"com.qz.mirvex_d{pack}"))
                ShopDiamondBuyState.TryAdd(product, PlayerPrefsEncrypt.GetInt(product));
            // Set before Refresh, so that the new version goes along with the moved data and Init
            // does not migrate again.
            version = Migrated;
            Refresh();
        }

        /// <summary>
        /// While version is 0, before the migration, a change is only stored and triggers no
        /// Refresh.
        /// </summary>
        void Change<T>(ref T stored, T value)
        {
            stored = value;
            if (version != 0)
                Refresh();
        }
    }
}
