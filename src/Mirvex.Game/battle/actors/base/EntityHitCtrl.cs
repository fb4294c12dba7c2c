/*
 * Keeps an actor's body capsule and its obstacle copies in step. Init must run first: it finds the
 * body on the actor's node and builds one child per obstacle layer, keyed by name. SetCollider
 * switches them all, SetFlyOne a single copy, and SetTrigger only the body. After RemoveColliders,
 * enabling and scaling reach the body alone.
 */
namespace Mirvex;

/// <summary>An actor's capsule, by which it is hit and touched, and three copies by which walls, stones and water stop it.</summary>
public sealed class EntityHitCtrl
{
    /// <summary>
    /// These names serve as layer, child node and dictionary key at once, so SetFlyOne expects one
    /// of them.
    /// </summary>
    public const string Entity2MapOutWall = nameof(LayerManager.Entity2MapOutWall);
    public const string Entity2Stone = nameof(LayerManager.Entity2Stone);
    public const string Entity2Water = nameof(LayerManager.Entity2Water);

    readonly Dictionary<string, CapsuleCollider> children = [];
    CapsuleCollider body = null!;
    int triggerCount;

    public bool bEnable { get; private set; } = true;

    public void Init(EntityBase entity)
    {
        body = entity.Node.Require<CapsuleCollider>();
        // A body that starts as a trigger counts as one request, so a later true and false leave
        // it a trigger.
        triggerCount = body.IsTrigger ? 1 : 0;
        foreach (var name in (ReadOnlySpan<string>)[Entity2MapOutWall, Entity2Stone, Entity2Water])
        {
            var child = new Node(name, entity.Node) { Layer = Layers.Named(name) };
            children[name] = child.Add(
                new CapsuleCollider
                {
                    Radius = body.Radius,
                    Height = body.Height,
                    Center = body.Center with { Y = 0 },
                }
            );
        }
    }

    public void SetCollider(bool enable)
    {
        body.Enabled = bEnable = enable;
        foreach (var child in children.Values)
            child.Enabled = enable;
    }

    /// <summary>
    /// Flying turns off the copy that the layer would stop; a name without a copy is ignored.
    /// </summary>
    public void SetFlyOne(string layer, bool fly) => children.GetValueOrDefault(layer)?.Enabled = !fly;

    /// <summary>Counted.</summary>
    public void SetTrigger(bool value)
    {
        triggerCount += value ? 1 : -1;
        body.IsTrigger = triggerCount > 0;
    }

    public bool GetTrigger() => body.IsTrigger;

    /// <summary>Widens the body by a further factor. It still fits through the same gaps.</summary>
    public void SetBodyScale(float scale) => body.Radius *= scale;

    public void SetCollidersScale(float scale)
    {
        SetBodyScale(scale);
        // The copies grow through their node's scale, while the body changes only its radius.
        foreach (var child in children.Values)
            child.Node.LocalScale = new(scale);
    }

    public float GetColliderHeight() => body.Height;

    public float GetCollidersSize() => body.Radius;

    /// <summary>Nothing stops the actor from now on.</summary>
    public void RemoveColliders()
    {
        foreach (var child in children.Values)
            child.Node.Destroy();
        children.Clear();
    }
}
