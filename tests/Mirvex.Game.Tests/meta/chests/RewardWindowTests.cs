/*
 * Drives the windows that show a player what was received: the description of a tapped reward, the
 * plain list of drops and the level-up window. xUnit builds a new instance for each case, so each
 * one starts its own game with the windows closed and disposes it afterwards. The tests open a
 * window, let game time pass and tap at fixed points, then read the open windows, the profile and
 * the paused state.
 */
using System.Globalization;
using Mirvex.Dev;

namespace Mirvex.Tests;

public sealed class RewardWindowTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1010101, WindowID.WindowID_EquipInfoShow), InlineData(1040406, WindowID.WindowID_EquipInfoShow)]
    [InlineData(30101, WindowID.WindowID_ItemTip), InlineData(RewardId.Key, WindowID.WindowID_ItemTip)]
    public void A_tap_on_a_reward_describes_it_and_a_tap_beside_that_closes_it(int id, WindowID window)
    {
        GameNode.m_Front.With(Kit.Reward(out var cell));
        cell.Init(id, 1);
        game.Step().Click(cell).Settle();
        Assert.Equal([window], WindowUI.OpenWindows);

        game.Click(new Vector2(20, 20));
        Assert.Empty(WindowUI.OpenWindows);
    }

    /// <summary>
    /// The positions follow a grid of 140 units. Three rewards stand at -140, 0 and 140, while a
    /// full row runs from -210 to 210. Number 30 is the second in the eighth row, so x is -70, y is
    /// -7 * 140 = -980, and the content is lifted by half of that, 490.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0), InlineData(3, 140, 0, 0), InlineData(5, -210, -140, 70), InlineData(30, -70, -980, 490)]
    public void Rewards_fill_rows_of_four_with_none_left_of_an_interrupted_showing(
        int count,
        float lastX,
        float lastY,
        float lift
    )
    {
        Show(20);
        // Closing after five steps cuts the first showing short, so leftovers of its twenty drops
        // would spoil the count below.
        game.Step(5).CloseWindows();
        Show(count);
        game.Wait(1.5f);

        var window = game.Window<RewardSimpleUICtrl>();
        Assert.Equal(count, window.itemparent.Children.Count);
        Assert.Equal(new(lastX, lastY), window.itemparent.Children[^1].Box.AnchoredPosition);
        Assert.Equal(lift, window.child.Box.Y);

        game.Click(new Vector2(20, 20));
        Assert.Empty(WindowUI.OpenWindows);

        static void Show(int drops) =>
            WindowUI.ShowRewardSimple([
                .. Enumerable
                    .Range(1, drops)
                    .Select(n => new Drop_DropModel.DropData(PropType.eCurrency, RewardId.Gold, n)),
            ]);
    }

    [Fact]
    public void A_rise_of_several_levels_grants_what_it_shows_even_for_ranges()
    {
        // Every level pays within its own thousand, so an amount between 5000 and 5999 belongs to
        // level 5. Levels 3 and 7 get rewards too, so paying the old level or one too many would
        // show.
        for (var level = 3; level <= 7; level++)
            LocalModelManager.Instance.Character_Level.GetBeanById(level)!.Rewards = [$"1,1,{level}000,{level}999,1"];
        var before = LocalSave.Instance.GetGold();
        Rise(3, 6);

        var shown = game.Window<LevelUpUICtrl>()
            .rewardparent.GetAllInChildren<Label>()
            .ConvertAll(label => int.Parse(label.Text, CultureInfo.InvariantCulture));
        Assert.Equal([4, 5, 6], shown.Select(gold => gold / 1000));
        // Each amount comes from a range, so this holds only if the window and the purse use the
        // same roll.
        Assert.Equal(before + shown.Sum(), LocalSave.Instance.GetGold());
    }

    [Fact]
    public void The_game_stands_still_until_the_level_window_closes()
    {
        var closed = 0;
        Rise(2, 3, () => closed++);
        // This tap comes right after opening and must not close the window; the same tap two
        // seconds later must.
        game.Click(new Vector2(20, 20));
        Assert.True(GameLogic.Paused);

        game.Wait(2).Click(new Vector2(20, 20));
        Assert.False(GameLogic.Paused);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_level_window_without_arguments_is_reported_and_can_be_closed()
    {
        game.Open(WindowID.WindowID_LevelUp).Click(new Vector2(20, 20));

        Assert.Contains("dont transfer", Assert.Single(game.TakeErrors()));
        Assert.False(GameLogic.Paused);
    }

    void Rise(int from, int to, Action? onclose = null) =>
        game.Open(
            WindowID.WindowID_LevelUp,
            new LevelUpProxy(
                new()
                {
                    oldLevel = from,
                    level = to,
                    onclose = onclose,
                }
            )
        );
}
