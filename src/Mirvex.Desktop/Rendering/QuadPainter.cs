using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>Draws the batches of quads.</summary>
sealed class QuadPainter(GpuCache cache) : IDisposable
{
    static readonly Vertex[] WholeViewport =
    [
        Vertex.Covering(new(-1, -1, 0), new(0, 1)),
        Vertex.Covering(new(1, -1, 0), new(1, 1)),
        Vertex.Covering(new(1, 1, 0), new(1, 0)),
        Vertex.Covering(new(-1, 1, 0), new(0, 0)),
    ];

    readonly ShaderProgram plain = new("plain", Shaders.QuadVertex, Shaders.Plain);
    readonly ShaderProgram textured = new("textured", Shaders.QuadVertex, Shaders.Textured);
    readonly ShaderProgram grey = new("grey", Shaders.QuadVertex, Shaders.Grey);
    readonly ShaderProgram distance = new("letters", Shaders.QuadVertex, Shaders.Distance);
    readonly GpuMesh quads = new(QuadIndices(DrawList.MaxQuadsInDraw));
    readonly GpuMesh cover = new(QuadIndices(1));
    readonly Vector4[] projection = new Vector4[3];
    ShaderProgram? blurred;
    Surface? behind;

    // For the fill counted while frames are measured: the frame's corners, and the pass's way to the viewport's pixels.
    DrawList? frame;
    Matrix4x4 toClip;
    Vector2 halfViewport;

    public void BeginFrame(DrawList list)
    {
        frame = list;
        quads.Stream(list.Vertices);
    }

    public void BeginPass(in Matrix4x4 toClip, in Viewport viewport)
    {
        (this.toClip, halfViewport) = (toClip, new Vector2(viewport.Width, viewport.Height) / 2);
        ShaderProgram.WriteRows(toClip, projection);
        if (viewport.TopFirst)
            projection[1] = -projection[1];
    }

    public void Draw(in DrawCommand command)
    {
        var program = plain;
        // Software GL builds its code anew for each kind of texture bound, even where the program samples none.
        if (command.Texture == null)
            Rlgl.DisableTexture();
        if (command.Texture is { } texture)
        {
            if (cache.Get(texture) is not { } uploaded)
                return;
            FirstDraws.Drawing(uploaded, texture, (long)texture.Width * texture.Height);
            Rlgl.EnableTexture(uploaded.Id);
            program =
                texture.Kind == TextureKind.Distance ? distance
                : command.Grey ? grey
                : textured;
        }
        Prepare(program, command.TestsDepth);
        quads.Draw(command.Count / 4 * 6, command.First);
        if (FirstDraws.CountsFill)
            FirstDraws.Filled(PixelsOf(command), blurred: false, command.Texture);
    }

