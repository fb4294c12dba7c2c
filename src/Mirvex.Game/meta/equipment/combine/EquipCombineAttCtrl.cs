/*
 * Builds a row that can show either of two things: a figure before and after, or the text of an
 * unlocked effect. ShowChange and ShowAddition each turn the other's part off, so one row can be
 * switched between them.
 */
namespace Mirvex;

/// <summary>One gain of a new quality: a figure before and after, or a new effect.</summary>
public sealed class EquipCombineAttCtrl : Component
{
    Label Text_Name;
    Label Text_Before;
    Label Text_After;
    Label Text_Down;
    Node baseatt;

    public static Node Build()
    {
        var row = new EquipCombineAttCtrl();
        return Kit.ListRow(
                Kit.Lines(Kit.Heading(out row.Text_Name), Kit.Body(out row.Text_Down).Colored(Theme.Gain).GrowWide()),
                Kit.Change(out row.Text_Before, out row.Text_After).As(out row.baseatt)
            )
            .AtLeast(height: 80)
            .Having(row);
    }

    public void ShowChange(string name, string before, string after)
    {
        (Text_Name.Text, Text_Before.Text, Text_After.Text) = (name, before, after);
        (baseatt.Active, Text_Down.Node.Active) = (true, false);
    }

    /// <summary>
    /// Once the marker text is cut out, a whole number is taken as a skill's id and its description
    /// is looked up: "1200" reads 技能描述1200. Anything else is parsed as goods data and shown as its
    /// name and value text.
    /// </summary>
    public void ShowAddition(string addition)
    {
        addition = addition.Replace(ConstString.EquipBabySkill, "");
        Text_Name.Text = GameLogic.Hold.Language.GetLanguageByTID("equip_combine_unlock_newatt");
        Text_Down.Text = int.TryParse(addition, out var skill)
            ? DictManager.GetLanaguageByID($"技能描述{skill}")
            : Goods_goods.GetGoodShowData(Goods_goods.GetGoodData(addition)).ToString();
        (baseatt.Active, Text_Down.Node.Active) = (false, true);
    }
}
