namespace Mirvex;

/// <summary>The 48-bit congruential generator that both players of a match seed alike to meet the same rooms.</summary>
public sealed class XRandom
{
    const long Multiplier = 0x5DEECE66D;
    const long Addend = 11;
    const long Mask = (1L << 48) - 1;

    long state;
    double? spareGaussian;

    public XRandom()
        : this((long)Rng.Ids.Next()) { }

    public XRandom(long seed) => setSeed(seed);

    public void setSeed(long seed) => (state, spareGaussian) = ((seed ^ Multiplier) & Mask, null);

    public int nextInt() => Next(32);

    /// <summary>In [min, max); an empty range gives min and draws nothing.</summary>
    public int nextInt(int min, int max) =>
        max <= min ? min : (int)(min + Math.Abs((long)Next(32)) % ((long)max - min));

    public int nextInt(int bound)
    {
        if (bound <= 0)
            throw new ArgumentException("bound must be positive");
        if (int.IsPow2(bound))
            return (int)((long)bound * Next(31) >> 31);
        while (true)
        {
            // Draws from the incomplete last run of remainders would favour the low ones.
            var draw = Next(31);
            if ((long)draw - draw % bound + bound - 1 <= int.MaxValue)
                return draw % bound;
        }
    }

    public long nextLong() => ((long)Next(32) << 32) + Next(32);

    public bool nextBoolean() => Next(1) != 0;

    public float nextFloat() => Next(24) / (float)(1 << 24);

    public double nextDouble() => (((long)Next(26) << 27) + Next(27)) / (double)(1L << 53);

    /// <summary>Normally distributed; the polar method yields two at a time.</summary>
    public double nextGaussian()
    {
        if (spareGaussian is { } spare)
        {
            spareGaussian = null;
            return spare;
        }
        while (true)
        {
            var (a, b) = (2 * nextDouble() - 1, 2 * nextDouble() - 1);
            if (a * a + b * b is > 0 and < 1 and var square)
            {
                var scale = Math.Sqrt(-2 * Math.Log(square) / square);
                spareGaussian = b * scale;
                return a * scale;
            }
        }
    }

    public void nextBytes(Span<byte> bytes)
    {
        foreach (ref var value in bytes)
            value = (byte)Next(8);
    }

    int Next(int bits)
    {
        state = (state * Multiplier + Addend) & Mask;
        return (int)(state >> (48 - bits));
    }
}
