using System.Diagnostics;

namespace Mirvex.Tests;

/// <summary>What a room's building is made of, as the bench is told it.</summary>
public sealed class RoomWorkTests
{
    static void Spin(double ms)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < ms) { }
    }

    [Fact]
    public void Each_piece_is_timed_without_the_pieces_inside_it_and_taking_starts_afresh()
    {
        _ = RoomWorks.Take();
        using (RoomWorks.Of(RoomWork.Building))
        {
            Spin(10);
            using (RoomWorks.Of(RoomWork.Hero))
                Spin(40);
            Spin(10);
        }
        var taken = RoomWorks.Take();
        // Counted with the piece inside, the building would be the longer by 20 ms.
        Assert.True(taken[(int)RoomWork.Hero] >= 40);
        Assert.InRange(taken[(int)RoomWork.Building], 20, taken[(int)RoomWork.Hero] - 1);
        Assert.Equal(RoomWork.Hero, RoomWorks.Longest(taken));
        Assert.StartsWith("the hero made ", RoomWorks.Describe(taken));
        Assert.Contains(", building behind the cover ", RoomWorks.Describe(taken));
        Assert.Equal(0, RoomWorks.Take().Sum);
    }

    [Fact]
    public void A_run_s_start_and_a_door_name_their_pieces()
    {
        using var game = GameHost.Start();
        _ = RoomWorks.Take();
        game.PlayChapter();
        var start = RoomWorks.Take();
        foreach (var piece in (RoomWork[])[RoomWork.Building, RoomWork.Hero, RoomWork.Map, RoomWork.Rows])
            Assert.True(start[(int)piece] > 0, $"{piece} at the run's start");
        game.LeaveByDoor();
        var door = RoomWorks.Take();
        foreach (
            var piece in (RoomWork[])
                [RoomWork.TakingDown, RoomWork.Map, RoomWork.Rows, RoomWork.Foes, RoomWork.Entering]
        )
            Assert.True(door[(int)piece] > 0, $"{piece} at the door");
        Assert.Equal(0, door[(int)RoomWork.Hero]);
    }
}
