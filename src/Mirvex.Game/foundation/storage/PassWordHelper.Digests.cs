/*
 * Turns text into hash and keyed-hash strings, and bytes into hex and back. Plain digests pass
 * their hash function straight to Hex; keyed ones go through Hmac, which binds the key first, so
 * the encoding and the empty case are settled in Hex alone.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mirvex;

// Digests of UTF-8 text as upper-case hex; null for an empty text.
public static partial class PassWordHelper
{
    public static string? Md532(string? source) => Hex(source, MD5.HashData);

    /// <summary>
    /// The salt is appended in corner brackets: "ab" with salt "x" hashes ab『x』. An empty source
    /// with a salt therefore still gives a digest, not null.
    /// </summary>
    public static string? Md532Salt(string source, string? salt) =>
        Md532(salt.IsEmpty() ? source : $"{source}『{salt}』");

    public static string? Sha1(string? source) => Hex(source, SHA1.HashData);

    public static string? Sha256(string? source) => Hex(source, SHA256.HashData);

    public static string? Sha512(string? source) => Hex(source, SHA512.HashData);

    public static string? HmacMd5(string? source, string key) => Hmac(HashAlgorithmName.MD5, source, key);

    public static string? HmacSha1(string? source, string key) => Hmac(HashAlgorithmName.SHA1, source, key);

    public static string? HmacSha256(string? source, string key) => Hmac(HashAlgorithmName.SHA256, source, key);

    public static string? HmacSha384(string? source, string key) => Hmac(HashAlgorithmName.SHA384, source, key);

    public static string? HmacSha512(string? source, string key) => Hmac(HashAlgorithmName.SHA512, source, key);

    public static string Bytes2Str(byte[] source, string format = "{0:X2}") =>
        string.Concat(source.Select(value => string.Format(format, value)));

    /// <summary>
    /// Only spaces are dropped; an odd number of digits or any other character throws
    /// FormatException.
    /// </summary>
    public static byte[] Str2Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    static string? Hmac(HashAlgorithmName hash, string? source, string key) =>
        Hex(source, bytes => CryptographicOperations.HmacData(hash, Encoding.UTF8.GetBytes(key), bytes));

    static string? Hex(string? source, Func<byte[], byte[]> digest) =>
        source.IsEmpty() ? null : Convert.ToHexString(digest(Encoding.UTF8.GetBytes(source)));
}
