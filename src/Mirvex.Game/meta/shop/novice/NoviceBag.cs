/*
 * Sells the starter offer as a card that grants its four rewards in one go. Started fills the card
 * and wires the button, so the owner needs no call of its own. The same card also appears in a
 * popup, built by BuildFirstCharge. It uses the product id and purchase step of NoviceBagUICtrl,
 * but pays its own list of rewards.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class FirstChargeMediator() : MediatorBase("FirstChargeUIPanel");

/// <summary>The starter offer as a shop section, which pays all at once.</summary>
public sealed class NoviceBag : Component
{
    static readonly Reward[] Contents =
    [
        new(RewardId.Gold, 10000),
        new(RewardId.Diamond, 200),
        new((int)CurrencyType.Equip_Random_Quality_234, 3),
        new(RewardId.RandomScroll, 50),
    ];

    public ButtonCtrl buyBtn;
    public Label price;

    /// <summary>
    /// One slot for each entry of Contents; Zip would silently leave out a fifth.
    /// </summary>
    readonly RewardItem[] cells = new RewardItem[4];

    [Template("UIPanel/ShopUI/NoviceBag")]
    public static Node Build()
    {
        var bag = new NoviceBag();
        return Kit.Card(
                Kit.Title("m_noviceBag"),
                Kit.Quiet("m_once"),
                Row(Space.Small, [.. bag.cells.Select((_, i) => Kit.Reward(out bag.cells[i]))]),
                Kit.Button(Tone.Main, out bag.buyBtn, out bag.price)
            )
            .Wide(672)
            .Having(bag);
    }

    protected override void Started()
    {
        foreach (var (cell, reward) in cells.Zip(Contents))
            cell.Init(reward.id, reward.count);
        price.Text = Offers.PriceOf(NoviceBagUICtrl.ProductId);
        buyBtn.onClick = () => Offers.Buy(NoviceBagUICtrl.ProductId, Deliver, NoviceBagUICtrl.PurchaseStep);
    }

    [Template("UIPanel/FirstChargeUIPanel")]
    static Node BuildFirstCharge() =>
        MediatorCtrlBase.Panel<FirstChargePanel>(_ => Kit.Layers(Kit.Dim(), Build().Pin(Anchor.Center)));

    /// <summary>
    /// Grants first, then tells the shop to update, and leaves the day count of NoviceBagUICtrl
    /// untouched.
    /// </summary>
    static void Deliver()
    {
        Offers.Grant(Contents);
        Offers.Announce(NotifyConst.ShopWindow_Update);
    }

    sealed class FirstChargePanel : MediatorCtrlBase;
}
