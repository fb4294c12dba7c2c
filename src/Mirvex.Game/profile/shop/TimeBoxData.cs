using System.Text.Json.Serialization;

namespace Mirvex;

public sealed partial class LocalSave
{
    public enum TimeBoxType
    {
        BoxChoose_DiamondLarge = 1023,
        BoxChoose_DiamondNormal = 1026,
    }

    /// <summary>The free openings of one diamond box.</summary>
    public sealed class TimeBoxOne
    {
        public int maxcount = 1;
        public int count = 1;

        /// <summary>The moment from which the next free opening is counted; never, until the boxes are introduced.</summary>
        public long time = long.MaxValue;

        [JsonIgnore]
        public bool IsMax => count >= maxcount;

        public void UpdateCount(int value, bool over) =>
            count = value > 0 && !over ? Math.Clamp(count + value, 0, maxcount) : count + value;

        public void SetCount(int value) => count = value;
    }

    /// <summary>The timers of both diamond boxes, and the countdown to the large box's certain epic item.</summary>
    public sealed class TimeBoxData : LocalSaveBase
    {
        const string LargeBoxPreference = "OpenLargeBoxCount";
        const int OpeningsPerCertainEpic = 10;

        public Dictionary<TimeBoxType, TimeBoxOne> list = [];

        public void Init()
        {
            foreach (var type in Enum.GetValues<TimeBoxType>())
            {
                if (list.TryAdd(type, new() { count = 0 }))
                    Refresh();
            }
        }

        public long GetTime(TimeBoxType type) => list[type].time;

        public int GetCount(TimeBoxType type) => list[type].count;

        public bool IsMaxCount(TimeBoxType type) => list[type].IsMax;

        public void SetTime(TimeBoxType type, long time)
        {
            list[type].time = time;
            Debugger.Log($"SetTime {type} time -> {time}");
            Refresh();
        }

        public void UpdateCount(TimeBoxType type, int value, bool over)
        {
            list[type].UpdateCount(value, over);
            Notify(NotifyConst.MainUI.ShopRedCountUpdate);
            Refresh();
        }

        public void SetCount(TimeBoxType type, int value)
        {
            list[type].SetCount(value);
            Notify(NotifyConst.MainUI.ShopRedCountUpdate);
            Refresh();
        }

        /// <summary>A yes restarts the timer.</summary>
        public bool IsBoxOpenFree(TimeBoxType type)
        {
            var now = Utils.GetTimeStamp();
            if (list[type].maxcount == 0 || now - GameConfig.GetBoxChooseTime(type) < GetTime(type))
                return false;
            SetTime(type, now);
            return true;
        }

        /// <summary>From 10 down to 1, at which the next opening is certain to be epic.</summary>
        public int GetOpenLargeBoxCount() => PlayerPrefsEncrypt.GetInt(LargeBoxPreference, OpeningsPerCertainEpic);

        /// <summary>Counts one opening.</summary>
        public void SetOpenLargeBoxCount()
        {
            var left = GetOpenLargeBoxCount();
            PlayerPrefsEncrypt.SetInt(LargeBoxPreference, left == 1 ? OpeningsPerCertainEpic : left - 1);
        }

        public void ResetOpenLargeBoxCount() => PlayerPrefsEncrypt.SetInt(LargeBoxPreference, OpeningsPerCertainEpic);
    }
}