    /// <summary>
    /// About how many of the viewport's pixels a command's quads cover: each quad's area, shrunk by the share of its
    /// bounds that lies outside the viewport.
    /// </summary>
    double PixelsOf(in DrawCommand command)
    {
        if (frame == null || command.First + command.Count > frame.Vertices.Length)
            return 0;
        var corners = frame.Vertices.Slice(command.First, command.Count);
        Span<Vector2> at = stackalloc Vector2[4];
        var pixels = 0.0;
        for (var quad = 0; quad + 4 <= corners.Length; quad += 4)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var behindEye = false;
            for (var i = 0; i < 4; i++)
            {
                var clip = Vector4.Transform(new Vector4(corners[quad + i].Position, 1), toClip);
                behindEye |= clip.W <= 0;
                at[i] = new Vector2(clip.X, clip.Y) / clip.W;
                (low, high) = (Vector2.Min(low, at[i]), Vector2.Max(high, at[i]));
            }
            if (behindEye)
                continue;
            var area = 0f;
            for (var i = 0; i < 4; i++)
                area += at[i].X * at[(i + 1) % 4].Y - at[(i + 1) % 4].X * at[i].Y;
            var bounds = (high - low).X * (high - low).Y;
            var inside = Vector2.Max(Vector2.Min(high, Vector2.One) - Vector2.Max(low, -Vector2.One), Vector2.Zero);
            if (bounds > 0)
                pixels += MathF.Abs(area) / 2 * (inside.X * inside.Y / bounds) * halfViewport.X * halfViewport.Y;
        }
        return pixels;
    }

    /// <summary>Draws the quads with a blurred copy of what the viewport shows so far.</summary>
    public void DrawBlurred(in DrawCommand command, in Viewport viewport)
    {
        viewport.Clip(null);
        behind = Surface.Reuse(behind, viewport.Width / 2, viewport.Height / 2, smooth: false);
        behind.CopyFrom(viewport);
        viewport.Bind();
        viewport.Clip(command.Clip);
        Prepare(blurred ??= new("blurred", Shaders.QuadVertex, Shaders.Blurred), testsDepth: false);
        blurred.Set("area", new Vector4(viewport.X, viewport.Y, viewport.Width, viewport.Height));
        blurred.Set(
            "reach",
            new Vector4(command.Blur / App.ScreenWidth, command.Blur / App.ScreenHeight, Shaders.BlurHalfWidth, 0)
        );
        Rlgl.EnableTexture(behind.Id);
        quads.Draw(command.Count / 4 * 6, command.First);
        if (FirstDraws.CountsFill)
            FirstDraws.Filled(PixelsOf(command), blurred: true);
    }

    /// <summary>Replaces everything in the bound viewport by a surface's picture.</summary>
    public void Cover(in Viewport viewport, Surface picture)
    {
        BeginPass(Matrix4x4.Identity, viewport);
        Prepare(textured, testsDepth: false);
        Rlgl.EnableTexture(picture.Id);
        Rlgl.DisableColorBlend();
        cover.Stream(WholeViewport);
        cover.Draw(6);
    }

    /// <summary>A quad in a corner of a small viewport, for <see cref="Rehearsal"/>.</summary>
    static readonly Vertex[] Corner =
    [
        Vertex.Covering(new(-1, -1, 0), new(0, 1)),
        Vertex.Covering(new(-0.5f, -1, 0), new(1, 1)),
        Vertex.Covering(new(-0.5f, -0.5f, 0), new(1, 0)),
        Vertex.Covering(new(-1, -0.5f, 0), new(0, 0)),
    ];

    /// <summary>The kinds of quad, by what their program samples.</summary>
    public enum Kind
    {
        Plain,
        Picture,
        GreyPicture,
        Letters,
    }

    /// <summary>Draws a quad of a kind into the bound viewport as a frame would, with the texture bound.</summary>
    public void Rehearse(in Viewport viewport, bool testsDepth, Kind kind, uint texture)
    {
        BeginPass(Matrix4x4.Identity, viewport);
        quads.Stream(Corner);
        if (texture != 0)
            Rlgl.EnableTexture(texture);
        Prepare(
            kind switch
            {
                Kind.Plain => plain,
                Kind.Picture => textured,
                Kind.GreyPicture => grey,
                _ => distance,
            },
            testsDepth
        );
        quads.Draw(6);
    }

    /// <summary>Draws a blurred quad into the bound viewport, as a frame would.</summary>
    public void RehearseBlurred(in Viewport viewport) => DrawBlurred(new DrawCommand(0, 4) { Blur = 1 }, viewport);

    /// <summary>Covers the bound viewport with a surface's picture, as a frame whose world is drawn apart does.</summary>
    public void RehearseCover(in Viewport viewport, Surface picture)
    {
        Cover(viewport, picture);
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        foreach (var program in (ReadOnlySpan<ShaderProgram?>)[plain, textured, grey, distance, blurred])
            program?.Dispose();
        quads.Dispose();
        cover.Dispose();
        behind?.Dispose();
    }

    static ushort[] QuadIndices(int count)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[count * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        return indices;
    }

    void Prepare(ShaderProgram program, bool testsDepth)
    {
        program.Use();
        program.Set("projection", projection);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        if (testsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
    }
}
