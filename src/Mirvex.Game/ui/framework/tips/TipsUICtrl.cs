/*
 * Shows one line of text that rises and fades, or stands still for a second. TipsUIManager keeps
 * one toast for each text and plays it again, so both ways of showing go through Restart, which
 * resets the node and, on completion, hands it back to the manager to be hidden.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One toast. It runs in real time, so it also fades while the game is paused.</summary>
public sealed class TipsUICtrl : Component
{
    public const string Path = "Game/UI/TipsUIOne";

    const float RiseSeconds = 1.5f;
    const float RiseHeight = 100;
    const float StillSeconds = 1;
    const float LeastHeight = 96;

    Label text1;
    FadeGroup canvasgroup;
    Sequence? seq;

    public string Text => text1.Text;

    public void Init(string value, Color color)
    {
        text1.Color = color;
        Init(value);
    }

    public void Init(string value)
    {
        text1.Text = value;
        Init();
    }

    public void Init()
    {
        var start = StartClearOfTitles();
        // The first fade ends at 0.9 s, where the inserted one begins; that one ends at 1.5 s
        // together with the rise.
        Restart(scale: 0.5f, start)
            .Append(Node.TweenAnchoredY(start + RiseHeight, RiseSeconds).Eased(Ease.OutQuint))
            .Join(Node.TweenScale(1, 0.45f).Eased(Ease.OutBack))
            .Join(canvasgroup.TweenFade(0.6f, 0.9f).Eased(Ease.InQuint))
            .Insert(0.9f, canvasgroup.TweenFade(0, 0.6f));
    }

    /// <summary>Where a toast starts its rise: in the middle, or lower where it would pass over a window's title.</summary>
    float StartClearOfTitles()
    {
        var half = MathF.Max(Node.Box.Rect.Height, LeastHeight) / 2 + Space.Small;
        var middle = Node.Parent!.Box.ScreenRect.Center.Y;
        var start = 0f;
        foreach (var title in WindowTitles.Areas().OrderByDescending(area => area.Y))
        {
            // Titles come from the highest down, and start only ever sinks, so those already
            // cleared stay clear. With middle 640, half 60 and a title from 700 to 760, the sweep
            // 580 to 800 overlaps; start becomes -100 and the top ends at 700.
            if (middle + start + RiseHeight + half > title.Y && middle + start - half < title.Max.Y)
                start = title.Y - half - RiseHeight - middle;
        }
        return start;
    }

    /// <summary>
    /// Restart puts the node back in the middle, so the manager sets the height after this call.
    /// </summary>
    public void InitNotAni(string text)
    {
        text1.Text = text;
        Restart(scale: 1).Wait(StillSeconds);
    }

    [Template(Path)]
    static Node Build()
    {
        var ui = new TipsUICtrl { canvasgroup = new() { BlocksPointer = false } };
        return Stack(
                Column(Kit.Heading(out ui.text1).Named("Text1").Wrapped().AtMost(width: 600))
                    .Named("Image_BG")
                    .Padded(36, 20)
                    .Backed("kit/inset")
                    .With(Kit.Highlight())
            )
            .Having(ui)
            .Having(ui.canvasgroup);
    }

    Sequence Restart(float scale, float start = 0)
    {
        // The old run must end first, or it would go on moving the node and hide it in the middle
        // of the new one.
        seq?.Kill();
        Node.Box.AnchoredPosition = new(0, start);
        Node.LocalScale = new(scale);
        canvasgroup.Alpha = 1;
        return seq = new Sequence().InRealTime().For(Node).OnComplete(() => TipsUIManager.Instance.Cache(Node));
    }
}
