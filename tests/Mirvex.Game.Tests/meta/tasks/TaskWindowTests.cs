/*
 * Plays tasks, achievements, the seven-day event, dungeons, mail and the challenge ladder through
 * their windows, then compares the profile with balances noted beforehand. Double clicks and
 * repeated notifications try to collect a reward twice, and game.Restart shows what was really
 * saved. Profile, Tasks and Week are looked up at each use, so the window has to be open before
 * Tasks or Week is read. Rows lists the components of one type below a window, and many checks
 * rely on the order it returns.
 */
using static Mirvex.WindowID;

namespace Mirvex.Tests;

public sealed class TaskWindowTests : IDisposable
{
    /// <summary>The Brine Cistern follows the Salt Shallows, whose foes come in waves.</summary>
    const int WaveDungeon = 8;

    readonly GameHost game = GameHost.Start().MidGame();

    LocalSave Profile => game.Profile;
    TaskUICtrl Tasks => game.Window<TaskUICtrl>();
    SevenDayTaskUICtrl Week => game.Window<SevenDayTaskUICtrl>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_tap_claims_every_finished_task_once()
    {
        game.Home().Profile.Task.SetOneTaskProg(TaskID.Battle, 5);
        var gold = Profile.GetGold();
        game.Click(game.Page<MainUIPageBattleCtrl>().Button_Task).Wait(1);
        var rows = Rows<TaskListItem>(Tasks);
        // The battle progress of 5 is shown as 2/2, because the text stops at the task's target.
        Assert.Equal(["1/1", "2/2"], rows[..2].Select(row => row.progTxt.Text));
        var login = rows[0].infoData;

        game.Click(rows[1].btnReceive);
        // The tap on the other row has already claimed this login task too, so the repeated
        // request must add nothing to the 400 gold and 30 points checked below.
        AppFacade.Instance.SendNotification(NotifyConst.RECEIVE_TASK_REWARDS, login);
        // Claimed rows move to the end of the list, so the last one carries the received mark.
        Assert.True(Rows<TaskListItem>(Tasks)[^1].received.Active);

        game.Restart();
        Assert.Equal((gold + 400, 30), (Profile.GetGold(), Profile.Task.dailyTaskPoint));
        Assert.Equal(0, Profile.Task.GetCanReceiveTaskReward());
    }

    [Fact]
    public void An_unfinished_task_leads_to_where_it_is_done()
    {
        game.Home().Open(WindowID_Task);
        game.Click(Rows<TaskListItem>(Tasks).First(row => row.infoData.jump == TaskJump.Gear).btnReceive).Wait(1);
        Assert.False(WindowUI.IsWindowOpened(WindowID_Task));
        Assert.Equal((int)HomePage.Equipment, game.HomeScreen.View.Pager.currentPage);
    }

    [Fact]
    public void A_task_that_leads_to_a_locked_page_says_when_it_opens()
    {
        game.Home().Profile.PlayerPrefsData.TalentUnlock = false;
        game.Open(WindowID_Task);
        // Calls the jump directly instead of clicking the row; the pager must stay on the battle
        // page and a toast must name the unlock level.
        TaskListItem.JumpTo(
            Rows<TaskListItem>(Tasks).First(row => row.infoData.jump == TaskJump.Talents).infoData.jump
        );
        game.Wait(0.5f);
        Assert.Equal((int)HomePage.Battle, game.HomeScreen.View.Pager.currentPage);
        var unlock = DictManager.GetLanaguageByID("m_levelUnlock2").Replace("{0}", $"{HomePage.Talents.UnlockLevel}");
        Assert.Contains(unlock, GameNode.m_TipsUI.GetAllInChildren<TipsUICtrl>().Select(toast => toast.Text));
    }

