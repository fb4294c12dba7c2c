namespace Mirvex.Dev;

/// <summary>Answers windows without knowing them: it clicks any button of the topmost that costs no money and shows no ad.</summary>
public sealed class WindowClicker(GameHost game, Rng rng)
{
    const float ReadingSeconds = 0.5f;

    /// <summary>Buttons that only explain things lead nowhere, so every so often the backdrop is tried.</summary>
    const float BackdropShare = 0.3f;

    /// <summary>The topmost window that wants an answer.</summary>
    /// <remarks>Asked every frame of play, so it allocates nothing.</remarks>
    public static WindowID? Asking
    {
        get
        {
            var open = WindowUI.OpenWindows;
            for (var i = open.Count - 1; i >= 0; i--)
            {
                if (
                    open[i]
                    is not (
                        WindowID.WindowID_Main
                        or WindowID.WindowID_Battle
                        or WindowID.WindowID_BattleLoad
                        or WindowID.WindowID_Loading
                        or WindowID.WindowID_Mask
                        or WindowID.WindowID_Currency
                        or WindowID.WindowID_CurrencyEquip
                        or WindowID.WindowID_CurrencyBattleKey
                    )
                )
                    return open[i];
            }
            return null;
        }
    }

    /// <summary>
    /// The topmost window that wants an answer while a run is played. The result is left out: it may open
    /// between two reads of a script, and it ends the run rather than asking anything of it.
    /// </summary>
    public static WindowID? AskingInPlay => Asking is WindowID.WindowID_GameOver ? null : Asking;

    /// <summary>Reads for a moment, then clicks once if there is anything to click.</summary>
    public void Answer()
    {
        game.LetGo().Wait(ReadingSeconds);
        if (Asking is not { } id || WindowUI.MediatorOf(id) is not { MonoView: { } window })
            return;
        List<Node> choices =
        [
            .. window
                .GetAllInChildren<Box>()
                .Select(box => box.Node)
                .Where(node => Pointer.IsPressable(node) && IsFree(node) && GameHost.CanClick(node)),
        ];
        if (choices.Count == 0)
            return;
        var wantsBackdrop = rng.Value() < BackdropShare;
        if (choices.FindAll(node => IsBackdrop(node) == wantsBackdrop) is [_, ..] preferred)
            choices = preferred;
        game.Click(choices[rng.Range(0, choices.Count)]);
    }

    static bool IsBackdrop(Node node) => node.Box.ScreenRect.Size.Y > App.ScreenHeight * 0.9f;

    internal static bool IsFree(Node button) =>
        button.GetInChildren<GoldTextCtrl>(includeInactive: true) == null
        && !button
            .GetAllInChildren<Image>()
            .Exists(image => image.Sprite?.Name.EndsWith("video", StringComparison.Ordinal) == true);
}
