/*
 * Turns text into Base64 cipher text and back, in CBC or ECB mode. Each call makes its own Aes
 * through Create and disposes it, so calls share no state. The CBC methods need an IV of 16 UTF-8
 * bytes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Holdline.Config;

/// <summary>AES with PKCS7 padding between plain text and Base64. Keys and IVs are texts; deciphered text is trimmed.</summary>
public static class AES
{
    public static string Encrypt_CBC(string content, string aesKey, string aesIV)
    {
        using var aes = Create(aesKey);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(content), Encoding.UTF8.GetBytes(aesIV)));
    }

    /// <summary>
    /// Input that isn't Base64 throws FormatException; a wrong key usually shows as a
    /// CryptographicException from the padding check.
    /// </summary>
    public static string Decrypt_CBC(string decryptStr, string aesKey, string aesIV)
    {
        using var aes = Create(aesKey);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(decryptStr), Encoding.UTF8.GetBytes(aesIV))).Trim();
    }

    public static string Encrypt_ECB(string str, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(str), PaddingMode.PKCS7));
    }

    public static string Decrypt_ECB(string str, string key)
    {
        using var aes = Create(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(str), PaddingMode.PKCS7)).Trim();
    }

    static Aes Create(string key)
    {
        var aes = Aes.Create();
        // The key's UTF-8 form must be 16, 24 or 32 bytes long, or this throws.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
