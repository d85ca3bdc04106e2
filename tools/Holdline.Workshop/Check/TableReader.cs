namespace Holdline.Workshop.Check;

/// <summary>A row with the number of its line.</summary>
readonly record struct Line<TRow>(int Number, TRow Row);

/// <summary>Reads a plain table as the game would, but reports what the game lets pass, and reads on where the game gives up.</summary>
sealed class TableReader(Inspection content, RowSchema schema)
{
    readonly string file = FileOf(schema);

    public static string FileOf(RowSchema schema) => $"tables/{schema.Table}.csv";

    public IReadOnlyList<Line<object>> Read()
    {
        var lines = content.Folder.Has(file)
            ? CSVConverter.SplitLines(File.ReadAllText(content.Folder.PathOf(file)).Replace("\r\n", "\n").Trim())
            : [];
        if (lines.Length < CSVConverter.HeaderLines)
        {
            Report(0, schema.Columns[0], "the table is missing, or lacks its header of names, types and descriptions");
            return [];
        }
        CheckHeader(1, lines[0], column => column.Name);
        CheckHeader(2, lines[1], column => column.Format.Name);
        HasEveryCell(3, lines[2]);

        var rows = new List<Line<object>>();
        foreach (var (index, cells) in lines.Index().Skip(CSVConverter.HeaderLines))
        {
            if (HasEveryCell(index + 1, cells))
                rows.Add(new(index + 1, schema.Read([.. schema.Columns.Zip(cells, (column, cell) => Sound(index + 1, column, cell))])));
        }
        return rows;
    }

    void CheckHeader(int row, string[] cells, Func<Column, string> expected)
    {
        HasEveryCell(row, cells);
        foreach (var (column, cell) in schema.Columns.Zip(cells).Where(pair => pair.Second != expected(pair.First)))
            Report(row, column, $"the header says '{cell}' where the game reads '{expected(column)}'");
    }

    // The game ignores surplus cells, but they mean that a stray comma has shifted the ones before them.
    bool HasEveryCell(int row, string[] cells)
    {
        var count = schema.Columns.Count;
        if (cells.Length != count)
            Report(row, schema.Columns[Math.Min(cells.Length, count - 1)], $"the row has {cells.Length} cells for {count} columns");
        return cells.Length >= count;
    }

    /// <summary>The cell, or an empty one in place of a cell that is not of its column's type.</summary>
    string Sound(int row, Column column, string cell)
    {
        if (string.IsNullOrWhiteSpace(cell) || Parses(column, cell))
            return cell;
        Report(row, column, $"'{cell}' is no {column.Format.Name}");
        return "";
    }

    static bool Parses(Column column, string cell)
    {
        try
        {
            // A plain number that does not parse reads as 0, so a 0 has to be written as one.
            return column.Format.Read(cell) is not (0 or 0L or 0f or 0d) || cell.Trim().Trim('-', '0') is "" or ".";
        }
        catch (FormatException)
        {
            return false;
        }
    }

    void Report(int row, Column column, string message) => content.Report(new Place(file, row, column.Name), message);
}
