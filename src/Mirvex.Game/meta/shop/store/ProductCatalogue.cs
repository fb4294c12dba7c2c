/*
 * Builds a table of fallback prices when the class is first used, and maps diamond packs to row
 * ids. Listed gathers bare names with prices in cents, Prices turns them into full ids and dollar
 * texts, and PriceOf looks them up. Static fields are set in the order they are written, so Listed
 * has to stay above Prices.
 */
namespace Mirvex;

/// <summary>Every product, with the price that is shown when the store names none.</summary>
[ProcessWide]
public static class ProductCatalogue
{
    public const string Prefix = "com.qz.mirvex_";

    /// <summary>The products of the diamond packs, in the order of their rows.</summary>
    static readonly string[] DiamondPacks = ["d7", "d2", "d3", "d4", "d5", "d6"];

    static readonly (string Name, int Cents)[] Listed =
    [
        .. Numbered("d{0}", 99, 499, 999, 1999, 4999, 9999, 199),
        .. Numbered("m{0}", 599, 599, 599, 599, 299, 299, 299, 299),
        .. Numbered("g{0}", 99, 399, 499, 699, 1299, 199, 499, 999, 1199, 1999, 2999),
        .. Numbered("growthfund{0}", 699, 1799),
        .. Numbered("hero{0}", 999, 999, 999, 999, 999, 1199, 1399, 1599, 1799),
        .. Numbered("s{0}", 599, 599, 299, 299),
        .. Numbered("stage{0}bag1", [199, 699, 999, 999, 1599, 1599, 1999, 2499, 2499, .. Enumerable.Repeat(2999, 6)]),
        .. Numbered(
            "herostage{0}bag1",
            [499, 699, 999, 999, 1599, 1599, 1599, 2499, 2499, .. Enumerable.Repeat(2999, 6)]
        ),
        ("stage1bag2", 299),
        ("novicebag", 299),
        ("pass", 499),
        ("passexp", 199),
        ("herofragmentsmall", 399),
        ("herofragmentlarge", 999),
        ("m_voidfragmentsmall", 299),
        ("m_voidfragmentlarge", 599),
        ("veskobag", 999),
        ("weekcard", 299),
        ("monthcard", 699),
    ];

    /// <summary>
    /// 1999 cents becomes "$19.99", and D2 keeps the zeros of a round sum: 500 would give "$5.00".
    /// A name listed twice makes ToDictionary throw, which fails the whole class.
    /// </summary>
    static readonly Dictionary<string, string> Prices = Listed.ToDictionary(
        product => Prefix + product.Name,
        product => $"${product.Cents / 100}.{product.Cents % 100:D2}"
    );

    public static string? PriceOf(string productId) => Prices.GetValueOrDefault(productId);

    /// <summary>The id of the product's <see cref="ShopDiamondInfo"/> row; 0 when it is no diamond pack.</summary>
    public static int DiamondPackOf(string productId) =>
        Array.FindIndex(DiamondPacks, name => Prefix + name == productId) + 1;

    /// <summary>
    /// The place in the list makes the number, counted from 1: growthfund1 costs 699 and
    /// growthfund2 1799. A price put in the middle renumbers the products after it.
    /// </summary>
    static IEnumerable<(string, int)> Numbered(string pattern, params int[] cents) =>
        cents.Select((price, index) => (pattern.Replace("{0}", $"{index + 1}"), price));
}
