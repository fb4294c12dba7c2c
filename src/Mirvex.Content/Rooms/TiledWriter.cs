/*
 * Turns rooms and goods ids into Tiled's XML and draws a picture for each id. Map and Tileset must
 * agree on numbering: a goods id picks its tileset through TilesetOf, FirstTile gives that
 * tileset's start, and the id is the index within it. Changing one side alone would make maps show
 * the wrong tiles.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Mirvex.Content.Rooms;

/// <summary>Writes maps and tilesets for the Tiled editor. A tile's index is the id of its goods.</summary>
static class TiledWriter
{
    const int TileSize = 48;

    static XAttribute[] TileSizes => [new("tilewidth", TileSize), new("tileheight", TileSize)];

    /// <param name="toTilesets">The way from the map's folder to that of the tilesets, such as "../../".</param>
    public static string Map(RoomDesign room, string toTilesets)
    {
        // Relies on a first layout with at least one row, which RoomSource checks. The map and its
        // layers can all be given these attributes, since LINQ to XML copies one that already has
        // a parent.
        XAttribute[] size = [new("width", room.Layouts[0][0].Length), new("height", room.Layouts[0].Count)];
        var map = Element("map", ("version", "1.2"), ("orientation", "orthogonal"));
        map.Add(size, TileSizes);
        foreach (var (index, name) in TiledMap.Tilesets.Index())
        {
            var source = toTilesets + name + TiledFile.TilesetExtension;
            map.Add(Element("tileset", ("firstgid", FirstTile(index)), ("source", source)));
        }
        foreach (var (index, rows) in room.Layouts.Index())
        {
            var data = Element("data", ("encoding", "csv"));
            // Rows end in a comma except for the last, so a layout of two rows reads "1,0," and
            // then "0,2".
            data.Value = $"\n{string.Join(",\n", rows.Select(row => string.Join(',', row.Select(TileOf))))}\n";
            // The layouts are alternatives, so the editor starts with one showing.
            var layer = Element("layer", ("name", $"layer{index + 1}"), ("visible", index == 0 ? 1 : 0));
            layer.Add(size, data);
            map.Add(layer);
        }
        return map.ToString();
    }

    /// <summary>
    /// Gets the ids of all tilesets and keeps its own, sorted so that the output does not depend on
    /// the order of the rooms. Zero columns tells Tiled that the tiles are separate pictures, not
    /// cut from one sheet.
    /// </summary>
    public static string Tileset(int index, IEnumerable<int> allIds)
    {
        var ids = allIds.Where(id => TilesetOf(id) == index).Order().ToArray();
        var tileset = Element("tileset", ("name", TiledMap.Tilesets[index]), ("tilecount", ids.Length), ("columns", 0));
        tileset.Add(TileSizes);
        tileset.Add(new XElement("terraintypes", ids.Select(id => Element("terrain", ("name", id), ("tile", id)))));
        foreach (var id in ids)
        {
            var image = Element("image", ("width", TileSize), ("height", TileSize), ("source", PicturePath(id)));
            tileset.Add(new XElement("tile", new XAttribute("id", id), image));
        }
        return tileset.ToString();
    }

    /// <summary>
    /// Relative to the tilesets' folder; RoomStep writes the pictures to the same path, so both
    /// must change together.
    /// </summary>
    public static string PicturePath(int id) => $"tiles/{id}.png";

    /// <summary>The id on a colour of its own.</summary>
    public static byte[] Picture(int id)
    {
        using var surface = SKSurface.Create(new SKImageInfo(TileSize, TileSize));
        using var font = new SKFont(SKTypeface.Default, TileSize / 3f);
        using var ink = new SKPaint { Color = SKColors.Black };
        // Steps of 137 degrees set neighbouring ids far apart: 1, 2 and 3 get hues 137, 274 and
        // 51. As 137 and 360 share no factor, a hue returns only after 360 ids. Monsters are more
        // saturated.
        surface.Canvas.Clear(SKColor.FromHsl(id * 137 % 360, MapCreator.IsMonster(id) ? 90 : 30, 70));
        // The height is that of the text's baseline, so it lies below the middle to make the
        // digits look centred.
        surface.Canvas.DrawText($"{id}", TileSize / 2f, TileSize * 0.62f, SKTextAlign.Center, font, ink);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    // In the order of TiledMap.Tilesets.
    static int TilesetOf(int id) =>
        MapCreator.GetGoodType(id) == MapCreator.MapGoodType.Boss ? 0
        : MapCreator.IsMonster(id) ? 1
        : 2;

    /// <summary>
    /// Starts at 1 because tile number 0 means an empty cell in Tiled.
    /// </summary>
    static int FirstTile(int tileset) => tileset * TiledMap.TilesetStride + 1;

    /// <summary>
    /// Goods 7 in the first tileset becomes 1 + 7 = 8; bare floor stays 0 and belongs to no
    /// tileset.
    /// </summary>
    static int TileOf(int id) => id == 0 ? 0 : FirstTile(TilesetOf(id)) + id;

    static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}
