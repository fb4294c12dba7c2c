/*
 * Checks how scene nodes become draw commands. Most tests add sprites or meshes, let a
 * FrameComposer compose them through one tilted camera, and read the commands, vertices or passes
 * of the list it returns. EngineTest starts the engine afresh before each test, so a test counts
 * only what it added itself. The last test leaves the scene aside and sends a mesh through its
 * binary form and back.
 */
namespace Mirvex.Engine.Tests;

public class DrawingTests : EngineTest
{
    static readonly Mesh Triangle = new(
        [new(Vector3.Zero, default, 0), new(Vector3.UnitY, default, 0), new(Vector3.UnitX, default, 0)],
        [0, 1, 2]
    );

    readonly FrameComposer composer = new();
    readonly Camera camera;

    /// <summary>
    /// The camera is made in the constructor body because that runs after EngineTest's constructor
    /// has started the engine, while field initializers run before it.
    /// </summary>
    public DrawingTests() =>
        camera = new Node { Angles = new(55, 0, 0), Position = new(1, 10, -7) }.Add(new Camera { Size = 10 });

    [Fact]
    public void Floors_come_first_then_solids_then_sprites_from_far_to_near_then_shots()
    {
        // The sprites are added out of drawing order, and position alone would mislead: the shot
        // is farthest yet comes last, and the floor is nearest yet comes first. Likewise the
        // solid's order of 999 does not move it behind the sprites.
        var shot = AddSprite(z: 5, SortingLayer.Hit);
        var near = AddSprite(z: -2);
        var far = AddSprite(z: 2);
        var ordered = AddSprite(z: -4);
        ordered.SortingOrder = -1;
        var solid = new Node().Add(new MeshRenderer { Mesh = Triangle, SortingOrder = 999 });
        var floor = AddSprite(z: -5, SortingLayer.MapBG);

        var commands = composer.Compose().Commands.ToArray();

        object[] expected =
        [
            floor.Sprite!.Texture,
            solid.Mesh!,
            .. new[] { ordered, far, near, shot }.Select(s => s.Sprite!.Texture),
        ];
        Assert.Equal(expected, commands.Select(command => (object?)command.Model?.Mesh ?? command.Texture));
        // In drawn order these are floor, ordered, far, near and shot, so only the three on the
        // Player layer test depth.
        Assert.Equal([false, true, true, true, false], commands.Where(c => c.Model == null).Select(c => c.TestsDepth));
    }

    [Fact]
    public void A_composed_frame_keeps_the_look_of_its_meshes_while_the_game_changes_them()
    {
        var model = new MeshRenderer
        {
            Mesh = Triangle,
            Tint = Color.White,
            Palette = [Color.Black],
            OutlineWidth = 2,
        };
        new Node().Add(model);
        // The list is held while the model changes below, so it must carry its own copy of the
        // look. The palette is swapped for another array, not written in place.
        var list = composer.Compose();

        (model.Mesh, model.Tint, model.Flash, model.Palette) = (null, Color.Clear, Color.White, [Color.White]);
        (model.OutlineColor, model.OutlineWidth) = (Color.White, 0);

        var look = Assert.Single(list.Commands.ToArray()).Model!.Value;
        Assert.Equal(
            (Triangle, Color.White, Color.Clear, Color.Black, Color.Hex(0x14122b), 2f),
            (look.Mesh, look.Tint, look.Flash, look.Palette[0], look.OutlineColor, look.OutlineWidth)
        );
    }

    [Fact]
    public void Only_what_runs_is_in_the_mask_and_reaches_into_the_picture_is_drawn()
    {
        // Each of the next five fails one condition: a disabled renderer, an inactive node, layer
        // 3 under a mask of 1, and two that lie outside the view.
        camera.LayerMask = 1;
        AddSprite(z: 0).Enabled = false;
        AddSprite(z: 0).Node.Active = false;
        AddSprite(z: 0).Node.Layer = 3;
        AddSprite(z: 30);
        new Node { Position = new(40, 0, 0) }.Add(new MeshRenderer { Mesh = Triangle });
        Assert.Equal(0, composer.Compose().Commands.Length);

        // The five from before are still in the scene, so the count of 2 belongs to these alone.
        // They stand where two were left out: one now reaches into view by its size, the other has
        // a joint node that was left at the origin.
        AddSprite(z: 30).Node.LocalScale = new(50);
        new Node { Position = new(40, 0, 0) }.Add(new MeshRenderer { Mesh = Triangle, Joints = [new Node()] });
        Assert.Equal(2, composer.Compose().Commands.Length);
    }

