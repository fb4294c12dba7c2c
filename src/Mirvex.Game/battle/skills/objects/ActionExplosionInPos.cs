namespace Mirvex;

/// <summary>One explosion, which may harm and may leave a buff on everyone of one side within its radius.</summary>
public class ActionExplosionInPos(EntityBase entity, Vector3 centerPos, float radius)
{
    public ActionExplosionInPos(EntityBase entity, float radius)
        : this(entity, default, radius) { }

    public Vector3 CenterPos { get; set; } = centerPos;
    public float Radius { get; set; } = radius;

    /// <summary>Whether it reaches the owner's side instead of the other.</summary>
    public bool SameTeam { get; set; }

    /// <summary>The share of the owner's attack that it deals.</summary>
    public float AttackPercent { get; set; }
    public int DeBuffId { get; set; }
    public Action<EntityBase>? HitEnemyCallback { get; set; }

    public void Explode()
    {
        GameLogic.PlayEffect(SkillLooks.PrefabFolder + "SkillAlone1107", CenterPos);
        foreach (var target in GetTargetList())
        {
            HitEnemyCallback?.Invoke(target);
            if (AttackPercent > 0)
                GameLogic.SendHit_Body(
                    target,
                    entity,
                    -(long)(AttackPercent * entity.m_EntityData.GetAttack(0)),
                    SoundId.BodyContact
                );
            if (DeBuffId >= 1)
                GameLogic.SendBuff(target, entity, DeBuffId);
        }
    }

    protected virtual Vector3 GetExplosionCenter() => CenterPos;

    protected virtual List<EntityBase> GetTargetList() =>
        GameLogic.Release.Entity.GetRoundEntitiesByFixedPos(GetExplosionCenter(), Radius, entity, SameTeam);
}
