/*
 * Builds demonstration screens for the interface toolkit: a scrolling list, the layouts with some
 * controls, and the ways to draw a sprite. Each picture method composes its tree from the small
 * helpers at the end, hands it to Show, and then steps the game so that the tree is laid out and
 * drawn. Properties that the fluent calls do not set are changed after Show and before that step,
 * through nodes or components caught with As.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex.Dev;

/// <summary>The interface toolkit on its own: a list in many scripts, the layouts, and the ways to show a sprite.</summary>
static class ToolkitPictures
{
    static readonly Color Ink = Color.Hex(0x14122b);
    static readonly Color Cream = Color.Hex(0xfff7e6);
    static readonly Color Quiet = Color.Hex(0xb9c4f5);

    /// <summary>
    /// Language is applied to every label of the row. Icon is the end of a sprite path that Cell
    /// completes with "uicommon/Currency_", so it has to name an existing sprite.
    /// </summary>
    static readonly Errand[] Errands =
    [
        new("en", "Gold", "Light the first lantern", "Clear any room of Mosslight Wood", "Go"),
        new("ru", "Key", "Зажгите все фонари", "Пройдите двадцать комнат, не получив урона", "Вперёд"),
        new("zh", "Diamond", "点亮沉没的阶梯", "在一次冒险中击败三十只飞蛾，并带着灯火平安回家。", "前往"),
        new("ja", "Reborn", "灯りを守る者", "氷の書庫で、石の番人を三体たおしましょう。", "挑戦"),
        new("ko", "DiamondBoxLarge", "등불을 밝혀라", "잿불 광산에서 보물 상자를 다섯 개 여세요", "이동"),
        new("de", "Exp", "Meister der Laternenwache", "Erreiche Stufe 10", "Los"),
        new("fr", "SevenDay", "Veillée d’été", "Revenez sept jours de suite à la clairière", "Aller"),
    ];

    [Picture("toolkit/list")]
    static void List(GameHost game)
    {
        // The errands are used twice to make the list long enough to scroll: 14 rows of at least
        // 134 (an icon cell of 96 and padding of 16 and 22), with 13 gaps of 12, come to over
        // 2000.
        var rows = Column(12, [.. Errands.Concat(Errands).Select(ErrandRow)]).Aligned(Align.Stretch).Padded(0, 4);
        Show(
            Column(16, Scroll(out var list, rows).Grow(), Button("Claim all", "button_amber", 38).Sized(320, 96))
                .Padded(new Edges(24, 72, 24, 32))
                .Backed("kit/dialog")
                .Fill(new(24, 80, 24, 32))
                .With(
                    Stack(Title("Errands", 44))
                        .Padded(new Edges(Bottom: 12))
                        .Backed("kit/ribbon_teal")
                        .Sized(440, 96)
                        .Pin(Anchor.Top, y: 44)
                )
        );
        game.Step().Drag(list.Node, by: new(0, -80), restFrames: 30).Wait(1);
    }

    [Picture("toolkit/layouts")]
    static void Layouts(GameHost game)
    {
        // The slider only refers to the boxes of its fill and handle. Their nodes are put into the
        // tree further down, inside "Track", and must be these same two, or the slider would move
        // boxes that are not shown.
        var slider = new Slider
        {
            Value = 0.6f,
            Fill = Plate("kit/bar_amber").Fill().Box,
            Handle = Icon("kit/knob").Box,
        };
        // The grid gets the seven errands and the first three again, ten cells numbered 0 to 9, so
        // that it has to wrap. The number also decides which cells have a badge.
        Show(
            Sheet(
                Section(
                    "Equal columns, as tall as the tallest",
                    Row(
                            12,
                            Card("Gold", "Purse", "Spend it"),
                            Card("Diamond", "Gleam", "A longer text wraps, and every card grows with it"),
                            Card("Key", "Keys", "Five a run")
                        )
                        .Aligned(Align.Stretch)
                ),
                Section(
                    "A grid that wraps, with pinned badges",
                    Grid(0, 12, [.. Errands.Concat(Errands[..3]).Select((errand, i) => Cell(errand.Icon, i))])
                        .As(out GridLayout grid)
                ),
                Section(
                    "Spacers and controls",
                    Column(
                            16,
                            Row(12, Icon("kit/icon_music").Sized(56), Title("Music", 30), Spacer(), Switch(on: true)),
                            Row(12, Icon("kit/icon_mail").Sized(56), Title("Letters", 30), Spacer(), Switch(on: false)),
                            Row(
                                24,
                                Icon("kit/icon_sound").Sized(56),
                                Frame("Slider", Frame("Track", slider.Fill.Node, slider.Handle.Node).Fill(4))
                                    .Backed("kit/bar_track")
                                    .Having(slider)
                                    .GrowWide()
                            )
                        )
                        .Aligned(Align.Stretch)
                )
            )
        );
        // The grid is known only once the tree is built, so this is set after Show; the step that
        // follows lays it out with the last row centred.
        grid.CentersLastRow = true;
        game.Step();
    }

    [Picture("toolkit/images")]
    static void Images(GameHost game)
    {
        var star = Assets.Require<Sprite>("kit/icon_star");
        // The camera and the star it looks at share x = 0 and y = 5000, with the camera 10 away
        // along z. That height keeps the pair far from anything staged near the origin. The camera
        // draws into its own 128 by 128 target, which the last section shows.
        var lens = new Node("Lens") { Position = new(0, 5000, -10) }.Add(
            new Camera
            {
                Size = 1,
                Target = new(128, 128, TextureKind.Target),
                ClearColor = Color.Hex(0x3f8a66),
            }
        );
        new Node("Seen") { Position = new(0, 5000, 0) }.Add(
            new SpriteRenderer { Sprite = star, Facing = SpriteFacing.Node }
        );
        // The icon of 140 in a window of 96 has to be clipped. The gap of -48 makes two cells
        // overlap, and the SortGroup lifts the first over the second, which would otherwise be
        // drawn later and cover it. In the repeated view, 6 by 2 copies in 384 by 128 are 64 by 64
        // each, so they stay square, and the offset of 0.5 starts half a copy in.
        Show(
            Sheet(
                Section("Filled from each side, and round", Row(8, [.. Enum.GetValues<FillFrom>().Select(Filled)])),
                Section(
                    "Sliced, tiled, and in proportion",
                    Row(
                        12,
                        Plate("kit/button_teal").Sized(180, 110),
                        Plate("kit/button_rose").Sized(40),
                        Make(
                                "Tiled",
                                new Image
                                {
                                    Sprite = star,
                                    Mode = ImageMode.Tiled,
                                    DetailScale = 0.5f,
                                }
                            )
                            .Sized(168, 120),
                        Stack(Icon(star).Sized(160, 80)).Backed("kit/inset")
                    )
                ),
                Section(
                    "Grey, faded, clipped, turned, and lifted",
                    Row(
                        20,
                        Make("Grey", new Image { Sprite = star, Grey = true }),
                        Cell("Key", 0).Having(new FadeGroup { Alpha = 0.4f }),
                        Frame("Window", Icon(star).Sized(140)).Sized(96).Backed("kit/white", Ink).Clipped(),
                        Cell("Gold", 0).As(out Node turned),
                        Row(-48, Cell("Diamond", 0).Having(new SortGroup { Order = 1 }), Cell("Exp", 0))
                    )
                ),
                Section(
                    "A camera's picture, whole and repeated",
                    Row(
                        20,
                        Make("View", new TextureView { Texture = lens.Target }),
                        Make("Repeats", new TextureView { Texture = lens.Target, Window = new(0.5f, 0, 6, 2) })
                            .Sized(384, 128)
                    )
                )
            )
        );
        // Turned after Show, when As has supplied the node, and before the step that draws it.
        turned.LocalAngles = new(0, 0, 12);
        game.Step();

        // Called once for each value of FillFrom, so a new value gets its own star without a
        // change here. The empty star beneath shows through where the upper one, filled to 0.6,
        // leaves off.
        Node Filled(FillFrom from) =>
            Stack(
                Icon("kit/icon_star_empty"),
                Make(
                    "Fill",
                    new Image
                    {
                        Sprite = star,
                        FillFrom = from,
                        FillAmount = 0.6f,
                    }
                )
            );
    }

    static void Show(Node panel) =>
        Make("Toolkit", new Canvas { Order = int.MaxValue }).Backed(Color.Hex(0x1b1838)).With(panel).InEnglish();

    /// <summary>
    /// Stretching gives the sections one common width, whatever their content.
    /// </summary>
    static Node Sheet(params ReadOnlySpan<Node> sections) => Column(20, sections).Aligned(Align.Stretch).Fill(20);

    static Node Section(string caption, Node content) =>
        Column(14, Body(caption, 26, Align.Start), content).Aligned(Align.Stretch).Padded(22).Backed("kit/panel");

    static Node ErrandRow(Errand errand, int index)
    {
        var texts = Column(2, Title(errand.Title, 30), Body(errand.Detail, 22, Align.Start)).Aligned(Align.Start);
        // Every third row gets the amber button: of 14 rows, those with index 2, 5, 8 and 11.
        var button = Button(errand.Action, index % 3 == 2 ? "button_small_amber" : "button_small_teal", 26);
        var row = Row(16, Cell(errand.Icon, 0), texts.GrowWide(), button.Sized(128, 68));
        // Runs when the row is complete, so that title, detail and button caption all take the
        // errand's language. A label added later would miss it.
        foreach (var label in row.GetAllInChildren<Label>())
            label.Language = errand.Language;
        return row.Padded(new Edges(16, 16, 16, 22)).Backed("kit/card");
    }

    /// <summary>
    /// GrowWide lets the cards share the row's width. Justify.Start keeps the content at the top
    /// when the row stretches a card to the height of a taller neighbour.
    /// </summary>
    static Node Card(string icon, string title, string text) =>
        Column(6, Icon($"uicommon/Currency_{icon}"), Title(title, 30), Body(text, 21))
            .Justified(Justify.Start)
            .Padded(new Edges(14, 14, 14, 22))
            .Backed("kit/card")
            .GrowWide();

    static Node Cell(string icon, int count)
    {
        var cell = Stack(Icon($"uicommon/Currency_{icon}").Sized(76)).Padded(10).Backed("kit/inset");
        // Cubing gives badges of different lengths: cells 1, 4 and 7 show 1, 64 and 343. The
        // minimum of 36 keeps a single digit from making a narrow badge.
        var badge = Stack(Title($"{count * count * count}", 20)).Padded(12, 0).AtLeast(36, 36).Backed("kit/badge_rose");
        // Only a count with remainder 1 shows its badge, so callers that want a plain icon pass 0.
        badge.Active = count % 3 == 1;
        return cell.With(badge.Pin(Anchor.TopRight, 8, 8));
    }

    /// <summary>
    /// Both plates are made before Having runs, because they belong to the receiver of that call,
    /// so whenOn and whenOff are already set when the Toggle takes them.
    /// </summary>
    static Node Switch(bool on) =>
        Stack(Plate("uicommon/Setting_On1").As(out Node whenOn), Plate("uicommon/Setting_Off1").As(out Node whenOff))
            .Having(
                new Toggle
                {
                    WhenOn = whenOn,
                    WhenOff = whenOff,
                    IsOn = on,
                }
            );

    /// <summary>
    /// Padding of 8 below and none above raises the caption 4 over the middle of the sprite.
    /// </summary>
    static Node Button(string text, string sprite, float size) =>
        Stack(Title(text, size)).Padded(new Edges(14, 0, 14, 8)).Backed($"kit/{sprite}");

    static Node Title(string text, float size) => Text(text, size, Cream);

    static Node Body(string text, float size, Align align = Align.Center) => Paragraph(text, size, Quiet, align);

    sealed record Errand(string Language, string Icon, string Title, string Detail, string Action);
}
