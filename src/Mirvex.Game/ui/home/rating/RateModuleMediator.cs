/*
 * Pauses the game while the rating question is up. Both buttons close the window, and its removal
 * ends the pause and opens the result window, so the result follows whichever answer is given.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>Asks for a rating between a battle and its result, if the configuration switches that on.</summary>
public sealed class RateModuleMediator() : WindowMediator("RateUIPanel")
{
    protected override void OnRegisterEvery() => GameLogic.SetPause(true);

    protected override void OnRemoveAfter()
    {
        GameLogic.SetPause(false);
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
    }

    [Template("UIPanel/RateUIPanel")]
    static Node Build()
    {
        var panel = Kit.Dialog(
            "m_rateTitle",
            Kit.Inset(Kit.Glyph("star", 96).Breathing(), Kit.Body("点赞标题")),
            Row(
                Space.Large,
                Kit.Button(Tone.Other, out var refuse, "点赞拒绝").Popping(),
                Kit.Button(Tone.Main, out var accept, "去点赞").Popping()
            )
        );
        refuse.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Rate);
        // The delegates run in order: the window closes first, and then the store page is opened.
        accept.onClick = refuse.onClick + RateUrlManager.OpenAppUrl;
        return panel;
    }
}
