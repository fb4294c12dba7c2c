/*
 * Draws one item in a cell that can be bound to item after item. Init sets the amount, frame and
 * icons, remembering the last quality and icon so that unchanged sprites are not fetched again. It
 * also removes the red mark and turns the button on, so a host that wants otherwise must call
 * UpdateRedShow, SetRedNodeType or SetButtonEnable after it. The arrow and the worn badge are not
 * touched by Init, and have to be refreshed by UpdateUpShow and UpdateWear when the item changes.
 */
namespace Mirvex;

/// <summary>The cell of one owned item. Its host binds the item, chooses which marks to refresh and hears the taps.</summary>
public sealed partial class EquipOneCtrl : Component
{
    const int UnrankedFrame = 4;

    public Node type0;
    public ButtonCtrl mButton;
    public Image Image_BG;
    public Image Image_Icon;
    public Node levelparent;
    public Label Text_Level;
    public RedNodeCtrl mRedCtrl;
    public Node wearparent;
    public Node upparent;
    public Node Effect;
    public Action<EquipOneCtrl>? OnClickEvent;

    Image Image_Type;
    FadeGroup mCanvasGroup;
    EquipWearCtrl? mWearCtrl;
    /// <summary>
    /// No quality is drawn yet: -1 makes the first Init set the frame even for quality 0.
    /// </summary>
    int bgquality = -1;
    int iconid = -1;

    /// <summary>The host's own number for the cell.</summary>
    public int mIndex { get; set; }

    public LocalSave.EquipOne? equipdata { get; set; }

    public void Init(LocalSave.EquipOne item)
    {
        equipdata = item;
        Init();
    }

    /// <summary>Redraws the bound item, without its mark.</summary>
    public void Init()
    {
        // With no item, or an item without data, this is the only change, and the rest of the cell
        // stays as last drawn.
        type0.Active = false;
        if (equipdata is not { } item || item.data == null)
            return;
        ShowAmount(item);
        SetButtonEnable(true);
        SetBGShow(true);
        if (bgquality != item.Quality)
        {
            bgquality = item.Quality;
            // Quality 0 borrows frame 4, so it shows ty_wpk4; quality 3 shows ty_wpk3.
            Image_BG.Sprite = SpriteManager.GetCharUI($"ty_wpk{(bgquality == 0 ? UnrankedFrame : bgquality)}");
        }
        // The type icon is refreshed only together with the item's icon, and is hidden when the
        // item has none.
        if (iconid != item.data.EquipIcon)
        {
            iconid = item.data.EquipIcon;
            Image_Icon.Sprite = item.Icon;
            Image_Type.Sprite = item.TypeIcon;
            Image_Type.Node.Active = Image_Type.Sprite != null;
        }
        mRedCtrl.DestroyChild();
    }

    /// <summary>Marks an item that fits an empty slot, or else a new one. Either mark ends its being new.</summary>
    public void UpdateRedShow()
    {
        if (equipdata is not { } item)
            return;
        // Only equipment not yet worn, with an empty slot for it, counts as fitting.
        var fits =
            (EquipType)item.PropType == EquipType.eEquip && !item.IsWear && LocalSave.Instance.Equip_GetIsEmpty(item);
        if (fits || item.bNew)
        {
            // Fitting wins over new. As SetNew follows either mark, a new item that fits nowhere
            // is marked once, while a fitting one is marked again at each call until that changes.
            SetRedNodeType(fits ? RedNodeType.eRedWear : RedNodeType.eRedNew);
            LocalSave.Instance.mEquip.SetNew(item.UniqueID);
        }
        else
        {
            mRedCtrl.Value = 0;
            mRedCtrl.DestroyChild();
        }
    }

    public void SetRedNodeType(RedNodeType type)
    {
        mRedCtrl.SetType(type);
        mRedCtrl.Value = 1;
    }

    public void UpdateUpShow() => SetUpShow(equipdata is { IsWear: true, CanLevelUp: true });

    public void SetUpShow(bool on)
    {
        upparent.Active = on;
        // The arrow is made the first time it is needed; later calls only show or hide its parent,
        // so a reused cell never gathers a second one.
        if (on && upparent.Children.Count == 0)
            UIResourceCreator.Instance.GetEquipOne_UP(upparent);
    }

    public void UpdateWear()
    {
        wearparent.Active = equipdata is { IsWear: true };
        // Made once and kept, like the arrow; afterwards only wearparent is switched.
        if (wearparent.Active)
            mWearCtrl ??= UIResourceCreator.Instance.GetEquipWear(wearparent);
    }

    /// <summary>A disabled cell keeps its colours, and lets taps through to what lies behind it.</summary>
    public void SetButtonEnable(bool on) => mButton.Enabled = mButton.Node.Require<HitArea>().HitTarget = on;

    public void ShowLevel(bool on) => levelparent.Active = on;

    public void ShowEffect(bool on) => Effect.Active = on;

    public void SetBGShow(bool on) => Image_BG.Node.Active = on;

    public void SetTypeShow(bool on) => type0.Active = on;

    public FadeGroup GetCanvasGroup() => mCanvasGroup;

    /// <summary>
    /// Equipment shows its level and material its count, so 12 pieces read "x12". Any other type is
    /// reported and returns early: the type icon stays hidden by Init, and the level label keeps
    /// its last state.
    /// </summary>
    void ShowAmount(LocalSave.EquipOne item)
    {
        var type = (EquipType)item.PropType;
        if (type is not (EquipType.eEquip or EquipType.eMaterial))
        {
            SdkManager.Bugly_Report(
                nameof(EquipOneCtrl),
                $"Init Equip[{item.EquipID}]  PropType[{item.PropType}] is not achieve! "
            );
            return;
        }
        type0.Active = levelparent.Active = true;
        Text_Level.Text = type == EquipType.eEquip ? GameLogic.Hold.Language.LevelOf(item.Level) : $"x{item.Count}";
    }
}
