/*
 * Draws a reward's cell and opens the window that explains it. Build lays out the parts and hands
 * them to the component; Init, in the base class, then stores the reward and calls OnInit. That
 * turns gear, materials and currencies into the same four values, quality, icon, slot icon and
 * amount, which Show applies. OnClicked reads the same stored reward to choose between the gear
 * window and a tip.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A reward's cell: gear, a material or a currency in its quality's frame. A tap opens its details.</summary>
public class PropOneEquip : PropOneBase
{
    public const string Resource = "UIPanel/CharUI/EquipPropOne";

    const int LastMaterialId = 1010100;
    /// <summary>
    /// The font's size as a share of the cell's width: a cell 100 wide gets size 20.
    /// </summary>
    const float FontShare = 30f / 150;

    /// <summary>
    /// The count of the last currency shown; a reward of another kind leaves it unchanged.
    /// </summary>
    public long gold { get; private set; }

    /// <summary>Where flying icons start.</summary>
    public Vector3 GetMiddlePosition() => Image_BG.Node.Position;

    /// <summary>The parts follow the cell's size, whatever it is given.</summary>
    [Template(Resource)]
    static Node Build()
    {
        var ui = new PropOneEquip();
        var face = Frame(
            "Face",
            Icon("charui/ty_wpk1").Fill().As(out ui.Image_BG),
            Span(Kit.Picture(out ui.Image_Icon, 0), new(0.13f), new(0.87f)),
            Span(Kit.Picture(out ui.Image_Type, 0).Hidden(), new(-0.03f, 0.71f), new(0.29f, 1.03f)),
            Span(Kit.Small(out ui.Text_Value).Right().As(out ui.ValueBg), new(0.08f, 0.05f), new(0.91f, 0.33f))
        );
        return Frame("EquipPropOne", Kit.Tappable(out ui.mButton, face).Fill()).Sized(Kit.PropSize).Having(ui);
    }

    protected override void Created()
    {
        base.Created();
        // The font is a fixed size, not an anchored part, so it has to be worked out again at each
        // resize. The direct call below sets it for the present width.
        Node.Box.Resized += FitFont;
        FitFont();
    }

    protected override void OnInit()
    {
        // The cases with a payload come first, so the bare type cases near the end catch only a
        // payload that is null or of the wrong class. Those are reported, and the cell keeps its
        // former look.
        switch (data)
        {
            case null:
                Report("OnInit data == null.");
                break;
            case { type: PropType.eEquip, data: EquipData item }:
                // A temporary item, made from the id alone to look up its quality, icons and
                // whether it stacks.
                var one = new LocalSave.EquipOne { EquipID = item.id };
                // The amount is left out when it is zero, or when the item is a material that does
                // not stack.
                Show(
                    one.Quality,
                    one.Icon,
                    one.TypeIcon,
                    item.count != 0 && (item.is_equip || one.Overlying) ? item.count : null
                );
                break;
            case { type: PropType.eCurrency, data: CurrencyData currency }:
                gold = currency.count;
                // A currency with no entry, or with quality 0 in it, gets the frame of quality 1.
                var quality = DictManager.Get<ItemInfo>(currency.id) is { quality: not 0 } info ? info.quality : 1;
                Show(quality, SpriteManager.GetUICommonCurrency((CurrencyType)currency.id), null, gold);
                break;
            case { type: PropType.eEquip }:
                Report("OnInit data.data is not a EquipData.");
                break;
            case { type: PropType.eCurrency }:
                Report("OnInit data.data is not a CurrencyData.");
                break;
        }
    }

    protected override void OnClicked()
    {
        switch (data)
        {
            // Gear must be tested before materials, because the next pattern accepts any equip id
            // other than 0 and would take gear too.
            case { type: PropType.eEquip, data: EquipData { is_equip: true } gear }:
                WindowUI.ShowWindow(
                    WindowID.WindowID_EquipInfoShow,
                    new EquipInfoShowModuleProxy(new(LocalSave.Instance.GetPropShowByID(gear.id)))
                );
                break;
            case { type: PropType.eEquip, data: EquipData { id: not 0 } material }:
                ShowTip(material.id);
                break;
            case { type: PropType.eCurrency, data: CurrencyData { id: not 0 } currency }:
                ShowTip(currency.id);
                break;
        }
    }

    static void ShowTip(int id) => WindowUI.ShowWindow(WindowID.WindowID_ItemTip, new ItemTipProxy(new(id)));

    static void Report(string text) => SdkManager.Bugly_Report(nameof(PropOneEquip), text);

    /// <summary>
    /// The corners are fractions of the parent. From 0.13 to 0.87 a part covers 74% of it, and
    /// values below 0 or above 1 let it stick out over the edge.
    /// </summary>
    static Node Span(Node part, Vector2 min, Vector2 max)
    {
        part.Fill().Box.SetAnchors(min, max);
        return part;
    }

    /// <summary>
    /// The fraction is cut off, so a width of 152 gives 30. The floor of 1 keeps a very narrow cell
    /// from asking for size 0.
    /// </summary>
    void FitFont() => Text_Value.FontSize = Math.Max(1, (int)(Node.Box.Width * FontShare));

    /// <summary>
    /// A null slot or amount hides its part, so nothing remains from an earlier reward when the
    /// cell is used again.
    /// </summary>
    void Show(int quality, Sprite? icon, Sprite? slot, long? amount)
    {
        Image_BG.Sprite = SpriteManager.GetCharUI($"ty_wpk{quality}");
        Image_Icon.Sprite = icon;
        Image_Type.Sprite = slot;
        Image_Type.Node.Active = slot != null;
        Text_Value.Text = amount == null ? "" : $"x{amount}";
        ValueBg.Active = amount != null;
    }

    public sealed record Transfer(PropType type, object? data);

    public sealed record CurrencyData(int id, long count);

    public sealed record EquipData(int id, int count)
    {
        /// <summary>
        /// Ids up to and including LastMaterialId are materials: 1010100 is one, 1010101 is gear.
        /// </summary>
        public bool is_equip => id > LastMaterialId;
    }
}

public sealed partial class UIResourceCreator
{
    public PropOneEquip GetPropOneEquip(Node? parent) => Get<PropOneEquip>(PropOneEquip.Resource, parent);
}
