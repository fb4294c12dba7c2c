/*
 * Holds the owned gear and material stacks, with two lookups derived from them: piece counts for
 * combining, and the materials that battles may drop. Init must run once the file is loaded, since
 * it restores unique ids, grants a weapon when there are no slots and fills the lookups. During
 * play, gains enter through AddEquipInternal and losses leave through RemoveEquip or RemoveGear.
 * Whatever changes the list or an EquipID must be followed by combine_refresh, because combine_can
 * reads the cached counts, and by Refresh, which saves. Screens learn of changes from
 * mUpdateAction or by polling bRefresh.
 */
using System.Text.Json.Serialization;

namespace Mirvex;

public sealed partial class LocalSave
{
    /// <summary>The inventory and the wear slots, in a file of their own.</summary>
    [StoresFieldsOnly]
    [RequiredKeys("list")]
    public sealed partial class EquipData : LocalSaveBase
    {
        public const int StartingWeapon = 1010101;
        const int Gear = 0;
        const int AnyType = -1;

        /// <summary>By unique id, oldest first.</summary>
        public OrderedDictionary<string, EquipOne> list = [];

        /// <summary>The list on screen must be rebuilt.</summary>
        [JsonIgnore]
        public bool bRefresh;

        /// <summary>
        /// Material ids gathered from gear as it is seen. Losing the gear does not take its id out
        /// again.
        /// </summary>
        readonly HashSet<int> mEquipExpCanDropList = [];
        /// <summary>
        /// Pieces owned per EquipID, stacks left out; stale until combine_refresh has run.
        /// </summary>
        readonly Dictionary<int, int> mCombines = [];

        public event Action? mUpdateAction;

        /// <summary>Items that the tables no longer know stay in the file, but out of the game.</summary>
        public IEnumerable<EquipOne> Items => list.Values.Where(item => item.IsKnown);

        public void Init()
        {
            // Has to come first: items load without their ids, and CheckWears compares ids, so
            // worn gear would otherwise end with a WearIndex of -1.
            init_equipone_uniqueid();
            bRefresh = true;
            if (wears.Count > 0)
                bInitWear = true;
            else
                GrantStartingWeapon();
            CheckWears();
            combine_refresh();
            Refresh_EquipExp_CanDrop();
            UpdateCallBack();
            UpdateBadge();
        }

        public void init_equipone_uniqueid()
        {
            // The key is the stored copy of the id, so the item gets its own back from there.
            foreach (var (uniqueid, item) in list)
                item.UniqueID = uniqueid;
        }

        /// <summary>Every gain of equipment ends here.</summary>
        public void AddEquipInternal(EquipOne item)
        {
            // The id becomes the key in list. Lookups treat an empty id as absent, and a second
            // empty key would collide with the first.
            if (string.IsNullOrEmpty(item.UniqueID))
            {
                SdkManager.Bugly_Report("AddEquipInternal", $"m_nRowID:{item.RowID} uuid is null");
                item.UniqueID = Utils.GenerateUUID();
            }
            if (item.Overlying)
                AddStack(item);
            else
                AddGear(item);
            Refresh_EquipExp_CanDrop(item);
            combine_refresh();
            UpdateBadge();
            Refresh();
        }

        /// <summary>A stack stays, empty, so that later gains find it.</summary>
        public void RemoveEquip(string? uniqueid)
        {
            if (GetEquipByUniqueID(uniqueid) is not { } item)
                return;
            if (item.Overlying)
                item.Count = 0;
            else
            {
                // Must precede the removal: EquipUnwear finds the item through list, and would
                // otherwise return early and leave the id in its slot.
                EquipUnwear(uniqueid);
                list.Remove(item.UniqueID);
            }
            combine_refresh();
            Refresh();
        }

        /// <summary>Removes many pieces, worn or not, in one save.</summary>
        public void RemoveGear(IEnumerable<EquipOne> items)
        {
            // Pass a separate collection, not a lazy view such as Items, since the loop changes
            // list while it walks.
            foreach (var item in items)
            {
                // TakeOff rather than EquipUnwear, so that saving and callbacks happen once, after
                // the loop.
                TakeOff(item);
                list.Remove(item.UniqueID);
            }
            combine_refresh();
            OnWearChanged();
        }

        public void EquipLevelUp(EquipOne item)
        {
            // The caller may hold a copy, so the level is raised on the stored instance. Cost and
            // level cap are for the caller to check.
            if (GetEquipByUniqueID(item.UniqueID) is not { } stored)
                return;
            stored.Level++;
            Refresh();
            UpdateCallBack();
        }

        /// <summary>
        /// Puts a changed copy in place of the stored item with the same unique id; an id not in
        /// the list is not added. The recount matters after QualityUp, which moves the piece to
        /// another EquipID.
        /// </summary>
        public void UpdateEquip(EquipOne item)
        {
            if (list.ContainsKey(item.UniqueID))
                list[item.UniqueID] = item;
            combine_refresh();
            Refresh();
        }

        /// <summary>The player has seen the item: it is new no longer.</summary>
        public void SetNew(string uniqueid)
        {
            // An item already seen is passed over, which spares a save.
            if (GetEquipByUniqueID(uniqueid) is { bNew: true } item)
                SetSeen([item]);
        }

        public void SetSeen(IReadOnlyCollection<EquipOne> items)
        {
            if (items.Count == 0)
                return;
            foreach (var item in items)
                item.bNew = false;
            Refresh();
            UpdateBadge();
        }

