using System.Reflection;

namespace Mirvex.Dev;

/// <summary>Counts what is alive in the game. The count after any battle should be that after the first.</summary>
public static class Leftovers
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A line for each tree of nodes and each static event, and for the tweens and frame callbacks.</summary>
    public static string[] Count() =>
        [
            $"tweens: {Tween.ActiveCount}",
            $"callbacks: {Updater.CallbackCount}",
            .. Trees().Concat(Subscriptions()).Order(StringComparer.Ordinal),
        ];

    // The sound sources are a pool that grows to the loudest moment, and panels are kept for reuse.
    static IEnumerable<string> Trees() =>
        Scene
            .Roots.Where(root => root != GameNode.SoundNode && root != GameNode.m_Root)
            .Concat([GameNode.m_HP, GameNode.m_Joy])
            .Select(root => $"nodes in {root.Name}: {Size(root)}");

    static int Size(Node node) => 1 + node.Children.Sum(Size);

    static IEnumerable<string> Subscriptions() =>
        from type in typeof(Game).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
        from field in type.GetFields(Statics)
        where field.FieldType.IsSubclassOf(typeof(Delegate))
        let listeners = field.GetValue(null) as Delegate
        where listeners != null
        select $"listeners of {type.Name}.{field.Name}: {listeners.GetInvocationList().Length}";
}
