/*
 * Totals, filters, merges and reorders reward lists that have already been rolled. The GetDrop
 * methods only read, and treat a null list as an empty one. The merge and the shuffle change the
 * caller's own list, which must not be null.
 */
namespace TableTool;

public partial class Drop_DropModel
{
    public int GetDropGold(List<DropData>? list) => Sum(list, RewardId.Gold);

    public int GetDropDiamond(List<DropData>? list) => Sum(list, RewardId.Diamond);

    public int GetDropKey(List<DropData>? list) => Sum(list, RewardId.Key);

    public int GetDropReborn(List<DropData>? list) => Sum(list, RewardId.Revive);

    public int GetDropTaskPoint(List<DropData>? list) => Sum(list, RewardId.TaskPoint);

    public int GetDropSevenDayTaskPoint(List<DropData>? list) => Sum(list, RewardId.SevenDayPoint);

    public int GetDropRandomPurple(List<DropData>? list) => Sum(list, RewardId.RandomEpicGear);

    public int GetDropExp(List<DropData>? list) => Sum(list, RewardId.PlayerExp);

    public int GetDropDiamondBoxNormal(List<DropData>? list) => Sum(list, RewardId.NormalBox);

    public int GetDropDiamondBoxLarge(List<DropData>? list) => Sum(list, RewardId.LargeBox);

    public List<DropData> GetDropEquips(List<DropData>? list) =>
        list?.FindAll(entry => entry.type == PropType.eEquip) ?? [];

    /// <summary>Merges gifts into a list, adding up what it already has.</summary>
    public void GetDiamondBox_ExcuteHave(List<DropData> list, List<DropData> gifts)
    {
        foreach (var gift in gifts)
        {
            // Equality ignores amounts, so gold 50 merged with gifts of gold 20 and gold 5 becomes
            // gold 75. A new gift is added as the same object, so a later merge also changes the
            // gift's count.
            if (list.Find(gift.Equals) is { } same)
                same.count += gift.count;
            else
                list.Add(gift);
        }
    }

    /// <summary>Gear first, shuffled; then the rest, in reverse.</summary>
    public void RandomList(List<DropData> list)
    {
        // Copied out before the removal below, which would otherwise lose these entries.
        var rest = list.FindAll(entry => entry.type != PropType.eEquip);
        rest.Reverse();
        list.RemoveAll(entry => entry.type != PropType.eEquip);
        GameTools.RandomSort(list);
        list.AddRange(rest);
    }

    /// <summary>
    /// The type is checked too, as gear can carry the same number as a currency.
    /// </summary>
    static int Sum(List<DropData>? list, int id) =>
        list?.Where(entry => entry.type == PropType.eCurrency && entry.id == id).Sum(entry => entry.count) ?? 0;
}
