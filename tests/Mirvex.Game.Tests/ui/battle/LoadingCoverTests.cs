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
        Assert.True(ahead.Value.Covered);
        Assert.InRange(opened - ahead.Value.Step, FramePacer.MaxSteps + 1, int.MaxValue);
        // A quarter of a second after the press, as before.
        Assert.InRange(opened - start, 15, 17);
        Assert.Same(ahead.Value.Display, Display());
        Assert.True(ahead.Value.Display.Node.IsActiveInScene);
        // It opens with the run's last piece, a few frames on.
        game.StepUntil(() => game.HasControl);
        Assert.True(ahead.Value.Display.IsOpen);

        static BattleLevelUICtrl? Display() =>
            Scene
                .Roots.SelectMany(root => root.GetAllInChildren<BattleLevelUICtrl>(includeInactive: true))
                .FirstOrDefault();
    }

    /// <summary>
    /// A run's start is built behind its cover in pieces further apart than the steps that the game's loop runs before
    /// it draws, so that no frame makes both the hero and its room; the last comes before the cover lifts, on the step
    /// at which it always did, and the room is whole.
    /// </summary>
    [Fact]
    public void A_runs_start_is_built_in_pieces_that_no_frame_joins_and_the_cover_lifts_on_a_whole_room()
    {
        using var game = GameHost.Start().Grant(keys: GameConfig.GetModeLevelKey());
        GameLogic.Hold.Guide.bBattleNeedGuide = false;
        GameLogic.PlayBattle_Main();
        var start = Clock.Frame;
        _ = RoomWorks.Take();
        List<(int Step, RoomWorkTimes Work)> built = [];
        int? lifted = null;
        game.StepUntil(() =>
        {
            if (RoomWorks.Take() is { Sum: > 0 } work)
                built.Add((Clock.Frame, work));
            lifted ??= GameLogic.Paused ? null : Clock.Frame;
            return game.HasControl;
        });

        Assert.InRange(built.Count, 4, int.MaxValue);
        for (var i = 1; i < built.Count; i++)
            Assert.InRange(built[i].Step - built[i - 1].Step, FramePacer.MaxSteps, int.MaxValue);
        var hero = built.FindAll(piece => piece.Work[(int)RoomWork.Hero] > 0);
        var room = built.Single(piece => piece.Work[(int)RoomWork.Map] > 0);
        Assert.True(hero.Count >= 2 && hero[^1].Step < room.Step);
        Assert.All(hero, piece => Assert.Equal(0, piece.Work[(int)RoomWork.Map]));
        // The cover lifts half a second after the press, as before, once all is built.
        Assert.InRange(lifted!.Value - start, 30, 32);
        Assert.True(built[^1].Step < lifted);
        Assert.True(GameLogic.Self.Exists && GameLogic.Release.Mode.RoomGenerate.CurrentRoom.RoomID == 0);
        Assert.True(BattleModuleMediator.mCurrentModeCtrl is { IsOpen: true });
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// On the way home the home screen, where it is not kept (a new player's first run, or a run long enough for the
    /// idle panel to be swept), is built hidden in pieces while the cover fades in, before the run is taken down, each
    /// in a frame of its own, and opens with the panel built then.
    /// </summary>
    [Fact]
    public void Going_home_builds_the_home_screen_hidden_in_frames_of_their_own_before_the_run_is_taken_down()
    {
        using var game = GameHost.Start().EnterChapter();
        WindowMediator.RemoveCache(nameof(MainModuleMediator));
        game.Step();
        Assert.Null(HomePanel());
        WindowUI.ShowLoadingHome(leaving: WindowUI.LeaveBattle);
        var start = Clock.Frame;
        _ = RoomWorks.Take();
        List<(int Step, RoomWorkTimes Work, MainUIPanel? Panel, bool Shown, bool InBattle)> built = [];
        game.StepUntil(() =>
        {
            if (RoomWorks.Take() is { Sum: > 0 } work)
                built.Add(
                    (
                        Clock.Frame,
                        work,
                        HomePanel(),
                        HomePanel()?.Node.IsActiveInScene == true,
                        WindowUI.IsWindowOpened(WindowID_Battle)
                    )
                );
            return !WindowUI.IsWindowOpened(WindowID_BattleLoad);
        });

        for (var i = 1; i < built.Count; i++)
            Assert.InRange(built[i].Step - built[i - 1].Step, FramePacer.MaxSteps, int.MaxValue);
        var ahead = built.FindAll(piece => piece.Work[(int)RoomWork.Ahead] > 0);
        var down = built.Single(piece => piece.Work[(int)RoomWork.TakingDown] > 0);
        Assert.InRange(ahead.Count, 2, int.MaxValue);
        Assert.All(ahead, piece => Assert.True(piece.InBattle && !piece.Shown && piece.Step < down.Step));
        Assert.NotNull(ahead[0].Panel);
        // The run is taken down a quarter of a second after the press, as before, and the home screen opens with the
        // panel built ahead.
        Assert.True(down.Step - start is >= 15 and <= 17, string.Join(", ", built.Select(piece => piece.Step - start)));
        Assert.Same(ahead[0].Panel, HomePanel());
        Assert.True(HomePanel()!.Node.IsActiveInScene && WindowUI.IsWindowOpened(WindowID_Main));
        Assert.Empty(game.TakeErrors());

        static MainUIPanel? HomePanel() =>
            Scene.Roots.SelectMany(root => root.GetAllInChildren<MainUIPanel>(includeInactive: true)).SingleOrDefault();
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
