/*
 * Builds a pill with a gold icon and a number for SetGold to overwrite, and returns the icon to
 * the caller through an out parameter.
 */
namespace Mirvex;

/// <summary>The gold won in this run.</summary>
public sealed class BattleGoldCtrl : Component
{
    public Label Text_Gold;

    public static Node Build(out BattleGoldCtrl counter, out Image icon)
    {
        counter = new();
        var amount = Kit.Small(out counter.Text_Gold).FontSized(Theme.BodySize).Wide(68);
        return Kit.Pill(Ui.Icon("uicommon/Currency_Gold").As(out icon), amount).Having(counter);
    }

    public void SetGold(long gold) => Text_Gold.SetNumber(gold);
}
