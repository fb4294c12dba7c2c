/*
 * Sorts what stands on a cell by the number of its type: the number itself is kept as the type,
 * the range it falls in gives the parent type, and the parent type alone decides whether the cell
 * is empty.
 */
namespace Mirvex;

public enum TMXGoodsParentType
{
    None,
    Obstacle_GroundUp,
    Obstacle_GroundDown,
    Through_Trap,
    Food,
    Equip,
}

public enum TMXGoodsType
{
    None = 0,
    Obstacle_Stone = 1,
    Obstacle_Fence = 2,
    Obstacle_Water = 101,
    Food_HP_OneGrid = 301,
    Food_Gold_1 = 303,
    Food_Exp_1 = 304,
    Food_Exp_10 = 305,
}

/// <summary>What stands on a cell of the room.</summary>
public sealed class TMXGoodsData
{
    public TMXGoodsData() { }

    public TMXGoodsData(int goodsid, int typeid)
    {
        GoodsID = goodsid;
        Init(typeid);
    }

    public TMXGoodsType Type { get; private set; }
    public TMXGoodsParentType ParentType { get; private set; }
    public int TypeId => (int)Type;
    public int GoodsID { get; set; }

    public void Init(int typeid)
    {
        Type = (TMXGoodsType)typeid;
        // The arms are tried in order, so 101 fails the first and becomes Obstacle_GroundDown, and
        // 301 becomes Food. From 900 up, the parent type stays as it was.
        ParentType = typeid switch
        {
            < 100 => TMXGoodsParentType.Obstacle_GroundUp,
            < 200 => TMXGoodsParentType.Obstacle_GroundDown,
            < 300 => TMXGoodsParentType.Through_Trap,
            < 400 => TMXGoodsParentType.Food,
            < 900 => TMXGoodsParentType.Equip,
            _ => ParentType,
        };
    }

    public bool IsEmpty() =>
        ParentType is not (TMXGoodsParentType.Obstacle_GroundUp or TMXGoodsParentType.Obstacle_GroundDown);
}
