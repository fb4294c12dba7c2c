using DropData = TableTool.Drop_DropModel.DropData;

namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The idle patrol: what it has earned since the last collection, and for how long.</summary>
    [StoresFieldsOnly]
    public sealed partial class HarvestData : LocalSaveBase
    {
        public const int FastMinutes = 360;
        public const long FastCooldown = 12 * Hour;
        public const string FastReturnTimeKey = "fastReturnTime";
        const long Minute = 60;
        const long Hour = 60 * Minute;
        const long Day = 24 * Hour;

        /// <summary>Earnings are counted up to this time.</summary>
        public long beforeexcutetime = -1;

        /// <summary>The time of the last collection.</summary>
        public long startservertime;
        public int gold;
        public int exp;
        public OrderedDictionary<int, DropData> mItems = [];

        /// <summary>Kept until it is claimed, so that reopening the window cannot roll it again.</summary>
        public List<DropData> HarvestFastResult = [];

        /// <summary>Seconds after a collection for which the patrol goes on earning.</summary>
        public long mMaxTime { get; private set; }
        public long harvest_time => Utils.GetTimeStamp() - startservertime;
        public bool can_reward => is_available() && harvest_time >= Hour;

        public void Init() => mMaxTime = GameConfig.GetHarvestMaxDay() * Day;

        public void init_last_time(long time)
        {
            startservertime = time;
            if (beforeexcutetime < 0)
                beforeexcutetime = time;
            Refresh();
        }

        public bool is_available() => startservertime > 0 && beforeexcutetime > 0;

        public void Unlock()
        {
            ClearFastResult();
            StartOver();
        }

        /// <summary>Adds the earnings of the whole minutes that have passed; false when there were none.</summary>
        public bool refresh_rewards()
        {
            if (!Instance.Card_GetHarvestAvailable())
                return false;
            var minutes = TakeMinutes();
            if (minutes <= 0 || Yield() is not { } row)
                return false;
            gold += GoldFor(row, minutes);
            exp += ExpFor(row, minutes);
            RollItems(row, minutes, mItems);
            Refresh();
            return true;
        }

        public List<DropData> GetList()
        {
            List<DropData> earned =
            [
                new(PropType.eCurrency, RewardId.Gold, gold),
                new(PropType.eCurrency, RewardId.PlayerExp, exp),
                .. mItems.Values,
            ];
            return earned.FindAll(reward => reward.count > 0);
        }

        /// <summary>Collects gold and experience and starts over. The caller has granted the items.</summary>
        public void Get_to_pack()
        {
            Pay(gold, exp);
            StartOver();
        }

        /// <summary>Grants gold and experience with their flights, and any new levels with their window.</summary>
        public static void Pay(int gold, int exp)
        {
            if (gold > 0)
            {
                Instance.Modify_Gold(gold, false);
                CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold);
            }
            AddExpPack(exp);
        }

        static void AddExpPack(int exp)
        {
            if (exp < 1)
                return;
            CurrencyFlyCtrl.PlayGet(CurrencyType.LevelExp, exp);
            var levels = LocalModelManager.Instance.Character_Level;
            var oldLevel = Math.Max(Instance.GetLevel(), 1);
            if (oldLevel >= levels.GetMaxLevel())
                return;
            var (level, rest) = (oldLevel, (int)Instance.GetExp() + exp);
            while (level < levels.GetMaxLevel() && rest >= levels.GetExp(level))
                rest -= levels.GetExp(level++);
            if (level > oldLevel)
            {
                WindowUI.ShowWindow(
                    WindowID.WindowID_LevelUp,
                    new LevelUpProxy(new() { oldLevel = oldLevel, level = level })
                );
                Instance.SetLevel(level);
            }
            Instance.SetExp(rest);
        }

        public void Clear()
        {
            gold = exp = 0;
            beforeexcutetime = startservertime = Utils.GetTimeStamp();
            mItems.Clear();
            Refresh();
        }

        public void AddGold(int amount)
        {
            gold += amount;
            Refresh();
        }

        public void AddItem(DropData item)
        {
            Merge(mItems, item);
            Refresh();
        }

        /// <summary>Six hours of earnings at once; empty without the patrol talent.</summary>
        public List<DropData> RefreshFastReward()
        {
            if (HarvestFastResult.Count > 0 || !Instance.Card_GetHarvestAvailable() || Yield() is not { } row)
                return HarvestFastResult;
            OrderedDictionary<int, DropData> items = [];
            RollItems(row, FastMinutes, items);
            HarvestFastResult.Add(new(PropType.eCurrency, RewardId.Gold, GoldFor(row, FastMinutes)));
            HarvestFastResult.Add(new(PropType.eCurrency, RewardId.PlayerExp, ExpFor(row, FastMinutes)));
            HarvestFastResult.AddRange(items.Values);
            return HarvestFastResult;
        }

        public void ClearFastResult() => HarvestFastResult.Clear();

        public bool GetCanFastReturnReward() =>
            Utils.GetTimeStamp() >= PlayerPrefsEncrypt.GetLong(FastReturnTimeKey) + FastCooldown;

        public void SetFastReturnTime() => PlayerPrefsEncrypt.SetLong(FastReturnTimeKey, Utils.GetTimeStamp());

        void StartOver()
        {
            Clear();
            Notify(NotifyConst.MainUI.HarvestUpdate);
        }

        /// <summary>The whole minutes not counted yet; the odd seconds wait for the next call.</summary>
        int TakeMinutes()
        {
            if (!is_available())
                return 0;
            var end = Math.Min(Utils.GetTimeStamp(), startservertime + mMaxTime);
            var minutes = (int)((end - beforeexcutetime) / Minute);
            beforeexcutetime += minutes * Minute;
            return minutes;
        }
    }
}
