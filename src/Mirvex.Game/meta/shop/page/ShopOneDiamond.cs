/*
 * Builds one card for each diamond pack in the dictionary and fills them in the dictionary's
 * order. A change of language simply fills them again.
 */
namespace Mirvex;

/// <summary>The section of all diamond packs.</summary>
public sealed class ShopOneDiamond : ShopOneBase
{
    public ShopItemDiamond[] mList = [];

    public static Node Build(string titleId)
    {
        // The length is fixed here, from the same list that OnInit pairs with the cards, so card
        // and pack match by position.
        var section = new ShopOneDiamond { mList = new ShopItemDiamond[DictManager.GetList<ShopDiamondInfo>().Count] };
        // Lazy: the cards come into being, and mList is filled, when Section spreads them into its
        // grid.
        var cells = section.mList.Select((_, i) => ShopItemDiamond.Build().As(out section.mList[i]));
        return ShopCell.Section(titleId, cells).Having(section);
    }

    public override void OnLanguageChange() => OnInit();

    protected override void OnInit()
    {
        foreach (var (cell, pack) in mList.Zip(DictManager.GetList<ShopDiamondInfo>()))
            cell.Init(pack.id);
    }

    [Template("UIPanel/ShopUI/ShopOneDiamond")]
    static Node BuildAlone() => Build("商店_钻石标题");
}
