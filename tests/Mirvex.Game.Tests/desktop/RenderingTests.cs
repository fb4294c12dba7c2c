using Mirvex.Desktop;
using Mirvex.Dev;
using SkiaSharp;

namespace Mirvex.Tests;

public class RenderingTests
{
    static readonly Color Red = new(1, 0, 0),
        Green = new(0, 1, 0),
        Blue = new(0, 0, 1);

    [X11Fact]
    public void Depth_targets_clipping_and_changed_textures_come_out_right_at_every_quality()
    {
        using var stage = new Stage();

        // One world unit is one screen unit. The wall's upper left half is a glowing triangle, with a sprite on either side.
        var camera = new Node { Position = new(360, 640, 0) }.Add(new Camera { Size = 640, ClearColor = Blue });
        MeshVertex[] corners =
        [
            .. new Vector3[] { new(0, 0, 0), new(0, 1280, 0), new(720, 1280, 0) }.Select(p => new MeshVertex(
                p,
                -Vector3.UnitZ,
                Red.Pack()
            )),
        ];
        new Node().Add(new MeshRenderer { Mesh = new(corners, [0, 1, 2]) });
        var green = Texture.Generate(64, 64, _ => Green);
        foreach (var place in new Vector3[] { new(100, 1000, -5), new(300, 1000, 5) })
            new Node { Position = place }.Add(
                new SpriteRenderer
                {
                    Sprite = new(green),
                    Facing = SpriteFacing.Camera,
                    Density = 1,
                }
            );
        var target = new Texture(720, 1280, TextureKind.Target);
        camera.Node.Add(
            new Camera
            {
                Size = 640,
                Target = target,
                ClearColor = Color.White,
            }
        );
        new Node().Add(new ClippedInset(new(target)));

        foreach (var (scale, smoothing) in new[] { (1, true), (1, false), (0.5f, false) })
        {
            (Display.RenderScale, Display.Smoothing) = (scale, smoothing);
            Expect((100, 1000, SKColors.Lime), (300, 1000, SKColors.Red), (700, 600, SKColors.Blue));
            Expect((420, 380, SKColors.Red), (480, 20, SKColors.White), (580, 20, SKColors.Blue));
        }
        green.Pixels.Fill(255);
        green.MarkDirty(0, green.Height);
        Expect((100, 1000, SKColors.White));

        void Expect(params (int X, int Y, SKColor Color)[] points)
        {
            using var photo = stage.Photographer.Take(new(360, 640));
            Assert.Equal(points, points.Select(p => p with { Color = photo.GetPixel(p.X / 2, 640 - p.Y / 2) }));
        }
    }

    [X11Fact]
    public void A_floor_that_stays_put_is_copied_pixel_for_pixel_and_drawn_anew_once_it_moves_or_changes()
    {
        using var stage = new Stage();

        new Node { Position = new(360, 640, 0) }.Add(new Camera { Size = 640, ClearColor = Blue });
        var floor = new SpriteRenderer
        {
            Sprite = new(stage.FromFile("floor", SKColors.White)),
            Facing = SpriteFacing.Camera,
            Density = 0.2f,
            SortingLayer = SortingLayer.MapBG,
        };
        new Node { Position = new(200, 640, 0) }.Add(floor);
        new Node { Position = new(500, 640, 0) }.Add(
            new SpriteRenderer { Sprite = new(Texture.Generate(64, 64, _ => Green)), Facing = SpriteFacing.Camera }
        );

        var first = stage.Photo();
        for (var frame = 0; frame < 3; frame++)
            Assert.Equal(first, stage.Photo());
        floor.Node.Position = new(400, 640, 0);
        Assert.Equal((SKColors.Blue, SKColors.White), Colours(stage.Photo()));
        floor.Color = Green;
        for (var frame = 0; frame < 3; frame++)
            Assert.Equal((SKColors.Blue, SKColors.Lime), Colours(stage.Photo()));

        // At the floor's old place and its new one.
        static (SKColor, SKColor) Colours(byte[] photo) => (Stage.At(photo, 30, 320), Stage.At(photo, 180, 320));
    }

