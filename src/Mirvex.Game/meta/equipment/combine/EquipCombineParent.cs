/*
 * Holds the items chosen for a combination and draws them with the expected result. Place is where
 * they change: the item put in slot 0 decides how many slots there are, and each call redraws all
 * of them. The grid asks SlotOf and can_choose how to mark its items. SetMaterials shows the extra
 * material that the main item's row may ask for; it runs after each Place and as the purchase
 * window's callback, and ends by calling MaterialsShown.
 */
using static Mirvex.Engine.Ui;
using EquipOne = Mirvex.LocalSave.EquipOne;

namespace Mirvex;

/// <summary>The slots of a combination: the main item in the first, its materials in the others, and what it will become.</summary>
public sealed class EquipCombineParent : Component
{
    const int ByIds = 1;
    const int BySlotAndQuality = 2;
    /// <summary>
    /// The main item and at most two materials: the node arrays and the row built by Build have
    /// just these places.
    /// </summary>
    const int MostSlots = 3;
    const int NightShard = 30401;

    public readonly EquipOneCtrl[] mChooses = new EquipOneCtrl[MostSlots];
    public ButtonCtrl Button_FuseNeed;

    readonly Node[] mCombineBG = new Node[MostSlots];
    readonly Node[] effList = new Node[MostSlots];

    // Items and not grid cells, which are recycled as the grid scrolls.
    EquipOne?[] placed = new EquipOne?[MostSlots];
    EquipOneCtrl afterEquip;
    Image fuseMat;
    Image fuseMatIcon;
    Label fuseMatCount;

    public EquipOne? Main => placed[0];
    /// <summary>
    /// A new list without the gaps, so changing it leaves the slots as they are.
    /// </summary>
    public List<EquipOne> Placed => [.. placed.OfType<EquipOne>()];

    public static Node Build(out EquipCombineParent built)
    {
        var ui = built = new();
        var material = Frame(
            "Face",
            Kit.CellFrame(out ui.fuseMat),
            Kit.CellIcon(out ui.fuseMatIcon, Kit.CellSize),
            Stack(Kit.Small(out ui.fuseMatCount).AtMost(Kit.CellSize - 40))
                .Padded(12, 0)
                .Tall(36)
                .Backed("kit/pill")
                .Pin(Anchor.Bottom, y: -6)
        );
        return Column(
                Space.Tiny,
                Kit.Glow(Socket(Kit.Equip(out ui.afterEquip, 144), "question").Sized(144), 340),
                Kit.Glyph("up", 40).Tinted(Theme.Gold),
                Row(
                    Space.Large,
                    ui.BuildSlot(0),
                    Kit.Glyph("plus", 40),
                    ui.BuildSlot(1),
                    ui.BuildSlot(2),
                    Kit.Tappable(out ui.Button_FuseNeed, material).Sized(Kit.CellSize)
                )
            )
            .Having(ui);
    }

    public int SlotOf(EquipOne item) => Array.IndexOf(placed, item);

    /// <summary>-1 when all are filled.</summary>
    public int FindEmpty() => Array.IndexOf(placed, null);

    public Vector3 GetPosition(int slot) => mCombineBG[slot].Position;

    /// <summary>
    /// With ByIds, FuseNeed lists the accepted item ids. With BySlotAndQuality it starts with a
    /// position and a step, compared with the last two digits of the id: [2, 5] accepts item 20105
    /// if its Position is 2, as 20105 % 100 is 5. Without a main item nothing can be chosen.
    /// </summary>
    public bool can_choose(EquipOne item) =>
        Main?.data switch
        {
            { FuseType: ByIds } row => row.FuseNeed.Contains(item.EquipID),
            { FuseType: BySlotAndQuality, FuseNeed: [var position, var step, ..] } => item.Position == position
                && item.EquipID % 100 == step,
            _ => false,
        };

