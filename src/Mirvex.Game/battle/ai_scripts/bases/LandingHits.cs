namespace Mirvex;

/// <summary>The ground on which a leaping creature comes down. Its first argument is the share of the damage that it deals.</summary>
public abstract class LandingHit : SkillAloneAttrGoodBase
{
    protected abstract int BaseAmount { get; }

    protected override void TriggerEnter(EntityBase target) =>
        GameLogic.SendHit_Body(
            target,
            m_Entity,
            -(int)(args[0] * m_Entity.m_EntityData.GetAttack(BaseAmount)),
            SoundId.BodyContact
        );

    protected static Node Build(LandingHit area, string effect, float radius)
    {
        var node = Assets.Require<Effect>($"{Effect.Folder}/{effect}").Build();
        node.Layer = LayerManager.BattleHits;
        node.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        node.Add(area);
        node.Add(new AutoDespawn { DespawnTime = 0.4f });
        return node;
    }
}

/// <summary>Hits as hard as its owner's body does.</summary>
public sealed class JumpHit3134 : LandingHit
{
    protected override int BaseAmount => (int)m_Entity.m_EntityData.GetBodyHit();

    [Template("Effect/Monster/JumpHit3134")]
    static Node Build() => Build(new JumpHit3134(), "landing", radius: 1.2f);
}

/// <summary>A boss's landing, whose hit does not depend on its body.</summary>
public sealed class BossJumpHit5005 : LandingHit
{
    protected override int BaseAmount => 20;

    [Template("Effect/Boss/BossJumpHit5005")]
    static Node Build() => Build(new BossJumpHit5005(), "landing-heavy", radius: 2);
}
