/*
 * Looks for prizes that players would see but not receive. The wheel's rows are judged by their
 * fixed prize, while a box's drop is rolled repeatedly and judged by what comes out. Both yield
 * messages that Problems gathers into one list.
 */
namespace Mirvex.Dev.Checks;

/// <summary>The wheel and the boxes show whatever their rows name, but grant only some kinds of thing.</summary>
sealed class ChestCheck : IContentCheck
{
    const int Rolls = 200;

    public IEnumerable<string> Problems() => [.. Wheel(), .. Boxes()];

    static IEnumerable<string> Wheel()
    {
        var rows = DictManager.GetList<TurntableInfo>();
        if (rows.Count != TurntableObjCtrl.SlotCount)
            yield return $"TurntableInfo has {rows.Count} rows for {TurntableObjCtrl.SlotCount} slots.";
        foreach (var row in rows.Where(row => !IsPaid(TurntableItem.PrizeOf(row))))
            yield return $"TurntableInfo {row.uniqueId}: the reward {row.rewardId} would be shown and not granted.";
    }

    /// <summary>
    /// A count of 0 pays nothing, and equipment needs a row in EquipequipInfo; other kinds pass
    /// only as base currency.
    /// </summary>
    static bool IsPaid(Drop_DropModel.DropData prize) =>
        prize.count > 0
        && (
            prize.is_base_currency
            || (prize.type == PropType.eEquip && DictManager.Get<EquipequipInfo>(prize.id) != null)
        );

    static IEnumerable<string> Boxes()
    {
        // The two tables have different row types, so both are cast to DictRecord to share one
        // tuple type.
        var offers = Enumerable.Concat(
            DictManager
                .GetList<BoxSilverNormalInfo>()
                .Select(row => (Row: (DictRecord)row, row.Price1, row.Time, row.SingleDrop)),
            DictManager
                .GetList<BoxSilverInfo>()
                .Select(row => (Row: (DictRecord)row, row.Price1, row.Time, row.SingleDrop))
        );
        foreach (var (row, prices, minutes, drop) in offers)
        {
            var name = $"{row.GetType().Name} {row.uniqueId}";
            // The length is tested first because Min throws on an empty array.
            if (prices.Length == 0 || prices.Min() < 1 || minutes < 1)
                yield return $"{name} needs prices and a time above 0.";
            var rolls = Enumerable.Range(0, Rolls).Select(_ => LocalModelManager.Instance.Drop_Drop.GetDropList(drop));
            // An empty roll, two items or one item of another type each fail the pattern, and
            // rolling stops at the first such roll.
            if (rolls.Any(roll => roll is not [{ type: PropType.eEquip }]))
                yield return $"{name}: drop {drop} must always give exactly one item.";
        }
    }
}
