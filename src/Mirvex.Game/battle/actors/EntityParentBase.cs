namespace Mirvex;

/// <summary>Says whose a shield is, so that its owner's bullets pass.</summary>
public sealed class EntityParentBase : Component
{
    EntityBase? m_Entity;

    public void SetEntityParent(EntityBase entity) => m_Entity = entity;

    public EntityBase? GetEntityParent() => m_Entity;

    public bool IsSelf(EntityBase? entity) => m_Entity.Exists && m_Entity == entity;
}
