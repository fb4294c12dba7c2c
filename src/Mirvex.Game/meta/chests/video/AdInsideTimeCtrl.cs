/*
 * Shows a countdown as a ring that empties around a whole number. The owner calls SetMax before
 * SetCurrent, which divides by that maximum.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>The seconds left of a clip, in a ring that empties.</summary>
public sealed class AdInsideTimeCtrl : Component
{
    Image Image_Circle;
    Label Text_Time;
    float maxtime;
    /// <summary>
    /// Starts at a value that no time from 0 up gives, so the first SetCurrent writes the label.
    /// </summary>
    int shown = -1;

    public static Node Build(out AdInsideTimeCtrl time)
    {
        time = new();
        var node = Stack(
            Icon("kit/circle").Tinted(Theme.Ink).Sized(88),
            Icon("kit/circle").Tinted(Theme.Amber).Sized(80).As(out time.Image_Circle),
            Icon("kit/circle").Tinted(Theme.Ink).Sized(60),
            Kit.Heading(out time.Text_Time)
        );
        time.Image_Circle.FillFrom = FillFrom.Clockwise;
        return node.Having(time);
    }

    public void SetMax(float seconds) => maxtime = seconds;

    public void SetCurrent(float played)
    {
        // At 1.5 of 6 seconds the ring is 0.75 full and the label reads 4, because the cast cuts
        // 4.5 down.
        Image_Circle.FillAmount = 1 - played / maxtime;
        var left = (int)(maxtime - played);
        if (left != shown)
            Text_Time.Text = $"{shown = left}";
    }
}
