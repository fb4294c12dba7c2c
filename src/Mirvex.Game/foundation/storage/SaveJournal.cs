using System.Text.Json;

namespace Mirvex;

/// <summary>
/// Keeps a change of the profile whole, however many files it touches. Files are written as each change asks, but until
/// the frame ends with nothing left unwritten, what they held before waits in one file beside them; a start that finds
/// that file puts it all back. So a kill or a full or read-only disk leaves the profile as some frame ended it.
/// </summary>
/// <remarks>
/// Against a power cut, the record reaches the disk before any document is changed, and the documents reach it before
/// the record goes; a cut then also leaves the profile as some frame ended it, if perhaps an older one.
/// </remarks>
static class SaveJournal
{
    const string FileName = "unfinished.journal";

    // Far beyond three records and a snapshot, each with its former content.
    const int MaxBytes = 128 << 20;

    /// <summary>How often a frame tries again a write that failed, as the profile's own retry does.</summary>
    const int RetryFrames = 300;

    /// <summary>The former content of each file in the open change, by its path below the data folder; null for none.</summary>
    static Dictionary<string, byte[]?>? before;
    static bool recovered;
    static bool watching;
    static int framesToRetry;

    /// <summary>While it says so, the change stays open: something that it wrote is still to be written again.</summary>
    public static Func<bool>? MustWait { get; set; }

    public static bool IsOpen => before != null;

    static string JournalPath => $"{FileUtils.GetPath()}/{FileName}";

    /// <summary>Before the first change of a document in a change: records what every known document holds now.</summary>
    /// <returns>False, after a report, when the record could not be written, and the document must stay as it is.</returns>
    public static bool BeforeWrite(SaveDocument document, IEnumerable<SaveDocument> known)
    {
        if (before != null && before.ContainsKey(Relative(document.Path)))
            return true;
        var opening = before == null;
        Dictionary<string, byte[]?> next = before == null ? [] : new(before);
        // All that is known goes in at once, so that the other documents of an operation need no second record.
        foreach (var other in known)
        {
            if (other.KnownContent is (true, var bytes))
                next.TryAdd(Relative(other.Path), bytes);
        }
        if (!next.ContainsKey(Relative(document.Path)) && document.ContentOnDisk() is (true, var own))
            next[Relative(document.Path)] = own;
        try
        {
            AtomicFile.Write(JournalPath, JsonSerializer.SerializeToUtf8Bytes(next), flushToDisk: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            return false;
        }
        before = next;
        if (opening)
            Watch();
        return true;
    }

    /// <summary>A write or removal failed: the change cannot be final until it has been made.</summary>
    public static void FellBehind() => Watch();

    /// <summary>
    /// Makes every write so far final, unless some are yet to be made again. A document whose write failed is written
    /// first, and while that fails the change stays open, however long: the profile on disk is never the rest of a
    /// change without it.
    /// </summary>
    public static void Commit()
    {
        var documents = FileUtils.Documents.ToList();
        if (!documents.All(doc => doc.CatchUp(documents)))
            return;
        if (before == null)
        {
            Unwatch();
            return;
        }
        if (MustWait?.Invoke() == true || !documents.All(doc => doc.FlushUncommitted()))
            return;
        try
        {
            File.Delete(JournalPath);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            return;
        }
        before = null;
        Unwatch();
        FileUtils.OnCommitted();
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
            foreach (var (name, bytes) in former)
                PutBack(name, bytes);
            File.Delete(path);
            Log.Warning($"A change that was cut short is undone in {former.Count} files.");
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            // Written whole or not at all, so only a foreign or failing disk gets here; the documents are as they are.
            SdkManager.Bugly_Report("FileUtils.ReadXmlFile", $"The journal cannot be used: {error.Message}");
            Log.Guard(AtomicFile.SetAside, path);
        }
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
        (watching, framesToRetry) = (false, 0);
    }

    // A write that failed is tried again now and then, not at every frame, which would report every time.
    static void EndOfFrame()
    {
        if (FileUtils.Documents.Any(doc => doc.IsBehind) && framesToRetry-- > 0)
            return;
        if (FileUtils.Documents.Any(doc => doc.IsBehind))
            framesToRetry = RetryFrames;
        Commit();
    }

    static void PutBack(string name, byte[]? bytes)
    {
        // Only ever a path that this class wrote, below the data folder.
        if (Path.IsPathRooted(name) || name.Split('/').Contains(".."))
            return;
        var path = $"{FileUtils.GetDataFolder()}/{name}";
        if (bytes != null)
        {
            // A file that the change never reached is left as it is, also where it could not be written now.
            if (!File.Exists(path) || !SaveFile.ReadBounded(path).AsSpan().SequenceEqual(bytes))
                AtomicFile.Write(path, bytes, flushToDisk: true);
        }
        else if (File.Exists(path))
            File.Delete(path);
    }

    static string Relative(string path) => Path.GetRelativePath(FileUtils.GetDataFolder(), path).Replace('\\', '/');
}
