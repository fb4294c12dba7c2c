using System.Buffers;
using System.Text.Json;
using System.Threading;

namespace Mirvex;

/// <summary>
/// Keeps a change of the profile whole, however many files it touches. One file beside them holds what every known
/// document held when the last change was made final; the documents themselves are written as each change asks, and a
/// start that finds that file puts it all back. So a kill or a full or read-only disk leaves the profile as some frame
/// ended it.
/// </summary>
/// <remarks>
/// Only the record waits for the disk, once a change: it reaches the disk whole before it replaces the last one, so a
/// power cut leaves one of the two, and either covers every document changed since the documents last reached the disk
/// themselves. They do so at quit, before the record goes. A cut then also leaves the profile as some frame ended it, if
/// perhaps an older one.
/// <para>
/// The record that ends a frame is made in the frame and written by <see cref="Writer"/>, so the frame does not wait
/// for the disk; one is under way at a time. Until it is there, the change stays open, and what the next frames write
/// joins it and goes into the next record: a kill meanwhile finds the record from which the change began or a later one
/// of its frames, and each holds every document that it wrote. A record that must be there before a document is
/// written, and every record of a quit, of a start or of a change made between frames, is written in place, once the
/// one under way is done.
/// </para>
/// </remarks>
static partial class SaveJournal
{
    const string FileName = "unfinished.journal";

    // Far beyond three records and a snapshot.
    const int MaxBytes = 128 << 20;

    /// <summary>How often a frame tries again a write that failed, as the profile's own retry does.</summary>
    const int RetryFrames = 300;

    /// <summary>What each file of the open change held when it opened, by its path below the data folder; null for none.</summary>
    static Dictionary<string, byte[]?>? before;

    /// <summary>What the record on the disk holds once the writer is done; null while there is none.</summary>
    static Dictionary<string, byte[]?>? recorded;

    /// <summary>What the last record known to have reached the disk holds; null while there is none.</summary>
    static Dictionary<string, byte[]?>? onDisk;

    /// <summary>The records given to the writer and not yet done, oldest first, by their numbers.</summary>
    static readonly List<(int Number, Dictionary<string, byte[]?> Entries)> underway = [];

    /// <summary>Whether a document has been written since the last record was given to the writer.</summary>
    static bool writtenSince;
    static bool recovered;
    static bool watching;
    static bool stalled;
    static int framesToRetry;

    /// <summary>While it says so, the change stays open: something that it wrote is still to be written again.</summary>
    public static Func<bool>? MustWait { get; set; }

    public static bool IsOpen => before != null;

    /// <summary>
    /// Waits until the writer is done with every record given to it, on the disk or failed, and leaves what it did for
    /// the next frame to take: for a host whose frames take next to no time, where a player's take a sixtieth of a second.
    /// </summary>
    public static void AwaitWriter() => Writer.WaitUntilDone();

    static string JournalPath => $"{FileUtils.GetPath()}/{FileName}";

    /// <summary>
    /// Before the first change of a document in a change: makes sure that the record holds what it and every other known
    /// document hold now. Between changes it already does, unless the document is new to it.
    /// </summary>
    /// <returns>False, after a report, when the record could not be written, and the document must stay as it is.</returns>
    public static bool BeforeWrite(SaveDocument document, Dictionary<string, SaveDocument>.ValueCollection known)
    {
        var name = document.Name;
        writtenSince = true;
        if (before != null && before.ContainsKey(name))
            return true;
        // All that is known goes in at once, so that the other documents of an operation need no second record.
        var next = Known(before, known);
        if (!next.ContainsKey(name) && document.ContentOnDisk() is (true, var own))
            next[name] = own;
        // The record that holds it must be on the disk before the document changes.
        Settle();
        if (!Holds(recorded, next) && !Record(next, final: false))
            return false;
        if (before == null)
            Watch();
        before = next;
        return true;
    }

    /// <summary>Whether the open change or a record, on the disk or on its way, holds this very array.</summary>
    public static bool Holds(byte[] bytes)
    {
        if (Contains(before, bytes) || Contains(recorded, bytes) || Contains(onDisk, bytes))
            return true;
        foreach (var (_, entries) in underway)
        {
            if (Contains(entries, bytes))
                return true;
        }
        return false;
    }

