/*
 * Checks the chain of ever smaller levels that PreparedPicture.Decode makes from a picture file,
 * and its refusal of a file it cannot read, using files written to a temporary folder that is
 * deleted after each test.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mirvex.Engine.Tests;

public sealed class PreparedPictureTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("mirvex-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_smaller_level_is_the_mean_of_two_by_two_below_it_with_an_odd_edge_repeated()
    {
        // One row of five opaque pixels, their red rising: the levels are two pixels wide, then one.
        var file = Write(5, 1, x => new SKColor((byte)(x == 4 ? 200 : 40 * x), 0, 0));
        using var picture = PreparedPicture.Decode(file, 5, 1);

        // At four bytes a pixel the levels take 20, 8 and 4 bytes, which gives the offsets and the
        // total of 32.
        Assert.Equal([(5, 1), (2, 1), (1, 1)], Enumerable.Range(0, 3).Select(picture.SizeOf));
        Assert.Equal([0, 20, 28], Enumerable.Range(0, 3).Select(picture.OffsetOf));
        Assert.Equal(32, picture.Bytes);
        // The means are (0 + 40) / 2 = 20, (80 + 120) / 2 = 100, then (20 + 100) / 2 = 60; the
        // fifth pixel, 200, enters none.
        Assert.Equal([0, 40, 80, 120, 200, 20, 100, 60], Reds(picture));
    }

    [Fact]
    public void A_file_that_is_no_picture_is_refused()
    {
        var file = Path.Combine(folder, "broken.png");
        File.WriteAllText(file, "not a picture");
        Assert.Throws<InvalidDataException>(() => PreparedPicture.Decode(file, 4, 4));
    }

    static byte[] Reds(PreparedPicture picture)
    {
        var bytes = new byte[picture.Bytes];
        Marshal.Copy(picture.Pixels, bytes, 0, bytes.Length);
        return [.. bytes.Where((_, i) => i % 4 == 0)];
    }

    /// <summary>
    /// Fills only the top row, so height must be 1. PNG is lossless, so the exact reds survive.
    /// </summary>
    string Write(int width, int height, Func<int, SKColor> colorAt)
    {
        var file = Path.Combine(folder, "row.png");
        using var bitmap = new SKBitmap(width, height);
        for (var x = 0; x < width; x++)
            bitmap.SetPixel(x, 0, colorAt(x));
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
        return file;
    }
}
