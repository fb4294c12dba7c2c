/*
 * Holds the entity's links to its node, body, movement and attack controls, along with its basic
 * calls. The methods leave those links alone and go straight to Pending.Report.
 */
namespace Mirvex;

public partial class EntityBase
{
    /// <summary>
    /// Readable everywhere but set by this class and its subclasses, so outside code cannot change
    /// an entity's type.
    /// </summary>
    public EntityType Type { get; protected set; }
    public Node child;
    public BodyMask m_Body;
    public MoveControl m_MoveCtrl;
    public AttackControl m_AttackCtrl;
    /// <summary>
    /// Read from the node each time, so it follows the node; it has no setter.
    /// </summary>
    public Vector3 position => Node.Position;

    public void Init(int id) => Pending.Report();

    public void SetPosition(Vector3 position) => Pending.Report();

    public bool GetIsDead() => Pending.Report(false);

    public bool GetMeshShow() => Pending.Report(true);

    public void SetCanHit(bool value) => Pending.Report();

    public void SetCollidersScale(float scale) => Pending.Report();
}

public partial class EntityCallBase : EntityBase
{
    public EntityBase m_Parent;
}

public partial class EntityHero
{
    /// <summary>
    /// Null until a handler is added, so invoke it with ?. as well.
    /// </summary>
    public Action? OnInBossRoom;

    public void SetAbsorb(bool enable) => Pending.Report();

    public void OnGotoNextRoom() => Pending.Report();
}
