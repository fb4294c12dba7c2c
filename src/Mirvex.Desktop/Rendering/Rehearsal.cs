using System.Diagnostics;
using System.Runtime.InteropServices;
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
/// <remarks>
/// Drawn first beside the window (<see cref="Beside"/>), in the same order, a state's code is found in the driver's cache
/// by the painter's own draw. Software GL files a program's code under the program as it stands, and the first state it
/// builds of a program changes how the program stands (every later one, for the blurred program, whose loop it
/// rewrites): beside the window every state but a program's first is filed under the changed program, and the painter,
/// which builds nothing, looks for its second under the one it has not changed, misses it and builds it. So each
/// program's first two states come first, before the first frame if they can, and the blurred program's all. Nor does
/// the driver keep any built code of its copies between framebuffers: each context builds its own, so the painter
/// draws the copies before anything else, without waiting.
/// </remarks>
sealed unsafe class Rehearsal : IDisposable
{
    const int Side = 8;

    /// <summary>The depth of a see-through mesh, drawn with both mesh programs once each has its first states.</summary>
    internal const string Hidden = "hidden";

    internal const string Blurred = "blurred";

    static readonly string Plain = nameof(QuadPainter.Kind.Plain);

    readonly Queue<Action> copies = [];

    /// <summary>
    /// Each with whether the painter builds its state itself, as the driver's cache cannot give it, and whether it is
    /// one of the first that come before all the rest.
    /// </summary>
    readonly Queue<(Action Draw, bool BuiltHere, bool Early, bool ForBackdrops)> draws = [];

    /// <summary>How many of the draws left are of the states that a backdrop's picture is drawn with.</summary>
    int backdropDrawsLeft;
    readonly List<uint> textures = [];
    readonly Surface smooth = new(Side, Side, smooth: true),
        plain = new(Side, Side, smooth: false),
        other = new(Side / 2, Side / 2, smooth: false),
        // A panel's surface, whose sides are no powers of two: software GL copies it out of its samples with code of
        // its own, some tens of milliseconds to build in the panel's first frame.
        uneven = new(Side + 1, Side - 1, smooth: true),
        // And a plain one, as a backdrop's picture the window's size is: its copy into the window has code of its own.
        unevenPlain = new(Side + 1, Side - 1, smooth: false);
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

    /// <summary>In a context beside the window's, with painters of its own: the draws only.</summary>
    public static Rehearsal Beside(GpuCache cache) => new(new QuadPainter(cache), new MeshPainter(cache), beside: true);

