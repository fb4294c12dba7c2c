using System.Buffers;
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mirvex;

// The record: a moment whole, as JSON, written and put back.
static partial class SaveJournal
{
    /// <summary>Under the empty name: the SHA-256 of every other entry, against damage. An older record has none.</summary>
    const string DigestName = "";

    /// <summary>
    /// Once a start, before the first document is read: checks the record that a crash left whole, then makes every file
    /// what it says, and removes it once all are; until then the profile is read from it. Done twice, it changes nothing.
    /// </summary>
    public static void Recover()
    {
        if (recovered)
            return;
        recovered = true;
        var path = JournalPath;
        try
        {
            // A start in the same process as a former one, as in tests and tools, must not find its record half written.
            Writer.WaitUntilDone(forget: true);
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
            (before, recorded) = (entries, entries);
            Watch();
        }
        finally
        {
            Watchers.Recovered?.Invoke();
        }
    }

    /// <summary>The entries of a sound record, or null after a report of what is wrong with it.</summary>
    static Dictionary<string, byte[]?>? Checked(string path)
    {
        string? fault;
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
            fault =
                digest != null && !digest.AsSpan().SequenceEqual(DigestOf(entries))
                    ? "its digest does not match"
                    : entries.Select(entry => FaultOf(entry.Key, entry.Value)).FirstOrDefault(found => found != null);
            if (fault == null)
                return entries;
        }
        catch (Exception error)
            when (error is JsonException or FormatException or InvalidOperationException
                || AtomicFile.IsFileError(error)
            )
        {
            fault = error.Message;
        }
        SdkManager.Bugly_Report("FileUtils.ReadXmlFile", $"The journal cannot be used: {fault}");
        return null;
    }

    /// <summary>What keeps an entry from being put back, or null: its name, its size, or its content.</summary>
    static string? FaultOf(string name, byte[]? bytes) =>
        FileUtils.ConfinedPath(name) == null ? $"{name.ReplaceLineEndings(" ")} is no document that the game keeps"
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
            // Whatever is there but the bytes, a file or not, is replaced.
            else if (SaveFile.TryReadBounded(path) is not { } held || !held.AsSpan().SequenceEqual(bytes))
                AtomicFile.Write(path, bytes, flushToDisk: true);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            return false;
        }
    }

    /// <summary>Replaces the record, in place or by the writer; false, after a report, when it cannot or is too large.</summary>
    /// <param name="final">Whether it makes a change final, rather than hold what was before it.</param>
    static bool Record(Dictionary<string, byte[]?> entries, bool final, bool inBackground)
    {
        Watchers.Recording?.Invoke(entries, final);
        var (buffer, json) = (Written.Buffer, Written.Writer);
        buffer.ResetWrittenCount();
        json.Reset(buffer);
        try
        {
            // The digest, then each entry as Base64, or null for no file.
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
            if (buffer.WrittenCount > MaxBytes)
                throw new IOException($"A record of {buffer.WrittenCount} bytes would be too large to be read back.");
            if (inBackground)
            {
                // One that it takes the place of was not yet begun, and never reaches the disk.
                if (!Writer.Submit(JournalPath, buffer.WrittenSpan))
                    underway++;
                writtenSince = false;
            }
            else
                AtomicFile.Write(JournalPath, buffer.WrittenSpan, flushToDisk: true);
            recorded = entries;
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.CreateWriteXML", error.Message);
            SaveNotice.WriteFailed();
            return false;
        }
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
            BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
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
        public static readonly ArrayBufferWriter<byte> Buffer = new(64 << 10);
        public static readonly Utf8JsonWriter Writer = new(Buffer);
        public static readonly IncrementalHash Digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        public static readonly byte[] Hash = new byte[32];
        public static readonly List<string> Names = [];
        public static byte[] Name = new byte[64];
    }
}
