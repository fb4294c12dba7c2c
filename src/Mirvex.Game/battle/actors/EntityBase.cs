namespace Mirvex;

/// <summary>An actor of a battle: the hero, a creature, a pet.</summary>
public partial class EntityBase : Component
{
    /// <summary>The actor's own clock, which stands still while it is stunned.</summary>
    public float AliveTime { get; protected set; }

    public EntityData m_EntityData { get; } = new();

    public void BattleInInitSkill(int skillId) => Pending.Report();

    public void BattleInGetGoods(int goodId) => Pending.Report();

    public void ChangeHPMust(EntityBase? entity, long HP) => Pending.Report();
}
