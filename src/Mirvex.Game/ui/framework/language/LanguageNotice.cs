namespace Mirvex;

/// <summary>
/// Tells the player, once the interface is up, that the fonts of the system cannot draw their language and the game
/// shows English instead. It is written in English, the one language that is then sure to draw.
/// </summary>
public static class LanguageNotice
{
    public const string Title = "Fonts missing";

    public static string Sentence(string code) =>
        $"No font on this computer draws {LanguageManager.LatinNames[code]}, so the game is in English. "
        + $"Install a font for {LanguageManager.LatinNames[code]}, such as Noto Sans CJK, and start again.";

    public static void AfterLaunch()
    {
        if (GameLogic.Hold.Language.Undrawn is { } code)
            Show(code);
    }

    public static void Show(string code) =>
        WindowUI.ShowPopWindowOneUI(
            Title,
            Sentence(code),
            GameLogic.Hold.Language.GetLanguageByTID("popwindow_sure"),
            closebuttonshow: false,
            callback: null
        );
}
