using Mirvex.Desktop;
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

    /// <summary>After each step, the first at which each piece of a run's start was done, with the cover as it then was.</summary>
    sealed class WorkAhead : IStepPace
    {
        public Dictionary<string, (int Step, float Opacity, bool Covered)> First { get; } = [];

        public void BeforeStep() { }

        public void AfterStep()
        {
            Note("read ahead", MapCreator.IsReadingAhead);
            Note(
                "display",
                Scene.Roots.Any(root => root.GetAllInChildren<BattleLevelUICtrl>(includeInactive: true).Any())
            );
            Note("battle", WindowUI.IsWindowOpened(WindowID_Battle));
        }

        void Note(string piece, bool done)
        {
            if (done && !First.ContainsKey(piece) && GameHost.Opened<BattleLoadUICtrl>() is { } cover)
                First[piece] = (Clock.Frame, cover.ani_canvasgroup.Alpha, FirstUse.IsCovered);
        }
    }

    /// <summary>
    /// A run's maps, models, pictures and music read ahead and its heads-up display built ahead each take a frame of
    /// their own, while the cover hides the game whole, before the frame that builds the run.
    /// </summary>
    [Fact]
    public void A_runs_work_ahead_is_done_while_its_cover_hides_the_game_whole_each_in_a_frame_of_its_own()
    {
        using var game = GameHost.Start().Grant(keys: GameConfig.GetModeLevelKey());
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        var ahead = new WorkAhead();
        game.Pace = ahead;
        GameLogic.PlayBattle_Main();
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_Battle));
        game.Pace = null;

        var seen = ahead
            .First.Where(piece => piece.Value.Opacity < 1 || !piece.Value.Covered)
            .Select(piece => $"{piece.Key} at step {piece.Value.Step}, opacity {piece.Value.Opacity:0.00}");
        Assert.True(!seen.Any(), $"Done while the game showed through: {string.Join(", ", seen)}");
        var (read, display, battle) = (
            ahead.First["read ahead"].Step,
            ahead.First["display"].Step,
            ahead.First["battle"].Step
        );
        Assert.InRange(display - read, FramePacer.MaxSteps + 1, int.MaxValue);
        Assert.InRange(battle - display, FramePacer.MaxSteps + 1, int.MaxValue);
        game.StepUntil(() => game.HasControl);
    }
}
