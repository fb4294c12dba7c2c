/*
 * Follows bullets from creation through hits, rebounds and landing back to their pool. Most tests
 * set attributes on the hero first and then fire with Shoot, whose shot carries an attack of 100,
 * so expected damage reads as a percentage. DamageTo fires one such shot, waits for the field to
 * empty and returns what each target lost. The pool is reached through the static game state, so
 * it can be used only while the host runs.
 */
namespace Mirvex.Tests;

public sealed class BulletTests : IDisposable
{
    const int Spark = 1000;
    const int Lob = 1002;
    const int Orb = 1022;

    readonly GameHost game = GameHost.Start().Arena().Disarm();

    EntityData Hero => game.Hero.m_EntityData;
    static BulletManager Pool => GameLogic.Release.Bullet;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_piercing_shot_weakens_with_each_creature()
    {
        // The factor applies once for each creature already pierced: 100, then 100 * 0.5 = 50,
        // then 50 * 0.5 = 25. The dummies stand in line along the shot's path, so the order of
        // arguments is the order of hits.
        Hero.Modify_ThroughEnemy(1, 0.5f);
        Assert.Equal([100, 50, 25], DamageTo(game.Dummy(0, 0), game.Dummy(0, 2), game.Dummy(0, 4)));
    }

    [Fact]
    public void A_plain_shot_stops_at_the_first_creature() =>
        Assert.Equal([100, 0], DamageTo(game.Dummy(0, 0), game.Dummy(0, 2)));

    [Fact]
    public void A_reused_shot_that_meets_only_its_shooter_spares_its_last_victim()
    {
        var victim = game.Place(0, -4).Dummy(0, 2);
        Assert.Equal([100], DamageTo(victim));
        var hp = victim.m_EntityData.CurrentHP;
        // This shot leaves z -2 for the hero at z -4, away from the victim at z 2. Were the target
        // of the first flight still remembered, the victim would lose HP again.
        Shoot(yaw: 180);
        game.StepUntil(() => game.Bullets is [], 5);
        Assert.Equal(hp, victim.m_EntityData.CurrentHP);
    }

    [Fact]
    public void A_ricochet_goes_on_to_a_neighbour()
    {
        var attribute = Hero.attribute.ArrowEject;
        // With count, minimum and maximum all at 1, one further hit is expected, and it does 70 of
        // the 100.
        attribute.UpdateCount(1);
        attribute.UpdateMin(1);
        attribute.UpdateMax(1);
        Assert.Equal([100, 70], DamageTo(game.Dummy(0, 0), game.Dummy(3, 1)));
    }

    [Fact]
    public void A_splash_reaches_only_those_ahead()
    {
        Hero.Modify_ButtetSputter(1);
        // The shot flies towards greater z and strikes at z 1. The neighbour at z 2 is ahead and
        // takes half; the one at z -0.5 is behind and takes nothing.
        Assert.Equal([100, 50, 0], DamageTo(game.Dummy(0, 1), game.Dummy(2, 2), game.Dummy(2, -0.5f)));
    }

    /// <summary>
    /// The near dummy is 1.5 units from the muzzle and takes 135 to 150; the far one is 8 units
    /// away, where the bonus must be gone and exactly 100 remains.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 135, 150)]
    [InlineData(6, 100, 100)]
    public void A_swollen_shot_hits_for_its_present_size_only(float z, long least, long most)
    {
        Hero.Modify_BulletScale(1);
        Assert.InRange(DamageTo(game.Dummy(0, z))[0], least, most);
    }

    [Fact]
    public void A_dead_shooters_bullet_spares_its_allies_and_hits_the_hero()
    {
        var (shooter, ally) = (game.Dummy(0, 5), game.Dummy(0, 1));
        var (allyHP, heroHP) = (ally.m_EntityData.CurrentHP, Hero.CurrentHP);
        var orb = Pool.CreateBullet(shooter, Orb, new(0, 1, 4), 180);
        // Slowed down, the orb is still short of the ally when its shooter dies. Sped up again, it
        // passes the ally's place and goes on to the hero.
        orb.Speed = 1;
        game.Kill(shooter).Wait(2);
        orb.Speed = 10;
        game.Wait(1);
        Assert.Equal(allyHP, ally.m_EntityData.CurrentHP);
        Assert.True(Hero.CurrentHP < heroHP);
    }

    [Fact]
    public void Rebounds_are_used_up_and_not_inherited_by_the_next_flight()
    {
        var bullet = Shoot(yaw: 90);
        bullet.Rebounds(2);
        // The long range lets walls, and not distance, end the flight.
        bullet.Distance = 100;
        Assert.Equal(2, TurnsOf(bullet));
        // The same object must come back from the pool, or the second count would say nothing
        // about leftover rebounds.
        Assert.Same(bullet, Shoot(yaw: 90));
        Assert.Equal(0, TurnsOf(bullet));
    }

