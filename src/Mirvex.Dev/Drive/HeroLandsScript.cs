using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// Hero mode of a deep land with the real mouse: a keeper who has cleared every land and is as far in hero mode as this
/// one switches to hero mode on the home screen, starts the run with the Play button, and plays its first rooms and a
/// boss's room, each photographed.
/// </summary>
static class HeroLandsScript
{
    [DriveScript("hero-dunes", ByNameOnly = true)]
    static void Dunes(Driver player) => PlayHero(player, chapter: 11, gear: 74, bossRoom: "Level_B_11_20");

    [DriveScript("hero-citadel", ByNameOnly = true)]
    static void Citadel(Driver player) => PlayHero(player, chapter: 14, gear: 86, bossRoom: "Level_B_14_10");

    static void PlayHero(Driver player, int chapter, int gear, string bossRoom)
    {
        FirstMinutesScript.HomeFromTheGuidedRun(player, skill: 1);
        player.Do(() =>
        {
            var keeper = new GameHost().Seasoned(gear);
            keeper.CloseWindows();
            GameLogic.Hold.Guide.bBattleNeedGuide = false;
            var (profile, chapters) = (keeper.Profile, LocalModelManager.Instance.Stage_Level_stagechapter);
            profile.mStage.InitMaxLevel(chapters.GetAllMaxLevel(chapters.maxChapter));
            profile.mHeroModeStage.InitMaxLevel(chapters.GetAllMaxLevel(chapter - 1) + 1);
            profile.mHeroModeStage.CurrentStage = chapter;
            profile.PlayerPrefsData.ShowUnlockHeroMode = true;
            profile.userInfo.gameMode = LocalSave.GameType.NormalMode;
            keeper.Grant(keys: 5 * GameConfig.GetModeLevelKey());
            var seen = profile.PlayerPrefsData;
            seen.TalentUnlock = seen.EquipUnlock = seen.AdventureUnlock = true;
            WindowUI.ShowWindow(WindowID_Main);
        });
        player.Expect("the home screen opens", () => WindowUI.IsWindowOpened(WindowID_Main), 30);
        player.Wait(2);
        player.Screenshot("home-normal");
        player.ClickWhenReady("the switch to hero mode", () => Page<MainUIPageBattleCtrl>()?.Button_Mode);
        player.Expect("hero mode is chosen", () => LocalSave.Instance.IsHeroMode, 10);
        player.Wait(1.5f);
        player.Screenshot("home-hero");
        // Each mode keeps the chapter last chosen in it: the arrows step from hero chapter 1 to the one reached.
        while (player.Read(() => GameLogic.Hold.BattleData.Level_CurrentStage) < chapter)
        {
            var shown = player.Read(() => GameLogic.Hold.BattleData.Level_CurrentStage);
            player.ClickWhenReady("the next chapter", () => Page<MainUIPageBattleCtrl>()?.mChapterCtrl.Button_Right);
            player.Expect(
                $"hero chapter {shown + 1} is chosen",
                () => GameLogic.Hold.BattleData.Level_CurrentStage > shown
            );
            player.Wait(0.3f);
        }
        player.Wait(1);
        player.Screenshot($"home-hero-{chapter}");
        player.ClickWhenReady("Play", () => Page<MainUIPageBattleCtrl>()?.Button_Start);
        player.Expect("the hero run begins", () => GameLogic.InGame && !WindowUI.IsWindowOpened(WindowID_Main), 40);
        RootsScript.PlayRooms(player, bossRoom);
    }

    static T? Page<T>()
        where T : MediatorCtrlBase =>
        (WindowUI.MediatorOf(WindowID_Main) as MainModuleMediator)
            ?.View.Pages.Select(page => page.Ctrl)
            .OfType<T>()
            .FirstOrDefault();
}
