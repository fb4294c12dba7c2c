namespace Qor.Util;

/// <summary>An entry of a weighted choice.</summary>
public class WeightRandomDataBase(int id)
{
    public int id = id;
    public int weight;
}

/// <summary>A choice among entries, each as likely as its weight.</summary>
public class WeightRandom<T>
    where T : WeightRandomDataBase
{
    readonly List<T> entries = [];
    int totalWeight;

    public IReadOnlyList<T> Entries => entries;

    public void Add(T entry, int weight)
    {
        entry.weight = weight;
        entries.Add(entry);
        totalWeight += weight;
    }

    public int GetAllWeight() => totalWeight;

    /// <summary>Throws when no entry has a weight.</summary>
    public T GetRandom() =>
        Draw() ?? throw new InvalidOperationException($"WeightRandom<{GetType()}>.GetRandom Weight Random Error!!!");

    internal T? Draw()
    {
        var roll = GameLogic.Random(0, totalWeight);
        foreach (var entry in entries)
        {
            if (roll < entry.weight)
                return entry;
            roll -= entry.weight;
        }
        return null;
    }
}

/// <summary>A choice among ids, each as likely as its weight.</summary>
public class WeightRandom
{
    readonly WeightRandom<WeightRandomDataBase> choice = new();

    private protected IReadOnlyList<WeightRandomDataBase> Entries => choice.Entries;

    public void Add(int id, int weight) => choice.Add(new(id), weight);

    public int GetAllWeight() => choice.GetAllWeight();

    /// <summary>Throws when no id has a weight.</summary>
    public virtual int GetRandom() => DrawEntry().id;

    public override string ToString() => string.Concat(Entries.Select(entry => $"{entry.id}:{entry.weight} "));

    private protected WeightRandomDataBase DrawEntry() =>
        choice.Draw() ?? throw new InvalidOperationException("WeightRandom.GetRandom Weight Random Error!!!");
}
