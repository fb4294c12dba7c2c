/*
 * Shows one worn item and takes the taps on its slot. Init binds an item, or null for an empty
 * slot, and puts back all that an animation may have changed. Offer opens the slot while an item
 * is being placed, and WearOver returns it to its usual state. Unwear lets the cell fly off with
 * equipdata already null, and ends in Init(null).
 */
using static Mirvex.Engine.Ui;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>One of the six slots for what the hero wears.</summary>
public sealed class EquipBGCtrl : Component
{
    public const float FlySeconds = 0.3f;
    public const float CellScale = 1.1f;
    public const float CellSize = 108;

    const int LastPlainQuality = 4;
    /// <summary>
    /// Indexed by slot: 2 and 3 share the ornament picture, 4 and 5 the pet one. An index outside 0
    /// to 5 throws.
    /// </summary>
    static readonly string[] Backgrounds = ["Weapon", "Cloth", "Ornament", "Ornament", "Pet", "Pet"];

    public ButtonCtrl button;
    public EquipOneCtrl ctrl;

    Node eff;
    Node addparent;
    Label Text_Add;
    Tween? leave;

    public EquipOne? equipdata { get; private set; }

    public static Node Build(out EquipBGCtrl slot, int index)
    {
        slot = new();
        var face = Stack(
            Icon("kit/glow").Tinted(Theme.Gold).Sized(230).Pin(Anchor.Center).Breathing().As(out slot.eff),
            Icon($"charui/EquipUI_BG_{Backgrounds[index]}").Sized(CellSize * CellScale),
            Kit.Equip(out slot.ctrl, CellSize),
            Frame("Hint", Kit.Highlight().Breathing(), Kit.Tag(Tone.Main, out slot.Text_Add).Pin(Anchor.Center))
                .Fill()
                .Hidden()
                .As(out slot.addparent)
        );
        // The cell is built at 108 and scaled by 1.1, to fill the slot's 118.8.
        slot.ctrl.Node.LocalScale = new(CellScale);
        return Kit.Tappable(out slot.button, face).Named($"Slot{index}").Sized(CellSize * CellScale).Having(slot);
    }

    public void Init(EquipOne? item)
    {
        leave?.Kill();
        equipdata = item;
        // Init can cut an Unwear short, so the cell is brought back from where it had flown and
        // made opaque again.
        ctrl.Node.Box.AnchoredPosition = default;
        ctrl.GetCanvasGroup().Alpha = 1;
        button.Enabled = ctrl.Node.Active = item != null;
        // Quality 5 glows and 4 does not; with no item the comparison with null is false.
        eff.Active = item?.Quality > LastPlainQuality;
        if (item == null)
            return;
        ctrl.Init(item);
        // The cell's Init turns its own button on, so this has to follow it. With that button off,
        // taps reach the slot's button behind.
        ctrl.SetButtonEnable(false);
        ctrl.UpdateRedShow();
        ctrl.UpdateUpShow();
    }

    /// <summary>While the player chooses where an item goes, only the slots that fit it take a tap.</summary>
    public void Offer(bool fits)
    {
        button.Enabled = addparent.Active = fits;
        Text_Add.Text = GameLogic.Hold.Language.GetLanguageByTID(
            equipdata == null ? "EquipUI_ClickWear" : "EquipUI_ClickChange"
        );
    }

    public void WearOver()
    {
        addparent.Active = false;
        // Back to the rule of Init: only a slot with an item takes taps.
        button.Enabled = equipdata != null;
    }

    /// <summary>Only the look: the cell flies off and fades.</summary>
    public void Unwear(Vector3 end)
    {
        if (equipdata == null)
            return;
        // Ends any earlier flight and starts this one from the slot's own place.
        Init(equipdata);
        (equipdata, eff.Active) = (null, false);
        // The fade runs from 0.1 s to 0.2 s, so the cell is invisible before the flight ends at
        // 0.3 s; Init(null) then resets it.
        leave = new Sequence()
            .Append(ctrl.Node.TweenAnchored((end - Node.Position).XY, FlySeconds))
            .Insert(0.1f, ctrl.GetCanvasGroup().TweenFade(0, 0.1f))
            .Call(() => Init(null));
    }
}
