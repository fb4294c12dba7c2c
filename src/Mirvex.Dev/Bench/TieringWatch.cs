using System.Buffers.Text;
using System.Diagnostics;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Mirvex.Dev;

/// <summary>
/// How long the runtime's tiered compiler has run on a processor since the watch began. Its worker, which puts
/// optimised code in place of the first and counts the calls that decide it, holds locks of the runtime's own while it
/// does: a thread that meanwhile runs code for the first time, and so has the runtime bind it, waits off the processor
/// for them, on no managed lock and no disk. The worker comes and goes, so a thread of the meter's own looks for it
/// and adds up what it ran; the total is read without allocating. Nothing where the system does not tell it (Linux:
/// each thread's name and scheduler statistics).
/// </summary>
static class TieringWatch
{
    /// <summary>The worker's name as the system keeps it, cut to fifteen characters.</summary>
    static ReadOnlySpan<byte> WorkerName => ".NET Tiered Com"u8;

    /// <summary>
    /// How often the worker's time is read, and while there is none, how often it is looked for: the looking allocates
    /// (on this thread alone, but into the heap that the game's collections sweep), the reading does not. A worker
    /// stays some seconds after its work, and what it ran before it was found is added when it is.
    /// </summary>
    static readonly TimeSpan ReadEvery = TimeSpan.FromMilliseconds(2),
        LookEvery = TimeSpan.FromMilliseconds(50);

    static long ranNanoseconds;
    static int started;

    /// <summary>What the worker has run so far, in <see cref="Stopwatch"/> ticks; the watch begins at the first call.</summary>
    public static long RunTicks
    {
        get
        {
            if (Volatile.Read(ref started) == 0)
                Begin();
            return ThreadClock.Ticks(Volatile.Read(ref ranNanoseconds));
        }
    }

    static void Begin()
    {
        if (Interlocked.Exchange(ref started, 1) != 0 || !OperatingSystem.IsLinux())
            return;
        new Thread(Watch) { Name = "Tiering watch", IsBackground = true }.Start();
    }

    static void Watch()
    {
        SafeFileHandle? worker = null;
        var seen = 0L;
        while (true)
        {
            if (worker == null)
                (worker, seen) = (Find(), 0);
            if (worker != null)
            {
                if (RanSoFar(worker) is { } ran)
                {
                    Interlocked.Add(ref ranNanoseconds, ran - seen);
                    seen = ran;
                }
                else
                {
                    // The worker ended once its work ran out; the runtime starts another when there is more.
                    worker.Dispose();
                    worker = null;
                }
            }
            Thread.Sleep(worker == null ? LookEvery : ReadEvery);
        }
    }

    /// <summary>The worker's scheduler statistics, opened, or null while there is none.</summary>
    static SafeFileHandle? Find()
    {
        Span<byte> name = stackalloc byte[32];
        try
        {
            foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
            {
                try
                {
                    if (IsWorker(task, name))
                        return File.OpenHandle(Path.Join(task, "schedstat"));
                }
                catch (IOException)
                {
                    // A thread that ended as it was read.
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not to be told here: nothing is added up.
        }
        return null;
    }

    /// <summary>Whether a thread's name is the worker's, read into the buffer given.</summary>
    static bool IsWorker(string task, Span<byte> name)
    {
        using var comm = File.OpenHandle(Path.Join(task, "comm"));
        return name[..RandomAccess.Read(comm, name, 0)].TrimEnd((byte)'\n').SequenceEqual(WorkerName);
    }

    /// <summary>The nanoseconds that the worker has run, or null once it has ended.</summary>
    static long? RanSoFar(SafeFileHandle worker)
    {
        Span<byte> text = stackalloc byte[96];
        try
        {
            return Utf8Parser.TryParse(text[..RandomAccess.Read(worker, text, 0)], out long ran, out _) ? ran : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
