using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>Plays a draw list into a viewport.</summary>
sealed unsafe class FramePainter : IDisposable
{
    /// <summary>Beyond about twenty creatures, feathering their outlines would cost software GL its frame rate.</summary>
    const int MostFeatheredTriangles = 14_000;

    /// <summary>
    /// Beyond about twenty-five creatures, posing their corners takes most of software GL's frame: the world is drawn
    /// from the meshes' coarse twins.
    /// </summary>
    const int MostFineTriangles = 36_000;

    readonly GpuCache cache;
    readonly QuadPainter quads;
    readonly MeshPainter meshes;
    readonly Backdrop backdrop = new();

    readonly bool multisamples;

    /// <summary>Where the world is drawn while it is smoothed or scaled down.</summary>
    Surface? world;

    /// <param name="idleFrames">How long a texture or mesh stays uploaded after it was last drawn.</param>
    /// <param name="multisamples">Whether the whole world can be multisampled; else smoothing only feathers the outlines.</param>
    public FramePainter(int idleFrames, bool multisamples)
    {
        this.multisamples = multisamples;
        cache = new(idleFrames);
        quads = new(cache);
        meshes = new(cache);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Before the window closes.</summary>
    public void Dispose() => cache.Dispose();

    bool SmoothsWorld => multisamples && Display.Smoothing;

    /// <summary>Whether this frame's outlines can be feathered, and whether its world takes the coarse meshes.</summary>
    bool feathersOutlines,
        drawsCoarse;

    public void Paint(DrawList list, Viewport screen)
    {
        cache.BeginFrame();
        quads.BeginFrame(list);
        (feathersOutlines, drawsCoarse) = Crowding(list);
        var showsWorld = false;
        foreach (var pass in list.Passes)
        {
            if (pass.Target != null)
                PaintTarget(list, pass, (float)screen.Height / App.ScreenHeight);
            else if (!pass.IsInterface)
                showsWorld |= pass.CommandCount > 0;
        }

        screen.Bind();
        Clear(Color.Black);
        if (showsWorld && (SmoothsWorld || Display.RenderScale < 1))
            PaintWorldIndirectly(list, screen);
        else
            PaintWorld(list, screen, keepsBackdrop: true);
        // As before the meshes in a pass: the world can be filled while the interface is prepared.
        Gl.Flush();
        PaintPass(list, list.Passes[^1], screen);
        cache.EndFrame();
    }

    static (bool FeathersOutlines, bool DrawsCoarse) Crowding(DrawList list)
    {
        var (outlined, all) = (0, 0);
        foreach (var command in list.Commands)
        {
            if (command.Model?.Mesh is { } mesh)
                (outlined, all) = (
                    outlined + mesh.OutlinedIndexCount,
                    all + mesh.Indices.Length + mesh.OutlinedIndexCount
                );
        }
        return (outlined <= MostFeatheredTriangles * 3, all > MostFineTriangles * 3);
    }

    public static void Clear(Color color)
    {
        var bytes = (color * new Color(color.A, color.A, color.A)).Pack();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Gl.Clear(Gl.ColorBit);
    }

    void PaintTarget(DrawList list, in DrawPass pass, float pixelsPerUnit)
    {
        var surface = cache.GetSurface(pass.Target!, pixelsPerUnit);
        surface.Viewport.Bind();
        PaintPass(list, pass, surface.Viewport);
        surface.Resolve();
    }

    void PaintWorldIndirectly(DrawList list, in Viewport screen)
    {
        var scale = Display.RenderScale;
        world = Surface.Reuse(world, (int)(screen.Width * scale), (int)(screen.Height * scale), SmoothsWorld);
        world.Viewport.Bind();
        Clear(Color.Black);
        PaintWorld(list, world.Viewport, keepsBackdrop: !SmoothsWorld);
        world.Resolve();
        screen.Bind();
        quads.Cover(screen, world);
    }

    /// <param name="keepsBackdrop">Whether the viewport can take a copied picture, which a multisampled one cannot.</param>
    void PaintWorld(DrawList list, in Viewport viewport, bool keepsBackdrop)
    {
        var isFirst = true;
        foreach (var pass in list.Passes)
        {
            if (pass is { Target: null, IsInterface: false })
            {
                PaintPass(list, pass, viewport, keepsBackdrop && isFirst);
                isFirst = false;
            }
        }
    }

    /// <param name="opensOnClear">Whether the viewport shows nothing but the clear before the pass, so that its opening can be copied.</param>
    void PaintPass(DrawList list, in DrawPass pass, in Viewport viewport, bool opensOnClear = false)
    {
        if (pass.Clear is { } color)
        {
            // A clear ignores the viewport, and the bars beside it stay black.
            viewport.Clip(new Rect(0, 0, App.ScreenWidth, App.ScreenHeight));
            Clear(color);
            viewport.Clip(null);
        }
        quads.BeginPass(pass.View.Projection, viewport);
        meshes.BeginPass(
            pass,
            viewport,
            feather: Display.Smoothing && !multisamples && pass.Target == null && feathersOutlines,
            coarse: pass.Target == null && drawsCoarse
        );
        var hasDepth = false;
        var copied = opensOnClear ? backdrop.Paint(list, pass, viewport, quads) : 0;
        foreach (var next in list.Commands.Slice(pass.FirstCommand, pass.CommandCount))
        {
            var command = next;
            if (copied > 0)
            {
                // The backdrop's quads open the pass, before any mesh.
                var quadCount = command.Count / 4;
                if (copied >= quadCount)
                {
                    copied -= quadCount;
                    continue;
                }
                command = command with { First = command.First + copied * 4, Count = command.Count - copied * 4 };
                copied = 0;
            }
            if (command.Model != null && !hasDepth)
            {
                // Software GL starts on what it was given only once it is flushed: its threads can fill the floor
                // and the sprites while this one poses the meshes.
                Gl.Flush();
                hasDepth = true;
                viewport.Clip(null);
                Rlgl.EnableDepthMask();
                Gl.Clear(Gl.DepthBit);
            }
            viewport.Clip(command.Clip);
            if (command.Model != null)
                meshes.Draw(command.Model, list.Joints.Slice(command.First, command.Count));
            else if (command.Blur > 0)
                quads.DrawBlurred(command, viewport);
            else
                quads.Draw(command with { TestsDepth = command.TestsDepth && hasDepth });
        }
        viewport.Clip(null);
    }
}
