namespace Mirvex;

/// <summary>The pool of effects that lie on the map. A room change calls all of them back.</summary>
public sealed class MapEffectManager
{
    // Enough for the shots of a heavy room, which end dozens at a time.
    const int perCount = 99;

    readonly Dictionary<string, Queue<Node>> idle = [];
    readonly List<Node> inUse = [];

    // Everything that this pool made, since an owner may hand an effect back after the room has called it in.
    readonly Dictionary<Node, string> keys = [];

    public Node? Get(string key) => Get(key, GameNode.m_PoolMapParent);

    /// <summary>Null without such a resource. A reused effect stays under the pool's own parent.</summary>
    public Node? Get(string key, Node parent)
    {
        if (TakeIdle(key) is not { } effect)
        {
            if (ResourceManager.Load<Template>(key) is not { } template)
                return null;
            effect = template.Instantiate(parent);
            effect.Name = keys[effect] = key;
        }
        inUse.Add(effect);
        effect.Active = true;
        return effect;
    }

    /// <summary>Handing back an effect that is idle already does nothing, so none ever gets two users.</summary>
    public void Cache(Node? effect)
    {
        if (effect == null || !inUse.RemoveSame(effect))
            return;
        var key = keys[effect];
        if (!idle.TryGetValue(key, out var queue))
            idle[key] = queue = [];
        if (!effect.Exists)
        {
            keys.Remove(effect);
            return;
        }
        effect.SetParent(GameNode.m_PoolMapParent);
        effect.Active = false;
        if (queue.Count < perCount)
        {
            queue.Enqueue(effect);
            return;
        }
        keys.Remove(effect);
        effect.Destroy();
    }

    public bool check_is_map_effect(Node? effect) => effect.Exists && keys.ContainsKey(effect);

    public void MapCache()
    {
        while (inUse.Count > 0)
            Cache(inUse[^1]);
    }

    public void Clear() => MapCache();

    public void Release()
    {
        MapCache();
        GameNode.m_PoolMapParent.DestroyChildren();
        idle.Clear();
        keys.Clear();
    }

    Node? TakeIdle(string key)
    {
        var queue = idle.GetValueOrDefault(key);
        while (queue != null && queue.TryDequeue(out var effect))
        {
            if (effect.Exists)
                return effect;
            keys.Remove(effect);
        }
        return null;
    }
}
