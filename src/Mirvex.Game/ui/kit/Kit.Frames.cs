using static Mirvex.Engine.Ui;

namespace Mirvex;

public static partial class Kit
{
    // A dim reaches this far beyond the screen, so that it still covers it while its pop-up scales in.
    const float Overscan = 1280;

    /// <summary>A whole pop-up panel: dim, box, ribbon title and close button, with the content in a column.</summary>
    public static Node Dialog(out Label title, out ButtonCtrl close, params ReadOnlySpan<Node> content) =>
        Layers(Dim(), DialogBox(Ribbon(out title), CloseButton(out close), content));

    public static Node Dialog(string titleId, out ButtonCtrl close, params ReadOnlySpan<Node> content) =>
        Layers(Dim(), DialogBox(Ribbon(titleId), CloseButton(out close), content));

    /// <summary>With a dim that is a button too.</summary>
    public static Node Dialog(
        out Label title,
        out ButtonCtrl close,
        out ButtonCtrl shadow,
        params ReadOnlySpan<Node> content
    ) => Layers(Dim(out shadow), DialogBox(Ribbon(out title), CloseButton(out close), content));

    public static Node Dialog(
        string titleId,
        out ButtonCtrl close,
        out ButtonCtrl shadow,
        params ReadOnlySpan<Node> content
    ) => Layers(Dim(out shadow), DialogBox(Ribbon(titleId), CloseButton(out close), content));

    /// <summary>A dialog that only its own buttons close.</summary>
    public static Node Dialog(out Label title, params ReadOnlySpan<Node> content) =>
        Layers(Dim(), DialogBox(Ribbon(out title), null, content));

    public static Node Dialog(string titleId, params ReadOnlySpan<Node> content) =>
        Layers(Dim(), DialogBox(Ribbon(titleId), null, content));

    /// <summary>The box of a dialog alone, to put into <see cref="Layers"/> of your own.</summary>
    public static Node DialogBox(Node? ribbon, Node? close, params ReadOnlySpan<Node> content)
    {
        var box = Column(Space.Large, content)
            .Named("Dialog")
            .Padded(new Edges(32, ribbon == null ? 40 : 72, 32, 48))
            .Wide(Theme.DialogWidth)
            .Backed("kit/dialog");
        if (ribbon != null)
            box.With(ribbon.Pin(Anchor.Top, y: 38));
        return close == null ? box : box.With(close.Pin(Anchor.TopRight, 14, 20));
    }

    /// <summary>A whole full-screen panel. The content is a column below the title; let one piece of it <c>Grow</c>.</summary>
    public static Node Screen(out Label title, out ButtonCtrl back, params ReadOnlySpan<Node> content) =>
        Layers(
            Backdrop(),
            Column(Space.Medium, Stack(Ribbon(out title), BackButton(out back).Pin(Anchor.Left, y: 4)).GrowWide())
                .With(content)
                .Named("Page")
                .Justified(Justify.Start)
                .Padded(new Edges(Space.Large, Theme.TopBarHeight + Space.Medium, Space.Large, Space.Large))
                .Fill()
        );

    public static Node Screen(string titleId, out ButtonCtrl back, params ReadOnlySpan<Node> content) =>
        Screen(out _, out back, content).Says(titleId);

    /// <summary>A column between the main screen's two bars.</summary>
    public static Node Page(params ReadOnlySpan<Node> content) =>
        Column(Space.Medium, content)
            .Named("Page")
            .Justified(Justify.Start)
            .Padded(
                new Edges(
                    Space.Large,
                    Theme.TopBarHeight + Space.Medium,
                    Space.Large,
                    Theme.BottomBarHeight + Space.Medium
                )
            )
            .Fill();

    /// <summary>A whole panel that shows off a reward in the dark, and closes at a tap on anything but a button.</summary>
    public static Node Reveal(out TapToCloseCtrl tap, params ReadOnlySpan<Node> content)
    {
        var column = Column(Space.Huge, content).Named("Content").Padded(Space.Large, 0).GrowWide();
        foreach (var image in column.GetAllInChildren<Image>(includeInactive: true))
            image.HitTarget = false;
        var haze = Icon("kit/glow").Tinted(Theme.Line with { A = 0.6f }).Sized(1300).Pin(Anchor.Center);
        return Layers(DeepDim(), haze, TapToClose(out tap), column);
    }

    /// <summary>Covers its parent, with each child centred over the one before.</summary>
    public static Node Layers(params ReadOnlySpan<Node> layers) => Stack(layers).Named("Panel").Fill();

    /// <summary>Darkens, and stops the pointer.</summary>
    public static Node Dim() => Plate(Theme.Dim).Named("Dim").Fill(-Overscan);

    /// <summary>Dark enough for words to stand on it without a box.</summary>
    public static Node DeepDim() => Dim().Tinted(Theme.Dim with { A = 0.94f });

    public static Node Dim(out ButtonCtrl button) => TapArea(out button).With(Dim());

    /// <summary>The night sky behind a full screen.</summary>
    public static Node Backdrop() => Plate("backdrops/night").Named("Backdrop").Fill();

    public static Node Ribbon(out Label title, Tone tone = Tone.Other) =>
        Stack(Title(out title).FontSized(38))
            .Named("Ribbon")
            .Padded(new Edges(52, 0, 52, 20))
            .Sized(496, 88)
            .Backed($"kit/ribbon_{ColorName(tone)}");

    public static Node Ribbon(string titleId, Tone tone = Tone.Other) => Ribbon(out _, tone).Says(titleId);

    /// <summary>Turning rays behind a prize. They take no room.</summary>
    public static Node Rays(Node prize, float size = 560, Color? color = null) =>
        Stack(
            Icon("kit/rays").Tinted((color ?? Theme.Gold) with { A = 0.55f }).Sized(size).Pin(Anchor.Center).Spinning(),
            Glow(prize, size * 0.8f, color)
        );

    /// <summary>A soft light behind something. It takes no room.</summary>
    public static Node Glow(Node subject, float size = 320, Color? color = null) =>
        Stack(
            Icon("kit/glow").Tinted((color ?? Theme.Gold) with { A = 0.55f }).Sized(size).Pin(Anchor.Center),
            subject
        );

    /// <summary>A hint at the bottom, over a button that covers the parent. Put it behind other buttons.</summary>
    public static Node TapToClose(out TapToCloseCtrl tap)
    {
        tap = new();
        return Frame(
                "TapToClose",
                Frame(
                        "child",
                        TapArea(out tap.Button_Close),
                        Column(
                                Space.Small,
                                Heading(out tap.Text_Content).FontSized(Theme.BodySize),
                                Icon("kit/flourish").As(out tap.line)
                            )
                            .Pin(Anchor.Bottom, y: 88)
                    )
                    .Fill()
                    .As(out tap.child)
            )
            .Fill()
            .Having(tap);
    }
}
