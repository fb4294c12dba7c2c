namespace Mirvex;

/// <summary>The player's profile: three records, their sections, and the operations on them.</summary>
public sealed partial class LocalSave
{
    LocalSave()
    {
        mSaveData = FileUtils.GetXml<SaveData>(FileUtils.File_LocalSave);
        App.Quitting += RewriteAll;
        SaveJournal.MustWait = HasPendingWrites;
    }

    /// <summary>Until <see cref="InitData"/> has run, only the main record is loaded.</summary>
    public static LocalSave Instance => field ??= new();

    public SaveData mSaveData { get; private set; }
    public EquipData mEquip { get; private set; } = null!;
    public HeroData mHero { get; private set; } = null!;

    // A cloud copy replaces the records, so sections are always looked up and never kept.
    public UserInfo userInfo => mSaveData.userInfo;
    public CardData mCardData => mSaveData.mCardData;
    public ActiveData mActiveData => mSaveData.mActiveData;
    public ChallengeData mChallengeData => mSaveData.mChallengeData;
    public AchieveData mAchieveData => mSaveData.mAchieveData;
    public DropCard mBoxDropCard => mSaveData.mDropCard;
    public LocalSaveExtra SaveExtra => mSaveData.mExtra;
    public FakeStageDrop mFakeStageDrop => mSaveData.mFakeStage;
    public FakeCardCost mFakeCardCost => mSaveData.mFakeCardCost;
    public GuideData mGuideData => mSaveData.mGuideData;
    public HarvestData mHarvest => mSaveData.mHarvest;
    public PurchaseData mPurchase => mSaveData.mPurchase;
    public ShopLocal mShop => mSaveData.mShopLocal;
    public Stage mStage => mSaveData.mStage;
    public HeroModeStage mHeroModeStage => mSaveData.mHeroModeStage;
    public TimeBoxData mTimeBox => mSaveData.mTimeBoxData;
    public LocalSign Sign => mSaveData.mSign;
    public LocalPlayerPrefs PlayerPrefsData => mSaveData.mPlayerPrefs;
    public LocalSeason Season => mSaveData.mSeason;
    public LocalGiftBag GiftBag => mSaveData.mGiftBag;
    public LocalTask Task => mSaveData.mTask;
    public LocalSevenDayTask SevenDayTask => mSaveData.mSevenDayTask;
    public LocalMonthWeekGift MonthWeekCardGift => mSaveData.mMonthWeekCardGift;
    public LocalAchieve Achieve => mSaveData.mAchieve;
    public LocalMail Mail => mSaveData.mMail;

    /// <summary>The one section that is not stored.</summary>
    public BoxDropEquip mBoxDropEquip { get; private set; } = null!;

    /// <summary>Loads gear and heroes and sets every section up. The tables must be loaded.</summary>
    public void InitData()
    {
        mEquip = FileUtils.GetXml<EquipData>(FileUtils.File_Equip);
        mHero = FileUtils.GetXml<HeroData>(FileUtils.File_Hero);
        InitSections();
    }

    public void InitDataAfterRestore() => InitSections();

    // Later sections read earlier ones.
    void InitSections()
    {
        mBoxDropEquip = new();
        mHarvest.Init();
        mCardData.Init();
        mActiveData.Init();
        InitUserInfo();
        mChallengeData.Init();
        InitKeyTime();
        mTimeBox.Init();
        InitStage();
        mEquip.Init();
        mEquip.init_equipone_uniqueid();
        mHero.Init();
        InitMail();
        Sign.Init();
        Season.Init();
        GiftBag.Init();
        Task.Init();
        SevenDayTask.Init();
        MonthWeekCardGift.Init();
        Achieve.Init();
        PlayerPrefsData.Init();
        SaveExtra.Init();
    }

    static void Notify(string name) => AppFacade.Instance.SendNotification(name);

    /// <summary>The local midnight of today, or of some days ago, in Unix seconds.</summary>
    public static long StartOfDay(int daysAgo = 0) => Vyn.Util.GetDayZeroTime(daysAgo) / 1000;

    /// <summary>Also true for 0, which stands for never.</summary>
    public static bool IsBeforeToday(long time) => time < StartOfDay();
}
