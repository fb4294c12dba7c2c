/*
 * Checks what a FrameComposer makes of a shown node tree: vertices, four to a quad, and commands
 * that carry a clip and a texture. Each test builds its tree with the Ui helpers, puts it up with
 * Show and only then calls Compose. The composer is kept from frame to frame, so the scrolling
 * test can measure allocation once the early frames are over.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex.Engine.Tests;

public class PaintTests : InterfaceTest
{
    readonly FrameComposer composer = new();
    /// <summary>
    /// Stretched cuts the picture along its borders into nine parts. Tiled repeats it whole: 100/40
    /// and 100/20 round up to 3 by 5, hence 15 quads.
    /// </summary>
    readonly Sprite framed = new(new Texture(40, 20)) { Borders = new(5) };

    /// <summary>
    /// With y pointing up, Top at 0.25 keeps y 75 to 100: the top border row and part of the middle
    /// one, 6 of the 9 quads. KeepAspect fits 40 by 20 into 100 as 100 by 50 from y 25, and Right
    /// at 0.5 keeps x 50 to 100.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Stretched, FillFrom.Left, 1, 9, 0, 0, 100, 100)]
    [InlineData(ImageMode.Stretched, FillFrom.Top, 0.25f, 6, 0, 75, 100, 25)]
    [InlineData(ImageMode.KeepAspect, FillFrom.Right, 0.5f, 1, 50, 25, 50, 50)]
    [InlineData(ImageMode.Tiled, FillFrom.Left, 1, 15, 0, 0, 100, 100)]
    [InlineData(ImageMode.Stretched, FillFrom.Clockwise, 0.25f, 2, 50, 50, 50, 50)]
    [InlineData(ImageMode.Stretched, FillFrom.CounterClockwise, 0.5f, 4, 0, 0, 50, 100)]
    public void An_image_covers_what_its_mode_and_fill_say(
        ImageMode mode,
        FillFrom from,
        float amount,
        int quads,
        float x,
        float y,
        float width,
        float height
    )
    {
        Show(
            Make(
                    "image",
                    new Image
                    {
                        Sprite = framed,
                        Mode = mode,
                        FillFrom = from,
                        FillAmount = amount,
                    }
                )
                .Sized(100)
        );
        var corners = composer.Compose().Vertices.ToArray().Select(vertex => vertex.Position.XY).ToArray();
        Assert.Equal(quads * 4, corners.Length);
        AssertRect(
            new(x, y, width, height),
            Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))
        );
    }

    [Fact]
    public void A_long_list_draws_only_what_shows_and_allocates_nothing_while_it_changes()
    {
        var rows = Column([.. Enumerable.Range(0, 200).Select(_ => Block(300, 100))]);
        Show(Scroll(out var list, rows).Sized(300, 450).Having(new FadeGroup { Alpha = 0.5f }));
        rows.Children[1].Add<SortGroup>();
        var drawn = composer.Compose();
        // A window 450 high shows four rows of 100 and half of a fifth, so 5 of the 200 blocks
        // give quads.
        Assert.Equal(5 * 4, drawn.Vertices.Length);
        Assert.Equal(new Rect(0, 0, 300, 450), drawn.Commands[0].Clip);
        Assert.Equal(128u, drawn.Vertices[0].PackedColor >> 24);

        MoveTo(100, 0, down: true);
        var before = 0L;
        for (var frame = 0; frame < 60; frame++)
        {
            // Only frames 30 to 59 are measured; whatever the first 30 allocate is not counted.
            if (frame == 30)
                before = GC.GetAllocatedBytesForCurrentThread();
            rows.Children[0].Box.Height = 100 + frame;
            MoveTo(100, frame * 5);
            composer.Compose();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the frames above really dragged the list and did not merely recompose it.
        Assert.True(list.IsDragging);
    }

    [Fact]
    public void A_world_renderer_in_a_view_is_drawn_once_in_the_order_of_the_interface()
    {
        new Node().Add(new Camera { Size = 5000 });
        var spark = new Node().Add(new SpriteRenderer { Sprite = framed, Facing = SpriteFacing.Node });
        Show(Stack(Block(10, 10), Make("view", new RendererView { Alpha = 0.5f }).With(spark.Node), Block(10, 10)));

        var drawn = composer.Compose();
        Assert.Equal([null, framed.Texture, null], drawn.Commands.ToArray().Select(command => command.Texture));
        // The first block owns vertices 0 to 3, so 4 is the first one of the sprite.
        Assert.Equal(127u, drawn.Vertices[4].PackedColor >> 24);
    }
}