    [X11Fact]
    public void A_measured_frame_counts_the_pixels_its_quads_cover_and_names_the_largest_picture_it_drew_first()
    {
        using var stage = new Stage();
        // A plate over the lower half of the screen, and two panels above it, the second of a larger picture: 360 x 640
        // pixels in the photo.
        var plate = new Plate(new(0, 0, 720, 640), Green);
        new Node().Add(plate);
        new Node().Add(new Panel(new(stage.FromFile("lamp", SKColors.Blue)), new(100, 800, 200, 100)) { Order = 1 });
        var wide = new Panel(new(stage.FromFile("banner", SKColors.Red, side: 128)), new(100, 1000, 400, 200))
        {
            Order = 2,
        };
        new Node().Add(wide);
        FirstDraws.CountsFill = true;
        try
        {
            _ = FirstDraws.TakeTally();
            stage.Photo();
            var first = FirstDraws.TakeTally();
            // Half the photo, and the panels at half their size on each side.
            Assert.InRange(
                first.QuadPixels,
                0.98 * (180 * 640 + 100 * 50 + 200 * 100),
                1.02 * (180 * 640 + 100 * 50 + 200 * 100)
            );
            Assert.Equal(2, first.DrawnFirst);
            Assert.Contains("banner", first.LargestDrawnFirst);

            // Drawn again, nothing is new; half off the screen, a panel fills only what shows. (The plate changes, so
            // that no backdrop's picture is copied in its place.)
            (wide.Area, plate.Color) = (new(520, 1000, 400, 200), Blue);
            stage.Photo();
            var second = FirstDraws.TakeTally();
            Assert.Equal((0, null), (second.DrawnFirst, second.LargestDrawnFirst));
            Assert.InRange(
                second.QuadPixels,
                0.98 * (180 * 640 + 100 * 50 + 100 * 100),
                1.02 * (180 * 640 + 100 * 50 + 100 * 100)
            );
        }
        finally
        {
            FirstDraws.CountsFill = false;
        }
    }

    [X11Fact]
    public void A_glow_that_comes_between_the_floor_tiles_keeps_the_tiles_before_it_copied_from_its_first_frame_on()
    {
        using var stage = new Stage();
        new Node { Position = new(360, 640, 0) }.Add(new Camera { Size = 640, ClearColor = Blue });
        var tile = new Sprite(stage.FromFile("tile", SKColors.White));
        List<SpriteRenderer> tiles = [];
        // Three tiles of one picture, drawn in one command by their depth, and a glow that sorts between the last two.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(150, -10), (360, 0), (570, 10)])
        {
            var renderer = new SpriteRenderer
            {
                Sprite = tile,
                Facing = SpriteFacing.Camera,
                Density = 0.4f,
                SortingLayer = SortingLayer.MapBG,
            };
            tiles.Add(renderer);
            new Node { Position = new(x, 640, z) }.Add(renderer);
        }
        var glow = new SpriteRenderer
        {
            Sprite = new(stage.FromFile("glow", SKColors.Red)),
            Facing = SpriteFacing.Camera,
            Density = 1,
            SortingLayer = SortingLayer.MapBG,
        };
        FirstDraws.CountsFill = true;
        try
        {
            // The first frame draws the tiles whole.
            var bare = stage.Photo();
            for (var frame = 0; frame < 3; frame++)
                stage.Photo();
            new Node { Position = new(465, 640, 5) }.Add(glow);
            var lit = Frames();
            // The same scene drawn whole, as the tiles change and come back.
            tiles[0].Color = Green;
            stage.Photo();
            tiles[0].Color = Color.White;
            var whole = stage.Photo();
            Assert.Equal(SKColors.Red, Stage.At(whole, 232, 320));
            // And as the glow goes, once the picture has settled again.
            for (var frame = 0; frame < 3; frame++)
                stage.Photo();
            glow.Node.Active = false;
            var gone = Frames();

            Assert.All(lit, frame => Assert.Equal(whole, frame.Photo));
            Assert.All(gone, frame => Assert.Equal(bare, frame.Photo));
            // The tiles before the glow come from a picture in every frame; only its first draws them once into it.
            Assert.All(
                [.. lit, .. gone],
                frame => Assert.True(frame.Tally.CopiedQuads > 0, $"copied {frame.Tally.CopiedQuads}")
            );
        }
        finally
        {
            FirstDraws.CountsFill = false;
        }

        List<(byte[] Photo, PaintTally Tally)> Frames()
        {
            List<(byte[] Photo, PaintTally Tally)> frames = [];
            for (var frame = 0; frame < 4; frame++)
            {
                _ = FirstDraws.TakeTally();
                frames.Add((stage.Photo(), FirstDraws.TakeTally()));
            }
            return frames;
        }
    }

