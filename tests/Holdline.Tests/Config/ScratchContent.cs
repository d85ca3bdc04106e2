namespace Holdline.Tests;

/// <summary>A content folder of a test's own, in which every table exists and is empty.</summary>
sealed class ScratchContent : IDisposable
{
    static readonly Dictionary<string, RowSchema> Schemas =
        TableCatalog.CreateAll().ToDictionary(table => table.Schema.Table, table => table.Schema);

    public ScratchContent()
    {
        foreach (var table in Schemas.Keys)
            SetRows(table);
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("holdline-content-").FullName;

    /// <summary>A line with the named cells filled and the others empty.</summary>
    public static string Row(string table, IReadOnlyDictionary<string, string> cells)
    {
        var names = Schemas[table].Columns.Select(column => column.Name).ToArray();
        Assert.Empty(cells.Keys.Except(names));
        return string.Join(',', names.Select(name => cells.GetValueOrDefault(name)));
    }

    /// <summary>Writes a table in both forms: plain as its authors keep it, and enciphered as the game reads it.</summary>
    public void SetRows(string table, params IEnumerable<string> rows)
    {
        var columns = Schemas[table].Columns;
        var names = string.Join(',', columns.Select(column => column.Name));
        var plain = string.Join('\n', [names, string.Join(',', columns.Select(column => column.Format.Name)), names, .. rows]) + "\n";
        Write($"tables/{table}.csv", plain);
        Write(TableFile.FileName(table), TableFile.Encipher(plain));
    }

    /// <summary>Adds the game's own content, keeping the tables written so far unless <paramref name="tables"/> is set.</summary>
    public ScratchContent WithPackaged(bool tables)
    {
        foreach (var path in ContentFolder.Packaged.Files("", "*"))
        {
            var copy = new FileInfo(Path.Combine(Root, ContentFolder.Packaged.NameOf(path)));
            copy.Directory!.Create();
            if (tables || !copy.Exists)
                File.Copy(path, copy.FullName, overwrite: true);
        }
        return this;
    }

    public void Write(string file, string text)
    {
        var path = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
