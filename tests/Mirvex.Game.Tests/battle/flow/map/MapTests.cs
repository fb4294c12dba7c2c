/*
 * Builds small rooms from lists of cells and checks how the map creator lays them out, answers
 * queries about free cells, runs waves and handles bad map text. Enter writes each list as one
 * layer of a tile map, Download stores the text as a file override for the chapter, and the arena
 * is then entered with the map name "custom". The chapter of the override and that of the arena
 * have to agree, or the room would not be found. The last two tests need no room: they hand a bare
 * grid to RoomCheck.
 */
using System.Text;
using Mirvex.Dev.Checks;

namespace Mirvex.Tests;

public sealed class MapTests : IDisposable
{
    const int Slug = 3002;
    const int WaveChapter = 3;

    readonly GameHost game = GameHost.Start();

    static MapCreator Map => GameLogic.Release.MapCreatorCtrl;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_map_puts_creatures_rails_and_shores_on_their_cells()
    {
        Enter([(2, 1, Slug), (0, 5, 1006), (1, 5, 1006), (7, 4, 2007), (10, 4, 2008), (3, 3, 1001)]);
        // Column 5 and row 5 lie at the world origin and rows count downwards: cell (2, 1) gives x
        // = 2 - 5 = -3 and z = (5 - 1) * 1.23.
        Assert.Equal(new Vector3(-3, 0, 4 * 1.23f), Assert.Single(game.Monsters).position);
        // Stone and water enter the path grid under their own ids, while a creature's cell and the
        // saw's cell stay 0 and so remain walkable.
        Assert.Equal(
            [1001, 1006, 0, 0],
            [Map.findpathRect[3, 3], Map.findpathRect[0, 5], Map.findpathRect[2, 1], Map.findpathRect[7, 4]]
        );
        // With these flags the water cell counts as empty but the stone cell does not.
        Assert.Equal((true, false), (Map.IsEmpty(false, true, 0, 5), Map.IsEmpty(false, true, 3, 3)));
        var sprites = GameNode.m_Room.GetAllInChildren<SpriteRenderer>().Select(picture => picture.Sprite?.Name ?? "");
        Assert.Equal(
            ["water1503", "water1509"],
            sprites.Where(name => name.StartsWith("water", StringComparison.Ordinal))
        );

        var trap = GameNode.m_Room.GetInChildren<Goods2001>()!.Node;
        // The saw starts at column 7, which is x 2, and has to reach x 5 at column 10. Half a
        // second later it must be between 3 and 4, which shows that it turned round.
        game.StepUntil(() => trap.Position.X >= 5).Wait(0.5f);
        Assert.InRange(trap.Position.X, 3, 4);
    }

    [Theory]
    [InlineData(1001), InlineData(1006), InlineData(0)]
    public void The_hero_is_stopped_by_stone_water_and_the_shut_gate(int obstacle)
    {
        Enter([(5, 5, obstacle)]).Place(0, -3).Steer(Vector2.UnitY).Wait(3);
        // An obstacle in row 5 has its near edge half a cell before the origin, at -0.615. Id 0
        // leaves the room empty, so the hero walks on to the gate at 5.5 cells, or 6.765.
        var edge = (obstacle == 0 ? 5.5f : -0.5f) * 1.23f;
        Assert.InRange(game.Hero.position.Z, edge - 0.8f, edge);
    }

