using System.IO.Compression;

namespace Mirvex;

/// <summary>Gzip, as the server may answer in it.</summary>
public static class GZipHelper
{
    public static byte[] Press(byte[] binary)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(binary);
        return packed.ToArray();
    }

    /// <summary>Throws <see cref="InvalidDataException"/> for bytes that are not gzip.</summary>
    public static byte[] Depress(byte[] press)
    {
        using var gzip = new GZipStream(new MemoryStream(press), CompressionMode.Decompress);
        var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return plain.ToArray();
    }
}
