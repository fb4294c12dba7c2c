/*
 * Fires boss weapons from a dummy in a hosted arena and checks what comes out: how many shots,
 * over what time, at which angles, and what becomes of them later. The test runner builds the
 * class anew for every case, so each starts with its own host and a disarmed hero at (4, -5), and
 * Dispose ends that host. The pattern tests go through Record or Lines, which step the game and
 * note each bullet once under its serial number. Other tests read the serial counter itself to
 * learn whether a recall issued further bullets.
 */
namespace Mirvex.Tests;

public sealed class BossArsenalTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena().Disarm().Place(4, -5);

    /// <summary>
    /// Adds a million to the hero's maximum, so that seconds of boss fire do not end the fight
    /// while shots are still being counted.
    /// </summary>
    public BossArsenalTests() => game.Hero.m_EntityData.ExcuteAttributes(ConstString.GoodsType.HPMax, 1_000_000);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row gives the weapon, whether the shooter is elite, the number of shots, the seconds
    /// from first to last, and the leading angles relative to the shooter's facing. The angles may
    /// be fewer than the shots: 5018 expects nine shots but lists three angles, and only those
    /// three are compared.
    /// </summary>
    [Theory]
    [InlineData(5003, false, 6, 0.3f, -45, 0, 45, -45, 0, 45)]
    [InlineData(5018, false, 9, 0, -75, -56.25, -37.5)]
    [InlineData(5021, false, 5, 0, -30, -10, 10, 30, 50)]
    [InlineData(5022, false, 10, 0.48f, 0, 0)]
    [InlineData(5036, false, 3, 0, 0, 45, 90)]
    [InlineData(5040, false, 8, 0.7f, -45, 0, 45, 90, 45, 0, -45, -90)]
    [InlineData(5044, false, 7, 1.2f)]
    [InlineData(5045, false, 5, 0.28f)]
    [InlineData(5047, false, 24, 0.45f, 0, 0, 60, 60, -60, -60)]
    [InlineData(5049, false, 8, 0.15f, -45, -15, 15, 45)]
    [InlineData(5054, false, 23, 1.1f)]
    [InlineData(5081, false, 4, 0.05f, -60, -20, 20, 60)]
    [InlineData(5093, false, 2, 0.4f, 0, 0)]
    [InlineData(5104, false, 3, 0, -120, 0, 120)]
    [InlineData(5108, false, 12, 0.6f)]
    [InlineData(5113, false, 7, 0)]
    [InlineData(5120, false, 15, 0)]
    [InlineData(5135, false, 7, 0.24f, -90, -45, 0, 45, 90, 135, 180)]
    [InlineData(5141, false, 5, 0, -67.5, -33.75, 0)]
    [InlineData(5141, true, 7, 0, -67.5, -45, -22.5)]
    [InlineData(5147, false, 15, 0.3f, -60, -30, 0, 30, 60)]
    [InlineData(5150, false, 7, 0.45f, 0, -22.5, 22.5, -45, 45, -67.5, 67.5)]
    [InlineData(5203, false, 36, 0.9f)]
    [InlineData(5203, true, 24, 0.45f, 0, 30, 60)]
    [InlineData(5207, false, 7, 0, -105, -70, -35, 0)]
    [InlineData(5323, false, 32, 1.05f)]
    [InlineData(5323, true, 24, 0.75f)]
    [InlineData(5324, false, 18, 0.25f)]
    [InlineData(5324, true, 9, 0)]
    [InlineData(5325, false, 20, 2.2f)]
    [InlineData(5325, true, 12, 1.1f)]
    [InlineData(6102, false, 5, 0, -75, -37.5, 0)]
    [InlineData(6107, false, 30, 0.6f)]
    public void Patterns_have_their_count_length_and_angles(
        int weapon,
        bool elite,
        int count,
        float seconds,
        params object[] angles
    )
    {
        // The facing is read before firing, so a turn of the shooter during the three recorded
        // seconds does not shift the angles that the yaws are compared with.
        var shooter = game.Dummy(0, 0, elite);
        var facing = shooter.eulerAngles.Y;
        game.Fire(shooter, weapon);
        var bullet = shooter.m_Weapon!.BulletID;
        // Only bullets with the weapon's own id are counted, which leaves out others that those
        // shots make in flight.
        var shots = Record(3).FindAll(shot => shot.Id == bullet);
        Assert.Equal(count, shots.Count);

        // Each step of a queue takes a frame or two of its own.
        var volleys = shots.DistinctBy(shot => shot.Time).Count();
        // For 5003, with 0.3 seconds and shots seen at two different times, the span may be from
        // 0.28 to 0.351.
        Assert.InRange(shots[^1].Time - shots[0].Time, seconds - 0.02f, seconds + (volleys - 1) * 0.051f);
        // Zip stops at the shorter sequence. The remainder folds the difference into -180 to 180,
        // so headings a full turn apart count as equal. Convert is needed because the boxed angles
        // are a mix of int and double.
        foreach (var (angle, shot) in angles.Zip(shots))
            Assert.Equal(0, MathF.IEEERemainder(shot.Yaw - facing - Convert.ToSingle(angle, null), 360), 0.1f);
    }

    /// <summary>The pale empress's four eyes each loose a line at a keeper who stands, from wherever she hangs.</summary>
    [Theory]
    [InlineData(0, 3, false), InlineData(-3, -1, false), InlineData(2, 5, true)]
    public void Lines_of_the_eyes_meet_where_the_keeper_stands(float x, float z, bool elite)
    {
        var shooter = game.Dummy(x, z, elite);
        // The shooter is turned towards the hero and given a second to finish turning before it
        // fires.
        shooter.m_AttackCtrl.RotateHero(Utils.getAngle(game.Hero.position - shooter.position));
        game.Wait(1);
        game.Fire(shooter, 5325);
        var lines = Lines(3).FindAll(line => line.Id == shooter.m_Weapon!.BulletID);
        Assert.Equal(elite ? 12 : 20, lines.Count);
        foreach (var (_, from, yaw) in lines)
        {
            // For a direction of length one, the cross product is the distance by which the line
            // misses the hero: heading (0, 1) with the hero at offset (0.2, 5) gives 0.2, which
            // passes. That distance is the same for a line pointing the opposite way, so the dot
            // product must be positive too.
            var way = Angle.Direction(yaw);
            var toKeeper = game.Hero.position - from;
            Assert.True(Vector3.Dot(way, toKeeper) > 0);
            Assert.InRange(MathF.Abs(way.X * toKeeper.Z - way.Z * toKeeper.X), 0, 0.25f);
        }
    }

    [Theory]
    [InlineData(5039, false, 5065, 1), InlineData(5040, false, 5065, 8), InlineData(5050, false, 5051, 12)]
    [InlineData(5064, false, 5063, 12), InlineData(5091, false, 5092, 8), InlineData(5106, false, 5107, 3)]
    [InlineData(5137, false, 5138, 8), InlineData(5137, true, 5138, 11), InlineData(5148, false, 5149, 4)]
    public void Shots_make_others_but_not_when_recalled(int weapon, bool elite, int made, int count)
    {
        var shooter = game.Dummy(0, 5, elite);
        game.Fire(shooter, weapon);
        Assert.Equal(count, Record(6).Count(shot => shot.Id == made));

        // The first firing is cleared away so that the second starts on an empty field and is
        // recalled after two steps, while its shots are young.
        GameLogic.Release.Bullet.CacheAll();
        game.Fire(shooter, weapon).Step(2);
        // Reading the counter takes a number itself. If the recall issues nothing, the next
        // reading is exactly one higher; a single bullet made during the recall would make it two
        // higher.
        var serial = GameLogic.GetBulletID();
        GameLogic.Release.Bullet.CacheAll();
        Assert.Equal(serial + 1, GameLogic.GetBulletID());
    }

    [Theory]
    [InlineData(false, 3), InlineData(true, 0)]
    public void A_shattering_shot_leaves_shards_unless_it_is_recalled(bool recalled, int shards)
    {
        var shooter = game.Dummy();
        // The skill is in place before the shot is created, and the two cases differ only in how
        // that shot ends.
        shooter.AddSkillBaby(1720004);
        var shot = GameLogic.Release.Bullet.CreateBullet(shooter, 4011, new(0, 1, 0), 0);
        var serial = GameLogic.GetBulletID();
        if (recalled)
            GameLogic.Release.Bullet.CacheAll();
        else
            shot.DeInit();
        // Three shards take serial + 1 to serial + 3, so this reading gets serial + 4; after a
        // recall it gets serial + 1.
        Assert.Equal(serial + shards + 1, GameLogic.GetBulletID());
    }

    [Theory]
    [InlineData(5148, 4, 2.5f), InlineData(6103, 6, 2)]
    public void Moons_keep_their_orbit_and_go_with_their_carrier(int weapon, int moons, float radius)
    {
        var bullets = game.Fire(game.Dummy(-1, 5), weapon).Wait(0.8f).Bullets;
        // The carrier is issued first and stands at index 0, with its moons after it: 5148 gives
        // one carrier and four moons, five in all.
        Assert.Equal(moons + 1, bullets.Count);
        Assert.All(
            bullets[1..],
            moon => Assert.Equal(radius, Vector3.Distance(moon.Node.Position, bullets[0].Node.Position), 0.6f)
        );
        // Only the carrier is ended here, so an empty field shows that the moons went with it.
        bullets[0].overDistance();
        Assert.Empty(game.Bullets);
    }

    [Fact]
    public void A_hive_that_ends_early_does_not_take_its_next_flight_with_it()
    {
        var shooter = game.Dummy();
        var hive = game.Fire(shooter, 6105).Wait(2).Bullets[0];
        // Ending the hive after two seconds sends it back to the pool, and the next firing must
        // hand out the same object. Its flight lasts between 3 and 3.2 seconds, so an ending left
        // over from the first flight would strike little more than a second into the second one.
        hive.overDistance();
        game.Fire(shooter, 6105).Wait(3);
        Assert.Contains(hive, game.Bullets);
        Assert.DoesNotContain(hive, game.Wait(0.2f).Bullets);
    }

    [Fact]
    public void A_saw_keeps_bouncing_inside_the_room()
    {
        var saw = GameLogic.Release.Bullet.CreateBullet(game.Dummy(), 5082, new(0, 1, 0), 45);
        // Being still in flight after thirty seconds is not enough, since a saw that slipped
        // through a wall could be too; hence the bounds on its position.
        Assert.Contains(saw, game.Wait(30).Bullets);
        Assert.InRange(saw.Node.Position.X, -6, 6);
        Assert.InRange(saw.Node.Position.Z, -8, 8);
    }

    [Theory]
    [InlineData(150, 90), InlineData(0, 60)]
    public void A_seeker_swings_round_no_further_than_it_may(float offset, float leastTurn)
    {
        var seeker = (Bullet3006)GameLogic.Release.Bullet.CreateBullet(game.Hero, 3006, new(0, 1, 0), 150);
        // The target lies far up the room, near heading 0, while the seeker starts at 150, so its
        // angle falls as it turns. With an offset of 150 the turn must be 90 to 225 degrees, with
        // an offset of 0 only 60 to 75.
        seeker.SetEndPos(new(0, 1, 20), offset);
        game.Wait(0.6f);
        Assert.InRange(150 - seeker.bulletAngle, leastTurn, offset + 75);
    }

    [Fact]
    public void A_dash_throws_a_pair_of_clods_at_intervals()
    {
        var dasher = game.Dummy(0, 5);
        dasher.ChangeWeapon(5090);
        // The start action is invoked directly, because the clods come from the dash and not from
        // a call to Attack.
        dasher.m_Weapon!.OnAttackStartStartAction!();
        Assert.Equal(6, Record(1).Count(shot => shot.Id == 5089));
    }

    /// <summary>Where each shot was first seen, and its heading.</summary>
    List<(int Id, Vector3 From, float Yaw)> Lines(int seconds)
    {
        // The serial number is the key: TryAdd keeps the first sighting and ignores later frames,
        // and the sorted order is the order of issue.
        SortedDictionary<int, (int, Vector3, float)> shots = [];
        // The field is looked at before each step, so shots already out when the recording starts
        // are noted where they stand. A shot that came and went within one step would be missed.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++, game.Step())
            game.Bullets.ForEach(shot =>
                shots.TryAdd(shot.bulletids, (shot.BulletID, shot.Node.Position with { Y = 0 }, shot.bulletAngle))
            );
        return [.. shots.Values];
    }

    List<(int Id, float Time, float Yaw)> Record(int seconds)
    {
        // Works as Lines does, but keeps the time of the first sighting in place of the position,
        // which lets callers group shots into volleys.
        SortedDictionary<int, (int, float, float)> shots = [];
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++, game.Step())
            game.Bullets.ForEach(shot =>
                shots.TryAdd(shot.bulletids, (shot.BulletID, Updater.AliveTime, shot.bulletAngle))
            );
        return [.. shots.Values];
    }
}
