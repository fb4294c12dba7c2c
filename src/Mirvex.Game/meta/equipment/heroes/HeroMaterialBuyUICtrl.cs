/*
 * Offers two purchasable packs of whichever material an action ran short of. OnOpen reads the
 * material id and the callback from HeroMaterialBuyProxy, PacksOf picks a pack pair for that id,
 * and Offer fills one PackCard per pack and ties its button to Buy. Buy sends the player to the
 * store; once paid, it grants the items, closes the window and runs the callback so that the
 * interrupted action can go on. Build creates the widgets and must have run before OnInit and
 * OnOpen, which use the fields it sets.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class HeroMaterialBuyMediator() : MediatorBase("HeroMaterialBuyUIPanel");

/// <summary>Sells a large and a small pack of the material that an action lacks, and then lets it try again.</summary>
public sealed class HeroMaterialBuyUICtrl : MediatorCtrlBase
{
    const int NightShard = 30401;

    public ButtonCtrl closeBtn;
    public ButtonCtrl bgBtn;
    /// <summary>
    /// Created together with the controller because Build calls a method on each card, which then
    /// sets the card's own widgets.
    /// </summary>
    public readonly PackCard large = new();
    public readonly PackCard small = new();

    protected override void OnInit() => closeBtn.onClick = bgBtn.onClick = Dismiss;

    protected override void OnOpen()
    {
        // A missing proxy or an id of 0 ends here, before either card is filled.
        if (Retrieve<HeroMaterialBuyProxy>()?.Data is not { id: not 0 } need)
            return;
        var packs = PacksOf(need.id);
        Offer(large, packs.Large, need);
        Offer(small, packs.Small, need);
    }

    [Template("UIPanel/HeroMaterialBuyUIPanel")]
    static Node Build() =>
        Panel<HeroMaterialBuyUICtrl>(ui =>
            Kit.Dialog(
                "m_buyMaterial",
                close: out ui.closeBtn,
                shadow: out ui.bgBtn,
                Kit.Cards(ui.large.Build(Tone.Main, 168), ui.small.Build(Tone.Other, 112))
            )
        );

    /// <summary>
    /// An id outside the three named ones gets the fragment packs, which is how a hero's own
    /// fragment id is served.
    /// </summary>
    static (Pack Large, Pack Small) PacksOf(int material) =>
        material switch
        {
            RewardId.HeroEvolutionMaterial => (new("s1", 150), new("s3", 50)),
            RewardId.HeroLevelMaterial => (new("s2", 150), new("s4", 50)),
            NightShard => (new("m_voidfragmentlarge", 150), new("m_voidfragmentsmall", 50)),
            _ => (new("herofragmentlarge", 30), new("herofragmentsmall", 10)),
        };

    static void Dismiss() => WindowUI.CloseWindow(WindowID.WindowID_HeroMaterialBuy);

    static void Offer(PackCard card, Pack pack, HeroMaterialBuyProxy.Transfer need)
    {
        card.img.Sprite = SpriteManager.GetEquip(need.id);
        card.count.Text = $"x{pack.Count}";
        card.money.Text = PurchaseManager.Instance.GetProduct_localpricestring(pack.ProductId);
        // Assigning replaces the handler from an earlier opening, so the button sells what the
        // card now shows.
        card.buyBtn.onClick = () => Buy(pack, need);
    }

    static void Buy(Pack pack, HeroMaterialBuyProxy.Transfer need)
    {
        SdkManager.send_event_iap("材料购买", PurchaseManager.Instance.opensource, pack.ProductId, "", "");
        PurchaseManager.Instance.OnPurchaseClicked(
            pack.ProductId,
            (paid, _) =>
            {
                if (!paid)
                    return;
                // The items go in first because the callback may check the stock again. The window
                // closes before the callback runs, since a retry that still lacks something can
                // open this same window again.
                NetManager.GetItemPacket([new(PropType.eEquip, need.id, pack.Count)], addequipmust: true);
                Dismiss();
                need.callback?.Invoke();
            }
        );
    }

    /// <summary>The widgets of one pack.</summary>
    public sealed class PackCard
    {
        public Image img = null!;
        public Label count = null!;
        public Label money = null!;
        public ButtonCtrl buyBtn = null!;

        /// <summary>
        /// The glow grows with the icon, 302.4 for a size of 168 and 201.6 for 112, while the fixed
        /// height of 184 keeps the two cards' texts and buttons level.
        /// </summary>
        internal Node Build(Tone tone, float iconSize) =>
            Kit.Card(
                Kit.Glow(Kit.Picture(out img, iconSize), iconSize * 1.8f).Tall(184),
                Kit.Title(out count),
                Kit.Button(tone, out buyBtn, out money)
            );
    }

    sealed record Pack(string Name, int Count)
    {
        public string ProductId => ProductCatalogue.Prefix + Name;
    }
}
