/*
 * Puts the week card and the month card into one shop section; Build creates both cells and stores
 * them in the section, and OnInit then fills them, so Build has to come first.
 */
namespace Mirvex;

/// <summary>The shop's section of the week card and the month card.</summary>
public sealed class ShopWeekMonthBox : ShopOneBase
{
    public ShopItemCard week;
    public ShopItemCard month;

    [Template("UIPanel/ShopUI/ShopWeekMonthCardBox")]
    public static Node Build()
    {
        var section = new ShopWeekMonthBox();
        return Kit.Cards(
                ShopItemCard.Build(CardType.Week).As(out section.week),
                ShopItemCard.Build(CardType.Month).As(out section.month)
            )
            .Having(section);
    }

    protected override void OnInit()
    {
        week.Init();
        month.Init();
    }
}
