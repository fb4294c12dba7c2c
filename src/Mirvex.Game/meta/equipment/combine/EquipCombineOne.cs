/*
 * Draws an item of the combine grid according to what the slots hold at that moment. Init asks
 * EquipCombineParent whether the item is placed and whether it can be chosen, and stores nothing
 * of the answer, so it has to run again for the visible cells after the slots change.
 */
using static Mirvex.Engine.Ui;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>The recycling grid of the combine window.</summary>
public sealed class EquipCombineInfinity : InfinityBase<EquipCombineOne>;

/// <summary>An item in the combine window's grid.</summary>
public sealed class EquipCombineOne : Component
{
    public EquipOneCtrl mEquip;

    Node mLock;
    Node mChoose_First;
    Node mChoose_Second;

    public static Node Build()
    {
        var cell = new EquipCombineOne();
        return Stack(
                Kit.Equip(out cell.mEquip),
                Kit.Veil(Kit.Glyph("lock").Tinted(Theme.Quiet)).As(out cell.mLock),
                Kit.Veil(Kit.Glyph("up", 72).Tinted(Theme.Gold), Kit.Highlight()).As(out cell.mChoose_First),
                Kit.Veil(Kit.Glyph("check", 72).Tinted(Theme.Gain), Kit.Highlight(Theme.Gain))
                    .As(out cell.mChoose_Second)
            )
            .Having(cell);
    }

    public void Init(EquipOne item, EquipCombineParent slots)
    {
        var slot = slots.SlotOf(item);
        // The slot is -1 for an item not placed, 0 for the main one and above 0 for a material.
        // Once there is a main item, each unplaced item gets either the highlight or the lock;
        // before that it gets neither.
        var isCandidate = slots.Main != null && slot < 0;
        mEquip.Init(item);
        mEquip.UpdateWear();
        mEquip.ShowEffect(isCandidate && slots.can_choose(item));
        mLock.Active = isCandidate && !slots.can_choose(item);
        mChoose_First.Active = slot == 0;
        mChoose_Second.Active = slot > 0;
        // Has to follow mEquip.Init, which removes the red mark. It shows only until a main item
        // is chosen.
        if (item.CanCombine && slots.Main == null)
            mEquip.SetRedNodeType(RedNodeType.eWarning);
    }
}
