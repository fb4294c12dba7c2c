using System.Diagnostics;

namespace Mirvex.Tests;

/// <summary>What a room's building is made of, as the bench is told it.</summary>
public sealed class RoomWorkTests
{
    [Fact]
    public void Each_piece_is_timed_without_the_pieces_inside_it_and_taking_starts_afresh()
    {
        // A clock that moves only when told, so that a busy machine cannot stretch one piece past another.
        var now = 0L;
        void Pass(double ms) => now += (long)(ms * Stopwatch.Frequency / 1000);
        RoomWorks.ClockOfThisThread = () => now;
        try
        {
            _ = RoomWorks.Take();
            using (RoomWorks.Of(RoomWork.Building))
            {
                Pass(10);
                using (RoomWorks.Of(RoomWork.Hero))
                    Pass(40);
                Pass(10);
            }
            var taken = RoomWorks.Take();
            // Counted with the piece inside, the building would be 60 ms.
            Assert.Equal(40, taken[(int)RoomWork.Hero], 6);
            Assert.Equal(20, taken[(int)RoomWork.Building], 6);
            Assert.Equal(RoomWork.Hero, RoomWorks.Longest(taken));
            Assert.Equal("the hero made 40, building behind the cover 20", RoomWorks.Describe(taken));
            Assert.Equal(0, RoomWorks.Take().Sum);
        }
        finally
        {
            RoomWorks.ClockOfThisThread = null;
        }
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
