using System.Diagnostics;
using System.Runtime;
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

    /// <summary>A draw with a state of the pipeline not drawn before, for which the graphics driver builds code.</summary>
    FirstDraw,

    /// <summary>States drawn ahead on purpose, out of sight, so that no later frame is the first to draw them.</summary>
    DrawnAhead,
}

/// <summary>
/// Sums the first-use work done on the drawing thread, and on the thread that paints its frames where that is another,
/// by cause, for the bench to tell what made a frame late. Work on other threads is not counted: that is what they are
/// for.
/// </summary>
[ProcessWide]
public static class Stalls
{
    static readonly long[] ticks = new long[Enum.GetValues<StallCause>().Length];
    static int drawingThread = Environment.CurrentManagedThreadId;
    static int paintingThread;
    static TimeSpan compiled = JitInfo.GetCompilationTime(currentThread: true);
    static TimeSpan paintingCompiled;

    /// <summary>The thread whose work is counted from now on.</summary>
    public static void CountOnThisThread() => drawingThread = Environment.CurrentManagedThreadId;

    /// <summary>On the thread that paints the drawing thread's frames: its work is counted as well.</summary>
    public static void CountPaintingOnThisThread()
    {
        paintingThread = Environment.CurrentManagedThreadId;
        paintingCompiled = JitInfo.GetCompilationTime(currentThread: true);
    }

    /// <summary>On the painting thread after each frame: adds the time it spent compiling since the last.</summary>
    public static void NotePaintingCompiled()
    {
        if (Environment.CurrentManagedThreadId != paintingThread)
            return;
        var now = JitInfo.GetCompilationTime(currentThread: true);
        Interlocked.Add(ref ticks[(int)StallCause.Compile], ToTicks(now - paintingCompiled));
        paintingCompiled = now;
    }

    static bool Counts =>
        Environment.CurrentManagedThreadId is var thread && (thread == drawingThread || thread == paintingThread);

    static long ToTicks(TimeSpan span) => span.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;

    static long longestTicks;
    static string longestKind = "";
    static object? longestOf;

    /// <summary>Adds the time since a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public static void Add(StallCause cause, long since)
    {
        if (Counts)
            Interlocked.Add(ref ticks[(int)cause], Stopwatch.GetTimestamp() - since);
    }

    /// <summary>
    /// Adds the time since a <see cref="Stopwatch.GetTimestamp"/>, and keeps the kind of work and what it was for
    /// (described only when asked, so that counting makes no text) if it is the longest single piece since
    /// <see cref="TakeLongest"/>.
    /// </summary>
    public static void Add(StallCause cause, long since, string kind, object of)
    {
        if (!Counts)
            return;
        var spent = Stopwatch.GetTimestamp() - since;
        Interlocked.Add(ref ticks[(int)cause], spent);
        lock (ticks)
        {
            if (spent > longestTicks)
                (longestTicks, longestKind, longestOf) = (spent, kind, of);
        }
    }

    /// <summary>
    /// The longest piece of work given a kind since the last call, in milliseconds, with its kind and what it was for,
    /// or null if there was none; the count starts again. Call it on the drawing thread.
    /// </summary>
    public static (double Ms, string What)? TakeLongest()
    {
        lock (ticks)
        {
            if (longestOf is not { } of)
                return null;
            var longest = (longestTicks * 1000.0 / Stopwatch.Frequency, $"{longestKind} {of}");
            (longestTicks, longestKind, longestOf) = (0, "", null);
            return longest;
        }
    }

    /// <summary>
    /// Milliseconds by cause since the last call, which starts the count again. Call it on the drawing thread: the
    /// time spent compiling is that thread's own.
    /// </summary>
    public static void Take(Span<double> milliseconds)
    {
        var now = JitInfo.GetCompilationTime(currentThread: true);
        Interlocked.Add(ref ticks[(int)StallCause.Compile], ToTicks(now - compiled));
        compiled = now;
        for (var i = 0; i < ticks.Length; i++)
            milliseconds[i] = Interlocked.Exchange(ref ticks[i], 0) * 1000.0 / Stopwatch.Frequency;
    }
}
