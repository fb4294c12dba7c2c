/*
 * Draws one pack on a banner and starts its purchase. Build creates the nodes with a fixed number
 * of reward cells, and Init then fills them from the pack's id, so a cell can be reused for
 * another pack by calling Init again. The buy button goes through StagePacks.Buy, which runs
 * OnBought after a successful purchase.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One chapter pack on its banner: name, worth, contents and price.</summary>
public sealed class StageBagCell2 : Component
{
    public const float Height = 340;

    /// <summary>
    /// The nine inks stand in the order of the banner digits 1 to 9. GetBgIndex can return 0 to 8,
    /// so a shorter list would be overrun.
    /// </summary>
    static readonly Color[] InkOnBanner =
    [
        .. new uint[]
        {
            0x005269,
            0x096f01,
            0x693a00,
            0x850d1f,
            0x7e14c1,
            0x005269,
            0x00695e,
            0x693a00,
            0xb00046,
        }.Select(rgb => Color.Hex(rgb)),
    ];

    public readonly RewardItem[] rewardItemList = new RewardItem[StagePacks.RewardCells];
    public Image background;
    public Label bigTitle;
    public Label smallTitle;
    public Label discount;
    public Label oldPrice;
    public Label nowPrice;
    public Image strike;
    public ButtonCtrl buyButton;

    /// <summary>Runs after this pack has been bought.</summary>
    public Action? OnBought { get; set; }

    public static Node Build() => Build("m_value");

    /// <param name="sealTextId">The word under the percentage.</param>
    public static Node Build(string sealTextId)
    {
        var cell = new StageBagCell2();
        // This query is lazy: the reward cells are built, and rewardItemList filled, when the
        // spread in the Row below runs through it. Running through it a second time would build
        // new cells and point the array at those.
        var rewards = Enumerable
            .Range(0, StagePacks.RewardCells)
            .Select(i => Kit.Reward(out cell.rewardItemList[i], 96));
        var banner = Column(
                Space.Small,
                Kit.Lines(Kit.Heading(out cell.bigTitle).FontSized(34), Kit.Quiet(out cell.smallTitle).Says("m_once"))
                    .Padded(new Edges(Right: 100)),
                Row(Space.Small, [.. rewards]),
                Row(
                    Space.Large,
                    Stack(
                        Kit.Body(out cell.oldPrice).Wrapped(false),
                        Plate(Theme.Ink).Tall(3).GrowWide().As(out cell.strike)
                    ),
                    Kit.Button(Tone.Main, out cell.buyButton, out cell.nowPrice).Tall(84)
                ),
                Column(Kit.Heading(out cell.discount), Kit.Small(sealTextId))
                    .Justified(Justify.Center)
                    .Sized(124)
                    .Backed("offers/seal")
                    .Pin(Anchor.TopRight, 2, 8)
            )
            .Padded(new Edges(28, 18, 28, 22))
            .Justified(Justify.Center)
            .Grow()
            .Backed("uicommon/stagebg1")
            .As(out cell.background);
        return Stack(banner).Padded(Space.Small).Having(cell);
    }

    /// <summary>
    /// The id must exist in the dictionary, as the result is used without a null check.
    /// </summary>
    public void Init(int id)
    {
        var pack = DictManager.Get<StageBagInfo>(id)!;
        background.Sprite = SpriteManager.GetUICommon(pack.bg);
        // The small title, the old price and the line through it share one ink, picked to go with
        // the banner's number.
        smallTitle.Color = oldPrice.Color = strike.Color = InkOnBanner[GetBgIndex(pack.bg)];
        bigTitle.Text = DictManager.GetLanaguageByID(pack.title);
        discount.Text = GameLogic.Hold.Language.Percent(pack.discount);
        oldPrice.Text = PurchaseManager.Instance.GetProduct_localpriceOldstring(pack.oldPrice);
        nowPrice.Text = PurchaseManager.Instance.GetProduct_localpricestring(pack.productId);
        // Zip pairs rewards with cells by position and stops at the shorter list, so neither is
        // overrun.
        foreach (var (cell, reward) in rewardItemList.Zip(pack.rewards))
            cell.Init(reward.key, reward.value);
        // OnBought is read when the button is tapped, not here, so a value set after Init still
        // counts.
        buyButton.onClick = () => StagePacks.Buy(pack, OnBought);
    }

    /// <summary>
    /// Looks at the last character alone: a name ending in 3 gives index 2, and one ending in 12
    /// gives 1. A name that is empty, or ends in 0 or a letter, gives 0, the first ink.
    /// </summary>
    static int GetBgIndex(string bg) => bg is [.., >= '1' and <= '9' and var digit] ? digit - '1' : 0;
}
