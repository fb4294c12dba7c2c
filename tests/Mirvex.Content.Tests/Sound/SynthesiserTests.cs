/*
 * Tests the synthesiser by measuring the samples it makes from YAML recipes, and the notation for
 * tunes by the notes it yields. Most recipes build on Book, whose tone is played by note, which
 * lower then varies.
 */
using Mirvex.Content.Sound;

namespace Mirvex.Content.Tests;

public class SynthesiserTests
{
    /// <summary>
    /// A shift of -12 semitones halves A4 from 440 to 220 hertz, and a stretch of 2 doubles the one
    /// second.
    /// </summary>
    const string Book = """
        tone: { layers: [{ hold: 1, decay: 0.01 }] }
        note: { level: -20, layers: [{ play: tone, notes: A4 }] }
        lower: { like: note, shift: -12, stretch: 2 }
        """;

    [Theory]
    [InlineData("note", 440, 1), InlineData("lower", 220, 2)]
    public void A_recipe_sounds_at_its_pitch_length_and_level(string name, int hertz, float seconds)
    {
        var clip = Build(Book, name);
        var second = clip.Samples[..clip.SampleRate].ToArray();
        // A rise through zero happens once a cycle, so a second holds as many as the hertz, give
        // or take one at the ends.
        Assert.InRange(second.Zip(second[1..]).Count(pair => pair is (< 0, >= 0)), hertz - 1, hertz + 1);
        Assert.Equal(seconds, clip.Length, tolerance: 0.04f);
        // A level of -20 decibels is 0.1 on average (RMS), and a sine's peak is sqrt(2) times
        // that.
        Assert.Equal(0.1 * Math.Sqrt(2), second.Max() / 32767.0, tolerance: 0.003);
    }

    [Fact]
    public void A_tune_is_as_long_as_its_bars_and_its_last_note_rings_on_into_its_first()
    {
        var clip = Build(
            Book
                + "\ntune: { level: 0, hall: 0.5, tune: { tempo: 120, chords: 1 5, tracks: [{ play: tone, bars: [2, 2], figure: . . . 1 }] } }",
            "tune"
        );
        var left = clip.Samples.ToArray().Where((_, index) => index % 2 == 0).Select(sample => (int)sample).ToArray();
        var steepest = left.Zip(left[1..], (a, b) => Math.Abs(a - b)).Max();
        // Two chords make two bars of four beats; at 120 beats a minute that is 4 seconds.
        Assert.Equal(4, clip.Length);
        // The step from the last sample to the first may be no steeper than any within the tune,
        // or the loop would click.
        Assert.InRange(Math.Abs(left[^1] - left[0]), 0, steepest);
        // The track plays in bar 2, so sound at the very start can come only from its last note
        // ringing on.
        Assert.InRange(left[..1000].Max(), 5000, 32000);
        Assert.InRange(left.Max(), 5000, 32000);
    }

    [Fact]
    public void Patterns_share_each_bar_among_its_steps()
    {
        var (notes, bars) = Notation.Pattern("1+3 - . - | 5, 2' | - o");
        Assert.Equal(3, bars);
        // Bars share their time equally: four steps of 0.25, then two of 0.5. A dash lengthens the
        // note before it, even across a bar, but does nothing after a rest. Degrees count from 0
        // and a comma or quote moves them by 7: 5, is 4 - 7 = -3.
        Assert.Equal(
            [(0, 0.5f, "0 2"), (1, 0.5f, "-3"), (1.5f, 1, "8"), (2.5f, 0.5f, "0")],
            notes.Select(note => (note.Start, note.Length, string.Join(' ', note.Degrees)))
        );
    }

    [Theory]
    [InlineData("{ like: nothing }", "No 'nothing'")]
    [InlineData("{ layers: [{ play: bad }] }", "refers to itself")]
    [InlineData("{ layers: [{ notes: H4 }] }", "not a note")]
    [InlineData("{ layers: [{ gain: 0 }] }", "silent")]
    [InlineData("{ like: note, echo: [0.1, 1] }", "echo")]
    [InlineData("{ tune: { tracks: [{ play: tone, melody: 1 z }] } }", "not a degree")]
    [InlineData("{ tune: { tracks: [{ play: tone, melody: 1, bars: [1, 2] }] } }", "bars 1 to 1")]
    public void A_bad_recipe_is_reported_with_its_line(string recipe, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Build($"{Book}\nbad: {recipe}", "bad"));
        Assert.Contains(reason, fault.Reason);
        // Book fills three lines, so the bad recipe is on the fourth.
        Assert.Equal(4, fault.Line);
    }

    static SoundClip Build(string yaml, string name) =>
        new(name, Synthesiser.Build(name, YamlSource.Parse<Dictionary<string, SoundRecipe>>(yaml, "test.yaml")));
}
