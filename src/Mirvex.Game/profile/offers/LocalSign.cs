/*
 * Counts sign-ins and prepares the day's counters when the profile starts. Init copies older
 * values once, restarts a finished cycle, refills the counters whose features were last used
 * before today, and grants the free revives a single time. DoSign is the saving way to sign in;
 * SetSignCount, SetSignTime and Clear change fields only and leave Refresh to their caller.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The daily sign-in cycle. Its start also renews the daily counters that live in the preferences.</summary>
    public sealed class LocalSign : LocalSaveBase
    {
        const string AdGoldPreference = "dailyADFreeCoinCount";
        const string FreeRevivesPreference = "freeReborn";
        const int AdGoldPerDay = 2;
        const int AdSpinsPerDay = 5;
        const int FreeRevives = 3;

        public int Version;

        /// <summary>Sign-ins in the current cycle.</summary>
        public int SignCount;
        public long LastSignTime;

        public void Init()
        {
            if (Version == 0)
            {
                LastSignTime = PlayerPrefsEncrypt.GetLong("LastSignTime");
                SignCount = PlayerPrefsEncrypt.GetInt("Sign");
                Version = 1;
                Refresh();
            }
            // Both conditions are needed: a full cycle stays as it is for the rest of the day of
            // its last sign-in. With seven rows, a seventh sign-in on Monday keeps the count at 7
            // until an Init on Tuesday. A missed day does not reset an unfinished cycle.
            if (SignCount >= DictManager.GetList<SignInfo>().Count && IsBeforeToday(LastSignTime))
            {
                Clear();
                Refresh();
            }
            RenewDailyCounters();
            GrantFreeRevivesOnce();
        }

        public int GetSignCount() => SignCount;

        public long GetSignTime() => LastSignTime;

        /// <summary>
        /// Each call adds a sign-in whatever LastSignTime holds, so the caller must check the day
        /// first.
        /// </summary>
        public void DoSign()
        {
            SetSignCount();
            SetSignTime();
            Refresh();
        }

        public void SetSignCount() => SignCount++;

        public void SetSignTime() => LastSignTime = Utils.GetTimeStamp();

        public void Clear() => (SignCount, LastSignTime) = (0, 0);

        /// <summary>Gold packs for an advert that are left today.</summary>
        public int GetDailyADFreeCoinCount() => PlayerPrefsEncrypt.GetInt(AdGoldPreference, AdGoldPerDay);

        /// <summary>Uses one up.</summary>
        public void SetDailyADFreeCoinCount() =>
            PlayerPrefsEncrypt.SetInt(AdGoldPreference, Math.Clamp(GetDailyADFreeCoinCount() - 1, 0, AdGoldPerDay));

        // Each feature stamps its own time when it is used.
        static void RenewDailyCounters()
        {
            Renew("dailyFreeCoinTime", AdGoldPreference, AdGoldPerDay);
            // Both turntable counters hang on one stamp, so once it holds today's time neither is
            // refilled before tomorrow.
            Renew("turntableFreeTime", "turntableFree", 1);
            Renew("turntableFreeTime", "turntableADFreeCount", AdSpinsPerDay);
            Renew("noviceBagShowTime", "NoviceBagShowCount", 0);
            Renew("SeasonGoldenShowTime", "SeasonGoldenShowCount", 0);
            Renew("HeroBagShowTime", "HeroBagShowCount", 0);
            Renew("MonthCardShowTime", "MonthCardShowCount", 0);
            if (IsBeforeToday(PlayerPrefsEncrypt.GetLong("noviceBagBoughtTime")))
                PlayerPrefsEncrypt.SetBool("noviceBagCanReceive", true);

            // The stamp is only read here. Until the feature writes today's time, each Init sets
            // the counter to the same value again.
            static void Renew(string timeKey, string counter, int value)
            {
                if (IsBeforeToday(PlayerPrefsEncrypt.GetLong(timeKey)))
                    PlayerPrefsEncrypt.SetInt(counter, value);
            }
        }

        static void GrantFreeRevivesOnce()
        {
            if (PlayerPrefsEncrypt.GetString(FreeRevivesPreference) != "")
                return;
            Instance.Modify_RebornCount(FreeRevives);
            // The key is stored as its own value and serves only as a mark that the grant was
            // made.
            PlayerPrefsEncrypt.SetString(FreeRevivesPreference, FreeRevivesPreference);
        }
    }
}
