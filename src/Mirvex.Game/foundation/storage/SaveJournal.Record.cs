using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mirvex;

/// <remarks>
/// The record on the disk is the whole of a moment: every document as some frame ended it. A start makes the files what
/// it holds and nothing else, so it is checked whole before the first file is touched, and goes only once every file
/// holds what it says. A start that cannot write them all keeps it, reads the profile from it, and writes what is owed as
/// a failed write is written, until it is; the next start does the same. Writing the same record twice changes nothing,
/// which is what makes a start cut short at any point safe.
/// </remarks>
static partial class SaveJournal
{
    /// <summary>Under the empty name: the SHA-256 of every other entry. A record of an older version has none.</summary>
    const string DigestName = "";

    /// <summary>Once a start, before the first document is read: puts back the record that a crash left.</summary>
    public static void Recover()
    {
        if (recovered)
            return;
        recovered = true;
        try
        {
            PutBackRecord();
        }
        finally
        {
            Watchers.Recovered?.Invoke();
        }
    }

    static void PutBackRecord()
    {
        // A start in the same process as a former one, as in tests and tools, must not find its record half written.
        Writer.Forget();
        var path = JournalPath;
        if (!Path.Exists(path) && !File.Exists(path))
            return;
        if (Checked(path) is not { } entries)
        {
            // Damaged itself, so it tells of no moment: the documents, with their own checks, are used as they stand.
            Log.Guard(AtomicFile.SetAside, path);
            return;
        }
        var owed = 0;
        foreach (var (name, bytes) in entries)
        {
            var file = $"{FileUtils.GetDataFolder()}/{name}";
            if (!PutBack(file, bytes))
            {
                FileUtils.Owe(file, bytes);
                owed++;
            }
        }
        if (owed == 0 && PutBack(path, null))
        {
            Log.Warning("The profile is as the last record of the former start left it.");
            return;
        }
        // Kept, and read from, until every file holds what it says; the player hears that the game cannot save.
        Log.Warning($"{owed} files cannot be put back as the last record holds them; it is kept.");
        SaveNotice.WriteFailed();
        (before, recorded, onDisk) = (entries, entries, entries);
        Watch();
    }

    /// <summary>The entries of a sound record, or null after a report of what is wrong with it.</summary>
    static Dictionary<string, byte[]?>? Checked(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(
                AtomicFile.Read(path, MaxBytes),
                new JsonDocumentOptions { AllowDuplicateProperties = false, MaxDepth = 4 }
            );
            Dictionary<string, byte[]?> entries = new(StringComparer.Ordinal);
            byte[]? digest = null;
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                var bytes = entry.Value.ValueKind == JsonValueKind.Null ? null : entry.Value.GetBytesFromBase64();
                if (entry.Name == DigestName)
                    digest = bytes;
                else
                    entries.Add(entry.Name, bytes);
            }
            var fault =
                digest != null && !digest.AsSpan().SequenceEqual(DigestOf(entries))
                    ? "its digest does not match"
                    : entries
                        .Select(entry => FaultOf(entry.Key, entry.Value, anyKind: digest != null))
                        .FirstOrDefault(found => found != null);
            if (fault == null)
                return entries;
            SdkManager.Bugly_Report("FileUtils.ReadXmlFile", $"The journal cannot be used: {fault}");
        }
        catch (Exception error)
            when (error is JsonException or FormatException or InvalidOperationException
                || AtomicFile.IsFileError(error)
            )
        {
            SdkManager.Bugly_Report("FileUtils.ReadXmlFile", $"The journal cannot be used: {error.Message}");
        }
        return null;
    }

    /// <summary>What keeps an entry from being put back, or null: its path, its kind, its size, or its content.</summary>
    /// <param name="anyKind">
    /// Whether a kind that only tests and tools write may be named: not in a record of before the digest, which nothing
    /// else guards against a letter of a name changed, and which the game alone wrote.
    /// </param>
    static string? FaultOf(string name, byte[]? bytes, bool anyKind) =>
        FileUtils.ConfinedPath(name) == null ? $"{name.ReplaceLineEndings(" ")} is not a place of the profile"
        : !anyKind && !FileUtils.IsOfKnownKind(name) ? $"{name} is of no kind that the game keeps"
        : bytes == null ? null
        : bytes.Length > SaveFile.MaxBytes ? $"{name} is too large"
        : !FileUtils.IsSoundDocument(name, bytes) ? $"{name} is not a sound record of its kind"
        : null;

    /// <returns>Whether the file now holds what the record says, after a report if it does not.</returns>
    static bool PutBack(string path, byte[]? bytes)
    {
        try
        {
            if (bytes == null)
            {
                if (Path.Exists(path) || File.Exists(path))
                    File.Delete(path);
            }
            else if (!Holds(path, bytes))
                AtomicFile.Write(path, bytes, flushToDisk: true);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            return false;
        }
    }

    /// <summary>Whether a plain file at the path holds the bytes already; whatever else is there is replaced.</summary>
    static bool Holds(string path, byte[] bytes)
    {
        try
        {
            return SaveFile.ReadBounded(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>The record as JSON: the digest, then each entry as Base64, or null for no file.</summary>
    static void Serialize(Utf8JsonWriter json, Dictionary<string, byte[]?> entries)
    {
        json.WriteStartObject();
        json.WriteBase64String(DigestName, DigestOf(entries));
        foreach (var (name, bytes) in entries)
        {
            if (bytes == null)
                json.WriteNull(name);
            else
                json.WriteBase64String(name, bytes);
        }
        json.WriteEndObject();
        json.Flush();
    }

    /// <summary>
    /// The SHA-256 of each entry in name order: its name in UTF-8 and a zero, then a zero for no file, or a one, the
    /// length in four bytes and the bytes.
    /// </summary>
    static ReadOnlySpan<byte> DigestOf(Dictionary<string, byte[]?> entries)
    {
        var (digest, names) = (Written.Digest, Written.Names);
        names.Clear();
        names.AddRange(entries.Keys);
        names.Sort(StringComparer.Ordinal);
        Span<byte> length = stackalloc byte[4];
        foreach (var name in names)
        {
            var bytes = entries[name];
            var size = Encoding.UTF8.GetByteCount(name);
            if (Written.Name.Length < size)
                Written.Name = new byte[size * 2];
            digest.AppendData(Written.Name, 0, Encoding.UTF8.GetBytes(name, Written.Name));
            digest.AppendData(bytes == null ? "\0\0"u8 : "\0\u0001"u8);
            if (bytes == null)
                continue;
            System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
            digest.AppendData(length);
            digest.AppendData(bytes);
        }
        digest.GetHashAndReset(Written.Hash);
        return Written.Hash;
    }

    /// <summary>The record is made in buffers that are kept: it holds every document, and is written at each change.</summary>
    [ProcessWide]
    static class Written
    {
        public static readonly System.Buffers.ArrayBufferWriter<byte> Buffer = new(64 << 10);
        public static readonly Utf8JsonWriter Writer = new(Buffer);
        public static readonly IncrementalHash Digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        public static readonly byte[] Hash = new byte[32];
        public static readonly List<string> Names = [];
        public static byte[] Name = new byte[64];
    }
}
