namespace Mirvex;

public static partial class GameLogic
{
    public static Node HoldGet(string key) => Hold.Pool.Get(key);

    public static void HoldCache(Node? node) => Hold.Pool.Cache(node);

    public static void EffectCache(Node? effect) => Pending.Report();
}
