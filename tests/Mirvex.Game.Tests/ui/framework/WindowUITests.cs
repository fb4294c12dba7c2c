/*
 * Exercises WindowUI and the language choice through a running game: opening, closing, stacking
 * and masking windows, clearing idle panels, and wording their texts. Windows are opened by id
 * through WindowUI or the host, then judged by the OpenWindows list, by their controls and by
 * whether a button can be clicked. Errors the game reports are collected by the host and taken out
 * with TakeErrors. WindowUI and its tables are static, so a test that changes a table must put it
 * back.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class WindowUITests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_window_shown_twice_is_listed_once_and_keeps_its_first_question()
    {
        WindowUI.ShowPopWindowUI("first", "", null);
        WindowUI.ShowPopWindowUI("second", "", null);
        Assert.Equal("first", game.Window<PopWindowUICtrl>().Text_Title.Text);

        // One close must empty the list, which shows that the second call added no second entry.
        WindowUI.CloseWindow(WindowID_PopWindow);
        Assert.Empty(WindowUI.OpenWindows);
    }

    [Fact]
    public void A_battle_closes_and_refuses_only_the_windows_that_do_not_belong_in_it()
    {
        Ask().Open(WindowID_Guide);
        // Entering the battle state closes the guide that is already open, and the two calls after
        // it show that new requests are refused as well.
        GameLogic.Release.Game.SetGameState(GameManager.GameState.eGaming);
        WindowUI.ShowWindow(WindowID_Guide);
        WindowUI.ShowWindow(WindowID_KeyBuy);
        Assert.Equal([WindowID_PopWindow], WindowUI.OpenWindows);
    }

    [Fact]
    public void A_window_that_is_not_built_is_reported_and_the_others_go_on()
    {
        const WindowID unbuilt = (WindowID)999;
        // This id is registered under a class name that has no mediator behind it. The table is
        // static, so the finally block takes the entry out again before other tests can meet it.
        UIResourceDefine.windowClass[unbuilt] = new("NoSuchMediator", WindowMediator.LayerType.eFront, default);
        try
        {
            WindowUI.ShowWindow(WindowID_Invaild);
            Assert.Empty(game.TakeErrors());
            WindowUI.ShowWindow(WindowID_Loading);
            WindowUI.ShowWindow(unbuilt);
            WindowUI.CloseWindow(unbuilt);
            // Exactly two errors, in the order of the calls: closing the unbuilt window must add
            // no third.
            Assert.Collection(
                game.TakeErrors(),
                error => Assert.Contains("WindowID_Loading is no window", error),
                error => Assert.Contains("NoSuchMediator is not built", error)
            );
            Assert.Empty(WindowUI.OpenWindows);
        }
        finally
        {
            UIResourceDefine.windowClass.Remove(unbuilt);
        }

        Ask();
        Assert.Equal([WindowID_PopWindow], WindowUI.OpenWindows);
    }

    [Fact]
    public void Only_a_yes_runs_the_callback_and_it_may_ask_again_while_the_game_is_paused()
    {
        GameLogic.SetPause(true);
        var answers = 0;
        var dialog = Ask(() => answers++).Window<PopWindowUICtrl>();
        game.Click(dialog.Button_Refuse).Settle();
        Assert.False(dialog.Node.IsActiveInScene);

        // The same panel serves each question, so "dialog" stays valid. Its yes opens a new
        // question while the first is being answered, and that one must not be closed along with
        // it.
        Ask(() => WindowUI.ShowPopWindowUI("again", "", () => answers += 10)).Click(dialog.Button_Sure).Settle();
        Assert.Equal("again", dialog.Text_Title.Text);
        game.Click(dialog.Button_Sure).StepUntil(() => !dialog.IsOpen);
        Assert.False(GameHost.CanClick(dialog.Button_Sure.Node));
        // Ten means the refusal ran nothing: its callback would have made this 11.
        Assert.Equal(10, answers);
    }

    [Fact]
    public void Idle_panels_go_one_to_a_sweep_and_open_ones_stay()
    {
        game.Wait(240);
        var first = Ask().Window<PopWindowUICtrl>();
        var second = game.Open(WindowID_Guide).Window<GuideUICtrl>();
        // CloseWindows leaves both earlier panels idle from the same moment, while the third is
        // opened afterwards and stays open throughout.
        var kept = game.CloseWindows().Open(WindowID_NetDoing).Window<NetDoingUICtrl>();
        game.Wait(175);
        Assert.True(first.Exists && second.Exists);

        // Both panels are due at the same time, yet one must survive the step in which the other
        // goes. The next 70 s leave room for the sweep that takes it.
        game.StepUntil(() => !first.Exists || !second.Exists, 45);
        Assert.True(first.Exists || second.Exists);
        game.Wait(70);
        Assert.Equal((false, false, true), (first.Exists, second.Exists, kept.Exists));

        // With its old panel destroyed, the dialog has to be built again and still answer a click.
        WindowUI.CloseWindow(WindowID_NetDoing);
        Ask().Click(game.Window<PopWindowUICtrl>().Button_Sure).Settle();
        Assert.Empty(WindowUI.OpenWindows);
    }

    [Fact]
    public void The_mask_blocks_clicks_until_everyone_has_lowered_it()
    {
        var button = Ask().Window<PopWindowUICtrl>().Button_Sure.Node;
        // The mask counts its callers: the steps leave 1, 2, 1, 0, 0 and 1. The surplus lowering
        // must not go below zero, or the last raise would fail to block.
        foreach (
            var (show, clickable) in new[]
            {
                (true, false),
                (true, false),
                (false, false),
                (false, true),
                (false, true),
                (true, true),
            }
        )
        {
            WindowUI.ShowMask(show);
            Assert.Equal(clickable, GameHost.CanClick(button));
        }
    }

    [Fact]
    public void Of_the_two_layers_that_open_each_other_the_later_window_is_on_top()
    {
        Ask().Open(WindowID_Guide);
        Assert.True(DepthOf(WindowID_Guide).CompareTo(DepthOf(WindowID_PopWindow)) > 0);

        game.CloseWindows().Open(WindowID_Guide);
        Ask();
        Assert.True(DepthOf(WindowID_Guide).CompareTo(DepthOf(WindowID_PopWindow)) < 0);
    }

    [Fact]
    public void A_dialog_without_its_arguments_is_reported_and_still_closes()
    {
        // The window can be looked up inside the argument because Open, earlier in the chain, has
        // run by then.
        game.Open(WindowID_PopWindowOne).Click(game.Window<PopWindowOneUICtrl>().Button_Sure).Settle();
        Assert.Contains("OnOpen PopWindowOneProxy is null", Assert.Single(game.TakeErrors()));
        Assert.Empty(WindowUI.OpenWindows);
    }

    /// <summary>
    /// Time is cut down to whole units, not rounded: 53 hours are 2 d and 239.5 minutes are 3 h.
    /// Anything under ten minutes, even a time long past, reads as 10 min.
    /// </summary>
    [Theory]
    [
        InlineData(53 * 60, "2 d"),
        InlineData(239.5, "3 h"),
        InlineData(45.5, "45 min"),
        InlineData(4, "10 min"),
        InlineData(-3000, "10 min")
    ]
    public void The_server_notice_words_the_time_left(double minutes, string expected)
    {
        WindowUI.ShowServerAssert(game.Time.GetLocalNow().AddMinutes(minutes).Ticks);
        // The space before the expected text keeps "12 d" from passing as "2 d".
        Assert.EndsWith($" {expected}.", game.Window<ServerAssertUICtrl>().Text_Content.Text);
    }

    [Fact]
    public void A_change_of_language_redraws_open_windows_and_outlasts_a_restart()
    {
        LocalModelManager.Instance.Language_lauguage.GetBeanById("serverassert_title")!.RU = "Ремонт";
        WindowUI.ShowServerAssert(1);
        GameLogic.Hold.Language.ChangeLanguage(LanguageManager.RU);
        // An unknown code must leave the Russian choice in place, both on the open window and
        // after the restart.
        GameLogic.Hold.Language.ChangeLanguage("none");
        Assert.Equal("Ремонт", game.Window<ServerAssertUICtrl>().Text_Title.Text);

        game.Quit().Restart();
        // RU is shared by Russian and Belarusian, and the stored choice reads back as Belarusian.
        Assert.Equal((DeviceLanguage.Belarusian, "ru"), (GameLogic.Hold.Language.GetLanguage(), Fonts.Language));
    }

    /// <summary>
    /// For Chinese a script in the tag outweighs the region, so zh-Hans-HK is simplified although
    /// Hong Kong alone means traditional. Languages with no match, such as uk and hi, fall back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("zh-Hant-HK", "CN_t"), InlineData("zh-TW", "CN_t"), InlineData("zh-MO", "CN_t")]
    [InlineData("zh_CN.UTF-8", "CN_s"), InlineData("zh-Hans-HK", "CN_s"), InlineData("zh", "CN_s")]
    [InlineData("ru-RU", "RU"), InlineData("be-BY", "RU"), InlineData("uk-UA", "EN")]
    [InlineData("pt-PT", "PT_BR"), InlineData("pt-BR", "PT_BR"), InlineData("es-MX", "ES_ES")]
    [InlineData("fr-CA", "FR"), InlineData("de-AT", "DE"), InlineData("id-ID", "ID"), InlineData("in", "ID")]
    [InlineData("ja-JP", "JP"), InlineData("ko-KR", "KR"), InlineData("en-GB", "EN"), InlineData("hi", "EN")]
    public void Without_a_choice_the_language_is_the_systems(string tag, string code)
    {
        // The system's tag is set before the restart so that the new start picks its language from
        // it.
        game.Language = tag;
        game.Quit().Restart();
        Assert.Equal(code, GameLogic.Hold.Language.GetLanguageString());
        // Getting the default back shows that the derived language was not stored as if the player
        // had chosen it.
        Assert.Equal(-1, PlayerPrefsEncrypt.GetInt("LocalLanguage", -1));
    }

    /// <summary>
    /// An unknown id gives an empty text, a missing argument leaves the placeholder standing, and a
    /// surplus argument is reported while the text is still filled in.
    /// </summary>
    [Theory]
    [InlineData("no_such_text", 0, "", "TID:[no_such_text]")]
    [InlineData("time_day", 0, "%s1 d", "need more args")]
    [InlineData("time_day", 2, "7 d", "dont have %s2")]
    public void A_faulty_text_request_is_reported_and_answered(string id, int arguments, string text, string report)
    {
        Assert.Equal(text, GameLogic.Hold.Language.GetLanguageByTID(id, [.. Enumerable.Repeat<object>(7, arguments)]));
        Assert.Contains(report, Assert.Single(game.TakeErrors()));
    }

    /// <summary>
    /// Climbs from the window's view to the ancestor whose parent lies directly under the root.
    /// That parent's index is the layer and the ancestor's own index the place within it, so tuples
    /// compare by layer first. The window must have a mediator, and its view must lie at least two
    /// levels below the root.
    /// </summary>
    static (int Layer, int Place) DepthOf(WindowID id)
    {
        var node = WindowUI.MediatorOf(id)!.MonoView;
        while (node.Parent!.Parent != GameNode.m_Root)
            node = node.Parent;
        return (node.Parent.SiblingIndex, node.SiblingIndex);
    }

    GameHost Ask(Action? yes = null) => game.Open(WindowID_PopWindow, new PopWindowProxy(new("Title", "Text", yes)));
}
