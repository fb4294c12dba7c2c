using System.Diagnostics;
using System.Threading;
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

    /// <summary>
    /// Software GL fills triangles only once they are flushed: flushed in groups of about this many, a crowd's first
    /// meshes are filled while the later ones are posed, not all of them after the last.
    /// </summary>
    const int TrianglesPerFlush = 6_000;

    readonly GpuCache cache;
    readonly QuadPainter quads;
    readonly MeshPainter meshes;
    readonly Backdrop worldBackdrop = new();
    readonly Backdrop interfaceBackdrop = new();

    /// <summary>The picture of a cover over the whole screen, apart from the one of the screen that it hides.</summary>
    readonly Backdrop coverBackdrop = new();
    readonly UnderDim underDim = new();

    readonly bool multisamples;

    /// <summary>Where the world is drawn while it is smoothed or scaled down.</summary>
    Surface? world;

    /// <summary>Where the graphics driver builds its code at the first draw of each state: until all are drawn.</summary>
    Rehearsal? rehearsal;

    /// <param name="idleFrames">How long a texture or mesh stays uploaded after it was last drawn.</param>
    /// <param name="multisamples">Whether the whole world can be multisampled; else smoothing only feathers the outlines.</param>
    /// <param name="rehearses">Whether each state is to be drawn once ahead, as software GL builds its code at the first draw.</param>
    public FramePainter(int idleFrames, bool multisamples, bool rehearses)
    {
        this.multisamples = multisamples;
        cache = new(idleFrames, makesRoomsAhead: rehearses);
        quads = new(cache);
        meshes = new(cache);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (rehearses)
        {
            rehearsal = new(quads, meshes);
            cache.Uploads?.DrawAhead(() => Rehearsal.Beside(cache));
            FirstUse.BeginPreparing();
            FirstUse.HoldsStart = true;
        }
    }

    /// <summary>Whether states are still to be drawn ahead.</summary>
    public bool Rehearses => rehearsal != null;

    /// <summary>The window's viewport in the last frame painted, for the backdrops' pictures made ahead.</summary>
    Viewport? screen;

    bool gaveUpAhead;

    /// <summary>
    /// Draws the next state ahead, or makes a backdrop's picture, out of sight, on the thread that paints; false once
    /// there is nothing left to do. It is only work ahead: where it fails, the error is logged and none is done again,
    /// what it left is done in the frame that first needs it, and the start and the covers no longer wait for it.
    /// </summary>
    public bool Rehearse()
    {
        if (gaveUpAhead)
            return false;
        try
        {
            return RehearseNext();
        }
        catch (Exception error)
        {
            gaveUpAhead = true;
            Log.Exception(error, this);
            if (rehearsal != null)
                EndRehearsal();
            return false;
        }
    }

    bool RehearseNext()
    {
        // The world's is the window's size only where the world is not drawn apart.
        if (
            screen is { } last
            && (
                !SmoothsWorld && renderScale >= 1 && worldBackdrop.MakeAhead(last)
                || interfaceBackdrop.MakeAhead(last)
                || coverBackdrop.MakeAhead(last)
                || underDim.MakeAhead(last)
            )
        )
            return true;
        if (rehearsal == null)
            return false;
        // Drawn first beside the window, a state's code is found built here: until then, wait a little and try again.
        // What no other context builds for this one comes as soon as it can: the copies first.
        if (cache.Uploads is { } uploads && rehearsal.NextIsFound && !uploads.HasDrawnAhead(rehearsal.Draws))
        {
            Thread.Sleep(1);
            return true;
        }
        var drew = rehearsal.Next();
        // What no other context can build for this one is built before the first screen that a player can touch.
        if (!rehearsal.HasOwnBuildsLeft && FirstUse.HoldsStart)
        {
            FirstUse.HoldsStart = false;
            Log.Info("The states that only the painter builds are drawn ahead.");
        }
        if (drew)
            return true;
        EndRehearsal();
        return false;
    }

    void EndRehearsal()
    {
        try
        {
            rehearsal?.Dispose();
        }
        finally
        {
            rehearsal = null;
            FirstUse.HoldsStart = false;
            FirstUse.EndPreparing();
            Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        }
    }

    /// <summary>Before the window closes.</summary>
    public void Dispose()
    {
        if (rehearsal != null)
            EndRehearsal();
        cache.Dispose();
    }

    bool SmoothsWorld => multisamples && smoothing;

    /// <summary>Whether a backdrop's picture can be drawn in states built already, so that no shown frame builds them.</summary>
    bool MakesBackdrops => rehearsal?.DrewBackdropStates ?? true;

    /// <summary>Of the last frame painted, the time taken by the passes into surfaces, and by its backdrop's picture.</summary>
    public double SurfacesMs { get; private set; }

    public double BackdropMs { get; private set; }

    /// <summary>The display settings, read once at the start of a frame, as the game may change them meanwhile.</summary>
    bool smoothing;
    float renderScale;

    /// <summary>Whether this frame's outlines can be feathered, and whether its world takes the coarse meshes.</summary>
    bool feathersOutlines,
        drawsCoarse;

    /// <param name="framebuffer">The size of the screen's framebuffer, whose bars beside the viewport stay black.</param>
    public void Paint(DrawList list, Viewport screen, Int2 framebuffer)
    {
        this.screen = screen.Framebuffer == 0 ? screen : null;
        (smoothing, renderScale) = (Display.Smoothing, Display.RenderScale);
        var sending = Stopwatch.GetTimestamp();
        cache.BeginFrame();
        quads.BeginFrame(list);
        FirstDraws.Count(FirstDraws.Piece.Sent, sending);
        (feathersOutlines, drawsCoarse) = Crowding(list);
        var showsWorld = false;
        var start = Stopwatch.GetTimestamp();
        foreach (var pass in list.Passes)
        {
            if (pass.Target != null)
                PaintTarget(list, pass, (float)screen.Height / App.ScreenHeight);
            else if (!pass.IsInterface)
                showsWorld |= pass.CommandCount > 0;
        }
        SurfacesMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        BackdropMs = 0;
        var interfacePass = list.Passes[^1];
        DrawPass? hiddenScreen = null;
        var covered = false;
        // Under a cover over the whole screen nothing shows: what it hides is only readied, as it would be if painted.
        if (FirstShownCommand(list, interfacePass, screen) is var shown && shown > interfacePass.FirstCommand)
        {
            covered = true;
            Ready(list.Commands[..shown]);
            if (!showsWorld)
                hiddenScreen = interfacePass with { CommandCount = shown - interfacePass.FirstCommand };
            (interfacePass, showsWorld) = (
                interfacePass with
                {
                    FirstCommand = shown,
                    CommandCount = interfacePass.FirstCommand + interfacePass.CommandCount - shown,
                    Clear = null,
                },
                false
            );
        }

        // Under a window's dim over the battle, what the dim lies over is drawn once and then copied while it stays.
        var dim = showsWorld ? underDim.Find(list, interfacePass, screen) : null;
        var plan = UnderDim.Plan.Draw;
        if (dim is { } point)
        {
            Ready(list.Commands[..(point.Command + 1)]);
            var quality = new UnderDim.Quality(smoothing, renderScale, feathersOutlines, drawsCoarse);
            plan = underDim.Prepare(list, point, screen, quality, cache.Rewrites);
            if (plan == UnderDim.Plan.Copy)
            {
                screen.Bind();
                ClearBars(screen, framebuffer);
                underDim.CopyTo(screen);
                FirstDraws.Flush();
                PaintPass(list, interfacePass, screen, from: point);
                cache.EndFrame();
                return;
            }
        }

        if (showsWorld && (SmoothsWorld || renderScale < 1))
        {
            screen.Bind();
            Clear(Color.Black);
            PaintWorldIndirectly(list, screen);
        }
        else
        {
            // The pass that opens on the cleared screen: the world's first, or else the interface.
            var (opening, backdrop, ground) = showsWorld
                ? (FirstWorldPass(list), worldBackdrop, Color.Black)
                : (
                    list.Passes.Length - 1,
                    covered ? coverBackdrop : interfaceBackdrop,
                    interfacePass.FirstCommand > list.Passes[^1].FirstCommand ? Color.Black : GroundBelowInterface(list)
                );
            var openingPass = showsWorld ? list.Passes[opening] : interfacePass;
            var prepared = Stopwatch.GetTimestamp();
            if (MakesBackdrops && hiddenScreen is { } hidden)
                KeepBehindCover(list, hidden, screen);
            var copied = MakesBackdrops
                ? backdrop.Prepare(list, openingPass, screen, openingPass.Clear ?? ground, quads)
                : default;
            BackdropMs = Stopwatch.GetElapsedTime(prepared).TotalMilliseconds;
            FirstDraws.Opened(copied.Count);
            screen.Bind();
            // A copied picture covers the whole viewport, which would be cleared only to be painted over.
            if (copied.Count == 0)
                Clear(Color.Black);
            else
                ClearBars(screen, framebuffer);
            if (showsWorld)
                PaintWorld(list, screen, new(opening, backdrop, copied));
            else
            {
                FirstDraws.Flush();
                PaintPass(list, interfacePass, screen, new(opening, backdrop, copied));
                cache.EndFrame();
                return;
            }
        }
        // As before the meshes in a pass: the world can be filled while the interface is prepared.
        FirstDraws.Flush();
        if (plan == UnderDim.Plan.Take && dim is { } under)
        {
            PaintPass(list, interfacePass, screen, upTo: under);
            underDim.Take(screen);
            PaintPass(list, interfacePass, screen, from: under);
        }
        else
            PaintPass(list, list.Passes[^1], screen);
        cache.EndFrame();
    }

    /// <summary>
    /// Behind a cover over the whole screen, keeps the picture of the screen with no world that it hides, up to the
    /// cover, as if it showed: the first frame out from under the cover copies it rather than drawing it whole, which on
    /// a large window is many times a frame's pixels. Pictures still on their way are not awaited for it. The cover has
    /// a picture of its own.
    /// </summary>
    void KeepBehindCover(DrawList list, in DrawPass hidden, in Viewport screen)
    {
        if (Backdrop.CanDraw(list, hidden))
            interfaceBackdrop.Prepare(list, hidden, screen, hidden.Clear ?? GroundBelowInterface(list), quads);
    }

    /// <summary>
    /// The first command of the interface's pass that the screen shows: the last one that holds a plain, opaque quad
    /// over the whole viewport, as a loading cover does, hides every pass and command before it. Else the pass's first.
    /// </summary>
    internal static int FirstShownCommand(DrawList list, in DrawPass pass, in Viewport viewport)
    {
        var commands = list.Commands;
        // A pixel is filled where its middle lies in the quad.
        var inside = new Vector2(1 - 1f / viewport.Width, 1 - 1f / viewport.Height);
        for (var i = pass.FirstCommand + pass.CommandCount - 1; i > pass.FirstCommand; i--)
        {
            if (commands[i] is not { Model: null, Texture: null, Blur: 0, Clip: null, TestsDepth: false } command)
                continue;
            for (var quad = command.Count / 4 - 1; quad >= 0; quad--)
            {
                if (Covers(list.Vertices.Slice(command.First + quad * 4, 4), pass.View.Projection, inside))
                    return i;
            }
        }
        return pass.FirstCommand;
    }

    /// <summary>Whether a quad, opaque if asked, holds the corners of the square within <paramref name="inside"/> of clip space.</summary>
    internal static bool Covers(ReadOnlySpan<Vertex> corners, in Matrix4x4 toClip, Vector2 inside, bool opaque = true)
    {
        Span<Vector2> at = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            if (opaque && !corners[i].IsOpaque)
                return false;
            var clip = Vector4.Transform(new Vector4(corners[i].Position, 1), toClip);
            at[i] = new Vector2(clip.X, clip.Y) / clip.W;
        }
        ReadOnlySpan<Vector2> square = [-inside, new(inside.X, -inside.Y), inside, new(-inside.X, inside.Y)];
        foreach (var point in square)
        {
            // In a quad whose corners go round either way, the point lies on the same side of every edge.
            var (left, right) = (false, false);
            for (var i = 0; i < 4; i++)
            {
                var (from, to) = (at[i], at[(i + 1) % 4]);
                var side = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
                (left, right) = (left || side > 0, right || side < 0);
            }
            if (left == right)
                return false;
        }
        return true;
    }

    /// <summary>Uploads what hidden commands would draw, as drawing them would: the frame that shows them has it ready.</summary>
    void Ready(ReadOnlySpan<DrawCommand> hidden)
    {
        foreach (var command in hidden)
        {
            if (command.Model is { } model)
                cache.Get(model.Mesh);
            // One still on its way is awaited only if it shows.
            else if (command.Texture is { Uploaded: not GpuTexture { IsComplete: false } } texture)
                cache.Get(texture);
        }
    }

    /// <summary>Blackens what the framebuffer shows beside the viewport: a row or a column of pixels where they differ by rounding.</summary>
    static void ClearBars(in Viewport viewport, Int2 framebuffer)
    {
        var (right, top) = (viewport.X + viewport.Width, viewport.Y + viewport.Height);
        ReadOnlySpan<(int X, int Y, int Width, int Height)> bars =
        [
            (0, 0, viewport.X, framebuffer.Y),
            (right, 0, framebuffer.X - right, framebuffer.Y),
            (viewport.X, 0, viewport.Width, viewport.Y),
            (viewport.X, top, viewport.Width, framebuffer.Y - top),
        ];
        foreach (var bar in bars)
        {
            if (bar.Width <= 0 || bar.Height <= 0)
                continue;
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(bar.X, bar.Y, bar.Width, bar.Height);
            Clear(Color.Black);
        }
        Rlgl.DisableScissorTest();
    }

    static int FirstWorldPass(DrawList list)
    {
        var passes = list.Passes;
        for (var i = 0; i < passes.Length; i++)
        {
            if (passes[i] is { Target: null, IsInterface: false })
                return i;
        }
        return -1;
    }

    /// <summary>What the screen shows where no world is drawn: the clear of the last camera on it, else black.</summary>
    static Color GroundBelowInterface(DrawList list)
    {
        var ground = Color.Black;
        foreach (var pass in list.Passes)
        {
            if (pass is { Target: null, IsInterface: false, Clear: { } color })
                ground = color;
        }
        return ground;
    }

    /// <summary>A pass whose opening quads a backdrop shows already, and which of them.</summary>
    readonly record struct Copied(int Pass, Backdrop? Backdrop, Backdrop.Kept Quads);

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
        var start = Stopwatch.GetTimestamp();
        var bytes = (color * new Color(color.A, color.A, color.A)).Pack();
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Gl.Clear(Gl.ColorBit);
        FirstDraws.Count(FirstDraws.Piece.Clear, start);
    }

    void PaintTarget(DrawList list, in DrawPass pass, float pixelsPerUnit)
    {
        if (cache.GetSurface(pass.Target!, pixelsPerUnit) is not { } surface)
            return;
        surface.Viewport.Bind();
        PaintPass(list, pass, surface.Viewport);
        surface.Resolve();
    }

    void PaintWorldIndirectly(DrawList list, in Viewport screen)
    {
        var scale = renderScale;
        world = Surface.Reuse(world, (int)(screen.Width * scale), (int)(screen.Height * scale), SmoothsWorld);
        // A multisampled viewport cannot take a copied picture.
        var first = FirstWorldPass(list);
        var copied =
            SmoothsWorld || !MakesBackdrops
                ? default
                : worldBackdrop.Prepare(
                    list,
                    list.Passes[first],
                    world.Viewport,
                    list.Passes[first].Clear ?? Color.Black,
                    quads
                );
        FirstDraws.Opened(copied.Count);
        world.Viewport.Bind();
        Clear(Color.Black);
        PaintWorld(list, world.Viewport, new(first, worldBackdrop, copied));
        world.Resolve();
        screen.Bind();
        quads.Cover(screen, world);
    }

    void PaintWorld(DrawList list, in Viewport viewport, Copied copied)
    {
        for (var i = 0; i < list.Passes.Length; i++)
        {
            if (list.Passes[i] is { Target: null, IsInterface: false })
                PaintPass(list, list.Passes[i], viewport, i == copied.Pass ? copied : default);
        }
    }

    /// <param name="copied">Where the pass opens on a picture of its first quads, which then covers the whole viewport.</param>
    /// <param name="upTo">Paints only what lies under a window's dim, the dim included.</param>
    /// <param name="from">Paints only what lies over it.</param>
    void PaintPass(
        DrawList list,
        in DrawPass pass,
        in Viewport viewport,
        Copied copied = default,
        UnderDim.Point? upTo = null,
        UnderDim.Point? from = null
    )
    {
        // The picture was drawn over the clear.
        if (pass.Clear is { } color && copied.Quads.Count == 0)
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
            feather: smoothing && !multisamples && pass.Target == null && feathersOutlines,
            coarse: pass.Target == null && drawsCoarse
        );
        var shown = copied.Quads;
        if (shown.Count > 0)
            copied.Backdrop!.CopyTo(viewport);
        // Counts the quads of the opening, which come before any mesh.
        var quad = 0;
        var hasDepth = false;
        var unflushed = 0;
        var (first, end) = (pass.FirstCommand, pass.FirstCommand + pass.CommandCount);
        if (upTo is { } under)
            end = under.Command + 1;
        if (from is { } over)
            first = over.Command;
        for (var index = first; index < end; index++)
        {
            var command = list.Commands[index];
            // The dim's command may hold quads of the window too, drawn with it as one.
            if (index == upTo?.Command)
                command = command with { Count = upTo.Value.Quads * 4 };
            if (index == from?.Command)
                command = command with
                {
                    First = command.First + from.Value.Quads * 4,
                    Count = command.Count - from.Value.Quads * 4,
                };
            if (command is { Model: null, Count: 0 })
                continue;
            if (quad < shown.End)
            {
                // Only what the picture leaves out: those that moved, and those after it.
                var count = command.Count / 4;
                viewport.Clip(command.Clip);
                DrawQuads(command, Math.Max(quad, shown.Lead) - quad, Math.Min(quad + count, shown.Gap));
                DrawQuads(command, Math.Max(quad, shown.End) - quad, quad + count);
                quad += count;
                continue;

                void DrawQuads(in DrawCommand command, int from, int end)
                {
                    if (quad + from < end)
                        quads.Draw(
                            command with
                            {
                                First = command.First + from * 4,
                                Count = (end - quad - from) * 4,
                                TestsDepth = false,
                            }
                        );
                }
            }
            if (command.Model != null && !hasDepth)
            {
                // Software GL starts on what it was given only once it is flushed: its threads can fill the floor
                // and the sprites while this one poses the meshes.
                FirstDraws.Flush();
                hasDepth = true;
                viewport.Clip(null);
                Rlgl.EnableDepthMask();
                Gl.Clear(Gl.DepthBit);
            }
            viewport.Clip(command.Clip);
            if (command.Model != null)
            {
                var sent = meshes.Draw(command.Model.Value, list.Joints.Slice(command.First, command.Count));
                FirstDraws.Sent(sent);
                unflushed += sent;
                if (unflushed >= TrianglesPerFlush)
                {
                    FirstDraws.Flush();
                    unflushed = 0;
                }
            }
            else if (command.Blur > 0)
                quads.DrawBlurred(command, viewport);
            else
                quads.Draw(command with { TestsDepth = command.TestsDepth && hasDepth });
        }
        viewport.Clip(null);
    }
}