    [Fact]
    public void Queries_keep_to_free_cells_and_end_even_when_there_are_none()
    {
        // Everything is stone but (5, 5), where the hero stands, and (8, 5), three columns to his
        // right. That makes the one possible answer known even for the random queries.
        Enter([
                .. from x in Enumerable.Range(0, 11)
                from y in Enumerable.Range(0, 11)
                where (x, y) is not ((5, 5) or (8, 5))
                select (x, y, 1001),
            ])
            .Place(0, 0);
        Map.RandomItemSides(game.Hero, 1, 2, out var endx, out var endz);
        Assert.Equal((3, 0), (endx, endz));
        // From (9, 3) the cell (8, 5) is 1 column and 2 rows away, and (5, 5) is 4 columns and 2
        // rows away.
        Assert.Equal(new Int2(8, 5), Map.GetNearestEmpty(new Int2(9, 3)));
        Assert.False(Map.RandomItemLine(game.Hero, 0, 1, 9, out _, out _));
        Assert.False(Map.ExcuteRelativeDirection(new(5, 8), new(5, 2), out _, fly: false));
        Assert.True(Map.ExcuteRelativeDirection(new(5, 8), new(5, 2), out var way, fly: true));
        Assert.Equal(new Int2(0, 1), way);
        // World x is shifted by 5 and rounded: -1.5 gives 3.5 and goes up to 4, -1.51 gives 3.49
        // and goes down to 3. A point far outside is held at column 0.
        Assert.Equal([4, 3, 0], new[] { -1.5f, -1.51f, -9 }.Select(x => Map.GetRoomXY(x, 0).X));

        // A successful call reserves its cell, so (1, 5) stays refused until the position is
        // handed back as world coordinates.
        Assert.True(Map.RandomCallSide(game.Hero, 3, out _, out _));
        Assert.False(Map.GetCanCall(game.Hero, 1, 5));
        Map.CallPositionRecover(new(3, 0, 0));
        Assert.True(Map.GetCanCall(game.Hero, 1, 5));

        // Both counts exceed the two free cells, yet the calls must end and return the full
        // number.
        Assert.Equal(5, Map.GetRoundNotSame(default, 1, 5).Count);
        Assert.Equal(50, Map.RandomOutPositions(50).Count);
        Assert.True(Map.IsEmpty(Map.Empty(0, 2, 0, 2)));
    }

    [Fact]
    public void A_bomb_makes_its_row_and_column_unsafe_until_it_is_gone()
    {
        game.Arena();
        Map.Bomber_Use(default, 2);
        // The bomb lies at (5, 5) with a reach of 2: (7, 5) and (5, 3) are just inside, (8, 5) is
        // one too far, and (6, 6) shares neither row nor column.
        Assert.Equal(
            [true, false, true, false],
            new Int2[] { new(7, 5), new(8, 5), new(5, 3), new(6, 6) }.Select(Map.Bomber_is_danger)
        );
        Assert.True(Map.Bomber_get_safe_near(default) is { X: 4 or 6, Y: 4 or 6 });
        Map.Bomber_Cache(default);
        Assert.False(Map.Bomber_is_danger(5, 5));
    }

    [Fact]
    public void Waves_begin_at_mid_room_and_come_by_the_clock_or_when_the_last_is_dead()
    {
        // Each list becomes a layer of its own, and each layer is one wave.
        Enter(WaveChapter, [], [(1, 0, 3003)], [(2, 0, 3003)], [(3, 0, 3003)]).Wait(2);
        game.Hero.SetCanHit(false);
        Assert.Empty(game.Monsters);
        // A hero who keeps walking does not shoot.
        game.WalkTo(0, 0.5f).Steer(Vector2.UnitX).Wait(1);
        Assert.Single(game.Monsters);

        // The second wave comes within a second of the first one's death, without waiting for the
        // clock.
        game.KillAll().Wait(1);
        Assert.Single(game.Monsters);
        Assert.False(Map.waveroom_is_clear());

        // The kill may earn a level, whose choice would stop the clock.
        WindowUI.OnInGameWindowOpen += (id, _) => Tween.After(0, () => WindowUI.CloseWindow(id)).InRealTime();
        game.Wait(18);
        Assert.False(Map.waveroom_is_clear());
        game.Wait(2.5f);
        // Clear means that no wave is left to come, not that the room is empty: the second and
        // third creatures are both alive here.
        Assert.Equal((true, 2), (Map.waveroom_is_clear(), game.Monsters.Count));
    }