    [Fact]
    public void A_chest_pays_once_and_the_next_only_shows_its_contents()
    {
        game.Home().Profile.Task.SetTaskBoxState();
        Profile.Task.ClaimTaskPoint(45);
        var keys = Profile.GetKey();
        // The first click claims the chest for 5 keys. The second opens the contents of the next
        // one, items 2 and 30103, without paying them. Claiming spends no points, so 45 remain.
        game.Open(WindowID_Task).ClickTwice(Tasks.box.button);
        Assert.Equal([2, 30103], Rows<RewardItem>(game.Window<TaskBoxRewardUICtrl>()).Select(cell => cell.itemId));

        game.Restart();
        Assert.Equal((keys + 5, 2, 45), (Profile.GetKey(), Profile.Task.boxReceiveCount, Profile.Task.dailyTaskPoint));
    }

    [Fact]
    public void An_achievement_pays_once_and_gives_way_to_its_next_tier()
    {
        game.Home().Profile.Achieve.UpdateAchieveProg(AchieveType.Rooms, 15);
        var diamonds = Profile.GetDiamond();
        game.Open(WindowID_Task).Click(Tasks.tabCtrl.toggles[1]);
        // The tier's data is kept before the click, since the claim replaces its row with the next
        // tier.
        var tier = Rows<AchieveListItem>(Tasks)[0].infoData;
        game.Click(Rows<AchieveListItem>(Tasks)[0].btnReceive);
        var next = Rows<AchieveListItem>(Tasks).Single(row => row.infoData.typeId == AchieveType.Rooms).infoData;
        // Neither a second request for the claimed tier 10001 nor one for its successor 10002 may
        // pay, so the total gain stays at 20 diamonds.
        AppFacade.Instance.SendNotification(NotifyConst.RECEIVE_ACHIEVE_REWARDS, tier);
        AppFacade.Instance.SendNotification(NotifyConst.RECEIVE_ACHIEVE_REWARDS, next);

        Assert.Equal((10001, 10002), (tier.id, next.id));
        Assert.Equal(diamonds + 20, game.Restart().Profile.GetDiamond());
    }

    /// <summary>
    /// The day is the number of full 24-hour spans plus one: 25 hours give day 2, and 167, one
    /// short of seven full days, give day 7. A clock set back by 50 hours still gives day 1.
    /// </summary>
    [Theory]
    [InlineData(-50, 1), InlineData(0, 1), InlineData(25, 2), InlineData(167, 7)]
    public void The_event_opens_on_today_and_keeps_later_days_locked(int hours, int day)
    {
        game.RestartAt(game.Time.GetUtcNow().AddHours(hours)).Home().Open(WindowID_SevenDayTask);
        Assert.All(Rows<SevenDayItem>(Week), row => Assert.Equal(day, row.info.day));
        // The last tab is a later day in all cases but the 167-hour one, and choosing it must
        // leave the current day's rows in place.
        game.Click(Week.tab.tabBtns[^1]);
        Assert.Equal(day, Rows<SevenDayItem>(Week)[0].info.day);

        // Ten more days put every case past the event, and the open window must close by itself
        // within two steps.
        game.Time.Advance(TimeSpan.FromDays(10));
        game.Step(2);
        Assert.False(WindowUI.IsWindowOpened(WindowID_SevenDayTask));
    }

    [Fact]
    public void Event_tasks_and_chests_pay_once_and_the_last_chest_gives_one_hero()
    {
        var diamonds = game.Home().Profile.GetDiamond();
        game.Open(WindowID_SevenDayTask).ClickTwice(Rows<SevenDayItem>(Week)[0].btnReceive).Restart();
        Assert.Equal(diamonds + 20, Profile.GetDiamond());

        // Tops the points up to exactly 120, allowing for those the claimed task has already
        // given.
        Profile.SevenDayTask.ClaimTaskPoint(120 - Profile.SevenDayTask.sevenDayPoint);
        var gold = Profile.GetGold();
        game.Home().Open(WindowID_SevenDayTask);
        // At 120 points the bar fills two and a half of eight parts, 0.3125, compared to three
        // decimals.
        Assert.Equal(2.5f / 8, Week.prog.Value, 3);
        game.ClickTwice(Week.boxList[0].button).Restart();
        Assert.Equal(gold + 1000, Profile.GetGold());

        Profile.SevenDayTask.ClaimTaskPoint(500);
        game.Home().Open(WindowID_SevenDayTask).ClickTwice(Week.boxList[^1].button).Restart();
        // Fails both when the hero is missing and when the second click has added another copy.
        Assert.Single(Profile.mHero.heros, hero => hero.HeroID == 3);
    }