    [Fact]
    public void A_lob_keeps_its_own_arc_and_comes_down_at_its_length()
    {
        var low = Pool.CreateBullet(game.Hero, Lob, new(2, 1, -4), 0);
        low.SetPosFromTarget(8);
        // A second lob of the same kind starts at height 9 within the same step. If the two shared
        // an arc, the low one would leave the narrow band checked after one step.
        Pool.CreateBullet(game.Hero, Lob, new(-2, 9, -4), 0).SetPosFromTarget(8);
        game.Step();
        Assert.InRange(low.Node.Position.Y, 1, 1.3f);
        game.StepUntil(() => !low.GetInit(), 3);
        // Launched from z -4 with a length of 8, it lands at z 4.
        Assert.Equal(4, low.Node.Position.Z, 0.15f);
        Assert.Equal(0, low.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void A_recall_resets_each_bullet_once_and_returns_it_to_the_pool_that_issued_it()
    {
        var bullet = Shoot();
        var resets = 0;
        bullet.OnBulletCache = () => resets++;
        Pool.CacheAll();
        Pool.CacheAll();
        // The bullet is already back by now, so neither the second recall nor this call may reset
        // it again.
        bullet.DeInit();
        Assert.Equal(1, resets);
        Assert.Same(bullet.Node, Pool.Get(Spark));
    }

    [Fact]
    public void The_bullets_out_keep_their_order_as_others_come_back_from_among_them()
    {
        // Bullets that were out before the test stay at the head of the expected order.
        var earlier = Pool.Issued.ToList();
        // Of the 200 shots, indices 0, 3 and so on to 198 stay out, 67 in all, and the other 133
        // go back.
        var shots = Enumerable.Range(0, 200).Select(i => Shoot(i)).ToList();
        // Enough come back to close the gaps before the list is read again.
        var staying = shots.Where((_, i) => i % 3 == 0).ToList();
        foreach (var shot in shots.Except(staying))
            shot.DeInit();
        var late = Shoot();
        Assert.Equal([.. earlier, .. staying, late], Pool.Issued);
        staying[1].DeInit();
        Assert.Equal([.. earlier, staying[0], .. staying[2..], late], Pool.Issued);
        Pool.CacheAll();
        Assert.Empty(Pool.Issued);
    }

    [Fact]
    public void An_effect_returns_itself_and_an_unused_stock_dwindles()
    {
        // ToList runs the query once; without it each later pass over the effects would fetch
        // eight more.
        var effects = Enumerable.Range(0, 8).Select(_ => GameLogic.EffectGet("Effect/hit-spark")!).ToList();
        game.Wait(2);
        Assert.All(effects, effect => Assert.True(effect is { Exists: true, Active: false }));
        game.Wait(234);
        Assert.Equal(2, effects.Count(effect => effect.Exists));
    }

    [Fact]
    public void Bullets_in_flight_allocate_nothing()
    {
        var shooter = game.Dummy(0, 8);
        long Allocated()
        {
            // Ten steps pass unmeasured, so that what is allocated once at the start stays out of
            // the figure for the next twenty.
            game.Step(10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(20);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var idle = Allocated();
        for (var i = 0; i < 90; i++)
            Pool.CreateBullet(shooter, Orb, new(0, 1, 3), i * 4);
        // The idle figure is what the game allocates anyway; ninety orbs in a full circle may add
        // at most 1000 bytes to it.
        Assert.InRange(Allocated(), 0, idle + 1000);
    }

    BulletBase Shoot(float yaw = 0)
    {
        // Starts at z -2, where yaw 0 leads towards greater z and so to the targets.
        var bullet = Pool.CreateBulletInternal(game.Hero, Spark, new(0, 1, -2), yaw, clear: false);
        bullet.mBulletTransmit.SetAttack(100);
        return bullet;
    }

    long[] DamageTo(params EntityBase[] targets)
    {
        // HP is read before the shot, and the result keeps the order of the arguments.
        var before = Array.ConvertAll(targets, target => target.m_EntityData.CurrentHP);
        Shoot();
        game.StepUntil(() => game.Bullets is [], 5);
        return [.. targets.Select((target, i) => before[i] - target.m_EntityData.CurrentHP)];
    }

    int TurnsOf(BulletBase bullet)
    {
        var turns = 0;
        // Counts steps in which the heading changed, so two turns within one step would count as
        // one. The loop runs until the bullet has ended.
        for (var angle = bullet.bulletAngle; bullet.GetInit(); angle = bullet.bulletAngle)
        {
            game.Step();
            if (bullet.bulletAngle != angle)
                turns++;
        }
        return turns;
    }
}
