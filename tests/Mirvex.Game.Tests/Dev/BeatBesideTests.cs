using System.Diagnostics;
using Mirvex.Desktop;
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class BeatBesideTests
{
    static readonly double StepMs = 1000.0 / Clock.FramesPerSecond;

    static long Ticks(double ms) => (long)(ms / 1000 * Stopwatch.Frequency);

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

    [Theory]
    [InlineData(100.0, 90.0)]
    [InlineData(100.0, 100.0)]
    [InlineData(100.0, 160.0)]
    [InlineData(5.0, 2000.0)]
    public void The_bare_windows_beat_falls_half_a_step_from_the_games_and_not_after_now(double nowMs, double gameMs)
    {
        var now = TimeSpan.FromMilliseconds(nowMs);
        var beat = BeatBeside.BareBeat(now, TimeSpan.FromMilliseconds(gameMs));
        Assert.InRange((now - beat).TotalMilliseconds, 0, StepMs);
        var apart = ((beat.TotalMilliseconds - gameMs) % StepMs + StepMs) % StepMs;
        Assert.Equal(StepMs / 2, apart, 0.01);
    }

    [Fact]
    public void The_game_writes_only_a_beat_that_moved_and_the_bare_window_follows_each_once()
    {
        var path = Path.Combine(Path.GetTempPath(), $"mirvex-beat-test-{Environment.ProcessId}");
        try
        {
            var writer = new BeatBeside.Writer(path);
            var reader = new BeatBeside.Reader(path);
            var pacer = new FramePacer();
            var clock = Stopwatch.StartNew();
            Assert.False(reader.Follow(pacer, clock));

            var game = Stopwatch.GetTimestamp() - Ticks(3);
            writer.Note(game);
            Assert.True(reader.Follow(pacer, clock));
            Assert.False(reader.Follow(pacer, clock));
            // The next step the bare window takes is due half a step from the game's beat.
            pacer.AwaitStep(clock);
            Assert.True(pacer.TakeSteps(clock.Elapsed) > 0);
            Assert.Equal(StepMs / 2, Math.Abs(BeatBeside.Apart(pacer.BeatAt(clock), game).TotalMilliseconds), 0.2);

            // A step later is the same beat; two milliseconds later is a beat moved.
            writer.Note(game + Ticks(StepMs * 3));
            Assert.False(reader.Follow(pacer, clock));
            writer.Note(game + Ticks(2));
            Assert.True(reader.Follow(pacer, clock));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
