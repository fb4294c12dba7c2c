/*
 * Checks the room maps themselves and then the tables that name them. For a map file, ProblemsOf
 * turns each layer into a grid of goods ids, asks Exists about each id and passes the grid to
 * LayoutProblems, which tests the bare cells, the view and the way to the door. The overloads for
 * chapters and dungeons only test that the styles and rooms they name can be loaded. The tilesets
 * are read when the instance is created, so the game's resources must be available by then.
 */
namespace Mirvex.Dev.Checks;

/// <summary>Every room can be built and walked from entry to door, and every room and style that a chapter or dungeon names exists.</summary>
public sealed class RoomCheck : IContentCheck
{
    const int Width = 11;
    const int Middle = Width / 2;

    // Where the room sequence puts the shop or the wheel, and the angel or the demon.
    const int VisitorRow = 1;
    const int BossRewardRow = 3;

    /// <summary>
    /// Leads from a tile's index to its goods id. An index that appears in two tilesets makes
    /// ToDictionary throw.
    /// </summary>
    readonly Dictionary<int, int> goodsByIndex = TiledMap
        .Tilesets.SelectMany(name => TiledMap.ParseTileset(Text($"{TiledMap.Folder}/{name}")))
        .ToDictionary();

    /// <summary>
    /// An unknown id that lies on several layers of a map gives the same line each time, and
    /// Distinct keeps one.
    /// </summary>
    public IEnumerable<string> Problems() =>
        ResourceFiles
            .List(TiledMap.Folder, TiledFile.MapExtension)
            .SelectMany(path => ProblemsOf(path).Distinct().Select(problem => $"{path}: {problem}"))
            .Concat(DictManager.GetList<StageLevelStageChapterInfo>().SelectMany(ProblemsOf))
            .Concat(DictManager.GetList<ChallengeInfo>().SelectMany(ProblemsOf));

    /// <param name="goods">Ids by column and row; 0 is bare floor.</param>
    public static IEnumerable<string> LayoutProblems(int[,] goods, bool boss)
    {
        var height = goods.GetLength(1);
        // Rows count down from the door at row 0. For a height of 11 this is 5 + 6.5 / RoomScaleZ,
        // rounded, where height / 2 is a whole-number division and height / 2f is not.
        var entry = new Int2(Middle, (int)MathF.Round(height / 2 + (height / 2f + 1) / GameLogic.RoomScaleZ));
        foreach (var row in (int[])[entry.Y, 0, boss ? BossRewardRow : VisitorRow])
        {
            // A foe may stand in the door row and in the visitor or reward row, but not on the
            // entry.
            if (goods[Middle, row] != 0 && (row == entry.Y || !MapCreator.IsMonster(goods[Middle, row])))
                yield return $"cell ({Middle}, {row}) must be bare floor.";
        }

        // As a room begins the hero stands below its last row, and the camera cannot show foes too far ahead.
        var heroZ = -height * 0.5f - 1;
        for (var x = 0; x < Width; x++)
        for (var y = 0; y < height; y++)
        {
            // Turns a row into a world position, with the middle row at 0. At height 11, row 0
            // lies at 5 * RoomScaleZ and the hero at -6.5, so the top rows are the first to fall
            // out of view.
            var z = ((height - 1) / 2 - y) * GameLogic.RoomScaleZ;
            if (MapCreator.IsMonster(goods[x, y]) && z - heroZ > RoomFraming.ReachAhead)
                yield return $"the foe at ({x}, {y}) is out of view as the room begins.";
        }

        // Filled by Walk, which spreads from the entry over all cells that can be reached. If the
        // entry itself is blocked the set stays empty and the door counts as unreachable.
        HashSet<Int2> reached = [];
        Walk(entry);
        if (!reached.Contains(new(Middle, 0)))
            yield return "there is no way from the entry to the door.";

        void Walk(Int2 cell)
        {
            // The bounds must be tested before the grid is read.
            if (cell.X is < 0 or >= Width || cell.Y < 0 || cell.Y >= height)
                return;
            // Add returns false for a cell already visited, which is what ends the recursion.
            if (IsObstacle(goods[cell.X, cell.Y]) || !reached.Add(cell))
                return;
            // Steps go in four directions only, so two obstacles that touch at their corners close
            // the gap between them.
            foreach (var step in (Int2[])[new(0, -1), new(1, 0), new(-1, 0), new(0, 1)])
                Walk(cell + step);
        }
    }

    static string Text(string path) => Assets.Require<TiledFile>(path).Text;

    /// <summary>
    /// An id without a row in Goods_goods does not block the way; Exists judges whether it may be
    /// there at all.
    /// </summary>
    static bool IsObstacle(int id) =>
        LocalModelManager.Instance.Goods_goods.GetBeanById(id) is { } row
        && !new TMXGoodsData(id, row.GoodsType).IsEmpty();

