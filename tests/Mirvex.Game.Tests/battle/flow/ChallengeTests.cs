/*
 * Plays challenge activities by id and checks how they are won, lost or bent by their special
 * rule. PlayActivity starts the run, Wait and StepUntil move the game on, and the outcome is read
 * from the game-over window together with Battle.Win. Where play would be slow or random, a test
 * reports kills, sends room events or changes health directly.
 */
using Mirvex.Dev.Sweeps;

namespace Mirvex.Tests;

public sealed class ChallengeTests : IDisposable
{
    const int Chest = 1011;
    const int Race = 2101;
    const int Hunt = 2103;
    const int NoHealing = 2104;
    const int Sapper = 2105;
    const int Bombs = 2106;
    const int NoHit = 2108;
    const int Match = 2109;

    readonly GameHost game = GameHost.Start().MidGame();

    static BattleModuleData Battle => GameLogic.Hold.BattleData;
    static bool IsOver => WindowUI.IsWindowOpened(WindowID.WindowID_GameOver);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Chest), InlineData(Match)]
    public void A_mode_can_be_won_and_lost(int id) => Assert.Empty(new ModeSweep().Problems(game, id).ToList());

    [Fact]
    public void A_race_is_lost_when_its_clock_runs_out()
    {
        // The end has to fall in a window: still running after 170, over within 11 more.
        game.PlayActivity(Race).Wait(170);
        Assert.False(IsOver);
        game.StepUntil(() => IsOver, 11);
        Assert.False(Battle.Win);
    }

    [Fact]
    public void The_last_kill_wins_even_in_the_last_half_second()
    {
        // No wave comes, so that only the clock can end the run.
        game.PlayActivity(Hunt).Wait(2).Rooms.DeInit();
        GameLogic.Release.Entity.MonstersClear();
        // The countdown is read from the label on screen, since the test has to act at a set point
        // near its end.
        var clock = Battle.mChallenge!.mParent!.Find("Condition1/Text_Value")!.Require<Label>();
        // The label turning to 1 marks the last second, and 0.8 more puts the kills just before
        // time runs out.
        game.StepUntil(() => clock.Text == "1", 70).Wait(0.8f);
        // The room holds no creatures by now, so the deaths are reported straight to the
        // challenge.
        for (var kill = 0; kill < 12; kill++)
            Battle.Challenge_MonsterDead();
        game.StepUntil(() => IsOver, 1);
        Assert.True(Battle.Win);
    }

    [Fact]
    public void The_ban_on_healing_does_not_stop_a_revive()
    {
        var health = game.PlayActivity(NoHealing).Hero.m_EntityData;
        game.Hero.ChangeHP(null, -100);
        // Healing is dropped under this rule: after a loss of 100, the 50 given back must leave
        // health at MaxHP - 100.
        game.Hero.ChangeHP(null, 50);
        Assert.Equal(health.MaxHP - 100, health.CurrentHP);
        // A loss of the full MaxHP is sure to kill, whatever was left, and the revive must then
        // restore full health despite the ban.
        game.Hero.ChangeHP(null, -health.MaxHP);
        game.Wait(1).Hero.DoRebornInternal();
        Assert.Equal(health.MaxHP, health.CurrentHP);
    }

    [Fact]
    public void A_blast_takes_a_share_of_the_health()
    {
        var health = game.PlayActivity(Bombs).Hero.m_EntityData;
        // Stepping stops at the first loss of health, so the range below measures that first
        // damage and not a sum of several blasts.
        game.StepUntil(() => health.CurrentHP < health.MaxHP, 39);
        Assert.InRange(health.MaxHP - health.CurrentHP, health.MaxHP * 0.2, health.MaxHP * 0.8);
    }

    [Fact]
    public void One_hit_breaks_the_ban_on_hits()
    {
        game.PlayActivity(NoHit).StepUntil(() => IsOver);
        Assert.False(Battle.Win);
        // The hero is still alive, which shows that the rule ended the run and not a death.
        Assert.False(game.Hero.GetIsDead());
    }

    [Fact]
    public void Bombs_leave_a_safe_cell_however_many_are_wanted()
    {
        var cells = ChallengeMode105.ChooseCells(new int[5, 5], 100);
        // Asked for 100 cells of a 5 by 5 grid, the choice covers four columns and four rows. One
        // of each stays free, and the cell where they cross is out of line with the bombs.
        Assert.Equal((4, 4), (cells.DistinctBy(cell => cell.X).Count(), cells.DistinctBy(cell => cell.Y).Count()));
        // With a single row or column, keeping one free leaves nowhere to put a bomb, so the
        // result is empty.
        Assert.Empty(ChallengeMode105.ChooseCells(new int[1, 3], 1));
    }

    [Fact]
    public void A_hero_who_falls_in_a_match_returns_after_ten_seconds()
    {
        // The countdown to the return has to run while the game is paused: at 9.5 the hero is
        // still dead, at 10.5 back and the pause lifted.
        game.PlayActivity(Match).Kill(game.Hero).StepUntil(() => GameLogic.Paused).Wait(9.5f);
        Assert.True(game.Hero.GetIsDead());
        game.Wait(1);
        Assert.False(game.Hero.GetIsDead() || GameLogic.Paused);
    }

    [Fact]
    public void A_match_goes_on_with_its_last_layer_once_the_layers_run_out()
    {
        game.PlayActivity(Match);
        var layers = LocalModelManager.Instance.Stage_Level_activitylevel.GetMaxLayer();
        for (var wave = 1; wave <= layers + 2; wave++)
        {
            // The skills that the kills earn are left unchosen.
            game.StepUntil(
                () =>
                {
                    // ToList takes a snapshot first, so that closing windows cannot disturb the
                    // enumeration.
                    foreach (var id in WindowUI.OpenWindows.Except([WindowID.WindowID_Battle]).ToList())
                        WindowUI.CloseWindow(id);
                    return game.Monsters.Count > 0;
                },
                5
            );
            // The room number stops at the last layer: with 3 layers, waves 1 to 5 would expect 1,
            // 2, 3, 3, 3.
            Assert.Equal(Math.Min(wave, layers), game.Rooms.currentRoomID);
            game.Wait(0.6f).KillAll();
        }
        Assert.False(IsOver);
    }

    [Fact]
    public void The_wheels_boss_comes_once_and_its_death_opens_the_door()
    {
        // The event is sent directly, which spares the test from spinning the wheel until it lands
        // on the boss.
        game.PlayActivity(Chest).LeaveByDoor().Rooms.SendEvent(RoomGenerateChest1.Event_TurnTable_Boss);
        game.StepUntil(() => game.Monsters.Count > 0);
        Assert.False(game.Rooms.IsDoorOpen());
        game.Wait(0.5f).KillAll().StepUntil(game.Rooms.IsDoorOpen, 5);
    }

    [Fact]
    public void A_bomb_that_the_hero_lays_hurts_a_creature()
    {
        var pod = game.PlayActivity(Sapper).Place(0, -3).WalkTo(0, -1).Spawn(3003, 0, 2);
        // No assertion follows; the test rests on the creature losing health within the limit of
        // 8.
        game.StepUntil(() => pod.m_EntityData.CurrentHP < pod.m_EntityData.MaxHP, 8);
    }
}
