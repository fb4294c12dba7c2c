/*
 * Ties the battle page together. OnInit attaches the handlers, OnOpen brings the view in line with
 * the save and starts the greeting queue, and notifications then refresh single parts.
 * SetModeBtnState restyles the page for the current mode and goes on to UpdateLayer, which redraws
 * chapter, arrows, chest and records. The chosen chapter lives in BattleData and the mode in the
 * save, so code that changes either has to see that the matching refresh runs.
 */
using static Mirvex.NotifyConst;

namespace Mirvex;

/// <summary>The middle page of the home screen: the chosen chapter, Play, and the ways to everything else.</summary>
public sealed partial class MainUIPageBattleCtrl : MediatorCtrlBase
{
    public const string Resource = "UIPanel/MainUI/2Battle";

    /// <summary>
    /// PlayInternal raises this count with each run, and AskForRating waits for it to reach its
    /// limit.
    /// </summary>
    const string PlayCountPreference = "RatePlayCount";
    const int HeroModeChapter = 6;
    const float KeyFlightSeconds = 0.4f;

    /// <summary>
    /// Read in OnInit and used for both the price shown and the check in OnClickPlay, so the two
    /// agree.
    /// </summary>
    int mKeyCount;

    static LocalSave Profile => LocalSave.Instance;
    static LanguageManager Language => GameLogic.Hold.Language;
    static Stage_Level_stagechapterModel Chapters => LocalModelManager.Instance.Stage_Level_stagechapter;
    static int Chapter => GameLogic.Hold.BattleData.Level_CurrentStage;
    static bool HeroModeReached => Profile.mStage.CurrentStage >= HeroModeChapter;

    protected override void OnInit()
    {
        Profile.Task.SetOneTaskProg(TaskID.Login, 1);
        Profile.SevenDayTask.SetSevenDayTaskProg(SevenDayTaskId.Login, 1, Vyn.Util.GetDayZeroTime(0));
        mKeyCount = GameConfig.GetModeLevelKey();
        Button_Start.onClick = OnClickPlay;
        Button_Mode.onClick = SwitchMode;
        InitSideButtons();
        if (DebugTest.Instance is { heroMaterialDebug: true })
            GrantDebugMaterials();
    }

