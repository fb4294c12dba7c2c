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

    /// <summary>
    /// What the game does at a player's press comes within a step, where a pace counts it as the frame's own work and
    /// not as the host's between steps: the window or the cover that it opens is shut as the step begins and open as it ends.
    /// </summary>
    [Theory]
    [InlineData("result")]
    [InlineData("home")]
    [InlineData("play")]
    [InlineData("dungeon")]
    public void What_a_press_does_comes_within_a_step(string press)
    {
        using var game = GameHost.Start();
        if (press == "result")
            game.EnterChapter();
        var watch = new OpenedWithin(
            press switch
            {
                "result" => WindowID.WindowID_GameOver,
                "home" => WindowID.WindowID_Main,
                _ => WindowID.WindowID_BattleLoad,
            }
        );
        if (press != "result")
            game.CloseWindows().Step();
        game.Pace = watch;

        _ = press switch
        {
            "result" => game.LeaveThroughResult(),
            "home" => game.Home(),
            "play" => game.PlayChapter(),
            _ => game.PlayDungeon(2),
        };

        Assert.Equal((true, false), (watch.WithinAStep, watch.BetweenSteps));
    }

    sealed class OpenedWithin(WindowID id) : IStepPace
    {
        bool before,
            after;

        public bool WithinAStep { get; private set; }
        public bool BetweenSteps { get; private set; }

        public void BeforeStep()
        {
            before = WindowUI.IsWindowOpened(id);
            BetweenSteps |= before && !after;
        }

        public void AfterStep()
        {
            after = WindowUI.IsWindowOpened(id);
            WithinAStep |= after && !before;
        }
    }
}
