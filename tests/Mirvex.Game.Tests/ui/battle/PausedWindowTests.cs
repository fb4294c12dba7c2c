/*
 * Runs a real battle to check two rules around its interrupting windows: the room does no damage
 * while a skill choice is open, and a new run gets its revives back. Both tests first bring about
 * the opposite state, a hurt hero or a spent count, so the last check cannot pass merely because
 * nothing ever happened.
 */
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class PausedWindowTests
{
    [Fact]
    public void Nothing_hurts_the_hero_while_a_level_up_choice_is_open()
    {
        // The narrow way of the grave plate: darts fire across it from both walls while the hero stands on the plate.
        using var game = GameHost.Start().Arena(map: "Level_M_7_09", chapter: 7);
        game.Place(0, 0);
        var full = game.Hero.m_EntityData.CurrentHP;
        game.Wait(4);
        Assert.True(game.Hero.m_EntityData.CurrentHP < full, "The room hurts a hero who stands on the plate.");
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_LEVEL_UP);
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_ChooseSkill));
        // Read once the window is up, because a dart may still hit between the notification and
        // the opening.
        var hp = game.Hero.m_EntityData.CurrentHP;
        game.Wait(4);
        Assert.True(GameLogic.Paused);
        Assert.Equal(hp, game.Hero.m_EntityData.CurrentHP);
    }

    [Fact]
    public void Each_run_offers_both_revives_after_one_that_used_them()
    {
        using var game = GameHost.Start().Grant(diamonds: 5000).Arena(chapter: 7);
        for (var revive = 0; revive < 2; revive++)
        {
            game.Kill(game.Hero).StepUntil(() => WindowUI.IsWindowOpened(WindowID_BattleReborn)).Wait(1.2f);
            // A revived hero cannot be hurt for a while.
            game.Click(game.Window<BattleRebornUICtrl>().Button_Buy).Wait(4);
        }
        Assert.Equal(0, GameLogic.Hold.BattleData.GetRebornCount());
        game.Kill(game.Hero).StepUntil(() => WindowUI.IsWindowOpened(WindowID_GameOver));
        // The next run starts in the same process, so a count kept from the first one would show
        // here as 0.
        game.Arena(chapter: 11);
        Assert.Equal(2, GameLogic.Hold.BattleData.GetRebornCount());
        game.Kill(game.Hero).StepUntil(() => WindowUI.IsWindowOpened(WindowID_BattleReborn));
    }
}
