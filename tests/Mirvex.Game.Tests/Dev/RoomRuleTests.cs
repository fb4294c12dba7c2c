using Mirvex.Dev.Checks;

namespace Mirvex.Tests;

public sealed class RoomRuleTests : IDisposable
{
    const int Spikes = 1004;
    const int FireVent = 1003;

    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    // A tree in the middle with a bed above and below it: every way round it steps onto spikes.
    [InlineData(".......|..^^^..|...#...|..^^^..|.......", true)]
    // The same beds off to either side leave the way round the tree clear.
    [InlineData(".......|^^...^^|...#...|^^...^^|.......", false)]
    // A lone vent in the middle is stepped round.
    [InlineData(".......|.......|...*...|.......|.......", false)]
    // A row of vents with a gap, and one right across.
    [InlineData(".......|.......|.**.**.|.......|.......", false)]
    [InlineData(".......|.......|*******|.......|.......", true)]
    public void The_check_finds_a_trap_bed_on_every_shortest_way_to_the_door(string rows, bool found)
    {
        // The sketch is the middle of an empty room, centred between the door and the entry.
        var goods = new int[11, 11];
        var lines = rows.Split('|');
        for (var y = 0; y < lines.Length; y++)
        for (var x = 0; x < lines[y].Length; x++)
            goods[2 + x, 3 + y] = lines[y][x] switch
            {
                '^' => Spikes,
                '*' => FireVent,
                '#' => MapGoodsId.Stone,
                _ => 0,
            };
        Assert.Equal(found, TrapPathCheck.TrapOnEveryShortestWay(goods));
    }

    [Fact]
    public void The_check_finds_a_foe_in_a_room_of_the_angel()
    {
        var goods = new int[11, 11];
        goods[5, 4] = 9001;
        goods[3, 3] = MapGoodsId.Stone;
        Assert.Empty(EventRoomCheck.FoesIn(goods));
        goods[2, 6] = 3194;
        Assert.Contains("(2, 6)", Assert.Single(EventRoomCheck.FoesIn(goods)));
    }
}
