namespace Mirvex.Engine;

/// <summary>One object of the scene tree: a name, a pose, children, and the components that make it something.</summary>
public sealed partial class Node : SceneObject
{
    static int lastId;

    readonly List<Node> children = [];
    bool active = true;

    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        Attach(parent);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
    }

    internal event Action? LayerChanged;

    public int Id { get; } = ++lastId;
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and physics queries choose by masks of layers.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>Keeps a root node, with all below it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In sibling order. Index it, or copy it, when the loop moves or destroys children.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. It runs and draws only while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsGone)
                return;
            active = value;
            BoxOrNull?.LeaveSlot();
            TellParentLayout();
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>Place among the siblings; in the interface, later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            TellParentLayout();
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    List<Node> Siblings => Parent?.children ?? Scene.RootList;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node to the end of <paramref name="parent"/>'s children; null makes it a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent != null && (parent.IsGone || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot move under {parent.Path}.");

        var world = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var previous = Parent;
        Detach();
        Attach(parent);
        InvalidatePose();
        if (keepWorldPose)
            RestoreWorldPose(world.Position, world.Rotation, world.WorldScale, previous);
        for (var i = 0; i < components.Count; i++)
            components[i].Reparented(keepWorldPose);
        RefreshActivity();
    }

    /// <summary>Adopts nodes with their local poses and returns this one, so that trees can be written nested.</summary>
    public Node With(params ReadOnlySpan<Node> nodes)
    {
        // A tree is mostly built once: its list of children is made as long as they are, not grown.
        if (children.Count == 0 && children.Capacity < nodes.Length)
            children.Capacity = nodes.Length;
        foreach (var node in nodes)
            node.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "child/shadow", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path) => Find(children, path);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    public override void DestroyNow()
    {
        if (IsGone || IsGoing)
            return;
        IsGoing = true;
        Active = false;
        // Every last hook of the tree runs before any of it tests as gone.
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.RunDestroyedHook();
        Detach();
        MarkGone();
    }

    public override string ToString() => Path;

    internal static Node? Find(List<Node> nodes, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var node in nodes)
        {
            if (name.SequenceEqual(node.Name) && (slash < 0 ? node : node.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    void Attach(Node? parent)
    {
        Parent = parent;
        Siblings.Add(this);
    }

    void Detach()
    {
        // Searched from the end: nodes under construction and pooled ones are the latest arrivals.
        Siblings.RemoveSame(this);
        TellParentLayout();
    }

    void MarkGone()
    {
        IsGone = true;
        foreach (var component in components)
            component.MarkGone();
        foreach (var child in children)
            child.MarkGone();
    }

    /// <summary>The whole tree's flags change first, so that no hook sees it half switched.</summary>
    void RefreshActivity()
    {
        if (IsActiveInScene == (active && (Parent?.IsActiveInScene ?? true)))
            return;
        using var affected = Scratch<Component>.Rent();
        SpreadActivity(!IsActiveInScene, affected.Items);
        foreach (var component in affected.Items)
            component.RefreshRunning();
    }

    void SpreadActivity(bool value, List<Component> affected)
    {
        IsActiveInScene = value;
        if (!value)
            StopRoutines();
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.active)
                child.SpreadActivity(value, affected);
        }
    }

    void StopRoutines()
    {
        foreach (var component in components)
            component.StopRoutines();
    }
}
