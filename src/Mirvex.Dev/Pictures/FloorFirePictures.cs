namespace Mirvex.Dev;

/// <summary>Hostile shots of several looks over each chapter's floor, where they must stand out.</summary>
static class FloorFirePictures
{
    /// <summary>Orbs, a fan, crystals, a ring, coals and a beam.</summary>
    static readonly (int Weapon, float X, float Z)[] Volleys =
    [
        (1004, -3, 4),
        (1010, 0, 4.5f),
        (1007, 3, 4),
        (1005, -3, 0),
        (5040, 3, 0),
        (1024, 0, 1),
    ];

    [PictureFamily]
    static IEnumerable<Picture> Each() =>
        Enumerable
            .Range(1, LocalModelManager.Instance.Stage_Level_stagechapter.BuiltChapters)
            .Select(chapter => new Picture(
                $"fire/chapter{chapter}",
                game =>
                {
                    game.Arena(map: "emptyroom-terrain", chapter: chapter).Disarm().Place(0, -4);
                    foreach (var (weapon, x, z) in Volleys)
                        game.Fire(game.Dummy(x, z), weapon);
                    game.Wait(0.5f);
                }
            ));
}
