namespace Qor.Util;

/// <summary>What defence is worth, and what gold costs.</summary>
public static class Formula
{
    /// <summary>The share of a hit that this defence takes away in the current room.</summary>
    public static float GetDefence(long defence) =>
        defence / ((float)(defence + GameConfig.MapGood.GetStandardDefence()) + 100);

    /// <summary>The diamonds that buy this much gold, along straight lines through the gold shop's three offers.</summary>
    public static long GetNeedDiamond(long gold) => PriceOf(gold, Offer(0), Offer(1), Offer(2));

    internal static long PriceOf(long gold, GoldOffer small, GoldOffer medium, GoldOffer large)
    {
        if (gold <= 0)
            return 0;
        var (from, to) =
            gold <= small.Gold ? (default, small)
            : gold <= medium.Gold ? (small, medium)
            : (medium, large);
        // Offers without gold give no rate; the dearest one's price keeps gold from being free.
        if (to.Gold <= from.Gold)
            return Math.Max(large.Diamonds, 1);
        var share = (gold - (long)from.Gold) / (to.Gold - from.Gold);
        return Math.Max((long)from.Diamonds + MathQor.CeilToInt(share * (to.Diamonds - from.Diamonds)), 1);
    }

    static GoldOffer Offer(int index) =>
        new(
            LocalSave.Instance.mShop.get_buy_golds(index),
            LocalModelManager.Instance.Shop_Shop.get_buy_gold_diamond(index)
        );

    internal readonly record struct GoldOffer(float Gold, int Diamonds);
}
