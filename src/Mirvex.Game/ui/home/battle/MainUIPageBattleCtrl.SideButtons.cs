/*
 * Wires the buttons around the chapter and keeps their visibility and badges up to date.
 * InitSideButtons attaches the handlers during OnInit; UpdateSideButtons runs on opening and on
 * notifications about tasks, gifts and the like, and finishes with the season bar. Values are read
 * afresh from the save each time, so whoever changes them only has to ask for another update.
 */
using static Mirvex.WindowID;

namespace Mirvex;

// The buttons around the chapter, and the season bar.
public sealed partial class MainUIPageBattleCtrl
{
    const int NoviceBagFinished = 3;
    const int EventDays = 7;
    const int SeasonShownFrom = 50;
    const int FreeDailyGift = 1001;
    const int FreeWeeklyGift = 1013;

    /// <summary>
    /// Also decides the hero pack's turn in CheckPropUI, so button and promotion follow the same
    /// rule.
    /// </summary>
    static bool HeroPackOnOffer =>
        !Profile.mHero.HaveSkin(HeroBagUICtrl.SkinId)
        && Profile.GetLevel() >= Setting.UnlockSettings.heroPackUnlockLevel;

    static void Warn(RedNodeCtrl badge, bool waiting)
    {
        badge.SetType(RedNodeType.eWarning);
        badge.Value = waiting ? 1 : 0;
    }

    void InitSideButtons()
    {
        (ButtonCtrl Button, WindowID Window)[] openers =
        [
            (mStageItem.Button_Click, WindowID_StageList),
            (mLayerCtrl.Button_Layer, WindowID_LayerBox),
            (Button_Harvest, WindowID_AdHarvest),
            (Button_Sign, WindowID_Sign),
            (Button_NoviceBag, WindowID_NoviceBag),
            (Button_Task, WindowID_Task),
            (Button_Supply, WindowID_GiftBag),
            (Button_HeroBag, WindowID_HeroBag),
            (Button_Challenge, WindowID_ChallengeNew),
            (Button_LuckSpin, WindowID_Turntable),
            (Button_SevenDay, WindowID_SevenDayTask),
            (Button_SettingNew, WindowID_Setting),
            (seasonBtnMain, WindowID_Season),
        ];
        foreach (var (button, window) in openers)
        {
            button.onClick = () =>
            {
                // Hidden first, so the menu is not still open when the player comes back from the
                // window.
                moreui.Active = false;
                WindowUI.ShowWindow(window);
            };
        }
        Button_More.onClick = () => moreui.Active = !moreui.Active;
        moreUICloseBtn.onClick = () => moreui.Active = false;
    }

    void UpdateSideButtons()
    {
        var noviceStep = Profile.PlayerPrefsData.NoviceBagIndex;
        var (tasks, week, gifts) = (Profile.Task, Profile.SevenDayTask, Profile.GiftBag);
        Button_Harvest.Node.Active = Profile.Card_GetHarvestAvailable();
        Button_NoviceBag.Node.Active = noviceStep != NoviceBagFinished;
        Button_HeroBag.Node.Active = HeroPackOnOffer;
        Button_Supply.Node.Active = Profile.GetLevel() >= Setting.UnlockSettings.dailyPackUnlockLevel;
        // Day 7 still shows the button; day 8 hides it.
        Button_SevenDay.Node.Active = week.GetDay() <= EventDays;

        Warn(mHarvestRedCtrl, Profile.mHarvest.can_reward);
        // Step 0 gives no warning even when the flag is set.
        Warn(mNoviceBagCtrl, noviceStep >= 1 && PlayerPrefsEncrypt.GetBool("noviceBagCanReceive"));
        // One badge stands for task rewards, the task chest and achievements, so any of the three
        // lights it.
        Warn(
            mTaskCtrl,
            tasks.GetCanReceiveTaskReward() > 0
                || tasks.GetCanReceiveTaskBox()
                || Profile.Achieve.CheckCanGetReward() > 0
        );
        Warn(mSupplyCtrl, gifts.GetGiftBagCount(FreeDailyGift) + gifts.GetGiftBagCount(FreeWeeklyGift) > 0);
        Warn(mSevenDayCtrl, week.CanGetSevenDayTaskReward() + week.GetCanReceiveTaskBox() > 0);
        // The default of 1 means that a player without this entry sees a free spin waiting.
        Warn(mTurntableCtrl, PlayerPrefsEncrypt.GetInt("turntableFree", 1) > 0);
        UpdateSeasonShow();
    }

    /// <summary>
    /// Turns the season's total into progress within a level, where a row's pointCount is the total
    /// at which its level begins. With rows at 0, 50 and 120, a total of 70 falls in the second
    /// row: level 2, 20/70.
    /// </summary>
    void UpdateSeasonShow()
    {
        var season = Profile.Season;
        // A golden pass shows the bar even below 50 points.
        seasonBtnMain.Node.Active = season.SeasonPoint >= SeasonShownFrom || season.GoldenPass == 1;
        Warn(mSeasonCtrl, season.HasReward());

        // Points outside the table read as a finished season.
        var (level, points, needed) = (30, 50, 50);
        var rows = DictManager.GetList<SeasonInfo>();
        // Stops one row early, since a level ends where the next row begins; a total at or past
        // the last row matches nothing and keeps the values above.
        for (var i = 0; i + 1 < rows.Count; i++)
        {
            var (from, to) = (rows[i].pointCount, rows[i + 1].pointCount);
            if (season.SeasonPoint < from || season.SeasonPoint >= to)
                continue;
            (level, points, needed) = (i + 1, season.SeasonPoint - from, to - from);
            break;
        }
        seasonLevel.Text = $"{level}";
        seasonPoint.Text = $"{points}/{needed}";
        // Without the cast, 20 / 70 would be a whole-number division and give 0.
        seasonProg.Value = (float)points / needed;
    }
}
