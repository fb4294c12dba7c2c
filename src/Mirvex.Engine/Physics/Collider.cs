namespace Mirvex.Engine;

/// <summary>
/// A shape on its node's layer that casts find and other colliders meet while it runs. It follows the node's world
/// position, yaw and scale, and stays upright: an outline on the ground between two heights.
/// </summary>
public abstract class Collider : Component
{
    static long lastSerial;

    ColliderGrid? grid;
    Prism shape;
    bool shapeIsStale = true;
    bool followsNode;

    internal ColliderGrid.Entry GridEntry;

    private protected Collider() { }

    /// <summary>In the node's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger notices what overlaps it, but neither pushes nor is pushed.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>How near another solid collider must be for this one's listeners to hear of a contact.</summary>
    public float ContactMargin { get; set; } = 0.02f;

    /// <summary>New at each activation: it orders results, and tells a pooled collider from its former self.</summary>
    internal long Serial { get; private set; }

    internal ref readonly Prism Shape
    {
        get
        {
            if (shapeIsStale)
                Remeasure();
            return ref shape;
        }
    }

    protected sealed override void Activated()
    {
        Serial = ++lastSerial;
        Refile();
    }

    protected sealed override void Deactivated() => Refile();

    protected sealed override void Destroyed()
    {
        Node.PoseInvalidated -= Invalidate;
        Node.LayerChanged -= Refile;
    }

    private protected sealed override void Attached() => Node.LayerChanged += Refile;

    private protected abstract Prism Measure(in Matrix4x4 world);

    private protected void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        Invalidate();
    }

    private protected static Vector3 ScaleOf(in Matrix4x4 world) =>
        new(world.X.Length(), world.Y.Length(), world.Z.Length());

    void Remeasure()
    {
        // Not before: the many colliders that never run, such as those of bullets, need not hear of each move.
        if (!followsNode)
            Node.PoseInvalidated += Invalidate;
        (followsNode, shapeIsStale) = (true, false);
        shape = Measure(Node.WorldMatrix);
    }

    void Invalidate()
    {
        shapeIsStale = true;
        grid?.MarkMoved(this);
    }

    void Refile()
    {
        grid?.Remove(this);
        grid = IsRunning ? ColliderGrid.Of(Node.Layer) : null;
        grid?.Add(this);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Prism Measure(in Matrix4x4 world) =>
        Prism.Box(Vector3.Transform(Center, world), Size / 2, world);
}

/// <summary>Grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Prism Measure(in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Prism.Round(Vector3.Transform(Center, world), radius);
    }
}

/// <summary>Always upright. Its radius grows with the larger of its node's two scales on the ground.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From end to end; it counts as at least twice the radius.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Prism Measure(in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        return Prism.Round(
            Vector3.Transform(Center, world),
            Radius * MathF.Max(scale.X, scale.Z),
            Height * scale.Y / 2
        );
    }
}
