/*
 * Plays through the home screen as a player would: starting and resuming runs, changing pages and
 * chapters, unlocking features, meeting promotions and gaining levels. A test usually prepares the
 * profile with MidGame or direct changes, opens the screen with Home, clicks, and compares
 * profile, windows and controls. State has to be set before Home, since opening the screen is what
 * reads it. GameLogic.backFromBattle links the two sides: starting a run raises it, and the next
 * opening of the screen acts on it and lowers it.
 */
using Mirvex.Dev;
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class HomeScreenTests : IDisposable
{
    readonly GameHost game = GameHost.Start().CloseWindows();

    /// <summary>
    /// These look up the current object at each use, so they remain right after a window is rebuilt
    /// or the game restarts.
    /// </summary>
    MainUIPageBattleCtrl Page => game.Page<MainUIPageBattleCtrl>();
    UnlockHeroModeUICtrl Unlock => game.Window<UnlockHeroModeUICtrl>();
    static int Chapter => GameLogic.Hold.BattleData.Level_CurrentStage;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A spare of 0 gives exactly the price of a run and -1 leaves the player one key short.
    /// </summary>
    [Theory]
    [InlineData(0, true), InlineData(-1, false)]
    public void Play_starts_a_run_only_with_enough_keys_and_spends_them_once(int spare, bool starts)
    {
        var keys = GameConfig.GetModeLevelKey() + spare;
        // Modify_Key takes a difference, so the keys already held are subtracted. The argument is
        // worked out after MidGame and Home have run, and so counts what they granted.
        game.MidGame().Home().Profile.Modify_Key(keys - game.Profile.GetKey());

        game.Click(Page.Button_Start).Wait(4);

        Assert.Equal(starts, WindowUI.IsWindowOpened(WindowID_Battle));
        Assert.Equal(!starts, WindowUI.IsWindowOpened(WindowID_Main));
        Assert.Equal(starts ? 0 : keys, game.Profile.GetKey());
        Assert.Equal(starts, GameLogic.backFromBattle);
    }

    [Fact]
    public void A_locked_page_answers_its_tab_with_a_toast_and_a_swipe_passes_over_it()
    {
        game.Open(WindowID_Main).Click(game.HomeScreen.View.Bar[HomePage.Equipment].Button);
        Assert.Equal(HomePage.Battle, game.HomeScreen.currentPage);
        Assert.Contains("4", Assert.Single(GameNode.m_TipsUI.GetAllInChildren<TipsUICtrl>()).Text);

        // The first drag finds no open page on that side and stays on Battle; the opposite one
        // skips the locked Equipment page and lands on Shop.
        game.Drag(new Vector2(500, 640), new(200, 640), frames: 5).Wait(1);
        Assert.Equal(HomePage.Battle, game.HomeScreen.currentPage);
        game.Drag(new Vector2(200, 640), new(500, 640), frames: 5).Wait(1);
        Assert.Equal(HomePage.Shop, game.HomeScreen.currentPage);
        Assert.False(Page.IsOpen);
    }

    /// <summary>A name shrinks to fit its line, and its longest form still leaves a gap to every button beside it.</summary>
    [Fact]
    public void The_chapter_s_name_keeps_clear_of_the_side_buttons_and_their_badges_in_every_language()
    {
        game.MidGame().Home();
        var (title, chapters) = (Page.Text_ChapterIndex, LocalModelManager.Instance.Stage_Level_stagechapter);
        ButtonCtrl[] sides =
        [
            Page.Button_Task,
            Page.Button_LuckSpin,
            Page.Button_SevenDay,
            Page.Button_Harvest,
            Page.Button_More,
            Page.Button_NoviceBag,
            Page.Button_Supply,
            Page.Button_HeroBag,
        ];
        // Badges count even while hidden, since they may appear later. The places are measured
        // once, before the language changes, so they hold only while the buttons do not move with
        // the texts.
        var beside = sides
            .SelectMany(side =>
                side.Node.GetAllInChildren<RedNodeCtrl>(includeInactive: true)
                    .Select(badge => badge.Node.Box.ScreenRect)
                    .Append(side.Node.Box.ScreenRect)
            )
            .ToList();
        List<string> crowded = [];
        foreach (var language in LanguageInfo.Codes)
        {
            GameLogic.Hold.Language.ChangeLanguage(language);
            for (var stage = 1; stage <= Stage_Level_stagechapterModel.LastChapter; stage++)
            {
                title.Text = chapters.GetChapterFullName(stage);
                // PreferredWidth is for the nominal font size and is scaled to the fitted one: a
                // name 300 wide at size 40, shrunk to 30, takes up 225.
                var (line, width) = (
                    title.Node.Box.ScreenRect,
                    title.PreferredWidth * title.FittedFontSize / title.FontSize
                );
                // The text's own width is centred on the line and widened by the gap at both ends,
                // because the label's box may be wider than what is drawn in it.
                var room = new Rect(
                    line.Center.X - width / 2 - Space.Small,
                    line.Y,
                    width + 2 * Space.Small,
                    line.Height
                );
                // Clashes are gathered rather than asserted one by one, so a failure lists each
                // language and name that needs attention.
                if (beside.Any(other => !room.Intersect(other).IsEmpty))
                    crowded.Add($"{language}: {title.Text}");
            }
        }
        Assert.Empty(crowded);
    }

    [Fact]
    public void The_screen_reopens_on_the_battle_page()
    {
        // The screen is left on Adventure before it closes, so a remembered page would show up
        // here as a start button that cannot be clicked.
        game.Home(HomePage.Adventure).CloseWindows().Open(WindowID_Main);
        Assert.True(GameHost.CanClick(Page.Button_Start.Node));
        Assert.True(WindowUI.IsWindowOpened(WindowID_Currency));
    }

    [Fact]
    public void Features_are_announced_one_at_a_time_and_stay_unlocked()
    {
        game.MidGame().Open(WindowID_Main);
        // The order of the pages is part of the test: each stays locked until its own announcement
        // is closed, and that close brings up the next one.
        foreach (var page in (HomePage[])[HomePage.Talents, HomePage.Equipment, HomePage.Adventure])
        {
            Assert.True(game.HomeScreen.View.Bar.locks[(int)page]);
            game.Click(Unlock.mTap.Button_Close).Settle();
            Assert.False(game.HomeScreen.View.Bar.locks[(int)page]);
        }
        // The guide has taken over once the last announcement is closed.
        Assert.True(GameLogic.Hold.Guide.mCard.IsGuiding());

        game.Quit().Restart().CloseWindows().Open(WindowID_Main);
        Assert.False(WindowUI.IsWindowOpened(WindowID_UnlockHeroMode));
    }

    [Fact]
    public void A_chapter_just_unlocked_is_chosen()
    {
        game.MidGame().Profile.mStage.FirstIn = true;
        game.Home();
        // The new chapter is both the current one and the one drawn, and FirstIn is lowered so
        // that later openings leave the player's choice alone.
        Assert.Equal((4, 4, false), (Chapter, Page.mStageItem.stageId, game.Profile.mStage.FirstIn));
    }

    [Fact]
    public void The_return_after_the_fifth_chapter_leads_into_the_hero_mode()
    {
        // A current stage of 6 means that the fifth chapter is done, and the flag below stands in
        // for the return from a run.
        game.MidGame().Profile.mStage.CurrentStage = 6;
        GameLogic.backFromBattle = true;
        game.Home().Wait(1).Click(Unlock.mTap.Button_Close);
        // The position is noted before the click, while the offer is still on screen, to check
        // that its button sits over the page's own mode button.
        var offered = Unlock.Button_Mode.Node.Box.ScreenRect.Center;

        game.Click(Unlock.Button_Mode);

        Assert.True(game.Profile.IsHeroMode);
        Assert.True(Page.Button_Mode.Node.Box.Contains(offered));
        Assert.False(game.Click(Page.Button_Mode).Profile.IsHeroMode);
    }

    [Fact]
    public void The_arrows_follow_the_progress_of_the_current_mode()
    {
        // Mode and hero progress are set apart from the normal stage; the arrows must go by the
        // hero mode's 2 chapters.
        game.Profile.userInfo.gameMode = LocalSave.GameType.HeroMode;
        game.Profile.mHeroModeStage.CurrentStage = 2;
        game.Home();
        Assert.False(Page.mChapterCtrl.Button_Left.Node.Active);

        game.Click(Page.mChapterCtrl.Button_Right);

        Assert.Equal((2, 2), (Chapter, Page.mStageItem.stageId));
        // Chapter 2 is as far as this mode has come, so there is nothing further to the right.
        Assert.False(Page.mChapterCtrl.Button_Right.Node.Active);
    }

    [Fact]
    public void Returns_walk_through_the_promotions_and_each_shows_three_times_a_day()
    {
        game.MidGame();
        // One promotion has used up its three showings and another has a single one left.
        PlayerPrefsEncrypt.SetInt("NoviceBagShowCount", 3);
        PlayerPrefsEncrypt.SetInt("MonthCardShowCount", 2);
        var slots = new List<int>();
        for (var i = 0; i < 7; i++)
        {
            // Home lowers the flag each time, so it is raised again for every return.
            GameLogic.backFromBattle = true;
            game.Home().Wait(1);
            slots.Add(GameLogic.popUIIndex);
            Assert.False(GameLogic.backFromBattle);
        }
        // Four is passed over in both rounds and two comes up only once, as the counts set above
        // demand; after five the walk starts again from one.
        Assert.Equal([1, 2, 3, 5, 1, 3, 5], slots);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_run_that_was_quit_can_be_resumed_or_given_up(bool resume)
    {
        // The run has to get past a room before the quit, so that there is progress to resume.
        game.MidGame().Home().PlayChapter().LeaveByDoor().KillAll().LeaveByDoor();
        game.Quit().Restart().Home();
        Assert.True(ApplicationEvent.Instance.check_app_start());
        var prompt = game.Settle().Window<CheckBattleInUICtrl>();

        game.Click(resume ? prompt.Button_Sure : prompt.Button_Refuse).Wait(4);

        Assert.False(WindowUI.IsWindowOpened(WindowID_CheckBattleIn));
        Assert.Equal(resume, WindowUI.IsWindowOpened(WindowID_Battle));
        // A second restart shows what was really saved: a resumed run is offered again, a refused
        // one is forgotten. BattleIn_CheckInit goes first because BattleIn_GetIn is read from the
        // state it prepares.
        game.Quit().Restart().Profile.BattleIn_CheckInit();
        Assert.Equal(resume, game.Profile.BattleIn_GetIn());
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_level_bar_holds_its_timeline_for_each_level_gained(bool toTheTop)
    {
        // Starting two below the maximum makes the two gains end exactly at the top.
        var from = toTheTop ? LocalModelManager.Instance.Character_Level.GetMaxLevel() - 2 : 1;
        game.Profile.SetLevel(from);
        GameNode.m_UIMain.With(MainUIBattleLevelCtrl.Build(out var bar));
        var (timeline, finished) = (new Sequence().InRealTime(), false);

        // The amount fills two whole levels and leaves 7 over. The profile takes it at once, as
        // the next check shows, while the bar catches up along the timeline.
        bar.AddExpAnimation(game.Profile.GetExpByLevel(from) + game.Profile.GetExpByLevel(from + 1) + 7, timeline);
        // Added after the bar's own steps, this call runs only when all of them are through.
        timeline.Call(() => finished = true);

        Assert.Equal((from + 2, 7), (game.Profile.GetLevel(), game.Profile.GetExp()));
        for (var level = from + 1; level <= from + 2; level++)
        {
            // Eight seconds are not enough to pass the level window: the timeline waits for it to
            // be closed, once per level.
            game.Wait(8);
            Assert.False(finished);
            game.Click(game.Window<LevelUpUICtrl>().mCloseCtrl.Button_Close).Settle();
            Assert.Equal($"{level}", bar.Text_Level.Text);
        }
        game.StepUntil(() => finished, limitSeconds: 1);
        // At the highest level the bar stays full despite the 7 points left over; elsewhere those
        // 7 fill only part of it.
        Assert.Equal(toTheTop, bar.mProgress.Value == 1);
    }
}
