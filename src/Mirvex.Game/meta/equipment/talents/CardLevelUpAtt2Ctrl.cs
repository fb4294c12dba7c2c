/*
 * Shows one attribute of a talent at level 1 as a single line of name, sign and amount, filled in
 * by the level-up window through UpdateUI.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>An attribute of a talent that was drawn for the first time.</summary>
public sealed class CardLevelUpAtt2Ctrl : Component
{
    public const string Resource = "UIPanel/CardLevelUpUI/AttributeUnLock";

    public Label Text_Value;

    public void UpdateUI(LocalSave.CardOne card, int index)
    {
        var name = card.GetTypeName(index);
        // The sign follows the value in the attribute's goods entry, not the amount shown, and a
        // value of 0 gives "-". A patrol card shows the name alone.
        var sign = Goods_goods.GetGoodData(card.data.BaseAttributes[index]).value > 0 ? "+" : "-";
        Text_Value.Text = card.IsPatrol ? name : $"{name} {sign} {card.GetCurrentAttribute(index)}";
    }

    [Template(Resource)]
    static Node Build()
    {
        var row = new CardLevelUpAtt2Ctrl();
        return Column(Kit.Heading(out row.Text_Value).FontSized(34).Colored(Theme.Gain))
            .Padded(Space.Large)
            .Wide(520)
            .Backed("kit/card")
            .Having(row);
    }
}
