using System.Threading;
using Mirvex.Desktop;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public class LoadingCoverTests
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_run_is_built_behind_its_cover_once_first_uses_are_ready_or_after_a_wait_at_most(bool becomesReady)
    {
        using var game = GameHost.Start().Grant(keys: GameConfig.GetModeLevelKey());
        var ready = new ManualResetEventSlim();
        try
        {
            FirstUse.PrepareInBackground(ready.Wait);
            Assert.False(FirstUse.IsDone);
            GameLogic.PlayBattle_Main();
            var start = Clock.RealTime;
            // Without the wait, the room is built under the cover once it has faded in, after a quarter of a second.
            game.Wait(6);
            Assert.True(WindowUI.IsWindowOpened(WindowID_BattleLoad));
            Assert.False(WindowUI.IsWindowOpened(WindowID_Battle));
            if (becomesReady)
            {
                // In real time: the game's frames pass far faster here than the worker's effects are read.
                ready.Set();
                Assert.True(SpinWait.SpinUntil(() => FirstUse.IsDone, TimeSpan.FromSeconds(30)));
            }
            game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_Battle));
            var built = Clock.RealTime - start;
            // Given up on, eight seconds after the fade.
            Assert.InRange(built, becomesReady ? 6 : 8.2f, becomesReady ? 6.2f : 8.4f);
            game.StepUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad));
        }
        finally
        {
            // The worker goes on to the effects: the next test must not find it still at work.
            ready.Set();
            SpinWait.SpinUntil(() => FirstUse.IsDone, TimeSpan.FromSeconds(30));
        }
    }

    [Theory]
    [InlineData(false, 0.26f, 1.8f), InlineData(true, 3.46f, 5)]
    public void A_run_starts_as_soon_as_its_cover_has_faded_in_unless_a_banner_is_shown(
        bool banner,
        float built,
        float steered
    )
    {
        using var game = PlatformHost
            .Start(new() { Ads = banner ? new AdTests.ScriptedAds(AdKind.Banner) : new LocalAdService() })
            .Grant(keys: GameConfig.GetModeLevelKey());
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        GameLogic.PlayBattle_Main();
        var start = Clock.RealTime;
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_Battle));
        Assert.InRange(Clock.RealTime - start, built, built + 0.05f);
        // The cover lifts a quarter of a second later, and the hero falls into the room and lands.
        game.StepUntil(() => game.HasControl);
        Assert.InRange(Clock.RealTime - start, steered - 0.3f, steered);
    }

    /// <summary>
    /// The heads-up display is built behind a run's cover where nothing shows it, in a frame of its own before the one
    /// that builds the run; the battle window opens with it at the step at which it always did.
    /// </summary>
    [Fact]
    public void A_runs_display_is_built_hidden_in_a_frame_before_the_battle_window_opens_with_it()
    {
        using var game = GameHost.Start().Grant(keys: GameConfig.GetModeLevelKey());
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        Assert.Null(Display());
        GameLogic.PlayBattle_Main();
        var start = Clock.Frame;
        (BattleLevelUICtrl Display, int Step, bool Shown, bool Covered)? ahead = null;
        game.StepUntil(() =>
        {
            if (ahead == null && Display() is { } display)
                ahead = (display, Clock.Frame, display.Node.IsActiveInScene, FirstUse.IsCovered);
            return WindowUI.IsWindowOpened(WindowID_Battle);
        });
        var opened = Clock.Frame;
        Assert.NotNull(ahead);
        Assert.False(ahead.Value.Shown);
        // Once the cover hides the game whole, and nothing of the display shows.
        Assert.True(ahead.Value.Covered);
        Assert.InRange(opened - ahead.Value.Step, FramePacer.MaxSteps + 1, int.MaxValue);
        // A quarter of a second after the press, as before.
        Assert.InRange(opened - start, 15, 17);
        Assert.Same(ahead.Value.Display, Display());
        Assert.True(ahead.Value.Display.Node.IsActiveInScene);
        Assert.True(ahead.Value.Display.IsOpen);
        game.StepUntil(() => game.HasControl);

        static BattleLevelUICtrl? Display() =>
            Scene
                .Roots.SelectMany(root => root.GetAllInChildren<BattleLevelUICtrl>(includeInactive: true))
                .FirstOrDefault();
    }

    /// <summary>
    /// The run is taken down and the home screen built behind the cover in frames of their own: further apart than the
    /// steps that the game's loop runs before it draws, however far behind it is.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void Going_home_takes_the_run_down_and_builds_the_home_screen_in_frames_apart(bool fromPause)
    {
        using var game = GameHost.Start().EnterChapter();
        GameLogic.Hold.BattleData.AddGold(40);
        var gold = game.Profile.GetGold();
        List<(WindowID Id, bool Opened, int Step, bool Covered)> changes = [];
        WindowUI.OnInGameWindowClose += (id, _) => changes.Add((id, false, Clock.Frame, FirstUse.IsCovered));
        WindowUI.OnInGameWindowOpen += (id, _) => changes.Add((id, true, Clock.Frame, FirstUse.IsCovered));

        if (fromPause)
            game.Open(WindowID_Pause)
                .Click(game.Window<PauseUICtrl>().Button_Home)
                .Settle()
                .Click(game.Window<PopWindowUICtrl>().Button_Sure)
                .StepUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad));
        else
            game.LeaveThroughResult();

        var down = changes.Single(change => change is { Id: WindowID_Battle, Opened: false });
        var home = changes.Single(change => change is { Id: WindowID_Main, Opened: true });
        Assert.True(down.Covered && home.Covered);
        Assert.InRange(home.Step - down.Step, FramePacer.MaxSteps + 1, FramePacer.MaxSteps + 2);
        Assert.False(GameLogic.InGame || WindowUI.IsWindowOpened(WindowID_Battle));
        Assert.True(WindowUI.IsWindowOpened(WindowID_Main));
        // The result pays the run's gold; going home from the pause forfeits it.
        Assert.Equal(fromPause ? gold : gold + 40, game.Profile.GetGold());
    }
}
