using System.Security.Cryptography;

namespace Mirvex;

/// <summary>The file cipher, with one password as both key and IV.</summary>
public static class NetEncrypt
{
    public static string Encrypt_UTF8(string text, string password) => PassWordHelper.AesStr(text, password, password);

    /// <summary>The UTF-8 of <see cref="Encrypt_UTF8"/>, as a file holds it.</summary>
    public static byte[] EncryptToUtf8Bytes(string text, string password) =>
        PassWordHelper.AesUtf8(text, password, password);

    /// <summary>AES, whatever the name says.</summary>
    public static string DesDecrypt(string text, string password) => PassWordHelper.UnAesStr(text, password, password);

    public static void RSAGenerateKey(out string privateKey, out string publicKey)
    {
        using var rsa = RSA.Create();
        (privateKey, publicKey) = (rsa.ToXmlString(true), rsa.ToXmlString(false));
    }
}
