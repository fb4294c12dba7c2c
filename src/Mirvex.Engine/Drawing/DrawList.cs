using System.Runtime.InteropServices;

namespace Mirvex.Engine;

/// <summary>One frame as plain data for a renderer. Quads that follow one another with one texture become one draw.</summary>
public sealed class DrawList
{
    /// <summary>What 16-bit indices can reach.</summary>
    public const int MaxQuadsInDraw = 16384;

    // Room for a crowded frame from the start, so that the lists do not grow in play: a window keeps two lists, one
    // painted while the next is composed, and each would grow on its own.
    readonly List<DrawPass> passes = new(8);
    readonly List<DrawCommand> commands = new(256);
    readonly List<Vertex> vertices = new(8192);
    readonly List<Matrix4x4> joints = new(512);

    /// <summary>The look that is being drawn; things that face the viewer span its right and up.</summary>
    public View View { get; private set; } = View.Screen;

    /// <summary>Later quads show only within this part of the screen. Whoever sets it puts it back.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Matrix4x4> Joints => CollectionsMarshal.AsSpan(joints);

    internal bool TestsDepth { get; set; }

    /// <summary>What the lists hold room for, to tell when a frame made them grow.</summary>
    internal (int Commands, int Vertices, int Joints) Room => (commands.Capacity, vertices.Capacity, joints.Capacity);

    /// <summary>Corners in order around the quad, either way round.</summary>
    public void Quad(in Paint paint, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        BatchFor(paint).Count += 4;
        var first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + 4);
        var quad = CollectionsMarshal.AsSpan(vertices)[first..];
        (quad[0], quad[1], quad[2], quad[3]) = (a, b, c, d);
        var mode =
            paint.Texture is { Kind: TextureKind.Distance } ? paint.Edge
            : paint.Blend == Blend.Additive ? 0
            : 1;
        foreach (ref var vertex in quad)
            vertex.Mode = mode;
    }

    public void Triangle(in Paint paint, in Vertex a, in Vertex b, in Vertex c) => Quad(paint, a, b, c, c);

    /// <summary>A parallelogram from a corner, which shows <c>uv.Min</c>, along two sides.</summary>
    public void Quad(in Paint paint, Vector3 corner, Vector3 across, Vector3 up, Rect uv, Color color)
    {
        var packed = color.Pack();
        Quad(
            paint,
            new Vertex(corner, uv.Min, packed),
            new Vertex(corner + across, new(uv.Max.X, uv.Y), packed),
            new Vertex(corner + across + up, uv.Max, packed),
            new Vertex(corner + up, new(uv.X, uv.Max.Y), packed)
        );
    }

    /// <summary>A rectangle in the x-y plane of a pose.</summary>
    public void Quad(in Paint paint, in Matrix4x4 pose, Rect area, Rect uv, Color color) =>
        Quad(
            paint,
            Vector3.Transform(new Vector3(area.Min, 0), pose),
            new Vector3(pose.M11, pose.M12, pose.M13) * area.Width,
            new Vector3(pose.M21, pose.M22, pose.M23) * area.Height,
            uv,
            color
        );

    internal void Mesh(MeshRenderer model, ReadOnlySpan<Matrix4x4> poses)
    {
        commands.Add(new(joints.Count, poses.Length) { Model = new MeshLook(model) });
        joints.AddRange(poses);
    }

    /// <summary>Multiplies the opacity of the vertices added since there were <paramref name="first"/>.</summary>
    internal void Fade(int first, float alpha)
    {
        if (alpha >= 1)
            return;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
            vertex.PackedColor = vertex.PackedColor & 0xffffff | (uint)((vertex.PackedColor >> 24) * alpha) << 24;
    }

    internal void Clear()
    {
        passes.Clear();
        commands.Clear();
        vertices.Clear();
        joints.Clear();
    }

    internal void BeginPass(View view, Texture? target = null, Color? clear = null, bool isInterface = false)
    {
        (View, Clip, TestsDepth) = (view, null, false);
        passes.Add(new(view, target, clear, isInterface, commands.Count));
    }

    internal void EndPass() => passes[^1] = passes[^1] with { CommandCount = commands.Count - passes[^1].FirstCommand };

    ref DrawCommand BatchFor(in Paint paint)
    {
        if (commands.Count > (passes.Count == 0 ? 0 : passes[^1].FirstCommand))
        {
            ref var last = ref CollectionsMarshal.AsSpan(commands)[^1];
            if (
                last.Model == null
                && last.Texture == paint.Texture
                && last.Grey == paint.Grey
                && last.Blur == paint.Blur
                && last.TestsDepth == TestsDepth
                && last.Clip == Clip
                && last.Count < MaxQuadsInDraw * 4
            )
                return ref last;
        }
        commands.Add(
            new(vertices.Count, 0)
            {
                Texture = paint.Texture,
                Grey = paint.Grey,
                Blur = paint.Blur,
                Clip = Clip,
                TestsDepth = TestsDepth,
            }
        );
        return ref CollectionsMarshal.AsSpan(commands)[^1];
    }
}
