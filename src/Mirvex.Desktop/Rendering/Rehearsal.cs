using System.Diagnostics;
using Raylib_cs;

namespace Mirvex.Desktop;

/// <summary>
/// Draws each state of the pipeline that the painter uses once, a pixel large and out of sight, before any frame needs
/// it: software GL builds the code for a state at its first draw, some tens of milliseconds each, which in a shown frame
/// would hold it up. Into the window (whose picture the first frame covers), a smoothed surface and a plain one; with
/// each program, depth test, way of blending and kind of texture that the painter's draws take, and each copy between
/// framebuffers. The kinds of texture are those whose differences make software GL build its code again: the format,
/// whether each side is a power of two, the levels, the filter and whether it repeats.
/// </summary>
sealed unsafe class Rehearsal : IDisposable
{
    const int Side = 8;

    readonly Queue<Action> steps = [];
    readonly List<uint> textures = [];
    readonly Surface smooth = new(Side, Side, smooth: true),
        plain = new(Side, Side, smooth: false),
        other = new(Side / 2, Side / 2, smooth: false);
    readonly GpuMesh mesh = new(
        new Mesh(
            [
                new(new(0, 0, 0), Vector3.UnitZ, uint.MaxValue),
                new(new(1, 0, 0), Vector3.UnitZ, uint.MaxValue),
                new(new(0, 1, 0), Vector3.UnitZ, uint.MaxValue),
            ],
            [0, 1, 2]
        )
    );

    /// <summary>Painters made for it alone, in a context of their own, which go with it.</summary>
    readonly IDisposable[] owned;

    public Rehearsal(QuadPainter quads, MeshPainter meshes, bool ownsPainters = false)
    {
        owned = ownsPainters ? [quads, meshes] : [];
        // What the first frames draw first: the home screen's interface and its pictures of surfaces, its hero in a
        // smoothed panel, then the world.
        var pictures = new[]
        {
            Picture(72, 40, mipmapped: true, repeats: false),
            Picture(64, 64, mipmapped: false, repeats: false),
            Picture(72, 40, mipmapped: false, repeats: false),
            Picture(64, 64, mipmapped: true, repeats: false),
            Picture(72, 40, mipmapped: false, repeats: true),
            Picture(64, 64, mipmapped: false, repeats: true),
        };
        uint[] letters = [Letters(64, 64), Letters(72, 40)];
        var window = new Viewport(0, 0, 0, Side, Side, TopFirst: false);
        foreach (
            var (target, depth) in (ReadOnlySpan<(Viewport, bool)>)
                [
                    (window, false),
                    (smooth.Viewport, false),
                    (smooth.Viewport, true),
                    (window, true),
                    (plain.Viewport, false),
                    (plain.Viewport, true),
                ]
        )
        {
            foreach (var picture in pictures[..3])
                Quads(target, depth, picture, letters[0]);
            if (!depth)
                steps.Enqueue(() => quads.RehearseOn(target, plain));
            foreach (var blended in (ReadOnlySpan<bool>)[false, true])
            foreach (var program in (ReadOnlySpan<bool>)[false, true])
                steps.Enqueue(() => InDepth(target, () => meshes.Rehearse(mesh, 3, body: program, blended)));
            steps.Enqueue(() => InDepth(target, () => meshes.RehearseHidden(mesh, 3)));
        }
        // Copies: a smoothed surface into its picture, a view into a smaller picture, a picture into the window.
        steps.Enqueue(smooth.Resolve);
        steps.Enqueue(() => other.CopyFrom(window));
        steps.Enqueue(() => other.CopyFrom(plain.Viewport));
        steps.Enqueue(() => plain.CopyTo(window, flips: false));
        steps.Enqueue(() => plain.CopyTo(window, flips: true));
        foreach (var target in (ReadOnlySpan<Viewport>)[window, smooth.Viewport, plain.Viewport])
        foreach (var depth in (ReadOnlySpan<bool>)[false, true])
        foreach (var picture in pictures[3..])
            Quads(target, depth, picture, letters[1]);
        return;

        void Quads(Viewport target, bool depth, uint picture, uint letter)
        {
            foreach (
                var (kind, texture) in (ReadOnlySpan<(QuadPainter.Kind, uint)>)
                    [
                        (QuadPainter.Kind.Plain, 0),
                        (QuadPainter.Kind.Picture, picture),
                        (QuadPainter.Kind.GreyPicture, picture),
                        (QuadPainter.Kind.Letters, letter),
                    ]
            )
                steps.Enqueue(() => InDepth(target, () => quads.Rehearse(target, depth, kind, texture)));
        }
    }

    long spent;

    /// <summary>Draws the next state; false once all are drawn.</summary>
    public bool Next()
    {
        if (!steps.TryDequeue(out var step))
        {
            Log.Info(
                $"{drawn} sets of states drawn ahead{(FirstDraws.Aside ? " beside the window" : "")} in {spent * 1000 / Stopwatch.Frequency} ms."
            );
            return false;
        }
        var start = Stopwatch.GetTimestamp();
        FirstDraws.Rehearsing = true;
        try
        {
            // A frame painted since the last step may have left its letters bound, or a clip, which would make this
            // step draw a state that no frame draws (a mesh with a texture bound), and leave the real one to play.
            Rlgl.DisableTexture();
            Rlgl.DisableScissorTest();
            step();
        }
        finally
        {
            FirstDraws.Rehearsing = false;
            Rlgl.DisableScissorTest();
            Rlgl.EnableFramebuffer(0);
            Rlgl.DisableTexture();
        }
        spent += Stopwatch.GetTimestamp() - start;
        // The whole step is work done ahead, whether or not one of its draws took long enough to be described.
        Stalls.Add(StallCause.DrawnAhead, start);
        drawn++;
        return true;
    }

    int drawn;

    /// <summary>How many steps have been drawn.</summary>
    public int Drawn => drawn;

    public void Dispose()
    {
        foreach (var painter in owned)
            painter.Dispose();
        steps.Clear();
        smooth.Dispose();
        plain.Dispose();
        other.Dispose();
        mesh.Dispose();
        foreach (var texture in textures)
            Rlgl.UnloadTexture(texture);
    }

    static void InDepth(Viewport target, Action draw)
    {
        target.Bind();
        draw();
    }

    uint Picture(int width, int height, bool mipmapped, bool repeats)
    {
        uint id;
        if (mipmapped && Gl.ReservesLevels)
        {
            Gl.GenTextures(1, &id);
            Rlgl.EnableTexture(id);
            Gl.TexStorage2D(Gl.Texture2D, PreparedPicture.Levels, Gl.Rgba8, width, height);
        }
        else
        {
            id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            Rlgl.EnableTexture(id);
            for (var level = 1; mipmapped && level < PreparedPicture.Levels; level++)
                Gl.TexImage2D(
                    Gl.Texture2D,
                    level,
                    Gl.Rgba8,
                    width >> level,
                    height >> level,
                    0,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    null
                );
        }
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        if (mipmapped)
        {
            Gl.TexParameter(Gl.Texture2D, Gl.MaxLevel, PreparedPicture.Levels - 1);
            Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmapNearest);
        }
        else
            Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        textures.Add(id);
        return id;
    }

    uint Letters(int width, int height)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedGrayscale, 1);
        Rlgl.EnableTexture(id);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        textures.Add(id);
        return id;
    }
}
