using Mirvex.Dev;
using static Mirvex.Engine.Ui;

namespace Mirvex.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_clicks_only_when_released_over_it_and_comes_back_to_rest()
    {
        Show(Kit.Button(Tone.Main, out var button, "switch_on", ButtonSize.Large));
        var (clicks, face) = (0, button.Node.Find(ButtonCtrl.FaceName)!);
        button.onClick = () => clicks++;
        var (inside, outside) = (button.Node.Box.ScreenRect.Center, new Vector2(5, 5));

        game.PointerDown(inside).Step(10);
        Assert.True(face.LocalScale.X < 1);
        game.PointerMove(outside).PointerUp().Step(5);
        Assert.Equal(0, clicks);

        game.PointerDown(inside).PointerMove(outside).PointerMove(inside).PointerUp().Step(30);
        Assert.Equal((1, Vector3.One, Vector2.Zero), (clicks, face.LocalScale, face.Box.AnchoredPosition));
    }

    [Fact]
    public void Dragging_a_list_by_a_button_is_no_click()
    {
        Show(Kit.List(out _, Column(Kit.Button(Tone.Main, out var button, "switch_on").Tall(2000))));
        var clicks = 0;
        button.onClick = () => clicks++;
        game.Drag(new Vector2(360, 500), new Vector2(360, 700)).Step(5);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_button_disabled_before_it_is_shown_refuses_and_later_gets_its_colours_back()
    {
        var node = Template.Build(() => Kit.Button(Tone.Main, out _, "switch_on").Colored(Theme.Teal).Hidden());
        var (button, label) = (node.Require<ButtonCtrl>(), node.GetInChildren<Label>(includeInactive: true)!);
        var heard = new List<string>();
        (button.onClick, button.onDisable) = (() => heard.Add("click"), () => heard.Add("refused"));
        button.SetEnable(false);
        Show(node);
        node.Active = true;
        game.Click(button);
        Assert.True(node.GetInChildren<Image>()!.Grey);

        button.SetEnable(true);
        game.Click(button);
        Assert.Equal(["refused", "click"], heard);
        Assert.Equal((false, Theme.Teal), (node.GetInChildren<Image>()!.Grey, label.Color));
    }

    [Theory]
    [InlineData(CurrencyType.Gold), InlineData(CurrencyType.Diamond)]
    public void A_price_is_red_when_its_own_currency_is_short(CurrencyType currency)
    {
        LocalSave.Instance.Modify_Gold(currency == CurrencyType.Gold ? 0 : 5000);
        LocalSave.Instance.Modify_Diamond(currency == CurrencyType.Gold ? 5000 : 0);
        var owned = (int)(
            currency == CurrencyType.Gold ? LocalSave.Instance.GetGold() : LocalSave.Instance.GetDiamond()
        );
        Show(Kit.PriceButton(Tone.Main, out var button));
        var text = button.mGoldCtrl!.text;
        button.SetCurrency(currency);

        button.SetGold(owned + 1);
        Assert.NotEqual(Theme.Text, text.Color);
        button.SetGold(owned);
        Assert.Equal(($"x{owned}", Theme.Text), (text.Text, text.Color));
    }

    [Fact]
    public void A_badge_shows_counts_only_in_its_counting_looks()
    {
        Show(Kit.Badge(out var badge));
        badge.SetType(RedNodeType.eRedCount);
        badge.Value = 250;
        Assert.Equal(["250"], Words());
        badge.SetType(RedNodeType.eRedNew);
        badge.Value = 3;
        Assert.Equal(["NEW"], Words());
        badge.Value = 0;
        Assert.Empty(Words());

        string[] Words() => [.. badge.Node.GetAllInChildren<Label>().Select(label => label.Text)];
    }

    [Fact]
    public void Button_tabs_wait_for_their_owner_and_toggle_tabs_select_themselves()
    {
        Show(
            Column(
                    Kit.Tabs(out var buttons, (10, Kit.Glyph("home")), (11, Kit.Glyph("mail"))),
                    Kit.ToggleTabs(out var toggles, (20, Kit.Glyph("home")), (21, Kit.Glyph("mail")))
                )
                .GrowWide()
        );
        var heard = new List<int>();
        buttons.callback = toggles.callback = heard.Add;
        game.Click(buttons.tabBtns[1]).Click(toggles.toggles[1]);
        toggles.OnSetSelect(1);

        Assert.Equal([11, 21], heard);
        Assert.Same(buttons.tabBtns[0].Node, buttons.selectObj.Node.Parent);
        Assert.Same(toggles.toggles[1].Node, toggles.selectObj.Node.Parent);
    }

    [Theory]
    [InlineData(90061, "1d 1h"), InlineData(3600, "1h 0m"), InlineData(3599, "59m 59s"), InlineData(0, "0s")]
    public void A_countdown_shows_the_largest_two_units(long seconds, string expected)
    {
        Show(Kit.CountDown(out var countDown));
        countDown.Refresh(seconds);
        Assert.Equal(expected, countDown.GetTimeString());
    }

    [Fact]
    public void A_reveal_closes_at_a_tap_on_its_content_but_not_while_its_hint_is_hidden()
    {
        Show(Kit.Reveal(out var tap, Kit.Panel(Kit.Glyph("star", 200))));
        var closes = 0;
        tap.OnClose = () => closes++;
        tap.Show(false);
        game.Click(new Vector2(360, 640));
        Assert.Equal(0, closes);
        tap.Show(true);
        game.Click(new Vector2(360, 640));
        Assert.Equal(1, closes);
    }

    [Theory]
    [InlineData(25, 0, 2, 0.75f)]
    [InlineData(20, 5, 2, 0.75f)]
    [InlineData(10, 0, 2, 0)]
    [InlineData(500, 0, 3, 1)]
    [InlineData(500, 0, 2, 1, 2)]
    public void Experience_climbs_through_levels_loses_nothing_when_interrupted_and_stops_at_the_top(
        int first,
        int second,
        int level,
        float percent,
        int maxLevel = 5
    )
    {
        var (manager, levelUps) = (new ProgressAniManager(() => maxLevel), 0);
        manager.Init(1, 0, new Dictionary<int, float> { [1] = 10, [2] = 20 });
        manager.SetUpdate(shown => levelUps += shown.islevelup ? 1 : 0);
        manager.Play(first);
        game.Wait(0.3f);
        if (second > 0)
            manager.Play(second);
        game.Wait(3);

        Assert.Equal((level, level, level - 1), (manager.currentlevel, manager.mTransfer.currentlevel, levelUps));
        Assert.Equal(percent, manager.mTransfer.percent, 0.001f);
    }

    [Theory]
    [InlineData(1010101, 0, ""), InlineData(1010101, 1, "x1"), InlineData(RewardId.FirstScroll, 12, "x12")]
    public void A_reward_cell_shows_its_amount_and_when_switched_off_leaves_taps_to_its_card(
        int id,
        int count,
        string amount
    )
    {
        Show(Kit.Tappable(out ButtonCtrl card, Kit.Card(Kit.Prop(out var cell, 100))));
        var taps = 0;
        card.onClick = () => taps++;
        cell.InitEquip(id, count);
        cell.SetButtonEnable(false);
        game.Click(cell.Node.Box.ScreenRect.Center);
        Assert.Equal((amount, 20, 1), (cell.Text_Value.Text, cell.Text_Value.FontSize, taps));
    }

    [Fact]
    public void Captions_follow_the_language_whether_shown_or_hidden_at_the_time()
    {
        Show(Column(Kit.Heading("switch_on").As(out Label shown), Kit.Body("switch_on").As(out Label hidden).Hidden()));
        Assert.Equal("On", shown.Text);
        GameLogic.Hold.Language.ChangeLanguage("DE");
        game.Step();
        hidden.Node.Active = true;
        Assert.Equal(("An", "An"), (shown.Text, hidden.Text));
    }

    void Show(Node content)
    {
        Make("Test", new Canvas { Order = int.MaxValue }).With(Kit.Layers(Kit.Dim(), content));
        game.Step();
    }
}
