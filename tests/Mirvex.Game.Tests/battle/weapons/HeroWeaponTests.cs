/*
 * Lets the hero use its weapons in an arena and reads the effect from a dummy's HP or from the
 * hero's own attack value. The arena is set up in each test, not in the field, because some tests
 * pass it the weapon to start with. Where a test has no assertion, StepUntil with its time limit
 * is the check.
 */
namespace Mirvex.Tests;

public sealed class HeroWeaponTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hero_fights_with_each_family_of_gear()
    {
        var dummy = game.Arena().Dummy().m_EntityData;
        // Runs through nine weapons, 1010101, 1010201 and so on to 1010901.
        for (var weapon = 1010101; weapon <= 1010901; weapon += 100)
        {
            // Shots of the previous weapon are recalled, so that a late hit is not credited to the
            // next.
            GameLogic.Release.PlayerBullet.CacheAll();
            game.Hero.ChangeWeapon(weapon);
            var before = dummy.CurrentHP;
            game.StepUntil(() => dummy.CurrentHP < before, 4);
        }
    }

    [Fact]
    public void The_sickle_cuts_on_its_way_out_and_harder_on_its_way_back()
    {
        var dummy = game.Arena(1010401).Dummy().m_EntityData;
        game.Hero.m_EntityData.ExcuteAttributes("WeaponRoundBackAttack% + 100");
        // Disarming once a single bullet is out keeps a second throw from adding damage.
        game.StepUntil(() => game.Bullets is [_]).Disarm();
        var before = dummy.CurrentHP;
        game.StepUntil(() => game.Bullets is [], 5);
        // One attack on the way out and, with the 100% bonus, two on the way back make three.
        Assert.Equal(3 * game.Hero.m_EntityData.GetAttack(0), before - dummy.CurrentHP);
    }

    [Fact]
    public void A_firefly_finds_a_foe_beside_its_path()
    {
        var dummy = game.Arena(1010701).Disarm().Place(0, -5).Dummy(0.5f, 5).m_EntityData;
        var before = dummy.CurrentHP;
        // The flight starts at x -1 and heads straight up the room, 1.5 units beside the dummy, so
        // a hit needs a turn.
        GameLogic.Release.Bullet.CreateBullet(game.Hero, 1010701, new(-1, 1, -5.5f), 0);
        game.StepUntil(() => dummy.CurrentHP < before, 3);
    }

    [Fact]
    public void The_quick_weapon_weakens_the_hero_only_while_it_is_held()
    {
        var hero = game.Arena().Hero;
        var attack = hero.m_EntityData.GetAttack(0);
        hero.ChangeWeapon(8004);
        Assert.InRange(hero.m_EntityData.GetAttack(0), attack * 0.85, attack * 0.88);
        hero.ChangeWeapon(1000);
        Assert.Equal(attack, hero.m_EntityData.GetAttack(0));
    }
}
