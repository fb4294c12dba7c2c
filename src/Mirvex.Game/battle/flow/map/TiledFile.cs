using System.Text;

namespace Mirvex;

/// <summary>The text of a shipped map or tileset.</summary>
public sealed record TiledFile(string Text) : IAsset<TiledFile>
{
    public const string MapExtension = ".tmx";
    public const string TilesetExtension = ".tsx";

    static TiledFile? IAsset<TiledFile>.Load(string path) => Read(path + MapExtension) ?? Read(path + TilesetExtension);

    static TiledFile? Read(string file) => ResourceFiles.Read(file, Parse);

    /// <summary>On a worker: reads a map for a later load to take without waiting for the disk.</summary>
    public static TiledFile? ReadAhead(string path) => ResourceFiles.ReadAhead(path + MapExtension, Parse);

    static TiledFile Parse(byte[] bytes) => new(Encoding.UTF8.GetString(bytes));
}
