using System.Text;

namespace Mirvex;

/// <summary>The text of a shipped map or tileset.</summary>
public sealed record TiledFile(string Text) : IAsset<TiledFile>
{
    public const string MapExtension = ".tmx";
    public const string TilesetExtension = ".tsx";

    static TiledFile? IAsset<TiledFile>.Load(string path) => Read(path + MapExtension) ?? Read(path + TilesetExtension);

    static TiledFile? Read(string file) =>
        ResourceFiles.Read(file, bytes => new TiledFile(Encoding.UTF8.GetString(bytes)));
}
