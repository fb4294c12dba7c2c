/*
 * Drives the windows that a run opens, from skill choices and revives to the pause and the result,
 * and checks what they leave in the profile. The tests put winnings straight into the shared
 * battle data, end the run and read the totals, often after a restart to see that they were saved.
 * Finish and Fall bring a run to its result or its revive window, and Leave goes from the result
 * back home, after which a test may enter another arena.
 */
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public class RunWindowTests
{
    const int Staff = 1010101;
    const int Scroll = 30101;

    static BattleModuleData Battle => GameLogic.Hold.BattleData;
    /// <summary>
    /// Looked up at every use, so a test that still needs a panel after another result has opened
    /// must keep it in a local. The cast fails if the current panel is of another kind.
    /// </summary>
    static GameOverLevelCtrl Result => (GameOverLevelCtrl)GameOverModuleMediator.mCurrentModeCtrl!;

    [Theory]
    [InlineData(9, 1, 4, 7), InlineData(4, 1, 2, 3), InlineData(2, 1, 2, 1), InlineData(1, 1, 1, 1)]
    public void A_short_offer_fills_the_reels_with_different_skills_in_view(int count, int left, int middle, int right)
    {
        // The padded offer has nine places, of which 0, 3 and 6 are checked. Four skills put 1, 2
        // and 3 there, while two skills cannot fill three places without a repeat and give 1, 2,
        // 1.
        var offer = ChooseSkillUICtrl.Pad([.. Enumerable.Range(1, count)]);
        Assert.Equal((9, left, middle, right), (offer.Count, offer[0], offer[3], offer[6]));
    }

    [Fact]
    public void Two_levels_at_once_give_two_choices_with_one_reroll_each()
    {
        using var game = GameHost.Start().Arena();
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_LEVEL_UP);
        AppFacade.Instance.SendNotification(NotifyConst.BATTLE_LEVEL_UP);
        for (var choice = 0; choice < 2; choice++)
        {
            game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_ChooseSkill));
            var ui = game.Window<ChooseSkillUICtrl>();
            // The cards refuse clicks right after opening, which is why the test waits before and
            // after the reroll.
            Assert.False(GameHost.CanClick(ui.skillbutton[1].Node));
            game.Wait(1.5f).Click(ui.ChangeBatchBtn).Wait(1.5f);
            Assert.False(GameHost.CanClick(ui.ChangeBatchBtn.Node));
            // Place 3 belongs to the middle card, skillbutton[1]. It is read after the reroll, so
            // that it comes from the offer the click picks from.
            var skill = game.Profile.BattleIn_GetLevelUpSkills()![3];
            game.Click(ui.skillbutton[1]);
            Assert.Contains(skill, game.Hero.GetSkillList());
        }
        Assert.Equal((2, false), (game.Hero.GetLearnSkillCount(), GameLogic.Paused));
        Assert.Null(game.Profile.BattleIn_GetLevelUpSkills());
    }

    [Fact]
    public void Starting_skills_are_exactly_three_and_learned_in_the_order_picked()
    {
        using var game = GameHost.Start().Arena();
        var confirmed = false;
        game.Open(WindowID_DungeonSelectSkill, new DungeonSelectSkillProxy(new(() => confirmed = true)));
        var (ui, offer) = (game.Window<DungeonSelectSkillUICtrl>(), game.Profile.BattleIn_GetDungeonSkills()!);
        game.Click(ui.sure);
        Assert.False(confirmed);
        // 5, 0 and 2 fill the three picks, so 8 is ignored. The second click on 0 takes it back,
        // and 1 gets the free place at the end, which leaves 5, 2, 1.
        foreach (var index in new[] { 5, 0, 2, 8, 0, 1 })
            game.Click(ui.objList[index].btn);
        game.Click(ui.sure);
        Assert.True(confirmed);
        Assert.Equal([offer[5], offer[2], offer[1]], game.Hero.GetSkillList().TakeLast(3));
    }

    [Fact]
    public void The_prize_wheel_multiplies_what_a_run_won_and_the_bar_counts_the_gold_up_at_home()
    {
        using var game = GameHost.Start().Arena();
        var user = game.Profile.GetUserInfo();
        var (gold, staffs, scrolls) = (game.Profile.GetGold(), Owned(game, Staff), Owned(game, Scroll));
        // The fraction is dropped before the multiplier applies: 100 times 3 is 300, whereas 100.9
        // times 3 would give 302.
        Battle.AddGold(100.9f);
        Battle.AddEquip(new() { EquipID = Staff, Count = 1 });
        Battle.AddEquip(new() { EquipID = Scroll, Count = 2 });
        Battle.mRewardType = TurnTableType.Reward_All3;
        // Level 2, reached on the way, pays 100 gold of its own, which shows at once.
        game.Profile.SetExp(game.Profile.GetExpByLevel(1) - 1);
        Battle.SetLayer(1);
        game.FinishRun().PlayResult();
        // The profile already holds 300 from the run and 100 from the level, but the displayed
        // gold has only the level's 100 until the player is home.
        Assert.Equal(
            (gold + 400, gold + 100, staffs + 3, scrolls + 6),
            (game.Profile.GetGold(), user.Show_Gold, Owned(game, Staff), Owned(game, Scroll))
        );

        Leave(game);
        Assert.False(GameLogic.Paused);
        game.StepUntil(() => user.Show_Gold == gold + 400);
        Assert.Equal(gold + 400, game.Quit().Restart().Profile.GetGold());
    }

    [Fact]
    public void Quitting_at_the_result_keeps_the_gold_and_the_progress()
    {
        using var game = GameHost.Start().Arena();
        var gold = game.Profile.GetGold();
        Battle.AddGold(70);
        Battle.SetLayer(1);
        Finish(game);
        Assert.True(Result.Image_NewBest.Active);
        game.Quit().Restart();
        Assert.Equal((gold + 70, 1), (game.Profile.GetGold(), game.Profile.ActiveStage.MaxLevel));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_player_level_is_paid_once_whether_or_not_its_window_came_before_the_quit(bool came)
    {
        using var game = GameHost.Start().Arena();
        var diamonds = game.Profile.GetDiamond();
        game.Profile.SetExp(game.Profile.GetExpByLevel(1) - 1);
        Battle.SetLayer(1);
        // With false the condition holds while the level window is still missing, so the quit
        // comes before it; with true the quit waits for it.
        game.Open(WindowID_GameOver).StepUntil(() => WindowUI.IsWindowOpened(WindowID_LevelUp) == came);
        game.Quit().Restart();
        Assert.Equal((2, diamonds + 20), (game.Profile.GetLevel(), game.Profile.GetDiamond()));
    }

    [Fact]
    public void A_dungeon_pays_its_prize_once_and_its_panel_does_not_outstay_it()
    {
        using var game = GameHost.Start().Arena();
        // A chapter result comes first, so that its panel exists and could wrongly stay visible
        // over the dungeon's.
        Finish(game);
        var chapterPanel = Result;
        Leave(game);
        game.Arena();
        Battle.SetMode(GameMode.eDungeon, BattleSource.eWorld);
        var prize = DictManager.Require<ChallengeInfo>(1).rewards;
        // The rewards mix currency and items; a key found in the equipment table marks an item.
        // The first reward is checked as gold below.
        var item = prize.First(pair => DictManager.Get<EquipequipInfo>(pair.key) != null);
        var (gold, owned) = (game.Profile.GetGold(), Owned(game, item.key));
        Finish(game);
        Assert.False(chapterPanel.Node.Active);
        Leave(game);
        Assert.Equal((gold + prize[0].value, owned + item.value), (game.Profile.GetGold(), Owned(game, item.key)));
    }

    [Fact]
    public void Each_result_shows_its_reward_cells_inside_the_rewards_box()
    {
        using var game = GameHost.Start().Arena();
        for (var run = 0; run < 3; run++)
        {
            Battle.AddGold(100);
            Battle.AddEquip(new() { EquipID = Staff, Count = 1 });
            Battle.SetLayer(1);
            game.FinishRun().PlayResult();
            var box = Result.rewardGrid.Parent!.Box.ScreenRect;
            var cells = Result.rewardGrid.Children.Where(cell => cell.Active).ToList();
            // One cell for the gold and one for the staff. A cell left over from an earlier pass
            // of the loop would raise the count.
            Assert.Equal(2, cells.Count);
            // A cell equals its intersection with the box just when no part of it sticks out.
            Assert.All(cells, cell => Assert.Equal(cell.Box.ScreenRect, cell.Box.ScreenRect.Intersect(box)));
            Leave(game);
            game.Arena();
        }
    }

    [Theory]
    [InlineData(0), InlineData(1)]
    public void A_revive_costs_a_free_one_before_diamonds(int free)
    {
        using var game = GameHost.Start().Grant(diamonds: 500).Arena();
        // The method adds to the count, so passing the difference sets it to exactly the wanted
        // number.
        game.Profile.Modify_RebornCount(free - game.Profile.GetRebornCount());
        // With a free revive the diamonds stay as they are; without one the price is taken off.
        // Either way no free revive is left.
        var left = game.Profile.GetDiamond() - (free > 0 ? 0 : GameConfig.GetRebornDiamond());
        Fall(game).Wait(1.2f).Click(game.Window<BattleRebornUICtrl>().Button_Buy).Wait(1);
        Assert.Equal((left, 0), (game.Profile.GetDiamond(), game.Profile.GetRebornCount()));
        Assert.False(game.Hero.GetIsDead() || GameLogic.Paused);
    }

    [Fact]
    public void An_unanswered_revive_ignores_early_taps_and_ends_the_run_after_six_seconds()
    {
        using var game = GameHost.Start().Arena();
        // The tap comes after 1 second and must not close the window, which is still open at 5.6
        // seconds. The next wait ends at 6.2, past the limit of six.
        Fall(game).Wait(1).Click(new Vector2(20, 200)).Wait(4.6f);
        Assert.True(WindowUI.IsWindowOpened(WindowID_BattleReborn));
        game.Wait(0.6f);
        Assert.True(WindowUI.IsWindowOpened(WindowID_GameOver) && Result.loseImg.Active);
    }

    [Fact]
    public void Going_home_from_the_pause_forfeits_the_run_and_its_activity()
    {
        using var game = GameHost.Start().Arena();
        var gold = game.Profile.GetGold();
        Battle.AddGold(50);
        Battle.ActiveID = 7;
        game.Open(WindowID_Pause).Click(game.Window<PauseUICtrl>().Button_Home).Settle();
        game.Click(game.Window<PopWindowUICtrl>().Button_Sure)
            .StepUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad));
        // The 50 gold won in the run is not paid out, and the activity number is back at 0.
        Assert.Equal((gold, 0, false), (game.Profile.GetGold(), Battle.ActiveID, GameLogic.Paused));
        Assert.False(WindowUI.IsWindowOpened(WindowID_Battle));
    }

    static int Owned(GameHost game, int id) =>
        game.Profile.mEquip.Items.Where(item => item.EquipID == id).Sum(item => item.Count);

    /// <summary>
    /// The run must have a revive left, since a death without one opens the result instead.
    /// </summary>
    static GameHost Fall(GameHost game) =>
        game.Kill(game.Hero).StepUntil(() => WindowUI.IsWindowOpened(WindowID_BattleReborn));

    /// <summary>
    /// Opening the result is not enough: its close button takes clicks only later, and Leave
    /// depends on that button.
    /// </summary>
    static void Finish(GameHost game) =>
        game.Open(WindowID_GameOver).StepUntil(() => GameHost.CanClick(Result.Button_Close.Node));

    static void Leave(GameHost game) =>
        game.Click(Result.Button_Close).StepUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad));
}
