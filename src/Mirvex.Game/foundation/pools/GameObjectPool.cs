namespace Mirvex;

/// <summary>Pools of nodes by key, for the whole process. A node comes back with the pose it was left in.</summary>
public sealed class GameObjectPool : SingletonMono<GameObjectPool>
{
    static readonly Dictionary<string, ObjectPool<Node>> pools = [];

    public static bool HasPool(string poolKey) => pools.ContainsKey(poolKey);

    /// <summary>A pool of the template at a resource path, which is also its key.</summary>
    public static void CreatePool(string path)
    {
        if (HasPool(path))
            return;
        var template = Assets.Require<Template>(path);
        Add(path, () => template.Instantiate());
    }

    public static void CreatePool(string poolKey, Node origin) => Add(poolKey, () => origin.Copy());

    /// <summary>An active root node, or null when no pool has the key.</summary>
    public static Node? Get(string poolKey) => pools.GetValueOrDefault(poolKey)?.Get();

    public static Node Instantiate(string path)
    {
        CreatePool(path);
        return pools[path].Get();
    }

    /// <summary>False, with the node untouched, when no pool has the key.</summary>
    public static bool Release(string poolKey, Node node)
    {
        if (!pools.TryGetValue(poolKey, out var pool))
            return false;
        if (node.Exists)
            pool.Release(node);
        return true;
    }

    /// <summary>Destroys the idle nodes; those that are out stay with their takers.</summary>
    public static void DeletePool(string poolKey)
    {
        if (pools.Remove(poolKey, out var pool))
            pool.Clear(node => node.Destroy());
    }

    public static void Clear()
    {
        foreach (var key in pools.Keys.ToArray())
            DeletePool(key);
    }

    static void Add(string poolKey, Func<Node> create) => pools.TryAdd(poolKey, new(create, HandOut, Park));

    static void HandOut(Node node)
    {
        node.Active = true;
        node.SetParent(null);
    }

    static void Park(Node node)
    {
        node.Active = false;
        node.SetParent(Instance.Node);
    }
}
