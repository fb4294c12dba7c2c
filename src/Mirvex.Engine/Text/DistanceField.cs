using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mirvex.Engine;

/// <summary>Turns a shape's coverage into each texel's distance from its edge, which can be drawn sharp at any size.</summary>
static class DistanceField
{
    /// <summary>Coverage is given at this many times the field's resolution.</summary>
    public const int Oversampling = 2;

    const float Far = 1e9f;

    // The squared distances of each fine pixel, kept from one shape to the next: rented anew, the first frame that
    // shows text would allocate them.
    static float[] keptInside = [],
        keptOutside = [];

    /// <summary>
    /// What is optimised from its first call, which no precompiled image holds: for the worker that readies code
    /// (<see cref="FirstUse"/>), which leaves this type out for the buffers that it keeps.
    /// </summary>
    internal static RuntimeMethodHandle[] OptimisedFromFirstCall =>
        [
            typeof(DistanceField).GetMethod(nameof(Write))!.MethodHandle,
            typeof(DistanceField)
                .GetMethod(nameof(SpreadAlong), BindingFlags.NonPublic | BindingFlags.Static)!
                .MethodHandle,
        ];

    /// <summary>Makes room for shapes of up to this many fine pixels, so that none of them allocates.</summary>
    public static void Reserve(int finePixels)
    {
        if (keptInside.Length >= finePixels)
            return;
        keptInside = new float[finePixels];
        keptOutside = new float[finePixels];
    }

    /// <summary>
    /// Writes one byte a texel into rows of <paramref name="stride"/> bytes, as on a page of glyphs: 128 on the edge,
    /// 255 and 0 at <paramref name="spread"/> texels inside and outside.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Write(ReadOnlySpan<byte> coverage, Int2 size, float spread, Span<byte> into, int stride)
    {
        var fine = size * Oversampling;
        if (keptInside.Length < coverage.Length)
            Reserve((int)BitOperations.RoundUpToPowerOf2((uint)coverage.Length));
        var (toInside, toOutside) = (keptInside, keptOutside);
        for (var i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel tells how far the edge passes from its centre.
            var gap = 0.5f - coverage[i] / 255f;
            toInside[i] =
                coverage[i] == 0 ? Far
                : gap > 0 ? gap * gap
                : 0;
            toOutside[i] =
                coverage[i] == 255 ? Far
                : gap < 0 ? gap * gap
                : 0;
        }
        Spread(toInside, fine);
        Spread(toOutside, fine);

        for (var i = 0; i < size.X * size.Y; i++)
        {
            var corner = (i / size.X * fine.X + i % size.X) * Oversampling;
            var sum = 0f;
            for (var k = 0; k < Oversampling * Oversampling; k++)
            {
                var at = corner + k / Oversampling * fine.X + k % Oversampling;
                sum += MathF.Sqrt(toOutside[at]) - MathF.Sqrt(toInside[at]);
            }
            var texels = sum / (Oversampling * Oversampling * Oversampling);
            into[i / size.X * stride + i % size.X] = (byte)Math.Clamp(128 + texels / spread * 127.5f, 0, 255);
        }
    }

    static void Spread(Span<float> squares, Int2 size)
    {
        for (var x = 0; x < size.X; x++)
            SpreadAlong(squares[x..], size.Y, stride: size.X);
        for (var y = 0; y < size.Y; y++)
            SpreadAlong(squares[(y * size.X)..], size.X, stride: 1);
    }

    /// <summary>Squared distances along one line, as the lower envelope of a parabola at each pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void SpreadAlong(Span<float> squares, int count, int stride)
    {
        Span<(int At, float Height, float From)> envelope = stackalloc (int, float, float)[count];
        var last = -1;
        for (var i = 0; i < count; i++)
        {
            var height = squares[i * stride];
            if (height >= Far)
                continue;
            var from = float.MinValue;
            for (; last >= 0; last--)
            {
                var other = envelope[last];
                from = (height - other.Height + i * i - other.At * other.At) / (2 * (i - other.At));
                if (from > other.From)
                    break;
            }
            envelope[++last] = (i, height, from);
        }
        for (int i = 0, k = 0; i < count && last >= 0; i++)
        {
            while (k < last && envelope[k + 1].From < i)
                k++;
            squares[i * stride] = envelope[k].Height + (i - envelope[k].At) * (i - envelope[k].At);
        }
    }
}