    [Fact]
    public void In_hero_mode_one_to_three_creatures_of_each_room_are_elite()
    {
        game.Profile.userInfo.gameMode = LocalSave.GameType.HeroMode;
        Enter([.. Enumerable.Range(1, 5).Select(x => (x, 2, Slug))]);
        // The rule has to hold for each room anew, so the same five creatures are entered eight
        // times.
        for (var room = 0; room < 8; room++)
            Assert.InRange(game.EnterRoom("custom").Monsters.Count(monster => monster.IsElite), 1, 3);
    }

    [Fact]
    public void A_map_that_declares_entities_is_refused_and_the_first_room_stands_in()
    {
        // The width is given through an entity, so a reader that expanded entities would accept
        // this map.
        Download(
            1,
            "<!DOCTYPE map [<!ENTITY w '1'>]><map width='&w;' height='1'><layer><data>\n0\n</data></layer></map>"
        );
        game.Arena(map: "custom");
        Assert.Equal("firstroom", Map.MapID);
        Assert.Contains(game.TakeErrors(), error => error.Contains("readTileMap [custom]"));
    }

    [Fact]
    public void An_effect_that_is_called_back_twice_still_has_one_user()
    {
        game.Arena();
        var pool = GameLogic.Release.MapEffect;
        var path = DictManager.Require<FxfxInfo>(3100023).Path;
        var effect = pool.Get(path);
        // This takes the effect back while the test still holds it, and EffectCache then returns
        // it again. Were it pooled twice, the two Get calls below would hand out the same object.
        pool.MapCache();
        pool.Clear();
        GameLogic.EffectCache(effect);
        Assert.Same(effect, pool.Get(path));
        Assert.NotSame(effect, pool.Get(path));
    }

    [Fact]
    public void The_check_finds_a_room_that_is_walled_across()
    {
        var goods = new int[11, 11];
        for (var x = 0; x < 10; x++)
            goods[x, 5] = MapGoodsId.Water;
        Assert.Empty(RoomCheck.LayoutProblems(goods, boss: false));
        // The gap at (10, 5) is still open, but the only way on from it would be the diagonal step
        // to (9, 4), which does not count.
        goods[10, 4] = MapGoodsId.Stone;
        Assert.Contains("no way", Assert.Single(RoomCheck.LayoutProblems(goods, boss: false)));
    }

    [Fact]
    public void The_check_finds_a_foe_that_a_tall_room_hides_as_it_begins()
    {
        var goods = new int[11, 21];
        goods[2, 8] = 3003;
        Assert.Empty(RoomCheck.LayoutProblems(goods, boss: false));
        // In a room of 21 rows the foe in row 8 passes, while the one in row 3 is reported.
        goods[2, 3] = 3003;
        Assert.Contains("(2, 3) is out of view", Assert.Single(RoomCheck.LayoutProblems(goods, boss: false)));
    }

    static void Download(int chapter, string map) =>
        FileUtils.CreateFileOverride($"data/tiledmap/eLevel/Main{chapter}/custom.txt", Encoding.UTF8.GetBytes(map));

    GameHost Enter((int X, int Y, int Id)[] goods) => Enter(1, goods);

    GameHost Enter(int chapter, params (int X, int Y, int Id)[][] layers)
    {
        Download(chapter, $"<map width='11' height='11'>{string.Concat(layers.Select(Layer))}</map>");
        return game.Arena(map: "custom", chapter: chapter);

        static string Layer((int X, int Y, int Id)[] goods, int index)
        {
            var tiles = new int[11 * 11];
            // A tile holds id + 1, since 0 means an empty cell. Slug at (2, 1) is stored as 3003
            // at index 1 * 11 + 2 = 13. An id of 0 is skipped, as it would otherwise be written as
            // 1.
            foreach (var (x, y, id) in goods.Where(good => good.Id > 0))
                tiles[y * 11 + x] = id + 1;
            var rows = tiles.Chunk(11).Select(row => string.Join(',', row) + ",\n");
            return $"<layer name='layer{index + 1}'><data>\n{string.Concat(rows)}</data></layer>";
        }
    }
}
