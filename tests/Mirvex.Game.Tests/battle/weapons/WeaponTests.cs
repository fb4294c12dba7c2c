/*
 * Checks what weapons in general do: how attributes add shots to a volley, how patterns spread,
 * what a stun does to a burst, and that shots end. Unlike a disarmed hero, the one set up here
 * keeps its weapon, so tests that count or time other shooters' bullets call Disarm first.
 * AssertAngles compares the headings of all bullets now in flight with a list, in order, so it
 * must run before any of them ends.
 */
using Key = Mirvex.ConstString.GoodsType;

namespace Mirvex.Tests;

public sealed class WeaponTests : IDisposable
{
    const int Orb = 1022;

    readonly GameHost game = GameHost.Start().Arena();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Angles are listed in order of issue, with the plain shot first. An amount of 2 adds two
    /// shots on each side for the side attributes, but two in all for Bullet_Continue.
    /// </summary>
    [Theory]
    [InlineData(Key.Bullet_Backward, 1, new[] { 0, 180 })]
    [InlineData(Key.Bullet_ForSide, 2, new[] { 0, -30, -60, 30, 60 })]
    [InlineData(Key.Bullet_Side, 2, new[] { 0, 90, 90, -90, -90 })]
    [InlineData(Key.Bullet_Continue, 2, new[] { 0, 0, 0 })]
    public void Attributes_shape_the_plain_volley(string attribute, int more, int[] angles)
    {
        var shooter = game.Disarm().Place(4, -8).Dummy(0, 0);
        shooter.m_EntityData.ExcuteAttributes(attribute, more);
        var ends = 0;
        // However many shots the attribute adds, the attack as a whole must report its end once.
        shooter.OnAfterDoAttack += _ => ends++;
        game.Fire(shooter, Orb).Wait(0.4f);
        AssertAngles(shooter, angles);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// The fan of 5009 is given in whole degrees because AssertAngles rounds.
    /// </summary>
    [Theory]
    [InlineData(1002, false, new[] { 0 })]
    [InlineData(1002, true, new[] { -45, 0, 45 })]
    [InlineData(1005, false, new[] { 0, 90, 180, -90 })]
    [InlineData(5009, false, new[] { -77, -51, -26, 0, 26, 51, 77 })]
    public void Patterns_fire_at_their_angles(int weapon, bool elite, int[] angles)
    {
        var shooter = game.Disarm().Dummy(elite: elite);
        game.Fire(shooter, weapon);
        AssertAngles(shooter, angles);
    }

    [Fact]
    public void A_stun_drops_a_creatures_burst_but_leaves_the_hero_its_weapon()
    {
        var hero = game.Hero;
        hero.m_EntityData.ExcuteAttributes(Key.Bullet_Continue, 1);
        hero.OnDizzy!(true);
        hero.OnDizzy!(false);
        hero.m_Weapon!.Attack();
        // One plain shot and one from Bullet_Continue make two, which shows that the stun before
        // the attack cost the hero nothing.
        Assert.Equal(2, game.Wait(0.2f).Bullets.Count);

        var shooter = game.Disarm().Wait(2).Dummy(0, 4);
        var serial = GameLogic.GetBulletID();
        game.Fire(shooter, 5006).Step(3);
        shooter.OnDizzy!(true);
        game.Wait(1);
        // The closing reading takes a number of its own, hence the 1 subtracted; what is left is
        // the bullets issued, and a burst that went on after the stun would raise it.
        Assert.Equal(7, GameLogic.GetBulletID() - serial - 1);
    }

    [Fact]
    public void The_hero_fires_by_itself_and_hurts_for_its_attack()
    {
        var dummy = game.Dummy();
        var full = dummy.m_EntityData.CurrentHP;
        game.StepUntil(() => dummy.m_EntityData.CurrentHP < full, 3);
        Assert.Equal(game.Hero.m_EntityData.GetAttack(0), full - dummy.m_EntityData.CurrentHP);
    }

    [Fact]
    public void Each_kind_of_shot_ends_and_goes_back_to_its_pool()
    {
        var shooter = game.Disarm().Place(0, -6).Dummy();
        game.Hero.m_EntityData.ExcuteAttributes(Key.HPMax, 1_000_000);
        foreach (var weapon in new[] { 1000, 1003, 1006, 1007, 1014, 1048, 5005, 5007, 5026 })
        {
            game.Fire(shooter, weapon).Step(2);
            // Without this, a weapon that fired nothing would pass the wait for an empty field.
            Assert.NotEmpty(game.Bullets);
            // The second's wait comes first, so that an early gap between shots is not taken for
            // the end.
            game.Wait(1).StepUntil(() => game.Bullets is [], 10);
        }
    }

    void AssertAngles(EntityBase shooter, int[] angles) =>
        Assert.Equal(
            angles.Select(angle => (angle + 360) % 360),
            game.Bullets.Select(bullet => (int)MathF.Round(bullet.bulletAngle - shooter.eulerAngles.Y + 720) % 360)
        );
}
