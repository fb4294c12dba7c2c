namespace Mirvex;

/// <summary>The battle's pool of effects, by resource path. A node is known by its name, which is its path.</summary>
public sealed class EffectManager
{
    const string SmallOrb = "Game/Food/3001";

    /// <summary>Where an effect waits for its caller to place it.</summary>
    static readonly Vector3 OutOfSight = new(10000, 0, 0);

    readonly NodePool<string> pool = new(capacity: 999, trimEvery: 4.2f, KeepAfter);

    /// <summary>Null when there is no such resource.</summary>
    public Node? Get(string key, Node? parent = null)
    {
        var effect = pool.Take(key);
        if (effect == null)
        {
            effect = Assets.Load<Template>(key)?.Instantiate(parent ?? GameNode.m_PoolParent);
            effect?.Name = key;
        }
        effect?.Position = OutOfSight;
        effect?.Active = true;
        return effect;
    }

    public void Cache(Node? effect, Node? parent = null)
    {
        if (effect.Exists)
            pool.Put(effect.Name, effect, parent ?? GameNode.m_PoolParent);
    }

    public void Release()
    {
        pool.Release();
        GameNode.m_PoolParent.DestroyChildren();
    }

    static int KeepAfter(string key, float idle) =>
        idle <= 190 ? int.MaxValue : (key == SmallOrb ? 20 : 5) - (int)(MathF.Max(0, idle - 200) / 10);
}
