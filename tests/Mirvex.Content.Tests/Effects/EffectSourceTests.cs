/*
 * Compiles effects from YAML held in memory, to check what a variant takes from its base and how
 * faults are reported. Compile passes Base first and the test's text second, so effects[0] is the
 * base.
 */
using Mirvex.Content.Effects;

namespace Mirvex.Content.Tests;

public class EffectSourceTests
{
    const string Base = """
        base:
          color: "#ff0000"
          scale: 2
          parts:
            tinted: { sprite: dot, delay: 1, rate: 5, for: 2, life: [0.25, 0.5] }
            replaced: { sprite: dot, kind: lasting }
            own: { sprite: dot, color: "#00ff00" }
        """;

    [Fact]
    public void A_variant_recolours_scales_and_replaces_in_place()
    {
        var effects = Compile(
            """variant: { like: base, color: "#0000ff", scale: 3, parts: { added: { sprite: star }, replaced: { sprite: ring } } }"""
        );
        var (model, variant) = (effects[0], effects[1]);
        // A replaced part keeps its place and a new one goes last, though the variant names it
        // first. The part own keeps the colour it sets itself.
        Assert.Equal(
            ["tinted dot #0000ffff", "replaced ring #0000ffff", "own dot #00ff00ff", "added star #0000ffff"],
            variant.Parts.Select(part => $"{part.Key} {part.Value.Sprite} {part.Value.Color}")
        );
        // Scales multiply, 2 * 3. Tinted ends last, at delay 1 + for 2 + longest life 0.5; the
        // base never ends because of its lasting part.
        Assert.Equal((6, 3.5f), (variant.Scale, variant.Duration));
        Assert.Equal((2, float.PositiveInfinity), (model.Scale, model.Duration));
    }

    [Theory]
    [InlineData("bad: { like: nothing }", "no effect")]
    [InlineData("bad: { like: bad }", "itself")]
    [InlineData("Base: { like: base }", "twice")]
    [InlineData("bad: { parts: { a: { burst: 3 } } }", "needs a sprite")]
    [InlineData("bad: { parts: { a: { sprite: dot, life: 0 } } }", "life")]
    [InlineData("bad: { parts: { a: { sprite: dot, grow: [] } } }", "empty curve")]
    public void A_bad_effect_is_reported_with_its_file_and_line(string text, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Compile("\n" + text));
        Assert.Contains(reason, fault.Reason);
        Assert.Equal(("more.yaml", 2), (fault.File, fault.Line));
    }

    static List<Effect> Compile(string more) => EffectSource.Compile([("base.yaml", Base), ("more.yaml", more)]);
}
