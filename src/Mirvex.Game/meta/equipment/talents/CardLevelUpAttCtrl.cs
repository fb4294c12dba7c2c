/*
 * Shows one attribute of a talent above level 1 as a name over a pair of amounts, filled in by the
 * level-up window through UpdateUI once the row is instantiated from its template.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>An attribute of a talent that went up, before and after.</summary>
public sealed class CardLevelUpAttCtrl : Component
{
    public const string Resource = "UIPanel/CardLevelUpUI/AttributeOne";

    public Label Text_Name;
    public Label Text_Before;
    public Label Text_After;
    public Node change;

    public void UpdateUI(LocalSave.CardOne card, int index)
    {
        Text_Name.Text = card.GetTypeName(index);
        // A patrol card shows only the attribute's name. Both amounts are still written below, but
        // they sit inside the hidden node.
        change.Active = !card.IsPatrol;
        Text_Before.Text = $"+{card.GetCurrentAttribute(index)}";
        Text_After.Text = $"+{card.GetNextAttribute(index)}";
    }

    [Template(Resource)]
    static Node Build()
    {
        var row = new CardLevelUpAttCtrl();
        return Column(
                Space.Small,
                Kit.Heading(out row.Text_Name).Colored(Theme.Quiet),
                Kit.Change(out row.Text_Before, out row.Text_After).As(out row.change)
            )
            .Padded(Space.Large)
            .Wide(520)
            .Backed("kit/card")
            .Having(row);
    }
}