    [X11Fact]
    public void Where_no_world_is_shown_the_interface_background_is_copied_pixel_for_pixel_until_it_moves()
    {
        using var stage = new Stage();

        // A half-clear sky over the black, and a panel from a picture that is not a file over it.
        var sky = new Panel(new(stage.FromFile("sky", SKColors.White.WithAlpha(128))), new(0, 0, 300, 1280));
        new Node().Add(sky);
        new Node().Add(new Panel(new(Texture.Generate(64, 64, _ => Green)), new(200, 600, 300, 100)) { Order = 1 });

        var first = stage.Photo();
        var grey = At(first, 50);
        Assert.InRange(grey.Red, 30, 200);
        Assert.Equal(SKColors.Lime, At(first, 125));
        for (var frame = 0; frame < 3; frame++)
            Assert.Equal(first, stage.Photo());
        sky.Area = new(420, 0, 300, 1280);
        for (var frame = 0; frame < 3; frame++)
        {
            var photo = stage.Photo();
            Assert.Equal((SKColors.Black, SKColors.Lime, grey), (At(photo, 50), At(photo, 125), At(photo, 300)));
        }

        // Halfway up.
        static SKColor At(byte[] photo, int x) => Stage.At(photo, x, 320);
    }

    [X11Fact]
    public void A_screen_behind_a_cover_is_kept_as_a_picture_that_the_first_frame_out_from_under_it_copies()
    {
        using var stage = new Stage();
        var sky = new Panel(new(stage.FromFile("sky", SKColors.White.WithAlpha(128))), new(0, 0, 300, 1280));
        new Node().Add(sky);
        new Node().Add(new Panel(new(stage.FromFile("hill", SKColors.Red)), new(200, 600, 300, 100)) { Order = 1 });
        var cover = new Plate(new(0, 0, 720, 1280), Green) { Order = 2 };
        new Node().Add(cover);
        FirstDraws.CountsFill = true;
        try
        {
            var covered = stage.Photo();
            Assert.Equal(SKColors.Lime, Stage.At(covered, 50, 320));
            for (var frame = 0; frame < 2; frame++)
                stage.Photo();
            // The cover itself is copied from a picture of its own, the same as it was drawn.
            _ = FirstDraws.TakeTally();
            var coverCopied = stage.Photo();
            Assert.Equal(1, FirstDraws.TakeTally().CopiedQuads);
            Assert.Equal(covered, coverCopied);

            // The cover begins to lift.
            cover.Color = Green with
            {
                A = 0.5f,
            };
            _ = FirstDraws.TakeTally();
            var lifting = stage.Photo();
            var copied = FirstDraws.TakeTally().CopiedQuads;
            // The same frame drawn whole, once the sky has moved away and back.
            sky.Area = new(420, 0, 300, 1280);
            stage.Photo();
            sky.Area = new(0, 0, 300, 1280);
            _ = FirstDraws.TakeTally();
            var whole = stage.Photo();

            Assert.Equal((2, 0), (copied, FirstDraws.TakeTally().CopiedQuads));
            Assert.Equal(whole, lifting);
        }
        finally
        {
            FirstDraws.CountsFill = false;
        }
    }

