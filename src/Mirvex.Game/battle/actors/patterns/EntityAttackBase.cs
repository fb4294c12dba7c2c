namespace Mirvex;

/// <summary>One attack of a creature: it takes up the weapon of its id, aims, and starts the wind-up.</summary>
public abstract class EntityAttackBase
{
    protected EntityBase m_Entity = null!;
    protected JoyData m_AttackData = new() { name = JoyData.AttackJoy };

    bool bEnd = true;

    protected int AttackID { get; private set; }

    /// <summary>False to fire along the present facing instead of at the target.</summary>
    protected bool bRotate { get; private set; } = true;

    /// <summary>The special pattern of an attack id, or the plain one if it has none.</summary>
    public static EntityAttackBase Create(int attackId) =>
        IdFamily.Create<EntityAttackBase>(nameof(EntityAttack), attackId) ?? new EntityAttack();

    public void Init(EntityBase entity, int AttackID)
    {
        (m_Entity, this.AttackID) = (entity, AttackID);
        OnInit();
    }

    /// <summary>Gives up an attack that has not begun its wind-up. Harmless at any other time.</summary>
    public virtual void UnInstall() { }

    /// <summary>True once the wind-up has begun, or never will.</summary>
    public bool GetIsEnd() => bEnd;

    public void SetIsEnd(bool value) => bEnd = value;

    public void SetRotate(bool value) => bRotate = value;

    protected abstract void OnInit();

    /// <summary>Without a target the last aim stays.</summary>
    protected void UpdateAttackAngle()
    {
        if (!m_Entity.Exists || m_Entity.m_HatredTarget is not { Exists: true } target)
            return;
        m_AttackData.direction = ((target.position - m_Entity.position) with { Y = 0 }).Normalized;
        m_AttackData.angle = Utils.getAngle(m_AttackData.direction);
    }

    protected void AttackStart()
    {
        m_Entity.m_AttackCtrl?.OnMoveStart(m_AttackData);
        m_Entity.m_Weapon?.Target = m_Entity.m_HatredTarget;
    }

    protected void ReleaseTrigger() => m_Entity.m_AttackCtrl?.OnMoveEnd(m_AttackData);
}
