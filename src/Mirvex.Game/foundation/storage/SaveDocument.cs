namespace Mirvex;

/// <summary>
/// A save file and its last good copy. The file is replaced at every change without waiting for the disk, and
/// <see cref="SaveJournal"/> keeps the changes of one frame together; the copy is written seldom and does wait, which
/// survives a power cut.
/// </summary>
sealed class SaveDocument(string path)
{
    readonly SaveFile file = new(path);
    readonly SaveFile goodCopy = new(path + ".bak");

    /// <summary>Written in the change that is still open.</summary>
    byte[]? uncommitted;

    /// <summary>Known to be good, final, and newer than the copy.</summary>
    byte[]? uncopied;

    /// <summary>Written since the file last reached the disk.</summary>
    bool unflushed;

    /// <summary>What a write that failed meant the file to hold, null bytes for none, until it is made.</summary>
    (bool Due, byte[]? Bytes) unwritten;

    /// <summary>
    /// The arrays of the last writes, each written over by a later write of the same length once nothing holds it: a
    /// file that is written at every kill then makes no new array for it.
    /// </summary>
    readonly byte[]?[] own = new byte[]?[3];

    /// <summary>What the file holds, as far as this start has seen it; null bytes for no file.</summary>
    public (bool Known, byte[]? Bytes) KnownContent { get; private set; }

    public string Path => path;

    /// <summary>Its name in the journal; null for a file of a kind that the journal does not keep.</summary>
    public string? Name { get; } = SaveJournal.NameOf(path);

    /// <summary>A write or a removal of the open change failed and is still to be made; until then, it stays open.</summary>
    public bool IsBehind => unwritten.Due;

    /// <summary>What happened at the last read.</summary>
    public ReadOutcome Outcome { get; private set; }

    public T? Read<T>(Func<byte[], T?> parse)
        where T : class
    {
        if (owedByJournal && unwritten is (true, var owed))
        {
            // The journal holds it, checked, and the file does not yet.
            Outcome = ReadOutcome.Good;
            return owed == null ? null : parse(owed);
        }
        if (file.Read(parse) is var (record, bytes))
        {
            KnownContent = (true, bytes);
            if (!SaveJournal.IsOpen)
                uncopied = bytes;
            Outcome = ReadOutcome.Good;
            return record;
        }
        var damaged = file.WasSetAside;
        KnownContent = (true, null);
        if (goodCopy.Read(parse) is not var (restored, copiedBytes))
        {
            Outcome = damaged || goodCopy.WasSetAside ? ReadOutcome.Lost : ReadOutcome.None;
            return null;
        }
        Log.Warning($"Restored {path} from its last good copy.");
        if (file.Write(copiedBytes, flushToDisk: false))
            KnownContent = (true, copiedBytes);
        uncopied = null;
        Outcome = ReadOutcome.Restored;
        return restored;
    }

    /// <summary>What the journal holds for the file and the file does not, as a start could not put it back; or null.</summary>
    public byte[]? Owed => owedByJournal && unwritten is (true, { } bytes) ? bytes : null;

    /// <summary>What the journal holds for the file, which it could not be given at the start.</summary>
    public void Owe(byte[]? bytes)
    {
        KnownContent = (true, bytes);
        unwritten = (true, bytes);
        owedByJournal = true;
    }

    /// <summary>The file is to hold what the journal holds for it, and is read from there until it does.</summary>
    bool owedByJournal;

    /// <summary>The content of the file now, read if need be; not known for a file that cannot be read.</summary>
    public (bool Known, byte[]? Bytes) ContentOnDisk()
    {
        if (KnownContent.Known)
            return KnownContent;
        if (!System.IO.Path.Exists(path))
            return (true, null);
        return SaveFile.TryReadBounded(path) is { } bytes ? (true, bytes) : (false, null);
    }