    [X11Fact]
    public void A_cover_over_the_whole_screen_hides_the_world_and_the_interface_below_it_unpainted()
    {
        using var stage = new Stage();

        new Node { Position = new(360, 640, 0) }.Add(new Camera { Size = 640, ClearColor = Blue });
        new Node { Position = new(360, 640, 0) }.Add(
            new SpriteRenderer
            {
                Sprite = new(stage.FromFile("floor", SKColors.White)),
                Facing = SpriteFacing.Camera,
                Density = 0.05f,
            }
        );
        var below = new Panel(new(stage.FromFile("panel", SKColors.Red)), new(0, 0, 720, 200));
        new Node().Add(below);
        var cover = new Plate(new(0, 0, 720, 1280), Green) { Order = 1 };
        new Node().Add(cover);
        new Node().Add(new Panel(new(stage.FromFile("lamp", SKColors.Blue)), new(300, 600, 120, 80)) { Order = 2 });

        // Where the floor, the panel below and the lamp above are; and how many draws a frame made.
        (SKColor Floor, SKColor Below, SKColor Lamp, int Draws) Look()
        {
            _ = FirstDraws.TakeTally();
            var photo = stage.Photo();
            return (
                Stage.At(photo, 100, 320),
                Stage.At(photo, 100, 620),
                Stage.At(photo, 180, 320),
                FirstDraws.TakeTally().Draws
            );
        }
        var covered = Look();
        Assert.Equal((SKColors.Lime, SKColors.Lime, SKColors.Blue), (covered.Floor, covered.Below, covered.Lamp));
        foreach (
            var (area, color) in (ReadOnlySpan<(Rect, Color)>)
                [
                    (new(0, 0, 720, 1280), Green with { A = 0.5f }),
                    (new(0, 0, 720, 1274), Green),
                    (new(2, 0, 718, 1280), Green),
                ]
        )
        {
            (cover.Area, cover.Color) = (area, color);
            var seen = Look();
            Assert.True(seen.Draws > covered.Draws, $"{area} {color}: {seen.Draws} draws, as many as under a cover");
        }
        // Half see-through, the cover shows the floor through it.
        (cover.Area, cover.Color) = (new(0, 0, 720, 1280), Green with { A = 0.5f });
        Assert.NotEqual(SKColors.Lime, Look().Floor);
    }

    [X11Fact]
    public void A_still_wall_above_a_moving_glow_is_copied_while_apart_and_drawn_over_it_where_they_meet()
    {
        using var stage = new Stage();

        new Node().Add(new Panel(new(stage.FromFile("floor", SKColors.White)), new(0, 0, 720, 1280)));
        // A still stripe of the glow's own picture goes first, in the same draw as the glow.
        var red = stage.FromFile("glow", SKColors.Red);
        new Node().Add(new Panel(new(red), new(0, 200, 720, 50)) { Order = 1 });
        var glow = new Panel(new(red), new(0, 600, 100, 100)) { Order = 2 };
        new Node().Add(glow);
        new Node().Add(new Panel(new(stage.FromFile("wall", SKColors.Blue)), new(400, 500, 320, 300)) { Order = 3 });

        // The glow moves a little each frame, first apart from the wall and then under it.
        foreach (
            var left in (int[])[0, 20, 40, 60, 80, 100, 120, 400, 410, 420, 430, 440, 450, 460, 20, 30, 40, 50, 60]
        )
        {
            glow.Area = new(left, 600, 100, 100);
            using var photo = stage.Photographer.Take(new(360, 640));
            var atGlow = photo.GetPixel((left + 50) / 2, 320);
            var expected = left + 50 >= 400 ? SKColors.Blue : SKColors.Red;
            Assert.Equal(
                (left, expected, SKColors.Blue, SKColors.White, SKColors.Red),
                (left, atGlow, photo.GetPixel(280, 320), photo.GetPixel(180, 100), photo.GetPixel(180, 527))
            );
        }
    }