    /// <summary>
    /// Bare floor and the trap range need neither row nor template. Goods and events need both
    /// under their own id, and other kinds need a character row and the template that CreateData
    /// points to.
    /// </summary>
    static bool Exists(int id) =>
        MapCreator.GetGoodType(id) switch
        {
            MapCreator.MapGoodType.Empty => id is 0 or (>= MapGoodsId.TrapUpStart and <= MapGoodsId.TrapRightEnd),
            MapCreator.MapGoodType.Goods or MapCreator.MapGoodType.Event =>
                LocalModelManager.Instance.Goods_goods.GetBeanById(id) != null
                    && Assets.Load<Template>($"Game/Goods/{id}") != null,
            _ => DictManager.Get<CharacterCharInfo>(id) != null
                && Assets.Load<Template>(new MapCreator.CreateData(id).path) != null,
        };

    static string FolderOf(StageLevelStageChapterInfo chapter) => $"{TiledMap.Folder}/eLevel/Main{chapter.TiledID}/";

    static IEnumerable<string> ProblemsOf(StageLevelStageChapterInfo chapter)
    {
        var number = chapter.id - Stage_Level_stagechapterModel.RowOffset;
        foreach (var style in chapter.StyleSequence.Where(style => Assets.Load<Atlas>($"Atlas/map{style}") == null))
            yield return $"Chapter {number}: there is no style \"{style}\".";

        var levels = LocalModelManager.Instance.Stage_Level_chapter1;
        // Joins the room ids for both values of the last argument, for each room of the chapter.
        var ids = Enumerable
            .Range(1, levels.GetStageLevel_MaxLevel(number))
            .SelectMany(room =>
                levels.GetStageLevel_RoomIds(number, room, 0).Union(levels.GetStageLevel_RoomIds(number, room, 1))
            );
        foreach (var id in ids.Distinct())
        {
            // Shared maps lie directly in the map folder, the others in the folder of the
            // chapter's TiledID.
            if (
                Assets.Load<TiledFile>(MapCreator.IsSharedMap(id) ? $"{TiledMap.Folder}/{id}" : FolderOf(chapter) + id)
                == null
            )
                yield return $"Chapter {number}: there is no room \"{id}\".";
        }
    }

    static IEnumerable<string> ProblemsOf(ChallengeInfo dungeon)
    {
        var levels = LocalModelManager.Instance.Stage_Level_chapter1;
        var rooms = levels.GetDungeon(dungeon.stageId - Stage_Level_stagechapterModel.RowOffset).Count;
        if (rooms == 0)
            yield return $"Dungeon {dungeon.id} has no rooms.";
        // Each monster set must have a map for as many rooms as the dungeon's own stage has. With
        // no rooms the inner loop does not run.
        foreach (var set in dungeon.randMonster)
        foreach (var room in Enumerable.Range(1, rooms))
        {
            var ids = levels.GetDungeon(set).GetRoomIds(room, 1);
            if (ids.Length == 0)
                yield return $"Dungeon table {set} has no map for room {room}.";
            foreach (
                var id in ids.Where(id => Assets.Load<TiledFile>($"{TiledMap.Folder}/eDungeon/Main{set}/{id}") == null)
            )
                yield return $"Dungeon table {set}: there is no room \"{id}\".";
        }
    }

    IEnumerable<string> ProblemsOf(string path)
    {
        var map = TiledMap.Parse(Text(path));
        // A map that cannot be parsed fails here as well. Going on would be wrong for another
        // width, since LayoutProblems indexes the grid by the fixed Width.
        if (map is not { Width: Width, Height: 11 or 15 or 21 })
        {
            yield return "a map is 11 wide and 11, 15 or 21 high.";
            yield break;
        }
        var boss = MapCreator.RoomTypeOf(Path.GetFileName(path)) == RoomGenerateBase.RoomType.eBoss;
        foreach (var layer in map.Layers)
        {
            var goods = new int[map.Width, map.Height];
            // A tile whose index is in no tileset becomes 0 and so counts as bare floor.
            for (var x = 0; x < map.Width; x++)
            for (var y = 0; y < map.Height; y++)
                goods[x, y] = goodsByIndex.GetValueOrDefault(TiledMap.IndexOf(layer.Tiles[x, y]));
            foreach (var id in goods.Cast<int>().Distinct().Where(id => !Exists(id)))
                yield return $"{id} has no row or no template.";
            // Each layer is judged alone, as a complete room.
            foreach (var problem in LayoutProblems(goods, boss))
                yield return $"in {layer.Name}, {problem}";
        }
    }
}
