/*
 * Combines an item's saved state with the table row its EquipID points to, from which type,
 * quality, limits and costs are read through data. Upgrade costs come from a second table by
 * Level, and are compared with the gold and material stack held in the current save. From and
 * Adopt fill an item from a server record. Methods here change just the item itself; saving is up
 * to EquipData.
 */
using System.Text.Json.Serialization;

namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>One owned piece of gear, or one stack of a material.</summary>
    [StoresFieldsOnly]
    public sealed partial class EquipOne
    {
        const string ReportTag = "LocalSave_Equip";
        const int FirstQualityKeptWhole = 6;
        const int GoldFrameQuality = 5;
        /// <summary>
        /// Takes the place of a material cost that the table lacks, so that CountEnough fails for
        /// any smaller stack.
        /// </summary>
        const int UnaffordableCount = 9999;

        /// <summary>Stored as the item's key in the inventory.</summary>
        [JsonIgnore]
        public string UniqueID = "";

        /// <summary>The server's row, 0 until it has confirmed the item.</summary>
        public ulong RowID;

        /// <summary>Family × 100 + quality step, so the next quality is the next id.</summary>
        public int EquipID;
        public int Level = 1;
        public int Count;
        public int WearIndex = -1;
        public bool bNew = true;

        /// <summary>
        /// Trusted only while its id equals EquipID, so a quality change needs no Clear.
        /// </summary>
        EquipequipInfo? _data;

        /// <summary>An item that the tables no longer know is reported, and reads as a blank record.</summary>
        public EquipequipInfo data
        {
            get
            {
                if (_data?.id == EquipID)
                    return _data;
                _data = DictManager.Get<EquipequipInfo>(EquipID);
                if (_data == null)
                    SdkManager.Bugly_Report(ReportTag, $"{this} data is null");
                // The blank record carries the id, so the next read finds it in the cache and the
                // report is not repeated.
                return _data ??= new() { id = EquipID };
            }
        }

        /// <summary>
        /// Asks the table directly, since data would report an unknown item and hide it behind a
        /// blank record.
        /// </summary>
        public bool IsKnown => DictManager.Get<EquipequipInfo>(EquipID) != null;
        public int Position => data.Position;
        public int Quality => data.Quality;
        public int SubQuality => data.SubQuality;
        public int CurrentMaxLevel => data.MaxLevel;
        public int NeedMatID => data.UpgradeNeed;
        public int BreakNeed => data.BreakNeed;

        /// <summary>0 for gear that can be worn.</summary>
        public int PropType => data.PropType;

        /// <summary>Whether it stacks.</summary>
        public bool Overlying => data.Overlying != 0;
        public bool IsWear => WearIndex >= 0;
        public bool IsBaby => Position == EquipPosition.Pet;
        public int IdBase => FirstOfFamily(EquipID);
        public int IconBase => FirstOfFamily(data.EquipIcon);

        /// <summary>
        /// For 1010103 this looks for 1010104.
        /// </summary>
        public bool QualityCanUp => DictManager.Get<EquipequipInfo>(EquipID + 1) != null;
        public bool QualityCanDecompose => Quality < FirstQualityKeptWhole;
        public bool CanCombine => Instance.Equip_can_combine(this);

        public bool IsMax => Level >= CurrentMaxLevel;
        public int HaveMatCount => Material?.Count ?? 0;
        public string? NeedMatUniqueID => Material?.UniqueID;
        public int NeedMatCount => NextUpgrade(nameof(NeedMatCount))?.UpMaterials ?? UnaffordableCount;
        /// <summary>
        /// A missing row costs 0 gold here; it is the material cost that then blocks the upgrade.
        /// </summary>
        public int NeedGold => NextUpgrade(nameof(NeedGold))?.UpCoins ?? 0;
        public bool GoldEnough => Instance.GetGold() >= NeedGold;
        public bool CountEnough => HaveMatCount >= NeedMatCount;
        /// <summary>
        /// IsMax is tested before the costs, so an item at its top level does not look up, and
        /// report, a row that may not exist.
        /// </summary>
        public bool CanLevelUp => !Overlying && !IsMax && CountEnough && GoldEnough;

        /// <summary>
        /// Null until a first stack is gained; after RemoveEquip the stack remains with a Count of
        /// 0.
        /// </summary>
        EquipOne? Material => Instance.GetPropByID(NeedMatID);

        public static EquipOne From(CEquipmentItem record)
        {
            var item = new EquipOne { UniqueID = record.m_nUniqueID, RowID = record.m_nRowID };
            item.Adopt(record);
            return item;
        }

        /// <summary>
        /// Changes to the copy's level or id reach the inventory once it is handed to UpdateEquip.
        /// </summary>
        public EquipOne Copy() => (EquipOne)MemberwiseClone();

        /// <summary>The caller saves, through <see cref="EquipData.UpdateEquip"/>.</summary>
        public void QualityUp() => EquipID++;

        public void Clear() => _data = null;

        /// <summary>
        /// Must not read data: its getter formats this text before the cache is filled, and would
        /// call itself without end.
        /// </summary>
        public override string ToString() => $"UniqueID:{UniqueID} EquipID:{EquipID} Level:{Level}";

        /// <summary>
        /// Leaves RowID and UniqueID alone, so an item matched by its row keeps its key in the
        /// inventory.
        /// </summary>
        internal void Adopt(CEquipmentItem record) =>
            (EquipID, Level, Count) = ((int)record.m_nEquipID, (int)record.m_nLevel, (int)record.m_nFragment);

        /// <summary>
        /// Integer division drops the quality step: 1010103 becomes 1010101. Stack ids have no such
        /// step and stay whole.
        /// </summary>
        int FirstOfFamily(int id) => Overlying ? id : id / 100 * 100 + 1;

        EquipupgradeInfo? NextUpgrade(string asker)
        {
            // The row of the current level holds the price of the next one.
            var upgrade = DictManager.Get<EquipupgradeInfo>(Level);
            if (upgrade == null)
                SdkManager.Bugly_Report(ReportTag, $"{asker} level:{Level} is not in excel.");
            return upgrade;
        }
    }
}
