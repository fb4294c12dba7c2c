/*
 * Holds the card, the glowing picture and the titled grid from which the shop's small packs are
 * built.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The look that the shop's small packs share, three to a row.</summary>
static class ShopCell
{
    /// <summary>
    /// Three cards of 210 take 630 of the section's 672, which leaves 42 for the two gaps between
    /// them.
    /// </summary>
    public const int Columns = 3;

    public static Node Build(Color color, out Label title, Node picture, params ReadOnlySpan<Node> below) =>
        Kit.Card(color, Kit.Small(out title).Tall(30), picture).With(below).Padded(new Edges(12, 14, 12, 18)).Wide(210);

    public static Node Picture(out Image image, Color light) => Kit.Glow(Kit.Picture(out image, 132), 220, light);

    public static Node Section(string titleId, IEnumerable<Node> cells) =>
        Column(Space.Medium, Kit.Section(titleId), Grid(Columns, Space.Medium, [.. cells])).Wide(672);
}