    [Fact]
    public void A_dungeon_takes_its_keys_and_one_run_once()
    {
        var keys = game.Home(HomePage.Adventure).Profile.GetKey();
        game.ClickTwice(Rows<ChallengeMapItem>(game.Page<MainUIPage4Ctrl>())[0].enterBtn);
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_Battle));
        // Entry costs 5 keys, and DungeonCount holds the runs left, here 2. A second charge from
        // the double click would show as 10 keys.
        Assert.Equal((keys - 5, 2), (Profile.GetKey(), Profile.PlayerPrefsData.DungeonCount[1]));
        Assert.Equal(1, GameLogic.Hold.BattleData.Dungeon_CurrentStage);
    }

    /// <summary>
    /// Each case breaks one condition and meets the other two: level 4 is too low, 0 leaves no run,
    /// and 4 keys are one short of the price.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 5), InlineData(5, 0, 5), InlineData(5, 3, 4)]
    public void A_dungeon_needs_its_level_a_run_and_keys(int level, int runs, int keys)
    {
        game.Home().Profile.SetLevel(level);
        Profile.PlayerPrefsData.DungeonCount[1] = runs;
        // Modify_Key takes a change, not a total: with 20 keys held and 4 wanted it receives -16.
        Profile.Modify_Key(keys - Profile.GetKey(), true);
        // The window is opened, left with Back and opened again, so reward cells left over from
        // the first visit would spoil the count below.
        game.Open(WindowID_ChallengeNew).Press(Key.Back).Settle();
        game.Home().Open(WindowID_ChallengeNew);
        var first = Rows<ChallengeMapItem>(game.Window<ChallengeNewUICtrl>())[0];
        Assert.Equal(DictManager.Require<ChallengeInfo>(1).rewards.Length, Rows<RewardItem>(first).Length);

        game.Click(first.enterBtn).Wait(2);
        Assert.Equal((keys, runs), (Profile.GetKey(), Profile.PlayerPrefsData.DungeonCount[1]));
        // Only a shortage of keys leads to the shop for keys; a low level or no runs left does
        // not.
        Assert.Equal(keys < 5, WindowUI.IsWindowOpened(WindowID_KeyBuy));
    }

    [Theory]
    [InlineData(4, 31), InlineData(5, 34), InlineData(6, 38), InlineData(7, 42), InlineData(8, 47), InlineData(9, 52)]
    public void A_deep_dungeon_opens_at_its_level_with_its_own_strength(int dungeon, int level)
    {
        // One level below the requirement comes first. The keys are granted so that the level
        // alone can stop the entry.
        game.Home().Profile.SetLevel(level - 1);
        Profile.Modify_Key(20, true);
        game.Open(WindowID_ChallengeNew);
        var item = Rows<ChallengeMapItem>(game.Window<ChallengeNewUICtrl>())[dungeon - 1];
        // Deeper dungeons lie further down the list, so the row is scrolled into view before it is
        // clicked.
        game.Window<ChallengeNewUICtrl>().scrollView.ScrollTo(item.Node.Box);
        game.Settle().Click(item.enterBtn).Wait(2);
        Assert.False(WindowUI.IsWindowOpened(WindowID_Battle));

        // The level rises while the window stays open, and the same row must now let the player in
        // without being rebuilt.
        Profile.SetLevel(level);
        game.Click(item.enterBtn).StepUntil(() => GameLogic.InGame && GameHost.IsSteerable);
        var battle = GameLogic.Hold.BattleData;
        Assert.Equal(dungeon, battle.Dungeon_CurrentStage);
        // Its own table gives length and strength, whichever table gives the rooms; it has waves where its chapter has.
        game.LeaveByDoor();
        Assert.Equal(
            (10, true),
            (battle.mModeData.GetMaxLayer(), battle.mModeData.GetMonsterTmxAttributes().Length > 0)
        );
        Assert.Equal(dungeon == WaveDungeon, LocalModelManager.Instance.Stage_Level_stagechapter.is_wave_room());
    }

    [Fact]
    public void The_adventure_tutorial_leads_into_the_first_dungeon()
    {
        var guide = GameLogic.Hold.Guide.mAdventure;
        game.Home();
        guide.StartGuide();
        game.StepUntil(guide.IsGuiding).Settle().TurnTo(HomePage.Adventure).Wait(1.5f);
        game.Click(Rows<ChallengeMapItem>(game.Page<MainUIPage4Ctrl>())[0].enterBtn);
        game.StepUntil(() => WindowUI.IsWindowOpened(WindowID_Battle));
        // Entering the first dungeon is what ends the guide.
        Assert.False(guide.IsGuiding());
    }

    [Fact]
    public void A_gift_by_mail_is_collected_once()
    {
        Profile.Mail.AddMail(
            new()
            {
                m_nMailID = 1,
                m_nMailType = 2,
                m_nCoins = 70,
                m_nDiamond = 5,
                m_strTitle = "A gift",
                m_strContent = "For you",
            }
        );
        var (gold, diamonds) = (Profile.GetGold(), Profile.GetDiamond());
        game.Open(WindowID_Mail).Click(Rows<MailOneCtrl>(game.Window<MailUICtrl>())[0].Button_Open).Settle();
        // The second click must not pay again: the totals after the restart are just 70 gold and 5
        // diamonds higher, with no mail left to flag.
        game.ClickTwice(game.Window<MailInfoUICtrl>().Button_Get).Wait(3);

        game.Restart();
        Assert.Equal(
            (gold + 70, diamonds + 5, 0),
            (Profile.GetGold(), Profile.GetDiamond(), Profile.Mail.GetRedCount())
        );
    }

    [Fact]
    public void Announcements_follow_one_another()
    {
        foreach (var id in (uint[])[1, 2])
            Profile.Mail.AddMail(
                new()
                {
                    m_nMailID = id,
                    m_nMailType = 3,
                    m_strTitle = "News",
                    m_strContent = "Hear this",
                }
            );
        Assert.True(Profile.Mail.CheckMainPop());
        // CheckMainPop is called once for two announcements, so closing the first has to bring up
        // the second, and closing that leaves none.
        for (var i = 0; i < 2; i++)
            game.Settle().Click(game.Window<MailInfoUICtrl>().Button_Close);
        Assert.False(WindowUI.IsWindowOpened(WindowID_MailInfo));
    }

    [Fact]
    public void A_locked_difficulty_does_not_start()
    {
        game.Open(WindowID_Active);
        // Picks the first cell that shows its lock; the click must leave the selection window
        // open.
        game.Click(Rows<ActiveDiffCtrl>(game.Window<ActiveUICtrl>()).First(cell => cell.lockobj.Active).mButton);
        Assert.True(WindowUI.IsWindowOpened(WindowID_Active));
    }

    [Fact]
    public void The_ladder_previews_the_next_challenge_and_ends_the_preview()
    {
        (Profile.mChallengeData.ChallengeID, Profile.mChallengeData.bFirstIn) = (2102, true);
        WindowUI.ShowWindow(WindowID_Challenge);
        var ladder = game.Window<ChallengeUICtrl>();
        // With bFirstIn set, the ladder starts on the previous challenge, 2101, and moves on to
        // 2102 by itself.
        Assert.Equal(2101, ladder.mInfoCtrl.m_ID);
        game.StepUntil(() => ladder.mInfoCtrl.m_ID == 2102).Click(ladder.Button_Close);
        // Closing must clear the first-visit flag and leave no previewed challenge behind in the
        // battle data.
        Assert.False(Profile.Challenge_IsFirstIn());
        Assert.Null(GameLogic.Hold.BattleData.mChallenge);
    }

    /// <summary>
    /// Builds a new array at each call, so rows have to be fetched again after a claim or restart
    /// has changed the window.
    /// </summary>
    static T[] Rows<T>(Component owner)
        where T : Component => [.. owner.Node.GetAllInChildren<T>()];
}
