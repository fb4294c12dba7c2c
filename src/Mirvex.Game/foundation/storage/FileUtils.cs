namespace Mirvex;

/// <summary>The save documents: records as JSON, enciphered, as Base64 text. Neither reading nor writing throws.</summary>
public static partial class FileUtils
{
    static readonly Dictionary<string, SaveDocument> documents = [];
    static int grouped;

    public static string GetDataFolder() => App.DataFolder;

    public static string GetPath() => $"{GetDataFolder()}/{ProfileFolder}";

    /// <summary>
    /// The path of a file of the profile. The folder is made the first time; a write makes it again should it go later.
    /// </summary>
    public static string GetFullPath(string name)
    {
        lock (fullPaths)
        {
            if (pathsFolder != GetDataFolder())
            {
                fullPaths.Clear();
                pathsFolder = GetDataFolder();
            }
            if (fullPaths.TryGetValue(name, out var known))
                return known;
            try
            {
                Directory.CreateDirectory(GetPath());
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                // The write that follows fails too, and reports; the folder is tried again next time.
                return $"{GetPath()}/{name}";
            }
            return fullPaths[name] = $"{GetPath()}/{name}";
        }
    }

    /// <summary>A save is written at a kill or a pickup: its path is made once, for the data folder of the time.</summary>
    static readonly Dictionary<string, string> fullPaths = [];
    static string? pathsFolder;

    /// <summary>The stored record, else its last good copy, else a new one. Plain JSON is accepted too.</summary>
    public static T ReadXmlFile<T>(string path)
        where T : class, new() => Document(path).Read(Parse<T>) ?? new T();

    public static T GetXml<T>(string name)
        where T : class, new() => ReadXmlFile<T>(GetFullPath(name));

    /// <summary>The deciphered text of a document, or an empty one.</summary>
    public static string GetXmlFileString(string name)
    {
        const string tag = "FileUtils.GetXmlFileString";
        var path = GetFullPath(name);
        SaveFileWriter.WaitUntilDone();
        if (!File.Exists(path))
            return "";
        try
        {
            if (TryDecrypt(UTF8ByteArrayToString(SaveFile.ReadBounded(path))) is { } json)
                return json;
            SdkManager.Bugly_Report(tag, $"GetXmlFileString failed!!!!!!!!!!!!!!!!!!!!!! path:{path}");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report(tag, "path : ..... get info failed." + path);
        }
        return "";
    }

    /// <summary>False, after a report, when nothing was written; the stored document is then as it was.</summary>
    /// <param name="untilWritten">
    /// A write that fails is part of the profile, and the change stays open until it is made; a copy whose writer deals
    /// with the failure itself is not.
    /// </param>
    public static bool CreateWriteXML<T>(string path, T record, bool untilWritten = true)
        where T : class
    {
        var document = Document(path);
        if (EncipherRecord(record, document) is not { } bytes)
        {
            // A record too large to be read back is a write that fails, and stays failing until it is smaller.
            if (untilWritten)
                SaveNotice.WriteFailed();
            return false;
        }
        var written = document.Write(bytes, documents.Values, untilWritten);
        if (!written)
            SaveNotice.WriteFailed();
        EndOfChange();
        return written;
    }

    /// <summary>
    /// The changes made while a frame runs are made final together at its end. One made between frames, by a host or a
    /// tool that drives the profile directly, is final when it returns.
    /// </summary>
    internal static void EndOfChange()
    {
        if (!App.InFrame && grouped == 0)
            SaveJournal.Commit(retry: false);
    }

    /// <summary>Between frames, makes what <paramref name="change"/> writes final only when all of it is written.</summary>
    public static void AsOneChange(Action change)
    {
        grouped++;
        try
        {
            change();
        }
        finally
        {
            grouped--;
        }
        EndOfChange();
    }

    /// <inheritdoc cref="CreateWriteXML"/>
    public static bool WriteXmlThread<T>(string name, T record, bool untilWritten = true)
        where T : class => CreateWriteXML(GetFullPath(name), record, untilWritten);

