namespace Mirvex;

/// <summary>A trap or device on the map. Only the hero sets one off.</summary>
public abstract class GoodsBase : PauseObject, ITriggerListener
{
    /// <summary>What vents and blades take, whatever the chapter.</summary>
    protected const long FlatDamage = 20;

    protected static long TrapDamage => GameConfig.MapGood.GetTrapHit();

    public void TriggerEntered(Collider other)
    {
        if (HeroOf(other) is { } hero)
            OnHeroEnter(hero);
    }

    public void TriggerExited(Collider other)
    {
        if (HeroOf(other) != null)
            OnHeroExit();
    }

    protected static void Hurt(EntityHero hero, long damage) => GameLogic.SendHit_Trap(hero, -damage);

    protected virtual void OnHeroEnter(EntityHero hero) { }

    protected virtual void OnHeroExit() { }

    // Not by GameLogic.Self, which would bring back the actor registry while a battle is torn down.
    static EntityHero? HeroOf(Collider collider) =>
        collider.Node.Get<EntityHero>() is { Exists: true, IsSelf: true } hero ? hero : null;
}

/// <summary>Reports whoever stands in its box, in every frame.</summary>
public sealed class GoodsColliderBase : PauseObject
{
    public GoodsBase m_Goods;
    public Vector3 Size;

    protected override void UpdateProcess()
    {
        using var hits = Physics.OverlapBox(Node.Position, Size / 2, Node.Rotation, LayerManager.HitEntity);
        foreach (var hit in hits)
            m_Goods.TriggerEntered(hit.Collider);
    }
}

/// <summary>Hands the touches of a trap's moving part to the trap.</summary>
public sealed class Goods1005EffectCtrl(GoodsBase trap) : Component, ITriggerListener
{
    public void TriggerEntered(Collider other) => trap.TriggerEntered(other);
}