    static bool Contains(Dictionary<string, byte[]?>? entries, byte[] bytes)
    {
        if (entries == null)
            return false;
        foreach (var held in entries.Values)
        {
            if (ReferenceEquals(held, bytes))
                return true;
        }
        return false;
    }

    /// <summary>A write or removal failed: the change cannot be final until it has been made.</summary>
    public static void FellBehind() => Watch();

    /// <summary>
    /// Makes every write so far final, by recording what the documents hold now, unless some are yet to be made again.
    /// A document whose write failed is written first, and while that fails the change stays open, however long: the
    /// profile on disk is never the rest of a change without it.
    /// </summary>
    /// <param name="retry">Whether to try again the writes that failed; not in the change in which they failed.</param>
    public static void Commit(bool retry = true) => Commit(retry, inBackground: false);

    /// <param name="inBackground">
    /// Whether the record is left to the writer; the change is then final at a later frame, once it is on the disk.
    /// </param>
    static void Commit(bool retry, bool inBackground)
    {
        if (!inBackground)
            Settle();
        else if (!TakeOutcomes())
        {
            // The record that would have made it final is not on the disk: the change stays open, as after any failure.
            stalled = true;
            return;
        }
        else if (underway.Count > 0)
        {
            // Until it is there; what was written meanwhile goes into the next one.
            return;
        }
        else if (before != null && !writtenSince && MustWait?.Invoke() != true)
        {
            // It holds all that was written: the change is final, without a look at every document again.
            Finish();
            return;
        }
        var documents = FileUtils.Documents;
        stalled = retry ? !CaughtUp(documents) : AnyBehind(documents);
        if (stalled)
            return;
        if (before == null)
        {
            Unwatch();
            return;
        }
        if (MustWait?.Invoke() == true)
            return;
        var after = Known(null, documents);
        foreach (var (name, bytes) in before)
            after.TryAdd(name, bytes);
        if (!Holds(recorded, after))
        {
            if (inBackground)
            {
                Submit(after);
                return;
            }
            stalled = !Record(after, final: true);
            if (stalled)
                return;
        }
        Finish();
    }

    /// <summary>Whether every document made the write that it failed to make, trying them in turn until one fails.</summary>
    static bool CaughtUp(Dictionary<string, SaveDocument>.ValueCollection documents)
    {
        foreach (var document in documents)
        {
            if (!document.CatchUp(documents))
                return false;
        }
        return true;
    }

    static bool AnyBehind(Dictionary<string, SaveDocument>.ValueCollection documents)
    {
        foreach (var document in documents)
        {
            if (document.IsBehind)
                return true;
        }
        return false;
    }

    static void Finish()
    {
        before = null;
        Unwatch();
        FileUtils.OnCommitted();
    }

    /// <summary>Between changes: records what the documents hold, so that the next change waits for the disk but once.</summary>
    public static void Prepare()
    {
        Settle();
        if (before == null && recorded == null && Known(null, FileUtils.Documents) is { Count: > 0 } known)
            Record(known, final: true);
    }

    /// <summary>At quit: the documents reach the disk, and then the record goes; a change still open keeps it.</summary>
    public static void Close()
    {
        Settle();
        if (before != null || !FileUtils.Documents.All(doc => doc.FlushToDisk()))
            return;
        try
        {
            File.Delete(JournalPath);
            recorded = onDisk = null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
        }
    }

    /// <remarks>Made at its full size at once: a record is made at every frame that writes.</remarks>
    static Dictionary<string, byte[]?> Known(
        Dictionary<string, byte[]?>? start,
        Dictionary<string, SaveDocument>.ValueCollection documents
    )
    {
        var known = new Dictionary<string, byte[]?>((start?.Count ?? 0) + documents.Count + 1);
        if (start != null)
        {
            foreach (var (name, bytes) in start)
                known.Add(name, bytes);
        }
        foreach (var document in documents)
        {
            if (document.KnownContent is (true, var bytes))
                known.TryAdd(document.Name, bytes);
        }
        return known;
    }

