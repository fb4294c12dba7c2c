using System.Runtime.InteropServices;

namespace Mirvex.Desktop;

/// <summary>
/// A picture of the quads that open the world, kept while they stay the same from frame to frame: the floor, the trees
/// around the room and its walls are then copied in one go instead of being drawn again. Where no world is shown, as on
/// the home screen, the interface's own opening (its sky and backgrounds) is kept the same way. Under software GL, which
/// pays for every pixel that it samples and blends, that is a large part of a frame.
/// </summary>
/// <remarks>
/// Quads count as the same when their corners, texture and state are, and their texture comes from a file, so that its
/// pixels cannot change either. The picture is drawn as the viewport would be, from the same clear, so it holds exactly
/// the pixels that drawing the quads there would give.
/// </remarks>
sealed unsafe class Backdrop
{
    /// <summary>The opening quads of the last frame, with the first vertex of each command counted in <see cref="corners"/>.</summary>
    readonly List<DrawCommand> commands = [];
    readonly List<Vertex> corners = [];
    Setting setting;

    /// <summary>How many opening quads the last frame had in common with the one before.</summary>
    int lastShared;

    Surface? picture;

    /// <summary>How many opening quads the picture shows; 0 while there is none.</summary>
    int pictured;

    /// <summary>
    /// Readies the picture of the pass's opening quads where they can be copied, and tells how many of them it shows;
    /// 0 leaves the whole pass to be drawn. The picture is drawn over the ground colour, which the viewport shows before
    /// the pass.
    /// </summary>
    public int Prepare(DrawList list, in DrawPass pass, in Viewport viewport, Color ground, QuadPainter quads)
    {
        var opening = Opening(list, pass);
        var now = new Setting(viewport, pass.View.Projection, ground);
        var shared = now == setting ? Shared(list, opening) : 0;
        Remember(list, opening, now);
        var isSteady = shared == lastShared;
        lastShared = shared;

        if (shared < pictured)
            pictured = 0;
        // One frame alike may be chance; only a second one pays for a new picture.
        if (shared > pictured && isSteady)
            Draw(list, opening, shared, pass, viewport, ground, quads);
        return pictured;
    }

    /// <summary>Covers the whole viewport with the picture that <see cref="Prepare"/> readied.</summary>
    public void CopyTo(in Viewport viewport)
    {
        viewport.Clip(null);
        picture!.CopyTo(viewport, flips: FlipsFor(viewport));
    }

    void Draw(
        DrawList list,
        ReadOnlySpan<DrawCommand> opening,
        int count,
        in DrawPass pass,
        in Viewport viewport,
        Color ground,
        QuadPainter quads
    )
    {
        var topFirst = viewport.TopFirst ^ FlipsFor(viewport);
        picture = Surface.Reuse(picture, viewport.Width, viewport.Height, smooth: false, topFirst);
        var target = picture.Viewport;
        target.Bind();
        FramePainter.Clear(ground);
        quads.BeginPass(pass.View.Projection, target);
        var left = count;
        foreach (var command in opening)
        {
            if (left == 0)
                break;
            var drawn = Math.Min(left, command.Count / 4);
            target.Clip(command.Clip);
            // Nothing has been given depth yet where a pass opens.
            quads.Draw(command with { Count = drawn * 4, TestsDepth = false });
            left -= drawn;
        }
        target.Clip(null);
        viewport.Bind();
        quads.BeginPass(pass.View.Projection, viewport);
        pictured = count;
    }

    /// <summary>
    /// The window keeps its rows from the top down, and a texture from the bottom up. Drawn upside down, the picture
    /// lies in memory as the window does, and its pixels come out the same to the last bit.
    /// </summary>
    static bool FlipsFor(in Viewport viewport) => viewport.Framebuffer == 0;

    /// <summary>The pass's commands up to the first that is not a run of plain quads from fixed pictures.</summary>
    static ReadOnlySpan<DrawCommand> Opening(DrawList list, in DrawPass pass)
    {
        var commands = list.Commands.Slice(pass.FirstCommand, pass.CommandCount);
        var count = 0;
        while (
            count < commands.Length
            && commands[count] is { Model: null, Blur: 0 } command
            && command.Texture is null or { IsFromFile: true }
        )
            count++;
        return commands[..count];
    }

    /// <summary>How many of the opening quads are as they were in the last frame.</summary>
    int Shared(DrawList list, ReadOnlySpan<DrawCommand> opening)
    {
        var shared = 0;
        var before = CollectionsMarshal.AsSpan(commands);
        for (var i = 0; i < opening.Length && i < before.Length; i++)
        {
            var (now, then) = (opening[i], before[i]);
            if (
                now.Texture != then.Texture
                || now.Grey != then.Grey
                || now.Clip != then.Clip
                || now.TestsDepth != then.TestsDepth
            )
                break;
            var alike = MemoryMarshal
                .AsBytes(list.Vertices.Slice(now.First, now.Count))
                .CommonPrefixLength(
                    MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(corners).Slice(then.First, then.Count))
                );
            shared += alike / (4 * sizeof(Vertex));
            if (alike < Math.Max(now.Count, then.Count) * sizeof(Vertex))
                break;
        }
        return shared;
    }

    void Remember(DrawList list, ReadOnlySpan<DrawCommand> opening, in Setting now)
    {
        setting = now;
        commands.Clear();
        corners.Clear();
        foreach (var command in opening)
        {
            commands.Add(command with { First = corners.Count });
            corners.AddRange(list.Vertices.Slice(command.First, command.Count));
        }
    }

    readonly record struct Setting(Viewport Viewport, Matrix4x4 Projection, Color Ground);
}
