using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirvex.Desktop;

/// <summary>
/// Where a frame's painting went, on the thread that paints: its draws (with how many), copies between framebuffers
/// and flushes; the vertices and texture rows sent; clears; and the making of surfaces. Where the fill is counted
/// (<see cref="FirstDraws.CountsFill"/>): of the swap, the wait for the triangles to be filled; the pixels that its
/// quads covered, and its blurred quads; the triangles of its meshes; and the pictures and meshes that it was the first
/// frame to draw since they were uploaded, with the largest.
/// </summary>
public readonly record struct PaintTally(
    double DrawsMs,
    int Draws,
    double CopiesMs,
    double FlushesMs,
    double SentMs,
    double ClearsMs,
    double MadeMs,
    double FillingMs = 0,
    double QuadPixels = 0,
    double BlurredPixels = 0,
    int Triangles = 0,
    int DrawnFirst = 0,
    string? LargestDrawnFirst = null,
    // The draw of quads that covered most pixels, and its picture (null for plain quads); and how many of the world's
    // or the interface's opening quads the frame copied from a backdrop's picture instead of drawing them.
    double LargestFillPixels = 0,
    Texture? LargestFill = null,
    int CopiedQuads = 0
);

/// <summary>
/// Times each draw and copy that the painter sends. Software GL builds the code for a state of the pipeline at the
/// first draw with that state, which can take a frame or several: a draw that takes long is described from the GL
/// state it ran with, and if that state was never described before, the time is first-use work of its own, named by
/// what was drawn. Describing asks GL for a dozen values, so it is only done for the few draws that took long.
/// </summary>
static unsafe class FirstDraws
{
    /// <summary>A draw of this game's size that takes longer than this did more than fill triangles.</summary>
    const double LongMs = 2;

    static readonly long LongTicks = (long)(LongMs * Stopwatch.Frequency / 1000);
    static readonly HashSet<string> described = [];
    static readonly ConcurrentDictionary<int, string> programs = [];

    const int CurrentProgram = 0x8B8D,
        Blend = 0x0BE2,
        DepthTest = 0x0B71,
        DepthWriteMask = 0x0B72,
        CullFace = 0x0B44,
        ScissorTest = 0x0C11,
        ColorWriteMask = 0x0C23,
        TextureBinding = 0x8069,
        DrawFramebufferBinding = 0x8CA6,
        Samples = 0x80A9,
        ViewportBox = 0x0BA2,
        TextureWidth = 0x1000,
        TextureHeight = 0x1001,
        TextureInternalFormat = 0x1003,
        MinFilter = 0x2801,
        WrapS = 0x2802;

    // csharpier-ignore-start
    static readonly delegate* unmanaged<int, byte*, void> GetBooleanv = (delegate* unmanaged<int, byte*, void>)Gl.Find("glGetBooleanv");
    static readonly delegate* unmanaged<int, int, int, int*, void> GetTexLevelParameteriv = (delegate* unmanaged<int, int, int, int*, void>)Gl.Find("glGetTexLevelParameteriv");
    static readonly delegate* unmanaged<int, int, int*, void> GetTexParameteriv = (delegate* unmanaged<int, int, int*, void>)Gl.Find("glGetTexParameteriv");
    // csharpier-ignore-end

    /// <summary>How many states have been described since the start: those drawn first in a long draw.</summary>
    public static int Described => described.Count;

    /// <summary>Gives a program's GL name a word, for the descriptions.</summary>
    public static void Name(uint program, string name) => programs[(int)program] = name;

    /// <summary>
    /// A single draw or copy longer than this is named as the frame's longest, whether or not its state is new, for a
    /// frame whose drawing nothing else explains.
    /// </summary>
    const double NamedMs = 8;

    static readonly long NamedTicks = (long)(NamedMs * Stopwatch.Frequency / 1000);

    [ThreadStatic]
    static long longestTicks;

    [ThreadStatic]
    static string? longest;

    /// <summary>
    /// On the thread that paints, as it shows a frame: its longest single draw or copy since the last call, if one took
    /// longer than <see cref="NamedMs"/>, in milliseconds and with its state; the count starts again.
    /// </summary>
    public static (double Ms, string What)? TakeLongest()
    {
        var taken = longest is { } what ? (longestTicks * 1000.0 / Stopwatch.Frequency, what) : ((double, string)?)null;
        (longestTicks, longest) = (0, null);
        return taken;
    }

    /// <summary>What a piece of a frame's painting is counted as.</summary>
    public enum Piece
    {
        Flush,
        Sent,
        Clear,
        Made,
    }

    [ThreadStatic]
    static long drawTicks,
        copyTicks;

    [ThreadStatic]
    static long[]? pieceTicks;

    [ThreadStatic]
    static int draws;

    [ThreadStatic]
    static long fillingTicks;

