/*
 * Shows a shop card that sells ten large boxes for a fixed diamond price. Build makes the
 * component, lets Kit.PriceButton fill its button and price label, and attaches it to the card;
 * Created relies on both being filled. A click runs Buy, which takes the diamonds and leaves the
 * rolling, granting and showing to LargeBoxes.OpenTen.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The shop's offer of ten large boxes at once.</summary>
public sealed class OpenLargeBoxTen : Component
{
    public const int Price = 2600;

    public ButtonCtrl Button_Buy;

    GoldTextCtrl price;

    protected override void Created()
    {
        price.SetCurrencyType(CurrencyType.Diamond);
        price.SetValue(Price);
        Button_Buy.onClick = Buy;
    }

    [Template("UIPanel/ShopUI/OpenLargeBoxTen")]
    static Node Build()
    {
        var offer = new OpenLargeBoxTen();
        static Node Box(float width, float x, float y) =>
            Icon("uicommon/shop_box5_1").Sized(width, width / 1.2f).Pin(Anchor.Center, x, y);
        return Kit.Card(
                Color.Hex(0x7a3590),
                Row(
                        Space.Large,
                        Kit.Glow(Frame("Boxes", Box(130, -66, 28), Box(130, 66, 28), Box(176, 0, -20)).Sized(270, 190)),
                        Column(
                                Space.Small,
                                Kit.Heading("m_large10"),
                                Kit.Body("m_largeContent10").FontSized(Theme.QuietSize),
                                Kit.Small("m_largeNotice10").Colored(Theme.Gold),
                                Kit.PriceButton(Tone.Main, out offer.Button_Buy, out offer.price)
                            )
                            .GrowWide()
                    )
                    .GrowWide()
            )
            .Having(offer);
    }

    static void Buy()
    {
        // The window is checked first because CheckCanOpen shows a tip and moves the shop when
        // diamonds are short. An open result window also keeps a second click from paying again.
        if (WindowUI.IsWindowOpened(WindowID.WindowID_BoxOpenTen) || !ShopItemDiamondBoxBase.CheckCanOpen(Price))
            return;
        // Taken here because OpenTen charges nothing itself.
        LocalSave.Instance.Modify_Diamond(-Price);
        LargeBoxes.OpenTen(OpenBoxType.diamond);
    }
}
