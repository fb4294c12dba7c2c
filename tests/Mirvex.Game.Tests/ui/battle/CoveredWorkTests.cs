using static Mirvex.WindowID;

namespace Mirvex.Tests;

/// <summary>
/// While the game is said to be covered, work that would hold up a frame in play is done (letters and states drawn
/// ahead, backdrops' pictures made) and the meter counts its frames as hidden: the cover must then hide it whole.
/// </summary>
public class CoveredWorkTests
{
    /// <summary>After each step, each moment at which the game was said to be covered while the cover let it show through.</summary>
    sealed class SeeThrough : IStepPace
    {
        public List<string> Seen { get; } = [];

        public void BeforeStep() { }

        public void AfterStep()
        {
            if (
                FirstUse.IsCovered
                && GameHost.Opened<BattleLoadUICtrl>() is { } cover
                && cover.ani_canvasgroup.Alpha < 1
            )
                Seen.Add($"step {Clock.Frame}: opacity {cover.ani_canvasgroup.Alpha:0.00}");
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_game_is_said_to_be_covered_only_while_its_cover_hides_it_whole(bool goingHome)
    {
        using var game = GameHost.Start().Grant(keys: GameConfig.GetModeLevelKey());
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        var seeThrough = new SeeThrough();
        if (goingHome)
        {
            game.EnterChapter();
            game.Pace = seeThrough;
            game.LeaveThroughResult();
        }
        else
        {
            game.Pace = seeThrough;
            GameLogic.PlayBattle_Main();
            game.StepUntil(() => game.HasControl);
        }
        game.Pace = null;
        Assert.True(
            seeThrough.Seen.Count == 0,
            $"{seeThrough.Seen.Count} steps covered while the game showed through: {string.Join("; ", seeThrough.Seen.Take(6))}"
        );
        Assert.False(WindowUI.IsWindowOpened(WindowID_BattleLoad) && FirstUse.IsCovered);
    }
}
