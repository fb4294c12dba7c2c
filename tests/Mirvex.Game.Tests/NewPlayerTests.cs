/*
 * Plays the game as a new player would, in one long test: splash, first run, quitting, resuming,
 * revive, defeat, talent tutorial, home screen and next run. A Bot does the playing, and the local
 * functions tell it when to stop. PlayToRoom and the waits after the last fall call Noting, which
 * adds the window now asking to the set met, and the asserts on that set show which windows came
 * up on the way. The steps build on each other, so one that stops early changes what the later
 * ones find.
 */
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class NewPlayerTests
{
    [Fact]
    public void A_new_player_gets_from_the_splash_through_a_resumed_run_to_home_and_the_next_run()
    {
        using var game = new GameHost().Restart(showSplash: true);
        game.StepUntil(() => game.HasControl);
        Assert.IsType<RoomGenerateLevelGuide>(game.Rooms);

        var bot = new Bot(game);
        // Null gets in here too, whenever no window is asking. The asserts on this set are
        // therefore superset checks, which allow extra entries.
        HashSet<WindowID?> met = [];
        PlayToRoom(7);
        Assert.Superset(new HashSet<WindowID?> { WindowID_ChooseSkill, WindowID_EventAngel }, met);

        // A resumed run goes on from the last room cleared, with all that was won there.
        var before = RunState(game) with
        {
            Room = 6,
        };
        game.LetGo().Quit().Restart(showSplash: true);
        // PlayToRoom captures the variable, not its value, so from here on it plays with this new
        // bot.
        bot = new(game);
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_CheckBattleIn)).Wait(2);
        game.Click(game.Window<CheckBattleInUICtrl>().Button_Sure).StepUntil(() => game.HasControl);
        Assert.Equal(before, RunState(game));

        PlayToRoom(11);
        Fall();
        game.Wait(1.2f).Click(game.Window<BattleRebornUICtrl>().Button_Buy).Wait(1);
        Assert.False(game.Hero.GetIsDead());

        // Money already banked plus what the run has earned, read before the fall that ends the
        // run. The profile must hold at least this much afterwards.
        var gold = game.Profile.GetGold() + (long)GameLogic.Hold.BattleData.gold;
        Fall();
        // Noting returns true, so it records a window at every poll without changing the
        // condition.
        bot.PlayUntil(() => Noting() && WindowUI.IsWindowOpened(WindowID_Main), 60).Wait(3);
        Assert.True(game.Profile.GetGold() >= gold);
        // The hero fell in room 11, so room 10 is the last one cleared.
        Assert.Equal(10, game.Profile.ActiveStage.MaxLevel);
        var tab = game.HomeScreen.View.Bar[HomePage.Battle].Button.Node;
        // Answers windows until none asks and the battle tab can be clicked. The limit of 30 turns
        // a window that stays open into a failure that names it.
        for (var clicks = 0; Noting() && (WindowClicker.Asking != null || !GameHost.CanClick(tab)); clicks++)
        {
            Assert.True(clicks < 30, $"{WindowClicker.Asking} does not let go.");
            // The talent tutorial leaves only the button that it points at.
            if (WindowClicker.Asking == WindowID_Guide && GameHost.Clickables() is [var pointedAt, ..])
                game.Click(pointedAt);
            else
                bot.Windows.Answer();
            game.Wait(3);
        }
        Assert.False(game.Profile.GetNoCard());
        Assert.Superset(new HashSet<WindowID?> { WindowID_GameOver, WindowID_LevelUp, WindowID_UnlockHeroMode }, met);

        game.TurnTo(HomePage.Battle);
        var home = game.Page<MainUIPageBattleCtrl>();
        game.Click(home.Button_More).Settle().Click(home.Button_SettingNew).Settle();
        Assert.Equal(WindowID_Setting, WindowClicker.Asking);
        game.Click(game.Window<SettingUICtrl>().close).Settle().Click(home.Button_Start);
        bot.PlayUntil(() => game.HasControl && !GameLogic.Paused, 30);

        // The skills picked may ward off a blow, or even a death.
        void Fall() =>
            game.LetGo()
                .StepUntil(() =>
                {
                    if (!game.Hero.GetIsDead())
                        game.Kill(game.Hero);
                    return WindowClicker.Asking is WindowID_BattleReborn or WindowID_GameOver;
                });

        bool Noting()
        {
            met.Add(WindowClicker.Asking);
            return true;
        }

        // With healing, so that the hero does not fall before the test asks for it.
        void PlayToRoom(int room) =>
            bot.PlayUntil(() =>
            {
                // Noting comes first so that windows are recorded even while the hero is out of
                // control. The early return keeps the code below from reading the hero at such a
                // time.
                if (Noting() && !game.HasControl)
                    return false;
                var hero = game.Hero.m_EntityData;
                if (hero.CurrentHP < hero.MaxHP / 2)
                    Goods_goods.GetAttribute(game.Hero, "HPRecoverFixed% + 50");
                return game.Rooms.CurrentRoom.RoomID == room && WindowClicker.Asking == null;
            });
    }

    /// <summary>
    /// A tuple compares by value, so one Assert.Equal covers the whole state. Experience is rounded
    /// to whole percents, 0.456 giving 46, which hides tiny float differences after a resume.
    /// </summary>
    static (int Room, int Level, int ExpPercent, int Gold) RunState(GameHost game) =>
        (
            game.Rooms.CurrentRoom.RoomID,
            game.Hero.m_EntityData.Level,
            (int)MathF.Round(game.Hero.m_EntityData.exp_data.mTransfer.percent * 100),
            (int)GameLogic.Hold.BattleData.gold
        );
}
