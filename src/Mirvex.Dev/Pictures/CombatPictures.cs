/*
 * Shows one hit of each listed kind at once, each on a soldier of its own, beside a healed and
 * shielded hero.
 */
namespace Mirvex.Dev;

/// <summary>What hits and heals look like in a room.</summary>
static class CombatPictures
{
    const int Soldier = 3001;

    [Picture("battle/numbers")]
    static void Numbers(GameHost game)
    {
        // Fields left out keep their defaults, so the head shot and the miss carry a real_hit of
        // 0.
        HitStruct[] hits =
        [
            new() { real_hit = -150 },
            new() { real_hit = -300, type = HitType.Crit },
            new() { type = HitType.HeadShot },
            new() { real_hit = -75, type = HitType.Block },
            new() { type = HitType.Miss },
            new() { real_hit = 120, type = HitType.HPMaxChange },
            new() { real_hit = -27, element = EElementType.eFire },
            new() { real_hit = -52, element = EElementType.ePoison },
            new() { real_hit = -38, element = EElementType.eThunder },
        ];
        // The hero stands at x = 1.75, halfway between two columns of soldiers, which are at x =
        // -3.5, 0 and 3.5.
        game.Arena().Place(1.75f, -2).Hero.m_EntityData.ExcuteAttributes("AddShieldValue + 100");
        GameLogic.Send_Recover(game.Hero, 35);
        foreach (var (index, hit) in hits.Index())
            GameLogic.CreateHPChanger(null, game.Spawn(Soldier, index % 3 * 3.5f - 3.5f, 4.5f - index / 3 * 4.5f), hit);
        game.Step(16);
    }
}