    [X11Fact]
    public void A_picture_decoded_ahead_looks_as_one_decoded_when_drawn_and_is_prepared_ahead_again_after_it_was_left()
    {
        using var stage = new Stage();

        // Stripes one pixel wide, drawn at a third of their size, so that the smaller levels are what shows.
        using (var stripes = new SKBitmap(96, 96))
        {
            for (var x = 0; x < 96; x++)
            for (var y = 0; y < 96; y++)
                stripes.SetPixel(x, y, (x + y) % 3 == 0 ? SKColors.White : SKColors.Red);
            foreach (var name in (string[])["when-drawn.png", "ahead.png"])
            {
                using var stream = File.Create(Path.Combine(stage.Game.DataFolder, name));
                stripes.Encode(stream, SKEncodedImageFormat.Png, 100);
            }
        }
        new Node { Position = new(360, 640, 0) }.Add(new Camera { Size = 640, ClearColor = Blue });
        var whenDrawn = Texture.FromFile(Path.Combine(stage.Game.DataFolder, "when-drawn.png"));
        var ahead = Texture.FromFile(Path.Combine(stage.Game.DataFolder, "ahead.png"));
        var shown = new SpriteRenderer
        {
            Sprite = new(whenDrawn),
            Facing = SpriteFacing.Camera,
            Density = 3,
        };
        new Node { Position = new(360, 640, 0) }.Add(shown);
        var expected = stage.Photo();
        // The smaller levels were filled: a third of white over red blends to pink, neither the clear colour nor black.
        var middle = (320 * 360 + 180) * 4;
        Assert.InRange(expected[middle], 200, 255);
        Assert.InRange(expected[middle + 1], 40, 160);
        Assert.InRange(expected[middle + 2], 40, 160);

        shown.Node.Active = false;
        var first = UploadedAhead(stage, ahead);
        shown.Sprite = new(ahead);
        shown.Node.Active = true;
        Assert.Equal(expected, stage.Photo());

        // The player leaves the chapter whose floor it is, and later plays it again.
        ahead.Leave();
        shown.Node.Active = false;
        for (var frame = 0; frame <= Clock.FramesPerSecond + 1; frame++)
            stage.Photo();
        Assert.True(first.IsDisposed);
        Assert.NotSame(first, UploadedAhead(stage, ahead));
        shown.Node.Active = true;
        Assert.Equal(expected, stage.Photo());
    }

    /// <summary>What a loading cover shows, or the floor of the run behind it, is decoded before the art that waits.</summary>
    [X11Fact]
    public void A_picture_needed_soon_is_decoded_before_those_queued_before_it()
    {
        using var stage = new Stage();
        var random = new Random(5);
        var pictures = new Texture[9];
        for (var i = 0; i < pictures.Length; i++)
        {
            using (var noise = new SKBitmap(384, 384))
            {
                for (var x = 0; x < 384; x++)
                for (var y = 0; y < 384; y++)
                    noise.SetPixel(x, y, new SKColor((uint)random.Next() | 0xff000000));
                using var stream = File.Create(Path.Combine(stage.Game.DataFolder, $"queued-{i}.png"));
                noise.Encode(stream, SKEncodedImageFormat.Png, 100);
            }
            pictures[i] = Texture.FromFile(Path.Combine(stage.Game.DataFolder, $"queued-{i}.png"));
        }
        foreach (var picture in pictures)
            picture.PrepareAhead();
        var soon = pictures[^1];
        soon.PrepareAhead(soon: true);
        for (var wait = 0; wait < 20_000 && !soon.IsPrepared; wait++)
            System.Threading.Thread.Sleep(1);
        Assert.True(soon.IsPrepared);
        // The worker goes on with the others, so they are told apart by the order in which it finished them, which no
        // frame has taken yet, not by how many are done by the time this thread looks. It may have been at one already.
        List<Texture> finished = [];
        while (Texture.TryTakeReady(out var ready))
            if (pictures.Contains(ready))
                finished.Add(ready);
        Assert.InRange(finished.IndexOf(soon), 0, 1);
    }

    /// <summary>Prepares a picture ahead and paints frames without it until its copy in the card is whole.</summary>
    static GpuTexture UploadedAhead(Stage stage, Texture picture)
    {
        picture.PrepareAhead();
        // The home screen's art is on its way too: the worker and the uploads take them in turn.
        for (var frame = 0; frame < 3000 && picture.Uploaded is not GpuTexture { IsComplete: true }; frame++)
        {
            System.Threading.Thread.Sleep(1);
            stage.Photo();
        }
        return Assert.IsType<GpuTexture>(picture.Uploaded) is { IsComplete: true, IsDisposed: false } uploaded
            ? uploaded
            : throw new Xunit.Sdk.XunitException("It was not uploaded ahead, without being drawn.");
    }

