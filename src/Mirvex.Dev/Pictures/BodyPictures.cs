/*
 * Fills one arena with creatures in different states, so that their looks can be compared side by
 * side.
 */
namespace Mirvex.Dev;

/// <summary>Flashes, tints and markers on the bodies in a room.</summary>
static class BodyPictures
{
    const int Sporecap = 3007;
    const int Beetle = 3001;
    const int Boss = 5003;

    [Picture("battle/bodies", Frames = 5, Every = 4)]
    static void Bodies(GameHost game)
    {
        game.Arena().Wait(1).Place(-3, -4);
        // Three columns at x = -3, 0 and 3 in two rows at z = 0 and 3.5; i = 5 is the elite one,
        // at (3, 3.5).
        var row = Enumerable
            .Range(0, 6)
            .Select(i => game.Spawn(Sporecap, i % 3 * 3 - 3, i / 3 * 3.5f, elite: i == 5))
            .ToList();
        game.Spawn(Boss, 0, 7);
        game.Spawn(Beetle, 3.5f, -4);
        row[2].m_Body.AddElement(EElementType.eFire);
        row[3].m_Body.AddElement(EElementType.eIce);
        row[4].m_Body.SetStrengh();
        game.Steer(new(1, 1)).Step(12);
        row[0].SetHitted(new());
    }
}
