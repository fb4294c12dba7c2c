using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>The running components that override one of the tick hooks, in the order in which they began to run.</summary>
sealed class TickList(Component.Hook hook)
{
    public static readonly TickList Fixed = new(Component.Hook.FixedTick);
    public static readonly TickList Main = new(Component.Hook.Tick);
    public static readonly TickList Late = new(Component.Hook.LateTick);

    static readonly Dictionary<Type, TickList[]> listsByType = [];

    // Those who leave are blanked, and the gaps are closed before the next run.
    readonly List<Component?> members = [];
    readonly Component.Hook hook = hook;

    public static void Join(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
        {
            ref var place = ref component.TickPlaces[(int)list.hook];
            if (place != 0)
                continue;
            list.members.Add(component);
            place = list.members.Count;
        }
    }

    public static void Leave(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
        {
            ref var place = ref component.TickPlaces[(int)list.hook];
            if (place != 0)
                list.members[place - 1] = null;
            place = 0;
        }
    }

    /// <summary>Components that join meanwhile wait for the next run.</summary>
    public void Run()
    {
        Scene.RunStartedHooks();
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Run(hook);
    }

    static TickList[] ListsOf(Type type)
    {
        if (!listsByType.TryGetValue(type, out var lists))
            listsByType[type] = lists = FindLists(type);
        return lists;
    }

    static TickList[] FindLists(Type type) => [.. new[] { Fixed, Main, Late }.Where(list => list.IsOverriddenBy(type))];

    bool IsOverriddenBy(Type type) =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);

    void CloseGaps()
    {
        var kept = 0;
        var places = CollectionsMarshal.AsSpan(members);
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i] is not { } member || kept++ == i)
                continue;
            places[kept - 1] = member;
            member.TickPlaces[(int)hook] = kept;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>A position counted from 1 for each list; 0 is "not in it".</summary>
    [InlineArray(3)]
    public struct Places
    {
        int first;
    }
}
