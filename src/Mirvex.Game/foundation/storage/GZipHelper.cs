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

    /// <summary>Throws <see cref="InvalidDataException"/> for bytes that are not gzip, or unpack to more than the limit.</summary>
    public static byte[] Depress(byte[] press, int limit = int.MaxValue)
    {
        using var gzip = new GZipStream(new MemoryStream(press), CompressionMode.Decompress);
        var plain = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        while (gzip.Read(chunk) is > 0 and var count)
        {
            if (plain.Length + count > limit)
                throw new InvalidDataException($"The data unpacks to more than {limit} bytes.");
            plain.Write(chunk[..count]);
        }
        return plain.ToArray();
    }
}
