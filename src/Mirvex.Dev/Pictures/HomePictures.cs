/*
 * Brings up the home screen in several states of progress, along with windows that appear over it.
 * Veteran writes the progress into the profile and returns the host; its callers then go home, so
 * that the screen is built from that progress. Blank instead clears the windows and hangs an empty
 * panel under the main interface node, for pictures of a single page or of the chapters' islands.
 */
namespace Mirvex.Dev;

/// <summary>The home screen and what greets the player there.</summary>
static class HomePictures
{
    [Picture("window/home-new")]
    static void Newcomer(GameHost game) => game.CloseWindows().Open(WindowID.WindowID_Main).Wait(1);

    [Picture("window/home")]
    static void Seasoned(GameHost game) => Veteran(game, chapter: 4).Home().Wait(1);

    [Picture("window/home-more")]
    static void More(GameHost game) =>
        Veteran(game, chapter: 2).Home().Click(game.Page<MainUIPageBattleCtrl>().Button_More).Settle();

    [Picture("window/home-hero-mode")]
    static void HeroMode(GameHost game)
    {
        // Set after Veteran but before Home, so that the screen opens with the mode already
        // unlocked.
        Veteran(game, chapter: 6).Profile.PlayerPrefsData.ShowUnlockHeroMode = true;
        game.Home().Click(game.Page<MainUIPageBattleCtrl>().Button_Mode).Wait(1);
    }

    [Picture("window/home-adventure")]
    static void Adventure(GameHost game) => game.MidGame().Home(HomePage.Adventure);

    [Picture("window/home-coming-soon")]
    static void ComingSoon(GameHost game) =>
        Assets.Require<Template>(MainUIPage3Ctrl.Resource).Instantiate(Blank(game));

    [Picture("window/home-islands")]
    static void Islands(GameHost game)
    {
        var panel = Blank(game);
        var count = LocalModelManager.Instance.Stage_Level_stagechapter.BuiltChapters;
        // Two islands share a row, rounded up: seven chapters take four rows.
        var rows = (count + 1) / 2;
        // Up to three rows keep the full pitch of 410; four are squeezed to 307.5 so that all stay
        // within 1230.
        var pitch = Math.Min(410f, 1230f / rows);
        for (var i = 0; i < count; i++)
        {
            // Rows are centred on the panel: with four, the first lies at 461.25 and the next at
            // 153.75.
            var place = Ui.Frame("Place").Pin(Anchor.Center, i % 2 * 350 - 175, (rows - 1) * pitch / 2 - i / 2 * pitch);
            panel.With(place);
            // The picture shrinks with the pitch, from 0.7 at 410 to 0.525 at 307.5, so that
            // neighbouring rows keep their proportions.
            ChapterPicture.Create(i + 1, place)!.LocalScale = new(0.7f * pitch / 410);
        }
        game.Settle();
    }

    [Picture("window/resume")]
    static void Resume(GameHost game) => Veteran(game, chapter: 3).Home().Open(WindowID.WindowID_CheckBattleIn);

    [Picture("window/unlock-feature")]
    static void Unlock(GameHost game) => game.MidGame().Open(WindowID.WindowID_Main).Wait(1);

    [Picture("window/unlock-hero-mode")]
    static void UnlockHeroMode(GameHost game)
    {
        Veteran(game, chapter: 6).Home();
        // The notification is what brings up the window, so the game settles before the window is
        // looked up.
        AppFacade.Instance.SendNotification(NotifyConst.ShowUnlockHeroModeUI);
        game.Settle().Click(game.Window<UnlockHeroModeUICtrl>().mTap.Button_Close).Settle();
    }

    static Node Blank(GameHost game)
    {
        game.CloseWindows();
        var panel = Kit.Layers(Kit.Backdrop());
        GameNode.m_UIMain.With(panel);
        return panel;
    }

    /// <summary>
    /// Sets progress to twelve levels past the end of the chapter before: for chapter 4,
    /// GetAllMaxLevel(3) + 12. The current stage is set to match.
    /// </summary>
    static GameHost Veteran(GameHost game, int chapter)
    {
        var profile = game.MidGame().Profile;
        profile.mStage.InitMaxLevel(
            LocalModelManager.Instance.Stage_Level_stagechapter.GetAllMaxLevel(chapter - 1) + 12
        );
        profile.mStage.FirstIn = false;
        profile.Season.SeasonPoint = 330;
        profile.mGuideData.SetIndex(1);
        GameLogic.Hold.BattleData.Level_CurrentStage = chapter;
        return game;
    }
}
