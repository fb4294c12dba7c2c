namespace Mirvex;

/// <summary>
/// One owner's caches of list rows and cells. On each refresh the owner calls <see cref="Collect{T}"/>, then
/// <see cref="DeQueue{T}()"/> once a row, and gives each a parent. Patterns come from <see cref="Template.Build"/>.
/// </summary>
public sealed class LocalVantaObjctPool : Component
{
    readonly Dictionary<string, Cache> caches = [];

    public static LocalVantaObjctPool Create(Node parent) =>
        new Node("LocalPool", parent) { Active = false }.Add<LocalVantaObjctPool>();

    public void CreateCache(string cacheName, Node copyItem) => CreateCache(cacheName, Node, copyItem);

    public void CreateCache(string cacheName, Node parent, Node copyItem) =>
        caches.Add(cacheName, new(copyItem, parent));

    public void CreateCache<T>(Node copyItem) => CreateCache(typeof(T).Name, copyItem);

    public void CreateCache<T>(Node parent, Node copyItem) => CreateCache(typeof(T).Name, parent, copyItem);

    public T DeQueue<T>()
        where T : Component => DeQueue<T>(typeof(T).Name);

    public T DeQueue<T>(string cacheName)
        where T : Component => DeQueueWithName<T>(cacheName, "");

    public T DeQueueWithName<T>(string name)
        where T : Component => DeQueueWithName<T>(typeof(T).Name, name);

    public T DeQueueWithName<T>(string cacheName, string name)
        where T : Component => caches[cacheName].Take(name).Require<T>();

    public void EnQueue<T>(Node item) => EnQueue(typeof(T).Name, item);

    public void EnQueue(string cacheName, Node item)
    {
        if (caches.TryGetValue(cacheName, out var cache))
            cache.GiveBack(item);
        else
            Debugger.Log($"enqueue {cacheName} dont have");
    }

    public void Collect<T>() => Collect(typeof(T).Name);

    /// <summary>Takes back everything that is out, the latest first.</summary>
    public void Collect(string cacheName) => caches.GetValueOrDefault(cacheName)?.Collect();

    public void ClearCache<T>() => ClearCache(typeof(T).Name);

    public void ClearCache(string cacheName) => caches.GetValueOrDefault(cacheName)?.Clear();

    public void ClearAllCache()
    {
        foreach (var cache in caches.Values)
            cache.Clear();
        caches.Clear();
    }

    sealed class Cache(Node pattern, Node root)
    {
        readonly List<Node> taken = [];
        readonly Queue<Node> idle = [];

        public Node Take(string name)
        {
            var item = idle.TryDequeue(out var waiting) ? waiting : pattern.Copy();
            taken.Add(item);
            if (name.Length > 0)
                item.Name = name;
            item.Active = true;
            return item;
        }

        public void GiveBack(Node item)
        {
            if (!taken.Remove(item) && idle.Contains(item))
                Log.Error($"{item} was given back twice.");
            else if (item.Exists)
            {
                item.Active = false;
                // Its offset from its place in a list goes with it; its place on screen would come back as a
                // stale offset the next time it joins a list.
                item.SetParent(root, keepWorldPose: false);
                idle.Enqueue(item);
            }
        }

        public void Collect()
        {
            while (taken.Count > 0)
                GiveBack(taken[^1]);
        }

        public void Clear()
        {
            Collect();
            while (idle.TryDequeue(out var item))
                item.DestroyNow();
        }
    }
}
