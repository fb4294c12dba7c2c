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
    /// <exception cref="FormatException">The text is no such tileset.</exception>
    public static IReadOnlyList<(int Index, int GoodsId)> ParseTileset(string text)
    {
        // Read as it streams past: the terrains are a few lines of a file that is mostly tiles, and a tree of the whole
        // would allocate some 200 KB for each tileset in the frame that starts the first run. A plain loop, as a query
        // that makes pairs of numbers would be compiled in that frame too.
        List<(int Index, int GoodsId)> terrains = [];
        try
        {
            using var reader = Reader(text);
            var inTerrains = false;
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element)
                    continue;
                if (reader.Depth == 1)
                    inTerrains = Is(reader, "terraintypes");
                else if (reader.Depth == 2 && inTerrains && Is(reader, "terrain"))
                    terrains.Add((Number(reader.GetAttribute("tile")), Number(reader.GetAttribute("name"))));
            }
        }
        catch (XmlException error)
        {
            throw new FormatException(error.Message, error);
        }
        return terrains;

        static bool Is(XmlReader reader, string name) => reader.LocalName == name && reader.NamespaceURI.Length == 0;
    }

    public static int IndexOf(int tile) => tile % TilesetStride - 1;

    static XElement Root(string text)
    {
        try
        {
            using var reader = Reader(text);
            return XElement.Load(reader);
        }
        catch (XmlException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    // A downloaded map must not make the reader expand entities or open files.
    static XmlReader Reader(string text) =>
        XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Ignore });

    // Read in place: a string for each number of each layer would come to some 25 KB for every room that is built.
    static int[,] ReadRows(string data, int width, int height)
    {
        var (first, last) = (data.IndexOf('\n'), data.LastIndexOf('\n'));
        // The lines between the first and the last, which hold only the tag's indentation.
        var inner = first < last ? data.AsSpan(first + 1, last - first - 1) : [];
        var rows = first < last ? inner.Count('\n') + 1 : 0;
        var fits = width >= 1 && height >= 1 && rows == height;
        foreach (var row in inner.Split('\n'))
            fits = fits && inner[row].Count(',') + 1 >= width;
        if (!fits)
            throw new FormatException($"A layer is not {width} by {height}.");
        var tiles = new int[width, height];
        var y = 0;
        foreach (var row in inner.Split('\n'))
        {
            var x = 0;
            foreach (var cell in inner[row].Split(','))
            {
                if (x == width)
                    break;
                tiles[x++, y] = Number(inner[row][cell]);
            }
            y++;
        }
        return tiles;
    }

    static int Number(XElement element, string attribute) => Number(element.Attribute(attribute)?.Value);

    static int Number(string? text) => Number(text.AsSpan());

    static int Number(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a whole number.");

    /// <param name="Tiles">By column, then by row from the top; 0 is no tile.</param>
    public sealed record Layer(string Name, int[,] Tiles);
}