    /// <summary>Whether the record holds every entry as given.</summary>
    static bool Holds(Dictionary<string, byte[]?>? record, Dictionary<string, byte[]?> entries)
    {
        if (record == null)
            return false;
        foreach (var (name, bytes) in entries)
        {
            if (
                !record.TryGetValue(name, out var held)
                || (held != bytes && (held == null || bytes == null || !held.AsSpan().SequenceEqual(bytes)))
            )
                return false;
        }
        return true;
    }

    /// <summary>Replaces the record, waiting for the disk; false, after a report, when it could not be written.</summary>
    /// <param name="final">Whether it makes a change final, rather than hold what was before it.</param>
    static bool Record(Dictionary<string, byte[]?> entries, bool final)
    {
        Watchers.Recording?.Invoke(entries, final);
        try
        {
            var (buffer, writer) = (Written.Buffer, Written.Writer);
            writer.Reset(buffer);
            Serialize(writer, entries);
            AtomicFile.Write(JournalPath, buffer.WrittenSpan, flushToDisk: true);
            recorded = onDisk = entries;
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            return false;
        }
        finally
        {
            Written.Buffer.ResetWrittenCount();
        }
    }

    /// <summary>Hands the record to the writer, which replaces the last one with it as soon as it can.</summary>
    static void Submit(Dictionary<string, byte[]?> entries)
    {
        Watchers.Recording?.Invoke(entries, true);
        try
        {
            var (buffer, writer) = (Written.Buffer, Written.Writer);
            writer.Reset(buffer);
            Serialize(writer, entries);
            var (number, replaced) = Writer.Submit(JournalPath, buffer.WrittenSpan);
            writtenSince = false;
            // The one that it replaced was the last given, which now never reaches the disk.
            if (replaced != 0)
                underway.RemoveAt(underway.Count - 1);
            underway.Add((number, entries));
            recorded = entries;
        }
        finally
        {
            Written.Buffer.ResetWrittenCount();
        }
    }

    /// <summary>Waits for the writer to be done, and takes what it did.</summary>
    static void Settle()
    {
        if (underway.Count == 0)
            return;
        Writer.WaitUntilDone();
        TakeOutcomes();
    }

    /// <summary>
    /// Takes what the writer has done so far, and reports what failed. False when the last record given to it failed: the
    /// disk then holds the last one that did not.
    /// </summary>
    static bool TakeOutcomes()
    {
        var lastFailed = false;
        while (underway.Count > 0 && Writer.TakeOutcome() is var (number, error) && number != 0)
        {
            var index = underway.Count - 1;
            while (index >= 0 && underway[index].Number != number)
                index--;
            if (index < 0)
                continue;
            var entries = underway[index].Entries;
            underway.RemoveRange(0, index + 1);
            lastFailed = error != null && underway.Count == 0;
            if (error == null)
                onDisk = entries;
            else
                SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error);
        }
        if (lastFailed)
            (recorded, writtenSince) = (onDisk, true);
        return !lastFailed;
    }

    static void Watch()
    {
        if (!watching)
            App.FrameEnded += AtEndOfFrame;
        watching = true;
    }

    static void Unwatch()
    {
        if (watching)
            App.FrameEnded -= AtEndOfFrame;
        (watching, stalled, framesToRetry) = (false, false, 0);
    }

    /// <summary>Made once: a change opens and closes at every frame that writes.</summary>
    static readonly Action AtEndOfFrame = EndOfFrame;

    // A write that failed is tried again now and then, not at every frame, which would report every time.
    static void EndOfFrame()
    {
        if (stalled && framesToRetry-- > 0)
            return;
        Commit(retry: true, inBackground: true);
        if (stalled)
            framesToRetry = RetryFrames;
    }

    /// <summary>For a tool that kills the game: told of each record as it is made, and of the end of each recovery.</summary>
    [ProcessWide]
    internal static class Watchers
    {
        /// <summary>The entries, and whether the record makes a change final (else it holds the moment before one).</summary>
        public static Action<Dictionary<string, byte[]?>, bool>? Recording;
        public static Action? Recovered;
    }

    /// <summary>The name by which the journal knows a file: its path below the data folder.</summary>
    public static string NameOf(string path) =>
        Path.GetRelativePath(FileUtils.GetDataFolder(), path).Replace('\\', '/');
}
