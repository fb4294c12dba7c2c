/*
 * Opens the game's own windows in a known state, one for each picture. Most methods bring the host
 * to MidGame or Arena and open a window by its id, with a proxy where the window needs data. Where
 * a window depends on progress, the profile is written before the window opens. The chapter
 * pictures share one opening and then scroll, while the intro and login follow routes of their
 * own.
 */
using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>The opening, the settings and the small windows around the home screen.</summary>
static class MenuPictures
{
    /// <summary>
    /// The seconds count from the moment the intro is shown and choose the panel: 6 for this one,
    /// 10.2 for the next. Retiming the intro means choosing them again.
    /// </summary>
    [Picture("window/intro-gloam")]
    static void Gloam(GameHost game) => Intro(game, 6);

    [Picture("window/intro-keeper")]
    static void Keeper(GameHost game) => Intro(game, 10.2f);

    /// <summary>
    /// A start after one that was quit. One cut short, as by a crash, may lose what its last frame changed, the
    /// intro's having been seen among it, and so show the intro again.
    /// </summary>
    [Picture("window/login")]
    static void Login(GameHost game) =>
        game.Quit().Restart(showSplash: true).StepUntil(() => WindowUI.IsWindowOpened(WindowID_Login));

    /// <summary>
    /// The name is written before the window opens. Both callbacks are empty, so neither does
    /// anything if the window calls it.
    /// </summary>
    [Picture("window/change-account")]
    static void Account(GameHost game)
    {
        game.Profile.userInfo.UserName_Temp = "Keeper";
        game.MidGame().Open(WindowID_ChangeAccount, new ChangeAccountProxy(new(() => { }, () => { })));
    }

    [Picture("window/chapters")]
    static void Chapters(GameHost game) => game.MidGame().Open(WindowID_StageList);

    /// <summary>
    /// Cards count from zero, so 5 is the sixth. The picture relies on MidGame leaving that chapter
    /// locked.
    /// </summary>
    [Picture("window/chapters-locked")]
    static void LockedChapter(GameHost game)
    {
        Chapters(game);
        game.Window<StageListUICtrl>().mScrollInt.GotoInt(5);
    }

    /// <summary>
    /// The highest chapter number less one is the position of its card: with 10 chapters, the last
    /// card is at 9.
    /// </summary>
    [Picture("window/chapters-last")]
    static void LastChapter(GameHost game)
    {
        Chapters(game);
        game.Window<StageListUICtrl>()
            .mScrollInt.GotoInt(LocalModelManager.Instance.Stage_Level_stagechapter.maxChapter - 1);
    }

    /// <summary>
    /// One position past the last chapter, where the closing card stands: with 10 chapters,
    /// position 10.
    /// </summary>
    [Picture("window/chapters-closing")]
    static void ClosingCard(GameHost game)
    {
        Chapters(game);
        game.Window<StageListUICtrl>()
            .mScrollInt.GotoInt(LocalModelManager.Instance.Stage_Level_stagechapter.maxChapter);
    }

    /// <summary>The Lantern Graves, which brings skills of its own.</summary>
    [Picture("window/new-chapter-skills")]
    static void NewChapterSkills(GameHost game) =>
        game.MidGame().Open(WindowID_UnlockStage, new UnlockStageProxy(new(7))).Wait(3.5f);

    [Picture("window/new-chapter")]
    static void NewChapter(GameHost game) =>
        game.MidGame().Open(WindowID_UnlockStage, new UnlockStageProxy(new(2))).Wait(2.5f);

    [Picture("window/settings")]
    static void Settings(GameHost game) => game.MidGame().Open(WindowID_Setting);

    [Picture("window/settings-language")]
    static void Language(GameHost game) => game.MidGame().Open(WindowID_Setting).Open(WindowID_Language);

    /// <summary>What a start in Japanese shows where no font draws it, as the start shows it.</summary>
    [Picture("window/settings-font-missing")]
    static void FontMissing(GameHost game)
    {
        // The notice is asked for directly with Japanese, so the game need not be started in that
        // language. Show is not a call on the host, hence the separate Settle.
        game.MidGame();
        LanguageNotice.Show(LanguageManager.JP);
        game.Settle();
    }

