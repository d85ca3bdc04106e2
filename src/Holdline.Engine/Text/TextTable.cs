namespace Holdline.Engine;

/// <summary>A text in every language, with the place where it is written.</summary>
public sealed record TextEntry(string Key, string[] Texts, string File, int Line);

/// <summary>
/// Every text under "text/". A file has one line per text: the key and then each <see cref="Language"/>, separated by " | ".
/// "\n" breaks a line, "\~" is a space that never breaks (a number and its unit), and "\+" joins two letters that a line must not
/// part (the letters of a Chinese word); empty lines and lines that start with '#' are skipped.
/// </summary>
public sealed class TextTable
{
    readonly Dictionary<string, TextEntry> byKey = [];
    readonly List<TextEntry> entries = [];

    TextTable(ContentFolder content)
    {
        foreach (var file in content.Files("text", "*.txt"))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                if (line is "" or ['#', ..])
                    continue;
                var cells = Unescape(line).Split(" | ");
                entries.Add(new TextEntry(cells[0].Trim(), cells[1..], file, index + 1));
                byKey.TryAdd(entries[^1].Key, entries[^1]);
            }
        }
    }

    static string Unescape(string line) => line.Replace("\\n", "\n").Replace("\\~", $"{Breaks.FixedSpace}")
        .Replace("\\+", $"{Breaks.Joiner}");

    /// <summary>Every line read, repeated keys included.</summary>
    public IReadOnlyList<TextEntry> Entries => entries;

    public static TextTable Of(ContentFolder content) => content.Derived(static folder => new TextTable(folder));

    public string? Find(string key, Language language) => byKey.GetValueOrDefault(key)?.Texts.ElementAtOrDefault((int)language);
}