    /// <summary>An array of this length to write the next content into: one of its own that nothing holds, or a new one.</summary>
    public byte[] ArrayFor(int length)
    {
        var slot = -1;
        for (var i = 0; i < own.Length; i++)
        {
            if (own[i] is { } bytes && Holds(bytes))
                continue;
            if (own[i]?.Length == length)
                return own[i]!;
            slot = i;
        }
        var made = new byte[length];
        // With every array held, the oldest is no longer reused; it stays where it is held.
        if (slot < 0)
            (own[0], own[1], own[2]) = (own[1], own[2], null);
        own[slot < 0 ? own.Length - 1 : slot] = made;
        return made;
    }

    bool Holds(byte[] bytes) =>
        ReferenceEquals(bytes, KnownContent.Bytes)
        || ReferenceEquals(bytes, uncommitted)
        || ReferenceEquals(bytes, uncopied)
        || ReferenceEquals(bytes, unwritten.Bytes)
        || SaveJournal.Holds(bytes);

    /// <param name="untilWritten">
    /// Whether a failure keeps the change open until the write is made. Such a write in a frame is left to the writer's
    /// thread, unless <paramref name="inPlace"/>; any other is made before this returns.
    /// </param>
    public bool Write(
        byte[] bytes,
        Dictionary<string, SaveDocument>.ValueCollection others,
        bool untilWritten = true,
        bool inPlace = false
    )
    {
        if (
            !SaveJournal.BeforeWrite(this, others)
            || !(
                App.InFrame && untilWritten && !inPlace
                    ? file.WriteLater(bytes, this)
                    : file.Write(bytes, flushToDisk: false)
            )
        )
            return untilWritten && FellBehind(bytes);
        KnownContent = (true, bytes);
        (uncommitted, unwritten, unflushed, owedByJournal) = (bytes, default, true, false);
        return true;
    }

    /// <summary>
    /// The writer's thread could not write the file as it was last given: it is to hold what this start knows it holds,
    /// and is written again as a failed write is, in place and now and then.
    /// </summary>
    public void LaterWriteFailed(string error)
    {
        SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error);
        SaveNotice.WriteFailed();
        if (!unwritten.Due)
            FellBehind(KnownContent.Bytes);
    }

    /// <summary>Makes the write or removal that failed last; false while it still cannot be made.</summary>
    public bool CatchUp(Dictionary<string, SaveDocument>.ValueCollection others) =>
        unwritten switch
        {
            (false, _) => true,
            (true, { } bytes) => Write(bytes, others, inPlace: true),
            _ => Delete(others),
        };

    /// <returns>False, for the write or removal that failed.</returns>
    bool FellBehind(byte[]? bytes)
    {
        unwritten = (true, bytes);
        SaveJournal.FellBehind();
        return false;
    }

    /// <summary>Waits for the disk to hold what was written here; false, after a report, when it cannot.</summary>
    public bool FlushToDisk()
    {
        if (!unflushed || !System.IO.Path.Exists(path))
            return true;
        try
        {
            AtomicFile.FlushToDisk(path);
            unflushed = false;
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            return false;
        }
    }

    public void OnCommitted()
    {
        if (uncommitted != null)
            (uncopied, uncommitted) = (uncommitted, null);
    }

    public void KeepGoodCopy()
    {
        if (uncopied != null && goodCopy.Write(uncopied, flushToDisk: true))
            uncopied = null;
    }

    /// <summary>False, after a report, when the file could not be removed.</summary>
    public bool Delete(Dictionary<string, SaveDocument>.ValueCollection others)
    {
        if (!SaveJournal.BeforeWrite(this, others))
            return FellBehind(null);
        try
        {
            goodCopy.Delete();
            file.Delete();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            return FellBehind(null);
        }
        (uncopied, uncommitted, unwritten, owedByJournal) = (null, null, default, false);
        KnownContent = (true, null);
        return true;
    }
}

/// <summary>How a document came to be read.</summary>
enum ReadOutcome
{
    /// <summary>Not read, or neither it nor its copy exists.</summary>
    None,
    Good,

    /// <summary>The file was missing or damaged, and its last good copy stands in.</summary>
    Restored,

    /// <summary>The file was damaged and there was no good copy: the record starts afresh.</summary>
    Lost,
}
