using System.Diagnostics;
using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>A rectangle of pixels in a framebuffer.</summary>
/// <param name="TopFirst">The rows run downwards, as in a texture; the window's run upwards.</param>
readonly record struct Viewport(uint Framebuffer, int X, int Y, int Width, int Height, bool TopFirst)
{
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(X, Y, Width, Height);
    }

    /// <summary>Limits drawing to a rectangle in screen units, or lifts the limit.</summary>
    public void Clip(Rect? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var scale = new Vector2((float)Width / App.ScreenWidth, (float)Height / App.ScreenHeight);
        var min = Vector2.Clamp(Vector2.Round(area.Min * scale), Vector2.Zero, new(Width, Height));
        var max = Vector2.Clamp(Vector2.Round(area.Max * scale), min, new(Width, Height));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(
            X + (int)min.X,
            Y + (int)(TopFirst ? Height - max.Y : min.Y),
            (int)(max.X - min.X),
            (int)(max.Y - min.Y)
        );
    }
}

/// <summary>
/// What software GL builds a copy between framebuffers for, once in a process: where it reads (the window, whose pixels
/// lie otherwise than a texture's, a surface's picture or its smoothed samples) and writes, whether the copy is to another
/// size (a copy that keeps the size takes code of its own, filtered or not) and whether it turns the rows over.
/// </summary>
readonly record struct CopyKind(CopyKind.End From, CopyKind.End Into, bool Scaled, bool Flips)
{
    public enum End
    {
        Window,
        Surface,
        Samples,
    }

    public static End Of(in Viewport viewport) => viewport.Framebuffer == 0 ? End.Window : End.Surface;

    public override string ToString() =>
        $"copy {(Scaled ? "scaled" : "pixel for pixel")}{(Flips ? " turned over" : "")} from {Named(From)} into {Named(Into)}";

    static string Named(End end) =>
        end switch
        {
            End.Window => "the window",
            End.Samples => "a smoothed surface",
            _ => "a surface",
        };
}

/// <summary>A texture that can be drawn into, with depth and, if asked, smoothed edges.</summary>
sealed unsafe class Surface : GpuTexture
{
    const int SmoothSamples = 4;

    readonly uint textureFramebuffer = Rlgl.LoadFramebuffer();
    readonly List<uint> renderbuffers = [];
    readonly bool smooth;

