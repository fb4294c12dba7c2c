using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>Draws a mesh twice: its near side in colour, and its far side, swollen, in ink.</summary>
sealed unsafe class MeshPainter(GpuCache cache) : IDisposable
{
    const float FeatherPixels = 0.65f;
    const float FeatherOpacity = 0.45f;

    readonly ShaderProgram body = new("body", Shaders.BodyVertex, Shaders.Body);
    readonly ShaderProgram outline = new("outline", Shaders.OutlineVertex, Shaders.Outline);
    readonly Vector4[] jointRows = new Vector4[Mesh.MaxJoints * 3];
    readonly Vector4[] palette = new Vector4[Mesh.PaletteSize + 1];
    Matrix4x4 toView;
    Vector3 toClip;
    float unitsPerScreenUnit;
    float featherWidth;
    bool coarse;

    /// <param name="coarse">Whether meshes are drawn from their coarse twins where they have one.</param>
    public void BeginPass(in DrawPass pass, in Viewport viewport, bool feather, bool coarse)
    {
        this.coarse = coarse;
        featherWidth = feather ? FeatherPixels * 2 * pass.View.HalfSize.Y / viewport.Height : 0;
        toClip = new Vector3(1, viewport.TopFirst ? -1 : 1, 1) / pass.View.Extent;
        toView = pass.View.Projection * Matrix4x4.CreateScale(pass.View.Extent);
        unitsPerScreenUnit = 2 * pass.View.HalfSize.Y / (pass.Target?.Height ?? App.ScreenHeight);
    }

    /// <returns>How many triangles it sent.</returns>
    public int Draw(in MeshLook model, ReadOnlySpan<Matrix4x4> joints)
    {
        var handedness = 0f;
        for (var i = 0; i < joints.Length; i++)
        {
            ShaderProgram.WriteRows(joints[i] * toView, jointRows.AsSpan(i * 3));
            if (handedness == 0)
                handedness = joints[i].GetDeterminant();
        }
        for (var i = 0; i < Mesh.PaletteSize; i++)
            palette[i + 1] = i < model.Palette.Length ? model.Palette[i].ToVector() : default;

        var rows = jointRows.AsSpan(0, joints.Length * 3);
        var clockwise = handedness * toClip.Y > 0;
        // Software GL builds its code anew for each kind of texture bound, even where the program samples none.
        Rlgl.DisableTexture();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        if (model.Tint.A < 1)
        {
            // Depth first, so that only the nearest surface is blended in.
            Rlgl.ColorMask(false, false, false, false);
            var hidden = DrawSides(model, rows, clockwise);
            Rlgl.ColorMask(true, true, true, true);
            Rlgl.EnableColorBlend();
            return hidden + DrawSides(model, rows, clockwise);
        }
        return DrawSides(model, rows, clockwise);
    }

    /// <summary>
    /// Draws a mesh into the bound viewport in the state of a frame's body or outline, blended or not; a feathered
    /// outline is blended without writing depth.
    /// </summary>
    public void Rehearse(GpuMesh mesh, int indexCount, bool body, bool blended, bool writesDepth = true)
    {
        Rlgl.EnableDepthTest();
        if (writesDepth)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
        Rlgl.EnableBackfaceCulling();
        if (blended)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        (body ? this.body : outline).Use();
        mesh.Draw(indexCount);
    }

    /// <summary>Draws a mesh into the bound viewport as a see-through one's depth is drawn first.</summary>
    public void RehearseHidden(GpuMesh mesh, int indexCount)
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.ColorMask(false, false, false, false);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[body, outline])
        {
            program.Use();
            mesh.Draw(indexCount);
        }
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        body.Dispose();
        outline.Dispose();
    }

    int DrawSides(in MeshLook model, ReadOnlySpan<Vector4> rows, bool clockwise)
    {
        var mesh = coarse ? model.Mesh.Coarse ?? model.Mesh : model.Mesh;
        var uploaded = cache.Get(mesh);
        FirstDraws.Drawing(uploaded, mesh, mesh.Indices.Length / 3);
        var projection = new Vector4(toClip, model.OutlineWidth * unitsPerScreenUnit - featherWidth / 2);

        body.Use();
        body.Set("joints", rows);
        body.Set("toClip", projection);
        body.Set("palette", palette);
        body.Set("tint", model.Tint.ToVector());
        body.Set("flash", model.Flash.ToVector());
        Gl.FrontFace(clockwise ? Gl.Clockwise : Gl.CounterClockwise);
        uploaded.Draw(mesh.Indices.Length);

        if (model.OutlineWidth <= 0 || mesh.OutlinedIndexCount == 0)
            return mesh.Indices.Length / 3;
        outline.Use();
        outline.Set("joints", rows);
        outline.Set("toClip", projection);
        outline.Set("ink", (model.OutlineColor with { A = 1 }).ToVector() * MathF.Min(model.Tint.A, 1));
        Gl.FrontFace(clockwise ? Gl.CounterClockwise : Gl.Clockwise);
        uploaded.Draw(mesh.OutlinedIndexCount);

        if (featherWidth == 0 || model.Tint.A < 1)
            return (mesh.Indices.Length + mesh.OutlinedIndexCount) / 3;
        // A slightly wider, half-clear outline softens the steps of the first.
        outline.Set("toClip", projection with { W = projection.W + featherWidth });
        outline.Set("ink", (model.OutlineColor with { A = 1 }).ToVector() * FeatherOpacity);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        uploaded.Draw(mesh.OutlinedIndexCount);
        return (mesh.Indices.Length + 2 * mesh.OutlinedIndexCount) / 3;
    }
}
