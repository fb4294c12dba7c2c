/*
 * Joins the normal and the large diamond box in one shop section, and hands set-up, language
 * changes and button updates on to both in list order.
 */
namespace Mirvex;

/// <summary>The shop's section with the two diamond boxes.</summary>
public sealed class ShopOneDiamondBox : ShopOneBase
{
    /// <summary>
    /// Build makes its cards from these same instances, so later calls reach the boxes on screen.
    /// </summary>
    public readonly ShopItemDiamondBoxBase[] list = [new ShopItemDiamondBoxNormal(), new ShopItemDiamondBoxLarge()];

    public override void OnLanguageChange() => Array.ForEach(list, box => box.OnLanguageChange());

    public override void UpdateBtnState() => Array.ForEach(list, box => box.UpdateBox());

    protected override void OnInit() => Array.ForEach(list, box => box.Init());

    [Template("UIPanel/ShopUI/ShopOneDiamondBox")]
    static Node Build()
    {
        var section = new ShopOneDiamondBox();
        return Kit.Cards([.. section.list.Select(box => box.Build())]).Having(section);
    }
}
