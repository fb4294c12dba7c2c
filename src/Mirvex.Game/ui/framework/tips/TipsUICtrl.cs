using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One toast. It runs in real time, so it also fades while the game is paused.</summary>
public sealed class TipsUICtrl : Component
{
    public const string Path = "Game/UI/TipsUIOne";

    const float RiseSeconds = 1.5f;
    const float RiseHeight = 100;
    const float StillSeconds = 1;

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

    public void Init() =>
        Restart(scale: 0.5f)
            .Append(Node.TweenAnchoredY(RiseHeight, RiseSeconds).Eased(Ease.OutQuint))
            .Join(Node.TweenScale(1, 0.45f).Eased(Ease.OutBack))
            .Join(canvasgroup.TweenFade(0.6f, 0.9f).Eased(Ease.InQuint))
            .Insert(0.9f, canvasgroup.TweenFade(0, 0.6f));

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

    Sequence Restart(float scale)
    {
        seq?.Kill();
        Node.Box.AnchoredPosition = Vector2.Zero;
        Node.LocalScale = new(scale);
        canvasgroup.Alpha = 1;
        return seq = new Sequence().InRealTime().For(Node).OnComplete(() => TipsUIManager.Instance.Cache(Node));
    }
}
