/*
 * Keeps two records of what is worn in step: wears holds a unique id per slot, and each item's
 * WearIndex points back. EquipWear and EquipUnwear change both through TakeOff, then save and
 * notify through OnWearChanged. CheckWears rebuilds WearIndex from wears, which wins where the two
 * disagree. The slots must exist, from AddEmptySlots, before an item can be put on.
 */
namespace Mirvex;

public sealed partial class LocalSave
{
    // The wear slots: weapon, armour, two rings, two pets.
    public sealed partial class EquipData
    {
        public const int WeaponSlot = 0;
        public const int ArmorSlot = 1;
        public const int FirstPetSlot = 4;

        /// <summary>The unique id in each slot, or null.</summary>
        public List<string?> wears = [];

        /// <summary>
        /// While false, the server's Init skips its closing CheckWears, then sets this.
        /// </summary>
        bool bInitWear;

        public bool wear_enable => wears.Count >= EquipCount;

        /// <summary>In slot order.</summary>
        public IEnumerable<EquipOne> Worn => wears.Select(GetEquipByUniqueID).OfType<EquipOne>();

        public EquipOne? WornIn(int slot) => GetEquipByUniqueID(wears.ElementAtOrDefault(slot));

        public void EquipWear(EquipOne item, int index)
        {
            if (GetEquipByUniqueID(item.UniqueID) is not { } stored)
            {
                SdkManager.Bugly_Report(
                    "LocalSave_Equip",
                    $"UniqueID:{item.UniqueID} EquipID:{item.EquipID} don't int bags."
                );
                return;
            }
            // Both items leave their slots first. Without the second TakeOff, a ring moved from
            // slot 2 to 3 would stay listed in both.
            if (WornIn(index) is { } replaced)
                TakeOff(replaced);
            TakeOff(stored);
            wears[index] = stored.UniqueID;
            stored.WearIndex = index;
            OnWearChanged();
        }

        public void EquipUnwear(string? uniqueid)
        {
            if (GetEquipByUniqueID(uniqueid) is not { } item)
                return;
            TakeOff(item);
            OnWearChanged();
        }

        /// <summary>Afterwards each slot is empty or holds a known item that no other slot holds.</summary>
        public void CheckWears()
        {
            for (var slot = 0; slot < wears.Count; slot++)
            {
                // IndexOf finds the first slot with the id, so an id in slots 2 and 3 stays in 2
                // and is cleared from 3.
                if (WornIn(slot) is { IsKnown: true } item && wears.IndexOf(wears[slot]) == slot)
                    item.WearIndex = slot;
                else
                    wears[slot] = null;
            }
            foreach (var item in list.Values.Where(item => !wears.Contains(item.UniqueID)))
                item.WearIndex = -1;
        }

        public void SetWears(bool value) => bInitWear = value;

        public int GetCanWearCount() => GetHaveEquips(havewear: false).Count(Instance.Equip_GetIsEmpty);

        public int GetCanUpCount() => Worn.Count(item => item.CanLevelUp);

        void AddEmptySlots() => wears.AddRange(new string?[EquipCount]);

        void TakeOff(EquipOne item)
        {
            // An item in no slot gives -1, and just its WearIndex is reset.
            if (wears.IndexOf(item.UniqueID) is >= 0 and var slot)
                wears[slot] = null;
            item.WearIndex = -1;
        }

        void OnWearChanged()
        {
            Refresh();
            UpdateCallBack();
            UpdateBadge();
        }
    }
}
