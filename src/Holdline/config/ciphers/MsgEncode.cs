/*
 * Encrypts and decrypts messages. The instance methods use the key and IV read from
 * CipherSettings; the public static ones take the caller's and put Base64 around the bytes. All of
 * them end in Run, which makes a new cipher for each call.
 */
using System.Security.Cryptography;
using System.Text;

namespace Holdline.Config;

/// <summary>Triple DES in CBC mode for messages, under the build's message key or a given one.</summary>
public sealed class MsgEncode
{
    readonly byte[] byteKey = Convert.FromBase64String(CipherSettings.MessageKey);
    readonly byte[] byteIV = Convert.FromBase64String(CipherSettings.MessageIV);

    public byte[] Encrypt(string inMsg) => Encrypt(inMsg, byteKey, byteIV);

    public string Decrypt(byte[] dataBytes) => Decrypt(dataBytes, byteKey, byteIV);

    public static string EncryptText(string str, byte[] Key, byte[] IV) => Convert.ToBase64String(Encrypt(str, Key, IV));

    /// <summary>
    /// The Base64 is decoded before Run, so malformed text throws a plain FormatException.
    /// </summary>
    public static string DecryptText(string dataStr, byte[] Key, byte[] IV) => Decrypt(Convert.FromBase64String(dataStr), Key, IV);

    static byte[] Encrypt(string text, byte[] key, byte[] iv) =>
        Run(key, "加密出错：", cipher => cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));

    static string Decrypt(byte[] data, byte[] key, byte[] iv) =>
        Encoding.UTF8.GetString(Run(key, "解密出错：", cipher => cipher.DecryptCbc(data, iv)));

    static byte[] Run(byte[] key, string failure, Func<TripleDES, byte[]> transform)
    {
        try
        {
            using var cipher = TripleDES.Create();
            cipher.Key = key;
            return transform(cipher);
        }
        catch (Exception fault) when (fault is CryptographicException or ArgumentException)
        {
            // Bad keys, IVs and padding thus reach callers as one exception type, with the first
            // fault kept as the inner exception.
            throw new CryptographicException(failure + fault.Message, fault);
        }
    }
}
