/*
 * Makes gear rewards by building ids directly, without a row of the drop table. The public methods
 * fix a pool and a quality step, and RandomEquip then picks a family for each piece. Every piece
 * has a count of 1, and a family may come up more than once.
 */
namespace TableTool;

// Random gear of one quality, every family as likely as any other.
public partial class Drop_DropModel
{
    /// <summary>
    /// A step becomes the last two digits of the id: family 10101 with step 4 gives 1010104.
    /// </summary>
    const int NormalStep = 1;
    const int RareStep = 3;
    const int EpicStep = 4;

    public enum Pool
    {
        /// <summary>
        /// Joins the four pools below into 24 families, so a weapon comes up 9 times in 24, not
        /// once in four.
        /// </summary>
        Any,
        Weapon,
        Cloth,
        Ring,
        Baby,
    }

    /// <summary>The families of a pool: a piece's id without its last two digits, which are its quality.</summary>
    public static int[] Families(Pool pool) =>
        pool switch
        {
            Pool.Any => [.. new[] { Pool.Weapon, Pool.Cloth, Pool.Ring, Pool.Baby }.SelectMany(Families)],
            Pool.Weapon => [.. Enumerable.Range(10101, 9)],
            Pool.Cloth => [.. Enumerable.Range(10201, 7)],
            Pool.Ring => [.. Enumerable.Range(10301, 4)],
            Pool.Baby => [.. Enumerable.Range(10401, 4)],
            _ => [],
        };

    public static List<DropData> RandomNormalEquip(Pool pool, int count) => RandomEquip(pool, NormalStep, count);

    public static List<DropData> RandomRareEquip(Pool pool, int count) => RandomEquip(pool, RareStep, count);

    public static List<DropData> RandomEpicEquip(Pool pool, int count) => RandomEquip(pool, EpicStep, count);

    public List<DropData> GetNormalDropEquipList(int count) => RandomNormalEquip(Pool.Any, count);

    public List<DropData> GetRareDropWeaponList(int count) => RandomRareEquip(Pool.Weapon, count);

    public List<DropData> GetPurpleDropList(int count) => RandomEpicEquip(Pool.Any, count);

    public List<DropData> GetPurpleDropWeaponList(int count) => RandomEpicEquip(Pool.Weapon, count);

    public List<DropData> GetPurpleDropClothList(int count) => RandomEpicEquip(Pool.Cloth, count);

    public List<DropData> GetPurpleDropRingList(int count) => RandomEpicEquip(Pool.Ring, count);

    public List<DropData> GetPurpleDropBabyList(int count) => RandomEpicEquip(Pool.Baby, count);

    static List<DropData> RandomEquip(Pool pool, int step, int count)
    {
        var families = Families(pool);
        // Only a value outside the enum has no families. It must leave here, since the loop below
        // would index an empty array.
        if (families.Length == 0)
            return ReportInvalid(WeightedGroups);
        List<DropData> pieces = [];
        // A count of zero or less gives an empty list.
        while (pieces.Count < count)
            pieces.Add(new(PropType.eEquip, families[GameLogic.Random(0, families.Length)] * 100 + step, 1));
        return pieces;
    }
}
