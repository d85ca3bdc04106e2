namespace Holdline.Tests;

/// <summary>The game's content with its tables replaced by those of Fixtures/sample-tables.txt, which are never rebalanced.</summary>
static class SampleTables
{
    static readonly Lazy<ContentFolder> Folder = new(Build);

    public static ContentFolder Content => Folder.Value;

    public static string FixturePath(string name) => Path.Combine(AppContext.BaseDirectory, "State", "Fixtures", name);

    static ContentFolder Build()
    {
        var scratch = new ScratchContent().WithPackaged(tables: false);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => scratch.Dispose();

        // Each block is a table's name, the names of the columns that matter, and its rows.
        foreach (var block in File.ReadAllText(FixturePath("sample-tables.txt")).ReplaceLineEndings("\n").Trim().Split("\n\n"))
        {
            var lines = block.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
            var table = lines[0][0];
            scratch.SetRows(table, lines[2..].Select(cells => ScratchContent.Row(table, lines[1].Zip(cells).ToDictionary())));
        }
        return new ContentFolder(scratch.Root);
    }
}