    [ThreadStatic]
    static double quadPixels,
        blurredPixels;

    [ThreadStatic]
    static int triangles,
        drawnFirst;

    [ThreadStatic]
    static long largestFirstPixels;

    [ThreadStatic]
    static string? largestFirst;

    [ThreadStatic]
    static double largestFillPixels;

    [ThreadStatic]
    static Texture? largestFill;

    [ThreadStatic]
    static int copiedQuads;

    /// <summary>Counts the opening quads that a frame copied from a backdrop's picture.</summary>
    public static void Opened(int copied)
    {
        if (Tallies)
            copiedQuads += copied;
    }

    /// <summary>
    /// Set while frames are measured: software GL fills a frame's triangles on threads of its own, after the draws
    /// return, so what a long swap filled is counted (<see cref="PaintTally"/>). A player's frames count none of it.
    /// </summary>
    public static bool CountsFill { get; set; }

    /// <summary>Whether the painter's own frames are being drawn, and their fill counted.</summary>
    static bool Tallies => CountsFill && !Rehearsing && !Aside;

    /// <summary>Waits for GL to fill what it was given, as a swap of buffers would first, and counts the wait.</summary>
    public static void Finish()
    {
        var start = Stopwatch.GetTimestamp();
        Gl.Finish();
        fillingTicks += Stopwatch.GetTimestamp() - start;
    }

    /// <summary>Counts the pixels that a draw of quads covered, blurred or not.</summary>
    public static void Filled(double pixels, bool blurred, Texture? texture = null)
    {
        if (!Tallies)
            return;
        if (pixels > largestFillPixels)
            (largestFillPixels, largestFill) = (pixels, texture);
        if (blurred)
            blurredPixels += pixels;
        else
            quadPixels += pixels;
    }

    /// <summary>Counts the triangles of a mesh drawn.</summary>
    public static void Sent(int count)
    {
        if (Tallies)
            triangles += count;
    }

    /// <summary>
    /// Before a picture or a mesh is drawn: if it is the first draw of this copy in the card, counts it, and keeps the
    /// largest such of the frame (by its pixels or its triangles), named.
    /// </summary>
    public static void Drawing(GpuResource resource, object what, long size)
    {
        if (resource.WasDrawn || !Tallies)
            return;
        resource.WasDrawn = true;
        drawnFirst++;
        if (size > largestFirstPixels)
            (largestFirstPixels, largestFirst) = (
                size,
                what switch
                {
                    Texture texture => $"picture {texture} {texture.Width}x{texture.Height}",
                    Mesh => $"mesh {what}",
                    _ => $"{what}",
                }
            );
    }

    /// <summary>On the thread that paints, as it shows a frame: where its painting went since the last call; the count starts again.</summary>
    public static PaintTally TakeTally()
    {
        var pieces = pieceTicks ??= new long[4];
        var tally = new PaintTally(
            Ms(drawTicks),
            draws,
            Ms(copyTicks),
            Ms(pieces[(int)Piece.Flush]),
            Ms(pieces[(int)Piece.Sent]),
            Ms(pieces[(int)Piece.Clear]),
            Ms(pieces[(int)Piece.Made]),
            Ms(fillingTicks),
            quadPixels,
            blurredPixels,
            triangles,
            drawnFirst,
            largestFirst,
            largestFillPixels,
            largestFill,
            copiedQuads
        );
        (drawTicks, copyTicks, draws, fillingTicks, quadPixels, blurredPixels) = (0, 0, 0, 0, 0, 0);
        (triangles, drawnFirst, largestFirstPixels, largestFirst) = (0, 0, 0, null);
        (largestFillPixels, largestFill, copiedQuads) = (0, null, 0);
        Array.Clear(pieces);
        return tally;

        static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
    }

    /// <summary>Counts a piece of painting that began at a <see cref="Stopwatch.GetTimestamp"/> with the frame's.</summary>
    public static void Count(Piece piece, long since)
    {
        if (!Rehearsing && !Aside)
            (pieceTicks ??= new long[4])[(int)piece] += Stopwatch.GetTimestamp() - since;
    }

    /// <summary>Hands what GL was given so far to be filled, and counts the time that took with the frame's.</summary>
    public static void Flush()
    {
        var start = Stopwatch.GetTimestamp();
        Gl.Flush();
        Count(Piece.Flush, start);
    }

    /// <summary>After a draw of a mesh of a kind that began at a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public static void Drew(long since, string mesh)
    {
        if (Aside)
            return;
        var spent = Stopwatch.GetTimestamp() - since;
        if (!Rehearsing)
            (drawTicks, draws) = (drawTicks + spent, draws + 1);
        if (spent <= LongTicks)
            return;
        var state = $"{mesh}: {DrawState()}";
        Note(since, state);
        KeepIfLongest(spent, state);
    }

