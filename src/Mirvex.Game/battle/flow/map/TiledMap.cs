using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Mirvex;

/// <summary>A map of the Tiled editor. Its layers are alternatives, or waves; they are never stacked.</summary>
public sealed record TiledMap(int Width, int Height, IReadOnlyList<TiledMap.Layer> Layers)
{
    public const string Folder = "Game/Map/Tiled";

    /// <summary>Each tileset begins at a multiple of this plus one, and all share one space of indices.</summary>
    public const int TilesetStride = 10000;

    /// <summary>In a wave room, the layer that holds the terrain.</summary>
    public const string BaseLayer = "layer1";

    public static IReadOnlyList<string> Tilesets => ["map_boss", "map_monster", "map_good"];

    /// <exception cref="FormatException">The text is no such map.</exception>
    public static TiledMap Parse(string text)
    {
        var map = Root(text);
        var (width, height) = (Number(map, "width"), Number(map, "height"));
        Layer[] layers =
        [
            .. map.Elements("layer")
                .Select(layer => new Layer(
                    layer.Attribute("name")?.Value ?? "",
                    ReadRows(layer.Element("data")?.Value ?? "", width, height)
                )),
        ];
        return layers.Length > 0 ? new(width, height, layers) : throw new FormatException("The map has no layer.");
    }

    /// <summary>The goods that the tiles of a tileset stand for.</summary>
    public static IEnumerable<(int Index, int GoodsId)> ParseTileset(string text)
    {
        // A plain loop, as a query that makes pairs of numbers would be compiled in the frame of the first room.
        foreach (var terrain in Root(text).Elements("terraintypes").Elements("terrain"))
            yield return (Number(terrain, "tile"), Number(terrain, "name"));
    }

    public static int IndexOf(int tile) => tile % TilesetStride - 1;

    static XElement Root(string text)
    {
        try
        {
            // A downloaded map must not make the reader expand entities or open files.
            using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Ignore });
            return XElement.Load(reader);
        }
        catch (XmlException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    static int[,] ReadRows(string data, int width, int height)
    {
        var rows = data.Split('\n') is [_, .. var inner, _] ? inner.Select(row => row.Split(',')).ToArray() : [];
        if (width < 1 || height < 1 || rows.Length != height || rows.Any(row => row.Length < width))
            throw new FormatException($"A layer is not {width} by {height}.");
        var tiles = new int[width, height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            tiles[x, y] = Number(rows[y][x]);
        return tiles;
    }

    static int Number(XElement element, string attribute) => Number(element.Attribute(attribute)?.Value);

    static int Number(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a whole number.");

    /// <param name="Tiles">By column, then by row from the top; 0 is no tile.</param>
    public sealed record Layer(string Name, int[,] Tiles);
}
