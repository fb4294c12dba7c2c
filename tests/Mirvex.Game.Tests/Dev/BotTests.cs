namespace Mirvex.Tests;

public sealed class BotTests
{
    [Fact]
    public void A_run_played_to_its_end_depends_on_nothing_but_its_seed()
    {
        var (first, other, again) = (Play(1), Play(2), Play(1));

        Assert.NotEqual(RunEnd.Stuck, first.End);
        Assert.Empty(first.Errors);
        Assert.Equal(first.Hash, again.Hash);
        Assert.NotEqual(first.Hash, other.Hash);
    }

    [Fact]
    public void The_bot_reports_a_room_that_cannot_be_left_and_a_creature_outside_it()
    {
        using var game = GameHost.Start().Arena().Disarm();
        game.Dummy().SetPosition(new(12, 0, 0));

        var report = new Bot(game).PlayRun();

        Assert.Equal(RunEnd.Stuck, report.End);
        Assert.Contains("outside", Assert.Single(report.Errors));
    }

    static BotReport Play(ulong seed)
    {
        using var game = GameHost.Start(seed).PlayChapter();
        return new Bot(game, seed) { Dodges = false }.PlayRun();
    }
}
