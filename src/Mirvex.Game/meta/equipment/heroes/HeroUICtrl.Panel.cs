/*
 * Lays out the hero list window and hands its widgets to the other half of the class. Build stores
 * each widget that changes later in a field through an out argument; OnInit then attaches the
 * click handlers, and SelectOneHero and its helpers fill in the contents. The bottom row holds
 * every button at once, and ShowButtons decides which of them are active for the chosen hero.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed partial class HeroUICtrl
{
    public Label heroName;
    public HeroShowcase showcase;
    /// <summary>
    /// Starts hidden; Unlock switches it off and on to play it from the start, and OnClose hides
    /// it.
    /// </summary>
    public Node confetti;
    public Image skillIcon;
    public Label skillDesc;
    /// <summary>
    /// The grid that receives one cell per hero in OnInit.
    /// </summary>
    public Node content;
    /// <summary>
    /// Takes the place of selectBtn for the hero already in use.
    /// </summary>
    public Node selectedMark;
    public ButtonCtrl closeBtn;
    public ButtonCtrl selectBtn;
    /// <summary>
    /// Pays with fragments, like fragBuyBtn, but appears for a hero who has no price in gold,
    /// diamonds or money.
    /// </summary>
    public ButtonCtrl getBtn;
    public ButtonCtrl upgradeBtn;
    public ButtonCtrl buyBtn;
    /// <summary>
    /// Hidden for a price in money, whose text comes from the store.
    /// </summary>
    public Image currencyIcon;
    public Label price;
    /// <summary>
    /// A second way to pay, beside buyBtn, once enough fragments are held.
    /// </summary>
    public ButtonCtrl fragBuyBtn;
    public Image fragIcon;
    public Label fragPrice;

    [Template("UIPanel/HeroUIPanel")]
    static Node Build() =>
        Panel<HeroUICtrl>(ui =>
            Kit.Screen(
                    out ui.heroName,
                    out ui.closeBtn,
                    HeroShowcase.Build(out ui.showcase),
                    Kit.ListRow(
                            Kit.Picture(out ui.skillIcon, 76),
                            Kit.Lines(Kit.Heading("m_skill").FontSized(Theme.BodySize), Kit.Quiet(out ui.skillDesc))
                        )
                        .Tall(114),
                    Kit.List(out _, Grid(4, 12).As(out ui.content)),
                    Row(
                            Space.Medium,
                            Shared(Kit.Button(Tone.Other, out ui.upgradeBtn, "m_upgrade")),
                            Shared(
                                    Row(
                                        Space.Small,
                                        Kit.Glyph("check").Tinted(Theme.Gain),
                                        Kit.Heading("m_selected").Colored(Theme.Gain)
                                    )
                                )
                                .Justified(Justify.Center)
                                .Backed("kit/inset")
                                .As(out ui.selectedMark),
                            Shared(Kit.Button(Tone.Main, out ui.selectBtn, "m_select")),
                            Shared(Kit.Button(Tone.Main, out ui.getBtn, "m_claim2")),
                            PriceButton(Tone.Special, out ui.fragBuyBtn, out ui.fragIcon, out ui.fragPrice),
                            PriceButton(Tone.Main, out ui.buyBtn, out ui.currencyIcon, out ui.price)
                        )
                        .GrowWide()
                )
                .With(
                    Frame("Confetti", Effect.Build("ui-confetti"))
                        .Sized(0)
                        .Pin(Anchor.Center, -176, 200)
                        .Hidden()
                        .As(out ui.confetti)
                )
        );

    /// <summary>
    /// The icon and amount stay empty here, because both depend on the hero and are set in
    /// ShowButtons.
    /// </summary>
    static Node PriceButton(Tone tone, out ButtonCtrl button, out Image icon, out Label amount) =>
        Shared(Kit.Button(tone, out button, Row(Space.Tiny, Kit.Picture(out icon, 46), Kit.ButtonText(out amount))));

    // Two or three share the bottom row.
    static Node Shared(Node button) => button.AtLeast(200, 92).GrowWide();
}
