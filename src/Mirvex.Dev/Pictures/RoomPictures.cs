namespace Mirvex.Dev;

/// <summary>The rooms of the main chapters and the dungeons, one layout each, and each chapter's style with its gate open.</summary>
static class RoomPictures
{
    [PictureFamily]
    static IEnumerable<Picture> Rooms() =>
        from chapter in Chapters()
        let tiledId = LocalModelManager.Instance.Stage_Level_stagechapter.GetTiledID(chapter)
        from path in ResourceFiles.List($"{TiledMap.Folder}/eLevel/Main{tiledId}", TiledFile.MapExtension)
        let id = Path.GetFileName(path)
        select new Picture($"room/{id}", game => Show(game.Arena(chapter: chapter).Wait(2).EnterRoom(id)));

    /// <summary>A dungeon's first maps are its own; the others are chapters' rooms, which the family above shows.</summary>
    [PictureFamily]
    static IEnumerable<Picture> DungeonRooms() =>
        from dungeon in DictManager.GetList<ChallengeInfo>()
        let stage = dungeon.randMonster[0]
        from path in ResourceFiles.List($"{TiledMap.Folder}/eDungeon/Main{stage}", TiledFile.MapExtension)
        let id = Path.GetFileName(path)
        where id.Contains($"_D{stage}_")
        select new Picture($"room/{id}", game => Show(game.PlayDungeon(dungeon.uniqueId, stage).Wait(2).EnterRoom(id)));

    [PictureFamily]
    static IEnumerable<Picture> Styles() =>
        Chapters()
            .Select(chapter => new Picture(
                $"style/chapter{chapter}",
                game =>
                {
                    game.Arena(map: "emptyroom-terrain", chapter: chapter).Place(0, -1);
                    GameNode.m_Room.GetInChildren<RoomControlBase>()!.SetDoor(open: true);
                    game.Step(90);
                }
            ));

    static IEnumerable<int> Chapters() =>
        Enumerable.Range(1, LocalModelManager.Instance.Stage_Level_stagechapter.BuiltChapters);

    /// <summary>The camera leaves the hero, to take in the whole floor.</summary>
    static void Show(GameHost game)
    {
        game.Step(20);
        CameraControlM.Instance.Enabled = false;
        CameraControlM.Instance.SetCameraPosition(new(0, 0, 1));
    }
}