    protected override void OnOpen()
    {
        // Reaching the chapter is not enough: the button also waits for the flag that the
        // UnlockHeroMode notification sets.
        Button_Mode.Node.Active = HeroModeReached && Profile.PlayerPrefsData.ShowUnlockHeroMode;
        SetModeBtnState();
        mKeyCtrl.SetCurrencyType(CurrencyType.Key);
        mKeyCtrl.SetValue(mKeyCount);
        UpdateSideButtons();
        moreui.Active = false;
        // Comes last, because the first step may open a window at once, and the page beneath
        // should be up to date by then.
        RegisterPopEvent();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case MainUI.LayerUpdate:
                UpdateLayer();
                break;
            case MainUI.PopEvent:
                ExcutePopEvent();
                break;
            // SwitchMode toggles, so this lands in the hero mode only when the normal mode was on.
            case MainUI.UnlockHeroMode:
                Profile.PlayerPrefsData.ShowUnlockHeroMode = true;
                Button_Mode.Node.Active = true;
                SwitchMode();
                break;
            case ShowUnlockHeroModeUI:
                ShowUnlockHeroMode();
                break;
            // These share one full refresh, so a new kind of update needs only another name here,
            // provided UpdateSideButtons covers it.
            case MainUI.HarvestUpdate
            or MainUI.NoviceBagUIUpdate
            or MainUI.HeroBagUpdate
            or MainUI.TaskUpdate
            or MainUI.GiftBagUpdate
            or MainUI.GameUpdate
            or MainUI.SevenDayUpdate
            or MainUI.UpdatePage:
                UpdateSideButtons();
                break;
        }
    }

    /// <summary>
    /// SetModeBtnState ends in UpdateLayer, so this renews the name of the mode and the chapter
    /// texts alike.
    /// </summary>
    protected override void OnLanguageChange() => SetModeBtnState();

    static void PlayInternal()
    {
        // Makes CheckPopUI treat the next opening of the page as a return from battle; GreetReturn
        // clears it.
        GameLogic.backFromBattle = true;
        Profile.Task.SetOneTaskProg(TaskID.Battle, 1);
        PlayerPrefsEncrypt.SetInt(PlayCountPreference, PlayerPrefsEncrypt.GetInt(PlayCountPreference) + 1);
        GameLogic.PlayBattle_Main();
    }

    /// <summary>
    /// Runs only with heroMaterialDebug switched on, and again at each OnInit while it is.
    /// </summary>
    static void GrantDebugMaterials()
    {
        (int Id, int Count)[] materials =
        [
            (40101, 30),
            (40102, 30),
            (40103, 30),
            (40104, 30),
            (40105, 30),
            (30202, 10000),
        ];
        NetManager.GetItemPacket(
            [
                .. materials.Select(item => new Drop_DropModel.DropData
                {
                    type = PropType.eEquip,
                    id = item.Id,
                    count = item.Count,
                }),
            ],
            addequipmust: true
        );
    }

    // The start of the run spends the keys; this only checks that they are there.
    void OnClickPlay()
    {
        // Holding exactly the price is enough: at a price of 5, 5 keys start the run and 4 open
        // the window to buy more.
        if (Profile.GetKey() < mKeyCount)
        {
            KeyBuyUICtrl.SetSource(KeyBuySource.EMAIN_BATTLE);
            WindowUI.ShowWindow(WindowID.WindowID_KeyBuy);
            return;
        }
        AppFacade.Instance.SendNotification(UI_Currency.UseCurrencyKey);
        // Covers the wait of 0.4 seconds, so that a second press does not start a second run. It
        // has to come off in the delayed step, as nothing else here lifts it.
        WindowUI.ShowMask(true);
        Tween.After(
            KeyFlightSeconds,
            () =>
            {
                WindowUI.ShowMask(false);
                PlayInternal();
            }
        );
    }

    void SwitchMode()
    {
        Profile.userInfo.gameMode = Profile.IsHeroMode ? LocalSave.GameType.NormalMode : LocalSave.GameType.HeroMode;
        // Comes after the new mode is stored and before the redraw, which reads the mode again.
        Profile.userInfo.Refresh();
        SetModeBtnState();
    }

    void SetModeBtnState()
    {
        var hero = Profile.IsHeroMode;
        modeTxt.Text = DictManager.GetLanaguageByID(hero ? "m_heroMode" : "m_normalMode");
        modeBtnImg.Show(hero ? 1 : 0);
        modeIconImg.Show(hero ? 1 : 0);
        heroModeBg.Active = hero;
        normalModeEff.Active = !hero;
        UpdateLayer();
    }

    /// <summary>
    /// Safe to repeat: the picture is rebuilt only when the chapter differs, and the rest is simply
    /// set again.
    /// </summary>
    void UpdateLayer()
    {
        var record = Profile.ActiveStage;
        mStageItem.Init(Chapter);
        mChapterCtrl.Init();
        mLayerCtrl.SetLayer(
            record.MaxLevel,
            LocalModelManager.Instance.Box_ChapterBox.GetNextLevel(Profile.Stage_GetNextID())
        );
        Text_ChapterIndex.Text = Chapters.GetChapterFullName(Chapter);
        Text_BestScore.Text = Language.Labelled(Language.GetLanguageByTID("最高得分"), Profile.GetScore());
        // A score of 0 hides the line, so a player without a record sees no empty one.
        Text_BestScore.Node.Active = Profile.GetScore() > 0;
        // A chapter before the record's current one reads as passed. Otherwise the best room
        // stands against the number of rooms, such as 12/50.
        Text_BestStage.Text =
            Chapter < record.CurrentStage
                ? Language.GetLanguageByTID("Main_PassStage")
                : Language.Labelled(
                    Language.GetLanguageByTID("最高层数"),
                    $"{record.GetCurrentMaxLevel()}/{Chapters.GetCurrentMaxLevel(record.CurrentStage)}"
                );
    }
}
