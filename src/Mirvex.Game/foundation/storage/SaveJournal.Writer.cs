using System.Buffers;
using System.Threading;

namespace Mirvex;

static partial class SaveJournal
{
    /// <summary>
    /// Writes the records of the frames, in the order given, on a thread of its own, and waits for the disk there. A
    /// record given while another still waits to be begun takes its place: only the later reaches the disk.
    /// </summary>
    [ProcessWide]
    static class Writer
    {
        static readonly object Gate = new();

        /// <summary>For each record done, in the order given: the error that ended it, or null.</summary>
        static readonly Queue<string?> Outcomes = new();
        static ArrayBufferWriter<byte> queued = new(64 << 10);
        static ArrayBufferWriter<byte> writing = new(64 << 10);

        /// <summary>Where the record that waits to be begun goes; null while none waits.</summary>
        static string? queuedPath;
        static bool busy;

        /// <summary>Made at the first start, not in a frame.</summary>
        static Writer() => new Thread(Run) { IsBackground = true, Name = "Profile record" }.Start();

        /// <returns>Whether it took the place of one that was given before and not yet begun.</returns>
        public static bool Submit(string path, ReadOnlySpan<byte> bytes)
        {
            lock (Gate)
            {
                var replaced = queuedPath != null;
                queued.ResetWrittenCount();
                queued.Write(bytes);
                queuedPath = path;
                Monitor.PulseAll(Gate);
                return replaced;
            }
        }

        /// <summary>Whether a record is done whose outcome was not yet taken, and the error that ended it if it failed.</summary>
        public static bool TakeOutcome(out string? error)
        {
            lock (Gate)
                return Outcomes.TryDequeue(out error);
        }

        /// <param name="forget">At a start: how the records of a former start went is not for it.</param>
        public static void WaitUntilDone(bool forget = false)
        {
            lock (Gate)
            {
                while (busy || queuedPath != null)
                    Monitor.Wait(Gate);
                if (forget)
                    Outcomes.Clear();
            }
        }

        static void Run()
        {
            while (true)
            {
                string path;
                lock (Gate)
                {
                    while (queuedPath == null)
                        Monitor.Wait(Gate);
                    (queued, writing, path, queuedPath, busy) = (writing, queued, queuedPath, null, true);
                }
                string? error = null;
                try
                {
                    AtomicFile.Write(path, writing.WrittenSpan, flushToDisk: true);
                }
                catch (Exception failure)
                {
                    // Reported by the game as it takes the outcome; this thread must not end.
                    error = failure.Message;
                }
                lock (Gate)
                {
                    Outcomes.Enqueue(error);
                    busy = false;
                    Monitor.PulseAll(Gate);
                }
            }
        }
    }
}
