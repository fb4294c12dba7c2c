namespace Mirvex;

public enum FoodType
{
    eHP = 101,
    eGold = 102,
    eExp = 103,
    eEquip = 104,
}

/// <summary>The ids of the pickups' templates and rows.</summary>
[RefersTo(typeof(Goods_food))]
public enum FoodOneType
{
    eHP0020 = 1001,
    eGold01 = 2001,
    eGold02 = 2002,
    eGold03 = 2003,
    eGold04 = 2004,
    eExp01 = 3001,
    eExp02 = 3002,
}

/// <summary>One thing that a creature drops.</summary>
/// <param name="data">The amount of a gold pile, or the item of an equipment drop.</param>
public sealed record BattleDropData(FoodType type, FoodOneType childtype, object data)
{
    public BattleDropData(int gold)
        : this(FoodType.eGold, PileOf(gold), gold) { }

    public BattleDropData(LocalSave.EquipOne item)
        : this(FoodType.eEquip, FoodOneType.eGold01, item) { }

    public override string ToString() => $"FoodType:{type} FoodOneType:{childtype} data:{data}";

    static FoodOneType PileOf(int gold) =>
        gold switch
        {
            < 10 => FoodOneType.eGold01,
            < 100 => FoodOneType.eGold02,
            < 1000 => FoodOneType.eGold03,
            _ => FoodOneType.eGold04,
        };
}
