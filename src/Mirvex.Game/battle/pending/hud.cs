/*
 * Describes what a battle can drop and declares the managers that place drops and goods. A drop is
 * a BattleDropData, and StartDrop takes a list of them with a position, radius and parent node.
 */
namespace Mirvex;

/// <summary>
/// The numbers are set by hand and none is 0, so a default value matches no named member.
/// </summary>
public enum FoodType
{
    eHP = 101,
    eExp = 103,
}

public enum FoodOneType
{
    eHP0020 = 1001,
    eExp01 = 3001,
    eExp02 = 3002,
}

/// <summary>
/// Nothing here checks that childtype suits type. The payload is a plain object, so its reader must
/// know the real type before casting.
/// </summary>
public sealed record BattleDropData(FoodType type, FoodOneType childtype, object data);

public partial class DropManager
{
    public void Reset() => Pending.Report();

    public sealed class DropData
    {
        public int EquipProb;
    }
}

public partial class DeadGoodMgr
{
    public void StartDrop(Vector3 position, List<BattleDropData> drops, int radius, Node parent) => Pending.Report();

    public void DeInit() => Pending.Report();
}

public partial class GoodsCreateManager
{
    public void Release() => Pending.Report();
}

public partial class Goods1151
{
    /// <summary>Ends and forgets the registry of teleport doors, if there is one.</summary>
    public static void ReleaseDoorData() => Pending.Report();
}
