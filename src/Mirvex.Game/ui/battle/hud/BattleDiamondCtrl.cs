/*
 * Builds a pill with a diamond icon and a number that SetValue overwrites with the given total,
 * and exposes the icon's position through GetDiamondPosition.
 */
namespace Mirvex;

/// <summary>The diamonds won in this run.</summary>
public sealed class BattleDiamondCtrl : Component
{
    public Image Image_Diamond;
    public Label Text_Diamond;

    public static Node Build(out BattleDiamondCtrl counter)
    {
        counter = new();
        var icon = Ui.Icon("uicommon/Currency_Diamond").As(out counter.Image_Diamond);
        return Kit.Pill(icon, Kit.Small(out counter.Text_Diamond).FontSized(Theme.BodySize)).Having(counter);
    }

    public void SetValue(long value) => Text_Diamond.SetNumber(value);

    public Vector3 GetDiamondPosition() => Image_Diamond.Node.Position;
}
