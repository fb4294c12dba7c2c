/*
 * Builds the nodes of an item cell and stores them in the fields that the rest of the class
 * switches and fills. Build can be called directly with a size, while the template makes a cell of
 * Kit.CellSize for GetEquip. The level-up arrow is a template of its own, so that a cell gets one
 * only when it is needed.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class EquipOneCtrl
{
    public const string Resource = "UIPanel/CharUI/EquipOne";
    public const string ArrowResource = "UIPanel/CharUI/Equip_Up";

    internal static Node Build(out EquipOneCtrl built, float size)
    {
        var cell = built = new();
        var face = Frame(
            "Face",
            Kit.CellFrame(out cell.Image_BG),
            Kit.CellIcon(out cell.Image_Icon, size),
            Stack(Kit.Picture(out cell.Image_Type, size * 0.29f)).Pin(Anchor.TopLeft, -2, 2).As(out cell.type0),
            Frame("Level", Kit.CellAmount(out cell.Text_Level, size)).Fill().As(out cell.levelparent),
            Kit.Highlight().Breathing().Hidden().As(out cell.Effect),
            Stack().Pin(Anchor.Top, y: 10).Hidden().As(out cell.wearparent),
            Stack().Pin(Anchor.BottomLeft, -4, -2).Hidden().As(out cell.upparent)
        );
        var node = Kit.Tappable(out cell.mButton, face)
            .Named("EquipOne")
            .Sized(size)
            .Badged(out cell.mRedCtrl, inset: 16);
        // OnClickEvent is read at the tap, so a host may set or replace it after the cell is
        // built; with none set, the tap does nothing.
        cell.mButton.onClick = () => cell.OnClickEvent?.Invoke(cell);
        return node.Having(out cell.mCanvasGroup).Having(cell);
    }

    [Template(Resource)]
    static Node BuildCell() => Build(out _, Kit.CellSize);

    [Template(ArrowResource)]
    static Node BuildArrow() => Stack(Icon("charui/EquipUI_Up").Sized(40).Floating());
}

public sealed partial class UIResourceCreator
{
    public EquipOneCtrl GetEquip(Node? parent = null) => Get<EquipOneCtrl>(EquipOneCtrl.Resource, parent);

    public Node GetEquipOne_UP(Node? parent = null) => Create(EquipOneCtrl.ArrowResource, parent);
}
