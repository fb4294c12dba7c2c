namespace Mirvex;

/// <summary>An actor steered by a brain: the class "AI" and its character id, if there is one.</summary>
public class EntityCallBase : EntityBase
{
    /// <summary>Who summoned or owns this one.</summary>
    public EntityBase? m_Parent { get; private set; }
    public AIBase? m_AIBase { get; private set; }

    public void SetParent(EntityBase? entity) => m_Parent = entity;

    public EntityBase? GetParent() => m_Parent;

    public AIBase? GetAI() => m_AIBase;

    public override void RemoveMove() => m_AIBase?.RemoveMove();

    protected override void OnCreateModel()
    {
        m_AIBase = IdFamily.Create<AIBase>("AI", ClassID);
        m_AIBase?.SetEntity(this);
        m_AIBase?.Init();
    }

    protected override void OnInit() => InitControls(new MoveControl(), new AttackControl());

    protected override void OnDeadBefore()
    {
        base.OnDeadBefore();
        SetCollider(false);
        m_AIBase?.DeadBefore();
    }

    protected override void OnDeInitLogic()
    {
        if (m_Parent is EntityMonsterBase { Exists: true, m_AIBase: { } summoner })
            summoner.RemoveCall(new(ClassID, position));
        m_AIBase?.DeInit();
        m_AIBase = null;
    }
}
