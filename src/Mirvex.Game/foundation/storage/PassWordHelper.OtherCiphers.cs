/*
 * Enciphers bytes with AES, and text with RSA, DES and triple DES, each method paired with its
 * reverse. Key handling differs: AES pads or cuts key and IV, DES takes leading characters, and
 * triple DES derives its key through FormatByte, so a password does not carry over between them.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mirvex;

// No stored file uses these. All of them throw on a failure.
public static partial class PassWordHelper
{
    public static byte[] AesByte(byte[] plain, string key, string iv) =>
        Encipher(plain, Padded(key, 32), Padded(iv, 16));

    public static byte[] UnAesByte(byte[] cipher, string key, string iv) =>
        Decipher(cipher, Padded(key, 32), Padded(iv, 16));

    /// <param name="publicKey">From <see cref="NetEncrypt.RSAGenerateKey"/>.</param>
    public static string Rsa(string source, string publicKey)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(publicKey);
        // OAEP with SHA-1 uses up 42 bytes of the modulus: a 2048-bit key takes at most 256 - 42 =
        // 214 bytes of UTF-8, and longer text throws.
        return Convert.ToBase64String(rsa.Encrypt(Encoding.UTF8.GetBytes(source), RSAEncryptionPadding.OaepSHA1));
    }

    public static string UnRsa(string source, string privateKey)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(privateKey);
        return Encoding.UTF8.GetString(rsa.Decrypt(Convert.FromBase64String(source), RSAEncryptionPadding.OaepSHA1));
    }

    /// <summary>Hex pairs joined by "-". The first 8 characters of key and IV count.</summary>
    public static string Des(string source, string key, string iv) => BitConverter.ToString(DesBytes(source, key, iv));

    public static string UnDes(string source, string key, string iv) =>
        UnDesBytes(Convert.FromHexString(source.Replace("-", "")), key, iv);

    /// <summary>
    /// ECB has no IV, so equal texts under one password give equal hex. Padding adds 1 to 8 bytes:
    /// 8 bytes become 16, or 32 digits.
    /// </summary>
    public static string Des3(string source, string key)
    {
        using var cipher = TripleDes(key);
        return Convert.ToHexString(cipher.EncryptEcb(Encoding.UTF8.GetBytes(source), PaddingMode.PKCS7));
    }

    public static string UnDes3(string source, string key)
    {
        using var cipher = TripleDes(key);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Str2Bytes(source), PaddingMode.PKCS7));
    }

    internal static byte[] DesBytes(string source, string key, string iv)
    {
        using var cipher = DES.Create();
        // The eight characters must also be eight bytes: a shorter key throws at the slice, and a
        // non-ASCII one encodes longer and is refused.
        cipher.Key = Encoding.UTF8.GetBytes(key[..8]);
        return cipher.EncryptCbc(Encoding.UTF8.GetBytes(source), Encoding.UTF8.GetBytes(iv[..8]));
    }

    internal static string UnDesBytes(byte[] source, string key, string iv)
    {
        using var cipher = DES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key[..8]);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(source, Encoding.UTF8.GetBytes(iv[..8])));
    }

    static TripleDES TripleDes(string password)
    {
        // A 16-byte key stands for three, the first used twice; not every system expands it by itself.
        var key = FormatByte(password);
        var cipher = TripleDES.Create();
        cipher.Key = [.. key, .. key[..8]];
        return cipher;
    }

    /// <summary>
    /// UTF-8 never has fewer bytes than the string has characters, so the cut stays in range: "abc"
    /// at 16 becomes three letters and 13 spaces. Bytes past the length are ignored.
    /// </summary>
    static byte[] Padded(string text, int length) => Encoding.UTF8.GetBytes(text.PadRight(length))[..length];
}
