/*
 * Puts single creatures into an arena and checks what their behaviour leads to: harm to the hero,
 * offspring, servants or steady walking. xUnit builds a new instance for each test case and
 * disposes it afterwards, so cases do not share a host. A test spawns by class id, advances the
 * simulation with Step, Wait or StepUntil, and then reads Monsters, Hero or positions. Several
 * tests end on a StepUntil and no assertion, so they lean on that call to report a condition that
 * is not met.
 */
namespace Mirvex.Tests;

public sealed class FirstCreatureTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena().AsDummy();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3001, 3018), InlineData(3003, 3004, 3066), InlineData(3006, 3007, 3021), InlineData(3011, 3020)]
    [InlineData(5002, 5003, 5013)]
    public void Each_hunter_hurts_a_hero_who_stands_still_whether_elite_or_not(params int[] ids)
    {
        foreach (var id in ids)
        {
            foreach (var elite in new[] { false, true })
            {
                // HP is read after the room is entered, so damage left by the previous creature
                // cannot satisfy the wait below.
                var health = game.EnterRoom(RoomGenerateBase.EmptyRoomTmx).Hero.m_EntityData.CurrentHP;
                game.Spawn(id, elite: elite);
                game.StepUntil(() => game.Hero.m_EntityData.CurrentHP < health);
            }
        }
    }

    [Theory]
    [
        InlineData(5004, 3008),
        InlineData(3008, 3009),
        InlineData(3009, 3010),
        InlineData(3019, 3002),
        InlineData(3020, 3011)
    ]
    public void A_splitter_leaves_two_children_side_by_side(int id, int child)
    {
        var parent = game.Spawn(id);
        game.Step(5).Kill(parent).Step(10);
        // Comparing the whole list also demands that the parent has left it and that nothing else
        // was spawned.
        Assert.Equal([child, child], game.Monsters.Select(monster => monster.ClassID));
        Assert.InRange(MathF.Abs(game.Monsters[0].position.X - game.Monsters[1].position.X), 1.5f, 2.5f);
    }

    [Theory]
    [InlineData(5003, CreatureId.PebbleSentry), InlineData(5013, CreatureId.Glarebloom)]
    public void A_boss_keeps_two_servants_and_replaces_one_that_falls(int id, int servant)
    {
        // The list is searched again at each call, so later counts see deaths and replacements.
        List<EntityMonsterBase> Servants() => game.Monsters.FindAll(monster => monster.ClassID == servant);
        game.Spawn(id);
        // Waiting on after the second servant appears shows that the boss stops at two.
        game.StepUntil(() => Servants().Count == 2, 60).Wait(20);
        Assert.Equal(2, Servants().Count);
        game.Kill(Servants()[0]).Step();
        // This check proves the loss was seen. Without it the last wait could pass on the old
        // pair.
        Assert.Single(Servants());
        game.StepUntil(() => Servants().Count == 2, 60);
    }

    [Theory]
    [InlineData(3010), InlineData(5004), InlineData(3002)]
    public void Roamers_never_stick_among_stones_nor_leave_the_room(int id)
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        foreach (var (x, y) in new[] { (2, 2), (3, 2), (4, 2), (2, 3), (8, 7), (8, 8), (10, 4) })
            map.CreateOneGoods(MapGoodsId.Stone, x, y);
        // The second argument of Range is a count, so the four roamers start at x = -1, 0, 1 and
        // 2.
        var roamers = Enumerable.Range(-1, 4).Select(i => game.Spawn(id, i, 0)).ToList();
        for (var round = 0; round < 15; round++)
        {
            // The sums start from zero in each round, so a long walk early on cannot hide a roamer
            // that sticks later.
            var walked = new float[roamers.Count];
            for (var sample = 0; sample < 40; sample++)
            {
                // Adding up short hops of 6 steps measures the path walked. A roamer that circles
                // back to its start still counts as moving.
                var before = roamers.ConvertAll(roamer => roamer.position);
                game.Step(6);
                for (var i = 0; i < roamers.Count; i++)
                    walked[i] += Vector3.Distance(before[i], roamers[i].position);
            }
            Assert.All(walked, distance => Assert.True(distance > 2));
            Assert.All(roamers, roamer => Assert.InRange(roamer.position.X, -5.5f, 5.5f));
        }
    }

    [Fact]
    public void A_stomper_walks_round_a_wall_to_the_hero()
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        var row = map.GetRoomXY(Vector3.Zero).Y;
        // Starting at 1 leaves column 0 as the one gap this loop does not wall up.
        for (var x = 1; x < map.width; x++)
        {
            map.CreateOneGoods(MapGoodsId.Stone, x, row);
            map.findpathRect[x, row] = MapGoodsId.Stone;
        }
        // Init must follow the loop, because the path finder has to receive the grid with the
        // whole wall in it.
        GameLogic.Release.Path.Init(map.findpathRect);
        var stomper = game.Spawn(CreatureId.Stomper);
        game.StepUntil(() => Vector3.Distance(stomper.position, game.Hero.position) < 1, 15);
    }
}
