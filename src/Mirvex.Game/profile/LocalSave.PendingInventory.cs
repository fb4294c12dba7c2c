/*
 * Declares the sections for gear, heroes, cards, tasks and harvest, with the profile's operations
 * on the battle snapshot. EquipData and HeroData are records of their own that InitData loads
 * before any Init runs; most of the others are fields of SaveData and arrive with the main record.
 */
namespace Mirvex;

// Sections that are declared but not built yet.
public sealed partial class LocalSave
{
    /// <summary>
    /// Null until LocalSave itself sets it, so readers must allow for null.
    /// </summary>
    public BattleInBase? mBattleIn { get; private set; }

    public void SetEquips(CRespItemPacket? packet) => Pending.Report();

    public void BattleIn_CheckInit() => Pending.Report();

    public bool BattleIn_GetIn() => Pending.Report(false);

    public bool Card_GetHarvestAvailable() => Pending.Report(false);

    public sealed partial class BattleInBase : LocalSaveBase
    {
        /// <summary>
        /// The id keeps the snapshots of different users apart: 42 gives "42-battle.txt".
        /// </summary>
        public static string GetFileName(ulong serverUserId) => $"{serverUserId}-battle.txt";
    }

    public sealed partial class AchieveData : LocalSaveBase;

    public sealed partial class DropCard : LocalSaveBase;

    public sealed partial class BoxDropEquip : LocalSaveBase;

    public sealed partial class FakeStageDrop : LocalSaveBase;

    public sealed partial class FakeCardCost : LocalSaveBase;

    public sealed partial class CardData : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class ActiveData : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class HeroData : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class LocalSevenDayTask : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class LocalAchieve : LocalSaveBase
    {
        public void Init() => Pending.Report();
    }

    public sealed partial class EquipData : LocalSaveBase
    {
        public void Init() => Pending.Report();

        /// <summary>
        /// InitSections calls this right after Init on the same object and before the heroes are
        /// set up, so code placed here can count on Init having run.
        /// </summary>
        public void init_equipone_uniqueid() => Pending.Report();
    }

    public sealed partial class LocalTask : LocalSaveBase
    {
        public void Init() => Pending.Report();

        public void ClaimTaskPoint(int points) => Pending.Report();
    }

    public sealed partial class HarvestData : LocalSaveBase
    {
        public void Init() => Pending.Report();

        public bool can_reward() => Pending.Report(false);
    }
}
