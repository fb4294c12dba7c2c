/*
 * Moves gear between the bag and the slots. A tapped cell opens the item window, whose callback
 * takes a worn item off or sends the flying cell mWearCtrl to a slot. If no slot can be picked for
 * it, AskForSlot waits and OnClickWearAdd completes the choice. AfterFlight changes the profile
 * only when the flight ends, and ChangeState keeps the state and what is visible in step.
 */
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

public sealed partial class CharUICtrl
{
    const float FloatSeconds = 0.5f;

    EquipOneCtrl mWearCtrl;
    Node wearctrlpos;
    Node mCollectionsParent;
    Node chooseHint;
    /// <summary>
    /// The drift to the waiting spot, killed on each change of state so that it does not pull
    /// against the flight into a slot.
    /// </summary>
    Tween? floating;

    public enum UIState
    {
        eNormal,

        /// <summary>Both slots that fit are full: the item waits for the player to choose one.</summary>
        eWear,

        /// <summary>An item is flying into a slot, or out of one.</summary>
        eWearing,
    }

    public UIState state { get; private set; }

    void UpdateChooseEquip(EquipOneCtrl cell)
    {
        GameLogic.Hold.Guide.mEquip.CurrentOver(1);
        // A tap counts only when nothing is being worn, the list stands still and the cell holds
        // an item.
        if (state != UIState.eNormal || Bag.mScrollRectBase.Velocity != Vector2.Zero || cell.equipdata is not { } item)
            return;
        // Taken now, because the bag reuses its cells and this one may have moved by the time the
        // callback runs.
        var from = cell.Node.Position;
        WindowUI.ShowWindow(
            WindowID.WindowID_EquipInfo,
            new EquipInfoModuleProxy(
                new(item, updatecallback: UpdateEquipsList, wearcallback: () => WearCallBack(item, from))
            )
        );
    }

    void OnClickWearAdd(int index)
    {
        if (state == UIState.eWear)
            FlyInto(index);
        else if (mEquipBGList[index].equipdata != null)
            UpdateChooseEquip(mEquipBGList[index].ctrl);
    }

    void WearCallBack(EquipOne item, Vector3 from)
    {
        if (item.IsWear)
        {
            Vacate(item.WearIndex);
            // The flight is empty, but its callback still waits FlySeconds, the time the slot's
            // own animation is given.
            AfterFlight(new(), () => Profile.EquipUnwear(item.UniqueID));
            return;
        }
        mWearCtrl.Node.Active = true;
        // FlyInto reads its item from this cell, so it has to be filled first.
        mWearCtrl.Init(item);
        mWearCtrl.SetButtonEnable(false);
        (mWearCtrl.Node.Position, mWearCtrl.Node.LocalScale) = (from, Vector3.One);
        Bag.ScrollToTop();
        if (Profile.Equip_GetCanWearIndex(item, out var index))
            FlyInto(index);
        else
            AskForSlot(item);
    }

    void AskForSlot(EquipOne item)
    {
        // Comes before the offers, because ChangeState calls WearOver on the slots.
        ChangeState(UIState.eWear);
        var fitting = Profile.Equip_GetCanWears(item.Position);
        foreach (var (index, slot) in mEquipBGList.Index())
            slot.Offer(fitting.Contains(index));
        floating = mWearCtrl.Node.TweenMove(wearctrlpos.Position, FloatSeconds);
    }

    void CancelChoice()
    {
        // Only a pending choice can be cancelled; a flight under way runs to its end.
        if (state == UIState.eWear)
            ChangeState(UIState.eNormal);
    }

    void FlyInto(int index)
    {
        var item = mWearCtrl.equipdata!;
        // Sends off the slot's old item while the new one flies in, and sets the state that blocks
        // further taps.
        Vacate(index);
        AfterFlight(
            new Sequence()
                .Append(mWearCtrl.Node.TweenMove(mEquipBGList[index].Node.Position, EquipBGCtrl.FlySeconds))
                .Join(mWearCtrl.Node.TweenScale(EquipBGCtrl.CellScale, EquipBGCtrl.FlySeconds)),
            () =>
            {
                // Worn before it is reported, because the report reads the totals of worn gear.
                Profile.EquipWear(item, index);
                GearProgress.Worn(item);
            }
        );
    }

    void Vacate(int index)
    {
        GameLogic.Hold.Sound.PlayUI(SoundId.GearWorn);
        ChangeState(UIState.eWearing);
        mEquipBGList[index].Unwear(wearctrlpos.Position);
    }

    // The change is made even if the player has left the page meanwhile.
    void AfterFlight(Sequence flight, Action change) =>
        flight.CallAt(
            EquipBGCtrl.FlySeconds,
            () =>
            {
                // The profile changes first, so that the refresh below shows the new gear; the
                // state change between them hides the flying cell.
                change();
                ChangeState(UIState.eNormal);
                UpdateEquipsList();
            }
        );

    void ChangeState(UIState next)
    {
        state = next;
        floating?.Kill();
        chooseHint.Active = state == UIState.eWear;
        mCollectionsParent.Active = Bag.bagParent.Active = state != UIState.eWear;
        // The cell stays visible through choice and flight, and goes only when the state is normal
        // again.
        if (state == UIState.eNormal)
            mWearCtrl.Node.Active = false;
        foreach (var slot in mEquipBGList)
            slot.WearOver();
    }
}
