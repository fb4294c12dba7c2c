/*
 * Pulses a hint text and its line together, and passes clicks on the button to OnClose. Show and
 * Activated both lead to Play, which starts the pulse over from transparent, while Deactivated
 * stops it.
 */
namespace Mirvex;

/// <summary>The pulsing hint at the bottom of a reward window, over a button that covers the screen.</summary>
public class TapToCloseCtrl : Component
{
    [RefersToText]
    const string HintText = "TapToClose";

    public Node child;
    public ButtonCtrl Button_Close;
    public Label Text_Content;
    public Image line;
    public Action? OnClose;

    Tween? fade;

    public void Show(bool value)
    {
        child.Active = value;
        if (value)
            Play();
    }

    public void Play()
    {
        Text_Content.Text = GameLogic.Hold.Language.GetLanguageByTID(HintText);
        SetAlpha(0);
        // Play can be called while an earlier loop is still going; left alive, that one would keep
        // writing the same alpha as the new one.
        fade?.Kill();
        // When this is false the hint stays at alpha 0 until Play is called again, as Activated
        // does.
        if (IsRunning)
            fade = Tween.Value(0, 1, 1, SetAlpha).Eased(Ease.InOutQuad).Looped(yoyo: true).InRealTime();
    }

    protected override void Created() => Button_Close.onClick = () => OnClose?.Invoke();

    protected override void Activated() => Play();

    protected override void Deactivated() => fade?.Kill();

    void SetAlpha(float alpha) => Text_Content.Alpha = line.Alpha = alpha;
}