    /// <param name="beside">Whether it draws in a context beside the painter's, where the copies are of no use.</param>
    public Rehearsal(QuadPainter quads, MeshPainter meshes, bool beside = false)
    {
        owned = beside ? [quads, meshes] : [];
        var window = new Viewport(0, 0, 0, Side, Side, TopFirst: false);
        // Copies: a smoothed surface into its picture (one a panel's size too), a view into a smaller picture and one
        // its size, a picture into the window; and a clear of part of the window.
        if (!beside)
        {
            copies.Enqueue(smooth.Resolve);
            copies.Enqueue(uneven.Resolve);
            copies.Enqueue(() => other.CopyFrom(window));
            // The window into a picture its size, as of the battle under a window's dim: a copy that keeps the size
            // has code of its own.
            copies.Enqueue(() => plain.CopyFrom(window));
            copies.Enqueue(() => other.CopyFrom(plain.Viewport));
            copies.Enqueue(() => plain.CopyTo(window, flips: false));
            copies.Enqueue(() => plain.CopyTo(window, flips: true));
            copies.Enqueue(() => unevenPlain.CopyTo(window, flips: false));
            copies.Enqueue(() => unevenPlain.CopyTo(window, flips: true));
            // A clear of part of the window, as of the bars beside a copied picture where the window's shape is not
            // the screen's, which GL draws as a quad of its own, with code of its own.
            copies.Enqueue(() =>
            {
                window.Bind();
                window.Clip(new Rect(0, 0, App.ScreenWidth / 2f, App.ScreenHeight / 2f));
                FramePainter.Clear(Color.Black);
                window.Clip(null);
            });
        }
        // Each draw with the program it builds a state of. What the first frames draw first: the interface, the
        // pictures of the backdrops behind it (plain surfaces), the home screen's hero in a smoothed panel, then the
        // world.
        List<(string Program, Viewport Target, Action Draw)> all = [];
        // Those of a backdrop's picture: quads from no texture or a picture, flat, into a plain surface.
        HashSet<int> forBackdrops = [];
        HashSet<(QuadPainter.Kind, Viewport, bool, uint)> drawnQuads = [];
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
        foreach (
            var (target, depth) in (ReadOnlySpan<(Viewport, bool)>)
                [
                    (window, false),
                    (plain.Viewport, false),
                    (smooth.Viewport, false),
                    (smooth.Viewport, true),
                    (window, true),
                    (plain.Viewport, true),
                ]
        )
        {
            foreach (var picture in pictures[..3])
                Quads(target, depth, picture, letters[0]);
            if (!depth)
            {
                all.Add((Blurred, target, () => quads.RehearseBlurred(target)));
                all.Add((nameof(QuadPainter.Kind.Picture), target, () => quads.RehearseCover(target, plain)));
            }
            foreach (var blended in (ReadOnlySpan<bool>)[false, true])
            foreach (var body in (ReadOnlySpan<bool>)[false, true])
                all.Add(
                    (
                        body ? "body" : "outline",
                        target,
                        () => InDepth(target, () => meshes.Rehearse(mesh, 3, body, blended))
                    )
                );
            // The feathered outline, blended over the outline without writing depth.
            all.Add(
                (
                    "outline",
                    target,
                    () => InDepth(target, () => meshes.Rehearse(mesh, 3, false, true, writesDepth: false))
                )
            );
            all.Add((Hidden, target, () => InDepth(target, () => meshes.RehearseHidden(mesh, 3))));
        }
        foreach (var target in (ReadOnlySpan<Viewport>)[window, smooth.Viewport, plain.Viewport])
        foreach (var depth in (ReadOnlySpan<bool>)[false, true])
        foreach (var picture in pictures[3..])
            Quads(target, depth, picture, letters[1]);
        var programs = all.Select(draw => draw.Program).ToArray();
        var early = Early(programs);
        // What the home screen's hero panel draws, into a smoothed surface, before the rest: its first frames come
        // while the rest are still drawn ahead.
        var soon = all.Select(draw => draw.Target == smooth.Viewport).ToArray();
        foreach (var (i, builtHere) in Order(programs, soon))
            draws.Enqueue((all[i].Draw, builtHere, early[i], forBackdrops.Contains(i)));
        backdropDrawsLeft = forBackdrops.Count;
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
            {
                // A plain quad, or letters with the same page, would only draw a state again.
                if (!drawnQuads.Add((kind, target, depth, texture)))
                    continue;
                if (target == plain.Viewport && !depth && kind != QuadPainter.Kind.Letters)
                    forBackdrops.Add(all.Count);
                all.Add(
                    (kind.ToString(), target, () => InDepth(target, () => quads.Rehearse(target, depth, kind, texture)))
                );
            }
        }
    }

    /// <summary>
    /// The order in which draws of these programs are drawn, and which of them the painter builds itself: each
    /// program's first two draws, program by program in the order they first come, with all of the blurred program's,
    /// then the rest as they come, those marked <paramref name="soon"/> first. Of the early ones, all but a program's
    /// first are built by the painter, but for the plain program's, which has nothing that the driver rewrites.
    /// </summary>
    internal static IEnumerable<(int Draw, bool BuiltHere)> Order(IReadOnlyList<string> programs, bool[]? soon = null)
    {
        var early = Early(programs);
        foreach (var program in programs.Distinct())
        {
            var first = true;
            for (var i = 0; i < programs.Count; i++)
            {
                if (!early[i] || programs[i] != program)
                    continue;
                yield return (i, !first && program != Plain);
                first = false;
            }
        }
        foreach (var first in new[] { true, false })
        {
            for (var i = 0; i < programs.Count; i++)
            {
                if (!early[i] && (soon?[i] ?? false) == first)
                    yield return (i, false);
            }
        }
    }

    /// <summary>Which draws of these programs come first: each program's first two, and all of the blurred program's.</summary>
    static bool[] Early(IReadOnlyList<string> programs)
    {
        var early = new bool[programs.Count];
        var counts = new Dictionary<string, int>();
        for (var i = 0; i < programs.Count; i++)
        {
            var seen = CollectionsMarshal.GetValueRefOrAddDefault(counts, programs[i], out _)++;
            early[i] = programs[i] == Blurred || (programs[i] != Hidden && seen < 2);
        }
        return early;
    }

    long spent;

    /// <summary>
    /// Whether the states that a backdrop's picture is drawn with are drawn: until then a frame draws its opening quads
    /// as they come, in states drawn already, rather than build new ones into a picture in a shown frame.
    /// </summary>
    public bool DrewBackdropStates => backdropDrawsLeft == 0;

    /// <summary>
    /// Whether steps that the painter builds itself are left: the copies and the first draws of each program, among
    /// which all the states that no other context can build for it. The rest it finds built beside the window.
    /// </summary>
    public bool HasOwnBuildsLeft => copies.Count > 0 || (draws.TryPeek(out var next) && next.Early);

    /// <summary>
    /// Whether the painter's next step draws a state whose code it finds in the driver's cache once it has been drawn
    /// beside the window, rather than one that it builds itself: a copy, or a program's second state.
    /// </summary>
    public bool NextIsFound => copies.Count == 0 && draws.TryPeek(out var next) && !next.BuiltHere;

    /// <summary>Draws the next state, copies first; false once all are drawn.</summary>
    public bool Next()
    {
        var isDraw = copies.Count == 0;
        if (!copies.TryDequeue(out var step) && draws.TryDequeue(out var draw))
        {
            step = draw.Draw;
            if (draw.ForBackdrops)
                backdropDrawsLeft--;
        }
        if (step == null)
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
        if (isDraw)
            Draws++;
        return true;
    }

    int drawn;

    /// <summary>How many steps of draws (not copies) have been drawn: those of one context match the other's.</summary>
    public int Draws { get; private set; }

    public void Dispose()
    {
        foreach (var painter in owned)
            painter.Dispose();
        copies.Clear();
        draws.Clear();
        smooth.Dispose();
        plain.Dispose();
        other.Dispose();
        uneven.Dispose();
        unevenPlain.Dispose();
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
