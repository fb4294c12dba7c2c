/*
 * Checks how a bare window keeps its frames at a set distance, After, from those of the game,
 * which tells its beat through a file. Apart and BareBeat are tried as plain arithmetic on
 * moments, in steps of 1/60 s. The last test runs the whole path on a real clock: a Writer puts
 * the game's beat into the file, a Reader compares it with a FramePacer's own and shifts the pacer
 * where they disagree.
 */
using System.Diagnostics;
using System.Threading;
using Mirvex.Desktop;
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class BeatBesideTests
{
    static readonly double StepMs = 1000.0 / Clock.FramesPerSecond;

    static long Ticks(double ms) => (long)(ms / 1000 * Stopwatch.Frequency);

    /// <summary>
    /// Beats repeat with every step, so only the distance to the nearest one counts, with its sign.
    /// 10 ms after one beat is 6.67 ms before the next, hence -6.67, and seven whole steps more or
    /// less change nothing.
    /// </summary>
    [Theory]
    [InlineData(3.0, 3.0)]
    [InlineData(-3.0, -3.0)]
    [InlineData(10.0, 10.0 - 1000.0 / 60)]
    [InlineData(-10.0, 1000.0 / 60 - 10.0)]
    [InlineData(1000.0 / 60 * 7 + 2.0, 2.0)]
    [InlineData(-1000.0 / 60 * 7 - 2.0, -2.0)]
    public void How_far_apart_two_beats_lie_within_a_step(double ms, double apartMs)
    {
        const long since = 123_456_789;
        Assert.Equal(apartMs, BeatBeside.Apart(since + Ticks(ms), since).TotalMilliseconds, 0.01);
    }

    /// <summary>
    /// The last row puts the game's beat far after now, so the result has to go back by many steps.
    /// </summary>
    [Theory]
    [InlineData(100.0, 90.0)]
    [InlineData(100.0, 100.0)]
    [InlineData(100.0, 160.0)]
    [InlineData(5.0, 2000.0)]
    public void The_bare_windows_beat_falls_its_set_time_after_the_games_and_not_after_now(double nowMs, double gameMs)
    {
        var now = TimeSpan.FromMilliseconds(nowMs);
        var beat = BeatBeside.BareBeat(now, TimeSpan.FromMilliseconds(gameMs));
        Assert.InRange((now - beat).TotalMilliseconds, 0, StepMs);
        // The remainder takes the sign of its left side in C#, and the beat may lie before the
        // game's. Adding a step and taking the remainder again brings it between 0 and one step.
        var after = ((beat.TotalMilliseconds - gameMs) % StepMs + StepMs) % StepMs;
        Assert.Equal(BeatBeside.After.TotalMilliseconds, after, 0.01);
    }

    static long AfterTicks => Ticks(BeatBeside.After.TotalMilliseconds);

    /// <summary>
    /// The file may be written some time after Note returns, so this looks again until the whole
    /// number is there, and fails after 5 seconds instead of hanging.
    /// </summary>
    static void AwaitWritten(string path, long beat)
    {
        var waited = Stopwatch.StartNew();
        while (!(File.Exists(path) && File.ReadAllText(path) == beat.ToString()))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(5), "The beat was not written.");
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Lets the pacer reach its next step and tells how many milliseconds its beat then lies from
    /// the place it should keep, regardless of the side.
    /// </summary>
    static double FromTarget(FramePacer pacer, Stopwatch clock, long game)
    {
        pacer.AwaitStep(clock);
        Assert.True(pacer.TakeSteps(clock.Elapsed) > 0);
        return Math.Abs(BeatBeside.Apart(pacer.BeatAt(clock), game + AfterTicks).TotalMilliseconds);
    }

    [Fact]
    public void The_bare_window_keeps_its_place_whether_the_games_beat_moves_or_its_own()
    {
        // The process number keeps test runs at the same time from sharing a file, and deleting it
        // first lets the test begin without a beat to follow.
        var path = Path.Combine(Path.GetTempPath(), $"mirvex-beat-test-{Environment.ProcessId}");
        File.Delete(path);
        try
        {
            var writer = new BeatBeside.Writer(path);
            var reader = new BeatBeside.Reader(path);
            var pacer = new FramePacer();
            var clock = Stopwatch.StartNew();
            // The pacer must have taken a step before it has a beat to compare or to shift.
            pacer.AwaitStep(clock);
            pacer.TakeSteps(clock.Elapsed);
            Assert.False(reader.Follow(pacer, clock));

            // The game's beat where the bare window's is now: its place lies well away from it.
            var game = pacer.BeatAt(clock);
            writer.Note(game);
            AwaitWritten(path, game);
            Assert.True(reader.Follow(pacer, clock));
            Assert.InRange(FromTarget(pacer, clock, game), 0, 1);
            // Already in place, so there is nothing to shift and the answer is false.
            Assert.False(reader.Follow(pacer, clock));

            // The bare window's own beat jumps, as after a long stall: it is put back.
            pacer.ResumeAfter(pacer.Beat!.Value + TimeSpan.FromMilliseconds(5));
            // Shows that the 5 ms jump did move the beat out of place; otherwise the next
            // correction would prove nothing.
            Assert.InRange(FromTarget(pacer, clock, game), 3, StepMs);
            Assert.True(reader.Follow(pacer, clock));
            Assert.InRange(FromTarget(pacer, clock, game), 0, 1);

            // The game's beat moves: the bare window follows.
            var moved = game + Ticks(4);
            writer.Note(moved);
            AwaitWritten(path, moved);
            Assert.True(reader.Follow(pacer, clock));
            Assert.InRange(FromTarget(pacer, clock, moved), 0, 1);

            // A beat a whole step later is the same beat, and is not written.
            writer.Note(moved + Ticks(StepMs * 3));
            // Leaves time for an unwanted write to reach the file before it is read.
            Thread.Sleep(50);
            Assert.Equal(moved.ToString(), File.ReadAllText(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
