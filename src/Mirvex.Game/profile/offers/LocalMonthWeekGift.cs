/*
 * Moves the week card and the month card between not owned, claimable and claimed today. Init
 * first copies older preference values, then ends cards that have run out, and only then makes the
 * remaining ones claimable for a new day. With the last two steps swapped, the order would no
 * longer keep expired cards out of the renewal. Other code works on the states through
 * GetCardState, SetCardState, HasReward and Clear.
 */
namespace Mirvex;

/// <summary>The cards that pay a reward every day.</summary>
public enum CardType
{
    Week = 1,
    Month = 2,
    All = 3,
}

public sealed partial class LocalSave
{
    /// <summary>The week card and the month card. The day of purchase is the first of their 7 and 30 days.</summary>
    public sealed class LocalMonthWeekGift : LocalSaveBase
    {
        // The states of a card.
        public const int NotOwned = 0;
        public const int Claimable = 1;
        public const int ClaimedToday = 2;

        const string WeekTimePreference = "currentWeekCardRefreshTime";
        const string MonthTimePreference = "currentMonthCardRefreshTime";

        public int Version;
        public int weekCardState;
        public int monthCardState;

        /// <summary>The last daily renewal.</summary>
        public long refreshTime;

        // When each card was bought.
        public long currentWeekCardRefreshTime;
        public long currentMonthCardRefreshTime;

        public void Init()
        {
            // Must come first, since the expiry and the daily test below read the fields that
            // Migrate fills.
            if (Version == 0)
                Migrate();
            Expire(ref weekCardState, ref currentWeekCardRefreshTime, days: 7, WeekTimePreference);
            Expire(ref monthCardState, ref currentMonthCardRefreshTime, days: 30, MonthTimePreference);
            if (!IsBeforeToday(refreshTime))
                return;
            // A card left unclaimed yesterday simply stays claimable, so missed days do not add
            // up.
            if (weekCardState > NotOwned)
                weekCardState = Claimable;
            if (monthCardState > NotOwned)
                monthCardState = Claimable;
            refreshTime = Utils.GetTimeStamp();
            Refresh();
        }

        public int GetCardState(CardType cardType) =>
            cardType switch
            {
                CardType.Week => weekCardState,
                CardType.Month => monthCardState,
                _ => NotOwned,
            };

        public void SetCardState(CardType cardType, int state, bool save = true)
        {
            // CardType.All matches neither branch and changes no state.
            if (cardType == CardType.Week)
                weekCardState = state;
            else if (cardType == CardType.Month)
                monthCardState = state;
            if (save)
                Refresh();
        }

        /// <summary>
        /// All passes both exclusions, so either card is enough; Week and Month each look at their
        /// own card only.
        /// </summary>
        public bool HasReward(CardType cardType) =>
            (cardType != CardType.Month && weekCardState == Claimable)
            || (cardType != CardType.Week && monthCardState == Claimable);

        /// <summary>
        /// Any type but Week clears the month card, All included. Nothing is saved here, so the
        /// caller has to do it.
        /// </summary>
        public void Clear(CardType cardType) =>
            SetCardState(cardType == CardType.Week ? cardType : CardType.Month, NotOwned, save: false);

        void Expire(ref int state, ref long boughtAt, int days, string preference)
        {
            // For 7 days the limit is the start of the day six days ago: a card bought on a Monday
            // lasts through Sunday and ends on the next Monday, whatever the hour of purchase.
            if (state <= NotOwned || boughtAt >= StartOfDay(daysAgo: days - 1))
                return;
            state = NotOwned;
            boughtAt = Utils.GetTimeStamp();
            PlayerPrefsEncrypt.SetLong(preference, boughtAt);
            Refresh();
        }

        void Migrate()
        {
            currentWeekCardRefreshTime = PlayerPrefsEncrypt.GetLong(WeekTimePreference);
            currentMonthCardRefreshTime = PlayerPrefsEncrypt.GetLong(MonthTimePreference);
            refreshTime = PlayerPrefsEncrypt.GetLong("taskRefreshTime");
            weekCardState = PlayerPrefsEncrypt.GetInt("weekCardState");
            monthCardState = PlayerPrefsEncrypt.GetInt("monthCardState");
            Version = 1;
            Refresh();
        }
    }
}
