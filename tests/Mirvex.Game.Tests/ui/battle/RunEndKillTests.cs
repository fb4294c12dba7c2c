/*
 * Ends a run with known winnings, kills the game at a chosen moment of the result sequence and
 * compares the profile after the next start. The winnings are set up just before the end, then the
 * switch plays the sequence on to the moment under test. A restart without a quit stands for the
 * kill, and a second, orderly restart shows whether anything is paid again.
 */
using static Mirvex.WindowID;

namespace Mirvex.Tests;

/// <summary>Whenever the game dies at a run's end, the next start has paid for the run exactly once.</summary>
public class RunEndKillTests
{
    const int Scroll = 30101;
    const int Gold = 120;

    // What reaching level 2 pays.
    const int LevelGold = 100;
    const int LevelDiamonds = 20;

    public enum Moment
    {
        ResultOpened,
        LevelUpShown,
        RewardsShown,
        Closing,
        Home,
    }

    static BattleModuleData Battle => GameLogic.Hold.BattleData;

    [Theory]
    [InlineData(Moment.ResultOpened), InlineData(Moment.LevelUpShown), InlineData(Moment.RewardsShown)]
    [InlineData(Moment.Closing), InlineData(Moment.Home)]
    [InlineData(Moment.ResultOpened, true), InlineData(Moment.Home, true)]
    public void A_kill_at_the_end_of_a_run_neither_loses_nor_repeats_its_pay(Moment moment, bool heroDied = false)
    {
        using var game = GameHost.Start().Arena();
        var profile = game.Profile;
        var before = (profile.GetGold(), Owned(), profile.GetLevel(), profile.GetDiamond());
        // One point short of level 2, so what the run gives at its end reaches the level and adds
        // the level's own pay.
        profile.SetExp(profile.GetExpByLevel(1) - 1);
        Battle.SetLayer(1);
        Battle.AddGold(Gold);
        Battle.AddEquip(new() { EquipID = Scroll, Count = 2 });

        // The run must be on record here, or finding none after the restart would prove nothing.
        Assert.True(profile.BattleIn?.GetHaveBattle());

        if (heroDied)
            game.Hero.Reborn_DeadEnd();
        else
            game.FinishRun();
        Assert.True(WindowUI.IsWindowOpened(WindowID_GameOver));
        // ResultOpened has no case: the result is open already, so the kill follows at once.
        switch (moment)
        {
            case Moment.LevelUpShown:
                game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_LevelUp));
                break;
            case Moment.RewardsShown:
                game.PlayResult();
                break;
            case Moment.Closing:
                game.TapResultClosed();
                break;
            case Moment.Home:
                game.TapResultClosed().StepUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad)).Settle();
                break;
        }

        // Gold grows by 120 from the run and 100 from the level, 220 in all, beside 2 scrolls and
        // 20 diamonds.
        var once = (before.Item1 + Gold + LevelGold, before.Item2 + 2, 2, before.Item4 + LevelDiamonds);
        game.Restart();
        Assert.Equal((once, false), (Paid(game), game.Profile.BattleIn_GetIn()));
        game.Quit().Restart();
        Assert.Equal(once, Paid(game));
    }

    static (long, int, int, long) Paid(GameHost game) =>
        (game.Profile.GetGold(), Owned(), game.Profile.GetLevel(), game.Profile.GetDiamond());

    static int Owned() => LocalSave.Instance.mEquip.Items.Where(item => item.EquipID == Scroll).Sum(item => item.Count);
}
