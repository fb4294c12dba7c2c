using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Mirvex.Engine;

/// <summary>
/// The runtime's tiered compiler, as the system shows it. Its worker puts optimised code in place of the first and
/// counts the calls that decide it, and holds locks of the runtime's own while it does: a thread that meanwhile runs
/// code for the first time, and so has the runtime bind it, waits off the processor for them, on no managed lock and no
/// disk. Only Linux tells (each thread's name and scheduler statistics); elsewhere there is never a worker.
/// </summary>
[ProcessWide]
public static class TieredCompiler
{
    /// <summary>
    /// Whether a screen that may wait for the worker does: where the game is paced by the display, so that a first
    /// start's first home frame does not wait 20-65 ms on the runtime's locks. A host stepped as fast as a tool can must
    /// never wait: its process keeps the worker busy with the tool's own code.
    /// </summary>
    public static bool IsWaitedFor { get; set; }

    /// <summary>The worker's name as the system keeps it, cut to fifteen characters.</summary>
    static ReadOnlySpan<byte> WorkerName => ".NET Tiered Com"u8;

    /// <summary>
    /// The worker's scheduler statistics, opened, or null while there is none: the runtime starts one when there is
    /// work and lets it end some seconds after. Looking allocates; reading what it opened does not.
    /// </summary>
    public static SafeFileHandle? FindWorker()
    {
        if (!OperatingSystem.IsLinux())
            return null;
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
            // Not to be told here: there is no worker to watch.
        }
        return null;
    }

    static bool IsWorker(string task, Span<byte> name)
    {
        using var comm = File.OpenHandle(Path.Join(task, "comm"));
        return name[..RandomAccess.Read(comm, name, 0)].TrimEnd((byte)'\n').SequenceEqual(WorkerName);
    }

    /// <summary>The nanoseconds that the worker has run on a processor, or null once it has ended.</summary>
    public static long? RanSoFar(SafeFileHandle worker)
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

    /// <summary>
    /// Tells when the worker has been still for a while of the game's time: a screen that may wait asks once a frame.
    /// The quiet is counted from the first question, so a worker that starts soon after (the runtime waits until no new
    /// code has run for a moment before it begins) is still waited for.
    /// </summary>
    public sealed class Stillness(float quietSeconds) : IDisposable
    {
        SafeFileHandle? worker;
        long ran;
        float stillSince = float.NaN;

        public bool IsStill
        {
            get
            {
                var now = Clock.RealTime;
                if (float.IsNaN(stillSince))
                    stillSince = now;
                worker ??= FindWorker();
                if (worker != null)
                {
                    if (RanSoFar(worker) is not { } sofar)
                    {
                        worker.Dispose();
                        worker = null;
                    }
                    else if (sofar != ran)
                        (ran, stillSince) = (sofar, now);
                }
                return now - stillSince >= quietSeconds;
            }
        }

        public void Dispose() => worker?.Dispose();
    }
}
