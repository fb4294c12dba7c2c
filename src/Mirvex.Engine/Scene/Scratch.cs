namespace Mirvex.Engine;

/// <summary>A list borrowed for one <c>using</c> block, so that re-entrant code can take snapshots without allocating.</summary>
public readonly ref struct Scratch<T>
{
    static readonly Stack<List<T>> idle = [];

    Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Rent() => new(idle.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        idle.Push(Items);
    }
}
