using System.Text;

namespace Mirvex.Engine.Tests;

public class LettersAheadTests : EngineTest
{
    /// <summary>
    /// The frame that first shows a letter drew its shape: drawn ahead, a little at a time, in every weight, the frame
    /// that shows them draws none. Letters that no other test shows, as the shapes are kept for the process.
    /// </summary>
    [Fact]
    public void Letters_drawn_ahead_in_every_weight_are_not_drawn_by_the_frame_that_shows_them()
    {
        const string Letters = "ŦŧŊŋĦħ";
        var glyphs = Enum.GetValues<FontWeight>()
            .SelectMany(weight => Letters.EnumerateRunes().Select(letter => FontFamily.For(weight, "en")[letter]))
            .ToList();
        Assert.DoesNotContain(glyphs, glyph => glyph.IsDrawn);

        LettersAhead.From(() => Letters);
        var calls = 1;
        while (LettersAhead.DrawSome(TimeSpan.Zero))
            calls++;
        // Each call draws one shape at least, however short its time.
        Assert.Equal(Letters.Length * Enum.GetValues<FontWeight>().Length, calls);
        Assert.All(glyphs, glyph => Assert.True(glyph.IsDrawn));
        Assert.False(LettersAhead.DrawSome(TimeSpan.FromSeconds(1)));

        Stalls.CountOnThisThread();
        Span<double> work = stackalloc double[Stalls.Causes];
        Stalls.Take(work);
        foreach (var weight in (TextStyle[])[TextStyle.Heavy, TextStyle.Body])
        {
            var label = Ui.Make("Screen", new Canvas()).With(Ui.Text("ŋĦŦħŧŊ", 28)).GetInChildren<Label>()!;
            label.Style = weight;
            label.Node.Parent!.Require<Canvas>().Draw(new DrawList());
        }
        Stalls.Take(work);
        Assert.Equal(0, work[(int)StallCause.Glyph]);

        // New letters are asked for once more where another source is given, as when the language changes.
        LettersAhead.From(() => "Ŋ");
        Assert.Equal([true, false], [LettersAhead.DrawSome(TimeSpan.Zero), LettersAhead.DrawSome(TimeSpan.Zero)]);
    }
}
