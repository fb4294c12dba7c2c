/*
 * Pairs an item cell with a tick overlay for the recycled grid. It keeps no choice of its own: a
 * tap is only reported, and the owner's next Init sets the tick.
 */
using static Mirvex.Engine.Ui;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>The recycling grid of the decompose window.</summary>
public sealed class DecomposeInfinity : InfinityBase<DecomposeItem>;

/// <summary>An item that a tap ticks for decomposing.</summary>
public sealed class DecomposeItem : Component
{
    public EquipOneCtrl Cell;

    Node chooseImg;

    public static Node Build()
    {
        var item = new DecomposeItem();
        return Stack(
                Kit.Equip(out item.Cell),
                Kit.Veil(Kit.Glyph("check", 72).Tinted(Theme.Gain), Kit.Highlight(Theme.Gain)).As(out item.chooseImg)
            )
            .Having(item);
    }

    public void Init(EquipOne equip, bool choose, Action<EquipOne> onTap)
    {
        Cell.Init(equip);
        // Assigned anew on each Init, because a recycled cell must report the item it shows now.
        Cell.OnClickEvent = _ => onTap(equip);
        chooseImg.Active = choose;
    }
}
