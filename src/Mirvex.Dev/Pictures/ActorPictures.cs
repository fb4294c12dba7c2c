/*
 * Stages two still scenes of creatures and the hero in an arena. Each method builds its room
 * through the GameHost it is given, sets off deaths or effects, and leaves the result standing to
 * be pictured.
 */
namespace Mirvex.Dev;

/// <summary>What actors show of their own lives: dust, falls, bursts and pickups.</summary>
static class ActorPictures
{
    [Picture("actors/deaths", Frames = 8)]
    static void Deaths(GameHost game)
    {
        game.Arena();
        EntityBase[] doomed = [game.Spawn(3001, -3, 0), game.Spawn(3007, 3, 0), game.Spawn(5003, 0, 4)];
        game.Step(2);
        foreach (var creature in doomed)
            game.Kill(creature);
        game.Hero.LevelUp();
    }

    [Picture("actors/marks")]
    static void Marks(GameHost game)
    {
        game.Arena();
        game.Hero.m_WeaponHand?.DestroyNow();
        // Places run from -2 to 2, so the five creatures stand at x = -4, -2, 0, 2 and 4, and each
        // index below belongs to one effect.
        var creatures = Enumerable
            .Range(-2, 5)
            .Select(place => (EntityCallBase)game.Spawn(3007, 2 * place, 1))
            .ToList();
        // GetAI may return null, and such a creature is left as it is.
        creatures.ForEach(creature => creature.GetAI()?.DeInit());
        creatures[0].PlayEffect(FxId.CreatureMotes);
        creatures[1].PlayEffect(FxId.SplitterMotes);
        creatures[2].PlayEffect(FxId.CreatureFlames);
        GameLogic.PlayEffect(EntityMonsterStrenghBase.Smoke, creatures[3].Node);
        BattleResourceCreator.Instance.Get3097Base(creatures[4].Node).SetTexture("3097_blue");
        game.Place(-3, -3).Steer(Vector2.UnitX).Wait(1);
        game.Hero.PlayEffect(FxId.GetPotion);
        game.Hero.PlayEffect(FxId.Guard, new(-2, 1, -3));
        game.Step(4);
    }
}
