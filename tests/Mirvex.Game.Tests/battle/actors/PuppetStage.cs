/*
 * Base for tests that drive creatures by hand. It starts a game in an arena, hands out creatures
 * through Puppet and ends the game in Dispose, which xUnit calls after each test.
 */
namespace Mirvex.Tests;

/// <summary>An empty room in which creatures do only what the test tells them.</summary>
public abstract class PuppetStage : IDisposable
{
    protected const int Archer = 3006;

    protected GameHost Game { get; } = GameHost.Start().Arena();
    protected EntityHero Hero => Game.Hero;
    protected static EntityManager Registry => GameLogic.Release.Entity;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected EntityBase Puppet(float x, float z, bool elite = false)
    {
        var actor = (EntityMonsterBase)Game.Spawn(Archer, x, z, elite);
        // With the AI shut down the creature stays put until the test moves it.
        actor.m_AIBase!.DeInit();
        // Enough health to outlast any ordinary hit. The maximum is set first, as assignments run
        // from right to left.
        actor.m_EntityData.CurrentHP = actor.m_EntityData.MaxHP = 1_000_000;
        return actor;
    }

    /// <summary>The hero never attacks with empty hands.</summary>
    protected void Disarm() => Hero.m_WeaponHand!.DestroyNow();

    protected static void Wall(float x, float z) =>
        new Node("Wall", GameNode.m_Room) { Position = new(x, 0, z), Layer = LayerManager.Bullet2Map }.Add(
            new BoxCollider { Size = new(1, 4, 0.5f) }
        );
}
