namespace Qor.Util;

/// <summary>A weighted choice that gives one entry only so many times in a row, as long as there is another.</summary>
public sealed class WeightRandomCount(int maxContinueCount) : WeightRandom
{
    WeightRandomDataBase? last;
    int streak;

    /// <summary>Chooses evenly among the ids from 0 to <paramref name="idCount"/> - 1.</summary>
    public WeightRandomCount(int maxContinueCount, int idCount)
        : this(maxContinueCount)
    {
        for (var id = 0; id < idCount; id++)
            Add(id, 1);
    }

    public override int GetRandom()
    {
        var entry = DrawEntry();
        while (entry == last && streak >= maxContinueCount && entry.weight < GetAllWeight())
            entry = DrawEntry();
        streak = entry == last ? streak + 1 : 1;
        last = entry;
        return entry.id;
    }
}
