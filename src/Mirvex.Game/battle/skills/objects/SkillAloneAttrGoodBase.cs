namespace Mirvex;

/// <summary>An area on an effect that hits the enemies who touch it.</summary>
public partial class SkillAloneAttrGoodBase : Component, ITriggerListener
{
    const int UnarmedAttack = 20;
    const float DoorwaySeconds = 0.2f;

    protected EntityBase m_Entity;
    protected float[] args = [];
    Tween? seq;

    public void Init(EntityBase entity, params float[] args)
    {
        (m_Entity, this.args) = (entity, args);
        OnInit();
    }

    public void DeInit()
    {
        // An area that ends during its blink must not go back to the pool switched off.
        seq?.Complete();
        seq = null;
        OnDeInit();
    }

    public void TriggerEntered(Collider other)
    {
        if (m_Entity.Exists && EnemyBehind(other, m_Entity) is { } enemy)
            TriggerEnter(enemy);
    }

    /// <summary>The actor whose body this is, unless it is on the owner's side.</summary>
    public static EntityBase? EnemyBehind(Collider body, EntityBase? owner) =>
        body.Node.Layer == LayerManager.Player
        && GameLogic.Release.Entity.GetEntityByChild(body.Node) is { } actor
        && !GameLogic.IsSameTeam(actor, owner)
            ? actor
            : null;

    protected virtual void OnInit() { }

    protected virtual void OnDeInit() { }

    protected virtual void TriggerEnter(EntityBase target) => Attack(target, 1);

    protected void Attack(EntityBase target, float hitratio)
    {
        var attack = m_Entity.m_EntityData.GetAttack(m_Entity.m_Weapon?.m_Data.Attack ?? UnarmedAttack);
        GameLogic.SendHit_Skill(target, -(long)(attack * hitratio));
    }

    protected void AttackByArg(EntityBase target) => Attack(target, args.Length > 0 ? args[0] : 1);

    /// <summary>Blinks, so that nothing is hit or smeared on the way to the next room.</summary>
    void OntoNextRoom()
    {
        seq?.Kill();
        Node.Active = false;
        seq = Tween.After(
            DoorwaySeconds,
            () =>
            {
                if (this.Exists)
                    Node.Active = true;
            }
        );
        foreach (var part in Node.GetAllInChildren<EffectPart>().Where(part => part is not Beam))
        {
            part.Clear();
            part.Play();
        }
    }
}
