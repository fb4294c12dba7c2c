namespace Mirvex;

/// <summary>The player's profile.</summary>
public sealed partial class LocalSave
{
    public enum EThreadWriteType
    {
        eBattle,
        eEquip,
        eNet,
        eLocal,
        eHero,
        eCloud,
    }

    public enum TimeBoxType
    {
        BoxChoose_DiamondLarge = 1023,
        BoxChoose_DiamondNormal = 1026,
    }

    public static LocalSave Instance => field ??= new();

    public LocalSeason Season { get; } = new();
    public LocalSign Sign { get; } = new();
    public LocalTask Task { get; } = new();
    public LocalPlayerPrefs PlayerPrefsData { get; } = new();
    public Stage mStage { get; } = new();
    public HarvestData mHarvest { get; } = new();
    public ShopLocal mShop { get; } = new();

    public void InitData() => Pending.Report();

    public void DoThreadSave(EThreadWriteType kind) => Pending.Report();

    public ulong GetServerUserID() => Pending.Report(0UL);

    public string GetUserID() => Pending.Report("");

    public void SetEquips(CRespItemPacket? packet) => Pending.Report();

    public int GetLevel() => Pending.Report(1);

    public void SetLevel(int level) => Pending.Report();

    public void BattleIn_CheckInit() => Pending.Report();

    public bool BattleIn_GetIn() => Pending.Report(false);

    public bool Card_GetHarvestAvailable() => Pending.Report(false);

    public sealed partial class BattleInBase
    {
        public static string GetFileName(ulong serverUserId) => $"{serverUserId}-battle.txt";
    }

    public sealed partial class LocalSeason
    {
        public int GoldenPass;
    }

    public sealed partial class LocalSign
    {
        public long LastSignTime;
    }

    public sealed partial class LocalTask
    {
        public void ClaimTaskPoint(int points) => Pending.Report();
    }

    public sealed partial class LocalPlayerPrefs
    {
        public bool ShowUnlockHeroMode;
    }

    public sealed partial class Stage
    {
        public int CurrentStage = 1;
        public bool FirstIn;

        public void Refresh() => Pending.Report();
    }

    public sealed partial class HarvestData
    {
        public bool can_reward() => Pending.Report(false);
    }

    public sealed partial class ShopLocal
    {
        public float buy_golds(int index) => Pending.Report(0f);
    }
}
