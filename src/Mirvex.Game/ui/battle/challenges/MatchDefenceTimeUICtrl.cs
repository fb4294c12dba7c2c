/*
 * Switches a panel between searching and idle by showing or hiding a spinning glyph and changing
 * the button's text. StartMatch and StopMatch each set both parts, so the two can't disagree.
 */
namespace Mirvex;

/// <summary>The search for an opponent. There is no matchmaking: no window carries it, and its button does nothing.</summary>
public sealed class MatchDefenceTimeUICtrl : MediatorCtrlBase
{
    public const string Resource = "UIPanel/MatchDefenceTimeUIPanel";

    public ButtonCtrl Button_Match;
    public Label Text_Match;
    public Node match_obj;

    public void StartMatch() =>
        (match_obj.Active, Text_Match.Text) = (true, GameLogic.Hold.Language.GetLanguageByTID("match_cancel"));

    public void StopMatch() =>
        (match_obj.Active, Text_Match.Text) = (false, GameLogic.Hold.Language.GetLanguageByTID("match_find"));

    /// <summary>
    /// The glyph is built visible, so each opening has to put the panel into its idle state.
    /// </summary>
    protected override void OnOpen() => StopMatch();

    [Template(Resource)]
    static Node Build() =>
        Panel<MatchDefenceTimeUICtrl>(ui =>
            Kit.Layers(
                Kit.Backdrop(),
                Kit.Glyph("refresh", 128).Spinning().As(out ui.match_obj),
                Kit.Button(Tone.Main, out ui.Button_Match, out ui.Text_Match, ButtonSize.Large)
                    .Pin(Anchor.Bottom, y: GameLogic.Height * 0.23f)
            )
        );
}
