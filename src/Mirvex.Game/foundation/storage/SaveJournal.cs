namespace Mirvex;

/// <summary>
/// Keeps a change of the profile whole, however many files it touches. One file beside them, the record, holds what
/// every document that the game keeps held when the last change was made final; a start that finds it puts it all back.
/// </summary>
/// <remarks>
/// Only the record waits for the disk, once a change, and replaces the last one whole; the documents reach the disk at
/// quit, before it goes. The record that ends a frame is written by <see cref="Writer"/>, so that the frame does not
/// wait: until it is there the change stays open, and what later frames write joins it.
/// </remarks>
static partial class SaveJournal
{
    /// <summary>Far beyond three records and a snapshot. A start reads no larger record, so none is written.</summary>
    const int MaxBytes = 128 << 20;

    /// <summary>How often a frame tries again a write that failed, as the profile's own retry does.</summary>
    const int RetryFrames = 300;

    /// <summary>What each document of the open change held at its last whole moment, by its name; null bytes for no file.</summary>
    static Dictionary<string, byte[]?>? before;

    /// <summary>What the record on the disk holds once the writer is done; null while that is not known.</summary>
    static Dictionary<string, byte[]?>? recorded;

    /// <summary>The records given to the writer whose outcome is not yet taken.</summary>
    static int underway;

    /// <summary>Whether a document has been written since the last record was given to the writer.</summary>
    static bool writtenSince;
    static bool recovered;
    static bool watching;
    static int framesToRetry;

    /// <summary>While it says so, the change stays open: something that it wrote is still to be written again.</summary>
    public static Func<bool>? MustWait { get; set; }

    public static bool IsOpen => before != null;

    /// <summary>For a host whose frames take next to no time, where a player's take a sixtieth of a second.</summary>
    public static void AwaitWriter() => Writer.WaitUntilDone();

    static string JournalPath => $"{FileUtils.GetPath()}/unfinished.journal";

    /// <summary>Before the first write of a document in a change: the record on the disk must hold what it holds now.</summary>
    /// <returns>False, after a report, when the record could not be written, and the document must stay as it is.</returns>
    public static bool BeforeWrite(SaveDocument document, Dictionary<string, SaveDocument>.ValueCollection known)
    {
        writtenSince = true;
        if (document.Name is not { } name)
            return true;
        if (before != null && before.ContainsKey(name))
            return true;
        // All that is known goes in at once, so that the other documents of an operation need no second record.
        var next = Known(before, known, replace: false);
        if (!next.ContainsKey(name) && document.ContentOnDisk() is (true, var own))
            next[name] = own;
        Settle(wait: true);
        if (!Holds(recorded, next) && !Record(next, final: false, inBackground: false))
            return false;
        if (before == null)
            Watch();
        before = next;
        return true;
    }

    /// <summary>Whether the open change or the record holds this very array, which must then stay as it is.</summary>
    public static bool Holds(byte[] bytes) =>
        before?.ContainsValue(bytes) == true || recorded?.ContainsValue(bytes) == true;

    /// <summary>A write or removal failed: the change cannot be final until it has been made.</summary>
    public static void FellBehind() => Watch();

    /// <summary>
    /// Makes every write so far final, by recording what the documents hold now. While a write fails the change stays
    /// open, however long: the profile on disk is never the rest of a change without it.
    /// </summary>
    /// <param name="retry">Whether to try again the writes that failed; not in the change in which they failed.</param>
    /// <param name="inBackground">Whether the record is left to the writer: the change is final once it is there.</param>
    /// <returns>False while a write or a record fails.</returns>
    public static bool Commit(bool retry = true, bool inBackground = false)
    {
        if (!inBackground)
            FileUtils.AwaitWrites();
        if (!Settle(wait: !inBackground) && inBackground)
            return false;
        // What was written while a record or a frame's files are under way goes into the next one.
        if (inBackground && (underway > 0 || !FileUtils.WritesSettled()))
            return true;
        var documents = FileUtils.Documents;
        // After a record in the background, nothing needs a look at every document again unless more was written.
        if (inBackground && before != null && !writtenSince && MustWait?.Invoke() != true)
            return Finish();
        // A document whose write failed is written first.
        foreach (var document in documents)
        {
            if (retry ? !document.CatchUp(documents) : document.IsBehind)
                return false;
        }
        if (before == null)
            return Finish();
        if (MustWait?.Invoke() == true)
            return true;
        var after = Known(before, documents, replace: true);
        if (Holds(recorded, after))
            return Finish();
        // The files hold it whole: a document that joins the change later joins this moment, whether or not it is recorded.
        before = after;
        return Record(after, final: true, inBackground) && (inBackground || Finish());
    }

