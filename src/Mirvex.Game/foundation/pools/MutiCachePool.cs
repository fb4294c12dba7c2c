namespace Mirvex;

/// <summary>
/// Cells of a long grid, parked off screen while it refills so that they need not be switched off and on. The owner
/// calls <see cref="clear"/>, <see cref="hold"/>, then <see cref="get"/> once a cell.
/// </summary>
public sealed class MutiCachePool<T>
    where T : Component
{
    readonly List<T> used = [];
    readonly List<T> parked = [];
    LocalVantaObjctPool pool = null!;

    public void Init(Node owner, Node copyItem)
    {
        pool = LocalVantaObjctPool.Create(owner);
        pool.CreateCache<T>(copyItem);
    }

    public T get()
    {
        T item;
        if (parked.Count == 0)
            item = pool.DeQueue<T>();
        else
        {
            item = parked[0];
            parked.RemoveAt(0);
            item.Node.Active = true;
        }
        used.Add(item);
        return item;
    }

    public void cache(T item)
    {
        // Were it still counted as in use, the next clear would park it a second time.
        used.Remove(item);
        if (!parked.Contains(item))
            parked.Add(item);
        item.Node.Active = false;
    }

    public void clear()
    {
        foreach (var item in used)
            item.Node.LocalPosition = new(GameLogic.Random(-10000, -5000), GameLogic.Random(-50000, 50000), 0);
        parked.AddRange(used);
        used.Clear();
    }

    /// <summary>Switches off the parked cells beyond the <paramref name="count"/> that are about to be reused.</summary>
    public void hold(int count)
    {
        for (var i = Math.Max(count, 0); i < parked.Count; i++)
            parked[i].Node.Active = false;
    }
}
