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
}
