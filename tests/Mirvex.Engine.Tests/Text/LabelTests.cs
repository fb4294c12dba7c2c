/*
 * Checks text from shaping to drawing: line breaks, colour tags, the size of a label's box, the
 * choice of font faces, the distance fields of glyphs, and how much memory drawing takes. Tests of
 * layout use Shaped, which lays a text out on its own. Tests of labels use Show, which puts one
 * under a canvas, and Drawn, which draws that canvas into a list whose vertices can be read. The
 * memory tests compare the bytes allocated by the current thread before and after a call, so
 * whatever is not under test must be made before the first reading.
 */
namespace Mirvex.Engine.Tests;

public class LabelTests : EngineTest
{
    const string Sentence = "Carry the lantern through twenty rooms of moths";

    /// <summary>
    /// A row holds a text, a second text whose width sets the limit, and the lines expected, parted
    /// by a bar. In "苔光森林。门" four characters fit, but the full stop may not begin a line, so 林 goes
    /// down with it. In "古い「門」" the bracket fits, but may not end a line. Korean breaks at its
    /// spaces, and a French "!" stays with the word before its space. With no width at all, a line
    /// still takes one letter. Tags that are not a matched colour pair stay as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("two   one", "two", "two|one")]
    [InlineData("one\r\n\ntwo", "one two", "one||two")]
    [InlineData("far-off", "far-o", "far-|off")]
    [InlineData("hit -20", "hit -2", "hit|-20")]
    [InlineData("oui Bien !", "oui Bien", "oui|Bien !")]
    [InlineData("aaaaa", "aa", "aa|aa|a")]
    [InlineData("ab", "", "a|b")]
    [InlineData("苔光森林。门", "苔光森林", "苔光森|林。门")]
    [InlineData("古い「門」", "古い「", "古い|「門」")]
    [InlineData("이끼빛 숲으로", "이끼빛 숲으", "이끼빛|숲으로")]
    [InlineData("불을 밝히세요!", "불을 밝히세요", "불을|밝히세요!")]
    [InlineData("Щёлкни по фонарю", "Щёлкни по фо", "Щёлкни по|фонарю")]
    [InlineData("évite les phalènes", "évite les phal", "évite les|phalènes")]
    [InlineData("Il dit « oui » !", "Il dit « oui", "Il dit|« oui » !")]
    [InlineData("ランタンをちょっと", "ランタンをち", "ランタンを|ちょっと")]
    [InlineData("待って、行こう", "待って", "待っ|て、行|こう")]
    [InlineData("提着（灯笼）", "提着（", "提着|（灯|笼）")]
    [InlineData("躲开飞蛾！？", "躲开飞蛾", "躲开|飞蛾！？")]
    [InlineData("點亮「大門」。", "點亮「大門」", "點亮|「大門」。")]
    [InlineData("隨機一種更強的藥水", "隨機一種更強的藥", "隨機一種更強的|藥水")]
    [InlineData("三〜五ヶ月", "三〜五", "三〜|五ヶ月")]
    [InlineData("<color=#ff0000ff>one</color> <b> <color=red>", "one <b> <color=red>", "one <b> <color=red>")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string expected)
    {
        var layout = Shaped(text);
        // The limit is measured with the same font, so the rows hold whatever the widths of its
        // letters are.
        layout.Break(Shaped(asWideAs).Width);
        var letters = layout.Letters.ToArray();
        // End is exclusive. Spaces at the end of a line are trimmed, as they are not what the rows
        // are about.
        var lines = layout
            .Lines.ToArray()
            .Select(line => string.Concat(letters[line.Start..line.End].Select(l => l.Character)).TrimEnd());
        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// The margin of 0.02 keeps a mere rounding difference from passing as kerning.
    /// </summary>
    [Fact]
    public void Pairs_are_kerned() => Assert.True(Shaped("AV").Width < Shaped("A").Width + Shaped("V").Width - 0.02f);

    [Fact]
    public void Colour_tags_nest_and_fade_with_the_label()
    {
        var label = Show("a<color=#ff0000ff>b<color=#00ff00>c</color>d</color>e");
        label.Style = TextStyle.Heavy;
        label.Color = new(0, 0, 1, 0.5f);
        Color red = new(1, 0, 0, 0.5f),
            green = new(0, 1, 0, 0.5f);
        // A tag replaces the colour but keeps the label's alpha: 1 times 0.5, whether the tag
        // gives an alpha or not. A closing tag returns to the colour around it, so d is red again
        // and e has the label's blue. A letter is four vertices, of which the first speaks for the
        // quad, and the comparison fails if anything but the five letters is drawn.
        Assert.Equal(
            new[] { label.Color, red, green, red, label.Color }.Select(color => color.Pack()),
            Drawn(label, new()).Vertices.ToArray().Chunk(4).Select(quad => quad[0].PackedColor)
        );
    }

    [Fact]
    public void A_grey_label_loses_its_colours()
    {
        var label = Show("<color=#ff0000ff>a</color>");
        label.Grey = true;
        // Pure red counts for 0.3 of the brightness, and grey has that value in all three
        // channels.
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f).Pack(), Drawn(label, new()).Vertices[^1].PackedColor);
    }

    [Fact]
    public void A_label_sizes_its_box_at_once_and_shrinks_only_in_one_too_small()
    {
        var label = Show("Go");
        var narrow = label.Box.Width;
        label.Text = Sentence;
        // Read without a step in between: the box must follow the text as soon as it is set.
        var full = label.Box.Width;
        Assert.True(full > 5 * narrow);
        Assert.Equal(label.FontSize, label.FittedFontSize, 0.01);

        label.Box.Width = full * 0.75f;
        Assert.Equal(label.FontSize * 0.75f, label.FittedFontSize, 0.01);
        Assert.False(label.Overflows);
        // Three quarters of the width could be met by smaller letters; two fifths is below what
        // shrinking may reach, so the label reports that it overflows.
        label.Box.Width = full * 0.4f;
        Assert.True(label.Overflows);

        label.Wrap = true;
        // At 0.4 of its full width the sentence needs three lines. The height was never set, so it
        // grows to hold them, and the letters return to their full size.
        Assert.Equal(3 * label.FontSize * label.Style.LineHeight, label.Box.Height, 0.01);
        Assert.Equal((label.FontSize, false), (label.FittedFontSize, label.Overflows));
        // A height that is set no longer grows: three lines must now shrink into the room of one
        // and a half letter sizes.
        label.Box.Height = label.FontSize * 1.5f;
        Assert.True(label.FittedFontSize < label.FontSize && !label.Overflows);
    }

    [Fact]
    public void Other_scripts_fall_back_to_the_face_of_their_language()
    {
        Assert.False(Show("Лес 森林 あかり 숲").HasMissingGlyphs);
        // A code point for private use, which has no standard character, so the fonts have nothing
        // to show for it.
        Assert.True(Show("\U0010FFF0").HasMissingGlyphs);
        // Chinese, Japanese and Korean share these code points but draw them differently, so the
        // outline tells which language's face was chosen.
        Assert.NotEqual(Outline("ja", '直'), Outline("zh-CN", '直'));
        Assert.NotEqual(Outline("zh-TW", '骨'), Outline("zh-CN", '骨'));
        Assert.NotEqual(Outline("ko", '次'), Outline("ja", '次'));
        var latin = FontFamily.For(FontWeight.Medium, "ru");
        // Cyrillic and accented letters must come from the main face itself; a fallback would mix
        // two designs within a word.
        Assert.All("Жёщçñãõéèêß", letter => Assert.Same(latin.Main, latin[new(letter)].Face));

        static string Outline(string language, char character)
        {
            var glyph = FontFamily.For(FontWeight.Heavy, language)[new(character)];
            return glyph.Face.Outline(glyph)!.ToSvgPathData();
        }
    }

    [Fact]
    public void The_first_text_of_play_draws_on_the_page_that_the_start_made()
    {
        var page = GlyphCache.Page;
        Assert.NotNull(page);
        var list = new DrawList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drawn(Show("Moths"), list);
        Assert.Same(page, GlyphCache.Page);
        // A page has at least a byte for each element of its pixels, so making a second one would
        // go well over half of that.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, page.Pixels.Length / 2);
    }

    [Fact]
    public void A_glyph_seen_for_the_first_time_makes_no_array_of_its_own()
    {
        // Pays for whatever the first drawing of all sets up, so that the reading below covers
        // only the new glyphs. The letters of the second label must not be drawn by another test
        // before, or there would be nothing new to measure.
        Drawn(Show("Moths"), new());
        var label = Show("ÆØÞÐ");
        var list = new DrawList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Four arrays of 4.4 KB would come to more than 17 KB, over the limit of 12.
        Drawn(label, list);
        // Each of the four fields is some 4.4 KB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 12 * 1024);
    }

    [Fact]
    public void Drawing_and_counting_allocate_nothing()
    {
        var label = Show("0123456789");
        var list = new DrawList();
        // The first round draws the digits and lets the buffers grow; only the second must
        // allocate nothing.
        Count();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Read after the measurement, as asking for the text as a string may allocate.
        Assert.Equal("119", label.Text);

        void Count()
        {
            Span<char> digits = stackalloc char[4];
            for (var i = 100; i < 120; i++)
            {
                i.TryFormat(digits, out var length);
                label.SetText(digits[..length]);
                Drawn(label, list);
            }
        }
    }

    [Fact]
    public void A_distance_field_measures_from_the_edge()
    {
        const int Side = 32,
            Fine = Side * DistanceField.Oversampling;
        const float Radius = 9.3f,
            Spread = 8;
        // The shape is a disc. Depth is in pixels of the field, so multiplying it by the
        // oversampling gives fine pixels: one that the edge crosses at its middle is half covered,
        // and one half a pixel further in is full.
        var coverage = Enumerable
            .Range(0, Fine * Fine)
            .Select(i => (byte)(255 * Math.Clamp(0.5f + Depth(i, Fine) * DistanceField.Oversampling, 0, 1)));
        var field = new byte[Side * Side];
        DistanceField.Write([.. coverage], new(Side, Side), Spread, field, Side);
        // A byte of 127.5 stands for the edge, 255 for 8 pixels or more inside and 0 for 8 or more
        // outside. The pixel next to the centre lies 0.7 from it, so its depth of 8.6 is cut to 8.
        // The tolerance is about a third of a pixel.
        for (var i = 0; i < field.Length; i++)
            Assert.Equal(Math.Clamp(Depth(i, Side), -Spread, Spread), (field[i] - 127.5f) / 127.5f * Spread, 0.35f);

        // Positive inside the disc and negative outside, measured from the pixel's centre. Scaling
        // by Side / side gives the fine grid and the coarse one the same units.
        static float Depth(int pixel, int side) =>
            Radius
            - (new Vector2(pixel % side + 0.5f, pixel / side + 0.5f) * Side / side - new Vector2(Side / 2)).Length();
    }

    [Fact]
    public void The_start_makes_room_for_the_distances_of_a_glyph_an_em_wide()
    {
        const int Side = GlyphCache.EmPixels + 2 * Texture.DistanceReach;
        var size = new Int2(Side, Side);
        var coverage = new byte[size.X * size.Y * DistanceField.Oversampling * DistanceField.Oversampling];
        var field = new byte[size.X * size.Y];
        var before = GC.GetAllocatedBytesForCurrentThread();
        DistanceField.Write(coverage, size, Texture.DistanceReach, field, size.X);
        // Making the room here would take two arrays of some 128 KB; the runtime's own first-call work, a kilobyte or
        // two on a busy machine, is not the field's.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 * 1024);
    }

    static TextLayout Shaped(string text)
    {
        var layout = new TextLayout();
        layout.Shape(text, FontFamily.For(FontWeight.Heavy, "en"));
        // Without a limit only line breaks in the text itself part it, so the width is that of the
        // unbroken text.
        layout.Break(float.PositiveInfinity);
        return layout;
    }

    /// <summary>
    /// The label must sit directly under the canvas, because Drawn finds the canvas as the parent
    /// of the label's node.
    /// </summary>
    static Label Show(string text) => Ui.Make("Screen", new Canvas()).With(Ui.Text(text, 28)).GetInChildren<Label>()!;

    /// <summary>
    /// Clears and refills the list it is given, so that a test which counts memory can use one list
    /// again and again.
    /// </summary>
    static DrawList Drawn(Label label, DrawList list)
    {
        list.Clear();
        label.Node.Parent!.Require<Canvas>().Draw(list);
        return list;
    }
}
