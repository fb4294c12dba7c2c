/*
 * Offers another opening of a box and shows what it costs. Init chooses between the key count and
 * the diamond price from the keys left, while a click is passed to onRetry, so the owner decides
 * what to buy and how. Init has to run again after an opening to renew the count and the price.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The button that opens another box: with a key if one is left, or else for the next price.</summary>
public sealed class BoxOpenSingleRetryCtrl : Component
{
    public ButtonCtrl Button_Retry;
    public Action? onRetry;

    Node keyGroup;
    Image keyIcon;
    Label keyCount;
    GoldTextCtrl currentPrice;
    GoldTextCtrl firstPrice;

    public static Node Build(out BoxOpenSingleRetryCtrl retry)
    {
        retry = new();
        // The thin plate lies across the first price and strikes it out.
        var prices = Row(
            Space.Medium,
            Row(Space.Tiny, Kit.Picture(out retry.keyIcon, 44), Kit.Heading(out retry.keyCount)).As(out retry.keyGroup),
            Kit.Price(out retry.firstPrice, Theme.TagSize).With(Plate(Theme.Rose).Tall(4).Dock(Anchor.Center)),
            Kit.Price(out retry.currentPrice)
        );
        return Stack(
                Kit.Button(
                    Tone.Main,
                    out retry.Button_Retry,
                    Column(Kit.Heading("shopui_buy_again"), prices),
                    ButtonSize.Large
                )
            )
            .Having(retry);
    }

    public void Init(LocalSave.TimeBoxType type, int price, int startPrice)
    {
        var keys = LocalSave.Instance.GetDiamondExtraCount(type);
        keyGroup.Active = keys > 0;
        (keyIcon.Sprite, keyCount.Text) = (BoxOpenBoxAniCtrl.KeyOf(type), $"{keys}/1");
        Show(currentPrice, price, keys < 1);
        // Appears only beside a differing current price: with no keys, a price of 80 and a start
        // of 100 show both, while 100 and 100 show one. A key hides both prices.
        Show(firstPrice, startPrice, keys < 1 && price != startPrice);
    }

    protected override void Created()
    {
        Button_Retry.SetDepondNet(true);
        // Reads onRetry at the click, so the owner may set it after the button is created.
        Button_Retry.onClick = () => onRetry?.Invoke();
    }

    static void Show(GoldTextCtrl widget, int diamonds, bool shown)
    {
        widget.Node.Active = shown;
        widget.SetCurrencyType(CurrencyType.Diamond);
        widget.SetValue(diamonds);
    }
}
