namespace Qor.Util;

/// <summary>Callbacks in the order they were added. A dispatch runs over the list as it stood at its beginning.</summary>
sealed class CallbackList<T>
    where T : Delegate
{
    readonly List<T> callbacks = [];
    readonly List<T> snapshot = [];
    bool changed;

    public int Count => callbacks.Count;

    public void Add(T callback)
    {
        callbacks.Add(callback);
        changed = true;
    }

    /// <summary>Takes out the latest occurrence.</summary>
    public void Remove(T callback)
    {
        var index = callbacks.LastIndexOf(callback);
        if (index < 0)
            return;
        callbacks.RemoveAt(index);
        changed = true;
    }

    public List<T>.Enumerator GetEnumerator()
    {
        if (changed)
        {
            snapshot.Clear();
            snapshot.AddRange(callbacks);
            changed = false;
        }
        return snapshot.GetEnumerator();
    }
}
