/*
 * Shows text samples on panels: scripts, accents, regional character forms, line breaks and
 * styles. The sample arrays hold the data, and each picture method turns its array into a column
 * of panels and hands that to Show, which puts it on a canvas of its own. In gives a label its
 * language before the tree reaches Show. Nothing here steps the game, so the methods only build
 * nodes and return.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex.Dev;

/// <summary>Text in every style and script, on the interface's own art.</summary>
public static class TextPictures
{
    static readonly Color Cream = Color.Hex(0xfff7e6);
    static readonly Color Quiet = Color.Hex(0xb9c4f5);

    /// <summary>
    /// Some sentences carry color tags, so that rich text is tried together with wrapping, in Latin
    /// and in Chinese.
    /// </summary>
    static readonly (string Language, string Title, string Sentence)[] Samples =
    [
        (
            "en",
            "Mosslight Wood",
            "Carry the lantern through <color=#f5a623ff>twenty rooms</color> of moths and mushrooms, and light the old gate again."
        ),
        (
            "de",
            "Überflutete Treppen",
            "Trage die Laterne durch zwanzig Räume voller Motten und entzünde das große Tor."
        ),
        ("ru", "Мшистый лес", "Пронесите фонарь через двадцать комнат и снова зажгите древние врата."),
        (
            "zh-CN",
            "苔光森林",
            "提着灯笼穿过<color=#f5a623ff>二十个房间</color>，躲开飞蛾与蘑菇，重新点亮那扇古老的大门。"
        ),
        ("zh-TW", "苔光森林", "提著燈籠穿過二十個房間，躲開飛蛾與蘑菇，重新點亮那扇古老的大門。"),
        ("ja", "苔あかりの森", "ランタンを手に二十の部屋を抜け、「古い門」にもう一度あかりを灯そう。"),
        ("ko", "이끼빛 숲", "등불을 들고 스무 개의 방을 지나 오래된 문에 다시 불을 밝히세요."),
    ];

    /// <summary>
    /// Russian appears here as well as in Samples, because this sentence has the letters ё, щ and
    /// э, which the other lacks.
    /// </summary>
    static readonly (string Language, string Title, string Sentence)[] AccentedSamples =
    [
        (
            "fr",
            "Escaliers noyés",
            "Porte la lanterne à travers vingt salles : évite les phalènes et rallume « la porte » !"
        ),
        (
            "es",
            "Minas de ascuas",
            "¡Lleva el farol por veinte salas, esquiva a las polillas y enciende otra vez la vieja puerta!"
        ),
        (
            "pt-BR",
            "Arquivo gélido",
            "Leve a lanterna por vinte salas, desvie das mariposas e acenda de novo o portão ancestral."
        ),
        ("id", "Hutan Lumut", "Bawa lentera melewati dua puluh ruangan dan nyalakan lagi gerbang tua itu."),
        ("ru", "Ледяной архив", "Щёлкни по жёлтому фонарю — и эхо разбудит древний страж."),
    ];

    /// <summary>Characters that Simplified and Traditional Chinese, Japanese and Korean draw differently.</summary>
    const string Forms = "直骨写說说角今次";

    /// <summary>
    /// Each name is written in its own language and drawn under that language, as is the row of
    /// Forms beside it.
    /// </summary>
    static readonly (string Language, string Name)[] FormLanguages =
    [
        ("zh-CN", "简体中文"),
        ("zh-TW", "繁體中文"),
        ("ja", "日本語"),
        ("ko", "한국어"),
    ];

    /// <summary>Narrow paragraphs, where each script must break as its readers expect.</summary>
    static readonly (string Language, string Sentence)[] Breaks =
    [
        ("ja", "ランタンを持って「古い門」へ。ちょっと待って、ショップに行こう！"),
        ("zh-TW", "提著燈籠（穿過房間），躲開飛蛾！再點亮「古老的大門」。"),
        ("zh-CN", "提着灯笼（穿过房间），躲开飞蛾！再点亮「古老的大门」。"),
        ("ko", "등불을 들고 스무 개의 방을 지나, 오래된 문에 다시 불을 밝히세요!"),
        ("ru", "Пронесите фонарь через двадцать комнат и зажгите врата."),
        ("fr", "Rallume la porte : évite les phalènes !"),
    ];

    [Picture("text/scripts")]
    public static void Scripts(GameHost game) => ShowSamples(Samples);

    [Picture("text/accents")]
    public static void Accents(GameHost game) => ShowSamples(AccentedSamples);

    /// <summary>
    /// Every row draws the same string, so any difference between rows comes only from the label's
    /// language. A change to Forms therefore reaches all rows at once.
    /// </summary>
    [Picture("text/forms")]
    public static void CharacterForms(GameHost game) =>
        Show(
            Column(
                12,
                [
                    .. FormLanguages.Select(form =>
                        Row(
                                24,
                                In(form.Language, Text(form.Name, 28, Quiet)).Wide(160),
                                In(form.Language, Text(Forms, 56, Cream))
                            )
                            .Padded(24, 16)
                            .Wide(672)
                            .Backed(Art("panel"))
                    ),
                ]
            )
        );

    /// <summary>
    /// At size 30 a width of 250 holds about eight full-width characters (250 / 30 = 8.3), so every
    /// sentence wraps several times and brackets and punctuation come close to the line ends.
    /// </summary>
    [Picture("text/breaks")]
    public static void LineBreaking(GameHost game) =>
        Show(
            Column(
                12,
                [
                    .. Breaks.Select(sample =>
                        Stack(In(sample.Language, Paragraph(sample.Sentence, 30, Cream)).Wide(250))
                            .Padded(16, 12)
                            .Backed(Art("panel"))
                    ),
                ]
            )
        );

    /// <summary>
    /// Title and sentence are separate labels, so each needs its own call to In; one left without
    /// it would not follow the sample's language.
    /// </summary>
    static void ShowSamples((string Language, string Title, string Sentence)[] samples) =>
        Show(
            Column(
                12,
                [
                    .. samples.Select(sample =>
                        Column(
                                4,
                                In(sample.Language, Text(sample.Title, 44, Cream)),
                                In(sample.Language, Paragraph(sample.Sentence, 24, Quiet))
                            )
                            .Padded(24, 20)
                            .Wide(672)
                            .Backed(Art("panel"))
                    ),
                ]
            )
        );

    [Picture("text/styles")]
    public static void Styles(GameHost game)
    {
        // The with expression makes a changed copy, so TextStyle.Outlined itself stays as it is
        // for its other users.
        var gilded = TextStyle.Outlined with
        {
            Gradient = (Color.Hex(0xfff3b8), Color.Hex(0xf5991f)),
            Shadow = new(0, -0.08f),
        };
        // The cast to float[] gives the bracketed list a type, without which Select could not be
        // called on it. The bar's fill is 260 wide in a track of 400; with a margin of 4 on both
        // sides that is 260 / 392, about 66%, to agree with the "67 / 100" written over it. These
        // numbers are set by hand and must be changed together.
        var dialog = Column(
                20,
                Text("VICTORY", 112, style: gilded),
                Row(12, [.. ((float[])[14, 18, 22, 28, 36]).Select(size => Text("Lv.29", size, Cream))])
                    .Padded(16, 12)
                    .Backed(Art("card")),
                Row(
                        12,
                        Text("Kindle", 28, Cream, TextStyle.Heavy),
                        // An English sample in every language shown, so its number keeps the English point.
                        In("en", Text("Wavy torches: AVA, Ty, 1.5×", 22, Quiet, TextStyle.Body))
                    )
                    .Padded(24, 24)
                    .Backed(Art("inset")),
                Stack(Plate(Art("bar_teal")).Sized(260, 24).Pin(Anchor.Left, x: 4), Text("67 / 100", 20, Cream))
                    .Sized(400, 32)
                    .Backed(Art("bar_track")),
                Row(12, Button("teal", "Reroll"), Button("rose", "Give up"), Button("grey", "Shrinks to fit here"))
            )
            .Padded(32, 72)
            .Wide(672)
            .Backed(Art("dialog"));
        // The ribbon and the close button are added to the finished dialog and pinned to its top
        // edge and corner, instead of taking a place in the column's flow.
        dialog.With(
            Stack(Text("Choose a skill", 40, Cream).Pin(Anchor.Center, y: 10))
                .Sized(480, 88)
                .Backed(Art("ribbon_teal"))
                .Pin(Anchor.Top, y: 40),
            Stack(Icon(Art("icon_close")).Sized(40))
                .Sized(72)
                .Backed(Art("button_round_rose"))
                .Pin(Anchor.TopRight, 12, 16)
        );
        // The last row repeats one text at alpha 1, 0.7 and 0.4 on a plain green, to show how a
        // fading number looks over a coloured ground.
        Show(
            Column(
                32,
                dialog,
                Stack(Text("Play", 60, Cream).Pin(Anchor.Center, y: 8)).Sized(340, 140).Backed(Art("button_amber")),
                Row(24, [.. ((float[])[1, 0.7f, 0.4f]).Select(alpha => Text("-120!", 48, Color.Hex(0xf0506e, alpha)))])
                    .Padded(24, 16)
                    .Backed(Color.Hex(0x3a8a68))
            )
        );
    }

    /// <summary>
    /// The margins leave the caption a box of 160 by 64 within 192 by 88. With 8 above and 16
    /// below, the box sits 4 higher than the button's middle. The longest caption in Styles is
    /// there to outgrow it.
    /// </summary>
    static Node Button(string tone, string text) =>
        Stack(Text(text, 30, Cream).Fill(new(16, 8, 16, 16))).Sized(192, 88).Backed(Art($"button_{tone}"));

    /// <summary>
    /// The node must carry the Label itself, since Require is asked of this node. It is returned so
    /// that the call can stand inside a layout. Labels marked here are skipped by the inspections
    /// for raw, left-over and wrongly assembled texts, while those for clipping and missing glyphs
    /// still read them.
    /// </summary>
    static Node In(string language, Node text)
    {
        text.Require<Label>().Language = language;
        return text;
    }

    static Sprite Art(string name) => Assets.Require<Sprite>($"kit/{name}");

    /// <summary>
    /// The highest possible order draws this canvas over the others, and the backing colour hides
    /// what lies behind it.
    /// </summary>
    static void Show(Node content) =>
        Make("Text", new Canvas { Order = int.MaxValue }).Backed(Color.Hex(0x1b1838)).With(content).InEnglish();
}
