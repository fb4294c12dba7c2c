/*
 * Defines the six material packs and the shop row that sells one of them. MaterialItem.All
 * supplies the packs; Build makes an empty row, and Init fills it for a given pack and wires the
 * purchase, which pays the pack's rewards into the local save.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A store pack of gold and one material.</summary>
public sealed record MaterialItem(string title, string productId, Reward[] rewards)
{
    /// <summary>
    /// Creates new packs at each read, so a caller that needs the same instances should keep the
    /// array.
    /// </summary>
    public static MaterialItem[] All =>
        [
            Of("m_weaponScrollTitle", "m1", 30101),
            Of("m_armorScrollTitle", "m2", 30102),
            Of("m_ringScrollTitle", "m3", 30103),
            Of("m_babyScrollTitle", "m4", 30104),
            Of("m_sapphire2", "s2", 30202),
            Of("m_ham2", "s1", 30201),
        ];

    /// <summary>
    /// Product "m1" with material 30101 becomes "com.qz.mirvex_m1" and pays 1000 gold and 150 of
    /// that material.
    /// </summary>
    static MaterialItem Of(string title, string product, int material) =>
        new(title, $"com.qz.mirvex_{product}", [new(RewardId.Gold, 1000), new(material, 150)]);
}

/// <summary>The row that sells a <see cref="MaterialItem"/>.</summary>
public sealed class MaterialShopItem : Component
{
    public Label title;
    public Label price;
    public ButtonCtrl buyBtn;

    /// <summary>
    /// Two slots, for the gold and the material that Of puts into each pack.
    /// </summary>
    readonly RewardItem[] cells = new RewardItem[2];

    [Template("UIPanel/ShopUI/MetialShopItem")]
    public static Node Build()
    {
        var row = new MaterialShopItem();
        return Kit.ListRow(
                Row(10, [.. row.cells.Select((_, i) => Kit.Reward(out row.cells[i]))]),
                Kit.Lines(Kit.Heading(out row.title)),
                Kit.Button(Tone.Main, out row.buyBtn, out row.price, ButtonSize.Small)
            )
            .Wide(672)
            .Having(row);
    }

    public void Init(MaterialItem item)
    {
        (title.Text, price.Text) = (Offers.Words(item.title), Offers.PriceOf(item.productId));
        foreach (var (cell, reward) in cells.Zip(item.rewards))
            cell.Init(reward.id, reward.count);
        buyBtn.onClick = () =>
            Offers.Buy(item.productId, () => LocalSave.Instance.ReceiveRewards(item.rewards), "材料购买");
    }
}
