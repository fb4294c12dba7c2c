/*
 * Stages three battle scenes, each in a method that sets up an arena with chosen skills, places
 * the hero and the foes, and then steps the game a fixed number of times. The step counts decide
 * which moment is showing when the method returns, so changing one, or the order of the actions,
 * changes the picture.
 */
namespace Mirvex.Dev;

/// <summary>What the elements and auras look like in a room.</summary>
static class SkillPictures
{
    const int Soldier = 3001;

    [Picture("battle/skills")]
    static void Elements(GameHost game)
    {
        const int HearthRing = 1000026,
            DeepRoots = 1000044,
            Siphon = 1000050,
            ChainLightning = 1006;
        int[] burningChilledPoisonedDark = [1002, 1008, 1004, 1030];

        game.Arena(skills: [HearthRing, DeepRoots, Siphon]).Place(0, -3).Step(60);
        // ToList makes the spawning happen once; a lazy Select would spawn four more soldiers each
        // time it was walked. They stand evenly about zero, at x = -3.9, -1.3, 1.3 and 3.9.
        var foes = burningChilledPoisonedDark.Select((_, i) => game.Spawn(Soldier, i * 2.6f - 3.9f, 4)).ToList();
        foreach (var (foe, buff) in foes.Zip(burningChilledPoisonedDark))
        {
            foe.m_EntityData.ExcuteAttributes("HPMax + 2000");
            GameLogic.SendBuff(foe, game.Hero, buff);
        }
        game.Step(30);
        GameLogic.SendBuff(foes[1], game.Hero, ChainLightning);
        game.Step(4);
    }

    [Picture("battle/orbits")]
    static void Orbits(GameHost game)
    {
        int[] moonsSwordsShieldAndStar = [1000101, 1000102, 1000105, 1000107, 1000108];
        int[] lightningAndRay = [1000158, 1000159];
        game.Arena(skills: [.. moonsSwordsShieldAndStar, .. lightningAndRay]).Place(0, -2).Dummy(2, 4);
        game.Step(122);
    }

    [Picture("battle/trails")]
    static void Trails(GameHost game)
    {
        const int CinderSteps = 1000111,
            Puffball = 1000145,
            ColdGrave = 1000146,
            Thunderhead = 1000143;
        game.Arena(skills: [CinderSteps, Puffball, ColdGrave, Thunderhead]).Place(-4, -5).Dummy(3, 5);
        var fallen = game.Dummy(-2, 3);
        game.WalkTo(2, -4).WalkTo(3, 0).LetGo();
        GameLogic.SendHit_Body(fallen, game.Hero, -10 * fallen.m_EntityData.MaxHP, SoundId.BodyContact);
        game.Step(52);
    }
}
