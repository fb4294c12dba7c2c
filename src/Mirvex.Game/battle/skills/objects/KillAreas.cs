/*
 * Enemies who enter one of these areas are struck by the blast or slowed by the frost. The base
 * class checks the owner and the side first, then calls TriggerEnter, which each class overrides
 * to replace the default hit.
 */
namespace Mirvex;

/// <summary>The blast of a fallen monster.</summary>
public sealed class SkillAlone1023GoodCtrl : SkillAloneAttrGoodBase
{
    /// <summary>
    /// The damage is rounded up before it is negated: ratio 0.5 on attack 25 gives 12.5, sent as
    /// -13.
    /// </summary>
    protected override void TriggerEnter(EntityBase target) =>
        GameLogic.SendHit_Skill(
            target,
            -MathQor.CeilToInt(args[0] * m_Entity.m_EntityData.attribute.AttackValue.Value)
        );

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1023))]
    static Node Build() =>
        SkillLooks.Area(
            "fallen-blast",
            2,
            new SkillAlone1023GoodCtrl(),
            new AutoDisable { DisableTime = 0.2f },
            new AutoDespawn { DespawnTime = 1 }
        );
}

/// <summary>A patch of frost that slows those who step on it.</summary>
public sealed class SkillAlone1032GoodCtrl : SkillAloneAttrGoodBase
{
    protected override void TriggerEnter(EntityBase target) => GameLogic.SendBuff(target, m_Entity, SkillBuff.Slowed);

    [Template(SkillLooks.PrefabFolder + nameof(SkillAlone1032))]
    static Node Build() =>
        SkillLooks.Area("frost-patch", 2, new SkillAlone1032GoodCtrl(), new AutoDespawn { DespawnTime = 5 });
}
