namespace Mirvex.Dev;

/// <summary>Each soldier and boss at work in a room, against a hero who neither shoots nor falls.</summary>
static class CreaturePictures
{
    [PictureFamily]
    static IEnumerable<Picture> Each() =>
        DictManager
            .GetList<CharacterCharInfo>()
            .Where(row => (EntityType)row.TypeID is EntityType.Soldier or EntityType.Boss)
            .Select(row => new Picture(
                $"creature/{row.CharID}",
                game => Stage(game, row.CharID),
                Frames: 6,
                Every: 30
            ));

    static void Stage(GameHost game, int id)
    {
        game.Arena().AsDummy().Wait(1).Spawn(id, z: 2.5f);
        game.Wait(0.8f);
    }
}
