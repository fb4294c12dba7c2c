using System.Threading;
using static Mirvex.Engine.Ui;

namespace Mirvex.Engine.Tests;

public class ComposingTests : InterfaceTest
{
    readonly FrameComposer composer = new();

    /// <summary>Paints as slowly as a first use might.</summary>
    sealed class Slow : Graphic
    {
        protected internal override void Paint(Painter painter) => Thread.Sleep(30);
    }

    [Fact]
    public void A_long_composing_is_named_by_its_slowest_graphic_within_its_canvas()
    {
        Show(Column(Text("Gold", 20), Make("slow", new Slow()).Sized(10), Block(10, 10)));
        composer.Compose();

        var named = composer.DescribeLongest();

        Assert.Matches(
            @"^Canvas on Screen, \d+(\.\d)? ms \(3 graphics, its layout \d+(\.\d)? ms, longest Slow on Screen/\w+/slow, \d+(\.\d)? ms\)$",
            named
        );
        Assert.True(composer.Spent.InterfaceMs >= 30, $"{composer.Spent}");
    }

    /// <summary>
    /// The text's painting must be the longest part of the composing for it to be named; on a busy machine the gathering
    /// of the visuals can be held up longer, so the text is shown anew until it is.
    /// </summary>
    [Fact]
    public void A_text_is_named_by_its_first_words()
    {
        var named = "";
        for (var tries = 0; tries < 50 && !named.Contains("longest Label"); tries++)
        {
            Show(Text("The lantern-keeper goes down into the dark", 20));
            composer.Compose();
            named = composer.DescribeLongest();
        }

        Assert.Contains("longest Label on Screen/", named);
        Assert.Contains("\"The lantern-keeper goes …\"", named);
    }
}