    /// <summary>The change is final, and so is every write of a document that the journal does not keep; true.</summary>
    static bool Finish()
    {
        before = null;
        Unwatch();
        FileUtils.OnCommitted();
        return true;
    }

    /// <summary>Between changes: records what the documents hold, so that the next change waits for the disk but once.</summary>
    public static void Prepare()
    {
        Settle(wait: true);
        if (before == null && recorded == null && FileUtils.Documents.Count > 0)
            Record(Known(null, FileUtils.Documents, replace: true), final: true, inBackground: false);
    }

    /// <summary>At quit: the documents reach the disk, and then the record goes; a change still open keeps it.</summary>
    public static void Close()
    {
        Settle(wait: true);
        if (before == null && FileUtils.Documents.All(doc => doc.FlushToDisk()) && PutBack(JournalPath, null))
            recorded = null;
    }

    /// <summary>What the start and the documents hold, made at its size: one is made at every frame that writes.</summary>
    /// <param name="replace">Whether what a document holds replaces what the start holds for it.</param>
    static Dictionary<string, byte[]?> Known(
        Dictionary<string, byte[]?>? start,
        Dictionary<string, SaveDocument>.ValueCollection documents,
        bool replace
    )
    {
        var known = start == null ? new Dictionary<string, byte[]?>(documents.Count + 1) : new(start);
        foreach (var document in documents)
        {
            if (
                document is { Name: { } name, KnownContent: (true, var bytes) }
                && (replace || !known.ContainsKey(name))
            )
                known[name] = bytes;
        }
        return known;
    }

    static bool Holds(Dictionary<string, byte[]?>? record, Dictionary<string, byte[]?> entries)
    {
        if (record == null)
            return false;
        foreach (var (name, bytes) in entries)
        {
            if (
                !record.TryGetValue(name, out var held)
                || (held is null) != (bytes is null)
                || !held.AsSpan().SequenceEqual(bytes)
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// Takes what the writer has done, and reports what failed. False when the last record given to it failed: the disk
    /// then holds an earlier one, and the change is recorded afresh.
    /// </summary>
    static bool Settle(bool wait)
    {
        if (wait && underway > 0)
            Writer.WaitUntilDone();
        var lastFailed = false;
        while (underway > 0 && Writer.TakeOutcome(out var error))
        {
            underway--;
            lastFailed = error != null && underway == 0;
            if (error == null)
                continue;
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error);
            SaveNotice.WriteFailed();
        }
        if (lastFailed)
            (recorded, writtenSince) = (null, true);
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
        (watching, framesToRetry) = (false, 0);
    }

    /// <summary>Made once: a change opens and closes at every frame that writes.</summary>
    static readonly Action AtEndOfFrame = EndOfFrame;

    // A write that failed is tried again now and then, not at every frame, which would report every time.
    static void EndOfFrame()
    {
        if (framesToRetry-- <= 0)
            framesToRetry = Commit(retry: true, inBackground: true) ? 0 : RetryFrames;
    }

    /// <summary>For a tool that kills the game: each record as it is made, final or not, and each start's recovery.</summary>
    [ProcessWide]
    internal static class Watchers
    {
        public static Action<Dictionary<string, byte[]?>, bool>? Recording;
        public static Action? Recovered;
    }

    /// <summary>The name by which the journal knows a file, its path below the data folder; null for one it does not keep.</summary>
    public static string? NameOf(string path) =>
        Path.GetRelativePath(FileUtils.GetDataFolder(), path).Replace('\\', '/') is var name && FileUtils.IsKept(name)
            ? name
            : null;
}
