using static Mirvex.Engine.Ui;

namespace Mirvex;

public static partial class Kit
{
    public const float PropSize = 120;

    /// <summary>A plain symbol by name: "lock", "check", "clock"… (content/art/kit/glyphs.svg).</summary>
    public static Node Glyph(string name, float size = 48) => Icon($"kit/icon_{name}").Sized(size);

    /// <summary>A place for a sprite that the controller sets.</summary>
    public static Node Picture(out Image image, float size) => Icon("kit/icon_question").Sized(size).As(out image);

    /// <summary>The cell of a reward.</summary>
    public static Node Prop(out PropOneEquip cell, float size = PropSize) =>
        Assets.Require<Template>(PropOneEquip.Resource).Instantiate().Sized(size).As(out cell);

    /// <summary>An icon and a number on a dark pill.</summary>
    public static Node Pill(string spritePath, out Label amount) =>
        Pill(Icon(spritePath), Small(out amount).FontSized(Theme.BodySize));

    public static Node Pill(out Image icon, out Label amount) =>
        Pill(Picture(out icon, 0), Small(out amount).FontSized(Theme.BodySize));

    public static Node Pill(Node icon, Node content) =>
        Row(Space.Small, icon.Sized(44), content)
            .Named("Pill")
            .Padded(new Edges(Left: 2, Right: 18))
            .Tall(44)
            .Backed("kit/pill");

    /// <summary>A clock and a time that the controller writes.</summary>
    public static Node Timer(out Label time) => Pill(Stack(Glyph("clock", 36)), Small(out time));

    public static Node CountDown(out CountDownCtrl countDown)
    {
        countDown = new();
        return Stack(Timer(out countDown.Text_Time).As(out countDown.child)).Named("CountDown").Having(countDown);
    }

    /// <summary>A currency's icon and an amount.</summary>
    public static Node Price(out GoldTextCtrl price, float fontSize = Theme.NumberSize) =>
        Row(
                Space.Tiny,
                Icon("uicommon/Currency_Gold").Named("Image").Sized(fontSize * 1.4f),
                Text("", fontSize, Theme.Text)
            )
            .Named("Price")
            .Having(out price);

    /// <summary>A word on a coloured lozenge: "New", "-30%".</summary>
    public static Node Tag(Tone tone, out Label label) =>
        Stack(Small(out label).FontSized(20))
            .Named("Tag")
            .Padded(new Edges(14, 0, 14, 3))
            .Tall(40)
            .Backed($"kit/badge_{ColorName(tone)}");

    public static Node Tag(Tone tone, string textId) => Tag(tone, out _).Says(textId);

    /// <summary>The holder of a badge; <c>Badged</c> hangs one on a corner.</summary>
    public static Node Badge(out RedNodeCtrl badge) =>
        Frame("RedNode", Frame("child").Fill().Hidden()).Sized(40).Having(out badge);

    /// <summary>A bar as wide as there is room.</summary>
    public static Node Bar(out ProgressCtrl bar, Tone tone = Tone.Other, float height = 32) =>
        Track(tone, height).Having(out bar);

    /// <summary>A bar that reads "3/10".</summary>
    public static Node CountBar(out ProgressTextCtrl bar, Tone tone = Tone.Other, float height = 32) =>
        Track(tone, height, Small(out _).FontSized(height * 0.66f).Fill(Edges.Of(8, -8))).Having(out bar);

    /// <summary>A bar for controllers that keep a <see cref="Slider"/>; the pointer does not move it.</summary>
    public static Node SliderBar(out Slider slider, Tone tone = Tone.Other, float height = 32)
    {
        var track = Track(tone, height);
        slider = new() { Interactive = false, Fill = track.Find(ProgressCtrl.FillPath)!.Box };
        return track.Having(slider);
    }

    static Node Track(Tone tone, float height, params ReadOnlySpan<Node> over)
    {
        var track = Frame(
                "Bar",
                Frame("Slider", Plate($"kit/bar_{ColorName(tone)}").Named("Fill").Fill()).With(over).Fill(height / 8)
            )
            .Tall(height)
            .GrowWide()
            .Backed("kit/bar_track");
        foreach (var image in track.GetAllInChildren<Image>(includeInactive: true))
            image.DetailScale = height / 32;
        return track;
    }
}
