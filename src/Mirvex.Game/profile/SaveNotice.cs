namespace Mirvex;

/// <summary>Tells the player when the profile had to be replaced or cannot be written, each once a start.</summary>
public static class SaveNotice
{
    const string Title = "save_notice_title";

    static readonly string[] ProfileFiles = [FileUtils.File_LocalSave, FileUtils.File_Equip, FileUtils.File_Hero];

    static bool writeFailedTold;
    static bool writeFailedWaits;

    /// <summary>Once the interface is up: what the start found, and any write that failed before.</summary>
    public static void AfterLaunch()
    {
        var outcomes = FileUtils
            .Documents.Where(document => ProfileFiles.Contains(System.IO.Path.GetFileName(document.Path)))
            .Select(document => document.Outcome)
            .Append(
                Preferences.Outcome switch
                {
                    Preferences.ReadOutcome.Restored => ReadOutcome.Restored,
                    Preferences.ReadOutcome.Lost => ReadOutcome.Lost,
                    _ => ReadOutcome.Good,
                }
            )
            .ToList();
        if (outcomes.Contains(ReadOutcome.Lost))
            Show("save_lost", FileUtils.GetPath());
        else if (outcomes.Contains(ReadOutcome.Restored))
            Show("save_restored");
        if (writeFailedWaits)
            Show("save_failed", FileUtils.GetDataFolder());
    }

    /// <summary>The first failed write of a start is told; the game goes on and tries again.</summary>
    internal static void WriteFailed()
    {
        if (writeFailedTold)
            return;
        writeFailedTold = true;
        if (GameLauncher.HasLaunched)
            Show("save_failed", FileUtils.GetDataFolder());
        else
            writeFailedWaits = true;
    }

    static void Show(string text, params object[] folder)
    {
        var language = GameLogic.Hold.Language;
        WindowUI.ShowPopWindowOneUI(
            language.GetLanguageByTID(Title),
            language.GetLanguageByTID(text, folder),
            language.GetLanguageByTID("popwindow_sure"),
            closebuttonshow: false,
            callback: null
        );
    }
}
