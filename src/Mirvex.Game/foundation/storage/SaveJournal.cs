using System.Buffers;
using System.Text.Json;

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
/// </remarks>
static class SaveJournal
{
    const string FileName = "unfinished.journal";

    // Far beyond three records and a snapshot.
    const int MaxBytes = 128 << 20;

    /// <summary>How often a frame tries again a write that failed, as the profile's own retry does.</summary>
    const int RetryFrames = 300;

    /// <summary>What each file of the open change held when it opened, by its path below the data folder; null for none.</summary>
    static Dictionary<string, byte[]?>? before;

    /// <summary>What the record on the disk holds; null while there is none.</summary>
    static Dictionary<string, byte[]?>? recorded;
    static bool recovered;
    static bool watching;
    static bool stalled;
    static int framesToRetry;

    /// <summary>While it says so, the change stays open: something that it wrote is still to be written again.</summary>
    public static Func<bool>? MustWait { get; set; }

    public static bool IsOpen => before != null;

    static string JournalPath => $"{FileUtils.GetPath()}/{FileName}";

    /// <summary>
    /// Before the first change of a document in a change: makes sure that the record holds what it and every other known
    /// document hold now. Between changes it already does, unless the document is new to it.
    /// </summary>
    /// <returns>False, after a report, when the record could not be written, and the document must stay as it is.</returns>
    public static bool BeforeWrite(SaveDocument document, IEnumerable<SaveDocument> known)
    {
        var name = document.Name;
        if (before != null && before.ContainsKey(name))
            return true;
        // All that is known goes in at once, so that the other documents of an operation need no second record.
        var next = Known(before, known);
        if (!next.ContainsKey(name) && document.ContentOnDisk() is (true, var own))
            next[name] = own;
        if (!Holds(recorded, next) && !Record(next))
            return false;
        if (before == null)
            Watch();
        before = next;
        return true;
    }

    /// <summary>Whether the open change or the record on the disk holds this very array.</summary>
    public static bool Holds(byte[] bytes) => Contains(before, bytes) || Contains(recorded, bytes);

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
    public static void Commit(bool retry = true)
    {
        var documents = FileUtils.Documents;
        stalled = retry ? !documents.All(doc => doc.CatchUp(documents)) : documents.Any(doc => doc.IsBehind);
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
        stalled = !Holds(recorded, after) && !Record(after);
        if (stalled)
            return;
        before = null;
        Unwatch();
        FileUtils.OnCommitted();
    }

    /// <summary>Between changes: records what the documents hold, so that the next change waits for the disk but once.</summary>
    public static void Prepare()
    {
        if (before == null && recorded == null && Known(null, FileUtils.Documents) is { Count: > 0 } known)
            Record(known);
    }

    /// <summary>At quit: the documents reach the disk, and then the record goes; a change still open keeps it.</summary>
    public static void Close()
    {
        if (before != null || !FileUtils.Documents.All(doc => doc.FlushToDisk()))
            return;
        try
        {
            File.Delete(JournalPath);
            recorded = null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
        }
    }

    /// <summary>Once a start, before the first document is read: undoes a change that a crash left open.</summary>
    public static void Recover()
    {
        if (recovered)
            return;
        recovered = true;
        var path = JournalPath;
        if (!Path.Exists(path))
            return;
        try
        {
            var former = JsonSerializer.Deserialize<Dictionary<string, byte[]?>>(AtomicFile.Read(path, MaxBytes)) ?? [];
            var undone = former.Count(entry => PutBack(entry.Key, entry.Value));
            File.Delete(path);
            if (undone > 0)
                Log.Warning($"A change that was cut short is undone in {undone} files.");
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            // Written whole or not at all, so only a foreign or failing disk gets here; the documents are as they are.
            SdkManager.Bugly_Report("FileUtils.ReadXmlFile", $"The journal cannot be used: {error.Message}");
            Log.Guard(AtomicFile.SetAside, path);
        }
    }

    static Dictionary<string, byte[]?> Known(Dictionary<string, byte[]?>? start, IEnumerable<SaveDocument> documents)
    {
        Dictionary<string, byte[]?> known = start == null ? [] : new(start);
        foreach (var document in documents)
        {
            if (document.KnownContent is (true, var bytes))
                known.TryAdd(document.Name, bytes);
        }
        return known;
    }

    /// <summary>Whether the record holds every entry as given.</summary>
    static bool Holds(Dictionary<string, byte[]?>? record, Dictionary<string, byte[]?> entries) =>
        record != null
        && entries.All(entry =>
            record.TryGetValue(entry.Key, out var held)
            && (
                held == entry.Value || (held != null && entry.Value != null && held.AsSpan().SequenceEqual(entry.Value))
            )
        );

    /// <summary>Replaces the record, waiting for the disk; false, after a report, when it could not be written.</summary>
    static bool Record(Dictionary<string, byte[]?> entries)
    {
        try
        {
            var (buffer, writer) = (Written.Buffer, Written.Writer);
            writer.Reset(buffer);
            JsonSerializer.Serialize(writer, entries);
            writer.Flush();
            AtomicFile.Write(JournalPath, buffer.WrittenSpan, flushToDisk: true);
            recorded = entries;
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

    /// <summary>The record is made in one buffer that is kept: it holds every document, and is written at each change.</summary>
    [ProcessWide]
    static class Written
    {
        public static readonly ArrayBufferWriter<byte> Buffer = new(64 << 10);
        public static readonly Utf8JsonWriter Writer = new(Buffer);
    }

    static void Watch()
    {
        if (!watching)
            App.FrameEnded += EndOfFrame;
        watching = true;
    }

    static void Unwatch()
    {
        if (watching)
            App.FrameEnded -= EndOfFrame;
        (watching, stalled, framesToRetry) = (false, false, 0);
    }

    // A write that failed is tried again now and then, not at every frame, which would report every time.
    static void EndOfFrame()
    {
        if (stalled && framesToRetry-- > 0)
            return;
        Commit();
        if (stalled)
            framesToRetry = RetryFrames;
    }

    /// <returns>Whether the file had to be put back.</returns>
    static bool PutBack(string name, byte[]? bytes)
    {
        // Only ever a path that this class wrote, below the data folder.
        if (Path.IsPathRooted(name) || name.Split('/').Contains(".."))
            return false;
        var path = $"{FileUtils.GetDataFolder()}/{name}";
        if (bytes != null)
        {
            // A file that the change never reached is left as it is, also where it could not be written now.
            if (File.Exists(path) && SaveFile.ReadBounded(path).AsSpan().SequenceEqual(bytes))
                return false;
            AtomicFile.Write(path, bytes, flushToDisk: true);
            return true;
        }
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    /// <summary>The name by which the journal knows a file: its path below the data folder.</summary>
    public static string NameOf(string path) =>
        Path.GetRelativePath(FileUtils.GetDataFolder(), path).Replace('\\', '/');
}
