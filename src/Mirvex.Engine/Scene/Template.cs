namespace Mirvex.Engine;

/// <summary>
/// A factory of node trees. While it runs no hook fires, so it can add components and set their fields in any order.
/// </summary>
public sealed class Template(Func<Node> factory) : IAsset<Template>
{
    static int depth;
    static readonly List<Component> sleeping = [];

    static Template? IAsset<Template>.Load(string path) => TemplateRegistry.Find(path);

    /// <summary>Builds a node that can be copied later: the pattern cell of a list, for one.</summary>
    public static Node Build(Func<Node> factory) => new Template(factory).Instantiate();

    /// <summary>Builds the tree under <paramref name="parent"/>, with the local pose that the factory gave it.</summary>
    public Node Instantiate(Node? parent = null) =>
        Construct(() =>
        {
            var node = factory();
            node.Template = this;
            node.SetParent(parent, keepWorldPose: false);
            return [node];
        })[0];

    /// <summary>Builds the tree at a world pose, which its first hooks already see.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Construct(() =>
        {
            var node = Instantiate(parent);
            node.Position = position;
            node.Rotation = rotation;
            return [node];
        })[0];

    internal void InstantiateAsRoots() =>
        Construct(() =>
        {
            var holder = factory();
            Node[] roots = [.. holder.Children];
            foreach (var root in roots)
                root.SetParent(null, keepWorldPose: false);
            holder.DestroyNow();
            return roots;
        });

    internal static void Wake(Component component)
    {
        if (depth > 0)
        {
            sleeping.Add(component);
            return;
        }
        component.RunCreatedHook();
        component.RefreshRunning();
    }

    static Node[] Construct(Func<Node[]> build)
    {
        Node[] roots;
        depth++;
        try
        {
            roots = build();
        }
        catch when (depth == 1)
        {
            sleeping.Clear();
            throw;
        }
        finally
        {
            depth--;
        }
        if (depth == 0)
            WakeAll(roots);
        return roots;
    }

    static void WakeAll(Node[] roots)
    {
        using var order = Scratch<Component>.Rent();
        foreach (var root in roots)
            root.CollectInChildren(order.Items, includeInactive: true);
        // Then whatever the factory made outside its tree; waking twice does nothing.
        order.Items.AddRange(sleeping);
        sleeping.Clear();
        foreach (var component in order.Items)
            component.RunCreatedHook();
        foreach (var component in order.Items)
            component.RefreshRunning();
    }
}
