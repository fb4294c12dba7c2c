using System.Runtime.InteropServices;
using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>
/// A picture of all that a window's dim lies over, the dim included, kept while all of it stays the same from frame to
/// frame. While an event's window holds the battle still, the battle, its heads-up display and the dim over the whole
/// screen are then copied in one go, and only the window is drawn over them: under software GL, which pays for every
/// pixel that it blends, they cost more than the window itself.
/// </summary>
/// <remarks>
/// What lies under the dim counts as the same when every pass before the interface's, and every command of the
/// interface up to the dim, with their corners and joints, are as they were, the display settings and the viewport are,
/// and no picture took new pixels over those it had (a page of letters only gains letters where it had none). The
/// commands under the dim come first in the list, and their corners and joints before those of the commands after
/// them, as a list adds them in order. The picture is a copy of the viewport as the frame drew it, so it holds exactly
/// the pixels that drawing it all again would give. One frame alike may be chance: a picture is only taken in the
/// second.
/// </remarks>
sealed unsafe class UnderDim
{
    readonly List<DrawPass> passes = [];
    readonly List<DrawCommand> commands = [];
    readonly List<Vertex> corners = [];
    readonly List<Matrix4x4> joints = [];
    int interfaceBegins;
    Setting setting;
    bool remembers;

    Surface? picture;

    /// <summary>Whether the picture shows what the remembered frame drew under its dim.</summary>
    bool shows;

    /// <summary>Set once a picture could not be made: frames are then drawn whole, as they would be without one.</summary>
    bool gaveUp;

    /// <summary>Makes the picture; a test puts one in its place that fails.</summary>
    internal static Func<Surface?, int, int, Surface> Make { get; set; } = MakeSurface;

    /// <summary>Off, frames are drawn whole under a dim too, to compare.</summary>
    internal static bool Keeps { get; set; } = true;

    /// <summary>
    /// Where a frame's dim ends: the interface's command that holds it, and how many of that command's quads lie under
    /// the window, the dim's own included.
    /// </summary>
    public readonly record struct Point(int Command, int Quads);

    /// <summary>What a frame does with what lies under its dim.</summary>
    public enum Plan
    {
        /// <summary>Draws it, as a frame with no dim would.</summary>
        Draw,

        /// <summary>Draws it, and takes a picture of the viewport once the dim is drawn.</summary>
        Take,

        /// <summary>Copies the picture in its place.</summary>
        Copy,
    }

    /// <summary>
    /// The last plain quad of the interface's pass that covers the whole viewport and lets what is under it show
    /// through, as a window's dim does; null where there is none, where what lies under it has a mesh of the interface
    /// (whose depth the window's own meshes would be tested against), or where no picture can be made.
    /// </summary>
    public Point? Find(DrawList list, in DrawPass pass, in Viewport viewport)
    {
        if (gaveUp || !Keeps)
            return null;
        var commands = list.Commands;
        var inside = new Vector2(1 - 1f / viewport.Width, 1 - 1f / viewport.Height);
        for (var i = pass.FirstCommand + pass.CommandCount - 1; i >= pass.FirstCommand; i--)
        {
            if (commands[i] is not { Model: null, Texture: null, Blur: 0, Clip: null, TestsDepth: false } command)
                continue;
            for (var quad = command.Count / 4 - 1; quad >= 0; quad--)
            {
                var corners = list.Vertices.Slice(command.First + quad * 4, 4);
                if (FramePainter.Covers(corners, pass.View.Projection, inside, opaque: false))
                    return HasMeshBetween(commands, pass.FirstCommand, i) ? null : new(i, quad + 1);
            }
        }
        return null;
    }

