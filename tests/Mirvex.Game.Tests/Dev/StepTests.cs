namespace Mirvex.Tests;

/// <summary>The whole steps that the crash tool takes, each through its window.</summary>
public sealed class StepTests
{
    [Fact]
    public void Leaving_by_the_result_window_pays_the_run_even_when_a_player_level_comes_with_it()
    {
        using var game = GameHost.Start().EnterChapter();
        var gold = game.Profile.GetGold();
        game.Profile.SetExp(game.Profile.GetExpByLevel(1) - 1);
        GameLogic.Hold.BattleData.AddGold(40);
        game.LeaveByDoor().StepUntil(() => game.KillAll().Rooms.IsDoorOpen());

        game.LeaveThroughResult();

        Assert.Equal((2, false), (game.Profile.GetLevel(), GameLogic.InGame));
        Assert.True(game.Profile.GetGold() >= gold + 40);
    }

    [Fact]
    public void Leaving_by_the_result_window_works_when_the_run_ends_with_the_stick_held()
    {
        using var game = GameHost.Start().EnterChapter();
        game.Steer(new(1, 0)).Wait(0.2f);

        game.LeaveThroughResult();

        Assert.False(GameLogic.InGame);
    }
}