    /// <summary>Keeps a draw of the painter's own frames as the longest since the last take, if it is, and long enough.</summary>
    static void KeepIfLongest(long spent, string state)
    {
        if (!Rehearsing && spent > NamedTicks && spent > longestTicks)
            (longestTicks, longest) = (spent, state);
    }

    /// <summary>After a copy from one framebuffer to another that began at a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public static void Copied(long since, in CopyKind kind)
    {
        if (Aside)
            return;
        var spent = Stopwatch.GetTimestamp() - since;
        if (Rehearsing)
            (copiedAhead ??= []).Add(kind);
        else
        {
            copyTicks += spent;
            (copiedInFrames ??= []).Add(kind);
        }
        if (spent <= LongTicks)
            return;
        var copy = kind.ToString();
        Note(since, copy);
        KeepIfLongest(spent, copy);
    }

    [ThreadStatic]
    static HashSet<CopyKind>? copiedAhead,
        copiedInFrames;

    /// <summary>The kinds of copy that frames painted on this thread made.</summary>
    internal static IReadOnlyCollection<CopyKind> CopiedInFrames => copiedInFrames ?? [];

    /// <summary>The kinds of copy that steps drawn ahead on this thread made.</summary>
    internal static IReadOnlyCollection<CopyKind> CopiedAhead => copiedAhead ?? [];

    /// <summary>Forgets the kinds of copy made on this thread, ahead and in frames.</summary>
    internal static void ForgetCopies() => (copiedAhead, copiedInFrames) = (null, null);

    /// <summary>Set while states are drawn ahead on purpose, which is counted apart.</summary>
    [field: ThreadStatic]
    public static bool Rehearsing { get; set; }

    /// <summary>Set on a thread that draws in a context of its own, which no shown frame waits for.</summary>
    [field: ThreadStatic]
    public static bool Aside { get; set; }

    static void Note(long since, string state)
    {
        if (!described.Add(state))
            return;
        // A step drawn ahead counts its whole time itself: here it is only named.
        if (Rehearsing)
            Stalls.Name(since, "drawn ahead:", state);
        else
            Stalls.Add(StallCause.FirstDraw, since, "first draw of", state);
    }

    /// <summary>What software GL builds its code for: the program, blending, depth, colours, texture and target.</summary>
    public static string DrawState()
    {
        var program = Get(CurrentProgram);
        byte* colours = stackalloc byte[4];
        GetBooleanv(ColorWriteMask, colours);
        return $"{programs.GetValueOrDefault(program, $"program {program}")}, "
            + $"blend {OnOff(Blend)}, depth test {OnOff(DepthTest)}, depth write {(Get(DepthWriteMask) != 0 ? "on" : "off")}, "
            + $"colours {(colours[0] + colours[1] + colours[2] + colours[3] == 4 ? "on" : colours[0] == 0 ? "off" : "some")}, "
            + $"cull {OnOff(CullFace)}, scissor {OnOff(ScissorTest)}, {Texture()}, into {Framebuffer(Get(DrawFramebufferBinding))}";
    }

    static string OnOff(int capability) => Gl.IsEnabled(capability) != 0 ? "on" : "off";

    static string Texture()
    {
        if (Get(TextureBinding) is var id && id == 0)
            return "no texture";
        int width,
            height,
            format,
            filter,
            wrap;
        GetTexLevelParameteriv(Gl.Texture2D, 0, TextureWidth, &width);
        GetTexLevelParameteriv(Gl.Texture2D, 0, TextureHeight, &height);
        GetTexLevelParameteriv(Gl.Texture2D, 0, TextureInternalFormat, &format);
        GetTexParameteriv(Gl.Texture2D, MinFilter, &filter);
        GetTexParameteriv(Gl.Texture2D, WrapS, &wrap);
        var formatName = format switch
        {
            0x8058 => "RGBA8",
            0x1908 => "RGBA",
            0x8229 => "R8",
            0x1909 => "luminance",
            _ => $"format 0x{format:X}",
        };
        var filterName = filter switch
        {
            Gl.Nearest => "nearest",
            Gl.Linear => "linear",
            Gl.LinearMipmapNearest => "mipmapped",
            _ => $"filter 0x{filter:X}",
        };
        return $"texture {formatName} {width}x{height} {filterName}{(wrap == Gl.Repeat ? " repeating" : "")}";
    }

    static string Framebuffer(int framebuffer)
    {
        int* box = stackalloc int[4];
        Gl.GetIntegerv(ViewportBox, box);
        var samples = Get(Samples);
        return $"{Named(framebuffer)} ({box[2]}x{box[3]} viewport{(samples > 1 ? $", {samples} samples" : "")})";
    }

    static string Named(int framebuffer) => framebuffer == 0 ? "the window" : "a surface";

    static int Get(int what)
    {
        int value;
        Gl.GetIntegerv(what, &value);
        return value;
    }
}
