/*
 * Drives the menu windows through a simulated game and checks what a player would see and what is
 * kept afterwards. A test opens a window by its id, takes its controller, clicks its buttons and
 * then reads labels, active nodes or the static game state in GameLogic, WindowUI and Display.
 * Time passes only as the host steps it, so the calls to Settle, Wait and StepUntil are part of
 * each scenario and their order matters. Several tests also ask Picture.Inspect for layout or
 * language problems on the screen as it stands.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class MenuTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so each one starts its own host here and ends
    /// it in Dispose.
    /// </summary>
    readonly GameHost game = GameHost.Start().MidGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_an_unlocked_chapter_can_be_chosen()
    {
        // With chapter 4 as the current one, the list opens on it: one step forward shows chapter
        // 5, locked, and two steps back reach chapter 3, which can be chosen.
        GameLogic.Hold.BattleData.Level_CurrentStage = 4;
        var list = game.Open(WindowID_StageList).Window<StageListUICtrl>();
        game.Click(list.Button_Next).Settle();
        Assert.Equal((true, false), (list.lockparent.Active, list.Button_Change.Node.Active));
        Assert.Contains("4", list.Text_Lock.Text);
        game.Click(list.Button_Previous).Settle().Click(list.Button_Previous).Settle().Click(list.Button_Change);
        Assert.Equal(3, GameLogic.Hold.BattleData.Level_CurrentStage);
        Assert.False(list.IsOpen);
    }

    [Fact]
    public void Past_the_last_chapter_the_closing_card_tells_of_the_road_s_end()
    {
        var open = LocalModelManager.Instance.Stage_Level_stagechapter.maxChapter;
        var card = StageListOneCtrl.Build().Require<StageListOneCtrl>();
        // One past the last chapter, the card must swap its common part for the closing one
        // instead of looking for a chapter that does not exist.
        card.Init(open + 1);
        Assert.Equal(Stage_Level_stagechapterModel.LastChapter, open);
        Assert.Equal((true, false), (card.commingparent.Active, card.commonparent.Active));
        Assert.Equal(GameLogic.Hold.Language.GetLanguageByTID("stagelist_end"), card.Text_CommingSoon.Text);
    }

    /// <summary>The pictures show a chapter or two; every story must read in the card, in every language.</summary>
    [Fact]
    public void Every_chapter_s_story_reads_in_its_card_in_every_language()
    {
        var list = game.Open(WindowID_StageList).Window<StageListUICtrl>();
        // The list holds several cards, and the one with the largest horizontal scale is taken as
        // the card in front.
        var card = list.Node.GetAllInChildren<StageListOneCtrl>().MaxBy(each => each.Node.LocalScale.X)!;
        List<string> unreadable = [];
        foreach (var language in LanguageInfo.Codes)
        {
            GameLogic.Hold.Language.ChangeLanguage(language);
            for (var stage = 1; stage <= Stage_Level_stagechapterModel.LastChapter; stage++)
            {
                // Init runs again after each change of language, so that the card's text is in the
                // language just set.
                card.Init(stage);
                // Only problems that quote this card's story count. Line breaks become spaces
                // first, since a story of several lines would otherwise not match. Gathering them
                // all lets one failure name each language and chapter concerned.
                unreadable.AddRange(
                    Picture
                        .Inspect()
                        .Where(problem => problem.Contains(card.Text_Info.Text.ReplaceLineEndings(" ")))
                        .Select(problem => $"{language} {stage}: {problem}")
                );
            }
        }
        Assert.Empty(unreadable);
    }

    [Fact]
    public void A_new_chapter_closes_only_after_its_reveal_and_leads_to_its_packs()
    {
        WindowUI.ShowWindow(WindowID_UnlockStage, new UnlockStageProxy(new(4)));
        var middle = new Vector2(360, 700);
        // The same spot is clicked twice: at 0.3 seconds the click must be ignored, and about
        // three seconds later it must close the reveal and leave the packs as the only open
        // window.
        game.Wait(0.3f).Click(middle);
        Assert.True(WindowUI.IsWindowOpened(WindowID_UnlockStage));
        game.Wait(3).Click(middle);
        Assert.Equal([WindowID_StageBag], WindowUI.OpenWindows);
    }

    [Fact]
    public void Settings_outlast_a_restart()
    {
        var settings = game.Open(WindowID_Setting).Window<SettingUICtrl>();
        // Music and quality change at the click, while the language button opens a second window,
        // which has to settle before its cells are used.
        game.Click(settings.Button_Music).Click(settings.Button_Quality).Click(settings.Button_Language).Settle();
        Assert.False(Display.Shadows);
        var cells = game.Window<LanguageUICtrl>().Cells;
        game.Click(cells[5].Button_Language);
        // Single also fails when two cells are marked as chosen at the same time.
        Assert.Equal("DE", cells.Single(cell => cell.fg.Active).mLanguage);
        Assert.Equal("Deutsch", settings.Text_Language.Text);

        game.Quit().Restart();
        // Hold is read only after the restart, so the values come from what was saved. Sound was
        // never clicked and must still be on, which shows that music is stored separately.
        var hold = GameLogic.Hold;
        Assert.Equal(
            (false, true, 1, "DE"),
            (hold.Sound.bMusic, hold.Sound.bSound, GameLogic.QualityID, hold.Language.GetLanguageString())
        );
    }

    [Fact]
    public void A_window_opened_over_the_settings_is_the_only_one_with_a_close_button()
    {
        var settings = game.Home().Open(WindowID_Setting).Window<SettingUICtrl>();
        game.Click(settings.Button_Language).Settle();
        Assert.DoesNotContain(Picture.Inspect(), problem => problem.StartsWith("close buttons stacked"));

        game.Click(game.Window<LanguageUICtrl>().Button_Close).Settle();
        // The settings must take clicks again once the window above has closed; music starts on,
        // so one click turns it off.
        game.Click(settings.Button_Music);
        Assert.False(GameLogic.Hold.Sound.bMusic);
    }

    [Fact]
    public void Settings_show_the_version_that_the_build_stamps_on_every_assembly()
    {
        var settings = game.Open(WindowID_Setting).Window<SettingUICtrl>();
        Assert.Equal($"V{typeof(App).Assembly.GetName().Version?.ToString(3)}", settings.versionTxt.Text);
    }

    [Fact]
    public void Choosing_a_language_redraws_every_open_window_at_once()
    {
        var settings = game.Home().Open(WindowID_Setting).Window<SettingUICtrl>();
        game.Click(settings.Button_Language).Settle();
        // Both the open windows and their texts are copied before the change, so that the later
        // comparison has the old state to hold against the new one.
        var open = WindowUI.OpenWindows.ToArray();
        var before = open.Select(Texts).ToArray();

        game.Click(game.Window<LanguageUICtrl>().Cells[5].Button_Language);

        Assert.Equal([WindowID_Main, WindowID_Setting, WindowID_Language], open);
        // Zip pairs each window's id with its earlier texts. The arrays are compared element by
        // element, so a single changed label is enough for a window to pass; the inspections below
        // look for texts left behind.
        Assert.All(open.Zip(before), window => Assert.NotEqual(window.Second, Texts(window.First)));
        Assert.Contains("Optionen", Texts(WindowID_Setting));
        Assert.StartsWith("Bester Raum", game.Page<MainUIPageBattleCtrl>().Text_BestStage.Text);
        Assert.DoesNotContain(Picture.Inspect(), problem => problem.StartsWith("English left over"));
        game.Click(game.Window<LanguageUICtrl>().Cells[1].Button_Language);
        Assert.DoesNotContain(Picture.Inspect(), problem => problem.StartsWith("English left over"));
        // Back in English, a Chinese text left over shows as a raw id.
        game.Click(game.Window<LanguageUICtrl>().Cells[0].Button_Language);
        Assert.DoesNotContain(Picture.Inspect(), problem => problem.StartsWith("raw id"));

        // Takes the text of hidden labels too, so a part that is not showing counts in the
        // comparison. The window must be open, as its mediator is used without a null check.
        static string[] Texts(WindowID id) =>
            [
                .. WindowUI
                    .MediatorOf(id)!
                    .MonoView.GetAllInChildren<Label>(includeInactive: true)
                    .Select(label => label.Text),
            ];
    }

    [Fact]
    public void The_star_prompt_remembers_that_it_was_answered()
    {
        var prompt = game.Open(WindowID_NewRate).Window<RateUICtrl>();
        // Indices start at zero: button 4 is the fifth star, and button 1 then lowers the choice
        // to two lit stars.
        game.Click(prompt.starBtn[4]).Click(prompt.starBtn[1]);
        Assert.Equal(2, prompt.starImg.Count(star => star.Active));
        game.Click(prompt.rateBtn);
        Assert.True(PlayerPrefsEncrypt.GetBool(RateUICtrl.AnsweredPreference));
        Assert.False(prompt.IsOpen);
    }

    [Fact]
    public void A_tuning_slider_stores_its_value_cut_to_two_decimals()
    {
        game.Open(WindowID_SettingDebug);
        // The first slider found belongs to DoubleClick. Its position is not the stored value:
        // 0.55 on the slider must be stored as exactly 0.29.
        WindowUI.MediatorOf(WindowID_SettingDebug)!.MonoView.GetInChildren<Slider>()!.Value = 0.55f;
        Assert.Equal((0.29f, 0), (SettingDebugMediator.DoubleClick, SettingDebugMediator.AbsorbDelay));
    }

    [Fact]
    public void Cups_and_dice_give_three_turns_at_every_opening()
    {
        game.Arena();
        // The second opening shows that the turns are counted afresh. The game must be paused
        // before each of the three guesses and run again after the last, so a fourth turn or a
        // missing one fails.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Open(WindowID_GameThree);
            var table = WindowUI.MediatorOf(WindowID_GameThree)!.MonoView.Require<GameThreeUICtrl>();
            for (var turn = 0; turn < 3; turn++)
            {
                Assert.True(GameLogic.Paused);
                game.StepUntil(() => table.AwaitsGuess).Step().Click(table.buttonlist[turn]).Wait(0.3f);
            }
            Assert.False(GameLogic.Paused);
        }
    }
}
