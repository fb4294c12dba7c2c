/*
 * Describes single items, EquipOne and CardOne, and the profile's operations on gear, cards and
 * task points. It also extends EquipData, FakeCardCost, HarvestData and LocalSevenDayTask, which
 * are partial and so share their fields with their other declarations.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    public sealed partial class EquipOne
    {
        public int EquipID;
        public string UniqueID = "";
        public int Count;
        public bool Overlying => Pending.Report(false);
        /// <summary>
        /// A new item starts at level 1 but with a Count of 0, so whoever creates one must set the
        /// count.
        /// </summary>
        public int Level = 1;
    }

    public int Card_GetLevel() => Pending.Report(0);

    public float Card_GetHarvestGold() => Pending.Report(0f);

    /// <summary>
    /// The type argument is spelled out because an empty [] gives the compiler nothing to infer it
    /// from.
    /// </summary>
    public List<EquipOne> GetHaveEquips(bool havewear) => Pending.Report<List<EquipOne>>([]);

    public void Equip_Set(List<CEquipmentItem> items) => Pending.Report();

    public void Card_Set(List<CEquipmentItem> items) => Pending.Report();

    public void DropCard_Init(int allcount) => Pending.Report();

    public void Modify_TaskPoint(int points, bool updateui) => Pending.Report();

    public sealed partial class EquipData
    {
        public bool bRefresh;

        public void AddEquipInternal(EquipOne item) => Pending.Report();
    }

    public sealed partial class FakeCardCost
    {
        public int count;

        /// <summary>
        /// The parameter hides the field of the same name; in here the field is this.count.
        /// </summary>
        public void InitCount(int count) => Pending.Report();
    }

    public sealed partial class HarvestData
    {
        public void init_last_time(long time) => Pending.Report();
    }

    public sealed partial class LocalSevenDayTask
    {
        public void ClaimTaskPoint(int points) => Pending.Report();
    }

    public sealed partial class CardOne
    {
        public int CardID;
        public int level;
    }
}
