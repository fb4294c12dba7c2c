namespace Mirvex;

/// <summary>The ground on which a leaping creature comes down. Its first argument is the share of the damage that it deals.</summary>
public abstract class LandingHit : SkillAloneAttrGoodBase
{
    protected abstract int BaseAmount { get; }

    /// <summary>Sets a pooled area down under its owner, at full strength. It goes back to the pool by itself.</summary>
    public static void Place(Node? area, EntityBase owner)
    {
        area?.Position = owner.position;
        area?.Require<LandingHit>().Init(owner, 1);
    }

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
    public const string Path = "Effect/Boss/BossJumpHit5005";
    public const string SmashPath = "Effect/Boss/BossJumpHit5028";

    protected override int BaseAmount => 20;

    [Template(SmashPath)]
    static Node BuildSmash() => Build();

    [Template(Path)]
    static Node Build() => Build(new BossJumpHit5005(), "landing-heavy", radius: 2);
}
