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
