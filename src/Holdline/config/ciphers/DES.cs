using System.Text;

namespace Holdline.Config;

/// <summary>DES in CBC mode between plain text and lower-case hexadecimal. Too weak to protect anything.</summary>
public static class DES
{
    static readonly byte[] Keys = Convert.FromBase64String(CipherSettings.DesIV);

    public static string EncryptDES(string encryptString, string encryptKey)
    {
        using var des = Create(encryptKey);
        return Convert.ToHexStringLower(des.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), Keys));
    }

    /// <summary>Spaces, CR LF pairs and a last odd digit are ignored.</summary>
    public static string DecryptDES(string decryptString, string decryptKey)
    {
        var digits = decryptString.Replace(" ", "").Replace("\r\n", "");
        using var des = Create(decryptKey);
        return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromHexString(digits.AsSpan(0, digits.Length / 2 * 2)), Keys));
    }

    static System.Security.Cryptography.DES Create(string key)
    {
        var des = System.Security.Cryptography.DES.Create();
        des.Key = Encoding.UTF8.GetBytes(key);
        return des;
    }
}
