using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>One battle tip. It counts game time, so it waits out a pause.</summary>
public sealed class TipsCtrl : Component
{
    public const string Path = "Game/UI/TipsOne";

    const string ShowClip = "TipsOne";
    const string HideClip = "TipsOne_Miss";
    const string Plate = "Image_BG";
    const float HideAt = 3;
    const float NextAt = 3.2f;
    const float GoneAt = 3.5f;

    // Under the ground that the camera keeps free of the hero and the foes, so that a tip hides no one;
    // the top of the screen belongs to the bars and to the foes ahead.
    const float AboveBottom = 36;

    Label text1;
    Label text2;
    ClipPlayer ani;
    FadeGroup sight;
    Sequence? life;

    public string Title => text1.Text;

    public void Init(string title, string text)
    {
        text1.Text = title;
        text2.Text = text;
        ani.Restart(ShowClip);
        GameLogic.Hold.Sound.PlayUI(SoundId.BattleTip);
        life?.Kill();
        life = new Sequence()
            .For(Node)
            .CallAt(HideAt, () => ani.Play(HideClip))
            .CallAt(NextAt, TipsManager.Instance.CanShowNext)
            .CallAt(GoneAt, () => TipsManager.Instance.Cache(Node));
    }

    // A window that holds the battle (an event, the pause) covers the screen; the tip waits unseen.
    protected override void LateTick() => sight.Alpha = GameLogic.Paused ? 0 : 1;

    [Template(Path)]
    static Node Build()
    {
        var ui = new TipsCtrl
        {
            sight = new() { BlocksPointer = false },
            ani = new(
                new Clip(ShowClip, 0.3f).Key(Plate, Channel.Scale, 0.6f, 1.06f, 1).Drive(Plate, Fade, 0, 1, 1),
                new Clip(HideClip, GoneAt - HideAt).Key(Plate, Channel.Scale, 1, 0.9f).Drive(Plate, Fade, 1, 0.2f, 0)
            ),
        };
        var plate = Column(
                Space.Small,
                Kit.Heading(out ui.text1).Colored(Theme.Gold).Named("Text1"),
                Kit.Body(out ui.text2).Named("Text2")
            )
            .Named(Plate)
            .Padded(28, 20)
            .Wide(520)
            .Backed("kit/panel")
            .Having(new FadeGroup { BlocksPointer = false })
            .Pin(Anchor.Bottom, y: AboveBottom);
        return Frame("TipsOne", plate).Fill().Having(ui.ani).Having(ui.sight).Having(ui);
    }

    static void Fade(Node node, float alpha) => node.Require<FadeGroup>().Alpha = alpha;
}

public static partial class SoundId
{
    public const int BattleTip = 1000007;
}
