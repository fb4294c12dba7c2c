using static Mirvex.EntityAttributeBase;

namespace Mirvex;

/// <summary>The few attributes that steer a bullet. The damage formula reads all others from the shooter itself.</summary>
public sealed class ShotAttributes
{
    static readonly ValueRange None = new();

    /// <summary>What each attribute text of a weapon row adds, so that no shot has to parse it.</summary>
    static readonly Dictionary<string, EntityAttributeBase> changes = [];

    public readonly ValueRange ReboundWall = new();
    public readonly ValueRange ArrowEject = new();
    public readonly ValueBase ArrowTrack = new();

    public void Excute(string text)
    {
        if (!changes.TryGetValue(text, out var change))
            (change = changes[text] = new()).Excute(text);
        Add(change);
    }

    /// <summary>Exactly so many rebounds, whatever the shooter has.</summary>
    public void SetRebounds(int count)
    {
        ReboundWall.InitValue(None);
        Add(ReboundWall, 1, count, count);
    }

    internal void Add(EntityAttributeBase set)
    {
        Add(ReboundWall, set.ReboundWall.Count, set.ReboundWall.Min, set.ReboundWall.Max);
        Add(ArrowEject, set.ArrowEject.Count, set.ArrowEject.Min, set.ArrowEject.Max);
        ArrowTrack.UpdateValueCount(set.ArrowTrack.Value);
    }

    internal void Clear()
    {
        ReboundWall.InitValue(None);
        ArrowEject.InitValue(None);
        ArrowTrack.InitValueCount(0);
    }

    static void Add(ValueRange range, int count, int min, int max)
    {
        range.UpdateCount(count);
        range.UpdateMin(min);
        range.UpdateMax(max);
    }
}