    /// <summary>A change of the first slot empties the others.</summary>
    public void Place(int slot, EquipOne? item)
    {
        // The new array is what drops the old materials. No item gives 3 slots, a ByIds row with
        // two ids gives 2 + 1 = 3, and any other row gives 2. For a later slot, the index must lie
        // within the array made here.
        if (slot == 0)
            placed = new EquipOne?[
                item == null ? MostSlots
                : item.data.FuseType == ByIds ? item.data.FuseNeed.Length + 1
                : 2
            ];
        placed[slot] = item;
        for (var i = 0; i < MostSlots; i++)
        {
            // Null both for an empty slot and for one past the end of a shorter array; the latter
            // is hidden altogether.
            var held = placed.ElementAtOrDefault(i);
            mCombineBG[i].Active = i < placed.Length;
            // Highlights what can be filled next: the first slot alone until it has an item, then
            // the empty ones.
            effList[i].Active = held == null && (Main != null || i == 0);
            mChooses[i].Node.Active = held != null;
            if (held != null)
                mChooses[i].Init(held);
        }
        afterEquip.Node.Active = Main != null;
        // The result is an item made only for display. It takes the id after the main one, 20106
        // for 20105, and keeps the main item's level.
        if (Main != null)
            afterEquip.Init(
                new()
                {
                    EquipID = Main.EquipID + 1,
                    Level = Main.Level,
                    Count = 1,
                }
            );
        // Init turns the button on, so this comes after it.
        afterEquip.SetButtonEnable(false);
        SetMaterials();
    }

    /// <summary>Told once the materials shown have changed: a piece chosen, or shards bought.</summary>
    public Action? MaterialsShown;

    /// <summary>Whether the piece chosen to rise needs more shards than are held.</summary>
    public bool LacksMaterials =>
        Main?.data.FuseNeed2 is { } need && LocalSave.Instance.GetPropCount(need.key) < need.value;

    /// <summary>
    /// Holding exactly the amount is enough, as in LacksMaterials: 4/5 is red and 5/5 green.
    /// Listeners are called last, when the count is up to date, and also when the row asks for no
    /// such material.
    /// </summary>
    public void SetMaterials()
    {
        Button_FuseNeed.Node.Active = Main?.data.FuseNeed2 != null;
        if (Main?.data.FuseNeed2 is { } need)
        {
            var have = LocalSave.Instance.GetPropCount(need.key);
            fuseMat.Sprite = SpriteManager.GetCharUI($"ty_wpk{DictManager.Require<ItemInfo>(need.key).quality}");
            fuseMatIcon.Sprite = SpriteManager.GetEquip(need.key);
            fuseMatCount.Text = $"<color=#{(have < need.value ? "ff0000ff" : "00ff00ff")}>{have}/{need.value}</color>";
        }
        MaterialsShown?.Invoke();
    }

    /// <summary>
    /// The window gets SetMaterials as its callback, so that the count can be redrawn without
    /// placing the items again.
    /// </summary>
    protected override void Created() =>
        Button_FuseNeed.onClick = () =>
            WindowUI.ShowWindow(
                WindowID.WindowID_HeroMaterialBuy,
                new HeroMaterialBuyProxy(new(NightShard, SetMaterials))
            );

    /// <summary>
    /// The glyph lies beneath the cell, so it shows whenever Place hides the cell of an empty slot.
    /// </summary>
    static Node Socket(Node cell, string glyph) =>
        Stack(Kit.Glyph(glyph, 56).Tinted(Theme.Line), cell).Backed("kit/inset");

    /// <summary>
    /// Fills mChooses, effList and mCombineBG at the same index. Place goes through all three
    /// arrays up to MostSlots, so Build has to make every slot from 0 to 2.
    /// </summary>
    Node BuildSlot(int slot) =>
        Socket(Kit.Equip(out mChooses[slot]), "plus")
            .With(Kit.Highlight(Theme.Teal).Breathing().As(out effList[slot]))
            .Sized(Kit.CellSize)
            .As(out mCombineBG[slot]);
}
