using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Mirvex;

public static partial class FileUtils
{
    public static string EncryptKey => Secrets.SavePassword;

    /// <summary>Empty on a failure, which is reported.</summary>
    public static string SerializeObject(object? record)
    {
        try
        {
            return JsonSerializer.Serialize(record, SaveJson.Options);
        }
        catch (Exception error)
        {
            SdkManager.Bugly_Report("FileUtils.SerializeObject", error.Message);
            return "";
        }
    }

    /// <summary>
    /// A save is written at a kill or a pickup: its text is made in one buffer that is kept, not in a new string.
    /// </summary>
    [ProcessWide]
    static class PlainRecord
    {
        public static readonly ArrayBufferWriter<byte> Buffer = new(16 << 10);
        public static readonly Utf8JsonWriter Writer = new(
            Buffer,
            new JsonWriterOptions { Encoder = SaveJson.Options.Encoder, Indented = SaveJson.Options.WriteIndented }
        );
        public static readonly System.Threading.Lock Using = new();
    }

    /// <summary>
    /// What a save file holds for the record: the bytes of <see cref="EncryptToBytes"/> of <see cref="SerializeObject"/>.
    /// Null for a null record and on a failure, which is reported.
    /// </summary>
    public static byte[]? EncipherRecord(object? record) => EncipherRecord(record, null);

    /// <summary>The same, in an array of the document's that nothing holds any more, where it has one of the length.</summary>
    internal static byte[]? EncipherRecord(object? record, SaveDocument? into)
    {
        lock (PlainRecord.Using)
        {
            var (buffer, writer) = (PlainRecord.Buffer, PlainRecord.Writer);
            try
            {
                writer.Reset(buffer);
                JsonSerializer.Serialize(writer, record, SaveJson.Options);
                writer.Flush();
                var plain = buffer.WrittenSpan;
                if (plain.SequenceEqual("null"u8))
                    return null;
                var length = PassWordHelper.AesUtf8Length(plain.Length);
                // Never a file that the reader would refuse.
                if (length > SaveFile.MaxBytes)
                    throw new InvalidOperationException($"A record of {length} bytes is too large to be read back.");
                var stored = into?.ArrayFor(length) ?? new byte[length];
                PassWordHelper.AesUtf8(plain, EncryptKey, EncryptKey, stored);
                return stored;
            }
            catch (Exception error)
            {
                SdkManager.Bugly_Report("FileUtils.SerializeObject", error.Message);
                return null;
            }
            finally
            {
                // No plain profile stays behind in memory.
                buffer.Clear();
            }
        }
    }

    /// <summary>Null for an empty text and on a failure, which is reported.</summary>
    public static T? DeserializeObject<T>(string? json)
        where T : class => DeserializeObject<T>(json, SaveJson.Options);

    static T? DeserializeObject<T>(string? json, JsonSerializerOptions options)
        where T : class
    {
        if (json.IsEmpty())
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, options);
        }
        catch (Exception error)
        {
            // Neither the text nor the parser's quotation of it is logged: a profile holds the player's account id.
            var where = (error as JsonException)?.Path ?? error.GetType().Name;
            SdkManager.Bugly_Report("FileUtils.DeserializeObject", $"string:{typeof(T).Name} at {where} .... error");
            return null;
        }
    }

    public static string Encrypt(string text) => NetEncrypt.Encrypt_UTF8(text, EncryptKey);

    /// <summary>The UTF-8 bytes of <see cref="Encrypt"/>: what a save file holds.</summary>
    public static byte[] EncryptToBytes(string text) => NetEncrypt.EncryptToUtf8Bytes(text, EncryptKey);

    /// <summary>Empty for a text that does not decipher.</summary>
    public static string DesDecrypt(string text) => TryDecrypt(text) ?? "";

    public static byte[] StringToUTF8ByteArray(string text) => Encoding.UTF8.GetBytes(text);

    public static string UTF8ByteArrayToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    static string? TryDecrypt(string text)
    {
        try
        {
            return NetEncrypt.DesDecrypt(text, EncryptKey);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or DecoderFallbackException)
        {
            return null;
        }
    }
}
