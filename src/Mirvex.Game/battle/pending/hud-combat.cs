/*
 * Lets combat show or refresh an HP bar through Pending.Report.
 */
namespace Mirvex;

public partial class HpSlider : Component
{
    public void ShowHP(bool show) => Pending.Report();

    public void UpdateHP() => Pending.Report();
}
