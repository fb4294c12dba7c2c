namespace Mirvex.Engine;

/// <summary>
/// A named motion, shared by any number of players:
/// <c>new Clip("Pop", 0.3f).Key("child", Channel.Scale, 0, 1.2f, 1)</c>. Unless it loops it holds its last pose.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    readonly List<Track> tracks = [];

    public string Name => name;

    /// <summary>Seconds at speed 1.</summary>
    public float Length => length;
    public bool Loops => loops;
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Adds a track whose values are spread evenly from the start to the end.</summary>
    public Clip Key(string path, Channel channel, params ReadOnlySpan<float> values) =>
        Key(path, channel, Spread(values));

    /// <summary>Adds a track with keys at rising times, in seconds.</summary>
    public Clip Key(string path, Channel channel, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        tracks.Add(new(path, channel, keys, loops));
        return this;
    }

    /// <summary>Adds a track for something that is not a pose, such as opacity.</summary>
    public Clip Drive(string path, Action<Node, float> set, params ReadOnlySpan<float> values) =>
        Drive(path, set, Spread(values));

    public Clip Drive(string path, Action<Node, float> set, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        tracks.Add(new(path, default, keys, loops) { Driver = set });
        return this;
    }

    (float, float)[] Spread(ReadOnlySpan<float> values)
    {
        var keys = new (float, float)[values.Length];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (length * i / Math.Max(keys.Length - 1, 1), values[i]);
        return keys;
    }
}