    [Fact]
    public void Quads_of_one_texture_batch_up_to_the_index_limit_and_a_steady_frame_allocates_nothing()
    {
        var sprite = new Sprite(new Texture(64, 64));
        // Blend alternates from sprite to sprite, so the expected two draws also show that a
        // change of blend does not break a batch.
        for (var i = 0; i < DrawList.MaxQuadsInDraw + 10; i++)
            new Node().Add(new SpriteRenderer { Sprite = sprite, Blend = (Blend)(i % 2) });
        new Node().Add(new MeshRenderer { Mesh = Triangle });
        new Node().Add<BlobShadow>();
        composer.Compose();

        // Under load the count once jumped by most of an allocation quantum within one frame; a steady frame that
        // allocates does so every time, so the least of three frames is weighed.
        var (list, least) = (composer.Compose(), long.MaxValue);
        // Two frames have been composed by now, so buffers have had the chance to grow. The loop
        // ends at the first frame that allocates nothing.
        for (var frame = 0; frame < 3 && least > 0; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            list = composer.Compose();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
        Assert.Equal(
            [DrawList.MaxQuadsInDraw * 4, 40],
            list.Commands.ToArray().Where(c => c.Texture == sprite.Texture).Select(c => c.Count)
        );
    }

    [Fact]
    public void World_to_screen_agrees_with_the_projection_and_an_upright_sprite_keeps_its_shape()
    {
        AddSprite(z: 3).Facing = SpriteFacing.Upright;
        var list = composer.Compose();
        // Vertices 0 and 2 are opposite corners of the sprite's quad.
        var (low, high) = (list.Vertices[0].Position, list.Vertices[2].Position);

        var onScreen = camera.WorldToScreen(high);
        // Clip space runs from -1 to 1, so adding one and scaling by half of 720 by 1280 gives
        // pixels.
        var projected =
            (Vector3.Transform(high, list.Passes[0].View.Projection).XY + Vector2.One) * new Vector2(360, 640);

        Assert.Equal(0, Vector2.Distance(projected, onScreen.XY), 0.01);
        Assert.Equal(0, Vector3.Distance(camera.ScreenToWorld(onScreen), high), 0.001);
        // The 64 pixel texture must cover 64 by 64 on screen although the camera looks down at 55
        // degrees, while the equal Z below shows that the quad stands straight up.
        Assert.Equal(0, Vector2.Distance(onScreen.XY - camera.WorldToScreen(low).XY, new(64)), 0.01);
        Assert.Equal(low.Z, high.Z, 0.001);
    }

    [Fact]
    public void A_mesh_survives_its_file_with_the_outlined_triangles_first_and_its_coarse_twin()
    {
        // The last value is 0 for vertices 0 to 2 and 1 for 3 to 5; it marks the second triangle
        // as outlined, so that one's indices must come back first while the vertices keep their
        // order.
        MeshVertex[] vertices =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => new MeshVertex(new(i), Vector3.UnitY, 7, (byte)(i % 2), 1, (byte)(i / 3))),
        ];
        using var file = new MemoryStream();
        var coarse = new Mesh(vertices[..3], [0, 1, 2], ["body", "head"]);
        new Mesh(vertices, [0, 1, 2, 3, 4, 5], ["body", "head"]) { Coarse = coarse }.Write(new(file));
        file.Position = 0;

        var mesh = Mesh.Read(new(file));
        Assert.Equal(vertices[..3], mesh.Coarse!.Vertices);
        Assert.Equal<ushort>([0, 1, 2], mesh.Coarse.Indices);
        Assert.Null(mesh.Coarse.Coarse);

        Assert.Equal(vertices, mesh.Vertices);
        Assert.Equal<ushort>([3, 4, 5, 0, 1, 2], mesh.Indices);
        Assert.Equal(3, mesh.OutlinedIndexCount);
        Assert.Equal(["body", "head"], mesh.Joints);
        // Kept as long as the process, in the heap that no young collection copies.
        Assert.All(
            (Array[])[mesh.Vertices, mesh.Indices, mesh.Coarse.Vertices, mesh.Coarse.Indices],
            array => Assert.Equal(GC.MaxGeneration, GC.GetGeneration(array))
        );
    }

    /// <summary>
    /// Each sprite gets a texture of its own, so a command can be traced to its sprite and no two
    /// sprites share a draw.
    /// </summary>
    static SpriteRenderer AddSprite(float z, SortingLayer layer = SortingLayer.Player) =>
        new Node { Position = new(0, 0, z) }.Add(
            new SpriteRenderer { Sprite = new(new Texture(64, 64)), SortingLayer = layer }
        );
}
