namespace Mirvex;

/// <summary>Idle objects, handed out last in, first out. It grows to the most that were ever out at once.</summary>
public class ObjectPool<T>(Func<T> create, Action<T>? onGet = null, Action<T>? onRelease = null)
    where T : class
{
    readonly Stack<T> idle = [];
    readonly HashSet<T> isIdle = new(ReferenceEqualityComparer.Instance);

    public int countAll { get; private set; }
    public int countInactive => idle.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (idle.TryPop(out var item))
            isIdle.Remove(item);
        else
        {
            item = create();
            countAll++;
        }
        onGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (!isIdle.Add(item))
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }
        onRelease?.Invoke(item);
        idle.Push(item);
    }

    /// <summary>Forgets the idle objects, handing each to <paramref name="dispose"/>.</summary>
    public void Clear(Action<T> dispose)
    {
        isIdle.Clear();
        countAll -= idle.Count;
        while (idle.TryPop(out var item))
            dispose(item);
    }
}
