namespace Mirvex.Engine;

/// <summary>What happens when colliders of two layers meet. Each kind but the first is told to listeners.</summary>
public enum Meeting
{
    Ignore,

    /// <summary>Nothing is moved.</summary>
    Report,

    /// <summary>Overlapping bodies drift apart, too gently to bar anyone's way.</summary>
    Jostle,

    /// <summary>A body cannot enter the other collider.</summary>
    Block,
}

/// <summary>The names of the 32 layers, and which of them meet. Layer 0 is "Default"; none meet until told to.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    static readonly Dictionary<string, int> byName = new() { [nameof(Default)] = Default };
    static readonly int[] met = new int[Count];
    static readonly int[] jostled = new int[Count];
    static readonly int[] blocked = new int[Count];

    public static void Define(params ReadOnlySpan<(int Layer, string Name)> layers)
    {
        foreach (var (layer, name) in layers)
            byName.Add(name, layer);
    }

    public static int Named(string name) => byName[name];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Sets how a layer and each of the others meet, both ways.</summary>
    public static void SetMeeting(Meeting meeting, int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            SetPair(met, layer, other, meeting != Meeting.Ignore);
            SetPair(jostled, layer, other, meeting == Meeting.Jostle);
            SetPair(blocked, layer, other, meeting == Meeting.Block);
        }
    }

    internal static int Met(int layer) => met[layer];

    internal static int Jostled(int layer) => jostled[layer];

    internal static int Blocked(int layer) => blocked[layer];

    static void SetPair(int[] masks, int a, int b, bool on)
    {
        masks[a] = on ? masks[a] | 1 << b : masks[a] & ~(1 << b);
        masks[b] = on ? masks[b] | 1 << a : masks[b] & ~(1 << a);
    }
}
