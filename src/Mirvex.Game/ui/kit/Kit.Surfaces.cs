using static Mirvex.Engine.Ui;

namespace Mirvex;

public static partial class Kit
{
    /// <summary>A column on a plate, as wide as there is room: a section of a screen.</summary>
    public static Node Panel(params ReadOnlySpan<Node> content) =>
        Column(Space.Medium, content).Named("Panel").Padded(Space.Large).GrowWide().Backed("kit/panel");

    /// <summary>A sunken column, as wide as there is room: for descriptions, figures and rewards.</summary>
    public static Node Inset(params ReadOnlySpan<Node> content) =>
        Column(Space.Medium, content).Named("Inset").Padded(Space.Large).GrowWide().Backed("kit/inset");

    /// <summary>A raised column. The cards of a row come out equally wide and tall.</summary>
    public static Node Card(params ReadOnlySpan<Node> content) =>
        Column(Space.Small, content)
            .Named("Card")
            .Padded(new Edges(16, 20, 16, 24))
            .GrowWide()
            .AlignSelf(Align.Stretch)
            .Backed("kit/card");

    public static Node Card(Color color, params ReadOnlySpan<Node> content)
    {
        var card = Card(content).Tinted(color);
        card.Require<Image>().Sprite = Assets.Load<Sprite>("kit/card_white");
        return card;
    }

    /// <summary>Cards side by side over the whole width.</summary>
    public static Node Cards(params ReadOnlySpan<Node> cards) => Row(Space.Medium, cards).GrowWide();

    /// <summary>A raised row of a list: usually an icon, <see cref="Lines"/> and a small button.</summary>
    public static Node ListRow(params ReadOnlySpan<Node> content) =>
        Row(Space.Medium, content)
            .Named("Row")
            .Padded(new Edges(20, 16, 20, 22))
            .GrowWide()
            .AtLeast(height: 96)
            .Backed("kit/card");

    /// <summary>Left-aligned lines that take the spare width of a row.</summary>
    public static Node Lines(params ReadOnlySpan<Node> lines)
    {
        foreach (var line in lines)
            line.Get<Label>()?.Align = Align.Start;
        return Column(Space.Tiny, lines).Aligned(Align.Start).GrowWide();
    }

    /// <summary>A sunken scrolling list around a column or grid. It takes the spare room; in a dialog, make it <c>Tall</c>.</summary>
    public static Node List(out ScrollView view, Node content) =>
        Frame("List", Scroll(out view, content.Padded(Space.Small)).Fill(Edges.Of(4, 6))).Grow().Backed("kit/inset");

    /// <summary>A name at the left and its value at the right.</summary>
    public static Node Stat(Node name, Node value) => Row(Space.Medium, name.Left(), value).GrowWide();

    /// <summary>A value before and after an upgrade.</summary>
    public static Node Change(out Label before, out Label after) =>
        Row(
            Space.Small,
            Heading(out before),
            Glyph("next", 32).Tinted(Theme.Gain),
            Heading(out after).Colored(Theme.Gain)
        );

    /// <summary>A heading between two ornaments.</summary>
    public static Node Section(out Label label) =>
        Row(
                Space.Medium,
                Rule("kit/rule_left"),
                Heading(out label).FontSized(Theme.BodySize).Colored(Theme.Quiet),
                Rule("kit/rule_right")
            )
            .Named("Section")
            .GrowWide();

    public static Node Section(string textId) => Section(out _).Says(textId);

    /// <summary>A <see cref="Section(out Label)"/> for controllers that keep a <see cref="UILineCtrl"/>.</summary>
    public static Node SectionLine(out UILineCtrl line) => Frame("Line").Tall(48).GrowWide().Having(out line);

    public static Node Separator() => Plate("kit/divider").Tall(6).GrowWide();

    /// <summary>A speech bubble with its tail below. Its text should be <see cref="Theme.Ink"/>.</summary>
    public static Node Bubble(Node content) =>
        Stack(content, Icon("kit/bubble_tail").Pin(Anchor.Bottom, y: -19))
            .Padded(Space.Large, Space.Medium)
            .Backed("kit/bubble");

    /// <summary>Darkens its parent and says why: sold, claimed, locked.</summary>
    public static Node Veil(params ReadOnlySpan<Node> content)
    {
        var veil = Column(Space.Tiny, content)
            .Named("Veil")
            .Justified(Justify.Center)
            .Fill(2)
            .Backed("kit/rounded", Theme.Ink with { A = 0.66f });
        veil.Require<Image>().HitTarget = false;
        return veil;
    }

    /// <summary>A bright line around its parent, for the chosen one of many.</summary>
    public static Node Highlight(Color? color = null)
    {
        var line = Plate("kit/outline", color ?? Theme.Gold).Named("Highlight").Fill(-3);
        line.Require<Image>().HitTarget = false;
        return line;
    }

    static Node Rule(string spritePath) => Plate(spritePath, Theme.Line).Tall(20).GrowWide();
}
