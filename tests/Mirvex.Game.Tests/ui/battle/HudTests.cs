/*
 * Checks the battle display by sending it the notifications that the battle sends, or by changing
 * the hero, and then reading widths, texts and visibility after a set time. Bars and counters are
 * animated, so the waits pick out moments within an animation, and changing a duration in the game
 * means working these numbers out again. The display is reached through the mediator's static
 * controller, which outlives a single battle.
 */
namespace Mirvex.Tests;

public sealed class HudTests : IDisposable
{
    readonly GameHost game = GameHost.Start().Arena().Wait(1);

    static BattleLevelUICtrl Hud => (BattleLevelUICtrl)BattleModuleMediator.mCurrentModeCtrl!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Level_ups_queue_and_one_left_waiting_does_not_block_the_next_battle()
    {
        var hud = Hud;
        Goods_goods.GetAttribute(game.Hero, "Exp + 45");
        game.StepUntil(() => hud.levelupCount > 0);
        // The experience gained brings one level-up and this notification queues another, so two
        // wait while the level shown stays 2. Closing one skill choice leaves one waiting on
        // purpose.
        Send(NotifyConst.BATTLE_LEVEL_UP);
        Assert.Equal((2, "2"), (hud.levelupCount, hud.mExpCtrl!.Text_Level.Text));
        Send(NotifyConst.BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE);
        Assert.Equal(1, hud.levelupCount);

        game.EndBattle().Arena().Wait(1);
        // The display is reused for the next battle, so what was left waiting has to be cleared
        // from it.
        Assert.Same(hud, Hud);
        Assert.Equal((0, "1"), (hud.levelupCount, hud.mExpCtrl.Text_Level.Text));
        Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_ChooseSkill));
    }

    [Fact]
    public void The_boss_bar_takes_the_experience_bars_place_and_its_trail_waits_then_follows()
    {
        const float Full = BattleBossHPCtrl.BossHPWidth;
        var bar = Hud.mHPCtrl!;
        Send(NotifyConst.BATTLE_UI_BOSSHP_UPDATE, 0.75f);
        // Soon after the hit the front bar is already at three quarters, while the trail still has
        // its full width.
        game.Wait(0.15f);
        Assert.Equal((Full * 0.75f, Full), (bar.BossHP_FG.Width, bar.BossHP_FGReduce.Width));
        Assert.False(Hud.mExpCtrl!.Ani_Exp.Node.Active);

        Send(NotifyConst.BATTLE_UI_BOSSHP_UPDATE, 0.5f);
        game.Wait(1.05f);
        // Caught on its way down, hence the tolerance; two seconds later it must rest exactly at
        // half.
        Assert.Equal(Full - 70, bar.BossHP_FGReduce.Width, tolerance: 3);
        game.Wait(2);
        Assert.Equal(Full / 2, bar.BossHP_FGReduce.Width);

        Send(NotifyConst.BATTLE_UI_BOSSHP_UPDATE, 0f);
        Assert.Equal((false, true), (bar.IsShow(), Hud.mExpCtrl.Ani_Exp.Node.Active));
    }

    [Fact]
    public void The_wave_counter_counts_down_and_hides_for_the_last_wave()
    {
        Send(
            NotifyConst.BattleUI.level_wave_update,
            new BattleLevelWaveData
            {
                showui = true,
                currentwave = 1,
                maxwave = 3,
                lasttime = 3,
            }
        );
        var counter = Hud.Node.GetInChildren<BattleLevelWaveCtrl>()!;
        // A wave set to 3 seconds counts 3, 2, 1, 0 and so lasts about four. At 3.5 seconds it
        // shows 0, at 4.5 the second wave shows 3, and at 8.5 the last wave has begun and the
        // counter is hidden.
        game.Wait(3.5f);
        Assert.Equal("Wave:1/3     Next:0s", counter.Text_Wave.Text);
        game.Wait(1);
        Assert.Equal("Wave:2/3     Next:3s", counter.Text_Wave.Text);
        game.Wait(4);
        Assert.False(counter.child.Active);
    }

    [Fact]
    public void The_heros_bar_trails_a_hit_and_grows_with_health_up_to_a_cap()
    {
        var (bar, data) = (game.Hero.m_HPSlider!, game.Hero.m_EntityData);
        GameLogic.SendHit_Trap(game.Hero, -data.MaxHP / 2);
        // After 60 steps the trail is still just above the half that the front shows; 15 more
        // bring it level and fade the line out.
        game.Step(60);
        Assert.Equal((0.5f, $"{data.CurrentHP}"), (bar.Image_Fg.LocalScale.X, bar.Text_HP!.Text));
        Assert.Equal(0.52f, bar.Image_Fg_Reduce.LocalScale.X, tolerance: 0.001f);
        game.Step(15);
        Assert.Equal((0.5f, 0), (bar.Image_Fg_Reduce.LocalScale.X, bar.Line!.Alpha));

        Assert.Equal(114, bar.Image_Fg.Box.Width);
        Goods_goods.GetAttribute(game.Hero, "HPMax% + 100");
        // The bar widens from 114 to 204, less than the 228 that doubling would give.
        Assert.Equal((204, 6), (bar.Image_Fg.Box.Width, bar.LineParent.Children.Count(tick => tick.Active)));
    }

    [Fact]
    public void The_loading_cover_runs_its_steps_in_order_and_leaves_the_game_running()
    {
        List<(string, bool)> steps = [];
        // The pause is read when the step runs, not when the note is made, so the list shows that
        // the game resumes only before the last step.
        Action Note(string name) => () => steps.Add((name, GameLogic.Paused));
        WindowUI.ShowWindow(
            WindowID.WindowID_BattleLoad,
            new BattleLoadProxy(new(Note("middle"), Note("lift"), Note("gone"), BattleLoadProxy.LoadingType.eMiss))
        );
        game.Wait(1);
        Assert.Equal([("middle", true), ("lift", true), ("gone", false)], steps);
        Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad) || GameLogic.Paused);
    }

    [Fact]
    public void Steering_among_lying_drops_allocates_nothing()
    {
        // With absorbing off the drops stay on the ground, and the three seconds of steering let
        // first uses allocate before the frames are counted.
        game.Hero.SetAbsorb(false);
        GameLogic.Release.Mode.CreateGoods(new(0, 0, 4), GameLogic.GetExpList(55), radius: 2);
        Input.FeedKey(Key.A, true);
        game.Wait(3);
        var quietFrames = Enumerable
            .Range(0, 60)
            .Count(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Step();
                return GC.GetAllocatedBytesForCurrentThread() == before;
            });
        // A footstep may be heard for the first time.
        Assert.InRange(quietFrames, 55, 60);
    }

    static void Send(string name, object? body = null) => AppFacade.Instance.SendNotification(name, body);
}
