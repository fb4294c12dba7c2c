namespace Mirvex;

/// <summary>Every product, with the price that is shown when the store names none.</summary>
[ProcessWide]
public static class ProductCatalogue
{
    public const string Prefix = "com.qz.mirvex_";

    /// <summary>The products of the diamond packs, in the order of their rows.</summary>
    static readonly string[] DiamondPacks = ["d7", "d2", "d3", "d4", "d5", "d6"];

    // Written without tuples or queries over them: generic code over a value type is compiled at its first call, and
    // the first is the shop's, as the home screen is built.
    static readonly Dictionary<string, string> Prices = List();

    static Dictionary<string, string> List()
    {
        var prices = new Dictionary<string, string>();
        void Add(string name, int cents) => prices[Prefix + name] = $"${cents / 100}.{cents % 100:D2}";
        void Numbered(string pattern, params int[] cents)
        {
            for (var i = 0; i < cents.Length; i++)
                Add(pattern.Replace("{0}", $"{i + 1}"), cents[i]);
        }
        Numbered("d{0}", 99, 499, 999, 1999, 4999, 9999, 199);
        Numbered("m{0}", 599, 599, 599, 599, 299, 299, 299, 299);
        Numbered("g{0}", 99, 399, 499, 699, 1299, 199, 499, 999, 1199, 1999, 2999);
        Numbered("growthfund{0}", 699, 1799);
        Numbered("hero{0}", 999, 999, 999, 999, 999, 1199, 1399, 1599, 1799);
        Numbered("s{0}", 599, 599, 299, 299);
        Numbered("stage{0}bag1", 199, 699, 999, 999, 1599, 1599, 1999, 2499, 2499, 2999, 2999, 2999, 2999, 2999, 2999);
        Numbered(
            "herostage{0}bag1",
            499,
            699,
            999,
            999,
            1599,
            1599,
            1599,
            2499,
            2499,
            2999,
            2999,
            2999,
            2999,
            2999,
            2999
        );
        Add("stage1bag2", 299);
        Add("novicebag", 299);
        Add("pass", 499);
        Add("passexp", 199);
        Add("herofragmentsmall", 399);
        Add("herofragmentlarge", 999);
        Add("m_voidfragmentsmall", 299);
        Add("m_voidfragmentlarge", 599);
        Add("veskobag", 999);
        Add("weekcard", 299);
        Add("monthcard", 699);
        return prices;
    }

    public static string? PriceOf(string productId) => Prices.GetValueOrDefault(productId);

    /// <summary>The id of the product's <see cref="ShopDiamondInfo"/> row; 0 when it is no diamond pack.</summary>
    public static int DiamondPackOf(string productId) =>
        Array.FindIndex(DiamondPacks, name => Prefix + name == productId) + 1;
}
