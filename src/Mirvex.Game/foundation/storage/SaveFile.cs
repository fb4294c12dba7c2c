namespace Mirvex;

/// <summary>One file that is only ever replaced whole, and never while it holds bytes that could not be used.</summary>
sealed class SaveFile(string path)
{
    // Far beyond any real save or table; a larger file is not ours and is not taken into memory.
    public const int MaxBytes = 32 << 20;

    bool mustBeSetAside;

    /// <summary>The last read found the file unusable.</summary>
    public bool WasSetAside { get; private set; }

    /// <inheritdoc cref="AtomicFile.Read"/>
    public static byte[] ReadBounded(string path) => AtomicFile.Read(path, MaxBytes);

    /// <summary>The same, or null for a file that is missing or cannot be read.</summary>
    public static byte[]? TryReadBounded(string path)
    {
        try
        {
            return ReadBounded(path);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>The record and its bytes; null when the file is missing, or unusable and therefore set aside.</summary>
    public (T Record, byte[] Bytes)? Read<T>(Func<byte[], T?> parse)
        where T : class
    {
        AwaitLater();
        WasSetAside = false;
        if (!Path.Exists(path))
            return null;
        try
        {
            var bytes = ReadBounded(path);
            if (parse(bytes) is { } record)
            {
                mustBeSetAside = false;
                return (record, bytes);
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.ReadXmlFile", $"FileUtils {path} get info failed.");
        }
        mustBeSetAside = WasSetAside = true;
        Try(SetAside);
        return null;
    }

    /// <summary>The file that a write makes before it takes the file's place; named once, as a save is written often.</summary>
    readonly string temporary = AtomicFile.TemporaryOf(path);

    /// <summary>False, after a report, when the file is still as it was.</summary>
    public bool Write(byte[] bytes, bool flushToDisk)
    {
        AwaitLater();
        try
        {
            SetAside();
            SaveFileWriter.Watchers.Writing?.Invoke(path);
            AtomicFile.Write(path, temporary, bytes, flushToDisk);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            return false;
        }
    }

    /// <summary>Its turn at <see cref="SaveFileWriter"/>, made at the first write given there.</summary>
    SaveFileWriter.Slot? later;

    /// <summary>
    /// Has the writer's thread replace the file, and returns at once; a failure is told to the document at the end of a
    /// frame. False, after a report, when a file that could not be used is still in the way.
    /// </summary>
    public bool WriteLater(byte[] bytes, SaveDocument owner)
    {
        if (!Try(SetAside))
            return false;
        SaveFileWriter.Give(later ??= new(path, temporary, owner), bytes);
        return true;
    }

    /// <summary>A read, a removal or a write in place comes after the writes given to the writer.</summary>
    void AwaitLater()
    {
        if (later is { IsPending: true })
            SaveFileWriter.WaitUntilDone();
    }

    public void Delete()
    {
        AwaitLater();
        File.Delete(path);
    }

    void SetAside()
    {
        if (mustBeSetAside && Path.Exists(path))
        {
            AtomicFile.SetAside(path);
            Log.Warning($"Could not use {path}; it is set aside.");
        }
        mustBeSetAside = false;
    }

    static bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            return false;
        }
    }
}
