/*
 * Shows one diamond pack and sells it through the store. Build makes the card, and Init fills it
 * from the pack's id and wires the button. After a purchase the button's callback runs Init again,
 * so that the first-purchase line follows the saved state.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A pack of diamonds from the store, which pays double the first time.</summary>
public sealed class ShopItemDiamond : Component
{
    public Label Text_Title;
    public Image Image_Icon;
    public Label Text_Count;
    public Label Text_FirstExtra;
    public Label Text_Money;
    public ButtonCtrl Button_Get;
    public Node extra;
    public Node value200;
    public Label valueTxt;

    public static Node Build()
    {
        var cell = new ShopItemDiamond();
        return ShopCell
            .Build(
                Color.Hex(0x33509e),
                out cell.Text_Title,
                ShopCell.Picture(out cell.Image_Icon, Color.Hex(0x7fd4ff)),
                Column(
                        Kit.Heading(out cell.Text_Count).FontSized(36),
                        Kit.Small(out cell.Text_FirstExtra).FontSized(19).Colored(Theme.Gold).As(out cell.extra)
                    )
                    .Justified(Justify.Center)
                    .Tall(68),
                Kit.Button(Tone.Main, out cell.Button_Get, out cell.Text_Money, ButtonSize.Small).GrowWide(),
                Kit.Tag(Tone.Danger, out cell.valueTxt).Pin(Anchor.TopRight, 2, -48).As(out cell.value200)
            )
            .Having(cell);
    }

    /// <summary>
    /// Can be called again at will: it sets each text, and the click handler is replaced, not added
    /// to.
    /// </summary>
    public void Init(int id)
    {
        var pack = DictManager.Get<ShopDiamondInfo>(id)!;
        // A pack without a reward entry shows 0 diamonds instead of failing.
        var diamonds = pack.rewards?.value ?? 0;
        Image_Icon.Sprite = SpriteManager.GetMain($"ic_gem_{id}");
        // The text keys run 200 above the ids, so pack 1 uses the key that ends in 201.
        Text_Title.Text = GameLogic.Hold.Language.GetLanguageByTID($"商店_钻石{id + 200}");
        Text_Count.Text = $"{diamonds}";
        Text_FirstExtra.Text = Offers.Words("m_firstBuy", diamonds);
        Text_Money.Text = Offers.PriceOf(pack.productId);
        // The bonus line shows until a purchase of this product is on record; a product missing
        // from the record reads as 0, which means not yet bought.
        extra.Active = LocalSave.Instance.PlayerPrefsData.ShopDiamondBuyState.GetValueOrDefault(pack.productId) == 0;
        // The tag needs a discount above 0. Its text is set either way, but stays hidden with it.
        value200.Active = pack.discount > 0;
        valueTxt.Text = $"+{GameLogic.Hold.Language.Percent(pack.discount)}";
        Button_Get.SetDepondNet(true);
        Button_Get.onClick = () =>
            Offers.Buy(
                pack.productId,
                () =>
                {
                    // The store may answer after the shop has been torn down, and a cell that no
                    // longer exists must not be refilled.
                    if (this.Exists)
                        Init(id);
                },
                "钻石CLICK"
            );
    }
}
