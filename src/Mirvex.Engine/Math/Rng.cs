namespace Mirvex.Engine;

/// <summary>A seeded random source that gives the same numbers on every system (SplitMix64).</summary>
public sealed class Rng(ulong seed)
{
    ulong state = seed;

    /// <summary>For everything that decides what happens.</summary>
    public static Rng Game { get; } = new(0);

    /// <summary>For sparks and pitches, so that a change of looks never changes a run.</summary>
    public static Rng Looks { get; } = new(0);

    /// <summary>For identifiers that are saved.</summary>
    public static Rng Ids { get; } = new(0);

    /// <summary>In [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="from"/> up to, not including, <paramref name="to"/>; reversed bounds count down.</summary>
    public int Range(int from, int to)
    {
        var span = (long)to - from;
        var offset = (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _);
        return (int)(from + Math.Sign(span) * offset);
    }

    public float Range(float from, float to) => from + (to - from) * Value();

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Next());
        BitConverter.TryWriteBytes(bytes[8..], Next());
        return new Guid(bytes);
    }

    public ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }

    internal static void Seed(ulong seed, ulong idSeed) =>
        (Game.state, Looks.state, Ids.state) = (seed, ~seed, new Rng(idSeed).Next());
}
