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
}

/// <summary>
/// Sums the first-use work done on the drawing thread, by cause, for the bench to tell what made a frame late. Work on
/// other threads is not counted: that is what they are for.
/// </summary>
[ProcessWide]
public static class Stalls
{
    static readonly long[] ticks = new long[Enum.GetValues<StallCause>().Length];
    static int drawingThread = Environment.CurrentManagedThreadId;
    static TimeSpan compiled = JitInfo.GetCompilationTime(currentThread: true);

    /// <summary>The thread whose work is counted from now on.</summary>
    public static void CountOnThisThread() => drawingThread = Environment.CurrentManagedThreadId;

    static long longestTicks;
    static string longestKind = "";
    static object? longestOf;

    /// <summary>Adds the time since a <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public static void Add(StallCause cause, long since)
    {
        if (Environment.CurrentManagedThreadId == drawingThread)
            ticks[(int)cause] += Stopwatch.GetTimestamp() - since;
    }

    /// <summary>
    /// Adds the time since a <see cref="Stopwatch.GetTimestamp"/>, and keeps the kind of work and what it was for
    /// (described only when asked, so that counting makes no text) if it is the longest single piece since
    /// <see cref="TakeLongest"/>.
    /// </summary>
    public static void Add(StallCause cause, long since, string kind, object of)
    {
        if (Environment.CurrentManagedThreadId != drawingThread)
            return;
        var spent = Stopwatch.GetTimestamp() - since;
        ticks[(int)cause] += spent;
        if (spent > longestTicks)
            (longestTicks, longestKind, longestOf) = (spent, kind, of);
    }

    /// <summary>
    /// The longest piece of work given a kind since the last call, in milliseconds, with its kind and what it was for,
    /// or null if there was none; the count starts again. Call it on the drawing thread.
    /// </summary>
    public static (double Ms, string What)? TakeLongest()
    {
        if (longestOf is not { } of)
            return null;
        var longest = (longestTicks * 1000.0 / Stopwatch.Frequency, $"{longestKind} {of}");
        (longestTicks, longestKind, longestOf) = (0, "", null);
        return longest;
    }

    /// <summary>
    /// Milliseconds by cause since the last call, which starts the count again. Call it on the drawing thread: the
    /// time spent compiling is that thread's own.
    /// </summary>
    public static void Take(Span<double> milliseconds)
    {
        var now = JitInfo.GetCompilationTime(currentThread: true);
        ticks[(int)StallCause.Compile] += (now - compiled).Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;
        compiled = now;
        for (var i = 0; i < ticks.Length; i++)
            milliseconds[i] = Interlocked.Exchange(ref ticks[i], 0) * 1000.0 / Stopwatch.Frequency;
    }
}
