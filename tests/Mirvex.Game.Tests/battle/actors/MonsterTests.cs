/*
 * Follows monsters through touch damage, death, drops, splitting and a change of room. Kills go
 * through game.Kill, and the tests then check the registry, the battle data and the scene at set
 * moments, since a body leaves the registry at once but stays in the scene while it falls. The
 * count of Updater callbacks before and after shows whether a dead monster left anything running.
 */
namespace Mirvex.Tests;

public sealed class MonsterTests : ActorTest
{
    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    /// <summary>
    /// Searches the scene anew on each enumeration, so it shows what lies there at that moment.
    /// </summary>
    static IEnumerable<FoodBase> Drops => Scene.Roots.SelectMany(root => root.GetAllInChildren<FoodBase>());

    [Fact]
    public void A_touch_hurts_at_once_and_then_every_so_often_until_it_ends()
    {
        var monster = Dummy();
        var hits = 0;
        Hero.OnHitted += (_, _) => hits++;
        for (var frame = 0; frame < 180; frame++)
        {
            // Set back beside the hero before each frame, so that neither collision nor knock back
            // can end the touch.
            monster.SetPosition(Hero.position + new Vector3(0.3f, 0, 0));
            game.Step();
            if (frame == 3)
                Assert.Equal(1, hits);
            // A charger turns into a trigger, and back, without letting go.
            if (frame is 30 or 100)
                monster.SetTrigger(frame == 30);
        }
        // Three seconds of touch give one hit at the start and two more. Switching the trigger on
        // at frame 30 and off at frame 100 must add none.
        Assert.Equal(3, hits);

        monster.SetPosition(new(0, 0, 4));
        game.Wait(3);
        Assert.Equal(3, hits);
    }

    [Fact]
    public void A_kill_counts_once_drops_experience_and_leaves_nothing_running()
    {
        Dummy(x: 3);
        // Taken while the other creature stands there, so its callbacks are in both counts.
        var callbacks = Updater.CallbackCount;
        var monster = Dummy();
        game.Step().Kill(monster);
        // A blow to the dead must not count as a second kill.
        monster.ChangeHPMust(Hero, -10);

        Assert.Equal(1, Battle.GetKillMonsters(Walker));
        Assert.False(monster.GetColliderEnable());
        Assert.DoesNotContain(monster, GameLogic.Release.Entity.GetEntities());
        game.Step(2);
        Assert.True(monster.Exists, "It falls before it goes");

        game.Wait(0.3f);
        Assert.NotEmpty(Drops);
        game.Wait(3);
        Assert.False(monster.Exists);
        Assert.Equal(callbacks, Updater.CallbackCount);
    }

    [Fact]
    public void A_summoned_creature_drops_nothing()
    {
        var summoned = GameLogic.Release.MapCreatorCtrl.CreateEntityCall(Walker, 0, 3)!;
        game.Kill(summoned).Wait(0.3f);
        Assert.True(summoned.GetIsDead());
        Assert.Empty(Drops);
    }

    [Fact]
    public void An_elite_has_thrice_the_health() =>
        Assert.Equal(3 * Dummy(x: -2).m_EntityData.MaxHP, Dummy(x: 2, elite: true).m_EntityData.MaxHP, tolerance: 3.0);

    [Fact]
    public void A_boss_that_splits_counts_its_brood_from_the_start()
    {
        // Cleared before the spawn because the boss adds its health to these totals as it appears.
        Battle.BossHPClear();
        var boss = game.Spawn(5004);
        // Each split makes two: two of 3008, then four of 3009, then eight of 3010. Their health
        // is in the maximum from the start and is all that remains once the boss dies.
        var brood = 2 * GameLogic.GetMaxHP(3008) + 4 * GameLogic.GetMaxHP(3009) + 8 * GameLogic.GetMaxHP(3010);
        Assert.Equal(boss.m_EntityData.MaxHP + brood, Battle.BossMaxHP);

        game.Step().Kill(boss).Wait(0.2f);
        Assert.False(boss.Exists);
        Assert.Equal(brood, Battle.BossCurrentHP);
        Assert.Equal([3008, 3008], game.Monsters.Select(child => child.ClassID));
        Assert.NotEqual(game.Monsters[0].position, game.Monsters[1].position);
    }

    [Fact]
    public void A_body_that_is_still_falling_goes_with_its_room()
    {
        var monster = Dummy();
        game.Step().Kill(monster).EnterRoom(RoomGenerateBase.EmptyRoomTmx).Step(2);
        Assert.False(monster.Exists);
        // Gives any timer left from the fall the time to run, so that an error it raised would be
        // caught below.
        game.Wait(2);
        Assert.Empty(game.TakeErrors());
    }
}
