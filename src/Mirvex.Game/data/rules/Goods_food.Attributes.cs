namespace TableTool;

public sealed partial class Goods_food
{
    List<Goods_goods.GoodData>? parsed;

    /// <summary>Applies the row's attributes to whoever picked it up.</summary>
    public void GetGoods(EntityBase entity)
    {
        foreach (var data in parsed ??= [.. Values.Select(Goods_goods.GetGoodData)])
            entity.m_EntityData.ExcuteAttributes(data);
    }
}
