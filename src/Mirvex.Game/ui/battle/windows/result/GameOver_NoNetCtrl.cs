/*
 * Blinks the alpha of Image_NoNet while the component is active, in real time so that a paused
 * game does not hold it up. SetShow switches only the child sign, so the tween can run on while
 * that is hidden. Within this class the text comes from OnLanguageUpdate alone.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A blinking sign that the network is away.</summary>
public sealed class GameOver_NoNetCtrl : Component
{
    public Node child;
    public Image Image_NoNet;
    public Label Text_NoNet;

    Tween? blink;

    public void SetShow(bool value) => child.Active = value;

    public void OnLanguageUpdate() => Text_NoNet.Text = GameLogic.Hold.Language.GetLanguageByTID("GameOver_NoNet");

    protected override void Activated() =>
        blink = Tween.Value(1, 0, 1, alpha => Image_NoNet.Alpha = alpha).Looped(yoyo: true).InRealTime();

    protected override void Deactivated() => blink?.Kill();

    [Template("UIPanel/GameOverUI/NoNet")]
    static Node Build()
    {
        var ui = new GameOver_NoNetCtrl();
        var sign = Row(Space.Small, Kit.Glyph("warning").As(out ui.Image_NoNet), Kit.Small(out ui.Text_NoNet));
        return Stack(sign.As(out ui.child)).Having(ui);
    }
}
