namespace Vyn;

// Finding and arranging nodes.
public static partial class Util
{
    public static Node? Child(Node node, string path) => node.Find(path);

    public static Node? Peer(Node node, string path) => node.Parent?.Find(path);

    public static T? Get<T>(Node? node, string path)
        where T : class => node?.Find(path)?.Get<T>();

    /// <summary>Adds a component in place of any of its class.</summary>
    public static T? Add<T>(Node? node)
        where T : Component, new()
    {
        foreach (var former in node?.GetAll<T>() ?? [])
            former.DestroyNow();
        return node?.Add<T>();
    }

    /// <summary>The children stay until the end of the frame, unlike with <see cref="GameTools.DestroyChildren"/>.</summary>
    public static void ClearChild(Node? node)
    {
        foreach (var child in node?.Children.Reverse() ?? [])
            child.Destroy();
    }

    public static Node? DFSFindObject(Node parent, string name) =>
        parent
            .Children.Select(child => child.Name == name ? child : DFSFindObject(child, name))
            .FirstOrDefault(found => found != null);

    /// <summary>As <see cref="DFSFindObject"/>, but not finding it is an error.</summary>
    public static Node? GetSceneObject(string name, Node parent)
    {
        var found = DFSFindObject(parent, name);
        if (found == null)
            Log.Error("Find GemeObject Error: " + name);
        return found;
    }

    public static void SetChild(Node child, Node parent, bool selfRotation = false, bool selfScale = false)
    {
        child.SetParent(parent);
        ResetTransform(child, selfRotation, selfScale);
    }

    /// <summary>Back to the parent's origin; the flags keep the node's own rotation or scale.</summary>
    public static void ResetTransform(Node node, bool selfRotation = false, bool selfScale = false)
    {
        node.LocalPosition = Vector3.Zero;
        if (!selfRotation)
            node.LocalRotation = Quaternion.Identity;
        if (!selfScale)
            node.LocalScale = Vector3.One;
    }
}
