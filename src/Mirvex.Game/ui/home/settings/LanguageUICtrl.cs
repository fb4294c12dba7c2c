/*
 * Lists the known languages as cells and switches to the one pressed. OnInit wires each cell to
 * the language manager, and OnLanguageChange moves the highlight to the cell whose code is now in
 * use.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class LanguageMediator() : MediatorBase("LanguageUIPanel");

/// <summary>Switches the language at a press, and stays open.</summary>
public sealed class LanguageUICtrl : MediatorCtrlBase
{
    public ButtonCtrl Button_Close;
    public ButtonCtrl Button_Shadow;

    /// <summary>
    /// Searched for at the first use and then kept, so cells added to the panel later would not be
    /// found.
    /// </summary>
    public List<LanguageOneCtrl> Cells => field ??= [.. Node.GetAllInChildren<LanguageOneCtrl>(includeInactive: true)];

    protected override void OnInit()
    {
        Button_Close.onClick = Button_Shadow.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Language);
        foreach (var cell in Cells)
            cell.Button_Language.onClick = () => GameLogic.Hold.Language.ChangeLanguage(cell.mLanguage);
    }

    protected override void OnOpen() => GameLogic.Hold.Sound.PlayUI(SoundId.PopUp);

    protected override void OnLanguageChange()
    {
        // The highlight follows the manager's language and not the press, so it is also right
        // after a change made elsewhere.
        foreach (var cell in Cells)
            cell.fg.Active = cell.mLanguage == GameLogic.Hold.Language.GetLanguageString();
    }

    [Template("UIPanel/LanguageUIPanel")]
    static Node Build() =>
        Panel<LanguageUICtrl>(ui =>
            Kit.Dialog(
                "设置_语言",
                out ui.Button_Close,
                out ui.Button_Shadow,
                Grid(2, Space.Medium, [.. LanguageManager.languagedic.Keys.Select(LanguageOneCtrl.Build)])
            )
        );
}
