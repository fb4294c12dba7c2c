using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;

namespace Mirvex.Engine;

/// <summary>
/// Texts and integers by key, in one file of the data folder. Every change is written at once. A key holds one kind of
/// value; read as the other kind it gives the fallback.
/// </summary>
/// <remarks>
/// The file also holds, under the empty name, a digest of all the other entries, so that a file changed by anything
/// but this class is known for damaged and its last good copy used. A file without it was written before it existed.
/// The empty name cannot be changed into another without breaking the file's JSON.
/// </remarks>
public static class Preferences
{
    public const string FileName = "preferences.json";
    const string DigestKey = "";

    // Far beyond any real set of preferences; a larger file is not ours and is not taken into memory.
    const int MaxBytes = 4 << 20;

    static SortedDictionary<string, Value>? values;
    static bool hasUnwrittenChange;

    static SortedDictionary<string, Value> Values => values ??= Read();
    static string FilePath => Path.Combine(App.DataFolder, FileName);
    static string GoodCopyPath => FilePath + ".bak";

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key).Text ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key).Number ?? fallback;

    public static void SetString(string key, string value) => Set(key, new(value, null));

    public static void SetInt(string key, int value) => Set(key, new(null, value));

    public static void Delete(string key)
    {
        if (Values.Remove(key) || hasUnwrittenChange)
            Write();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Flush();
    }

    /// <summary>Also renews the copy that stands in for a damaged file. It waits for the disk, which can take many frames.</summary>
    public static void Flush() => Write(withGoodCopy: true);

    static void Set(string key, Value value)
    {
        // The empty name holds the digest of the file.
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (Values.GetValueOrDefault(key) == value && !hasUnwrittenChange)
            return;
        Values[key] = value;
        Write();
    }

    /// <summary>Where a game keeps the file with its other files, so that it changes with them; null writes it directly.</summary>
    public static IStore? Store { get; set; }

    /// <summary>What the first read of this start found.</summary>
    public static ReadOutcome Outcome { get; private set; }

    public enum ReadOutcome
    {
        /// <summary>Not read, read whole, or there was none.</summary>
        Good,

        /// <summary>The file was damaged, and its last good copy stands in.</summary>
        Restored,

        /// <summary>The file was damaged and there was no good copy: the preferences start afresh.</summary>
        Lost,
    }

    /// <summary>Keeps the file with other files of the game, whole with them or not at all.</summary>
    public interface IStore
    {
        /// <summary>Before the first read: what the file is owed and does not hold yet, to be read in its place, or null.</summary>
        byte[]? BeforeRead();

        /// <summary>Replaces the file; false, after a report, when it could not, and will be tried again.</summary>
        bool Write(ReadOnlySpan<byte> bytes);
    }

    /// <summary>Whether the bytes are a file that this class wrote, whole.</summary>
    public static bool IsSoundFile(byte[] bytes)
    {
        try
        {
            Parse(bytes);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    static SortedDictionary<string, Value> Read()
    {
        if (Store?.BeforeRead() is { } owed && IsSoundFile(owed))
            return Parse(owed);
        var damaged = File.Exists(FilePath);
        if (Read(FilePath) is { } read)
            return read;
        damaged &= !File.Exists(FilePath);
        var copyDamaged = File.Exists(GoodCopyPath);
        if (Read(GoodCopyPath) is { } copy)
        {
            Outcome = damaged ? ReadOutcome.Restored : ReadOutcome.Good;
            return copy;
        }
        // A good copy set aside stood for preferences that are now gone, even with no file beside it.
        copyDamaged &= !File.Exists(GoodCopyPath);
        Outcome = damaged || copyDamaged ? ReadOutcome.Lost : ReadOutcome.Good;
        return new(StringComparer.Ordinal);
    }

    /// <summary>Null when the file is missing, or unusable and therefore set aside.</summary>
    static SortedDictionary<string, Value>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return Parse(AtomicFile.Read(path, MaxBytes));
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException
                || AtomicFile.IsFileError(error)
            )
        {
            Log.Warning($"The preferences cannot be read and are set aside: {error.Message}");
            Log.Guard(AtomicFile.SetAside, path);
            return null;
        }
    }

    static SortedDictionary<string, Value> Parse(byte[] bytes)
    {
        SortedDictionary<string, Value> read = new(StringComparer.Ordinal);
        using var json = JsonDocument.Parse(bytes, new JsonDocumentOptions { AllowDuplicateProperties = false });
        string? digest = null;
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            if (entry.Name == DigestKey)
                digest = entry.Value.GetString();
            else
                read[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => new(entry.Value.GetString(), null),
                    JsonValueKind.Number => new(null, entry.Value.GetInt32()),
                    _ => throw new FormatException($"{entry.Name} holds neither a text nor a number."),
                };
        }
        if (digest != null && digest != DigestOf(read))
            throw new FormatException("The entries do not match their digest.");
        // A file of before the digest holds none; one whose digest lost its name is no such file.
        if (digest == null && read.Values.Any(value => value.Text is { Length: DigestChars } text && IsDigest(text)))
            throw new FormatException("A digest is kept under another name.");
        if (
            digest == null
            && IsSound != null
            && read.FirstOrDefault(entry => !IsSound(entry.Key, entry.Value.Text)) is { Key: { } unsound }
        )
            throw new FormatException($"{unsound} is not a value that the game wrote.");
        return read;
    }

    static bool IsDigest(string text) => text.All(char.IsAsciiHexDigitLower);

    static void Write(bool withGoodCopy = false)
    {
        var (bytes, json) = (Written.Buffer, Written.Writer);
        bytes.ResetWrittenCount();
        json.Reset(bytes);
        json.WriteStartObject();
        Span<char> digest = stackalloc char[DigestChars];
        json.WriteString(DigestKey, DigestOf(Values, digest));
        foreach (var (key, value) in Values)
        {
            if (value.Number is { } number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, value.Text);
        }
        json.WriteEndObject();
        json.Flush();
        try
        {
            if (Store == null)
                AtomicFile.Write(FilePath, bytes.WrittenSpan);
            else if (!Store.Write(bytes.WrittenSpan))
            {
                hasUnwrittenChange = true;
                return;
            }
            hasUnwrittenChange = false;
            if (withGoodCopy)
                AtomicFile.Write(GoodCopyPath, bytes.WrittenSpan, flushToDisk: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            hasUnwrittenChange = true;
            Log.Error($"The preferences cannot be written: {error.Message}");
        }
    }

    /// <summary>
    /// For a file of an older version, which has no digest: whether an entry is one that the game could have written.
    /// Null takes every entry.
    /// </summary>
    public static Func<string, string?, bool>? IsSound { get; set; }

    static string DigestOf(SortedDictionary<string, Value> entries)
    {
        Span<char> digest = stackalloc char[DigestChars];
        return new(DigestOf(entries, digest));
    }

    /// <summary>
    /// The SHA-256, in lower-case hex, of a line for each entry: its key, a zero, then '#' and the number or '"' and the
    /// text, and a line feed, in UTF-8. Each part is encoded on its own; the marks between them are plain ASCII, so the
    /// bytes are those of the whole line, an unpaired surrogate included.
    /// </summary>
    static ReadOnlySpan<char> DigestOf(SortedDictionary<string, Value> entries, Span<char> hex)
    {
        var digest = Written.Digest;
        Span<byte> digits = stackalloc byte[16];
        foreach (var (key, value) in entries)
        {
            Append(digest, key);
            if (value.Number is { } number)
            {
                digest.AppendData("\0#"u8);
                number.TryFormat(digits, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
                digest.AppendData(digits[..length]);
            }
            else
            {
                digest.AppendData("\0\""u8);
                Append(digest, value.Text);
            }
            digest.AppendData("\n"u8);
        }
        Span<byte> hash = stackalloc byte[DigestChars / 2];
        digest.GetHashAndReset(hash);
        Convert.TryToHexStringLower(hash, hex, out _);
        return hex;
    }

    static void Append(IncrementalHash digest, string? text)
    {
        var length = System.Text.Encoding.UTF8.GetMaxByteCount(text?.Length ?? 0);
        if (Written.Text.Length < length)
            Written.Text = new byte[Math.Max(length, Written.Text.Length * 2)];
        digest.AppendData(Written.Text, 0, System.Text.Encoding.UTF8.GetBytes(text ?? "", Written.Text));
    }

    const int DigestChars = 64;

    /// <summary>A change is written at once, so the file and its digest are made in buffers that are kept.</summary>
    [ProcessWide]
    static class Written
    {
        public static readonly ArrayBufferWriter<byte> Buffer = new(4 << 10);
        public static readonly Utf8JsonWriter Writer = new(Buffer, new() { Indented = true });
        public static readonly IncrementalHash Digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        public static byte[] Text = new byte[256];
    }

    readonly record struct Value(string? Text, int? Number);
}
