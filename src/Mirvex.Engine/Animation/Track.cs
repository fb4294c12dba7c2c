namespace Mirvex.Engine;

/// <summary>One number of one node over time. It glides through its keys and never overshoots them.</summary>
public sealed class Track
{
    readonly (float Time, float Value)[] keys;
    readonly float[] slopes;

    internal Track(string path, Channel channel, ReadOnlySpan<(float Time, float Value)> keys, bool loops)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A track needs a key.", nameof(keys));
        Path = path;
        Channel = channel;
        this.keys = [.. keys];
        slopes = new float[keys.Length];
        var last = keys.Length - 1;
        if (last == 0)
            return;

        for (var i = 1; i < last; i++)
            slopes[i] = Join(Secant(i - 1), Secant(i));
        (slopes[0], slopes[last]) = (Secant(0), Secant(last - 1));
        if (loops)
            slopes[0] = slopes[last] = Join(slopes[0], slopes[last]);
    }

    /// <summary>From the player's node, as for <see cref="Node.Find(ReadOnlySpan{char})"/>; empty for that node itself.</summary>
    public string Path { get; }
    public Channel Channel { get; }
    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>When set, it is handed the value and the pose is left alone.</summary>
    internal Action<Node, float>? Driver { get; init; }

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bulge = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bulge;
    }

    // Level at peaks and holds, else the harmonic mean, which keeps the curve between its keys.
    static float Join(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    float Secant(int key) =>
        keys[key + 1].Time - keys[key].Time is > 0 and var span ? (keys[key + 1].Value - keys[key].Value) / span : 0;
}
