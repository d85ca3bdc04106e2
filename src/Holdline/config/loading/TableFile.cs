namespace Holdline.Config;

/// <summary>Where a table's enciphered file lies in the packaged content, and how it is opened. Tables.targets writes the files.</summary>
public static class TableFile
{
    public static string ResourcePath(string table) => "Config/" + table;

    public static string FileName(string table) => ResourcePath(table) + ".txt";

    public static string Encipher(string plain) => AES.Encrypt_CBC(plain, CipherSettings.TableKey, CipherSettings.TableIV);

    public static string Decipher(string resource) => AES.Decrypt_CBC(resource, CipherSettings.TableKey, CipherSettings.TableIV);
}
