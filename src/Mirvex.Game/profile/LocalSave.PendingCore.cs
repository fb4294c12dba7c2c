/*
 * Gives the profile its version, user id and stage operations, and declares the sections for
 * stages, shop, season, sign-in and other progress. DataVersion and GetServerUserID work on the
 * user record, while most other methods return what Pending.Report hands back for the value they
 * pass. LocalSave.InitSections drives many of the Init methods, in an order that later sections
 * depend on.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    const string ShopBadgeChanged = "MainUI_ShopRedCountUpdate";

    public enum TimeBoxType
    {
        BoxChoose_DiamondLarge = 1023,
        BoxChoose_DiamondNormal = 1026,
    }

    /// <summary>
    /// SaveGameData raises this only after the main record was written for eCloud. The stored copy
    /// therefore holds the number from before the rise until the next write of that record.
    /// </summary>
    public uint DataVersion
    {
        get => userInfo.dataVersion;
        set => userInfo.dataVersion = value;
    }

    public ulong GetServerUserID() => userInfo.ServerUserID;

    public string GetUserID() => Pending.Report("");

    public int Stage_GetStage() => Pending.Report(1);

    /// <summary>
    /// Runs between mTimeBox.Init and mEquip.Init; keep that place, since later sections read
    /// earlier ones.
    /// </summary>
    void InitStage() => Pending.Report();

    public sealed partial class ChallengeData : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class TimeBoxData : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class Stage : LocalSaveBase
    {
        public void Init() => Pending.Report();

        public int CurrentStage = 1;
        public bool FirstIn;
        public int MaxLevel;
    }

    public sealed partial class HeroModeStage : LocalSaveBase
    {
        public void Init() => Pending.Report();

        /// <summary>
        /// Separate from Stage.CurrentStage: SaveData holds one object of each class, so moving one
        /// leaves the other alone.
        /// </summary>
        public int CurrentStage = 1;
        public bool FirstIn;
        public int MaxLevel;
    }

    public sealed partial class LocalSaveExtra : LocalSaveBase
    {
        public void Init() => Pending.Report();

        public int battleinmode = 1001;

        /// <summary>
        /// The suffix makes the type argument uint; a plain 0 would infer int, which does not
        /// convert to the return type.
        /// </summary>
        public uint GetTransID() => Pending.Report(0u);
    }

    public sealed partial class ShopLocal : LocalSaveBase
    {
        public void Init() => Pending.Report();

        public float buy_golds(int index) => Pending.Report(0f);
    }

    public sealed partial class LocalMail : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class LocalSeason : LocalSaveBase
    {
        public void Init() => Pending.Report();

        public int GoldenPass;

        public void SetSeasonPoint(int points) => Pending.Report();
    }

    public sealed partial class LocalGiftBag : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class LocalSign : LocalSaveBase
    {
        public void Init() => Pending.Report();

        public long LastSignTime;
    }

    public sealed partial class LocalPlayerPrefs : LocalSaveBase
    {
        public void Init() => Pending.Report();

        public bool ShowUnlockHeroMode;
    }

    public sealed partial class LocalMonthWeekGift : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class PurchaseData : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class GuideData : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }
}