    [X11Fact]
    public void A_mesh_stays_in_the_card_while_idle_and_goes_once_the_game_has_let_it_go()
    {
        using var stage = new Stage();
        new Node { Position = new(360, 640, 0) }.Add(new Camera { Size = 640, ClearColor = Blue });
        var kept = Triangle();
        var idle = new Node().Add(new MeshRenderer { Mesh = kept }).Node;
        var dropped = DrawnOnce(stage);
        idle.Active = false;
        stage.Photographer.Take(new(36, 64)).Dispose();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        for (var frame = 0; frame <= Clock.FramesPerSecond + 1; frame++)
            stage.Photographer.Take(new(36, 64)).Dispose();
        Assert.True(dropped.IsDisposed);
        Assert.False(((GpuMesh)kept.Uploaded!).IsDisposed);
    }

    /// <summary>Apart, so that nothing of the mesh outlives it but its copy in the card.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static GpuMesh DrawnOnce(Stage stage)
    {
        var mesh = Triangle();
        var shown = new Node().Add(new MeshRenderer { Mesh = mesh }).Node;
        stage.Photographer.Take(new(36, 64)).Dispose();
        shown.DestroyNow();
        stage.Photographer.Take(new(36, 64)).Dispose();
        stage.Game.Step();
        return (GpuMesh)mesh.Uploaded!;
    }

    static Mesh Triangle() =>
        new(
            [
                .. new Vector3[] { new(0, 0, 0), new(0, 1280, 0), new(720, 1280, 0) }.Select(p => new MeshVertex(
                    p,
                    -Vector3.UnitZ,
                    Red.Pack()
                )),
            ],
            [0, 1, 2]
        );

    /// <summary>
    /// A game with nothing of its own in the scene, drawn into a virtual display at full scale and without smoothing,
    /// and photographed at half size.
    /// </summary>
    sealed class Stage : IDisposable
    {
        public readonly GameHost Game = GameHost.Start();
        readonly VirtualDisplay display;
        public readonly Photographer Photographer;

        public Stage()
        {
            foreach (var root in Scene.Roots.ToArray())
                root.Active = false;
            display = new VirtualDisplay();
            Photographer = new Photographer();
            (Display.RenderScale, Display.Smoothing) = (1, false);
        }

        /// <summary>A picture of one colour, read from a file as the game's art is: only such pictures are kept.</summary>
        public Texture FromFile(string name, SKColor color, int side = 64)
        {
            var file = Path.Combine(Game.DataFolder, name + ".png");
            using (var pixels = new SKBitmap(side, side))
            {
                pixels.Erase(color);
                using var stream = File.Create(file);
                pixels.Encode(stream, SKEncodedImageFormat.Png, 100);
            }
            return Texture.FromFile(file);
        }

        public byte[] Photo()
        {
            using var photo = Photographer.Take(new(360, 640));
            return photo.Bytes;
        }

        public static SKColor At(byte[] photo, int x, int y) =>
            new(photo[(y * 360 + x) * 4], photo[(y * 360 + x) * 4 + 1], photo[(y * 360 + x) * 4 + 2]);

        public void Dispose()
        {
            Photographer.Dispose();
            display.Dispose();
            Game.Dispose();
        }
    }

    sealed class Panel(Sprite sprite, Rect area) : Overlay
    {
        public Rect Area { get; set; } = area;

        public override void Draw(DrawList list) =>
            list.Quad(new(sprite.Texture), Matrix4x4.Identity, Area, sprite.Uv, Color.White);
    }

    /// <summary>A plain quad of one colour.</summary>
    sealed class Plate(Rect area, Color color) : Overlay
    {
        public Rect Area { get; set; } = area;
        public Color Color { get; set; } = color;

        public override void Draw(DrawList list) =>
            list.Quad(new Paint(null), Matrix4x4.Identity, Area, new(0, 0, 1, 1), Color);
    }

    sealed class ClippedInset(Sprite sprite) : Overlay
    {
        public override void Draw(DrawList list)
        {
            list.Clip = new(400, 0, 100, 400);
            list.Quad(new(sprite.Texture), Matrix4x4.Identity, new(400, 0, 200, 400), sprite.Uv, Color.White);
        }
    }
}
