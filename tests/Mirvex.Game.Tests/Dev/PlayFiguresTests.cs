using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class PlayFiguresTests
{
    /// <summary>A shown frame of 120 ms whose drawing took the given time, with one kind of first-use work and perhaps a long draw, in a part whose frames draw in the given time at the median.</summary>
    [Theory]
    [InlineData(100, 6, null, 0, false, "drawing far above its median, unnamed")]
    [InlineData(20, 6, null, 0, false, "drawing far above its median, unnamed")]
    [InlineData(100, 6, null, 0, true, "drawing far above its median, its longest draw named")]
    [InlineData(100, 6, StallCause.FirstDraw, 80, true, "FirstDraw")]
    [InlineData(100, 6, StallCause.DrawnAhead, 80, false, "drawn ahead")]
    [InlineData(12, 6, null, 0, true, "machine")]
    [InlineData(20, 10, null, 0, false, "drawing")]
    [InlineData(100, 6, null, 0, true, "drawing far above its median, its longest composing named", true)]
    [InlineData(100, 6, StallCause.FirstDraw, 80, false, "FirstDraw", true)]
    [InlineData(100, 6, null, 0, true, "drawing far above its median, its composing blocked", true, 10)]
    [InlineData(
        100,
        6,
        null,
        0,
        true,
        "drawing far above its median, its composing waiting for a processor",
        true,
        10,
        0,
        80
    )]
    [InlineData(100, 6, null, 0, true, "drawing far above its median, its longest composing named", true, 90)]
    [InlineData(100, 6, null, 0, true, "drawing far above its median, a collection in its composing", true, 10, 60)]
    public void A_long_frame_is_named_by_its_first_use_work_or_else_by_drawing_far_above_its_part(
        double drawMs,
        double medianMs,
        StallCause? cause,
        double stallMs,
        bool longDraw,
        string named,
        bool longComposing = false,
        double composingOnProcessorMs = 0,
        double pausedInComposingMs = 0,
        double queuedInComposingMs = 0
    )
    {
        var stalls = new StallTimes();
        if (cause is { } kind)
            stalls[(int)kind] = stallMs;
        // Drawn ahead in the same frame, and more, which does not name it where other work does.
        if (cause == StallCause.FirstDraw)
            stalls[(int)StallCause.DrawnAhead] = stallMs * 2;
        var frame = new ShownFrame("first-rooms", true, 120, 1, drawMs, 0, 0, 0, stalls)
        {
            LongestDraw = longDraw ? "mesh: body, into the window, 70 ms" : null,
            LongestComposed = longComposing ? "Canvas on UIRoot, 90 ms (400 graphics, its layout 0 ms)" : null,
            OnProcessor = (1, composingOnProcessorMs),
            PausedInComposingMs = pausedInComposingMs,
            QueuedInComposingMs = queuedInComposingMs,
        };

        Assert.Equal(named, PlayFigures.CauseOf(frame, medianMs));
        // What was drawn ahead on purpose is no work that the frame waited for.
        Assert.Equal(cause == StallCause.FirstDraw ? stallMs : 0, frame.StallSum);
    }

    /// <summary>A frame of 45 ms whose logic took 28, of which the given pieces of a room's building.</summary>
    [Theory]
    [InlineData(0, 0, "logic")]
    [InlineData(18, 8, "logic, the hero made")]
    [InlineData(4, 20, "logic, building behind the cover")]
    [InlineData(4, 6, "logic")]
    public void A_long_step_of_logic_is_named_by_the_longest_piece_of_its_room_s_building(
        double heroMs,
        double buildingMs,
        string named
    )
    {
        var work = new RoomWorkTimes();
        work[(int)RoomWork.Hero] = heroMs;
        work[(int)RoomWork.Building] = buildingMs;
        var frame = new ShownFrame("chapter-10", false, 45, 28, 5, 0, 0, 0, new StallTimes())
        {
            Covered = true,
            RoomWork = work,
        };
        Assert.Equal(named, PlayFigures.CauseOf(frame, 5));
    }
}
