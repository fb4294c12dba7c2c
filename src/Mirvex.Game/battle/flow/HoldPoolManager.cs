namespace Mirvex;

/// <summary>Idle nodes by resource path that outlast a battle; they wait under the sound node.</summary>
public sealed class HoldPoolManager
{
    readonly Dictionary<string, Queue<Node>> idle = [];

    public Node Get(string key, Node? parent = null)
    {
        if (idle.TryGetValue(key, out var queue) && queue.TryDequeue(out var node) && node.Exists)
        {
            node.Active = true;
            return node;
        }
        node = Assets.Require<Template>(key).Instantiate(parent ?? GameNode.SoundNode);
        node.Name = key;
        return node;
    }

    /// <summary>The node's name is its key.</summary>
    public void Cache(Node? node, Node? parent = null)
    {
        if (!node.Exists)
            return;
        node.SetParent(parent ?? GameNode.SoundNode);
        node.Active = false;
        if (!idle.TryGetValue(node.Name, out var queue))
            idle[node.Name] = queue = [];
        queue.Enqueue(node);
    }
}
