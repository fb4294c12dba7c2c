namespace Mirvex.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set: <c>node.Add(new Spinner { Speed = 90 })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (IsGone)
            throw new InvalidOperationException($"{Path} is destroyed.");
        components.Add(component);
        component.AttachTo(this);
        Template.Wake(component);
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the node's template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this node, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>What built this node; null for a node made by hand.</summary>
    public Template? Template { get; internal set; }

    /// <summary>
    /// Runs the node's factory again, so changes made since it was built are not copied. The copy is active even when
    /// the pattern is kept hidden.
    /// </summary>
    public Node Copy(Node? parent = null) =>
        (Template ?? throw new InvalidOperationException($"{Path} was not built by a template.")).Instantiate(parent);

    internal void Remove(Component component) => components.Remove(component);
}
