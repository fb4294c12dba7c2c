/*
 * Draws one reward as an icon, an amount and a quality frame, and opens a description when tapped.
 * Build makes the nodes and Init fills them for an id; the id also decides, by its range, whether
 * the cell treats the reward as gear or as an item.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The cell of one reward in a row of them. A tap describes it.</summary>
public sealed class RewardItem : Component
{
    const int FirstGear = 1010101;
    const int LastGear = 1040406;

    public Label countTxt;
    public Image icon;
    public Image? rewardBg;
    public Image? bgImage;
    public ButtonCtrl? itemBtn;
    public RedNodeCtrl? redNode;

    /// <summary>0 when it shows nothing.</summary>
    public int itemId { get; private set; }

    bool IsGear => itemId is >= FirstGear and <= LastGear;

    public void Init(int id, int count)
    {
        itemId = id;
        // Gear without a picture of its own falls back to the first of its family: 1010103 becomes
        // 1010101.
        icon.Sprite = IsGear ? GearSprite(id) : SpriteManager.GetIconSprite(id);
        countTxt.Text = $"x{count}";
        // Looks among the items first and then the equipment. An id found in neither gives 0,
        // which the next step raises to 1, the lowest frame.
        var quality = DictManager.Get<ItemInfo>(id)?.quality ?? DictManager.Get<EquipequipInfo>(id)?.Quality ?? 0;
        rewardBg?.Sprite = SpriteManager.GetCharUI($"ty_wpk{Math.Max(quality, 1)}");
        icon.Node.Active = count != 0;
        bgImage?.Node.Active = count != 0;
    }

    public void ShowRedNode(int num)
    {
        redNode?.SetType(RedNodeType.eWarning);
        redNode?.Value = num;
    }

    /// <summary>
    /// Gear opens the equipment window and any other id the item tip. An empty cell, with id 0,
    /// ignores the tap.
    /// </summary>
    public void OnClickItem()
    {
        if (IsGear)
            WindowUI.ShowWindow(
                WindowID.WindowID_EquipInfoShow,
                new EquipInfoShowModuleProxy(new(LocalSave.Instance.GetPropShowByID(itemId)))
            );
        else if (itemId != 0)
            WindowUI.ShowWindow(WindowID.WindowID_ItemTip, new ItemTipProxy(new(itemId)));
    }

    internal static Node Build(out RewardItem cell, float size)
    {
        cell = new();
        var face = Frame(
            "Face",
            Kit.CellFrame(out cell.rewardBg),
            Kit.CellIcon(out cell.icon, size),
            Kit.CellAmount(out cell.countTxt, size)
        );
        var node = Kit.Tappable(out ButtonCtrl button, face).Named("Reward").Sized(size).Badged(out cell.redNode);
        // Stored before the cell is attached, so that Created finds a button to wire.
        cell.itemBtn = button;
        return node.Having(cell);
    }

    protected override void Created() => itemBtn?.onClick = OnClickItem;

    // The qualities of a family share the picture of its first.
    static Sprite? GearSprite(int id) =>
        Assets.Load<Sprite>($"equips/{id}") ?? SpriteManager.GetEquip(id / 100 * 100 + 1);
}
