/*
 * Declares the pickups and the drop rules behind them. FoodBase and EquipBase are separate
 * components with a GetGoods of their own, so code for one does not accept the other. The DropBase
 * subclasses add nothing to what they inherit.
 */
namespace Mirvex;

public partial class FoodBase : Component
{
    public int FoodID;
    public Goods_food m_Data;

    public void GetGoods(EntityBase entity) => Pending.Report();
}

public partial class EquipBase : Component
{
    public Goods_food m_Data;

    public void GetGoods(EntityBase entity) => Pending.Report();
}

public abstract partial class DropBase
{
    public void Init(SoldiersoldierInfo data, long maxHP) => Pending.Report();

    public List<BattleDropData> GetDropDead() => Pending.Report<List<BattleDropData>>([]);

    /// <summary>
    /// Null is a possible answer here, whereas GetDropDead passes an empty list; check before
    /// looping.
    /// </summary>
    public List<BattleDropData>? GetHittedList(long change) => Pending.Report<List<BattleDropData>?>(null);
}

public partial class DropDefault : DropBase;

public partial class DropGold : DropBase;

public partial class DropChallenge101 : DropBase;
