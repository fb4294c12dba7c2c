/*
 * Fires bullets of chosen behaviour classes, and sets up beams, strike series and warning lines,
 * then checks their paths, timing and damage. Launch puts a hand-made bullet into the pool under
 * the Orb id and at once asks for an Orb, so the normal creation path returns that very object.
 * Some tests set an end point, an offset or a fuse on it before the first step. Lines and lanes
 * are measured on their nodes, as they fire nothing.
 */
namespace Mirvex.Tests;

public sealed class BehaviourTests : IDisposable
{
    const int Orb = 1022;
    const int Child = 1004;
    const int Beam = 1048;

    readonly GameHost game = GameHost.Start().Arena().Disarm();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_splitter_bursts_once_at_a_wall_at_compass_yaws()
    {
        // The bullet flies at yaw 80, but the children leave at 45, 135, 225 and 315: their angles
        // do not depend on its own.
        var bullet = Launch(new Splitter(), yaw: 80);
        game.StepUntil(() => !bullet.GetInit(), 3);
        Assert.Equal([45, 135, 225, 315], game.Bullets.Select(child => MathF.Round(child.bulletAngle)));
    }

    [Fact]
    public void A_drift_to_the_right_stays_so_when_the_bullet_is_reused()
    {
        var bullet = Launch(new BulletFlyOffsetBase());
        bullet.SetOffset(-2, 4);
        Assert.Equal(2, game.Wait(0.7f).Bullets[0].Node.Position.X, 0.01f);
        // Returns the bullet to the pool, so the next Orb is the same object. No offset is set
        // this time, and a sign flipped by the first flight would send it to x -2.
        bullet.DeInit();
        Assert.Same(bullet, GameLogic.Release.Bullet.CreateBullet(game.Hero, Orb, new(0, 1, 0), 0));
        Assert.Equal(2, game.Wait(0.7f).Bullets[0].Node.Position.X, 0.01f);
    }

    /// <summary>
    /// In the first row the end point is the launch point, an arc of no length that has to finish
    /// in a single frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 34)]
    public void An_arc_to_a_point_arrives_there(float z, int frames)
    {
        var bullet = Launch(new BulletSlopeCurveBase());
        bullet.SetEndPos(new(0, 1, z));
        game.Step(frames);
        Assert.False(bullet.GetInit());
        Assert.InRange(Vector3.Distance(bullet.Node.Position, new(0, 1, z)), 0, 0.1f);
    }

    [Fact]
    public void A_timed_zone_can_hit_only_in_its_window()
    {
        var bullet = Launch(new BulletHitOnceBase());
        // The query steps the game as it is read, so the three looks fall at frames 4, 9 and 14,
        // before, in and after the window.
        Assert.Equal([false, true, false], new[] { 4, 5, 5 }.Select(frames => game.Step(frames).Bullets[0].bBoxEnable));
        Assert.Equal(0, bullet.CurrentDistance);
    }

    [Fact]
    public void A_waiting_bullet_flies_home_to_its_shooter()
    {
        var bullet = Launch(new BulletWaitFly2Self());
        Assert.Equal(0, game.Wait(0.4f).Bullets[0].CurrentDistance);
        game.StepUntil(() => !bullet.GetInit(), 2);
        // Height is left out, as the bullet flies one unit above the ground.
        Assert.InRange(Vector2.Distance(bullet.Node.Position.XZ, game.Hero.position.XZ), 0, 0.5f);
    }

    [Fact]
    public void A_bomb_is_harmless_until_its_fuse_burns_down_and_ends_after_its_blast()
    {
        var victim = game.Dummy(0, 0).m_EntityData;
        var full = victim.CurrentHP;
        var bomb = Launch(new BulletBombBase());
        // Without speed the bomb stays on the victim, so only the fuse can delay the damage.
        bomb.Speed = 0;
        // Lets the bomb outlast its first hit, so that it is still live when checked after the
        // blast.
        bomb.mBulletTransmit.mThroughEnemy = 1;
        // The fuse is 1 second: nothing has happened at 0.9, the blast has struck by 1.3, and the
        // bomb is gone by 1.6.
        bomb.SetTarget(null, 1);
        game.Wait(0.9f);
        Assert.Equal(full, victim.CurrentHP);
        game.Wait(0.4f);
        Assert.True(victim.CurrentHP < full && bomb.GetInit());
        Assert.Empty(game.Wait(0.3f).Bullets);
    }

