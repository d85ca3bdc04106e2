using System.Text;

namespace Holdline.Core;

// Plain text files, and the settings file of "key:value" lines.
public sealed partial class FileMgr
{
    const string SettingsFile = "commonConfig.cfg";

    Dictionary<string, string>? configInfo;

    /// <summary>Put before every key of the settings file.</summary>
    public string UserKey { get; set; } = "";

    Dictionary<string, string> Settings => configInfo ??= ReadSettings();

    public void SaveFile(string fileName, string text) =>
        Attempt(fileName, () => FileUtils.Replace(PathOf(fileName), Encoding.UTF8.GetBytes(text)));

    /// <summary>The whole file as text; a missing file is created empty.</summary>
    public string LoadFile(string fileName)
    {
        var text = "";
        Attempt(fileName, () =>
        {
            using var reader = new StreamReader(File.Open(PathOf(fileName), FileMode.OpenOrCreate));
            text = reader.ReadToEnd();
        });
        return text;
    }

    public void Clear(string fileName) => SaveFile(fileName, "");

    /// <summary>Deletes the files in a folder and below it, all but the ".meta" ones. False when there is no such folder.</summary>
    public bool DeleteAllFile(string fullPath)
    {
        if (!Directory.Exists(fullPath))
            return false;
        Attempt(fullPath, () =>
        {
            var files = Directory.GetFiles(fullPath, "*", SearchOption.AllDirectories);
            Log.Info(files.Length.ToString());
            foreach (var file in files.Where(file => !file.EndsWith(".meta", StringComparison.Ordinal)))
            {
                Log.Info(file);
                File.Delete(file);
            }
        });
        return true;
    }

    /// <summary>Reads the settings file anew; its first use does so by itself.</summary>
    public void Init() => configInfo = ReadSettings();

    public string? GetValue(string key) => Settings.GetValueOrDefault(UserKey + key);

    public void AddValue(string key, string value) => Settings[UserKey + key] = value;

    public void Save() => SaveFile(SettingsFile, string.Concat(Settings.Select(entry => $"{entry.Key}:{entry.Value}\n")));

    Dictionary<string, string> ReadSettings()
    {
        Dictionary<string, string> entries = [];
        foreach (var line in LoadFile(SettingsFile).Split('\n'))
        {
            if (line.TrimEnd('\r').Split(':') is [var key, var value])
                entries[key] = value;
        }
        return entries;
    }
}
