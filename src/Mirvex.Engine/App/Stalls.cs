using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Mirvex.Engine;

/// <summary>Work that something's first use costs the thread that draws, rather than a worker ahead of need.</summary>
public enum StallCause
{
    Decode,
    Upload,
    Mipmap,
    Compile,
    FileRead,

    /// <summary>A letter's shape drawn onto a page of glyphs, the first time a text shows it.</summary>
    Glyph,

    /// <summary>A draw with a state of the pipeline not drawn before, for which the graphics driver builds code.</summary>
    FirstDraw,

    /// <summary>States drawn ahead on purpose, out of sight, so that no later frame is the first to draw them.</summary>
    DrawnAhead,
}

/// <summary>Milliseconds by <see cref="StallCause"/>, held by value to be handed between threads.</summary>
[InlineArray(Stalls.Causes)]
public struct StallTimes
{
    double first;
}

/// <summary>
/// Sums the first-use work done on the drawing thread, and on the thread that paints its frames where that is another,
/// by cause, for the bench to tell what made a frame late. Work on other threads is not counted: that is what they are
/// for.
/// </summary>
[ProcessWide]
public static class Stalls
{
    public const int Causes = (int)StallCause.DrawnAhead + 1;

    /// <summary>What one thread's first-use work added up to since it was last taken, and its longest piece.</summary>
    sealed class Ledger
    {
        public readonly long[] Ticks = new long[Causes];
        public long LongestTicks;
        public string LongestKind = "";
        public object? LongestOf;

        public void Take(Span<double> milliseconds)
        {
            for (var i = 0; i < Ticks.Length; i++)
                milliseconds[i] = Interlocked.Exchange(ref Ticks[i], 0) * 1000.0 / Stopwatch.Frequency;
        }

        public (double Ms, string What)? TakeLongest()
        {
            lock (this)
            {
                if (LongestOf is not { } of)
                    return null;
                var longest = (LongestTicks * 1000.0 / Stopwatch.Frequency, $"{LongestKind} {of}");
                (LongestTicks, LongestKind, LongestOf) = (0, "", null);
                return longest;
            }
        }
    }

    // The painting thread's work is kept apart and handed over with each frame it shows: it paints while the drawing
    // thread waits for its next step, and what it did then would otherwise fall between that thread's steps.
    static readonly Ledger drawing = new(),
        painting = new();
    static int drawingThread = Environment.CurrentManagedThreadId;
    static int paintingThread;
    static TimeSpan compiled = JitInfo.GetCompilationTime(currentThread: true);
    static TimeSpan paintingCompiled;

    /// <summary>The thread whose work is counted from now on.</summary>
    public static void CountOnThisThread() => drawingThread = Environment.CurrentManagedThreadId;

    /// <summary>On the thread that paints the drawing thread's frames: its work is counted as well, apart.</summary>
    public static void CountPaintingOnThisThread()
    {
        paintingThread = Environment.CurrentManagedThreadId;
        paintingCompiled = JitInfo.GetCompilationTime(currentThread: true);
    }

    /// <summary>
    /// On the painting thread as it shows a frame: the first-use work it did since the last, by cause (the time it
    /// spent compiling included), and its longest piece; nothing on any other thread.
    /// </summary>
    public static (double Ms, string What)? TakePainted(Span<double> milliseconds)
    {
        if (Environment.CurrentManagedThreadId != paintingThread)
        {
            milliseconds.Clear();
            return null;
        }
        var now = JitInfo.GetCompilationTime(currentThread: true);
        Interlocked.Add(ref painting.Ticks[(int)StallCause.Compile], ToTicks(now - paintingCompiled));
        paintingCompiled = now;
        painting.Take(milliseconds);
        return painting.TakeLongest();
    }

    static Ledger? Counted =>
        Environment.CurrentManagedThreadId is var thread && thread == paintingThread ? painting
        : thread == drawingThread ? drawing
        : null;

    static long ToTicks(TimeSpan span) => span.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;

    /// <summary>Adds the time since a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public static void Add(StallCause cause, long since)
    {
        if (Counted is { } ledger)
            Interlocked.Add(ref ledger.Ticks[(int)cause], Stopwatch.GetTimestamp() - since);
    }

    /// <summary>
    /// Adds the time since a <see cref="Stopwatch.GetTimestamp"/>, and keeps the kind of work and what it was for
    /// (described only when asked, so that counting makes no text) if it is the longest single piece since
    /// <see cref="TakeLongest"/>.
    /// </summary>
    public static void Add(StallCause cause, long since, string kind, object of)
    {
        if (Counted is not { } ledger)
            return;
        Interlocked.Add(ref ledger.Ticks[(int)cause], Stopwatch.GetTimestamp() - since);
        Name(since, kind, of);
    }

    /// <summary>
    /// Keeps a piece of work whose time is counted otherwise as the longest since <see cref="TakeLongest"/>, if it is.
    /// </summary>
    public static void Name(long since, string kind, object of)
    {
        if (Counted is not { } ledger)
            return;
        var spent = Stopwatch.GetTimestamp() - since;
        lock (ledger)
        {
            if (spent > ledger.LongestTicks)
                (ledger.LongestTicks, ledger.LongestKind, ledger.LongestOf) = (spent, kind, of);
        }
    }

    /// <summary>
    /// The drawing thread's longest piece of work given a kind since the last call, in milliseconds, with its kind and
    /// what it was for, or null if there was none; the count starts again. Call it on the drawing thread.
    /// </summary>
    public static (double Ms, string What)? TakeLongest() => drawing.TakeLongest();

    /// <summary>
    /// The drawing thread's milliseconds by cause since the last call, which starts the count again. Call it on the
    /// drawing thread: the time spent compiling is that thread's own.
    /// </summary>
    public static void Take(Span<double> milliseconds)
    {
        var now = JitInfo.GetCompilationTime(currentThread: true);
        Interlocked.Add(ref drawing.Ticks[(int)StallCause.Compile], ToTicks(now - compiled));
        compiled = now;
        drawing.Take(milliseconds);
    }
}