    [Fact]
    public void A_beam_hurts_all_in_its_way_once()
    {
        EntityData[] victims = [game.Dummy(0, 1).m_EntityData, game.Dummy(0, 4).m_EntityData];
        var beam = GameLogic.Release.Bullet.CreateBullet(game.Hero, Beam, new(0, 1, -2), 0);
        // Set after creation but before any step, so the first hit already uses it. An exact loss
        // of 100 each shows that neither victim was hit twice.
        beam.mBulletTransmit.SetAttack(100);
        var before = Array.ConvertAll(victims, victim => victim.CurrentHP);
        Assert.Empty(game.Wait(1).Bullets);
        Assert.Equal([100, 100], victims.Select((victim, i) => before[i] - victim.CurrentHP));
    }

    [Fact]
    public void Strikes_follow_their_markers_until_the_series_is_called_off()
    {
        var series = ThunderContinueMgr.GetThunderContinue(
            new()
            {
                entity = game.Hero,
                bulletid = Orb,
                count = 5,
                delay = 0.3f,
            }
        );
        var first = GameLogic.GetBulletID();
        Assert.Empty(game.Wait(1.35f).Bullets);
        game.Wait(0.5f);
        // Two of the five strikes have fallen by now, and the rest must not come.
        series.Deinit();
        game.Wait(2);
        // Each call uses up an id itself. With first = n, two bullets take n + 1 and n + 2 and
        // this call gets n + 3, so the extra 1 has to come off.
        Assert.Equal(2, GameLogic.GetBulletID() - first - 1);
    }

    [Fact]
    public void Each_warning_lane_is_measured_along_its_own_angle()
    {
        var attacker = game.Dummy(3, 0);
        // The angles are relative to the attacker, so taking off its yaw aims the lanes at world
        // yaw 90 and 270.
        new BulletRedLineCtrls().Init(attacker, 90 - attacker.eulerAngles.Y, 270 - attacker.eulerAngles.Y);
        game.Wait(0.6f);
        var lanes = attacker.Node.GetAllInChildren<BulletRedLineCtrl>();
        var lengths = lanes.ConvertAll(lane => lane.Node.GetInChildren<SpriteRenderer>()!.Size!.Value.X);
        // Standing 3 to the right of the middle makes the right lane 3 shorter and the left one 3
        // longer than half the room, a difference of 6.
        Assert.Equal(6, lengths[1] - lengths[0], 0.05f);
    }

    [Theory]
    [InlineData(20), InlineData(-35), InlineData(60)]
    public void Each_piece_of_a_bouncing_warning_line_reaches_the_wall_where_the_next_begins(float offset)
    {
        var attacker = game.Dummy(2, 0);
        var line = new RedLineCtrl();
        line.Init(attacker, throughwall: false, ReboundCount: 3, offsetangle: offset);
        var pieces = GameNode.m_PoolParent.GetAllInChildren<BulletRedLineCtrl>().FindAll(piece => piece.Node.Active);

        // Three rebounds cut the line into four pieces.
        Assert.Equal(4, pieces.Count);
        foreach (var (piece, next) in pieces.Zip(pieces.Skip(1)))
        {
            // A piece begins at its node and runs along its yaw for its length, so this is the
            // point on the wall where the next one has to start.
            var end = piece.Node.Position + Angle.Direction(piece.Node.Yaw) * piece.Length;
            Assert.Equal(0, Vector3.Distance(end with { Y = 0 }, next.Node.Position with { Y = 0 }), 0.001f);
        }
        line.DeInit();
    }

    /// <summary>Stocks the pool with a bullet of this class, and fires it.</summary>
    T Launch<T>(T bullet, float yaw = 0)
        where T : BulletBase
    {
        var node = new Node();
        node.Add(new SphereCollider { Radius = 0.2f });
        node.Add(bullet);
        GameLogic.BulletCache(Orb, node);
        // The cast holds only while the pool hands back the node just stored.
        return (T)GameLogic.Release.Bullet.CreateBullet(game.Hero, Orb, new(0, 1, 0), yaw);
    }

    sealed class Splitter : BulletDivideBase
    {
        public Splitter() => (DivideID, DivideCount, AngelOffset) = (Child, 4, 45);
    }
}
