/*
 * Checks rules of battle state that outlive a single fight: pausing, the choice of tables, the
 * chosen chapter, finds, boss health, experience orbs and display quality. Most tests call
 * GameLogic or the shared BattleModuleData directly and read the result back, without starting a
 * battle. That data hangs on the static GameLogic.Hold, so a GameHost is started for the test and
 * disposed after it.
 */
namespace Mirvex.Tests;

public sealed class BattleStateTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Time_runs_again_only_when_everyone_who_paused_has_let_go()
    {
        var stepper = new Node().Add<Stepper>();
        // Pauses are counted: two requests and one release leave one standing, so the three steps
        // reach no PauseObject.
        GameLogic.SetPause(true);
        GameLogic.SetPause(true);
        GameLogic.SetPause(false);
        game.Step(3);
        Assert.Equal((0, 0f), (stepper.Steps, Clock.TimeScale));

        GameLogic.SetPause(false);
        game.Step(3);
        Assert.Equal(3, stepper.Steps);
    }

    [Theory]
    [InlineData(GameMode.eGold1, BattleSource.eActivity, typeof(GameModeGold1))]
    [InlineData(GameMode.eLevel, BattleSource.eActivity, typeof(GameModeLevel))]
    [InlineData(GameMode.eChallenge101, BattleSource.eWorld, typeof(GameModeLevel))]
    [InlineData(GameMode.eDungeon, BattleSource.eActivity, typeof(GameModeDungeon))]
    public void Mode_and_source_choose_the_tables(GameMode mode, BattleSource source, Type tables)
    {
        Battle.SetMode(mode, source);
        Assert.IsType(tables, Battle.mModeData);
    }

    [Fact]
    public void The_chosen_chapter_is_kept_but_never_read_beyond_the_one_reached()
    {
        game.Profile.Stage_SetStage(5);
        Battle.Level_CurrentStage = 4;
        // With chapter 5 reached, neither 0 nor 999 replaces the stored 4.
        Battle.Level_CurrentStage = 0;
        Battle.Level_CurrentStage = 999;
        Assert.Equal(4, Battle.Level_CurrentStage);

        // Falling back to chapter 2 limits what is read but leaves the stored 4 alone, as the read
        // after the restart shows.
        game.Profile.Stage_SetStage(2);
        Assert.Equal(2, Battle.Level_CurrentStage);

        game.Quit().Restart().Profile.Stage_SetStage(5);
        Assert.Equal(4, Battle.Level_CurrentStage);
    }

    [Fact]
    public void Materials_stack_in_front_and_gear_follows_as_found()
    {
        foreach (var id in (int[])[1010101, RewardId.FirstScroll, 1010101, RewardId.FirstScroll])
            Battle.AddEquipInternal(game.Profile.GetNewEquipByID(id));
        Assert.Equal(
            [(RewardId.FirstScroll, 2), (1010101, 1), (1010101, 1)],
            Battle.mEquips.Select(item => (item.EquipID, (int)item.Count))
        );
    }

    [Fact]
    public void Bosses_share_one_bar_that_empties_for_the_next()
    {
        Battle.AddBossMaxHP(300);
        Battle.AddBossMaxHP(100);
        // The two bosses pool 300 + 100 = 400, so a loss of 100 leaves 300 / 400 = 0.75.
        Battle.BossChangeHP(-100);
        Assert.Equal(0.75f, Battle.GetBossHPPercent());

        // This takes 350 from the 300 left. The excess of 50 must not carry over, or the next boss
        // would start with an empty bar.
        Battle.BossChangeHP(-350);
        Battle.AddBossMaxHP(50);
        Assert.Equal(1, Battle.GetBossHPPercent());
    }

    /// <summary>
    /// A large orb stands for 10 and a small one for 1: 25 gives two large and five small, while a
    /// negative amount gives none.
    /// </summary>
    [Theory]
    [InlineData(25, 2, 5), InlineData(9, 0, 9), InlineData(-3, 0, 0)]
    public void Experience_comes_as_large_orbs_and_then_small_ones(int exp, int large, int small) =>
        Assert.Equal(
            [.. Enumerable.Repeat(FoodOneType.eExp02, large), .. Enumerable.Repeat(FoodOneType.eExp01, small)],
            GameLogic.GetExpList(exp).Select(orb => orb.childtype)
        );

    [Fact]
    public void Low_quality_holds_only_until_the_home_screen_asks_for_the_best()
    {
        GameLogic.QualityID = GameLogic.LowQuality;
        GameLogic.UpdateResolution();
        Assert.Equal((2 / 3f, false, false), (Display.RenderScale, Display.Smoothing, Display.Shadows));

        GameLogic.ResetMaxResolution();
        Assert.Equal((1f, true, true), (Display.RenderScale, Display.Smoothing, Display.Shadows));
    }

    sealed class Stepper : PauseObject
    {
        public int Steps { get; private set; }

        protected override void UpdateProcess() => Steps++;
    }
}