    /// <param name="topFirst">False to lie the way up that the window does, so that its picture can be copied there.</param>
    public Surface(int width, int height, bool smooth, bool topFirst = true)
        : base(Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1))
    {
        this.smooth = smooth;
        Viewport = new(smooth ? Rlgl.LoadFramebuffer() : textureFramebuffer, 0, 0, width, height, topFirst);
        Rlgl.FramebufferAttach(
            textureFramebuffer,
            Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Attach(FramebufferAttachType.Depth, Gl.Depth24);
        if (smooth)
            Attach(FramebufferAttachType.ColorChannel0, Gl.Rgba8);
        Viewport.Bind();
        Rlgl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
    }

    /// <summary>A smoothed surface whose room the thread of uploads has made and cleared.</summary>
    public Surface(Room room)
        : base(room.Texture)
    {
        smooth = true;
        Viewport = new(Rlgl.LoadFramebuffer(), 0, 0, room.Width, room.Height, TopFirst: true);
        Rlgl.FramebufferAttach(
            textureFramebuffer,
            Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        foreach (
            var (place, id) in (ReadOnlySpan<(FramebufferAttachType, uint)>)
                [(FramebufferAttachType.Depth, room.Depth), (FramebufferAttachType.ColorChannel0, room.Colour)]
        )
        {
            Rlgl.FramebufferAttach(Viewport.Framebuffer, id, place, FramebufferAttachTextureType.Renderbuffer, 0);
            renderbuffers.Add(id);
        }
    }

    public Viewport Viewport { get; }

    /// <summary>
    /// The memory of a smoothed surface: its picture and its smoothed colour and depth. Software GL sets a buffer's
    /// memory aside only as it is first written, some tens of milliseconds for a panel's four samples a pixel, so the
    /// thread of uploads makes and clears them (<see cref="Make"/>) and the drawing thread only joins them up.
    /// </summary>
    public sealed class Room(int width, int height)
    {
        public int Width { get; } = width;
        public int Height { get; } = height;
        public uint Texture { get; private set; }
        public uint Colour { get; private set; }
        public uint Depth { get; private set; }

        /// <summary>In a context that shares the drawing one's objects; all written once this returns.</summary>
        public void Make()
        {
            Texture = Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
            (Depth, Colour) = (Storage(Gl.Depth24), Storage(Gl.Rgba8));
            // Framebuffers are the context's own: these two serve only to clear the memory here.
            var (pictureBuffer, smoothBuffer) = (Rlgl.LoadFramebuffer(), Rlgl.LoadFramebuffer());
            Rlgl.FramebufferAttach(
                pictureBuffer,
                Texture,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
            Rlgl.FramebufferAttach(
                smoothBuffer,
                Depth,
                FramebufferAttachType.Depth,
                FramebufferAttachTextureType.Renderbuffer,
                0
            );
            Rlgl.FramebufferAttach(
                smoothBuffer,
                Colour,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Renderbuffer,
                0
            );
            int writesDepth;
            Gl.GetIntegerv(DepthWriteMask, &writesDepth);
            Rlgl.DisableScissorTest();
            Rlgl.EnableDepthMask();
            Rlgl.ClearColor(0, 0, 0, 0);
            Rlgl.EnableFramebuffer(pictureBuffer);
            Gl.Clear(Gl.ColorBit);
            Rlgl.EnableFramebuffer(smoothBuffer);
            Gl.Clear(Gl.ColorBit | Gl.DepthBit);
            Rlgl.EnableFramebuffer(0);
            // A draw's state takes in whether it writes depth: the states drawn here ahead find it as it was.
            if (writesDepth == 0)
                Rlgl.DisableDepthMask();
            Gl.Finish();
            var framebuffers = stackalloc uint[] { pictureBuffer, smoothBuffer };
            Gl.DeleteFramebuffers(2, framebuffers);
        }

        /// <summary>On the drawing thread, for a room that no surface took.</summary>
        public void Free()
        {
            Rlgl.UnloadTexture(Texture);
            var ids = stackalloc uint[] { Colour, Depth };
            Gl.DeleteRenderbuffers(2, ids);
        }

        uint Storage(int format)
        {
            uint id;
            Gl.GenRenderbuffers(1, &id);
            Gl.BindRenderbuffer(Gl.Renderbuffer, id);
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, SmoothSamples, format, Width, Height);
            Gl.BindRenderbuffer(Gl.Renderbuffer, 0);
            return id;
        }

        const int DepthWriteMask = 0x0B72;
    }

    /// <summary>The given surface if it is of this kind, else a new one in its place.</summary>
    public static Surface Reuse(Surface? old, int width, int height, bool smooth, bool topFirst = true)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (
            old != null
            && (old.Viewport.Width, old.Viewport.Height, old.smooth, old.Viewport.TopFirst)
                == (width, height, smooth, topFirst)
        )
            return old;
        var start = Stopwatch.GetTimestamp();
        old?.Dispose();
        var made = new Surface(width, height, smooth, topFirst);
        FirstDraws.Count(FirstDraws.Piece.Made, start);
        return made;
    }

    /// <summary>Makes what was drawn show in the texture.</summary>
    public void Resolve()
    {
        if (!smooth)
            return;
        var (width, height) = (Viewport.Width, Viewport.Height);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Viewport.Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, textureFramebuffer);
        var start = Stopwatch.GetTimestamp();
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBit, Gl.Nearest);
        FirstDraws.Copied(start, new(CopyKind.End.Samples, CopyKind.End.Surface, Scaled: false, Flips: false));
    }

    /// <summary>Takes over another viewport's picture, scaled to fit.</summary>
    public void CopyFrom(in Viewport source)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, source.Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, textureFramebuffer);
        var (right, top) = (source.X + source.Width, source.Y + source.Height);
        var start = Stopwatch.GetTimestamp();
        Gl.BlitFramebuffer(
            source.X,
            source.Y,
            right,
            top,
            0,
            0,
            Viewport.Width,
            Viewport.Height,
            Gl.ColorBit,
            Gl.Linear
        );
        var scaled = (source.Width, source.Height) != (Viewport.Width, Viewport.Height);
        FirstDraws.Copied(start, new(CopyKind.Of(source), CopyKind.End.Surface, scaled, Flips: false));
    }

    /// <summary>Puts the picture, which must not be smoothed, over a viewport of its size, pixel for pixel.</summary>
    /// <param name="flips">Whether the rows go the other way round there.</param>
    public void CopyTo(in Viewport target, bool flips)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, textureFramebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, target.Framebuffer);
        var (width, height) = (Viewport.Width, Viewport.Height);
        var start = Stopwatch.GetTimestamp();
        Gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            target.X,
            flips ? target.Y + height : target.Y,
            target.X + width,
            flips ? target.Y : target.Y + height,
            Gl.ColorBit,
            Gl.Nearest
        );
        FirstDraws.Copied(start, new(CopyKind.End.Surface, CopyKind.Of(target), Scaled: false, flips));
        target.Bind();
    }

    public void ReadInto(nint pixels)
    {
        Rlgl.EnableFramebuffer(textureFramebuffer);
        Gl.ReadPixels(0, 0, Viewport.Width, Viewport.Height, Gl.Rgba, Gl.UnsignedByte, (void*)pixels);
    }

    public override void Dispose()
    {
        var framebuffers = stackalloc uint[] { textureFramebuffer, Viewport.Framebuffer };
        Gl.DeleteFramebuffers(smooth ? 2 : 1, framebuffers);
        foreach (var renderbuffer in renderbuffers)
        {
            var id = renderbuffer;
            Gl.DeleteRenderbuffers(1, &id);
        }
        base.Dispose();
    }

    void Attach(FramebufferAttachType place, int format)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(
            Gl.Renderbuffer,
            smooth ? SmoothSamples : 0,
            format,
            Viewport.Width,
            Viewport.Height
        );
        Rlgl.FramebufferAttach(Viewport.Framebuffer, id, place, FramebufferAttachTextureType.Renderbuffer, 0);
        renderbuffers.Add(id);
    }
}
