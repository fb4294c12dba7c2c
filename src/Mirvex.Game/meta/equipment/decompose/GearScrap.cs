/*
 * Turns gear into gold and scrolls once the player has confirmed. Ask opens the popup; its confirm
 * action runs Decompose and then the caller's callback. Decompose gets the merged drops from
 * ReturnsOf, removes the gear, and pays out and shows what it gave.
 */
using DropData = TableTool.Drop_DropModel.DropData;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>Takes gear apart for gold and scrolls.</summary>
static class GearScrap
{
    /// <summary>The gold first, then each material in the order in which it first appears.</summary>
    public static List<DropData> ReturnsOf(IEnumerable<EquipOne> items)
    {
        List<DropData> all = [];
        foreach (var item in items)
        {
            List<DropData> own = [];
            LocalSave.Instance.GetEquipByUniqueID(item.UniqueID)?.DecomposeReturn(own);
            all.AddRange(own);
        }
        // Drops with the same id become one entry: 100 and 150 of one id give a single drop of
        // 250, with the type of the first.
        return
        [
            .. all.GroupBy(
                drop => drop.id,
                (id, drops) => new DropData(drops.First().type, id, drops.Sum(drop => drop.count))
            ),
        ];
    }

    public static void Ask(List<EquipOne> items, Action onDone) =>
        WindowUI.ShowPopWindowUI(
            DictManager.GetLanaguageByID("m_decomposeTitle"),
            DictManager.GetLanaguageByID("m_decomposeContent"),
            () =>
            {
                Decompose(items);
                onDone();
            }
        );

    static void Decompose(List<EquipOne> items)
    {
        // This comes before the removal because ReturnsOf looks each item up in the save, and an
        // item that is not found there adds nothing.
        var returns = ReturnsOf(items);
        LocalSave.Instance.mEquip.RemoveGear(items);
        var gold = NetManager.GetItemPacket(returns, addequipmust: true).m_nCoinAmount;
        WindowUI.ShowRewardSimple(returns);
        if (gold == 0)
            return;
        LocalSave.Instance.Modify_Gold(gold, updateui: false);
        CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold);
    }
}
