namespace Mirvex;

/// <summary>Reusable lists; one that is given back is emptied.</summary>
public static class ListPool<T>
{
    public static List<T> Get() => CollectionPool<List<T>, T>.Shared.Get();

    public static void Release(List<T> list) => CollectionPool<List<T>, T>.Shared.Release(list);
}

/// <summary>Reusable sets; one that is given back is emptied.</summary>
public static class HashSetPool<T>
{
    public static HashSet<T> Get() => CollectionPool<HashSet<T>, T>.Shared.Get();

    public static void Release(HashSet<T> set) => CollectionPool<HashSet<T>, T>.Shared.Release(set);
}

/// <summary>Reusable maps; one that is given back is emptied.</summary>
public static class DictionaryPool<TKey, TValue>
    where TKey : notnull
{
    static ObjectPool<Dictionary<TKey, TValue>> Pool =>
        CollectionPool<Dictionary<TKey, TValue>, KeyValuePair<TKey, TValue>>.Shared;

    public static Dictionary<TKey, TValue> Get() => Pool.Get();

    public static void Release(Dictionary<TKey, TValue> map) => Pool.Release(map);
}

/// <summary>Holds nothing but empty collections, so it may outlive a run of the application.</summary>
file static class CollectionPool<TCollection, TItem>
    where TCollection : class, ICollection<TItem>, new()
{
    public static readonly ObjectPool<TCollection> Shared = new(() => new(), onRelease: items => items.Clear());
}
