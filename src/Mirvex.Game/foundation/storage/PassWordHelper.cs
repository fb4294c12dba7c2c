using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Mirvex;

/// <summary>The text cipher of every enciphered file: AES-128 in CBC mode over UTF-8, written as Base64.</summary>
public static partial class PassWordHelper
{
    public static bool IsEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    public static string AesStr(string source, string keyVal, string ivVal) =>
        Convert.ToBase64String(Encipher(Encoding.UTF8.GetBytes(source), FormatByte(keyVal), FormatByte(ivVal)));

    /// <summary>
    /// The UTF-8 of <see cref="AesStr"/>, as a file holds it, made without the text's intermediate copies: a save
    /// written in play then allocates little besides the bytes that it keeps.
    /// </summary>
    public static byte[] AesUtf8(string source, string keyVal, string ivVal)
    {
        var plainLength = Encoding.UTF8.GetByteCount(source);
        var plain = ArrayPool<byte>.Shared.Rent(plainLength);
        try
        {
            Encoding.UTF8.GetBytes(source, plain);
            return AesUtf8(plain.AsSpan(0, plainLength), keyVal, ivVal);
        }
        finally
        {
            // The pool lends these to others: no plain profile may stay in them.
            ArrayPool<byte>.Shared.Return(plain, clearArray: true);
        }
    }

    /// <summary>The same of a text already in UTF-8.</summary>
    public static byte[] AesUtf8(ReadOnlySpan<byte> plain, string keyVal, string ivVal)
    {
        var stored = new byte[AesUtf8Length(plain.Length)];
        AesUtf8(plain, keyVal, ivVal, stored);
        return stored;
    }

    /// <summary>The length of <see cref="AesUtf8(ReadOnlySpan{byte}, string, string)"/> of so many bytes.</summary>
    public static int AesUtf8Length(int plainLength) =>
        System.Buffers.Text.Base64.GetMaxEncodedToUtf8Length((plainLength / 16 + 1) * 16);

    /// <summary>The same written into <paramref name="stored"/>, of <see cref="AesUtf8Length"/>.</summary>
    public static void AesUtf8(ReadOnlySpan<byte> plain, string keyVal, string ivVal, Span<byte> stored)
    {
        var cipher = ArrayPool<byte>.Shared.Rent(PlayCipher.Aes.GetCiphertextLengthCbc(plain.Length));
        try
        {
            int written;
            lock (PlayCipher.Using)
            {
                var aes = PlayCipher.Aes;
                if (PlayCipher.Password != keyVal)
                    (aes.Key, PlayCipher.Password) = (KeyBytes(keyVal), keyVal);
                written = aes.EncryptCbc(plain, KeyBytes(ivVal), cipher);
            }
            System.Buffers.Text.Base64.EncodeToUtf8(cipher.AsSpan(0, written), stored, out _, out var encoded);
            if (encoded != stored.Length)
                throw new ArgumentException("The space is not the enciphered text's length.", nameof(stored));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(cipher);
        }
    }

    /// <summary><see cref="FormatByte"/> of the password that was asked for last, which is nearly always the same.</summary>
    static byte[] KeyBytes(string password)
    {
        var last = LastKey.Value;
        if (last == null || last.Password != password)
            LastKey.Value = last = new(password, FormatByte(password));
        return last.Bytes;
    }

    /// <summary>One cipher for the saves written in play, keyed anew only when the password changes.</summary>
    [ProcessWide]
    static class PlayCipher
    {
        public static readonly Aes Aes = System.Security.Cryptography.Aes.Create();
        public static string? Password;
        public static readonly System.Threading.Lock Using = new();
    }

    [ProcessWide]
    static class LastKey
    {
        public static volatile DerivedKey? Value;
    }

    sealed record DerivedKey(string Password, byte[] Bytes);

    /// <summary>
    /// Throws for a text that is not Base64, not whole blocks or wrongly padded, and for one that does not decipher to
    /// UTF-8, which <see cref="AesStr"/> never writes.
    /// </summary>
    /// <exception cref="DecoderFallbackException">The deciphered bytes are not UTF-8.</exception>
    public static string UnAesStr(string source, string keyVal, string ivVal) =>
        StrictUtf8.GetString(Decipher(Convert.FromBase64String(source), FormatByte(keyVal), FormatByte(ivVal)));

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The 16 key bytes of a password of at least 10 bytes. Stored files depend on this derivation.</summary>
    public static byte[] FormatByte(string password) =>
        Encoding.UTF8.GetBytes(Base64(password)[..16].ToUpperInvariant());

    public static string Base64(string source) => Convert.ToBase64String(Encoding.UTF8.GetBytes(source));

    public static string UnBase64(string source) => Encoding.UTF8.GetString(Convert.FromBase64String(source));

    static byte[] Encipher(byte[] plain, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(plain, iv);
    }

    static byte[] Decipher(byte[] cipher, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(cipher, iv);
    }
}
