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

    /// <summary>What the last frame would have kept.</summary>
    Kept lastPlan;

    Surface? picture;

    /// <summary>The opening quads that the picture shows; none while there is no picture.</summary>
    Kept kept;

    /// <summary>Each moving quad's rectangle in pixels, while a frame is planned.</summary>
    readonly List<Vector4> moving = [];

    /// <summary>
    /// Which of a pass's opening quads, counted from its first, a picture shows: the first <see cref="Lead"/>, and those
    /// from <see cref="Gap"/> to <see cref="End"/>, which none of the quads between them touches. Those that move
    /// between, such as a glow on the floor below the walls, are drawn over the picture.
    /// </summary>
    public readonly record struct Kept(int Lead, int Gap, int End)
    {
        public int Count => Lead + End - Gap;

        public bool Shows(int quad) => quad < Lead || (quad >= Gap && quad < End);
    }

    /// <summary>
    /// Readies the picture of the pass's opening quads where they can be copied, and tells which of them it shows; none
    /// leaves the whole pass to be drawn. The picture is drawn over the ground colour, which the viewport shows before
    /// the pass.
    /// </summary>
    public Kept Prepare(DrawList list, in DrawPass pass, in Viewport viewport, Color ground, QuadPainter quads)
    {
        var opening = Opening(list, pass);
        var now = new Setting(viewport, pass.View.Projection, ground);
        var plan = now == setting ? Plan(list, opening, pass, viewport) : default;
        Remember(list, opening, now);
        var isSteady = plan == lastPlan;
        lastPlan = plan;

        // The picture stays right while the quads it shows stay put, and those drawn over it stay clear of the run.
        var stillRight =
            plan.Lead >= kept.End || (plan.Lead >= kept.Lead && plan.Gap == kept.Gap && plan.End >= kept.End);
        // Where something comes among the quads that the picture shows, as a glow on the floor between its tiles, those
        // before it are the picture's own, alike for as long as it lasted: not chance.
        var heldSteady = !stillRight && plan.Lead > 0 && plan.Lead <= kept.Lead;
        if (!stillRight)
            kept = default;
        // One frame alike may be chance; only a second one pays for a new picture. But for the quads that the picture
        // held, which a new one shows at once, so that the frames until the new plan holds do not draw them whole.
        if (plan.Count > kept.Count && isSteady)
            Draw(list, opening, plan, pass, viewport, ground, quads);
        else if (heldSteady)
            Draw(list, opening, new(plan.Lead, plan.Lead, plan.Lead), pass, viewport, ground, quads);
        return kept;
    }

    /// <summary>
    /// Out of sight, makes the picture for a viewport if it has none of its size, and has GL fill it once: the memory
    /// of a picture the window's size is slow to make and to fill for the first time, which its first frame would wait
    /// for. False if it had one.
    /// </summary>
    public bool MakeAhead(in Viewport viewport)
    {
        var topFirst = viewport.TopFirst ^ FlipsFor(viewport);
        var made = Surface.Reuse(picture, viewport.Width, viewport.Height, smooth: false, topFirst);
        if (made == picture)
            return false;
        (picture, kept) = (made, default);
        Gl.Finish();
        return true;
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
        Kept plan,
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
        var first = 0;
        foreach (var command in opening)
        {
            var count = command.Count / 4;
            target.Clip(command.Clip);
            // Nothing has been given depth yet where a pass opens.
            var flat = command with
            {
                TestsDepth = false,
            };
            DrawShown(quads, flat, 0, Math.Min(count, plan.Lead - first));
            DrawShown(
                quads,
                flat,
                Math.Max(first, plan.Gap) - first,
                Math.Min(first + count, plan.End) - Math.Max(first, plan.Gap)
            );
            first += count;
        }
        target.Clip(null);
        viewport.Bind();
        quads.BeginPass(pass.View.Projection, viewport);
        kept = plan;
    }

    static void DrawShown(QuadPainter quads, in DrawCommand command, int from, int count)
    {
        if (count > 0)
            quads.Draw(command with { First = command.First + from * 4, Count = count * 4 });
    }

    /// <summary>
    /// The window keeps its rows from the top down, and a texture from the bottom up. Drawn upside down, the picture
    /// lies in memory as the window does, and its pixels come out the same to the last bit.
    /// </summary>
    static bool FlipsFor(in Viewport viewport) => viewport.Framebuffer == 0;

    /// <summary>Whether every picture of the pass's opening quads is in the card, so that none is awaited to draw them.</summary>
    public static bool CanDraw(DrawList list, in DrawPass pass)
    {
        foreach (var command in Opening(list, pass))
        {
            if (command.Texture is { Uploaded: not GpuTexture { IsComplete: true } })
                return false;
        }
        return true;
    }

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

    /// <summary>
    /// Which opening quads can be kept: those alike from the start, and where the same commands follow, a run of quads
    /// alike after the first that moved, as long as no moving quad before it touches it.
    /// </summary>
    Kept Plan(DrawList list, ReadOnlySpan<DrawCommand> opening, in DrawPass pass, in Viewport viewport)
    {
        var lead = Shared(list, opening);
        var before = CollectionsMarshal.AsSpan(commands);
        if (opening.Length != before.Length)
            return new(lead, lead, lead);
        for (var i = 0; i < opening.Length; i++)
        {
            var (now, then) = (opening[i], before[i]);
            if (!DrawsAlike(now, then) || now.Count != then.Count)
                return new(lead, lead, lead);
        }

        moving.Clear();
        var (first, gap, end) = (0, -1, -1);
        for (var i = 0; i < opening.Length; i++)
        {
            var (now, then) = (opening[i], before[i]);
            for (var quad = 0; quad < now.Count / 4; quad++)
            {
                var index = first + quad;
                if (index < lead)
                    continue;
                var corners = list.Vertices.Slice(now.First + quad * 4, 4);
                var alike = MemoryMarshal
                    .AsBytes(corners)
                    .SequenceEqual(
                        MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(this.corners).Slice(then.First + quad * 4, 4))
                    );
                var box = Box(corners, pass.View.Projection, viewport);
                if (gap < 0 && !alike)
                {
                    if (moving.Count == MostMoving)
                        return new(lead, lead, lead);
                    moving.Add(box);
                    continue;
                }
                if (gap < 0)
                    gap = index;
                if (!alike || Touches(box))
                    return new(lead, gap, index);
                end = index + 1;
            }
            first += now.Count / 4;
        }
        return gap < 0 ? new(lead, lead, lead) : new(lead, gap, end);
    }

    /// <summary>Beyond these, a frame is drawn as it comes.</summary>
    const int MostMoving = 32;

    bool Touches(Vector4 box)
    {
        foreach (var other in moving)
        {
            if (box.X < other.Z && other.X < box.Z && box.Y < other.W && other.Y < box.W)
                return true;
        }
        return false;
    }

    /// <summary>The quad's bounds in the viewport's pixels, a pixel wider all round: left, bottom, right, top.</summary>
    static Vector4 Box(ReadOnlySpan<Vertex> corners, in Matrix4x4 toClip, in Viewport viewport)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var clip = Vector4.Transform(new Vector4(corner.Position, 1), toClip);
            var pixel = new Vector2(clip.X, clip.Y) / clip.W * new Vector2(viewport.Width, viewport.Height) / 2;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new(min.X - 1, min.Y - 1, max.X + 1, max.Y + 1);
    }

    /// <summary>Whether two commands draw with the same picture and state, whatever their corners.</summary>
    static bool DrawsAlike(in DrawCommand now, in DrawCommand then) =>
        now.Texture == then.Texture
        && now.Grey == then.Grey
        && now.Clip == then.Clip
        && now.TestsDepth == then.TestsDepth;

    /// <summary>How many of the opening quads are as they were in the last frame.</summary>
    int Shared(DrawList list, ReadOnlySpan<DrawCommand> opening)
    {
        var shared = 0;
        var before = CollectionsMarshal.AsSpan(commands);
        for (var i = 0; i < opening.Length && i < before.Length; i++)
        {
            var (now, then) = (opening[i], before[i]);
            if (!DrawsAlike(now, then))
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
