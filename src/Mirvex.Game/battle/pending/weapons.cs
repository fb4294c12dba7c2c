/*
 * Gives out and takes back bullet and effect nodes; both Get methods report and return null, so a
 * caller must cope with getting no node.
 */
namespace Mirvex;

public partial class BulletManager(int type)
{
    public Node? parent;

    public Node? Get(int bulletID) => Pending.Report<Node?>(null, $"Get{type}");

    public void Cache(int bulletID, Node bullet) => Pending.Report();

    public void CacheAll() => Pending.Report();

    public void Release() => Pending.Report();
}

public partial class EffectManager
{
    public Node? Get(string path) => Pending.Report<Node?>(null);

    public void Cache(Node effect) => Pending.Report();

    public void Release() => Pending.Report();
}
