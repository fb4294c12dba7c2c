/*
 * Turns each atlas into one or more pictures, each a grid of captioned sprites. All cuts the
 * sprites into sheets, and Show lays out one sheet from the cells that Cell makes.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex.Dev;

/// <summary>Every atlas as labelled sheets: "atlas/kit", then "atlas/kit-2" and so on.</summary>
public static class AtlasPictures
{
    const int Columns = 5;
    const int Rows = 8;
    static readonly Vector2 Room = new(128, 102);

    /// <summary>
    /// A sheet holds 5 * 8 = 40 sprites, so an atlas of 41 gives two pictures, the second ending in
    /// "-2" and holding one sprite.
    /// </summary>
    [PictureFamily]
    public static IEnumerable<Picture> All() =>
        from atlas in Atlas.Paths.Select(Assets.Require<Atlas>)
        from sheet in atlas.Sprites.Chunk(Columns * Rows).Index()
        let name = sheet.Index == 0 ? atlas.Name : $"{atlas.Name}-{sheet.Index + 1}"
        select new Picture($"atlas/{name}", _ => Show(sheet.Item));

    static void Show(Sprite[] sprites) =>
        Make("Sheet", new Canvas { Order = int.MaxValue })
            .Backed(Color.Hex(0x565a7c))
            .With(Grid(Columns, 12, [.. sprites.Select(Cell)]).Pin(Anchor.Top, y: -16));

    /// <summary>A sliced sprite is stretched, to show that its borders hold.</summary>
    static Node Cell(Sprite sprite)
    {
        // Shrinks to fit but never enlarges: a 256 by 102 sprite gets the factor 0.5 and becomes
        // 128 by 51.
        var fitted = sprite.Size * Math.Min(1, Math.Min(Room.X / sprite.Size.X, Room.Y / sprite.Size.Y));
        var picture = Plate(sprite).Sized(sprite.Borders == default ? fitted.X : Room.X, fitted.Y);
        var caption = Text(sprite.Name.Replace('_', ' '), 12, style: TextStyle.Body)
            .Sized(Room.X, 42)
            .As(out Label label);
        label.Wrap = true;
        return Column(Stack(picture).Sized(Room.X, Room.Y), caption);
    }
}
