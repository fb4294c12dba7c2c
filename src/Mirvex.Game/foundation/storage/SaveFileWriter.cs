using System.Buffers;
using System.Threading;

namespace Mirvex;

/// <summary>
/// Replaces the save files that a frame changes on a thread of its own, as the journal's writer replaces the journal:
/// a kill or a pickup in battle costs the frame neither the making of the file nor its rename, however slow the disk.
/// The bytes are copied as they are given, so the document may reuse its arrays at once. A file given again before its
/// turn came is written once, with the later bytes.
/// </summary>
/// <remarks>
/// A change is made final only once its files are written here, as when they were written in its frame: until then the
/// journal holds what every document held before it, which a start after a kill puts back. A write that fails is told
/// to its document on the game's thread, before the change could be made final, and is made again as any failed write.
/// </remarks>
[ProcessWide]
static class SaveFileWriter
{
    /// <summary>One file's turn: the bytes given last, and those being written.</summary>
    public sealed class Slot(string path, string temporary, SaveDocument owner)
    {
        public readonly string Path = path;
        public readonly string Temporary = temporary;
        public readonly SaveDocument Owner = owner;
        internal ArrayBufferWriter<byte> given = new(),
            writing = new();

        /// <summary>Given and not yet begun; or being written.</summary>
        internal bool due,
            busy;

        /// <summary>Whether a write given here is still to be made; a read or a write in place waits for it.</summary>
        public bool IsPending
        {
            get
            {
                lock (Gate)
                    return due || busy;
            }
        }
    }

    static readonly Lock Gate = new();

    // Signalled outside the lock: a writer woken inside it would wait there for the frame.
    static readonly SemaphoreSlim Given = new(0);
    static readonly ManualResetEventSlim Done = new(initialState: true);
    static readonly Queue<Slot> due = new();
    static readonly Queue<(SaveDocument Owner, string Error)> failures = new();
    static volatile int failed;
    static Thread? thread;

    public static void Give(Slot slot, ReadOnlySpan<byte> bytes)
    {
        Start();
        bool first;
        lock (Gate)
        {
            slot.given.ResetWrittenCount();
            slot.given.Write(bytes);
            first = !slot.due;
            if (first)
            {
                slot.due = true;
                due.Enqueue(slot);
            }
            Done.Reset();
        }
        if (first)
            Given.Release();
    }

    /// <summary>Waits until every file given has been written, or has failed.</summary>
    public static void WaitUntilDone() => Done.Wait();

    /// <summary>Whether every file given has been written, or has failed; each failure is then there to be taken.</summary>
    public static bool IsDone => Done.IsSet;

    /// <summary>A write that failed, with its document; false when there is none. On the game's thread.</summary>
    public static bool TakeFailure(out (SaveDocument Owner, string Error) failure)
    {
        failure = default;
        if (failed == 0)
            return false;
        lock (Gate)
        {
            if (!failures.TryDequeue(out failure))
                return false;
            failed = failures.Count;
            return true;
        }
    }

    /// <summary>At a start: waits for the files of a former start, and forgets how they went.</summary>
    public static void Forget()
    {
        WaitUntilDone();
        lock (Gate)
        {
            failures.Clear();
            failed = 0;
        }
    }

    static void Start()
    {
        if (thread != null)
            return;
        thread = new Thread(Run) { IsBackground = true, Name = "Save files" };
        thread.Start();
    }

    static void Run()
    {
        while (true)
        {
            Given.Wait();
            Slot slot;
            lock (Gate)
            {
                slot = due.Dequeue();
                (slot.given, slot.writing) = (slot.writing, slot.given);
                (slot.due, slot.busy) = (false, true);
            }
            string? error = null;
            try
            {
                Watchers.Writing?.Invoke(slot.Path);
                AtomicFile.Write(slot.Path, slot.Temporary, slot.writing.WrittenSpan);
            }
            catch (Exception failure)
            {
                // Reported by the game as it takes the failure; this thread must not end.
                error = failure.Message;
            }
            lock (Gate)
            {
                slot.busy = false;
                if (error != null)
                {
                    failures.Enqueue((slot.Owner, error));
                    failed = failures.Count;
                }
                if (due.Count == 0)
                    Done.Set();
            }
        }
    }

    /// <summary>For tests: told of each save file as it is about to be written, on the thread that writes it.</summary>
    [ProcessWide]
    internal static class Watchers
    {
        public static Action<string>? Writing;
    }
}
