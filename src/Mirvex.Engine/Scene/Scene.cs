namespace Mirvex.Engine;

/// <summary>The root nodes, and what waits for a fixed point of the frame: starts, destruction and scene loads.</summary>
public static class Scene
{
    internal static readonly List<Node> RootList = [];

    static readonly Queue<Component> starting = [];
    static readonly Queue<SceneObject> doomed = [];
    static string? nextScene;

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>The name given to the last finished <see cref="Load"/>.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>The node at a path that begins with a root's name, active or not.</summary>
    public static Node? Find(ReadOnlySpan<char> path) => Node.Find(RootList, path);

    public static T? FindComponent<T>()
        where T : class => RootList.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found != null);

    /// <summary>
    /// At the start of the next frame, replaces the scene by the template "Scenes/<paramref name="name"/>", whose
    /// children become the roots.
    /// </summary>
    public static void Load(string name) => nextScene = name;

    internal static void StartLater(Component component) => starting.Enqueue(component);

    internal static void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    internal static void RunStartedHooks()
    {
        while (starting.TryDequeue(out var component))
            component.RunStartedHook();
    }

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    internal static void FinishLoad()
    {
        if (nextScene == null)
            return;
        (Name, nextScene) = (nextScene, null);
        foreach (var root in RootList.Where(root => !root.SurvivesSceneLoad).ToArray())
            root.DestroyNow();
        Assets.Require<Template>("Scenes/" + Name).InstantiateAsRoots();
    }
}
