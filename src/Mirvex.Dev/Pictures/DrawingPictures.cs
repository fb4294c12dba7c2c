/*
 * Builds test scenes for shadows, blur and sprite, mesh and text drawing. Most objects come from
 * three helpers: At places an empty node, AddCamera makes a tilted camera, and AddToadstool builds
 * a small mesh with two joints in code. Drawing lays out the largest scene, and
 * DrawingAtLowQuality runs it again before it lowers the display settings.
 */
namespace Mirvex.Dev;

/// <summary>Test cards for the renderer, made of generated shapes so that they need no content.</summary>
static class DrawingPictures
{
    static readonly Color Rose = Color.Hex(0xf0506e);
    static readonly Color Teal = Color.Hex(0x2fc4ad);

    [Picture("engine/projected-shadows")]
    static void ProjectedShadows(GameHost game)
    {
        AddCamera(size: 6).ClearColor = Color.Hex(0x3b8c6c);
        var plane = new Node("Plane");
        foreach (var place in new[] { At(-1.5f, 0, 3), At(0, 0, 0), At(1, 1, -4) })
        {
            AddToadstool(place);
            // Turns off the round shadow that AddToadstool adds, so that only projected shadows
            // are seen.
            place.Get<BlobShadow>()?.Enabled = false;
            place.SetParent(plane);
        }
        // Runs after the loop, once all three toadstools hang under the plane, so that the whole
        // tree gets the layer.
        plane.SetLayerOfTree(LayerManager.ShadowCaster);
        new Node("Light") { Angles = new(40, 110, 0) }.Add<ShadowProjector>();
        game.Step(2);
    }

    [Picture("engine/blur")]
    static void Blur(GameHost game)
    {
        game.MidGame().Home(HomePage.Shop);
        // The plate goes over the shop page, which gives the blur something detailed to work on.
        Ui.Plate(Color.White)
            .Sized(480, 900)
            .Pin(Anchor.Top)
            .Having(new UIBlur())
            .SetParent(GameNode.m_FrontNet, false);
        game.Step(10);
    }

    [Picture("engine/drawing")]
    static void Drawing(GameHost game)
    {
        var camera = AddCamera(size: 6);
        camera.ClearColor = Color.Hex(0x17303a);
        // A quarter gets the first green when both coordinates fall in the same half, so equal
        // colours meet at the corners and the tiles join into a checkerboard.
        var checks = Texture.Generate(128, 128, uv => Color.Hex(uv.X < 0.5f == uv.Y < 0.5f ? 0x3b8c6cu : 0x368466u));
        At(0, 0, 0)
            .Add(
                new SpriteRenderer
                {
                    Sprite = new(checks),
                    Fill = SpriteFill.Tiled,
                    Size = new(6, 13.5f),
                    SortingLayer = SortingLayer.MapBG,
                }
            );

        // Plain, flashing and recoloured; then fading, mirrored and flying.
        AddToadstool(At(-2, 0, 4.5f));
        AddToadstool(At(0, 0, 4.5f)).Flash = Color.White with { A = 0.7f };
        // The cap's vertices are the ones that AddToadstool puts in slot 1, while the stem and the
        // spot keep slot 0.
        AddToadstool(At(2, 0, 4.5f)).Palette = [Teal];
        AddToadstool(At(-2, 0, 2)).Tint = Color.White with { A = 0.5f };
        // A scale of -1 along x mirrors the mesh, which also reverses the winding of its
        // triangles.
        AddToadstool(At(0, 0, 2)).Node.LocalScale = new(-1, 1, 1);
        AddToadstool(At(2, 1, 1.5f));

        At(0, 0, 6)
            .Add(
                new WorldLabel
                {
                    Text = "12",
                    FontSize = 1,
                    Facing = SpriteFacing.Ground,
                    SortingLayer = SortingLayer.Ground,
                }
            );
        At(0, 1, 3)
            .Add(
                new WorldLabel
                {
                    Text = "Stand still to shoot",
                    Size = new(3, 1),
                    SortingLayer = SortingLayer.UI,
                }
            );

        // A standing sprite hides what is behind it and is hidden by what is before it.
        var slab = new Sprite(Texture.Generate(64, 64, uv => Color.Hex(uv.Y < 0.3f ? 0xa9a6d0u : 0x6d6a9cu)))
        {
            Pivot = new(0.5f, 0),
        };
        At(-1.5f, 0, -1.5f)
            .Add(
                new SpriteRenderer
                {
                    Sprite = slab,
                    Facing = SpriteFacing.Upright,
                    Size = new(2, 1),
                }
            );
        // The slab stands at z = -1.5; this toadstool is at -0.7 and the next at -2.1, one on each
        // side of it. Their x values overlap the slab's width, so wrong depth order would show.
        AddToadstool(At(-2.2f, 0, -0.7f));
        AddToadstool(At(-0.8f, 0, -2.1f));

        // Opacity falls evenly with distance from the centre: 1 at the middle, 0.5 at distance
        // 0.25 and 0 at 0.5.
        var glow = new Sprite(
            Texture.Generate(
                64,
                64,
                uv => Color.White with { A = float.InverseLerp(0.5f, 0, Vector2.Distance(uv, new(0.5f))) }
            )
        );
        At(1.2f, 0, -1.3f)
            .Add(
                new SpriteRenderer
                {
                    Sprite = glow,
                    Facing = SpriteFacing.Camera,
                    Color = Rose,
                }
            );
        // The same glow in the same colour as the one before, with only the blend changed, so that
        // the two can be compared.
        At(2.2f, 0, -1.3f)
            .Add(
                new SpriteRenderer
                {
                    Sprite = glow,
                    Facing = SpriteFacing.Camera,
                    Color = Rose,
                    Blend = Blend.Additive,
                }
            );

        // A second camera sees one model, on a layer of its own, and its picture stands in the room.
        const int PreviewLayer = 20;
        // Takes just the preview layer's bit out of the main camera's mask. The preview camera
        // gets that bit alone, so neither draws the other's models.
        camera.LayerMask = ~(1 << PreviewLayer);
        var preview = AddCamera(size: 1.3f);
        (preview.LayerMask, preview.Target, preview.ClearColor) = (
            1 << PreviewLayer,
            new(256, 256, TextureKind.Target),
            Color.Hex(0x282552, 0.8f)
        );
        // Stem and cap are separate nodes, so the layer is set on the whole tree.
        AddToadstool(At(0, 0, -0.6f)).Node.SetLayerOfTree(PreviewLayer);
        // Shows the preview camera's target as an ordinary sprite; it is on the default layer, so
        // the main camera sees it.
        At(1.4f, 0, -4.8f)
            .Add(
                new SpriteRenderer
                {
                    Sprite = new(preview.Target),
                    Facing = SpriteFacing.Camera,
                    Size = new(2.4f),
                }
            );

        // Draws a teal disc up to 0.35 from the centre, a white ring up to 0.5, and nothing in the
        // corners.
        var frame = new Sprite(
            Texture.Generate(
                64,
                64,
                uv =>
                    Vector2.Distance(uv, new(0.5f)) switch
                    {
                        > 0.5f => Color.Clear,
                        > 0.35f => Color.White,
                        _ => Teal,
                    }
            )
        )
        {
            // Borders of 30 on each side of a 64 pixel texture leave 4 pixels in the middle to
            // stretch, so the round corners keep their shape.
            Borders = new(30),
        };
        At(-1.5f, 0, -4.8f)
            .Add(
                new SpriteRenderer
                {
                    Sprite = frame,
                    Fill = SpriteFill.Sliced,
                    Size = new(2.2f, 2),
                    SortingLayer = SortingLayer.Ground,
                }
            );
    }

