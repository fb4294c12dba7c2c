/*
 * Converts between text and names, lists, dictionaries and digests. Split and SplitToDict both cut
 * with Pieces and convert with ConvertTo, which uses the invariant culture so that numbers read
 * the same on every device. The digest methods differ in the encoding they hash and in the case of
 * their hex digits, so their results can't be swapped for one another. File reads go through
 * OnFile, which names the failed operation.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Md5 = System.Security.Cryptography.MD5;

namespace Vyn;

// Words, patterns, digests, and lists written as text.
public static partial class Util
{
    /// <summary>What follows the last "_".</summary>
    public static string Uid(string uid) => uid[(uid.LastIndexOf('_') + 1)..];

    /// <summary>
    /// Lowers everything after the first letter too: "fooBAR" gives "Foobar".
    /// </summary>
    public static string ToTitleCase(string word) =>
        word == "" ? "" : char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant();

    /// <summary>"CamelCase" gives "camel_case".</summary>
    public static string ToSentenceCase(string text) =>
        text == ""
            ? ""
            : Regex.Replace(
                char.ToLowerInvariant(text[0]) + text[1..],
                "(?<=[a-z])[A-Z]",
                capital => "_" + capital.Value.ToLowerInvariant()
            );

    /// <summary>The first and shortest text between two patterns, across lines.</summary>
    public static string? GetAllMatchedItems(string text, string start, string end) =>
        Regex.Match(text, $"(?<={start}).*?(?={end})", RegexOptions.Singleline) is { Success: true } match
            ? match.Value
            : null;

    /// <summary>The groups of the first match, up to the first empty one; null when there are none.</summary>
    public static string[]? Match(string text, string pattern) =>
        Regex.Match(text, pattern).Groups is { Count: > 1 } groups
            ? [.. groups.Values.Skip(1).Select(group => group.Value).TakeWhile(value => value != "")]
            : null;

    public static T ToEnum<T>(string name)
        where T : struct, Enum => Enum.Parse<T>(name);

    /// <summary>At "|" unless told otherwise; empty parts are skipped.</summary>
    public static List<T> Split<T>(string? text, params char[] separators) =>
        [.. Pieces(text, separators is [] ? ['|'] : separators).Select(ConvertTo<T>)];

    /// <summary>
    /// "1:5|2" with '|' and ':' gives 1 → 5 and 2 → default. An entry that does not split into
    /// exactly two pieces keeps its key and gets the default value; a repeated key throws.
    /// </summary>
    public static Dictionary<TKey, TValue?> SplitToDict<TKey, TValue>(
        string? text,
        char betweenEntries,
        char withinEntry
    )
        where TKey : notnull =>
        Pieces(text, [betweenEntries])
            .Select(entry => entry.Split(withinEntry))
            .ToDictionary(
                pair => ConvertTo<TKey>(pair[0]),
                pair => pair is [_, var value] ? ConvertTo<TValue>(value) : default
            );

    /// <summary>
    /// Writes the separator after the last entry as well. SplitToDict can read that back, since
    /// Pieces drops the empty piece at the end.
    /// </summary>
    public static string DictToSplitStr<TKey, TValue>(
        IEnumerable<KeyValuePair<TKey, TValue>> map,
        char betweenEntries,
        char withinEntry
    ) => string.Concat(map.Select(pair => $"{pair.Key}{withinEntry}{pair.Value}{betweenEntries}"));

    public static string MD5(string text) => Convert.ToHexStringLower(Md5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Hashes from the stream's current position to its end and leaves the stream open. The digits
    /// are upper case, unlike those of MD5 and MD5File.
    /// </summary>
    public static string MD5_Stream(Stream stream) => Convert.ToHexString(Md5.HashData(stream));

    /// <summary>
    /// Hashes the UTF-16 bytes, so the digest differs from that of MD5, which hashes UTF-8.
    /// </summary>
    public static byte[] MD5_bytes(string text) => Md5.HashData(Encoding.Unicode.GetBytes(text));

    /// <summary>
    /// Bytes 4 to 11 of the 16-byte digest, written as 16 upper-case hex digits.
    /// </summary>
    public static string MD5_16bit(string text) => Convert.ToHexString(MD5_bytes(text), 4, 8);

    public static string MD5File(string file) =>
        OnFile("md5file", () => Convert.ToHexStringLower(Md5.HashData(File.ReadAllBytes(file))));

    public static long FileSize(string file) => OnFile("FileSize", () => new FileInfo(file).Length);

    /// <summary>DES as Base64. A failure throws: the plain text must never pass for the enciphered one.</summary>
    public static string Encrypt(string text, string key) =>
        Convert.ToBase64String(PassWordHelper.DesBytes(text, key, Secrets.DesIv));

    /// <summary>A text that does not decipher comes back as it is.</summary>
    public static string Decrypt(string text, string key)
    {
        try
        {
            return PassWordHelper.UnDesBytes(Convert.FromBase64String(text), key, Secrets.DesIv);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            return text;
        }
    }

    /// <summary>
    /// Null text gives no pieces. Pieces are trimmed first, so one of blanks alone is dropped as
    /// empty.
    /// </summary>
    static string[] Pieces(string? text, char[] separators) =>
        text?.Split(separators, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Text that does not parse throws. ChangeType turns text into the basic types, but not into
    /// enums or nullable types.
    /// </summary>
    static T ConvertTo<T>(string text) => (T)Convert.ChangeType(text, typeof(T), Invariant);

    /// <summary>
    /// Only file errors are wrapped, with the cause kept as the inner exception; others pass
    /// through unchanged.
    /// </summary>
    static T OnFile<T>(string operation, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new IOException($"{operation}() fail, error:{error.Message}", error);
        }
    }
}
