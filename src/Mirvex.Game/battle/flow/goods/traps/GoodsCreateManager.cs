/*
 * Lends out nodes by id and takes them back for reuse. Get notes each node with its id in inUse,
 * which tells Cache the queue it belongs to.
 */
namespace Mirvex;

/// <summary>Pools the objects that a device sends out during one battle.</summary>
public sealed class GoodsCreateManager
{
    readonly Dictionary<int, Queue<Node>> idle = [];
    readonly Dictionary<Node, int> inUse = [];

    public Node? Get(int id)
    {
        var node = TakeIdle(id) ?? ResourceManager.Load<Template>($"Game/Goods/GoodsCreate{id}")?.Instantiate();
        if (node == null)
            return null;
        node.Active = true;
        inUse[node] = id;
        return node;
    }

    public void Cache(Node node)
    {
        // A node that is not on loan is ignored, so returning one twice cannot queue it twice.
        if (!inUse.Remove(node, out var id))
            return;
        node.Active = false;
        node.SetParent(GameNode.m_BulletParent);
        idle.TryAdd(id, []);
        idle[id].Enqueue(node);
    }

    public void Release()
    {
        foreach (var node in inUse.Keys)
            node.Destroy();
        inUse.Clear();
        idle.Clear();
    }

    Node? TakeIdle(int id)
    {
        // A node may have been destroyed while it lay idle; such nodes are dropped until a living
        // one turns up.
        while (idle.TryGetValue(id, out var queue) && queue.TryDequeue(out var node))
        {
            if (node.Exists)
                return node;
        }
        return null;
    }
}