    /// <summary>
    /// The f in 2 / 3f matters: whole-number division would give a scale of 0.
    /// </summary>
    [Picture("engine/drawing-low")]
    static void DrawingAtLowQuality(GameHost game)
    {
        Drawing(game);
        (Display.RenderScale, Display.Smoothing, Display.Shadows) = (2 / 3f, false, false);
    }

    static Node At(float x, float y, float z) => new() { Position = new(x, y, z) };

    static Camera AddCamera(float size) =>
        new Node("Camera") { Angles = new(55, 0, 0) }.Add(new Camera { Size = size });

    /// <summary>
    /// Collects three balls into shared vertex and index lists, then makes one mesh of them. Joint
    /// 0 is the given node and joint 1 the cap, so the order of Joints must agree with the joint
    /// names and with the Joint numbers in the vertices.
    /// </summary>
    static MeshRenderer AddToadstool(Node node)
    {
        List<MeshVertex> vertices = [];
        List<ushort> indices = [];
        Ball(new(0, 0.4f, 0), new(0.35f, 0.45f, 0.35f), new() { Color = Color.Hex(0xfff0d0, 0).Pack(), Outline = 255 });
        // Centred on zero because positions with joint 1 are relative to the cap node, which
        // itself sits 1 above the stem's foot.
        Ball(
            Vector3.Zero,
            new(0.6f, 0.35f, 0.6f),
            new()
            {
                Color = (Rose with { A = 0 }).Pack(),
                Outline = 255,
                Joint = 1,
                Slot = 1,
            }
        );
        // The spot shares the cap's joint and so tilts with it; it sets no outline.
        Ball(new(0.25f, 0.25f, -0.25f), new(0.12f), new() { Color = Color.Hex(0xffd75e).Pack(), Joint = 1 });
        var cap = new Node("cap", node) { LocalPosition = new(0, 1, 0), LocalAngles = new(15, 0, 10) };
        node.Add(new BlobShadow { Radius = 0.7f });
        return node.Add(
            new MeshRenderer { Mesh = new([.. vertices], [.. indices], ["stem", "cap"]), Joints = [node, cap] }
        );

        // Appends an ellipsoid of 11 rings with 20 vertices each, from pole to pole: 220 vertices
        // and 1200 indices. Three balls make 660 vertices, far below the 65,536 that ushort
        // indices can reach.
        void Ball(Vector3 centre, Vector3 radii, MeshVertex pattern)
        {
            const int Rings = 10,
                Sides = 20;
            // Indices count from the start of the shared list, so each ball must add the number of
            // vertices already there.
            var first = vertices.Count;
            for (var i = 0; i < (Rings + 1) * Sides; i++)
            {
                // Whole-number division makes i / Sides the ring: i = 100 is ring 5, a quarter
                // turn from the pole, which is the equator.
                var (sin, cos) = MathF.SinCos(i / Sides * MathF.PI / Rings);
                var direction = Angle.Direction(i * 360f / Sides) * sin + Vector3.UnitY * cos;
                // Dividing the direction by the radii gives the true normal of a flattened ball;
                // the direction alone would be right only for equal radii.
                vertices.Add(
                    pattern with
                    {
                        Position = centre + direction * radii,
                        Normal = (direction / radii).Normalized,
                    }
                );
                // The last ring has no ring after it to join, so it adds vertices but no
                // triangles.
                if (i >= Rings * Sides)
                    continue;
                // The neighbour wraps round within its ring: i = 39 pairs with 20, not 40, which
                // closes the seam.
                var (here, next) = (first + i, first + i / Sides * Sides + (i + 1) % Sides);
                // Two triangles fill the square between this ring and the next.
                indices.AddRange(
                    new[] { here, here + Sides, next + Sides, here, next + Sides, next }.Select(index => (ushort)index)
                );
            }
        }
    }
}
