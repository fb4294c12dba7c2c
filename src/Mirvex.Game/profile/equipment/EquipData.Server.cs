namespace Mirvex;

public sealed partial class LocalSave
{
    // Bringing the inventory in line with the server's.
    public sealed partial class EquipData
    {
        /// <summary>Local items that the server's last list did not hold.</summary>
        readonly List<string> invalids = [];

        /// <summary>Takes over the server's list at login. Unlisted items wait while requests are still queued.</summary>
        public void Init(IReadOnlyList<CEquipmentItem>? records)
        {
            if (records == null)
                return;
            foreach (var record in records)
                TakeOver(record);
            var listed = Items.ToLookup(item => records.Any(record => record.m_nRowID == item.RowID));
            invalids.Clear();
            invalids.AddRange(listed[false].Select(item => item.UniqueID));

            if (wears.Count == 0)
                AddEmptySlots();
            var wasArmed = !string.IsNullOrEmpty(wears[WeaponSlot]);
            if (NetManager.mNetCache.IsEmpty || records.Count == 1)
                check_invalid_internal(force: true);
            // A list of one is a new account's starting weapon, which takes the place of the local one.
            if (
                records.Count == 1
                && wasArmed
                && listed[true].LastOrDefault() is { } only
                && Instance.Equip_GetCanWearIndex(only, out var slot)
            )
                EquipWear(only, slot);

            if (bInitWear)
                CheckWears();
            bInitWear = true;
            combine_refresh();
            Refresh_EquipExp_CanDrop();
            Refresh();
            UpdateBadge();
        }

        /// <summary>Adds the gear of a server's answer; its stacks were counted when the request was made.</summary>
        public void SetEquips(IEnumerable<CEquipmentItem?> records)
        {
            foreach (var item in records.OfType<CEquipmentItem>().Select(EquipOne.From))
            {
                if (item is { IsKnown: true, Overlying: false })
                    AddEquipInternal(item);
            }
            UpdateBadge();
            Refresh();
        }

        /// <summary>For when the offline queue has run empty: what the server has still not confirmed goes.</summary>
        public void check_invalid() => check_invalid_internal(force: false);

        void check_invalid_internal(bool force)
        {
            foreach (var uniqueid in invalids.ToArray())
            {
                if (GetEquipByUniqueID(uniqueid) is { } item && (force || item.RowID == 0))
                    RemoveEquip(uniqueid);
            }
            invalids.Clear();
            CheckWears();
            combine_refresh();
        }

        void TakeOver(CEquipmentItem record)
        {
            if (get_by_row_id(record.m_nRowID) is { } stored)
            {
                stored.Adopt(record);
                return;
            }
            var item = EquipOne.From(record);
            if (!item.IsKnown)
                return;
            if (item.Overlying && GetPropByID(item.EquipID) is { } stack)
            {
                (stack.RowID, stack.Count) = (item.RowID, item.Count);
                return;
            }
            (item.UniqueID, item.bNew) = (Utils.GenerateUUID(), false);
            list.Add(item.UniqueID, item);
        }
    }
}
