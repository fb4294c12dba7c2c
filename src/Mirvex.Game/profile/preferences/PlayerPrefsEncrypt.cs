/*
 * Stores typed values in the preferences under the MD5 hash of their name, with the value
 * enciphered by AES and written as Base64. The typed setters turn a value into culture-independent
 * text and pass it to SetString; the getters read through GetString and parse the text. Digest and
 * Cipher serve both directions, so a change to either makes existing entries unreadable.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Mirvex;

/// <summary>Preferences with hashed names and enciphered values. Every change is written at once.</summary>
public static class PlayerPrefsEncrypt
{
    public static bool HasKey(string key) => Preferences.Has(Digest(key));

    public static void DeleteKey(string key) => Preferences.Delete(Digest(key));

    public static void DeleteAll() => Preferences.DeleteAll();

    /// <summary>Waits for the disk, so that the values also survive a power cut.</summary>
    public static void Save() => Preferences.Flush();

    public static void SetString(string key, string value)
    {
        using var aes = Cipher();
        // Zero bytes fill the last block: "7" is one byte, becomes a block of 16 and is stored as
        // 24 Base64 characters.
        var enciphered = aes.EncryptCbc(Encoding.UTF8.GetBytes(value), aes.IV, PaddingMode.Zeros);
        Preferences.SetString(Digest(key), Convert.ToBase64String(enciphered));
    }

    /// <summary>A value that does not decipher gives the fallback, as a missing one does.</summary>
    public static string GetString(string key, string fallback = "")
    {
        var stored = Preferences.GetString(Digest(key), fallback);
        // The fallback is plain text, so it must be returned before any attempt to decipher it.
        return stored == fallback ? fallback : Deciphered(stored) ?? fallback;
    }

    /// <summary>False for an entry under a hashed name whose value does not decipher, which this class never writes.</summary>
    public static bool IsSound(string name, string? stored) =>
        name.Length != DigestLength
        || !name.All(char.IsAsciiHexDigitLower)
        || (stored != null && Deciphered(stored) != null);

    static string? Deciphered(string stored)
    {
        try
        {
            using var aes = Cipher();
            // Without padding removal the zero bytes stay in the result, and TrimEnd takes them
            // off below. NUL characters at the end of the original value are lost with them.
            var plain = aes.DecryptCbc(Convert.FromBase64String(stored), aes.IV, PaddingMode.None);
            // The check is needed because GetString would replace invalid bytes instead of
            // failing.
            return System.Text.Unicode.Utf8.IsValid(plain) ? Encoding.UTF8.GetString(plain).TrimEnd('\0') : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            // FormatException means bad Base64; CryptographicException covers a length that is not
            // a whole number of blocks.
            return null;
        }
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetUInt(string key, uint value) => Set(key, value);

    public static uint GetUInt(string key, uint fallback = 0) => Get(key, fallback);

    public static void SetLong(string key, long value) => Set(key, value);

    public static long GetLong(string key, long fallback = 0) => Get(key, fallback);

    public static void SetULong(string key, ulong value) => Set(key, value);

    public static ulong GetULong(string key, ulong fallback = 0) => Get(key, fallback);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    static void Set(string key, IConvertible value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Text that does not parse as T gives the fallback, also when it is out of range: 3000000000
    /// stored by SetLong comes back from GetInt as the fallback.
    /// </summary>
    static T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// An MD5 hash has 16 bytes, hence 32 hex digits. IsSound relies on this to recognise the names
    /// that Digest makes.
    /// </summary>
    const int DigestLength = 32;

    static string Digest(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    /// <summary>
    /// The caller must dispose the result. The IV is also passed to each call, since the one-shot
    /// CBC methods do not take it from the property.
    /// </summary>
    static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Secrets.PreferenceKey);
        aes.IV = Convert.FromBase64String(Secrets.PreferenceIv);
        return aes;
    }
}
