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
        static readonly Lock Gate = new();

        // Signalled outside the lock: a writer woken inside it would wait there for the frame.
        static readonly SemaphoreSlim Given = new(0);
        static readonly ManualResetEventSlim Done = new(initialState: true);
        static readonly Queue<(int Number, string? Error)> Outcomes = new();
        static ArrayBufferWriter<byte> queued = new(64 << 10);
        static ArrayBufferWriter<byte> writing = new(64 << 10);
        static string queuedPath = "";
        static int queuedNumber;
        static int writingNumber;
        static int lastNumber;
        static Thread? thread;

        /// <returns>The record's number, and that of the one it replaced before it was begun, or 0.</returns>
        public static (int Number, int Replaced) Submit(string path, ReadOnlySpan<byte> bytes)
        {
            Start();
            int number,
                replaced;
            lock (Gate)
            {
                replaced = queuedNumber;
                queued.ResetWrittenCount();
                queued.Write(bytes);
                number = ++lastNumber;
                (queuedPath, queuedNumber) = (path, number);
                Done.Reset();
            }
            if (replaced == 0)
                Given.Release();
            return (number, replaced);
        }

        /// <summary>The number of the next record done, and the error that ended it if it failed; number 0 for none.</summary>
        public static (int Number, string? Error) TakeOutcome()
        {
            lock (Gate)
                return Outcomes.TryDequeue(out var outcome) ? outcome : default;
        }

        public static void WaitUntilDone() => Done.Wait();

        /// <summary>
        /// Waits for the records of a former start, and forgets how they went. The thread is made now, at the start, not
        /// in a frame.
        /// </summary>
        public static void Forget()
        {
            Start();
            WaitUntilDone();
            lock (Gate)
                Outcomes.Clear();
        }

        static void Start()
        {
            if (thread != null)
                return;
            thread = new Thread(Run) { IsBackground = true, Name = "Profile record" };
            thread.Start();
        }

        static void Run()
        {
            while (true)
            {
                Given.Wait();
                string path;
                lock (Gate)
                {
                    (queued, writing) = (writing, queued);
                    (path, writingNumber, queuedNumber) = (queuedPath, queuedNumber, 0);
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
                    Outcomes.Enqueue((writingNumber, error));
                    writingNumber = 0;
                    if (queuedNumber == 0)
                        Done.Set();
                }
            }
        }
    }
}
