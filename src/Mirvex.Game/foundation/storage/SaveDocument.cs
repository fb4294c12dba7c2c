namespace Mirvex;

/// <summary>
/// A save file and its last good copy. The file is replaced at every change without waiting for the disk, which
/// survives a killed process; the copy is written seldom and does wait, which survives a power cut.
/// </summary>
sealed class SaveDocument(string path)
{
    readonly SaveFile file = new(path);
    readonly SaveFile goodCopy = new(path + ".bak");

    /// <summary>Known to be good, and newer than the copy.</summary>
    byte[]? uncopied;

    public T? Read<T>(Func<byte[], T?> parse)
        where T : class
    {
        if (file.Read(parse) is var (record, bytes))
        {
            uncopied = bytes;
            return record;
        }
        if (goodCopy.Read(parse) is not var (restored, copiedBytes))
            return null;
        Log.Warning($"Restored {path} from its last good copy.");
        file.Write(copiedBytes, flushToDisk: false);
        uncopied = null;
        return restored;
    }

    public bool Write(byte[] bytes)
    {
        if (!file.Write(bytes, flushToDisk: false))
            return false;
        uncopied = bytes;
        return true;
    }

    public void KeepGoodCopy()
    {
        if (uncopied != null && goodCopy.Write(uncopied, flushToDisk: true))
            uncopied = null;
    }

    public void Delete()
    {
        uncopied = null;
        goodCopy.Delete();
        file.Delete();
    }
}