    [Picture("window/settings-credits")]
    static void Credits(GameHost game) => game.MidGame().Open(WindowID_Producer);

    [Picture("window/settings-tuning")]
    static void Tuning(GameHost game) => game.MidGame().Open(WindowID_SettingDebug);

    /// <summary>
    /// C# evaluates the chain up to Click before Click's argument, so the window is already open
    /// when Window looks for it. Index 3 is the fourth star.
    /// </summary>
    [Picture("window/rate")]
    static void Rate(GameHost game) =>
        game.MidGame().Open(WindowID_NewRate).Click(game.Window<RateUICtrl>().starBtn[3]).Settle();

    [Picture("window/rate-after-battle")]
    static void RateAfterBattle(GameHost game) => game.Arena().Open(WindowID_Rate);

    [Picture("window/force-update")]
    static void ForceUpdate(GameHost game) => game.MidGame().Open(WindowID_ForceUpdate);

    [Picture("window/notice")]
    static void Notice(GameHost game) => game.MidGame().Open(WindowID_TestNotice);

    [Picture("window/cups")]
    static void Cups(GameHost game) => game.Arena().Open(WindowID_GameThree).Wait(0.8f);

    [Picture("window/buy-gold")]
    static void MissingGold(GameHost game) =>
        game.MidGame().Open(WindowID_GoldBuy, new GoldBuyModuleProxy(new(CoinExchangeSource.ETALENT, 1840, null)));

    [Picture("window/buy-gold-exchange")]
    static void Exchange(GameHost game) => game.MidGame().Open(WindowID_GoldBuyActive);

    [Picture("window/buy-keys")]
    static void Keys(GameHost game) => game.MidGame().Open(WindowID_KeyBuy);

    /// <summary>
    /// Opened without MidGame, so the packs follow the progress the host already has; LastPacks
    /// sets that progress itself.
    /// </summary>
    [Picture("window/chapter-packs")]
    static void Packs(GameHost game) => game.Open(WindowID_StageBag);

    [Picture("window/sign-in")]
    static void Sign(GameHost game)
    {
        game.Profile.Sign.SignCount = 3;
        game.MidGame().Open(WindowID_Sign);
    }

    [Picture("window/sign-in-tip")]
    static void SignTip(GameHost game) => game.MidGame().Open(WindowID_SignTip);

    [Picture("window/journey-chests")]
    static void Chests(GameHost game)
    {
        game.Profile.mStage.BoxLayerID = 4;
        game.MidGame().Open(WindowID_LayerBox);
    }

    [Picture("window/journey-chests-last")]
    static void LastChest(GameHost game)
    {
        // The level is set on the profile after MidGame has run, so MidGame cannot overwrite it.
        // LastRoom comes from the chapter table, so this follows when chapters are added.
        game.MidGame().Profile.mStage.InitMaxLevel(LastRoom);
        // One less than the number of rows: 30 chests would give 29.
        game.Profile.mStage.BoxLayerID = LocalModelManager.Instance.Box_ChapterBox.Count - 1;
        game.Open(WindowID_LayerBox);
    }

    [Picture("window/chapter-packs-last")]
    static void LastPacks(GameHost game)
    {
        game.MidGame().Profile.mStage.InitMaxLevel(LastRoom);
        game.Open(WindowID_StageBag);
    }

    /// <summary>The end of the last chapter that players can reach.</summary>
    static int LastRoom =>
        LocalModelManager.Instance.Stage_Level_stagechapter.GetAllMaxLevel(
            LocalModelManager.Instance.Stage_Level_stagechapter.maxChapter
        );

    // The intro plays once for each panel.
    static void Intro(GameHost game, float seconds)
    {
        // Runs before ShowWindow, so that a mediator cached by an earlier showing is not there to
        // be reused and the intro starts afresh.
        WindowMediator.RemoveCache(nameof(VideoMediator));
        WindowUI.ShowWindow(WindowID_VideoPlay);
        game.Wait(seconds);
    }
}
