/*
 * Shows one article of the shop and turns a tap into a callback for its owner. Init binds the cell
 * to a row and puts it on sale, and Buy marks it as sold; the cell itself takes no payment. SetBuy
 * swaps the price for the stamped veil, while bBuy decides whether a tap reaches OnClickButton or
 * only brings up a tip. A cell can be bound again through Init, which clears the sold state.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One item of the mystic shop, with its price or its "sold" stamp.</summary>
public sealed class BlackItemOnectrl : Component
{
    public const string Resource = "UIPanel/BlackShopUI/BlackItemOne";

    public ButtonCtrl Button_Buy;
    public GoldTextCtrl mGoldCtrl;
    public Label Text_Name;
    public Action<BlackItemOnectrl>? OnClickButton;

    PropOneEquip mItem;
    /// <summary>
    /// Covers the item once it is sold; notbuyparent holds the price and shows until then.
    /// </summary>
    Node buyparent;
    Node notbuyparent;
    Node stamp;
    Tween? stamping;

    public ShopMysticInfo mData { get; private set; }
    public int mIndex { get; private set; }
    public bool bBuy { get; private set; }

    public void Init(int index, ShopMysticInfo row)
    {
        (mIndex, mData, bBuy) = (index, row, false);
        // An unknown product is reported and the rest skipped, so the cell's widgets stay as they
        // were.
        if (DictManager.Get<EquipequipInfo>(row.ProductId) == null)
        {
            SdkManager.Bugly_Report("BlackItemOneCtrl", $"Init Equip_equip:{row.id} is null");
            return;
        }
        mItem.InitProp(new(PropType.eEquip, row.ProductId, row.ProductNum));
        // The whole cell is one button, so the item inside has its own switched off.
        mItem.SetButtonEnable(false);
        // Also hides the stamp that an earlier article may have left on a reused cell.
        SetBuy(false);
        mGoldCtrl.SetCurrencyType(row.PriceType);
        mGoldCtrl.UseTextRed();
        UpdateCurrency();
        // A throwaway record, made only to look up the name and the quality colour by id.
        var item = new LocalSave.EquipOne { EquipID = row.ProductId };
        Text_Name.Text = item.NameOnlyString;
        Text_Name.Color = item.qualityColor;
    }

    /// <summary>
    /// For the owner to call once the purchase has gone through.
    /// </summary>
    public void Buy() => SetBuy(bBuy = true);

    public void SetCurrencyShow(bool visible) => mGoldCtrl.Node.Active = visible;

    /// <summary>
    /// Reads the price from mData, so Init must have run before.
    /// </summary>
    public void UpdateCurrency() => mGoldCtrl.SetValue(mData.Price);

    /// <summary>
    /// The cell passes itself along, so one handler can serve all the cells of a shop.
    /// </summary>
    protected override void Created() =>
        Button_Buy.onClick = () =>
        {
            if (bBuy)
                TipsUIManager.Instance.Show(ETips.Tips_AlreadyBuy);
            else
                OnClickButton?.Invoke(this);
        };

    /// <summary>
    /// The tween must not go on scaling a stamp that no longer exists.
    /// </summary>
    protected override void Destroyed() => stamping?.Kill();

    [Template(Resource)]
    static Node Build()
    {
        var cell = new BlackItemOnectrl();
        var face = Kit.Card(
                Kit.Prop(out cell.mItem, 112),
                Kit.Small(out cell.Text_Name).Sized(168, 28),
                Stack(Kit.Price(out cell.mGoldCtrl)).As(out cell.notbuyparent),
                Kit.Veil(Kit.Tag(Tone.Danger, "blackshop_sold").AtLeast(width: 120).As(out cell.stamp))
                    .As(out cell.buyparent)
            )
            .Padded(Space.Small, Space.Small)
            .Sized(190, 230);
        return Kit.Tappable(out cell.Button_Buy, face).Having(cell);
    }

    void SetBuy(bool sold)
    {
        buyparent.Active = sold;
        notbuyparent.Active = !sold;
        // Ends a stamp still in motion, whether the cell goes back on sale or is stamped anew.
        stamping?.Kill();
        if (!sold)
            return;
        // Starts from nothing and, through OutBack, swells a little past full size before it
        // settles.
        stamp.LocalScale = Vector3.Zero;
        stamping = stamp.TweenScale(1, 0.5f).Eased(Ease.OutBack).InRealTime();
    }
}

public sealed partial class UIResourceCreator
{
    public BlackItemOnectrl GetBlackShopOne(Node? parent) => Get<BlackItemOnectrl>(BlackItemOnectrl.Resource, parent);
}
