namespace Mirvex.Tests;

/// <summary>An empty room with an unarmed hero in its lower half.</summary>
public abstract class ActorTest : IDisposable
{
    protected const int Walker = 3001;

    protected readonly GameHost game = GameHost.Start().Arena();

    protected ActorTest() => Hero.m_WeaponHand?.DestroyNow();

    protected EntityHero Hero => game.Hero;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>A creature that does nothing of its own accord.</summary>
    protected EntityMonsterBase Dummy(int id = Walker, float x = 0, float z = 3, bool elite = false)
    {
        var monster = (EntityMonsterBase)game.Spawn(id, x, z, elite);
        monster.GetAI()?.DeInit();
        return monster;
    }
}
