using System.Text;

namespace Mirvex.Engine;

/// <summary>A resource that the game decodes itself: a table, or a room map in the editor's XML.</summary>
public sealed class Blob(byte[] bytes) : IAsset<Blob>
{
    static readonly string[] Extensions = [".bytes", ".tmx", ".tsx"];

    public byte[] Bytes => bytes;
    public string Text => Encoding.UTF8.GetString(bytes);

    static Blob? IAsset<Blob>.Load(string path) =>
        Extensions
            .Select(extension => ResourceFiles.Read(path + extension, data => new Blob(data)))
            .FirstOrDefault(blob => blob != null);
}
