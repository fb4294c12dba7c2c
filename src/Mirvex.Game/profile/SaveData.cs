/*
 * Holds the main record as one object. LocalSave loads it in its constructor, reaches the sections
 * through properties that look them up here, and writes the record back whole, so a change in one
 * section stores all of them.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The main record: everything but gear, heroes and the battle snapshot. Field names are stored keys.</summary>
    [RequiredKeys("userInfo")]
    public sealed class SaveData
    {
        public bool bInit;
        /// <summary>
        /// The name must match the string in RequiredKeys; rename both together.
        /// </summary>
        public UserInfo userInfo = new();
        /// <summary>
        /// Each section starts as a new object, so in a fresh profile InitSections can call Init
        /// without null checks.
        /// </summary>
        public CardData mCardData = new();
        public ChallengeData mChallengeData = new();
        public TimeBoxData mTimeBoxData = new();
        public Stage mStage = new();
        public HeroModeStage mHeroModeStage = new();
        public AchieveData mAchieveData = new();
        public Shop_MysticShopModel.MysticShopData mMysticShopData = new();
        public LocalSaveExtra mExtra = new();
        public FakeStageDrop mFakeStage = new();
        public FakeCardCost mFakeCardCost = new();
        public ShopLocal mShopLocal = new();
        public ActiveData mActiveData = new();
        public LocalMail mMail = new();
        public LocalSeason mSeason = new();
        public LocalGiftBag mGiftBag = new();
        public LocalSign mSign = new();
        public LocalPlayerPrefs mPlayerPrefs = new();
        public LocalTask mTask = new();
        public LocalSevenDayTask mSevenDayTask = new();
        public LocalMonthWeekGift mMonthWeekCardGift = new();
        public LocalAchieve mAchieve = new();
        /// <summary>
        /// LocalSave offers this as mBoxDropCard; mBoxDropEquip is a different section and is not
        /// stored.
        /// </summary>
        public DropCard mDropCard = new();
        public PurchaseData mPurchase = new();
        public HarvestData mHarvest = new();
        public GuideData mGuideData = new();
    }
}