    static bool HasMeshBetween(ReadOnlySpan<DrawCommand> commands, int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            if (commands[i].Model != null)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the frame can copy the picture, is to take one, or draws all under its dim. What it draws there is
    /// remembered, to be compared with the next frame's.
    /// </summary>
    /// <param name="rewrites">How often a picture took new pixels over those it had, counted once those drawn under the dim are sent.</param>
    public Plan Prepare(DrawList list, Point point, in Viewport viewport, in Quality quality, int rewrites)
    {
        var now = new Setting(viewport, quality, point.Quads, rewrites);
        var alike = remembers && now == setting && IsAlike(list, point);
        if (alike)
            return shows && picture != null ? Plan.Copy : Plan.Take;
        Remember(list, point, now);
        shows = false;
        return Plan.Draw;
    }

    /// <summary>Takes the picture of the viewport, as the frame drew it up to and with its dim.</summary>
    public void Take(in Viewport viewport)
    {
        try
        {
            picture = Remade(viewport);
            if (!Rlgl.FramebufferComplete(picture.Viewport.Framebuffer))
                throw new InvalidOperationException(
                    $"No framebuffer for a picture of {viewport.Width}x{viewport.Height}."
                );
            picture.CopyFrom(viewport);
            shows = true;
        }
        catch (Exception error)
        {
            // The frame has drawn all under the dim into the viewport already: it goes on as one with no picture.
            GiveUp(error);
        }
        viewport.Bind();
    }

    /// <summary>Covers the viewport with the picture that <see cref="Prepare"/> found right.</summary>
    public void CopyTo(in Viewport viewport)
    {
        viewport.Clip(null);
        picture!.CopyTo(viewport, flips: false);
    }

    /// <summary>
    /// Out of sight, makes the picture for a viewport if it has none of its size, and has GL fill it once: the memory
    /// of a picture the window's size is slow to make and to fill for the first time, which the first frame under a
    /// dim would wait for. False if it had one.
    /// </summary>
    public bool MakeAhead(in Viewport viewport)
    {
        if (
            gaveUp
            || picture is { Viewport: var made } && (made.Width, made.Height) == (viewport.Width, viewport.Height)
        )
            return false;
        shows = false;
        try
        {
            picture = Remade(viewport);
        }
        catch (Exception error)
        {
            // Only this picture is given up, not the rest of the work ahead.
            GiveUp(error);
            return false;
        }
        Gl.Finish();
        return true;
    }

    /// <summary>The picture made for a viewport's size; the old one, let go as it is replaced, is not held meanwhile.</summary>
    Surface Remade(in Viewport viewport)
    {
        var old = picture;
        picture = null;
        return Make(old, viewport.Width, viewport.Height);
    }

    void GiveUp(Exception error)
    {
        (gaveUp, shows) = (true, false);
        Log.Exception(error, this);
        picture?.Dispose();
        picture = null;
    }

    internal static Surface MakeSurface(Surface? old, int width, int height) =>
        Surface.Reuse(old, width, height, smooth: false);

    bool IsAlike(DrawList list, Point point)
    {
        var now = list.Passes;
        if (now.Length != passes.Count + 1 || now[^1].FirstCommand != interfaceBegins)
            return false;
        for (var i = 0; i < passes.Count; i++)
        {
            if (now[i] != passes[i])
                return false;
        }
        var (commandsUnder, cornersUnder, jointsUnder) = Under(list, point);
        if (commandsUnder != commands.Count)
            return false;
        var before = CollectionsMarshal.AsSpan(commands);
        var drawn = list.Commands;
        for (var i = 0; i < commandsUnder - 1; i++)
        {
            if (drawn[i] != before[i])
                return false;
        }
        return drawn[commandsUnder - 1] with { Count = point.Quads * 4 } == before[^1]
            && cornersUnder == corners.Count
            && jointsUnder == joints.Count
            && MemoryMarshal
                .AsBytes(list.Vertices[..cornersUnder])
                .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(corners)))
            && MemoryMarshal
                .AsBytes(list.Joints[..jointsUnder])
                .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(joints)));
    }

    /// <summary>How many commands, corners and joints lie under the dim, the dim's command counted whole.</summary>
    static (int Commands, int Corners, int Joints) Under(DrawList list, Point point)
    {
        var joints = 0;
        var commands = list.Commands[..(point.Command + 1)];
        foreach (var command in commands)
        {
            if (command.Model != null)
                joints = Math.Max(joints, command.First + command.Count);
        }
        return (commands.Length, commands[^1].First + point.Quads * 4, joints);
    }

    void Remember(DrawList list, Point point, in Setting now)
    {
        (setting, remembers) = (now, true);
        passes.Clear();
        commands.Clear();
        corners.Clear();
        joints.Clear();
        foreach (var pass in list.Passes[..^1])
            passes.Add(pass);
        interfaceBegins = list.Passes[^1].FirstCommand;
        var (commandsUnder, cornersUnder, jointsUnder) = Under(list, point);
        commands.AddRange(list.Commands[..commandsUnder]);
        commands[^1] = commands[^1] with { Count = point.Quads * 4 };
        corners.AddRange(list.Vertices[..cornersUnder]);
        joints.AddRange(list.Joints[..jointsUnder]);
    }

    /// <param name="Quads">Of the dim's command, how many lie under the window.</param>
    /// <param name="Rewrites">Any picture that took new pixels may be one drawn under the dim.</param>
    readonly record struct Setting(Viewport Viewport, Quality Quality, int Quads, int Rewrites);

    /// <summary>The painter's own choices that change a frame's pixels: its display settings, and its outlines.</summary>
    public readonly record struct Quality(bool Smoothing, float RenderScale, bool FeathersOutlines, bool DrawsCoarse);
}
