/*
 * Applies the attribute changes of a goods or food row to an actor, handing each parsed change in
 * row order to the actor's ExcuteAttributes.
 */
namespace TableTool;

// What a row gives the actor that collects it. Its strings are parsed once.
public sealed partial class Goods_goods
{
    GoodData[] Grants => field ??= Array.ConvertAll(Args, GetGoodData);

    public static void GetAttribute(EntityBase actor, GoodData change) => actor.m_EntityData.ExcuteAttributes(change);

    /// <summary>
    /// Parses on each call, unlike the cached Grants; a text without a readable number still
    /// reaches the actor, as a change of 0.
    /// </summary>
    public static void GetAttribute(EntityBase actor, string text) => GetAttribute(actor, GetGoodData(text));

    public void GetGoods(EntityBase actor)
    {
        foreach (var change in Grants)
            GetAttribute(actor, change);
    }
}

public sealed partial class Goods_food
{
    Goods_goods.GoodData[] Grants => field ??= Array.ConvertAll(Values, Goods_goods.GetGoodData);

    public void GetGoods(EntityBase actor)
    {
        foreach (var change in Grants)
            Goods_goods.GetAttribute(actor, change);
    }
}
