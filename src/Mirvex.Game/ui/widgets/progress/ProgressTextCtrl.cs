/*
 * Adds a count and a maximum to the bar and derives both the fill and the caption from them.
 * Setting current updates the two and then tells OnValueChanged; setting max updates them
 * silently. Set max first if the listener should hear the new pair.
 */
namespace Mirvex;

/// <summary>A bar with a caption such as "3/10".</summary>
public class ProgressTextCtrl : ProgressCtrl
{
    public Action<int, int>? OnValueChanged;

    int count;

    public Label? text
    {
        get => field ??= Node.Find("Slider/Text")?.Get<Label>();
        set;
    }

    public int current
    {
        get => count;
        set
        {
            count = value;
            Show();
            OnValueChanged?.Invoke(count, max);
        }
    }

    public int max
    {
        get;
        set
        {
            // Zero and negative values are ignored and the old maximum stays, so Show never
            // divides by zero.
            if (value <= 0)
                return;
            field = value;
            Show();
        }
    } = 10;

    /// <summary>Changes the caption and leaves the bar.</summary>
    public int currentcount
    {
        get => count;
        set
        {
            if (value < 0)
                return;
            // Neither Value nor the listener hears of this count; the bar catches up when current
            // or a valid max is next set.
            count = value;
            ShowCaption();
        }
    }

    public void SetText(string caption) => text?.Text = caption;

    public void PlayTextScale(float scale, float time) => text?.Node.TweenScale(scale, time).InRealTime();

    void Show()
    {
        // The cast comes before the division, so 3 of 10 gives 0.3 and not 0. With 12 of 10 the
        // bar is just full, while the caption still reads "12/10".
        Value = (float)count / max;
        ShowCaption();
    }

    void ShowCaption() => SetText($"{count}/{max}");
}
