using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirvex.Engine;

/// <summary>
/// A picture file's pixels with its smaller levels, each half the size of the one before, one after the other in one
/// block, as the renderer uploads them. Held until it is uploaded, then disposed.
/// </summary>
public sealed unsafe class PreparedPicture : IDisposable
{
    /// <summary>Deeper levels would blend an atlas's neighbours into one another.</summary>
    public const int Levels = 3;

    const int BytesPerPixel = 4;

    byte* pixels;

    PreparedPicture(int width, int height)
    {
        (Width, Height) = (width, height);
        for (var level = 0; level < Levels; level++)
            Bytes += OffsetOf(level + 1) - OffsetOf(level);
        pixels = (byte*)NativeMemory.Alloc((nuint)Bytes);
    }

    public int Width { get; }
    public int Height { get; }
    public int Bytes { get; }

    /// <summary>All levels, the largest first.</summary>
    public nint Pixels => (nint)pixels;

    public (int Width, int Height) SizeOf(int level) => (Math.Max(1, Width >> level), Math.Max(1, Height >> level));

    /// <summary>Where a level begins in <see cref="Pixels"/>.</summary>
    public int OffsetOf(int level)
    {
        var offset = 0;
        for (var i = 0; i < level; i++)
        {
            var (width, height) = SizeOf(i);
            offset += width * height * BytesPerPixel;
        }
        return offset;
    }

    /// <summary>Decodes a file and works out its smaller levels, on whichever thread calls it.</summary>
    public static PreparedPicture Decode(string file, int width, int height)
    {
        var start = Stopwatch.GetTimestamp();
        var picture = new PreparedPicture(width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var codec = SKCodec.Create(file))
        {
            if (codec?.GetPixels(info, picture.Pixels) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            {
                picture.Dispose();
                throw new InvalidDataException($"{file} is not a readable picture.");
            }
        }
        Stalls.Add(StallCause.Decode, start, "picture decoded", file);
        start = Stopwatch.GetTimestamp();
        for (var level = 1; level < Levels; level++)
            picture.Shrink(level);
        Stalls.Add(StallCause.Mipmap, start, "smaller levels made", file);
        return picture;
    }

    public void Dispose()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }

    /// <summary>Each pixel of a level is the mean of the two by two below it, an odd last row or column repeated.</summary>
    void Shrink(int level)
    {
        var (width, height) = SizeOf(level);
        var (fromWidth, fromHeight) = SizeOf(level - 1);
        var from = pixels + OffsetOf(level - 1);
        var to = pixels + OffsetOf(level);
        for (var y = 0; y < height; y++)
        {
            var top = from + Math.Min(2 * y, fromHeight - 1) * fromWidth * BytesPerPixel;
            var bottom = from + Math.Min(2 * y + 1, fromHeight - 1) * fromWidth * BytesPerPixel;
            var row = to + y * width * BytesPerPixel;
            for (var x = 0; x < width; x++)
            {
                var left = Math.Min(2 * x, fromWidth - 1) * BytesPerPixel;
                var right = Math.Min(2 * x + 1, fromWidth - 1) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                    row[x * BytesPerPixel + channel] = (byte)(
                        (
                            top[left + channel]
                            + top[right + channel]
                            + bottom[left + channel]
                            + bottom[right + channel]
                            + 2
                        ) >> 2
                    );
            }
        }
    }
}
