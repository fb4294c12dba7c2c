/*
 * Tests the tools that stand in for a player's hand and eye: the click that refuses a covered
 * control, the inspection that lists layout faults as lines of text, and the check for a
 * photograph of a single colour. The interface tests build a small screen under a root named Test,
 * whose name then marks their own nodes in the inspection's paths.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex.Tests;

public class InterfaceToolTests
{
    [Fact]
    public void A_click_reaches_a_control_only_while_a_player_could_reach_it()
    {
        using var game = GameHost.Start();
        var screen = Screen(Switch().As(out Toggle toggle), Plate(Color.Black).Named("veil").Fill().As(out Node veil));

        // The veil comes after the toggle and fills the screen, so it lies on top; the refusal
        // must name it.
        Assert.Contains("veil", Assert.Throws<InvalidOperationException>(() => game.Click(toggle)).Message);
        veil.Active = false;
        game.Click(toggle);

        Assert.True(toggle.IsOn);
        Assert.Contains(toggle.Node, GameHost.Clickables().Where(node => node.IsWithin(screen)));
    }

    [Fact]
    public void The_inspections_name_what_is_wrong_and_pass_what_is_meant()
    {
        using var game = GameHost.Start();
        Screen(
            Switch().Named("cut").Pin(Anchor.Right, x: 60),
            Switch().Named("parked").Pin(Anchor.Center, x: 10000),
            Scroll(out _, Column([.. Enumerable.Range(0, 20).Select(_ => Switch())])).Sized(300),
            Icon("kit/no_such_sprite").Named("blank"),
            Row(Switch(), Switch()).Named("tight").Wide(150)
        );

        // The two switches in "tight" need 200 in a row of 150, and half of the excess of 50 is
        // the 25 reported. The switch parked at 10000 and the column longer than its scroll are
        // meant, so neither may appear. Order sorts the lines to match this list.
        Assert.Equal(
            ["button off screen: Test/cut", "content sticks out by 25: Test/tight", "missing sprite: Test/blank"],
            Picture.Inspect().Where(problem => problem.Contains("Test/")).Order()
        );
    }

    /// <summary>A photograph is judged by its colours alone: its fourth byte, which the framebuffer need not fill, is not.</summary>
    [Theory]
    [InlineData(0xFF000000u, 0xFF000000u, true)]
    [InlineData(0xFF2B1214u, 0x002B1214u, true)]
    [InlineData(0xFF000000u, 0xFF000001u, false)]
    [InlineData(0xFF2B1214u, 0xFF2B1314u, false)]
    [InlineData(0xFF2B1214u, 0xFF3B1214u, false)]
    public void A_photograph_of_one_colour_is_told_from_one_with_a_pixel_apart(uint most, uint last, bool oneColour)
    {
        using var photo = new SkiaSharp.SKBitmap(
            new SkiaSharp.SKImageInfo(64, 32, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Opaque)
        );
        // Seen as little-endian numbers, the fourth byte is the highest: 0xFF2B1214 and 0x002B1214
        // are one colour.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(photo.GetPixelSpan());
        pixels.Fill(most);
        // Only the very last pixel differs, so a check that stops early would miss it.
        pixels[^1] = last;
        Assert.Equal(oneColour, ShotVerb.IsOneColour(photo));
    }

    /// <summary>
    /// The highest order puts this canvas over the game's own windows, which could otherwise cover
    /// its controls.
    /// </summary>
    static Node Screen(params ReadOnlySpan<Node> children) =>
        Make("Test", new Canvas { Order = int.MaxValue }).With(children);

    static Node Switch() => Plate(Color.White).Sized(100).Having(new Toggle());
}
