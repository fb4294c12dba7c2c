namespace Mirvex;

/// <summary>Parks the models of dead actors, a few of each name, until the battle ends.</summary>
public sealed class EntityCacheManager
{
    static readonly Vector3 OffStage = new(10000, 0, 0);

    readonly Dictionary<string, Queue<Node>> parked = [];

    /// <summary>The first model of a name is kept whatever the limit.</summary>
    public void Cache(Node? o, int maxcount)
    {
        if (!o.Exists)
            return;
        o.SetParent(GameNode.m_PoolParent);
        o.Active = false;
        if (!parked.TryGetValue(o.Name, out var queue))
            parked[o.Name] = new([o]);
        else if (queue.Count < maxcount)
            queue.Enqueue(o);
        else
            o.Destroy();
    }

    public Node? Get(string key)
    {
        while (parked.TryGetValue(key, out var queue) && queue.TryDequeue(out var model))
        {
            if (!model.Exists)
                continue;
            model.Active = true;
            model.Position = OffStage;
            return model;
        }
        return Assets.Load<Template>(key)?.Instantiate().Named(key);
    }

    public void Release()
    {
        foreach (var model in parked.Values.SelectMany(queue => queue))
            model.Destroy();
        parked.Clear();
    }
}
