using static Mirvex.WindowID;

namespace Mirvex.Dev;

/// <summary>
/// Picks each language in turn from the settings with the real mouse, over the home screen, and photographs what every
/// open window then says. Each must show its new language at once, with no text left from the one before.
/// </summary>
static class LanguageScript
{
    [DriveScript("languages")]
    static void Play(Driver player)
    {
        player.Expect("the intro begins", () => WindowUI.IsWindowOpened(WindowID_VideoPlay), 20);
        player.Do(PastTheTutorial);
        player.Expect("the home screen opens", () => WindowUI.IsWindowOpened(WindowID_Main));
        for (var greeting = 0; greeting < 5; greeting++)
        {
            player.Wait(1);
            player.Do(CloseAllButHome);
        }
        player.ClickWhenReady("the button for more", () => Page<MainUIPageBattleCtrl>()?.Button_More);
        player.ClickWhenReady("the settings button", () => Page<MainUIPageBattleCtrl>()?.Button_SettingNew);
        player.ClickWhenReady("the language row", () => GameHost.Opened<SettingUICtrl>()?.Button_Language);
        player.Expect("the language picker opens", () => WindowUI.IsWindowOpened(WindowID_Language));
        player.Wait(1);

        var codes = player.Read(() => LanguageManager.languagedic.Keys.ToList());
        foreach (var code in codes.Skip(1).Append(codes[0]))
        {
            player.ClickWhenReady(
                LanguageManager.languagedic[code],
                () => GameHost.Opened<LanguageUICtrl>()?.Cells.Single(cell => cell.mLanguage == code).Button_Language
            );
            player.Expect($"{code} is the language", () => GameLogic.Hold.Language.GetLanguageString() == code);
            player.Wait(0.5f);
            player.Expect(
                $"the settings name {LanguageManager.languagedic[code]}",
                () => GameHost.Opened<SettingUICtrl>()?.Text_Language.Text == LanguageManager.languagedic[code]
            );
            var leftOver = player.Read(() =>
                TextInspections.EnglishLeftOver().Concat(TextInspections.RawTexts()).ToList()
            );
            leftOver.ForEach(problem => Console.WriteLine($"  {code}: {problem}"));
            player.Expect($"every open window speaks {code}", () => leftOver.Count == 0);
            player.Screenshot($"language-{code}");
        }
    }

    /// <summary>As a player some evenings in, who starts at the home screen.</summary>
    static void PastTheTutorial()
    {
        foreach (var id in UIResourceDefine.windowClass.Keys)
            WindowUI.CloseWindow(id);
        var profile = LocalSave.Instance;
        profile.SetLevel(12);
        profile.mStage.InitMaxLevel(LocalModelManager.Instance.Stage_Level_stagechapter.GetAllMaxLevel(1) + 5);
        profile.mStage.FirstIn = false;
        var seen = profile.PlayerPrefsData;
        seen.TalentUnlock = seen.EquipUnlock = seen.AdventureUnlock = true;
        GameLogic.Hold.Guide.Init();
        WindowUI.ShowWindow(WindowID_Main);
    }

    /// <summary>The home screen greets with a chain of windows, which would cover the settings.</summary>
    static void CloseAllButHome()
    {
        foreach (var id in UIResourceDefine.windowClass.Keys.Where(id => id != WindowID_Main))
            WindowUI.CloseWindow(id);
    }

    static T? Page<T>()
        where T : MediatorCtrlBase =>
        (WindowUI.MediatorOf(WindowID_Main) as MainModuleMediator)
            ?.View.Pages.Select(page => page.Ctrl)
            .OfType<T>()
            .FirstOrDefault();
}
