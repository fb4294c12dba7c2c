using System.Collections;

namespace Dict;

public interface IStreamConsumer
{
    void SetStream(Stream stream);
}

/// <summary>A Dict table whose record class is not known.</summary>
public abstract class DictListBase
{
    public abstract object? Get(object key);

    public abstract void Close();
}

/// <summary>The records of a Dict table, in stored order.</summary>
public abstract class DictList<V> : DictListBase, IReadOnlyList<V>
{
    public abstract int Count { get; }
    public abstract V this[int index] { get; }

    /// <summary>The place of the first record that has the item's key, or -1.</summary>
    public abstract int IndexOf(V item);

    public bool Contains(V item) => IndexOf(item) != -1;

    public IEnumerator<V> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