    /// <summary>
    /// Makes the changes so far final and renews the last good copy of every changed document and of the preferences.
    /// It waits for the disk, and belongs between operations: at the start, after a battle, after a restore and at quit.
    /// </summary>
    public static void KeepGoodCopies()
    {
        RenewGoodCopies();
        SaveJournal.Prepare();
    }

    static void RenewGoodCopies()
    {
        AwaitWrites();
        SaveJournal.Commit();
        foreach (var document in documents.Values)
            document.KeepGoodCopy();
        Preferences.Flush();
    }

    /// <summary>The documents used so far in this start.</summary>
    internal static Dictionary<string, SaveDocument>.ValueCollection Documents => documents.Values;

    /// <summary>After everything that quitting writes: the documents reach the disk, and no journal is left.</summary>
    internal static void OnQuitted()
    {
        RenewGoodCopies();
        // Quitting runs as a frame does, so the preferences' last write went to the writer's thread; the process may end
        // as soon as this returns, and its host let go of the folder.
        AwaitWrites();
        SaveJournal.Close();
    }

    internal static void OnCommitted()
    {
        foreach (var document in documents.Values)
            document.OnCommitted();
    }

    internal static SaveDocument DocumentAt(string path) => Document(path);

    /// <summary>Writes bytes made elsewhere as a document of the profile; an unchanged content is not written again.</summary>
    internal static bool WriteDocument(string path, ReadOnlySpan<byte> bytes)
    {
        var document = Document(path);
        if (document.KnownContent is (true, { } known) && known.AsSpan().SequenceEqual(bytes) && !document.IsBehind)
            return true;
        var written = document.Write(bytes.ToArray(), documents.Values);
        if (!written)
            SaveNotice.WriteFailed();
        EndOfChange();
        return written;
    }

    static SaveDocument Document(string path)
    {
        if (!writerWatched)
        {
            // A start in the same process as a former one, as in tests and tools, finds its files written, and the
            // failures of this one are taken at the end of each frame.
            SaveFileWriter.Forget();
            App.FrameEnded += TakeFailedWrites;
            writerWatched = true;
        }
        SaveJournal.Recover();
        return documents.TryGetValue(path, out var document) ? document : documents[path] = new(path);
    }

    static bool writerWatched;

    /// <summary>Tells each document whose file the writer's thread could not write.</summary>
    static void TakeFailedWrites()
    {
        while (SaveFileWriter.TakeFailure(out var failure))
            failure.Owner.LaterWriteFailed(failure.Error);
    }

    /// <summary>
    /// Whether the writer's thread has written every file given to it, the documents of those that failed told first: a
    /// change is final only once its files are written, as when they were written in its frame.
    /// </summary>
    internal static bool WritesSettled()
    {
        if (!SaveFileWriter.IsDone)
            return false;
        TakeFailedWrites();
        return true;
    }

    /// <summary>
    /// Waits until the files that frames changed are written, and tells the documents of those that could not be; for a
    /// host that acts between frames, and before the changes are made final for good.
    /// </summary>
    internal static void AwaitWrites()
    {
        SaveFileWriter.WaitUntilDone();
        TakeFailedWrites();
    }

    /// <summary>Null for a text that is not a sound record of the kind, which is reported.</summary>
    static T? Parse<T>(byte[] bytes)
        where T : class
    {
        var text = UTF8ByteArrayToString(bytes).TrimStart('\uFEFF');
        var json = TryDecrypt(text) ?? text;
        if (DeserializeObject<T>(json, SaveJson.Stored) is not { } record)
            return null;
        var fault =
            RecordCheck.FaultOf(json, record)
            ?? (
                PassWordHelper.AesUtf8Length(System.Text.Encoding.UTF8.GetByteCount(json)) > SaveFile.MaxBytes
                    ? "too large to be written back"
                    : null
            );
        if (fault == null)
            return record;
        SdkManager.Bugly_Report("FileUtils.DeserializeObject", $"string:{typeof(T).Name} is damaged: {fault}");
        return null;
    }
}
