using System.Diagnostics;
using System.Text.Json;
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class PlayFiguresTests
{
    static long Ticks(double ms) => (long)(ms * Stopwatch.Frequency / 1000);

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
        // Behind a cover, where states are drawn ahead on purpose.
        var frame = new ShownFrame("first-rooms", true, 120, 1, drawMs, 0, 0, 0, stalls)
        {
            Covered = true,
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

    /// <summary>
    /// A state that the painter began to draw ahead behind a cover and was still finishing as the cover lifted holds up
    /// a frame that the player sees: there it is first-use work like any other, as it is not behind the cover.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "drawn ahead", 2)]
    [InlineData(false, 20, "DrawnAhead", 20)]
    public void A_state_drawn_ahead_counts_only_in_a_frame_that_the_cover_hides_no_more(
        bool covered,
        double stallSum,
        string named,
        double counted
    )
    {
        var stalls = new StallTimes();
        stalls[(int)StallCause.DrawnAhead] = 18;
        stalls[(int)StallCause.FirstDraw] = 2;
        var frame = new ShownFrame("chapter-7", true, 40, 0.5, 30, 0, 0, 0, stalls) { Covered = covered };
        var usual = new PlayFigures.Usual(DrawMs: 6);

        Assert.Equal(
            (stallSum, named, counted),
            (frame.StallSum, PlayFigures.CauseOf(frame, usual), PlayFigures.CountedStallMs(frame, usual))
        );
    }

    /// <summary>
    /// A frame of 40 ms whose drawing took 30, most of it its swap of buffers (or else its painting before it), in a part
    /// whose frames draw in 6 ms, fill 300k pixels of quads and 10k triangles: named by what its swap waited for, or by
    /// its painting thread's time off the processor, where that was measured.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 300_000, 10_000, "drawing far above its median, unnamed")]
    [InlineData(24, 1, 300_000, 10_000, "drawing far above its median, its filling, of what it drew first")]
    [InlineData(24, 0, 900_000, 10_000, "drawing far above its median, its filling, of more than its part's usual")]
    [InlineData(24, 0, 300_000, 40_000, "drawing far above its median, its filling, of more than its part's usual")]
    [InlineData(24, 0, 330_000, 11_000, "drawing far above its median, its filling, of no more than its part's usual")]
    [InlineData(4, 1, 900_000, 10_000, "drawing far above its median, its copy to the display")]
    [InlineData(0, 0, 300_000, 10_000, "drawing far above its median, its painting off the processor", 10, 0.5)]
    public void A_long_swap_is_named_by_its_filling_or_its_copy_to_the_display(
        double fillingMs,
        int drawnFirst,
        double quadPixels,
        int triangles,
        string named,
        double swapMs = 25,
        double paintedOnProcessorMs = 0
    )
    {
        var frame = new ShownFrame("chapter-6", true, 40, 0.2, 30, 0, 0, 0, new StallTimes())
        {
            PaintMs = 29,
            SwapMs = swapMs,
            PaintedOnProcessorMs = paintedOnProcessorMs,
            OnProcessor = (0.2, 1),
            Tally = new(2, 40, 0, 0, 0, 0, 0, fillingMs, quadPixels, 0, triangles, drawnFirst, "picture of 1024x1024"),
        };

        Assert.Equal(named, PlayFigures.CauseOf(frame, new PlayFigures.Usual(6, 300_000, 0, 10_000)));
    }

    /// <summary>
    /// A frame of 18 ms whose drawing took 14 (or more), in a part whose frames draw in 4.5 ms, fill a million pixels of
    /// quads and 6,000 triangles: a screen that filled many times as much is no first-use work where its drawing is no
    /// further above the usual than its filling, up to four times the usual; one that filled little more, drew something
    /// first, measured first-use work, had a long draw, or was held up in its composing, is.
    /// </summary>
    [Theory]
    [InlineData(12_000_000, 0, 0, false, 0, "as far as it filled more than its part's usual")]
    [InlineData(1_000_000, 30_000, 0, false, 0, "as far as it filled more than its part's usual")]
    [InlineData(12_000_000, 0, 0, false, 15.5, "its filling, of more than its part's usual", 20, 19.7)]
    [InlineData(12_000_000, 0, 1, false, 9.5, "its filling, of what it drew first")]
    [InlineData(12_000_000, 0, 0, false, 9.5, "its filling, of more than its part's usual", 14, 13.7, 2)]
    [InlineData(12_000_000, 0, 0, true, 9.5, "its longest draw named")]
    [InlineData(12_000_000, 0, 0, false, 25.5, "its composing blocked", 30, 13.7)]
    [InlineData(1_600_000, 0, 0, false, 9.5, "its filling, of more than its part's usual")]
    [InlineData(1_000_000, 6_000, 0, false, 9.5, "its filling, of no more than its part's usual")]
    public void A_frame_that_filled_many_times_its_part_s_usual_is_first_use_work_only_beyond_that(
        double quadPixels,
        int triangles,
        int drawnFirst,
        bool longDraw,
        double counted,
        string named,
        double drawMs = 14,
        double paintMs = 13.7,
        double firstDrawMs = 0
    )
    {
        var stalls = new StallTimes();
        stalls[(int)StallCause.FirstDraw] = firstDrawMs;
        var frame = new ShownFrame("chapter-8 boss", false, drawMs + 4, 0.1, drawMs, 0, 0, 0, stalls)
        {
            PaintMs = paintMs,
            SwapMs = paintMs - 5.7,
            OnProcessor = (0.1, 0.3),
            LongestDraw = longDraw ? "copy of a surface into the window, 9 ms" : null,
            Tally = new(
                3,
                84,
                3,
                0,
                0,
                0,
                0,
                paintMs - 6.7,
                quadPixels,
                0,
                triangles,
                drawnFirst,
                "picture of 512x512"
            ),
        };
        var usual = new PlayFigures.Usual(4.5, 1_000_000, 0, 6_000);

        Assert.Equal(counted, PlayFigures.CountedStallMs(frame, usual), 3);
        Assert.Equal($"drawing far above its median, {named}", PlayFigures.CauseOf(frame, usual));
    }

    /// <summary>
    /// A frame whose composing of 25 ms spent 0.3 on the processor and waited for none: named by what it gave it up for,
    /// and while the runtime's tiered compiler ran for some of that time, for the runtime, whose locks its worker holds.
    /// </summary>
    [Theory]
    [InlineData(3, 40, 2, 0, 0, "drawing far above its median, its composing blocked on pages read from the disk")]
    [InlineData(3, 40, 0, 1, 0, "drawing far above its median, its composing blocked on a lock")]
    [InlineData(3, 40, 0, 1, 20, "drawing far above its median, its composing blocked on a lock")]
    [InlineData(
        1,
        0,
        0,
        0,
        20,
        "drawing far above its median, its composing blocked on the runtime, its tiered compiler at work meanwhile"
    )]
    [InlineData(3, 40, 0, 0, 0.5, "drawing far above its median, its composing blocked on neither a lock nor the disk")]
    [InlineData(3, 40, 0, 0, 0, "drawing far above its median, its composing blocked on neither a lock nor the disk")]
    [InlineData(0, 0, 0, 0, 20, "drawing far above its median, its composing blocked")]
    public void A_blocked_composing_is_named_by_what_its_thread_gave_the_processor_up_for(
        long waits,
        long faults,
        long fromDisk,
        long contended,
        double tieringMs,
        string named
    )
    {
        var frame = new ShownFrame("first-rooms", false, 44, 0.2, 28.6, 0, 0, 0, new StallTimes())
        {
            PaintMs = 4.2,
            SwapMs = 3.4,
            OnProcessor = (0.2, 0.3),
            LongestComposed = "gathering 2 visuals, 24.3 ms",
            WaitsInComposing = new(waits, faults, fromDisk, 0, contended, Ticks(tieringMs)),
        };

        Assert.Equal(named, PlayFigures.CauseOf(frame, 4));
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

    /// <summary>
    /// A covered frame of 55 ms whose logic took 38.3, of which the given time on the processor and waiting for one:
    /// named by what its thread gave the processor up for, as a blocked composing is.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0, 1, 0, 0, "logic blocked on neither a lock nor the disk")]
    [InlineData(0.3, 0, 1, 0, 30, "logic blocked on the runtime, its tiered compiler at work meanwhile")]
    [InlineData(0.3, 0, 1, 2, 30, "logic blocked on a lock")]
    [InlineData(0.3, 30, 0, 0, 0, "logic waiting for a processor")]
    [InlineData(30, 0, 0, 0, 30, "logic")]
    [InlineData(0, 0, 0, 0, 0, "logic")]
    public void A_step_of_logic_off_the_processor_is_named_by_what_it_waited_for(
        double onProcessorMs,
        double queuedMs,
        long waits,
        long contended,
        double tieringMs,
        string named
    )
    {
        var frame = new ShownFrame("first-rooms", false, 55, 38.3, 2.2, 0, 0, 0, new StallTimes())
        {
            Covered = true,
            OnProcessor = (onProcessorMs, 0.1),
            QueuedInLogicMs = queuedMs,
            WaitsInLogic = new(waits, 0, 0, 0, contended, Ticks(tieringMs)),
        };

        Assert.Equal(named, PlayFigures.CauseOf(frame, 2));
    }

    /// <summary>
    /// A frame of 45 ms whose logic took 1 and drawing 6, its part's usual, and whose time from the frame before to its
    /// hand-over was mostly the host's own work between steps (the bot thinking): the meter knows that time, and names
    /// the frame by it rather than by the machine.
    /// </summary>
    [Fact]
    public void A_frame_late_for_the_host_s_own_work_between_steps_is_named_for_it_and_not_for_the_machine()
    {
        var frame = new ShownFrame("chapter-11", true, 45, 1, 6, 0, 0, 0, new StallTimes())
        {
            PaintMs = 4,
            SwapMs = 2,
            HandedMs = 39,
            HostMs = 30,
            AsleepMs = 3,
        };

        Assert.Contains("host", PlayFigures.CauseOf(frame, 6));
    }
}

public sealed class PlayFiguresOfHostAndFewFramesTests
{
    /// <summary>
    /// A frame of 45 ms of a part that draws in 6, with the host's own work between steps and its own logic as given:
    /// named for the host only where that work is the most of it and at least half of the frame's lateness.
    /// </summary>
    [Theory]
    [InlineData(30, 1, "host, its own work between steps")]
    [InlineData(5, 1, "machine")]
    [InlineData(12, 1, "machine")]
    [InlineData(20, 24, "logic")]
    public void The_host_s_work_names_a_late_frame_only_where_it_accounts_for_it(
        double hostMs,
        double logicMs,
        string named
    )
    {
        var frame = new ShownFrame("chapter-6", true, 45, logicMs, 6, 0, 0, 0, new StallTimes())
        {
            PaintMs = 4,
            SwapMs = 2,
            HostMs = hostMs,
        };

        Assert.Equal(named, PlayFigures.CauseOf(frame, 6));
    }

    static ShownFrame Usual(string part) =>
        new(part, false, 16.7, 0.5, 6, 0, 0, 0, new StallTimes()) { PaintMs = 4, SwapMs = 2 };

    /// <summary>
    /// The start's one frame still painted when counting begins, 70 ms, whose composing took 52 with 0.3 on the
    /// processor and found a lock held, in a run whose frames mostly draw in 6: too few frames for a usual of their
    /// own, so it is measured against the run's, named blocked, and counted as first-use work of an unknown kind. Home,
    /// a second of frames that draw in 20, keeps its own usual, against which none is far above it.
    /// </summary>
    [Fact]
    public void A_part_of_too_few_frames_is_measured_against_the_run_s_usual()
    {
        var start = new ShownFrame("start", false, 70, 0.2, 70, 0, 0, 0, new StallTimes())
        {
            PaintMs = 18,
            SwapMs = 3,
            OnProcessor = (0.2, 0.3),
            WaitsInComposing = new(3, 40, 0, 0, 1),
        };
        List<ShownFrame> shown =
        [
            start,
            .. Enumerable.Range(0, 200).Select(_ => Usual("first-rooms")),
            .. Enumerable.Range(0, Clock.FramesPerSecond).Select(_ => Usual("home") with { DrawMs = 20 }),
        ];

        var figures = PlayFigures.Of(new(950, 1690), shown, 0, 0, 0);

        Assert.Equal(64, figures.StallMs);
        var named = Assert.Single(figures.Slow!);
        Assert.StartsWith("start: 70 ms (drawing far above its median, its composing blocked on a lock;", named);
    }

    /// <summary>
    /// The bare window beside the game counts only the intervals wholly within the game's counted stretches: not those
    /// of the game's start, nor one that spans the host's work between two stretches.
    /// </summary>
    [Fact]
    public void The_bare_window_counts_only_its_intervals_within_the_game_s_counted_stretches()
    {
        List<(long From, long To)> intervals = [(0, 10), (10, 20), (20, 30), (30, 40), (40, 50), (50, 60), (60, 70)];
        List<(long From, long To)> stretches = [(10, 30), (45, 70)];
        Assert.Equal([1, 2, 5, 6], PlayFigures.Within(intervals, stretches));
        Assert.Empty(PlayFigures.Within(intervals, []));
    }

    /// <summary>
    /// Lands whose frames are all within the budgets: they pass where every chapter's boss was reached (a dungeon has
    /// none to reach), and fail, naming it, where one was not, for its boss was then never measured.
    /// </summary>
    [Fact]
    public void A_chapter_whose_boss_was_not_reached_fails_the_lands()
    {
        var smooth = new PlayFigures("720x1280", 6000, 16.67, 17.2, 19, 30, 0, 0, StallMs: 5);
        List<(string, PlayFigures)> Lands(bool? ninth) =>
            [
                ("chapter-8", smooth with { BossReached = true }),
                ("chapter-9", smooth with { BossReached = ninth }),
                ("dungeon-5", smooth),
            ];

        Assert.True(PlayBench.JudgeLands(Lands(true)).Passed);
        var missed = PlayBench.JudgeLands(Lands(false));
        Assert.False(missed.Passed);
        Assert.Contains(
            "\"bossesMissed\":[\"chapter-9\"]",
            JsonSerializer.Serialize(missed.Summary, JsonSerializerOptions.Web)
        );
    }

    /// <summary>
    /// Beside a game, the bare window draws on past its own seconds until the game's stretches come, as the game's run
    /// (its start, the first rooms, home, the second start and chapter 6) may outlast them; alone, it draws its seconds.
    /// </summary>
    [Fact]
    public void The_bare_window_beside_a_game_draws_until_the_game_has_ended()
    {
        var within = Path.Combine(Path.GetTempPath(), $"mirvex-counted-{Guid.NewGuid():N}.json");
        try
        {
            Assert.True(PlayProbeVerb.DrawsOn(TimeSpan.FromSeconds(185), 150, within));
            File.WriteAllText(within, "[]");
            Assert.False(PlayProbeVerb.DrawsOn(TimeSpan.FromSeconds(20), 150, within));
        }
        finally
        {
            File.Delete(within);
        }
        Assert.True(PlayProbeVerb.DrawsOn(TimeSpan.FromSeconds(149), 150, null));
        Assert.False(PlayProbeVerb.DrawsOn(TimeSpan.FromSeconds(150), 150, null));
    }
}
