namespace Mirvex.Dev;

/// <summary>Flashes, tints and markers on the bodies in a room.</summary>
static class BodyPictures
{
    const int Sporecap = 3007;

    [Picture("battle/bodies", Frames = 5, Every = 4)]
    static void Bodies(GameHost game)
    {
        game.Arena().Place(-2, -4);
        var row = Enumerable
            .Range(0, 6)
            .Select(i => game.Spawn(Sporecap, i % 3 * 3 - 3, i / 3 * 3.5f, elite: i == 5))
            .ToList();
        row[2].m_Body.AddElement(EElementType.eFire);
        row[3].m_Body.AddElement(EElementType.eIce);
        row[4].m_Body.SetStrengh();
        game.Steer(new(1, 1)).Step(12);
        row[0].SetHitted(new());
    }
}
