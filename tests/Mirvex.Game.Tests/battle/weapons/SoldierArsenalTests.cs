/*
 * Fires soldiers' weapons from a dummy and checks their patterns, the shots they leave behind, and
 * a few weapons with timing or movement of their own. Record equips and fires the weapon, then
 * steps 180 frames and returns the time and heading of every bullet in order of issue. AssertYaw
 * compares headings regardless of full turns. Several tests read the bullet serial counter around
 * a recall, where each reading uses up one number.
 */
namespace Mirvex.Tests;

public sealed class SoldierArsenalTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena().Disarm().Place(4, -5);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row gives the weapon, whether the shooter is elite, the number of shots, the seconds
    /// from first to last, and the leading angles relative to the shooter. Rows without angles
    /// check only count and time.
    /// </summary>
    [Theory]
    [InlineData(1008, true, 6, 0.2f)]
    [InlineData(1010, false, 5, 0, -60, -30, 0, 30, 60)]
    [InlineData(1012, false, 8, 0.26f)]
    [InlineData(1016, false, 3, 0.2f, 0, 0, 0)]
    [InlineData(1030, false, 144, 0.35f)]
    [InlineData(1037, false, 3, 0.4f)]
    [InlineData(1039, false, 5, 1.2f, 0, 0, 0, 0, 0)]
    [InlineData(1054, false, 3, 0.08f, -30, 180, 20)]
    [InlineData(1060, false, 6, 0, -62.5, -37.5, -12.5, 12.5, 37.5, 62.5)]
    [InlineData(1065, true, 3, 0, -45, 0, 45)]
    [InlineData(1071, false, 3, 0.66f)]
    [InlineData(1078, false, 3, 0, -60, 0, 60)]
    [InlineData(1078, true, 9, 0.2f)]
    [InlineData(1097, false, 5, 0.88f)]
    [InlineData(1099, false, 4, 0, -60, -20, 20, 60)]
    [InlineData(1114, false, 3, 0, -45, 0, 45)]
    [InlineData(1114, true, 5, 0, -90, -45, 0, 45, 90)]
    [InlineData(1124, false, 5, 0, -75, -37.5, 0, 37.5, 75)]
    [InlineData(1312, false, 5, 0.28f, 0, 0, 0, 0, 0)]
    [InlineData(1312, true, 3, 0.14f, 0, 0, 0)]
    [InlineData(1313, false, 3, 0.24f)]
    [InlineData(1313, true, 2, 0.12f)]
    [InlineData(1314, false, 7, 0)]
    [InlineData(1314, true, 5, 0, -40, -20, 0, 20, 40)]
    public void Patterns_have_their_count_length_and_angles(
        int weapon,
        bool elite,
        int count,
        float seconds,
        params object[] angles
    )
    {
        var shooter = game.Dummy(0, 0, elite);
        var shots = Record(shooter, weapon);
        // Bullets of every id count here, including those that other bullets leave behind.
        Assert.Equal(count, shots.Count);

        // Each step of a queue takes a frame or two of its own.
        var volleys = shots.DistinctBy(shot => shot.Time).Count();
        // For 1016, with 0.2 seconds and three shots at three different times, the span may be
        // from 0.18 to 0.3.
        Assert.InRange(shots[^1].Time - shots[0].Time, seconds - 0.02f, seconds + (volleys - 1) * 0.05f);
        // The facing is read after the recording, which relies on the shooter still facing as it
        // did when it fired.
        foreach (var (angle, shot) in angles.Zip(shots))
            AssertYaw(Convert.ToSingle(angle, null) + shooter.eulerAngles.Y, shot.Yaw);
    }

    [Theory]
    [InlineData(1040, 45), InlineData(1100, 0)]
    public void Some_crosses_keep_to_the_room_whichever_way_the_shooter_faces(int weapon, int from)
    {
        var shooter = game.Dummy(0, 0);
        // At 110 degrees a cross that followed the shooter would stand out: 1040 would begin at
        // 155 and not at 45.
        shooter.m_AttackCtrl.RotateHero(110);
        game.Wait(1);
        AssertYaw(110, shooter.eulerAngles.Y);
        // The expected headings go round by quarter turns: 45, 135, 225 and 315 for 1040.
        Assert.All(Record(shooter, weapon), (shot, i) => AssertYaw(from + 90 * i, shot.Yaw));
    }

    [Theory]
    [InlineData(1018, 1019, 1), InlineData(1042, 3007, 2), InlineData(1128, 1064, 3), InlineData(1126, 1063, 2)]
    public void Shots_leave_others_when_they_end_but_not_when_recalled(int weapon, int left, int count)
    {
        var shooter = game.Place(3, 0).Dummy(0, 3);
        game.Fire(shooter, weapon).Step(2);
        var serial = GameLogic.GetBulletID();
        GameLogic.Release.Bullet.CacheAll();
        // This reading takes one number itself, so a difference of one means that the recall
        // issued no bullet.
        Assert.Equal(serial + 1, GameLogic.GetBulletID());

        // Five more steps after the first of the others appears give the rest time to come out
        // before they are counted.
        game.Fire(shooter, weapon).StepUntil(() => game.Bullets.Exists(shot => shot.BulletID == left)).Step(5);
        Assert.Equal(count, game.Bullets.Count(shot => shot.BulletID == left));
    }

    [Theory]
    [InlineData(1021), InlineData(1037)]
    public void Rocks_are_not_called_down_on_nobody(int weapon)
    {
        var shooter = game.Dummy();
        shooter.ChangeWeapon(weapon);
        // Attack is called on the weapon itself and not through game.Fire; 0.6 seconds later there
        // must be no bullet out.
        shooter.m_Weapon!.Attack();
        Assert.Empty(game.Wait(0.6f).Bullets);
    }

    [Fact]
    public void A_turning_beam_widens_and_does_so_again_after_a_recall()
    {
        var shooter = game.Dummy();
        // The second pass fires after a recall, so a width or a timer kept from the first life
        // would show up as a factor other than 1.
        for (var life = 0; life < 2; life++)
        {
            var beam = game.Fire(shooter, 1027).Wait(0.5f).Bullets[0];
            Assert.Equal(1, beam.Node.GetInChildren<Beam>()!.SizeFactor);
            game.Wait(2.4f);
            GameLogic.Release.Bullet.CacheAll();
        }
    }

    [Fact]
    public void A_seeker_hangs_for_a_second()
    {
        var seeker = game.Fire(game.Dummy(), 1032).Wait(0.35f).Bullets[0];
        // The place is noted 0.35 seconds after firing, must be exactly the same at 1.25 seconds
        // and must have changed by 1.4.
        var place = seeker.Node.Position;
        game.Wait(0.9f);
        Assert.Equal(place, seeker.Node.Position);
        game.Wait(0.15f);
        Assert.NotEqual(place, seeker.Node.Position);
    }

    [Fact]
    public void A_jumping_dash_covers_its_distance_and_lands_even_when_stunned()
    {
        var jumper = game.Dummy(0, 4);
        jumper.ChangeWeapon(1082);
        jumper.m_Weapon!.OnAttackStartStartAction!();
        game.Wait(0.7f);
        Assert.Equal(4, Vector3.Distance(new(0, 0, 4), jumper.position), 0.1f);

        jumper.m_Weapon.OnAttackStartStartAction!();
        // The stun has to come in mid-air, so the second jump is followed until it is more than
        // one unit high. No step runs between the stun and the check: the landing must be
        // immediate.
        game.StepUntil(() => jumper.position.Y > 1, 1);
        jumper.OnDizzy!(true);
        Assert.Equal(0, jumper.position.Y);
    }

    static void AssertYaw(float expected, float actual) =>
        Assert.Equal(0, MathF.IEEERemainder(actual - expected, 360), 0.1f);

    List<(float Time, float Yaw)> Record(EntityBase shooter, int weapon)
    {
        // The first sighting of each serial number is kept, and sorting by that number restores
        // the order of issue.
        SortedDictionary<int, (float, float)> shots = [];
        game.Fire(shooter, weapon);
        for (var frame = 0; frame < 180; frame++, game.Step())
            game.Bullets.ForEach(shot => shots.TryAdd(shot.bulletids, (Updater.AliveTime, shot.bulletAngle)));
        return [.. shots.Values];
    }
}