        /// <summary>
        /// A dictionary lookup throws on a null key, and empty wear slots are null, so both null
        /// and empty ids end here as no item.
        /// </summary>
        public EquipOne? GetEquipByUniqueID(string? uniqueid) =>
            string.IsNullOrEmpty(uniqueid) ? null : list.GetValueOrDefault(uniqueid);

        /// <summary>
        /// Gives the oldest match. For a material that is its one stack, as AddStack merges later
        /// gains, and its Count may be 0.
        /// </summary>
        public EquipOne? GetPropByID(int equipid) => list.Values.FirstOrDefault(item => item.EquipID == equipid);

        /// <summary>
        /// Check for 0 before calling: every unconfirmed item has row 0, so the first of them would
        /// match.
        /// </summary>
        public EquipOne? get_by_row_id(ulong rowid) => list.Values.FirstOrDefault(item => item.RowID == rowid);

        public int GetNewCount() => Items.Count(item => item.bNew);

        public int GetNewEquipCountByPosition(int position) =>
            Items.Count(item => item.bNew && item.Position == position);

        public List<EquipOne> GetHaveEquips(bool havewear) => GetProps(Gear, havewear);

        /// <summary>The items of one PropType, or of all for -1, without empty stacks.</summary>
        public List<EquipOne> GetProps(int type, bool havewear) =>
            [
                .. Items
                    .Where(item => type == AnyType || item.PropType == type)
                    .Where(item => item.PropType == Gear ? havewear || !item.IsWear : item.Count > 0),
            ];

        public bool IsEmpty() => list.Count == 0;

        public void combine_refresh()
        {
            mCombines.Clear();
            // Worn pieces count too.
            foreach (var item in Items.Where(item => !item.Overlying))
                mCombines[item.EquipID] = mCombines.GetValueOrDefault(item.EquipID) + 1;
        }

        /// <summary>
        /// With a BreakNeed of 3, the third piece of the same EquipID makes this true.
        /// </summary>
        public bool combine_can(EquipOne item) =>
            mCombines.TryGetValue(item.EquipID, out var owned) && owned >= item.BreakNeed;

        /// <summary>
        /// Counts ids, not pieces: six pieces of one id add 1. Without a table row the comparison
        /// is with null, hence false.
        /// </summary>
        public int combine_can_count() =>
            mCombines.Count(owned => owned.Value >= DictManager.Get<EquipequipInfo>(owned.Key)?.BreakNeed);

        /// <summary>Battles drop only the materials of gear that the player has held.</summary>
        public bool Get_EquipExp_CanDrop(int equipexpid) => mEquipExpCanDropList.Contains(equipexpid);

        public bool Get_EquipExp_CanDrop(EquipOne? item) =>
            item is { IsKnown: true } && Get_EquipExp_CanDrop(item.NeedMatID);

        public void Refresh_EquipExp_CanDrop()
        {
            foreach (var item in Items)
                Refresh_EquipExp_CanDrop(item);
        }

        public void Refresh_EquipExp_CanDrop(EquipOne? item)
        {
            if (item is { IsKnown: true })
                Refresh_EquipExp_CanDrop(item.NeedMatID);
        }

        public void Refresh_EquipExp_CanDrop(int equipexpid)
        {
            // Keeps 0, the value of an item without a material, out of the set.
            if (equipexpid > 0)
                mEquipExpCanDropList.Add(equipexpid);
        }

        public void UpdateCallBack() => mUpdateAction?.Invoke();

        protected override void OnRefresh()
        {
            // Each save marks the list on screen as stale until Equip_SetRefresh clears the mark.
            bRefresh = true;
            FileUtils.WriteEquip();
        }

        static void UpdateBadge() => Notify(NotifyConst.MainUI.EquipRedCountUpdate);

        void GrantStartingWeapon()
        {
            // EquipWear writes to an existing slot and looks the item up in list, so slots and
            // weapon must both be in place before it is called.
            AddEmptySlots();
            var weapon = new EquipOne
            {
                UniqueID = Utils.GenerateUUID(),
                EquipID = StartingWeapon,
                Count = 1,
                bNew = false,
            };
            list.Add(weapon.UniqueID, weapon);
            EquipWear(weapon, WeaponSlot);
        }

        void AddStack(EquipOne item)
        {
            // Materials are kept out of the counts of new items.
            item.bNew = false;
            // An emptied stack is found here as well: 0 owned plus 5 gained gives 5. The gained
            // object is then dropped, along with its unique id and row.
            if (GetPropByID(item.EquipID) is { } stack)
                stack.Count += item.Count;
            else
                list[item.UniqueID] = item;
        }

        // The server echoes gear made on the device under the same unique id, which completes it.
        void AddGear(EquipOne item)
        {
            // The row decides first, then the unique id. Row 0 is skipped because it would match
            // unrelated unconfirmed gear. A match keeps its key, wear slot and bNew.
            var stored = (item.RowID != 0 ? get_by_row_id(item.RowID) : null) ?? GetEquipByUniqueID(item.UniqueID);
            if (stored == null)
                list.Add(item.UniqueID, item);
            else
                (stored.RowID, stored.EquipID, stored.Level, stored.Count) = (
                    item.RowID,
                    item.EquipID,
                    item.Level,
                    item.Count
                );
            GameLogic.Hold.Guide.mEquip?.StartGuide();
        }
    }
}
